using System.Diagnostics;
using System.Runtime.InteropServices;
using Mossbell.Desktop;

namespace Mossbell.Playtest;

/// <summary>What can only be measured on the built game as a process of its own: its start, and its rest while minimised.</summary>
internal static partial class ProcessBench
{
    private const string Xlib = "libX11.so.6";
    private const int IconicState = 3;

    public static void Measure(Figures figures)
    {
        using var device = new HeadlessHost();
        var log = Path.Combine(device.Device.DataFolder, "game.log");
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "MossbellDiner.dll"), "--data-dir", device.Device.DataFolder];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameWindow.FirstFrameLine))
            {
                Thread.Sleep(game.HasExited ? throw new PlaytestException(game.StandardError.ReadToEnd()) : 5);
            }

            figures.AtMost("first frame after starting the built game", watch.Elapsed.TotalSeconds, 1.5, "s");
            Thread.Sleep(TimeSpan.FromSeconds(8));
            Minimise();
            Thread.Sleep(TimeSpan.FromSeconds(2));
            var (before, rest) = (game.TotalProcessorTime, TimeSpan.FromSeconds(5));
            Thread.Sleep(rest);
            game.Refresh();
            figures.AtMost("processor use while minimised", 100 * ((game.TotalProcessorTime - before) / rest), 2, "%");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    // A bare X server has no window manager, so this does a manager's part: it marks the window as iconic.
    private static void Minimise()
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--name", "^Mossbell Diner$"]) { RedirectStandardOutput = true })!;
        var window = nint.Parse(search.StandardOutput.ReadLine()!);
        var display = XOpenDisplay(0);
        var state = XInternAtom(display, "WM_STATE", 0);
        _ = XChangeProperty(display, window, state, state, 32, 0, [IconicState, 0], 2);
        _ = XCloseDisplay(display);
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XChangeProperty(nint display, nint window, nint property, nint type, int bits, int mode, nint[] values, int count);
}
