namespace Mossbell.Game;

/// <summary>Sets the frame rate.</summary>
public sealed class GameInitSetting : Component
{
    protected override void OnStart() => Application.TargetFrameRate = 60;
}
