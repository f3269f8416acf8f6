using System.Numerics;
using System.Runtime.InteropServices;

namespace Mossbell.Desktop;

/// <summary>
/// Sees the left button and the wheel on Windows as their messages come, ahead of Raylib's window procedure, which keeps
/// only where a frame leaves them.
/// </summary>
internal static unsafe partial class Win32
{
    private const string User = "user32.dll";
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;
    private const uint MouseWheel = 0x020a;
    private const double WheelNotch = 120;

    private static nint _raylibs;
    private static nint _watched;

    public static void WatchMouse(nint window)
    {
        if (window == 0 || window == _watched)
        {
            return;
        }

        _watched = window;
        _raylibs = SetWindowLongPtrW(window, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Receive);
        WindowEvents.WatchesWheel = _raylibs != 0;
    }

    [UnmanagedCallersOnly]
    private static nint Receive(nint window, uint message, nint wParam, nint lParam)
    {
        // A button's place in the window is in the low words of lParam, and the wheel's turn in the high word of wParam.
        switch (message)
        {
            case LeftButtonDown or LeftButtonUp:
                WindowEvents.LeftButton.Enqueue((new Vector2((short)(lParam & 0xffff), (short)((lParam >> 16) & 0xffff)), message == LeftButtonDown));
                break;
            case MouseWheel:
                WindowEvents.AddWheel((short)((wParam >> 16) & 0xffff) / WheelNotch);
                break;
        }

        return CallWindowProcW(_raylibs, window, message, wParam, lParam);
    }

    [LibraryImport(User)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport(User)]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
