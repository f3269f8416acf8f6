namespace Mossbell.Game;

/// <summary>The pulsing glow of an oven at work.</summary>
public sealed class OvenWorkRed : Component
{
    protected override void OnStart() => Node.Get<Image>().FadeTo(1, 0.6f).From(0).Linear().Yoyo();
}
