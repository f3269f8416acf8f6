/*
 * Plays the built game from outside, from its start to its exit, on a display without a window
 * manager. One group of tests clicks its way into a game and checks the log and the save; the
 * others start it with something wrong and expect a short complaint, a non-zero exit code and, in
 * some cases, a window that says why. The refusals share AssertRefuses, which reads the complaint
 * before it dismisses the window and waits for the exit. The data folder comes from a
 * HeadlessHost, so that the test can read what the game left there.
 */
using System.Diagnostics;

namespace Mossbell.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly HeadlessHost _device = new();

    private string Folder => _device.Device.DataFolder;

    private string GameLog => File.Exists(Path.Combine(Folder, "game.log")) ? File.ReadAllText(Path.Combine(Folder, "game.log")) : "";

    public void Dispose()
    {
        // Ends the games still running before the host whose folder they use.
        _display.Dispose();
        _device.Dispose();
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, false)]
    [InlineData(2100, 900, false)]
    [InlineData(900, 1000, true)]
    public void AClickOnThePlayButtonStartsTheGameAndClosingSavesIt(int width, int height, bool resized)
    {
        // The resized case opens at 1280x720 and gets its size below, while the window is up; the
        // others ask for it at the start.
        var game = _display.StartGame("--data-dir", Folder, "--size", resized ? "1280x720" : $"{width}x{height}");
        VirtualDisplay.WaitUntil(() => GameLog.Contains("第一次启动游戏"), "the title");
        var window = _display.Xdotool("search --name ^Mossbell.Diner$");
        _display.Xdotool($"windowsize --sync {window} {width} {height} sleep 1");

        // Just below the button, then just inside its lower right corner.
        var scale = Math.Min(width / 1920.0, height / 1080.0);
        // Takes a point from the middle of a 1920 by 1080 layout, with y going up, to window
        // pixels. At 1024x768 the scale is 0.533, so (190, -410) lands on (613, 602). The sleep
        // leaves the game time to react, which the check after the missed click relies on.
        void Click(int x, int y) => _display.Xdotool($"mousemove --window {window} {(int)((width / 2) + (x * scale))} {(int)((height / 2) - (y * scale))} click 1 sleep 1");
        Click(0, -450);
        Assert.DoesNotContain("开始游戏", GameLog);
        Click(190, -410);
        VirtualDisplay.WaitUntil(() => GameLog.Contains("新用户 start"), "the game to start");

        // kill sends a request to terminate, which the game can answer by saving and ending with
        // code 0.
        _display.Start("kill", $"{game.Id}");
        // The exit code is read after the wait has succeeded, as asking a running process for it
        // throws.
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)) && game.ExitCode == 0);
        Assert.DoesNotContain("Error:", GameLog);
        _device.WithSave(() => Assert.True(Prefs.HasKey("RestaurantId")));
    }

    /// <param name="inWindow">The game couldn't start, rather than being asked wrongly, and so says it in a window too.</param>
    [Theory]
    [InlineData("--colour red", "--colour", false)]
    [InlineData("--size big", "--size", false)]
    [InlineData("--platform toaster", "--platform", false)]
    [InlineData("--seed x", "--seed", false)]
    [InlineData("--seed 99999999999", "--seed takes a whole number from -2147483648 to 2147483647, not '99999999999'.", false)]
    [InlineData("--lang", "--lang", false)]
    [InlineData("--data-dir /dev/null/saves", "data folder", true)]
    public void BadOptionsEndInOneClearLine(string options, string mention, bool inWindow) =>
        AssertRefuses(_display.StartGame(options.Split(' ')), mention, inWindow);

    [Fact]
    public void AnOptionOfTenThousandLettersIsNotEchoedWhole()
    {
        var game = _display.StartGame("--lang", new string('x', 10_000));
        // Returns when the game closes its error output, so the whole complaint is measured.
        var complaint = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)));
        Expect.All(Fact.Of("exit", 2, game.ExitCode), Fact.Of("says what it takes", true, complaint.Contains("--lang takes a language tag")), Fact.Of("short", true, complaint.Length < 200));
    }

    [Fact]
    public void NoDisplayOrASecondGameEndsInOneClearLine()
    {
        // This App runs in the test's own process on the same data folder, and has to stay alive
        // until both starts have been refused.
        using (new App(MossbellGame.Definition, _device))
        {
            AssertRefuses(_display.StartGame("--data-dir", Folder), "already running", inWindow: true);
            AssertRefuses(_display.StartGame("--data-dir", Folder, "--lang", "ja"), "already running", inWindow: true, title: "^モスベル食堂を起動できません$");
        }

        // Name becomes DISPLAY for whatever is started later, xdotool included, so this case comes
        // last and expects no window.
        _display.Name = "";
        AssertRefuses(_display.StartGame("--data-dir", Folder), "no display", inWindow: false);
    }

    /// <summary>
    /// Expects one line of complaint, a window if asked for, and an exit with code 1 or 2. The
    /// title is a pattern without spaces, as Xdotool splits its command there.
    /// </summary>
    private void AssertRefuses(Process game, string mention, bool inWindow, string title = "^Mossbell.Diner.can.t.start$")
    {
        var complaint = game.StandardError.ReadLine() ?? "";
        if (inWindow)
        {
            var window = "";
            VirtualDisplay.WaitUntil(() => (window = _display.Xdotool($"search --onlyvisible --name {title}")).Length > 0, "the window that says why");
            // No window manager hands out the keys here, so the pointer is put over the window for
            // Return to reach it.
            _display.Xdotool($"mousemove --window {window} 10 10 sleep 0.5 key Return");
        }

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.InRange(game.ExitCode, 1, 2);
        Assert.Contains(mention, complaint);
        // The first line was taken above, so anything left would be a second one.
        Assert.Empty(game.StandardError.ReadToEnd().Trim());
    }
}
