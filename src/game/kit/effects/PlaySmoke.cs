namespace Mossbell.Game;

/// <summary>Plays its particles whenever it is shown.</summary>
public sealed class PlaySmoke : Component
{
    protected override void OnEnable() => Node.Get<Particles>().Play();
}
