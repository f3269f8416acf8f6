/*
 * Plays each touch with the real pointer: xdotool moves it, the window is polled until it reports
 * the same pixel and button, and only then is the input fed to the game. The call blocks
 * meanwhile, so the next frame already has the touch.
 */
using System.Diagnostics;
using Mossbell.Desktop;

namespace Mossbell.Playtest;

/// <summary>Works the X server's own pointer over a window, and hands the game only what that window then reports.</summary>
internal sealed class XdotoolMouse(GameWindow window)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _id = Xdotool("search", "--sync", "--all", "--pid", $"{Environment.ProcessId}", "--name", "Mossbell");
    private bool _down;

    public void Point(Vec screenPoint, bool down)
    {
        var pixel = new Vec(MathF.Round(screenPoint.X), MathF.Round(screenPoint.Y));
        // The button is sent only when it changes, so a drag is one press, several moves and one
        // release.
        string[] button = down == _down ? [] : [down ? "mousedown" : "mouseup", "1"];
        // Flips the vertical axis: on a screen 720 high, 700 becomes 20.
        Xdotool(["mousemove", "--window", _id, $"{pixel.X}", $"{Screen.Height - pixel.Y}", .. button]);
        _down = down;
        if (!SpinWait.SpinUntil(() => window.Mouse.Poll() == (pixel, down), Patience))
        {
            throw new PlaytestException($"The window never saw the mouse {(down ? "down" : "up")} at {pixel}.");
        }

        window.Mouse.Feed(Input);
    }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public static string Xdotool(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Reading comes before waiting, as a full pipe would stall the process.
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new PlaytestException($"xdotool {string.Join(' ', arguments)} failed.");
    }
}
