/*
 * Runs the built game as a process of its own on an X server of its own, and checks what the
 * screen, the window manager and the system see of it. Most tests go through Open, which starts
 * the display, then the game, and returns when the first frame is logged and the window's id is
 * known. They then act through xdotool, wmctrl or signals, and read the outcome from xprop,
 * xwininfo, a picture of the window or game.log. As the game runs beside the test, changes it
 * takes time to make are awaited with VirtualDisplay.WaitUntil. Display and data folder are
 * fields, so that Dispose can end them after a failure too.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mossbell.Tests;

/// <summary>The game's window on a screen with a window manager, or none, as a desktop has it.</summary>
public sealed partial class WindowManagerTests : IDisposable
{
    private readonly HeadlessHost _device = new();
    private VirtualDisplay? _display;

    private string Folder => _device.Device.DataFolder;

    /// <summary>
    /// Read afresh at each use, and empty until the game has made the file, so that a wait can poll
    /// it from the start.
    /// </summary>
    private string GameLog => File.Exists(Path.Combine(Folder, "game.log")) ? File.ReadAllText(Path.Combine(Folder, "game.log")) : "";

    public void Dispose()
    {
        // The display goes first, since its Dispose kills the game, which still uses the data
        // folder that comes from _device. It is null if a test failed before it had one.
        _display?.Dispose();
        _device.Dispose();
    }

    [Theory]
    [InlineData(1024, 600)]
    [InlineData(3840, 2160)]
    public void TheWindowOpensWithItsWholeFrameOnTheScreenAndFillsMostOfIt(int width, int height)
    {
        var (display, _, window) = Open(width, height, "openbox");
        var (x, y, inside, tall) = Geometry(display, window);
        // The property holds left, right, top and bottom in that order, hence the indexes 0, 2, 1
        // and 3 below.
        var frame = Numbers(display.Run("xprop", "-id", window, "_NET_FRAME_EXTENTS"));
        var (left, top, right, bottom) = (x - frame[0], y - frame[2], x + inside + frame[1], y + tall + frame[3]);
        Assert.True(left >= 0 && top >= 0 && right <= width && bottom <= height, $"The frame reaches from {left},{top} to {right},{bottom}.");
        // On the screen 1024 wide, the frame has to be 717 to 819 pixels wide.
        Assert.InRange((right - left) / (double)width, 0.7, 0.8);
        // The shape is asked of the inside alone, as the title bar and borders would spoil the
        // ratio.
        Assert.Equal(16 / 9.0, inside / (double)tall, 0.01);
    }

    [Fact]
    public void AQuickF11GivesAFullScreenThatAnotherWindowCanComeInFrontOf()
    {
        var (display, game, window) = Open(1024, 600, "openbox");

        // A frame that lasts while the key goes down and up again.
        display.Run("kill", "-STOP", $"{game.Id}");
        display.Xdotool($"mousemove --window {window} 100 100 key F11");
        // Press and release both wait in the queue by now, and the game meets them in one go. If
        // it looked just at whether the key is down at a frame, it would miss the press.
        display.Run("kill", "-CONT", $"{game.Id}");
        VirtualDisplay.WaitUntil(() => Geometry(display, window) == (0, 0, 1024, 600), "full screen");
        var state = display.Run("xprop", "-id", window, "_NET_WM_STATE");
        Assert.Contains("_NET_WM_STATE_FULLSCREEN", state, StringComparison.Ordinal);
        // A window that is kept above the others would cover the one opened next, however it is
        // raised.
        Assert.DoesNotContain("_NET_WM_STATE_ABOVE", state, StringComparison.Ordinal);

        display.Start("xmessage", "-name", "other", "-title", "other", "Another window");
        // wmctrl picks from the windows that the manager lists, so the new one must be listed
        // before it is called to the front.
        VirtualDisplay.WaitUntil(() => display.Run("wmctrl", "-l").Contains(" other", StringComparison.Ordinal), "the other window");
        display.Run("wmctrl", "-a", "other");
        var other = "";
        VirtualDisplay.WaitUntil(() => (other = display.Xdotool("search --name ^other$")).Length > 0, "the other window's id");
        // The list runs from the bottom to the top, so its last entry is the window in front.
        // xprop prints ids in hexadecimal and xdotool in decimal, so they are compared as numbers.
        VirtualDisplay.WaitUntil(() => Numbers(display.Run("xprop", "-root", "_NET_CLIENT_LIST_STACKING"))[^1] == long.Parse(other, CultureInfo.InvariantCulture), "the other window in front");
    }

    [Fact]
    public void AfterTheWindowManagerDiedTheWindowGoesByTheScreenAndF11GivesTheFullScreen()
    {
        // What it wrote on the root window stays, its panels' room too.
        var (display, _, window) = Open(1280, 720, "openbox", display =>
        {
            // This runs before the game starts, so the game meets a root window that still names a
            // manager, with none there to answer.
            display.KillWindowManager();
            display.Run("xprop", "-root", "-f", "_NET_WORKAREA", "32c", "-set", "_NET_WORKAREA", "0, 0, 640, 360");
        });
        // The window is 0.8 of the screen each way and centred: (1280 - 1024) / 2 = 128 and (720 -
        // 576) / 2 = 72. Going by the stale work area, it would have to fit into 640 by 360.
        Assert.Equal((128, 72, 1024, 576), Geometry(display, window));
        display.Xdotool($"mousemove --window {window} 100 100 key F11");
        // With no manager left to carry out a request for full screen, the game has to place and
        // size the window itself.
        VirtualDisplay.WaitUntil(() => Geometry(display, window) == (0, 0, 1280, 720), "full screen");
    }

    [Fact]
    public void AKeyReleasedInAnotherWindowIsForgotten()
    {
        var (display, _, window) = Open(1024, 600, "openbox");
        // The key is left down on purpose, so that it is still held when the game loses the keys.
        display.Xdotool($"mousemove --window {window} 100 100 keydown F11");
        VirtualDisplay.WaitUntil(() => Geometry(display, window) == (0, 0, 1024, 600), "full screen");

        // F11 comes up in another window, and goes down again in the game's.
        display.Start("xmessage", "-name", "other", "-title", "other", "Another window");
        VirtualDisplay.WaitUntil(() => display.Run("wmctrl", "-l").Contains(" other", StringComparison.Ordinal), "the other window");
        display.Run("wmctrl", "-a", "other");
        // The release must wait for this, or it would still reach the game and the test would
        // prove nothing.
        VirtualDisplay.WaitUntil(() => display.Xdotool("getactivewindow") != window, "the other window to have the keys");
        display.Xdotool("keyup F11");
        display.Run("wmctrl", "-i", "-a", window);
        VirtualDisplay.WaitUntil(() => display.Xdotool("getactivewindow") == window, "the game to have the keys again");
        // If the game still believed F11 held, this press would look like a repeat and the window
        // would stay in full screen.
        display.Xdotool("key F11");
        VirtualDisplay.WaitUntil(() => Geometry(display, window).Width < 1024, "the window out of full screen");
    }

    /// <summary>Each of these takes a window on another workspace off the screen without making it iconic.</summary>
    [Theory]
    [InlineData("dbus-run-session -- xfwm4", "xdotool set_desktop 1", "xdotool set_desktop 0")]
    [InlineData("icewm", "xdotool set_desktop 1", "xdotool set_desktop 0")]
    [InlineData("awesome", "xdotool set_desktop 1", "xdotool set_desktop 0")]
    [InlineData("i3 -c /etc/i3/config", "i3-msg workspace 2", "i3-msg workspace 1")]
    public void AWindowOnAnotherWorkspaceDrawsNothing(string windowManager, string away, string back)
    {
        var (display, game, window) = Open(1280, 720, windowManager);
        VirtualDisplay.WaitUntil(() => GameLog.Contains("第一次启动游戏", StringComparison.Ordinal), "the title");
        // Shows that the game is busy while it is seen, without which the low figure further down
        // would mean little. The upper bound of 100 is no real limit.
        Assert.InRange(Cores(game), 0.3, 100);

        display.Run(away.Split(' ')[0], away.Split(' ')[1..]);
        // Managers differ in how they hide a window: IsUnMapped says that the window itself is
        // unmapped, IsUnviewable that it is mapped inside something that isn't.
        VirtualDisplay.WaitUntil(() => display.Run("xwininfo", "-id", window).Contains("IsUnviewable", StringComparison.Ordinal)
            || display.Run("xwininfo", "-id", window).Contains("IsUnMapped", StringComparison.Ordinal), "the window off the screen");
        // Gives the game a second to settle before its work is measured.
        Thread.Sleep(1000);
        Assert.InRange(Cores(game), 0, 0.15);

        display.Run(back.Split(' ')[0], back.Split(' ')[1..]);
        VirtualDisplay.WaitUntil(() => display.Run("xwininfo", "-id", window).Contains("IsViewable", StringComparison.Ordinal), "the window back");
        Assert.InRange(Cores(game), 0.3, 100);
    }

    [Fact]
    public void TheWindowIsShownWithItsFirstFrame()
    {
        // Open isn't used here, because it waits for the log first, and this test has to catch the
        // window as soon as it is visible.
        _display = new VirtualDisplay(1280, 720);
        var game = _display.StartGame("--data-dir", Folder, "--size", "960x540");
        var window = "";
        VirtualDisplay.WaitUntil(() => (window = _display.Xdotool("search --onlyvisible --name ^Mossbell.Diner$")).Length > 0, "the window");

        // As it first stands on the screen, then a moment later.
        _display.Run("kill", "-STOP", $"{game.Id}");
        // The game is stopped while the picture is taken, so that it can't draw another frame in
        // the meantime.
        var first = Colours(_display, window);
        _display.Run("kill", "-CONT", $"{game.Id}");
        Thread.Sleep(300);
        _display.Run("kill", "-STOP", $"{game.Id}");
        var then = Colours(_display, window);
        _display.Run("kill", "-CONT", $"{game.Id}");
        // The keys are the colours found, so a single pure black pixel in the first picture fails
        // the test.
        Assert.DoesNotContain("000000", first.Keys);
        Assert.True(then.Count > 20, $"A moment after it is shown the window has {then.Count} colours.");
    }

    [Fact]
    public void ALostDisplayLeavesALineInTheLog()
    {
        var (display, game, _) = Open(1280, 720, windowManager: null);
        VirtualDisplay.WaitUntil(() => GameLog.Contains("第一次启动游戏", StringComparison.Ordinal), "the title");
        display.EndServer();
        // Nobody asks the game to end; it has to notice the loss by itself. The log is read after
        // the exit, when nothing more is written to it.
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Contains(Mossbell.Desktop.GameWindow.ConnectionLostLine, GameLog, StringComparison.Ordinal);
    }

    [Fact]
    public void TheWindowCarriesTheGamesIconAndAClassWithoutASpace()
    {
        var (display, _, window) = Open(2200, 1200, windowManager: null);
        // The first string is the instance name and the second the class.
        Assert.Equal("WM_CLASS(STRING) = \"mossbelldiner\", \"MossbellDiner\"", display.Run("xprop", "-id", window, "WM_CLASS"));

        // The first of its sizes, the largest, as width and height.
        Assert.Equal("_NET_WM_ICON(CARDINAL) = 256, 256", display.Run("xprop", "-id", window, "-len", "16", "-f", "_NET_WM_ICON", "32c", " = $0, $1", "_NET_WM_ICON"));
    }

    [Fact]
    public void AWindowDestroyedFromOutsideStillSavesAndEndsWell()
    {
        var (display, game, window) = Open(2200, 1200, windowManager: null);
        VirtualDisplay.WaitUntil(() => GameLog.Contains("第一次启动游戏", StringComparison.Ordinal), "the title");
        // windowclose destroys the window outright, without the request to close that a program
        // could answer.
        display.Xdotool($"windowclose {window}");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Error:", GameLog, StringComparison.Ordinal);
        // Looked at after the process has ended, so that the save is finished.
        _device.WithSave(() => Assert.True(Prefs.HasKey("CurrentVersion")));
    }

    /// <summary>
    /// Starts the display and the game and waits until the window can be worked with. The display
    /// goes into the field at once, so that Dispose ends it even if a later wait fails. What before
    /// does falls between the manager's start and the game's.
    /// </summary>
    private (VirtualDisplay Display, Process Game, string Window) Open(int width, int height, string? windowManager, Action<VirtualDisplay>? before = null)
    {
        _display = new VirtualDisplay(width, height, windowManager);
        before?.Invoke(_display);
        var game = _display.StartGame("--data-dir", Folder);
        VirtualDisplay.WaitUntil(() => GameLog.Contains(Mossbell.Desktop.GameWindow.FirstFrameLine, StringComparison.Ordinal), "the window");
        var window = "";
        // Xdotool splits its command at spaces, so the pattern can't hold one; the dot matches the
        // character between the two words. The condition keeps the last answer in window, and an
        // empty one means not found yet.
        VirtualDisplay.WaitUntil(() => (window = _display.Xdotool("search --onlyvisible --name ^Mossbell.Diner$")).Length > 0, "the window's id");
        return (_display, game, window);
    }

    // The cores that the game keeps busy over a second.
    private static double Cores(Process game)
    {
        // Refresh drops what the Process object has cached before each reading. A gain of 0.4
        // seconds of processor time gives 0.4, and several busy threads can bring it above 1.
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(1000);
        game.Refresh();
        return (game.TotalProcessorTime - before).TotalSeconds;
    }

    // The colours in the window's picture, with how many pixels of each.
    private static Dictionary<string, int> Colours(VirtualDisplay display, string window)
    {
        // A shell is needed for the pipe: import writes the picture to its output, and convert
        // turns it into one line of text for each colour.
        var histogram = display.Run("sh", "-c", $"import -window {window} -depth 8 png:- | convert png:- -format %c histogram:info:-");
        return HistogramLine().Matches(histogram).ToDictionary(match => match.Groups[2].Value, match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A line such as "1200: (255,255,255) #FFFFFF white" gives the count 1200 and the colour
    /// FFFFFF. Multiline lets ^ match at the start of each line.
    /// </summary>
    [GeneratedRegex(@"^\s*(\d+):.*#([0-9A-F]{6})", RegexOptions.Multiline)]
    private static partial Regex HistogramLine();

    // The inside's place on the screen and its size.
    private static (int X, int Y, int Width, int Height) Geometry(VirtualDisplay display, string window)
    {
        // One call gives all four numbers, so that they belong to the same moment. A fact that
        // isn't printed makes int.Parse throw, so the window must exist.
        var facts = display.Run("xwininfo", "-id", window);
        int Fact(string name) => int.Parse(Regex.Match(facts, name + @":\s+(-?\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
        return (Fact("Absolute upper-left X"), Fact("Absolute upper-left Y"), Fact("Width"), Fact("Height"));
    }

    /// <summary>
    /// Takes what follows the first equals sign, or the whole text if there is none, as with lists
    /// of windows. "= 1, 1, 20, 1" gives those four numbers, and "# 0x1f" gives 31.
    /// </summary>
    private static long[] Numbers(string property) =>
        [.. NumberPattern().Matches(property.Split('=', 2)[^1]).Select(match => Convert.ToInt64(match.Value, match.Value.StartsWith("0x", StringComparison.Ordinal) ? 16 : 10))];

    /// <summary>
    /// The hexadecimal form is tried first; otherwise 0x1f would be read as 0 and 1.
    /// </summary>
    [GeneratedRegex(@"0x[0-9a-f]+|\d+")]
    private static partial Regex NumberPattern();
}
