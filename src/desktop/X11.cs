using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Mossbell.Desktop;

/// <summary>Two things that Raylib can't do on Linux: fail politely without a display, and see a click that is shorter than a frame.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string OpenGl = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, nint, byte*, int> _convertEvent;

    public static ConcurrentQueue<(Vector2 Position, bool Down)> LeftButtonEvents { get; } = [];

    public static string? WhyNoWindow()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _) || !NativeLibrary.TryLoad(OpenGl, out _))
        {
            return $"The game needs the libraries {Xlib} and {OpenGl} to open its window.";
        }

        // The connection stays open, because a server that loses its last client resets and would refuse the next.
        var display = XOpenDisplay(0);
        return display == 0 ? "There is no display to open the game's window on (is DISPLAY set?)."
            : glXQueryExtension(display, out _, out _) == 0 ? "The display has no OpenGL, which the game's window needs."
            : null;
    }

    /// <summary>Raylib reports only the button's state once a frame, so presses are noted as they come off the wire.</summary>
    public static void WatchLeftButton()
    {
        if (glXGetCurrentDisplay() is not 0 and var display)
        {
            _convertEvent = XESetWireToEvent(display, ButtonPress, &NoteButton);
            XESetWireToEvent(display, ButtonRelease, &NoteButton);
        }
    }

    [UnmanagedCallersOnly]
    private static int NoteButton(nint display, nint converted, byte* wire)
    {
        // The protocol's layout: kind, button, and at byte 24 the position in the window.
        if (wire[1] == LeftButton)
        {
            var position = (short*)(wire + 24);
            LeftButtonEvents.Enqueue((new Vector2(position[0], position[1]), (wire[0] & 0x7f) == ButtonPress));
        }

        return _convertEvent(display, converted, wire);
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(nint display, int kind, delegate* unmanaged<nint, nint, byte*, int> convert);

    [LibraryImport(OpenGl)]
    private static partial int glXQueryExtension(nint display, out int firstError, out int firstEvent);

    [LibraryImport(OpenGl)]
    private static partial nint glXGetCurrentDisplay();
}
