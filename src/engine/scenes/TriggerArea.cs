namespace Mossbell.Engine;

/// <summary>An area, the object's rectangle, that reports each other trigger area whose pivot comes to lie inside it.</summary>
public sealed class TriggerArea : Component
{
    private readonly List<TriggerArea> _touching = [];

    /// <summary>Told the other object whenever the two begin to touch, whichever of them moved.</summary>
    public Action<SceneObject>? Entered { get; set; }

    protected override void OnEnable() => Scenes.TriggerAreas.Add(this);

    protected override void OnDisable()
    {
        Scenes.TriggerAreas.Remove(this);
        _touching.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (Entered is null)
        {
            return;
        }

        _touching.RemoveAll(other => !other.IsRunning || !Touches(other));
        foreach (var other in Scenes.TriggerAreas.Where(other => other != this && Touches(other)).Except(_touching).ToList())
        {
            _touching.Add(other);
            Entered(other.Node);
        }
    }

    private bool Touches(TriggerArea other) => Holds(other) || other.Holds(this);

    private bool Holds(TriggerArea other) => Node.CanvasScale.X != 0 && Node.Rect.Contains(Node.FromCanvas(other.Node.CanvasPosition));
}
