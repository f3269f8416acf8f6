/*
 * Listens for pointer-down on its own object from OnStart, adding a PointerEvents when there is
 * none, and plays the subclass's Steps on unscaled time at each press.
 */
namespace Mossbell.Game;

/// <summary>Plays a chain of scales whenever its object is pressed.</summary>
public abstract class PressChain : Component
{
    private Tween? tween;

    /// <summary>
    /// Read again at each press, so a subclass may build it from state, provided that state is set
    /// before base.OnStart binds the listener.
    /// </summary>
    protected abstract (Vec Scale, float Seconds)[] Steps { get; }

    public static void AddEventTriggerListener(PointerEvents trigger, PointerEventKind eventType, Action<PointerEvent> callback) => trigger.On(eventType, callback);

    public void OnPlayEffect(PointerEvent eventData) => tween = Node.ScaleThrough(Steps).Unscaled();

    protected override void OnStart() =>
        AddEventTriggerListener(Node.GetOrNull<PointerEvents>() ?? Node.Add(new PointerEvents()).Get<PointerEvents>(), PointerEventKind.Down, OnPlayEffect);

    protected override void OnDestroy() => tween?.Kill(complete: true);
}
