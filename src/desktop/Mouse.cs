using System.Numerics;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>Makes a finger of the mouse: the left button touches, the wheel scrolls, and Ctrl with the wheel pinches.</summary>
public sealed class Mouse
{
    internal Mouse() => WindowEvents.Watch();

    private static (Vec Position, bool Down) State => (FromBottomLeft(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));

    /// <summary>Takes in the window's events without drawing a frame, and says where they leave the mouse.</summary>
    public (Vec Position, bool Down) Poll()
    {
        Raylib.PollInputEvents();
        return State;
    }

    public void Feed(PointerInput input)
    {
        while (WindowEvents.LeftButton.TryDequeue(out var seen))
        {
            input.QueuePointer(FromBottomLeft(seen.Position), seen.Down);
        }

        var (position, down) = State;
        input.QueuePointer(position, down);
        var wheel = WindowEvents.WatchesWheel ? WindowEvents.TakeWheel() : Raylib.GetMouseWheelMove();
        if (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl))
        {
            input.QueuePinch(wheel);
        }
        else
        {
            input.QueueWheel(wheel);
        }
    }

    private static Vec FromBottomLeft(Vector2 position) => (position.X, Raylib.GetScreenHeight() - position.Y);
}
