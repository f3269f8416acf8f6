namespace Mossbell.Game;

/// <summary>Aims its object's <see cref="Spotlight"/> at a target.</summary>
public abstract class SpotlightMask : Component
{
    public required SceneObject target { get; init; }

    /// <summary>The radius of the circle through the target's corners.</summary>
    protected float diameter => target.CanvasRect.Size.Length / 2;

    protected virtual Vec center => target.CanvasRect.Center;

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var light = Node.Get<Spotlight>();
        (light.Center, light.Radius) = (center, NextRadius());
    }

    protected abstract float NextRadius();
}
