/*
 * Lets bots play levels inside LevelPlay's Run: the steady one has to win thirty levels in a row
 * in each shop, two are timed against their skill's figures, and the idle one has to lose.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class CookTests
{
    [Theory]
    [InlineData(Restaurant.Cake)]
    [InlineData(Restaurant.Burger)]
    [InlineData(Restaurant.Sushi)]
    [InlineData(Restaurant.Pizza)]
    public void TheSteadyPlayerWinsTheFirstThirtyLevelsOnItsOwnWinnings(int shop) => Run(player =>
    {
        var career = new Career(player, shop, seed: 1);
        // The levels run in order on one career, so each starts from what the earlier ones earned.
        Assert.All(Enumerable.Range(1, 30), level => Assert.True(career.PlayNext().Won, $"Level {level} was lost."));
    });

    [Theory]
    [InlineData("steady", 0.6, 0.45)]
    [InlineData("expert", 0.25, 0.2)]
    public void ABotIsNoQuickerThanItsSkill(string name, double reaction, double interval) => Run(player =>
    {
        const double Rounding = 0.001;
        var (taps, cookedAt, waits) = (new List<double>(), (double?)null, new List<double>());
        player.EnterLevel(Restaurant.Burger, 30, upgrades: 2);
        // Runs after each frame. cookedAt keeps the first moment at which the pan was seen
        // complete; once it no longer is, the difference is a wait. The wait has to be added
        // before the last line clears cookedAt.
        player.AfterFrame = () =>
        {
            taps.AddRange(Input.WasPressed ? [Time.Elapsed] : []);
            waits.AddRange(cookedAt is { } since && !KitchenPlay.Pan().isComplete ? [Time.Elapsed - since] : []);
            cookedAt = KitchenPlay.Pan().isComplete ? cookedAt ?? Time.Elapsed : null;
        };

        player.PlayLevel(Skill.All.Single(skill => skill.Name == name));

        // Taps fall on frames, so the shortest gap may exceed the interval by one frame.
        Assert.InRange(taps.Zip(taps.Skip(1), (first, second) => second - first).Min(), interval - Rounding, interval + Player.FrameSeconds);
        Assert.InRange(waits.Min(), reaction - Rounding, 2 * reaction);
    });

    [Fact]
    public void TheIdlePlayerDeclinesTheOfferAndLoses() => Run(player =>
    {
        player.EnterLevel(Restaurant.Cake, 2);

        Assert.False(player.PlayLevel(Skill.Idle).Won);
        Assert.Equal(0, Current_Dishes);
    });
}
