using System.CommandLine;
using System.Diagnostics;
using Mossbell.Desktop;

namespace Mossbell.Playtest;

/// <summary>
/// Shows a bot's play in the game's own window, in real time. The clock stays the bot's, so a slow machine skips pictures
/// and never loses a level. By mouse, each tap leaves through xdotool and comes back in through the window.
/// </summary>
internal sealed class Spectator : IDisposable
{
    private static readonly TimeSpan LongestWithoutPicture = TimeSpan.FromSeconds(0.5);

    private readonly GameWindow _window;
    private readonly XdotoolMouse? _mouse;
    private readonly Stopwatch _sincePicture = Stopwatch.StartNew();

    public Spectator(HeadlessHost device, bool byMouse)
    {
        _window = new GameWindow(device.Size = (1280, 720));
        _mouse = byMouse ? new XdotoolMouse(_window) : null;
        device.Textures = _window.Textures;
    }

    public static Option<bool> MouseOption() => new("--mouse") { Description = "Plays in a window, in real time, and moves the real mouse with xdotool." };

    public void Join(Player player)
    {
        var (clock, start) = (Stopwatch.StartNew(), Time.RealElapsed);
        player.Finger = _mouse is null ? player.Finger : _mouse.Point;
        player.AfterFrame += () => Show(TimeSpan.FromSeconds(Time.RealElapsed - start) - clock.Elapsed);
    }

    public void Dispose() => _window.Dispose();

    private void Show(TimeSpan ahead)
    {
        if (_window.IsClosing)
        {
            throw new PlaytestException("The window was closed.");
        }

        if (ahead > TimeSpan.Zero)
        {
            Thread.Sleep(ahead);
        }

        // A scene waits for its pictures, which are uploaded as frames are shown.
        if (ahead > TimeSpan.Zero || _sincePicture.Elapsed > LongestWithoutPicture || _window.Textures.Progress < 1)
        {
            _window.Show(App.Current);
            _sincePicture.Restart();
        }
    }
}
