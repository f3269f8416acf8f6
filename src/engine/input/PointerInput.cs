namespace Mossbell.Engine;

/// <summary>The one finger that plays the game. The host queues what happened, in screen pixels; each frame delivers it.</summary>
public sealed class PointerInput
{
    private const float PinchGap = 40;
    private const float PinchPerNotch = 5;

    private readonly Queue<(Vec ScreenPoint, bool Down)> _queue = [];
    private readonly List<Touch> _touches = [];
    private Press? _press;
    private float _wheel;
    private float _pinch;
    private bool _downArrow;

    public Vec ScreenPosition { get; private set; }

    /// <summary>The pointer on the canvas.</summary>
    public Vec Position => Screen.ToCanvas(ScreenPosition);

    /// <summary>While this is off, a pinch does nothing.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>A press began in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>The down-arrow key, the only one the game listens to, was pressed in this frame.</summary>
    public bool DownArrowPressed { get; private set; }

    /// <summary>One touch while the pointer is down, and two during a pinch.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    private bool IsDown => _press is not null;

    /// <summary>The topmost object that catches a tap at a canvas point.</summary>
    public SceneObject? HitTest(Vec canvasPoint) => Application.Sorter.Hits(canvasPoint).FirstOrDefault();

    public void QueuePointer(Vec screenPoint, bool down) => _queue.Enqueue((screenPoint, down));

    public void QueueWheel(float notches) => _wheel += notches;

    /// <summary>Two fingers around the pointer that spread, or close for a negative number.</summary>
    public void QueuePinch(float notches) => _pinch += MultiTouchEnabled ? notches : 0;

    public void QueueDownArrow() => _downArrow = true;

    /// <summary>Ends the held press without a click.</summary>
    internal void Cancel() => _press?.Abandon(Position);

    internal void Dispatch()
    {
        WasPressed = false;
        var wasDown = IsDown;
        (DownArrowPressed, _downArrow) = (_downArrow, false);

        // One press or release a frame, so that the game sees even the quickest click as both.
        while (IsDown == wasDown && _queue.TryDequeue(out var next))
        {
            Deliver(next.ScreenPoint, next.Down);
        }

        if (_wheel != 0)
        {
            Press.Send<IWheelHandler>(Press.HandlerOf<IWheelHandler>(HitTest(Position)), handler => handler.OnWheel(_wheel));
            _wheel = 0;
        }

        UpdateTouches();
    }

    private void Deliver(Vec screenPoint, bool down)
    {
        ScreenPosition = screenPoint;
        _press?.MoveTo(Position);
        if (down && _press is null)
        {
            WasPressed = true;
            _press = new Press(HitTest(Position), Position);
            _press.Begin();
        }
        else if (!down && _press is { } press)
        {
            _press = null;
            press.Release();
        }
    }

    // A pinch takes two frames: the fingers land, then they move.
    private void UpdateTouches()
    {
        var landed = _touches is [_, { Began: true }];
        _touches.Clear();
        if (landed || _pinch != 0)
        {
            var reach = new Vec(MathF.Max(1, PinchGap + (landed ? _pinch * PinchPerNotch : 0)) / 2, 0);
            _touches.Add(new Touch(ScreenPosition - reach, !landed));
            _touches.Add(new Touch(ScreenPosition + reach, !landed));
            _pinch = landed ? 0 : _pinch;
        }
        else if (IsDown)
        {
            _touches.Add(new Touch(ScreenPosition, WasPressed));
        }
    }
}
