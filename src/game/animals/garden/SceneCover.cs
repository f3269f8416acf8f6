namespace Mossbell.Game;

/// <summary>Keeps some objects from being drawn while its own is shown. What is covered stays active, so its timers go on.</summary>
public sealed class SceneCover(params SceneObject[] covered) : Component
{
    protected override void OnEnable() => Array.ForEach(covered, node => node.Alpha = 0);

    protected override void OnDisable() => Array.ForEach(covered, node => node.Alpha = 1);
}
