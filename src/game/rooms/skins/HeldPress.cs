namespace Mossbell.Game;

/// <summary>Fires once when a press has lasted long enough. A press that turns into a scroll counts as released.</summary>
public abstract class HeldPress(float seconds) : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool is_down { get; private set; }

    public bool is_longPress { get; private set; }

    /// <summary>The seconds for which the current press has lasted.</summary>
    public float times { get; private set; }

    public float Progress => times / seconds;

    public virtual void OnPointerDown(PointerEvent pointer) => is_down = true;

    public virtual void OnPointerUp(PointerEvent pointer) => (is_down, is_longPress, times) = (false, false, 0);

    protected abstract void Fire();

    protected override void OnUpdate()
    {
        if (!is_down)
        {
            return;
        }

        times += Time.Delta;
        if (times >= seconds && !is_longPress)
        {
            is_longPress = true;
            Fire();
        }
    }

    // A hidden object hears nothing of the release.
    protected override void OnDisable() => OnPointerUp(default);
}
