using System.Collections.Concurrent;
using System.Numerics;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>
/// The mouse as the window's events give it, one by one. Raylib keeps only where each frame leaves the button and the
/// last wheel notch, so a click within one frame and fast notches would be lost; each system's watch fills these.
/// </summary>
internal static class WindowEvents
{
    private static double _wheel;

    /// <summary>Starts the watch of the window that Raylib has open.</summary>
    public static unsafe void Watch()
    {
        if (OperatingSystem.IsLinux())
        {
            X11.WatchMouse();
        }
        else if (OperatingSystem.IsWindows())
        {
            Win32.WatchMouse((nint)Raylib.GetWindowHandle());
        }
        else if (OperatingSystem.IsMacOS())
        {
            MacEvents.WatchMouse();
        }
    }

    /// <summary>The left button's presses and releases, with where in the window each happened.</summary>
    public static ConcurrentQueue<(Vector2 Position, bool Down)> LeftButton { get; } = [];

    /// <summary>The wheel is counted here, rather than read from Raylib.</summary>
    public static bool WatchesWheel { get; set; }

    /// <summary>Counts notches, up positive; a smooth wheel gives parts of one.</summary>
    public static void AddWheel(double notches) => _wheel += notches;

    /// <summary>The notches since the last call.</summary>
    public static float TakeWheel()
    {
        var notches = _wheel;
        _wheel = 0;
        return (float)notches;
    }
}
