/*
 * Finds the handlers for a press when it is created, then sends them down, up, drag and click
 * events as PointerInput calls Begin, MoveTo and Release. Each target is the nearest node, from
 * the hit object up through its ancestors, with a running component for that kind. A drag or
 * Abandon sends the up event early and rules out a click; clearing the targets keeps the up and
 * end-drag events from being sent again at release.
 */
namespace Mossbell.Engine;

/// <summary>One press of the pointer, from down to up: it ends as a click, as a drag, or as nothing.</summary>
internal sealed class Press(SceneObject? hit, Vec start)
{
    private const float DragThreshold = 16;

    private readonly SceneObject? _clickTarget = HandlerOf<IPointerClickHandler>(hit);
    private SceneObject? _pressed = HandlerOf<IPointerDownHandler>(hit) ?? HandlerOf<IPointerUpHandler>(hit);
    private SceneObject? _dragTarget = HandlerOf<IDragHandler>(hit);
    private readonly Vec _start = start;
    private Vec _position = start;
    private bool _canClick = true;

    private bool IsDragging { get; set; }

    private bool HasWandered => (_position - _start).Length > DragThreshold;

    public static SceneObject? HandlerOf<T>(SceneObject? node)
    {
        while (node is not null && !node.ComponentList.Exists(static component => component is T && component.IsRunning))
        {
            node = node.Parent;
        }

        return node;
    }

    public static void Send<T>(SceneObject? node, Action<T> message)
    {
        // Loops over a copy, so that a handler may add or remove components.
        foreach (var component in node?.ComponentList.ToList() ?? [])
        {
            if (component is T handler && component.IsRunning)
            {
                App.Guard(handler, message);
            }
        }
    }

    public void Begin() => Send<IPointerDownHandler>(_pressed, handler => handler.OnPointerDown(new PointerEvent(_position, default)));

    public void MoveTo(Vec position)
    {
        if (position != _position)
        {
            // Until a drag begins, the delta counts from the start, so the first drag event makes
            // up for the threshold: moving from 0 to 10 sends nothing, then moving to 20 sends a
            // delta of 20, and moving on to 25 sends 5.
            Follow(new PointerEvent(position, position - (IsDragging ? _position : _start)));
        }
    }

    public void Release()
    {
        // A button that shrinks under a finger that holds still is clicked all the same.
        var under = Application.Sorter.Hits(_position, held: HasWandered ? null : hit).FirstOrDefault();
        // Worked out before Abandon, which clears _canClick. Two null targets compare equal, but
        // Send does nothing for null.
        var clicks = _canClick && HandlerOf<IPointerClickHandler>(under) == _clickTarget;
        Abandon(_position);
        if (clicks)
        {
            Send<IPointerClickHandler>(_clickTarget, handler => handler.OnPointerClick(new PointerEvent(_position, default)));
        }
    }

    public void Abandon(Vec position)
    {
        var pointer = new PointerEvent(position, default);
        LetGo(pointer);
        Send<IDragHandler>(IsDragging ? _dragTarget : null, handler => handler.OnEndDrag(pointer));
        (_dragTarget, IsDragging) = (null, false);
    }

    private void Follow(PointerEvent pointer)
    {
        _position = pointer.Position;
        if (_dragTarget is not null && (IsDragging || HasWandered))
        {
            IsDragging = true;
            LetGo(pointer);
            Send<IDragHandler>(_dragTarget, handler => handler.OnDrag(pointer));
        }
    }

    private void LetGo(PointerEvent pointer)
    {
        // Cleared before the call, so that a handler that cancels the press gets no second up
        // event.
        var pressed = _pressed;
        (_pressed, _canClick) = (null, false);
        Send<IPointerUpHandler>(pressed, handler => handler.OnPointerUp(pointer));
    }
}
