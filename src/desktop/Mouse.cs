using System.Numerics;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>Makes a finger of the mouse: the left button touches, the wheel scrolls, and Ctrl with the wheel pinches.</summary>
internal sealed class Mouse
{
    public Mouse()
    {
        if (OperatingSystem.IsLinux())
        {
            X11.WatchLeftButton();
        }
    }

    public void Feed(PointerInput input)
    {
        while (X11.LeftButtonEvents.TryDequeue(out var seen))
        {
            input.QueuePointer(FromBottomLeft(seen.Position), seen.Down);
        }

        input.QueuePointer(FromBottomLeft(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl))
        {
            input.QueuePinch(Raylib.GetMouseWheelMove());
        }
        else
        {
            input.QueueWheel(Raylib.GetMouseWheelMove());
        }
    }

    private static Vec FromBottomLeft(Vector2 position) => (position.X, Raylib.GetScreenHeight() - position.Y);
}
