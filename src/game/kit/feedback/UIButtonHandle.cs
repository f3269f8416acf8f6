/*
 * Shrinks the button to 0.7 on pointer-down and plays the shared rebound on pointer-up, on
 * unscaled time. ScaleButton and ScaleOriginButton are a gentler pair, to 0.92 and back, with the
 * signature that AddEventTriggerListener expects.
 */
namespace Mossbell.Game;

/// <summary>A button shrinks while it is held, and springs back.</summary>
public sealed class UIButtonHandle : Component, IPointerDownHandler, IPointerUpHandler
{
    private Tween? _press;

    public static void AddEventTriggerListener(PointerEvents trigger, PointerEventKind eventType, Action<PointerEvent> callback) => trigger.On(eventType, callback);

    public void OnPointerDown(PointerEvent pointer) => _press = Node.ScaleTo((0.7f, 0.7f, 0), 0.2f).Unscaled();

    public void OnPointerUp(PointerEvent pointer)
    {
        // A release within 0.2 seconds finds the shrink still running, and it would compete with
        // the rebound for the scale.
        _press?.Kill();
        Node.ScaleThrough(ScaleChains.Rebound(0.04f)).Unscaled();
    }

    public void ScaleButton(PointerEvent pointer) => Node.ScaleTo(0.92f, 0.3f).Unscaled();

    public void ScaleOriginButton(PointerEvent pointer) => Node.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Unscaled();
}
