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
    private static readonly TimeSpan LongestWithoutPicture = TimeSpan.FromSeconds(0.25);

    private readonly GameWindow _window;
    private readonly XdotoolMouse? _mouse;
    private readonly Stopwatch _sincePicture = Stopwatch.StartNew();
    private double _shownAt;

    public Spectator(HeadlessHost device, bool byMouse)
    {
        _window = new GameWindow(device.Size = (1280, 720));
        _mouse = byMouse ? new XdotoolMouse(_window) : null;
    }

    public static Option<bool> MouseOption() => new("--mouse") { Description = "Plays in a window, in real time, and moves the real mouse with xdotool." };

    public void Join(Player player)
    {
        player.Host.Textures = _window.Textures;
        player.Finger = _mouse is null ? player.Finger : _mouse.Point;
        player.AfterFrame += Show;
        _shownAt = Time.RealElapsed;
    }

    public void Dispose() => _window.Dispose();

    private void Show()
    {
        if (_window.IsClosing)
        {
            throw new PlaytestException("The window was closed.");
        }

        var played = TimeSpan.FromSeconds(Time.RealElapsed - _shownAt);
        var ahead = played - _sincePicture.Elapsed;
        if (ahead > TimeSpan.Zero || played > LongestWithoutPicture)
        {
            Thread.Sleep(ahead > TimeSpan.Zero ? ahead : TimeSpan.Zero);
            _shownAt = Time.RealElapsed;
            _sincePicture.Restart();

            // The window may be resized while it is watched, and the game lays itself out for what it is shown on.
            App.Current.Screen.Resize(_window.Size.Width, _window.Size.Height);
            _window.Show(App.Current);
        }
    }
}
