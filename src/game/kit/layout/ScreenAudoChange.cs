namespace Mossbell.Game;

/// <summary>Matches the height on screens wider than 16:9, and the width on all others, as the window changes.</summary>
public sealed class ScreenAudoChange : Component
{
    public void Adaptive() => Node.Get<CanvasScaler>().Match = Screen.Width * 9 > Screen.Height * 16 ? 1 : 0;

    protected override void OnStart() => Adaptive();

    protected override void OnUpdate() => Adaptive();
}
