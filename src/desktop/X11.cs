using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace Mossbell.Desktop;

/// <summary>
/// What Raylib can't do on Linux: fail politely without a display, see a click, a key press or wheel notches that come
/// within one frame, forget keys released in another window, see the window taken off the screen without being made
/// iconic, live through its window being destroyed, name and place the window for the window manager, and go full
/// screen as a desktop's full screen does.
/// </summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string OpenGl = "libGL.so.1";
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int FocusIn = 9;
    private const int FocusOut = 10;
    private const int DestroyNotify = 17;
    private const int ClientMessage = 33;
    private const int LeftButton = 1;
    private const int WheelUp = 4;
    private const int WheelDown = 5;
    private const nint AnyPropertyType = 0;
    private const nint XaCardinal = 6;
    private const nint XaString = 31;
    private const nint XaWindow = 33;
    private const nint SubstructureEvents = (1 << 19) | (1 << 20);
    private const int IsViewable = 2;
    private const long LookEvery = 250;

    // Xlib's own converters of the kinds of event that are noted here, by kind.
    private static readonly delegate* unmanaged<nint, nint, byte*, int>[] Converters = new delegate* unmanaged<nint, nint, byte*, int>[ClientMessage];
    private static readonly bool[] KeysDown = new bool[256];
    private static nint _window;
    private static volatile bool _windowGone;
    private static bool _offScreen;
    private static long _lookedAt;
    private static Action? _connectionLost;

    /// <summary>The key codes of presses, each once however long the key is held.</summary>
    public static ConcurrentQueue<int> KeyPresses { get; } = [];

    /// <summary>Someone else destroyed the window, or a request on it failed as on a window that is gone.</summary>
    public static bool WindowGone => _windowGone;

    /// <summary>
    /// The window, or the frame or workspace that holds it, is off the screen without being iconic, as some window
    /// managers have it on another workspace. Asked of the server a few times a second: no event says it for a parent.
    /// </summary>
    public static bool WindowOffScreen
    {
        get
        {
            if (_window == 0 || _windowGone || Environment.TickCount64 - _lookedAt < LookEvery)
            {
                return _offScreen && _window != 0 && !_windowGone;
            }

            _lookedAt = Environment.TickCount64;

            // XWindowAttributes, in which map_state follows 92 bytes of geometry, visual, gravities, planes and colormap.
            var attributes = stackalloc byte[256];
            _offScreen = XGetWindowAttributes(Display, _window, attributes) != 0 && *(int*)(attributes + 92) != IsViewable;
            return _offScreen;
        }
    }

    private static nint Display => glXGetCurrentDisplay();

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

    /// <summary>
    /// Raylib reports only the button's state once a frame, and one wheel notch of those in a frame, so the left button
    /// and the wheel are noted as they come off the wire.
    /// </summary>
    public static void WatchMouse()
    {
        if (Display is not 0 and var display)
        {
            Hook(display, &NoteButton, ButtonPress, ButtonRelease);
            WindowEvents.WatchesWheel = true;
        }
    }

    /// <summary>
    /// Finds the game's window, which Raylib has just made and not yet shown, and from then on notes its key presses,
    /// its focus and whether it is mapped as they come off the wire, and takes an X error for a sign that the window is
    /// gone, where Xlib would end the process without the quit-time save. A lost connection still ends it, once
    /// <paramref name="connectionLost"/> has said so.
    /// </summary>
    public static void WatchWindow(string title, Action connectionLost)
    {
        var display = Display;
        if (display == 0)
        {
            return;
        }

        (_window, _windowGone, _offScreen) = (FindOwnWindow(display, title), false, false);
        Hook(display, &NoteKey, KeyPress, KeyRelease, FocusIn, FocusOut);
        Hook(display, &NoteDestroyed, DestroyNotify);
        XSetErrorHandler(&NoteError);
        _connectionLost = connectionLost;
        XSetIOErrorHandler(&NoteConnectionLost);
    }

    /// <summary>
    /// What the window shows where nothing has been drawn: the colour given rather than black, for the moment between
    /// its showing and its first picture.
    /// </summary>
    public static void SetBackground(uint red, uint green, uint blue)
    {
        if (_window != 0 && XDefaultDepth(Display, XDefaultScreen(Display)) >= 24)
        {
            XSetWindowBackground(Display, _window, (nint)((red << 16) | (green << 8) | blue));
        }
    }

    /// <summary>The key code that the display gives a key, such as 0xffc8 for F11; 0 for none.</summary>
    public static int KeyCode(uint keySymbol) => Display is not 0 and var display ? XKeysymToKeycode(display, (nint)keySymbol) : 0;

    /// <summary>Names the window's program for the window manager and the taskbar: WM_CLASS holds no space.</summary>
    public static void SetClass(string instance, string className)
    {
        if (_window == 0)
        {
            return;
        }

        var bytes = Encoding.ASCII.GetBytes($"{instance}\0{className}\0");
        fixed (byte* data = bytes)
        {
            XChangeProperty(Display, _window, XInternAtom(Display, "WM_CLASS", 0), XaString, 8, 0, data, bytes.Length);
        }
    }

    /// <summary>The usable part of the screen, less the panels, as the window manager says; null without one.</summary>
    public static (int X, int Y, int Width, int Height)? WorkArea()
    {
        var display = Display;
        var area = HasWindowManager(display) ? Cardinals(display, XDefaultRootWindow(display), "_NET_WORKAREA") : null;
        return area is [var x, var y, var width, var height, ..] && width > 0 && height > 0 ? ((int)x, (int)y, (int)width, (int)height) : null;
    }

    /// <summary>
    /// The widths of the frame that the window manager puts about the window: asked for before the window is shown,
    /// so that it opens at its size, and waited for a moment. Zero without a window manager that answers that.
    /// </summary>
    public static WindowFrame FrameExtents()
    {
        var display = Display;
        if (_window == 0 || !HasWindowManager(display) || !Supports(display, "_NET_REQUEST_FRAME_EXTENTS"))
        {
            return default;
        }

        var extents = XInternAtom(display, "_NET_FRAME_EXTENTS", 0);
        if (Cardinals(display, _window, extents) is null)
        {
            SendToWindowManager(display, "_NET_REQUEST_FRAME_EXTENTS", 0, 0);
        }

        for (var waited = 0; waited < 50; waited++)
        {
            if (Cardinals(display, _window, extents) is [var left, var right, var top, var bottom])
            {
                return new WindowFrame((int)left, (int)right, (int)top, (int)bottom);
            }

            Thread.Sleep(10);
        }

        return default;
    }

    /// <summary>
    /// Asks the window manager to toggle full screen, as a desktop's other windows do, so that another window can still
    /// be brought in front. False without a window manager that knows full screen, where the caller must do it.
    /// </summary>
    public static bool ToggleFullScreen()
    {
        var display = Display;
        if (_window == 0 || !HasWindowManager(display) || !Supports(display, "_NET_WM_STATE_FULLSCREEN"))
        {
            return false;
        }

        const int Toggle = 2;
        SendToWindowManager(display, "_NET_WM_STATE", Toggle, XInternAtom(display, "_NET_WM_STATE_FULLSCREEN", 0));
        return true;
    }

    private static void SendToWindowManager(nint display, string message, nint first, nint second)
    {
        var root = XDefaultRootWindow(display);

        // XClientMessageEvent, in longs: kind, serial, sent, display, window, message, format, then five of data.
        var message64 = stackalloc long[12];
        message64[0] = ClientMessage;
        message64[4] = _window;
        message64[5] = XInternAtom(display, message, 0);
        message64[6] = 32;
        message64[7] = first;
        message64[8] = second;
        message64[10] = 1;
        XSendEvent(display, root, 0, SubstructureEvents, message64);
        XFlush(display);
    }

    // A window manager that died leaves its word on the root window, but not the window that the word names, which
    // names itself while its manager lives.
    private static bool HasWindowManager(nint display) =>
        Cardinals(display, XDefaultRootWindow(display), "_NET_SUPPORTING_WM_CHECK", XaWindow) is [var check] && check != 0
        && Cardinals(display, (nint)check, "_NET_SUPPORTING_WM_CHECK", XaWindow) is [var named] && named == check;

    private static bool Supports(nint display, string atom) =>
        Cardinals(display, XDefaultRootWindow(display), "_NET_SUPPORTED", AnyPropertyType)?.Contains(XInternAtom(display, atom, 0)) == true;

    // Raylib gives the window's handle only as its own, so the window is found among the top windows by its title and
    // this process; it is not yet shown, so no window manager has taken it in.
    private static nint FindOwnWindow(nint display, string title)
    {
        nint found = 0;
        if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }

        var pid = XInternAtom(display, "_NET_WM_PID", 0);
        for (var i = 0; i < count && found == 0; i++)
        {
            var child = ((nint*)children)[i];
            if (Cardinals(display, child, pid) is [var owner] && owner == Environment.ProcessId && XFetchName(display, child, out var name) != 0)
            {
                found = Marshal.PtrToStringUTF8(name) == title ? child : 0;
                XFree(name);
            }
        }

        XFree(children);
        return found;
    }

    private static long[]? Cardinals(nint display, nint window, string property, nint type = XaCardinal) =>
        Cardinals(display, window, XInternAtom(display, property, 0), type);

    private static long[]? Cardinals(nint display, nint window, nint property, nint type = XaCardinal)
    {
        if (XGetWindowProperty(display, window, property, 0, 1024, 0, type, out _, out var format, out var count, out _, out var data) != 0 || data == 0)
        {
            return null;
        }

        // Xlib hands 32-bit items over as longs.
        var items = format == 32 ? new ReadOnlySpan<long>((void*)data, (int)count).ToArray() : null;
        XFree(data);
        return items is { Length: > 0 } ? items : null;
    }

    private static void Hook(nint display, delegate* unmanaged<nint, nint, byte*, int> note, params ReadOnlySpan<int> kinds)
    {
        // A window opened again has a connection of its own, which may stand where the closed one stood, so Xlib is
        // asked rather than the address compared: it hands back our own converter where this one is already hooked.
        foreach (var kind in kinds)
        {
            if (XESetWireToEvent(display, kind, note) is var previous && (nint)previous != (nint)note)
            {
                Converters[kind] = previous;
            }
        }
    }

    private static int Convert(nint display, nint converted, byte* wire) => Converters[wire[0] & 0x7f](display, converted, wire);

    [UnmanagedCallersOnly]
    private static int NoteButton(nint display, nint converted, byte* wire)
    {
        // The protocol's layout: kind, button, and at byte 24 the position in the window. A notch of the wheel is a
        // press and a release of a button of its own.
        var (button, down) = (wire[1], (wire[0] & 0x7f) == ButtonPress);
        if (button == LeftButton)
        {
            var position = (short*)(wire + 24);
            WindowEvents.LeftButton.Enqueue((new Vector2(position[0], position[1]), down));
        }
        else if (button is WheelUp or WheelDown && down)
        {
            WindowEvents.AddWheel(button == WheelUp ? 1 : -1);
        }

        return Convert(display, converted, wire);
    }

    [UnmanagedCallersOnly]
    private static int NoteKey(nint display, nint converted, byte* wire)
    {
        // Kind, then the key's code. A held key repeats its press alone, so only the first one counts. A key released
        // in another window sends no release here, so the focus coming or going forgets them all.
        var kind = wire[0] & 0x7f;
        if (kind is FocusIn or FocusOut)
        {
            Array.Clear(KeysDown);
            return Convert(display, converted, wire);
        }

        var (code, down) = (wire[1], kind == KeyPress);
        if (down && !KeysDown[code])
        {
            KeyPresses.Enqueue(code);
        }

        KeysDown[code] = down;
        return Convert(display, converted, wire);
    }

    [UnmanagedCallersOnly]
    private static int NoteDestroyed(nint display, nint converted, byte* wire)
    {
        // Kind, then at byte 8 the window that was destroyed.
        if (_window != 0 && *(uint*)(wire + 8) == (uint)_window)
        {
            _windowGone = true;
        }

        return Convert(display, converted, wire);
    }

    // Called for any error on the connection: none is worth more than a save, and Xlib's own answer ends the process.
    [UnmanagedCallersOnly]
    private static int NoteError(nint display, nint error)
    {
        // XErrorEvent: kind, display, and the resource that the request named.
        if (*(nint*)(error + 16) == _window)
        {
            _windowGone = true;
        }

        return 0;
    }

    // Xlib ends the process once this returns, so it only leaves word of why; the game's progress is saved as it goes.
    [UnmanagedCallersOnly]
    private static int NoteConnectionLost(nint display)
    {
        _connectionLost?.Invoke();
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(nint display, int kind, delegate* unmanaged<nint, nint, byte*, int> convert);

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Xlib)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(Xlib)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Xlib)]
    private static partial int XDefaultDepth(nint display, int screen);

    [LibraryImport(Xlib)]
    private static partial void XSetWindowBackground(nint display, nint window, nint pixel);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint type, out nint actualType, out int format, out nint count, out nint left, out nint data);

    [LibraryImport(Xlib)]
    private static partial void XChangeProperty(nint display, nint window, nint property, nint type, int format, int mode, byte* data, int count);

    [LibraryImport(Xlib)]
    private static partial int XGetWindowAttributes(nint display, nint window, byte* attributes);

    [LibraryImport(Xlib)]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [LibraryImport(Xlib)]
    private static partial int XFetchName(nint display, nint window, out nint name);

    [LibraryImport(Xlib)]
    private static partial void XSendEvent(nint display, nint window, int propagate, nint mask, long* message);

    [LibraryImport(Xlib)]
    private static partial void XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial void XFree(nint data);

    [LibraryImport(Xlib)]
    private static partial byte XKeysymToKeycode(nint display, nint keySymbol);

    [LibraryImport(OpenGl)]
    private static partial int glXQueryExtension(nint display, out int firstError, out int firstEvent);

    [LibraryImport(OpenGl)]
    private static partial nint glXGetCurrentDisplay();
}

/// <summary>The widths of a window manager's frame about the window's inside, in pixels.</summary>
public readonly record struct WindowFrame(int Left, int Right, int Top, int Bottom);
