using System.Diagnostics;

namespace Mossbell.Tests;

/// <summary>An X server of its own, on which the built game runs in its real window and xdotool is the mouse.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly List<Process> _processes = [];

    /// <param name="windowManager">A program to manage the windows, as a desktop has one, with its options; none by default.</param>
    public VirtualDisplay(int width = 2200, int height = 1200, string? windowManager = null)
    {
        Name = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset").StandardOutput.ReadLine();
        if (windowManager is not null)
        {
            var words = windowManager.Split(' ');
            Start(words[0], words[1..]);
            WaitUntil(() => Run("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id", StringComparison.Ordinal), "the window manager");
        }
    }

    public string Name { get; set; } = "";

    public static void WaitUntil(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(90)), $"Waited in vain for {what}.");

    /// <summary>Ends the X server, as a display whose connection is lost.</summary>
    public void EndServer()
    {
        _processes[0].Kill();
        _processes[0].WaitForExit();
    }

    /// <summary>Ends the window manager as a crash would, leaving what it wrote on the root window behind.</summary>
    public void KillWindowManager()
    {
        _processes[1].Kill();
        _processes[1].WaitForExit();
    }

    public Process StartGame(params string[] options) => Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "MossbellDiner.dll"), .. options]);

    public Process StartPlaytest(params string[] options) => Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Mossbell.Playtest.dll"), .. options]);

    public string Xdotool(string command) => Run("xdotool", command.Split(' '));

    /// <summary>Runs a program on this display to its end, and gives what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        _processes.Remove(process);
        return output;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        _processes.Add(Process.Start(start)!);
        return _processes[^1];
    }
}
