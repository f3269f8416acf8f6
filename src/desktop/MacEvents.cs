using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>
/// Sees the left button and the wheel on macOS as the application's events come, through a local monitor of AppKit's,
/// ahead of Raylib, which keeps only where a frame leaves them. Events pass on unchanged.
/// </summary>
internal static unsafe partial class MacEvents
{
    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";
    private const ulong LeftMouseDown = 1;
    private const ulong LeftMouseUp = 2;
    private const ulong ScrollWheel = 22;
    private const int GlobalBlock = 1 << 28;

    // A precise wheel (a touchpad's) counts in points, so it is scaled as Raylib's own window does.
    private const double PreciseScale = 0.1;

    private static nint _monitor;
    private static nint _send;
    private static (nint Type, nint Delta, nint Precise, nint Location) _selectors;

    public static void WatchMouse()
    {
        if (_monitor != 0)
        {
            return;
        }

        // A block literal that captures nothing, kept for the life of the process: class, flags, reserved, code, descriptor.
        var descriptor = (nuint*)NativeMemory.AllocZeroed(2, (nuint)sizeof(nuint));
        descriptor[1] = (nuint)(4 * sizeof(nint));
        var block = (nint*)NativeMemory.AllocZeroed(4, (nuint)sizeof(nint));
        block[0] = NativeLibrary.GetExport(NativeLibrary.Load("/usr/lib/libSystem.B.dylib"), "_NSConcreteGlobalBlock");
        ((int*)block)[2] = GlobalBlock;
        block[2] = (nint)(delegate* unmanaged<nint, nint, nint>)&Receive;
        block[3] = (nint)descriptor;

        _send = NativeLibrary.GetExport(NativeLibrary.Load(ObjectiveC), "objc_msgSend");
        _selectors = (Selector("type"), Selector("scrollingDeltaY"), Selector("hasPreciseScrollingDeltas"), Selector("locationInWindow"));
        var mask = (1UL << (int)LeftMouseDown) | (1UL << (int)LeftMouseUp) | (1UL << (int)ScrollWheel);
        var send = (delegate* unmanaged<nint, nint, ulong, nint, nint>)_send;
        _monitor = send(ClassNamed("NSEvent"), Selector("addLocalMonitorForEventsMatchingMask:handler:"), mask, (nint)block);
        WindowEvents.WatchesWheel = _monitor != 0;
    }

    [UnmanagedCallersOnly]
    private static nint Receive(nint block, nint nsEvent)
    {
        var send = _send;
        var kind = ((delegate* unmanaged<nint, nint, ulong>)send)(nsEvent, _selectors.Type);
        if (kind == ScrollWheel)
        {
            var notches = ((delegate* unmanaged<nint, nint, double>)send)(nsEvent, _selectors.Delta);
            var precise = ((delegate* unmanaged<nint, nint, byte>)send)(nsEvent, _selectors.Precise) != 0;
            WindowEvents.AddWheel(precise ? notches * PreciseScale : notches);
        }
        else
        {
            // In points from the window's lower left, as Raylib's mouse is in points, from the upper left.
            var at = ((delegate* unmanaged<nint, nint, WindowPoint>)send)(nsEvent, _selectors.Location);
            var position = new Vector2((float)at.X, Raylib.GetScreenHeight() - (float)at.Y);
            var inside = position.X >= 0 && position.Y >= 0 && position.X < Raylib.GetScreenWidth() && position.Y < Raylib.GetScreenHeight();

            // A press on the title bar is the window's own; a release comes to the view that had the press, wherever it is.
            if (kind == LeftMouseUp || inside)
            {
                WindowEvents.LeftButton.Enqueue((position, kind == LeftMouseDown));
            }
        }

        return nsEvent;
    }

    [LibraryImport(ObjectiveC, EntryPoint = "objc_getClass", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint ClassNamed(string name);

    [LibraryImport(ObjectiveC, EntryPoint = "sel_registerName", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Selector(string name);

    private readonly record struct WindowPoint(double X, double Y);
}
