/*
 * Checks that a burger level fits its window when the window changes shape during play or between
 * levels. Layout plays the sequence of window sizes on a fresh HeadlessHost and writes the
 * resulting places as text, so two histories that end in the same shape can be compared line by
 * line. The first test instead looks at the stations directly and then wins the level to show that
 * it is still playable.
 */
namespace Mossbell.Tests;

public class WindowShapeTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(2520, 1080)]
    public void TheBurgerShopsLowerCounterStaysInViewWhenATabletShapedWindowIsWidened(int width, int height)
    {
        // The level begins at 4:3 and is resized only after its opening, to 16:10 in one case and
        // 21:9 in the other.
        using var device = new HeadlessHost { Size = (1440, 1080) };
        device.Launch(player =>
        {
            player.EnterLevel(Restaurant.Burger, 3);
            player.WaitForOpening();
            Screen.Resize(width, height);
            player.Step();
            // A point 40 units below each station is tested, so that a station whose middle is
            // only just on screen fails.
            Assert.All(player.Find("Stations").GetAll<ProductObject>(), station => Assert.True(Screen.Bounds.Contains(station.Node.CanvasPosition - (0, 40))));
            Assert.True(player.PlayLevel(Skill.Expert).Won);
        });
    }

    // The canvas of a level begun in a tablet-shaped window is taller than the room is wide enough for in a wide one.
    [Theory]
    [InlineData(1440, 2520)]
    [InlineData(2520, 1440)]
    public void ALevelWhoseWindowChangesShapeIsLaidOutAsIfItHadBegunInThatShape(int first, int then) =>
        Assert.Equal(Layout(then, then), Layout(first, then));

    // The seats of a level stand by its own window's shape, not by that of the level before it.
    [Fact]
    public void ALevelAfterOneInATabletShapedWindowIsLaidOutAsIfItCameFirst() =>
        Assert.Equal(Layout(2520, 2520), Layout(2520, 2520, before: 1440));

    /// <summary>
    /// The level under test begins at width first and is resized to then; equal values give the
    /// reference without a change of shape. With before set, another level is played first at that
    /// width, so (2520, 2520, 1440) shows whether anything of the 1440 level lingers.
    /// </summary>
    private static string[] Layout(int first, int then, int? before = null)
    {
        string[] seen = [];
        using var device = new HeadlessHost { Size = (before ?? first, 1080) };
        device.Launch(player =>
        {
            if (before is not null)
            {
                player.EnterLevel(Restaurant.Burger, 3);
                player.WaitForOpening();
                Screen.Resize(first, 1080);
                player.Step();
            }

            player.EnterLevel(Restaurant.Burger, 3);
            player.WaitForOpening();
            Screen.Resize(then, 1080);
            player.Step();
            // Places are rounded to whole units, which keeps tiny floating-point differences from
            // failing the comparison.
            string Place(Rect rect) => $"{rect.Left:F0} {rect.Bottom:F0} {rect.Width:F0} {rect.Height:F0}";
            // Seat positions are local to the Customers node and must be converted, or a shift of
            // that node would go unnoticed.
            var seats = GamePlay.Instance.barPosObjects.Select(seat => player.Find("Customers").ToCanvas(seat.pos));
            seen =
            [
                $"screen {Place(Screen.Bounds)}",
                $"seats {string.Join(", ", seats.Select(seat => $"{seat.X:F0} {seat.Y:F0}"))}",
                $"coins {player.Find("Coins1").CanvasPosition.Y:F0}",
                .. new[] { "Room", "Worktop", "Stations" }.Select(name => $"{name} {Place(player.Find(name).CanvasRect)} {player.Find(name).CanvasScale.Y:F2}"),
            ];
        });
        return seen;
    }
}
