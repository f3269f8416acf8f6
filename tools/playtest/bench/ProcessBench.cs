using System.Diagnostics;
using System.Runtime.InteropServices;
using Mossbell.Desktop;

namespace Mossbell.Playtest;

/// <summary>
/// What can only be measured on the built game as a process of its own: its start, and its rest while minimised, with
/// a sound server of its own to play to where one is installed, as a player's desktop has.
/// </summary>
internal static partial class ProcessBench
{
    private const string Xlib = "libX11.so.6";
    private const int IconicState = 3;

    // The game's own sound threads, and the device's, as SDL names them.
    private static readonly string[] SoundThreads = ["Sound", "SDL", "Pulse"];

    public static void Measure(Figures figures)
    {
        using var device = new HeadlessHost();
        var log = Path.Combine(device.Device.DataFolder, "game.log");
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "MossbellDiner.dll"), "--data-dir", device.Device.DataFolder];
        var watch = Stopwatch.StartNew();
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true };
        using var server = SoundServer(device.Device.DataFolder, start);
        using var game = Process.Start(start)!;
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
            var (before, wakes, rest) = (game.TotalProcessorTime, SoundWakes(game.Id), TimeSpan.FromSeconds(5));
            Thread.Sleep(rest);
            game.Refresh();
            figures.AtMost("processor use while minimised", 100 * ((game.TotalProcessorTime - before) / rest), 1, "%");
            foreach (var (thread, count) in SoundWakes(game.Id))
            {
                figures.AtMost($"wakes of the thread \"{thread}\" while minimised", (count - wakes.GetValueOrDefault(thread)) / rest.TotalSeconds, 50, "a second");
            }
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            server?.Kill();
            server?.WaitForExit();
        }
    }

    // PulseAudio in the game's data folder, with a null sink to play to; none where it isn't installed.
    private static Process? SoundServer(string folder, ProcessStartInfo game)
    {
        var socket = Path.Combine(folder, "native");
        var start = new ProcessStartInfo("pulseaudio", ["--daemonize=no", "--exit-idle-time=-1", "-n", "--disable-shm=yes", "-L", "module-null-sink sink_name=bench", "-L", $"module-native-protocol-unix socket={socket}"])
        {
            RedirectStandardError = true,
        };
        foreach (var environment in new[] { start.Environment, game.Environment })
        {
            (environment["XDG_RUNTIME_DIR"], environment["HOME"], environment["PULSE_SERVER"]) = (folder, folder, "unix:" + socket);
        }

        try
        {
            var server = Process.Start(start)!;
            for (var tries = 0; tries < 100 && !File.Exists(socket); tries++)
            {
                Thread.Sleep(50);
            }

            return server;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    // How often each thread of the game's sound, its own and the device's, has been woken so far.
    private static Dictionary<string, long> SoundWakes(int process)
    {
        var wakes = new Dictionary<string, long>();
        foreach (var task in Directory.EnumerateDirectories($"/proc/{process}/task"))
        {
            try
            {
                var name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                if (SoundThreads.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))
                {
                    var waits = File.ReadAllLines(Path.Combine(task, "status")).Single(line => line.StartsWith("voluntary_ctxt_switches:", StringComparison.Ordinal));
                    wakes[name] = wakes.GetValueOrDefault(name) + long.Parse(waits.Split(':')[1]);
                }
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }

        return wakes;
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
