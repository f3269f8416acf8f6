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
        var game = _display.StartGame("--data-dir", Folder, "--size", resized ? "1280x720" : $"{width}x{height}");
        VirtualDisplay.WaitUntil(() => GameLog.Contains("第一次启动游戏"), "the title");
        var window = _display.Xdotool("search --name ^Mossbell.Diner$");
        _display.Xdotool($"windowsize --sync {window} {width} {height} sleep 1");

        // Just below the button, then just inside its lower right corner.
        var scale = Math.Min(width / 1920.0, height / 1080.0);
        void Click(int x, int y) => _display.Xdotool($"mousemove --window {window} {(int)((width / 2) + (x * scale))} {(int)((height / 2) - (y * scale))} click 1 sleep 1");
        Click(0, -450);
        Assert.DoesNotContain("开始游戏", GameLog);
        Click(190, -410);
        VirtualDisplay.WaitUntil(() => GameLog.Contains("新用户 start"), "the game to start");

        _display.Start("kill", $"{game.Id}");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)) && game.ExitCode == 0);
        Assert.DoesNotContain("Error:", GameLog);
        _device.WithSave(() => Assert.True(Prefs.HasKey("RestaurantId")));
    }

    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size big", "--size")]
    [InlineData("--platform toaster", "--platform")]
    [InlineData("--seed x", "--seed")]
    [InlineData("--lang", "--lang")]
    [InlineData("--data-dir /dev/null/saves", "data folder")]
    public void BadOptionsEndInOneClearLine(string options, string mention) => AssertRefuses(_display.StartGame(options.Split(' ')), mention);

    [Fact]
    public void NoDisplayOrASecondGameEndsInOneClearLine()
    {
        using (new App(MossbellGame.Definition, _device))
        {
            AssertRefuses(_display.StartGame("--data-dir", Folder), "already running");
        }

        _display.Name = "";
        AssertRefuses(_display.StartGame("--data-dir", Folder), "no display");
    }

    private static void AssertRefuses(Process game, string mention)
    {
        var complaint = game.StandardError.ReadToEnd().TrimEnd();
        game.WaitForExit();
        Assert.InRange(game.ExitCode, 1, 2);
        Assert.Contains(mention, complaint);
        Assert.DoesNotContain('\n', complaint);
    }
}
