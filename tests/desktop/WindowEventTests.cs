using Mossbell.Desktop;

namespace Mossbell.Tests;

/// <summary>The game's window in this process, on a display of its own, with xdotool for the mouse.</summary>
public sealed class WindowEventTests : Stage
{
    /// <param name="button">The wheel's button: 4 turns it up, 5 down.</param>
    [Theory]
    [InlineData(1, 4, 1)]
    [InlineData(5, 4, 5)]
    [InlineData(5, 5, -5)]
    public void EachWheelNotchWithinOneFrameCounts(int notches, int button, float expected)
    {
        var wheel = new Wheel();
        Place(Ui.Group("Wheel", size: (4000, 4000)).Add(wheel));
        Assert.Equal(expected, TurnInNewWindow(wheel, notches, button, expected));
    }

    // Each window has a connection of its own, which may be made where the last one's was.
    [Fact]
    public void AWindowOpenedAfterAnotherClosedHearsTheWheel()
    {
        var wheel = new Wheel();
        Place(Ui.Group("Wheel", size: (4000, 4000)).Add(wheel));
        var heard = Enumerable.Range(0, 6).Select(_ => TurnInNewWindow(wheel, 1, 4, 1)).ToArray();
        Assert.Equal([1, 1, 1, 1, 1, 1], heard);
    }

    /// <summary>Opens a window, turns the wheel over it, and gives the notches that reached the game.</summary>
    private float TurnInNewWindow(Wheel wheel, int notches, int button, float expected)
    {
        var before = wheel.Notches;
        using var display = new VirtualDisplay(1000, 700);
        NativeEnvironment.Set("DISPLAY", display.Name);
        using var window = new GameWindow((640, 360));
        window.Show(new DrawList());

        // The window is asked to show, and a notch that comes before it is on the screen goes to what stands under it.
        Frame(window);
        var id = display.Xdotool("search --sync --onlyvisible --name ^Mossbell.Diner$");
        // Moved there from elsewhere, so that the window hears of the pointer: a warp to where it already is says nothing.
        display.Xdotool($"mousemove --window {id} 100 100");
        display.Xdotool($"mousemove --window {id} 320 180");
        Frame(window);

        // All of them come while the game is between two frames. A busy machine may hand them over a little later, so
        // the frames go on for a while; a notch that a frame lost never comes back.
        display.Xdotool($"click --repeat {notches} --delay 1 {button}");
        for (var frame = 0; frame < 80 && wheel.Notches - before != expected; frame++)
        {
            Thread.Sleep(25);
            Frame(window);
        }

        Frame(window);
        return wheel.Notches - before;
    }

    private void Frame(GameWindow window)
    {
        window.Mouse.Poll();
        window.Mouse.Feed(Input);
        Player.Step();
    }

    private sealed class Wheel : Component, IWheelHandler
    {
        public float Notches { get; private set; }

        public void OnWheel(float notches) => Notches += notches;
    }
}
