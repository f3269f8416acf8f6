/*
 * Scrolls content while keeping its edges from being dragged inside the view. Drag events move it
 * at once through Move, which clamps by Slack, and add up in _dragged; OnLateUpdate then turns
 * that sum into a velocity, glides on it after release, or eases stray content back when at rest.
 * Wheel notches only add velocity, so they travel by the same glide.
 */
namespace Mossbell.Engine;

/// <summary>Moves a child, the content, inside its own rectangle by drag, inertia and wheel. Set <see cref="SceneObject.Clips"/> to clip it.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, IPointerDownHandler
{
    private const float Friction = 5;
    private const float WheelNotch = 140;
    private const float SpringBack = 12;

    private Vec _velocity;
    private Vec _dragged;

    public required SceneObject Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    private bool IsDragging { get; set; }

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    public float HorizontalPosition
    {
        get => Slack().Width > 0 ? Slack().Right / Slack().Width : 0;
        set => Jump((Slack().Right - (Slack().Width * value), 0));
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalPosition
    {
        get => Slack().Height > 0 ? Slack().Top / Slack().Height : 1;
        set => Jump((0, Slack().Top - (Slack().Height * value)));
    }

    public void OnPointerDown(PointerEvent pointer) => _velocity = default;

    public void OnDrag(PointerEvent pointer)
    {
        IsDragging = true;
        // Both ends are converted before subtracting, so the step is in the view's own units
        // whatever its scale.
        _dragged += Move(Node.FromCanvas(pointer.Position) - Node.FromCanvas(pointer.Position - pointer.Delta));
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>
    /// A glide covers its starting speed divided by Friction, so a notch from rest starts at 700
    /// and travels about 140.
    /// </summary>
    public void OnWheel(float notches) => _velocity += (Vertical ? new Vec(0, -notches) : new Vec(notches, 0)) * (WheelNotch * Friction);

    protected override void OnDisable() => (IsDragging, _velocity) = (false, default);

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (IsDragging && seconds > 0)
        {
            // Holding still feeds in zeros, so a pause before release kills the fling. At 1/60 s
            // the new speed gets a weight of one third.
            _velocity = Vec.Lerp(_velocity, _dragged / seconds, MathF.Min(1, seconds * 20));
        }
        else if (_velocity.Length > 10)
        {
            // The step is the exact distance under exponential decay, so the glide hardly depends
            // on the frame rate. No movement at all means nothing is left to scroll that way, and
            // ends it.
            var kept = MathF.Exp(-Friction * seconds);
            _velocity = Move(_velocity * ((1 - kept) / Friction)) == default ? default : _velocity * kept;
        }
        else
        {
            _velocity = default;
            Content.Position += Limit(Vec.Zero) * MathF.Min(1, seconds * SpringBack);
        }

        _dragged = default;
    }

    private void Jump(Vec offset)
    {
        _velocity = default;
        Content.Position += offset;
    }

    private Vec Move(Vec wanted)
    {
        var offset = Limit(wanted);
        Content.Position += offset;
        return offset;
    }

    private Vec Limit(Vec offset)
    {
        var slack = Slack();
        return (Horizontal ? Math.Clamp(offset.X, slack.Left, slack.Right) : 0, Vertical ? Math.Clamp(offset.Y, slack.Bottom, slack.Top) : 0);
    }

    /// <summary>How far the content may move each way. Content that is smaller than the view stays where it is.</summary>
    private Rect Slack()
    {
        var view = Node.Rect;
        var content = Content.Rect.Transform(Content.MatrixWithin(view));
        // A view from 0 to 100 over content from -50 to 250 gives left -150 and right 50, so
        // HorizontalPosition reads 50 / 200 = 0.25.
        var (left, right) = content.Width >= view.Width ? (view.Right - content.Right, view.Left - content.Left) : (0, 0);
        var (down, up) = content.Height >= view.Height ? (view.Top - content.Top, view.Bottom - content.Bottom) : (0, 0);
        return new Rect(MathF.Min(left, right), MathF.Min(down, up), right, up);
    }
}
