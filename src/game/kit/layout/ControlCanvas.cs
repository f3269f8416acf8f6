namespace Mossbell.Game;

/// <summary>Matches the width on screens that are a multiple of 640 pixels wide, and the height on all others.</summary>
public sealed class ControlCanvas : Component
{
    protected override void OnStart() => Node.Get<CanvasScaler>().Match = Screen.Width % 640 == 0 ? 0 : 1;
}
