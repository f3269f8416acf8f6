/*
 * Checks how stamina comes back over time and how unlimited stamina runs out, on a clock the tests
 * can move. Each test writes its state in the save step of MapPlay.From, then reads the toolbar or
 * GameManager once the map is open. A point falls due every 300 seconds up to 10, and the state is
 * the number of points plus the moment the next one is due.
 */
namespace Mossbell.Tests;

public class StaminaTests
{
    /// <summary>
    /// The first point falls due at the saved moment and another every 300 seconds after it. With 3
    /// points and 1000 seconds overdue, that is 1 + 3 points, so 7, and the 100 seconds left over
    /// leave 200 to go. A count above 10 stays as it is. Negative values lie ahead: two hours are
    /// kept, two days are cut to 300 seconds.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, "7", 200)]
    [InlineData(2, 600, "5", 300)]
    [InlineData(8, 1000, "10", 300)]
    [InlineData(14, 1000, "14", 300)]
    [InlineData(4, -120, "4", 120)]
    [InlineData(4, -7200, "4", 7200)]
    [InlineData(4, -(2 * 86400), "4", 300)]
    public void TheMapCreditsWhatFellDueWhileTheGameWasClosed(int stamina, int secondsOverdue, string shown, int secondsToNext) => MapPlay.From(
        cakeLevel: 1,
        () => SaveStamina(stamina, Time.Now.AddSeconds(-secondsOverdue)),
        player =>
        {
            Assert.Equal(shown, player.Reads("Stamina/Count"));
            // The 6 seconds allow for the time spent reaching the map.
            Assert.InRange((Toolbar.INSTANCE.TiLi_Finish - Time.Now).TotalSeconds, secondsToNext - 6, secondsToNext);
        });

    [Fact]
    public void APointComesEveryFiveMinutesUntilFullAlsoInTheBackground() => MapPlay.From(
        cakeLevel: 1,
        () => SaveStamina(2, Time.Now.AddSeconds(10)),
        player =>
        {
            player.WaitUntil(() => player.Reads("Stamina/Count") == "3", seconds: 10);
            player.Wait(1);
            Assert.StartsWith("04:5", player.Reads("Stamina/Countdown"));

            player.Leave(TimeSpan.FromMinutes(16));
            Assert.Equal("6", player.Reads("Stamina/Count"));
            // 16 minutes give three points and one minute towards the fourth, so just under 4
            // minutes remain.
            Assert.StartsWith("03:5", player.Reads("Stamina/Countdown"));

            player.Leave(TimeSpan.FromDays(400));
            Expect.All(Fact.Of("stamina", "10", player.Reads("Stamina/Count")), Fact.Of("countdown", "full", player.Reads("Stamina/Countdown")));
        });

    [Fact]
    public void AClockSetBackGivesNothingAndKeepsTheNextPointWhereItWas() => MapPlay.From(
        cakeLevel: 1,
        () => SaveStamina(4, Time.Now.AddSeconds(200)),
        player =>
        {
            var due = Toolbar.INSTANCE.TiLi_Finish;
            player.Leave(TimeSpan.FromHours(-2));
            // The next point is now over two hours off, but the countdown leaves out the hours and
            // still starts with 03.
            Expect.All(
                Fact.Of("stamina", 4, GameManager.Main.TiLi),
                Fact.Of("next point", due, Toolbar.INSTANCE.TiLi_Finish),
                Fact.Of("minutes and seconds", "03:", player.Reads("Stamina/Countdown")[..3]));

            // The clock is now one minute behind where it began, so the point is still due. The
            // next 5 minutes take it past the 200 seconds, for one point.
            player.Leave(TimeSpan.FromHours(2) - TimeSpan.FromMinutes(1));
            Assert.Equal(4, GameManager.Main.TiLi);
            player.Leave(TimeSpan.FromMinutes(5));
            Assert.Equal(5, GameManager.Main.TiLi);
        });

    [Fact]
    public void AClockThatRanAheadAndCameBackStillRegenerates() => MapPlay.From(
        cakeLevel: 1,
        () => SaveStamina(4, Time.Now.AddSeconds(200)),
        player =>
        {
            var ahead = TimeSpan.FromDays(1000) + TimeSpan.FromMinutes(7);
            foreach (var jump in new[] { ahead, -ahead })
            {
                player.Host.Clock.Now += jump;
                // The game has to see each jump in a frame of its own. The leap ahead brings one
                // point, from 4 to 5, unlike a long Leave, and after the way back the countdown
                // starts again from five minutes.
                player.Step();
            }

            Expect.All(Fact.Of("stamina", 5, GameManager.Main.TiLi), Fact.Of("countdown", "04:59", player.Reads("Stamina/Countdown")));
            player.Wait(Toolbar.Recover_time + 1);
            Assert.Equal(6, GameManager.Main.TiLi);
        });

    [Fact]
    public void UnlimitedStaminaShowsItsTotalHoursAndThenEnds() => MapPlay.From(
        cakeLevel: 1,
        () => GameManager.Main.Update_Tili_Immortal((25 * 60) + 1),
        player =>
        {
            // 1501 minutes are 25:01:00, less the seconds since the save. Hours run past 24
            // instead of turning into days.
            Assert.StartsWith("25:00:", player.Reads("Unlimited/Time"));
            Assert.False(player.Sees("Stamina/Count"));

            player.Leave(TimeSpan.FromHours(26));
            Assert.False(player.Sees("Unlimited"));
            Assert.Equal("20", player.Reads("Stamina/Count"));
        });

    // Thirty of the largest packs.
    [Fact]
    public void UnlimitedStaminaGrantsAddUpWithoutABound() => MapPlay.From(
        cakeLevel: 1,
        () => Enumerable.Range(0, 30).ToList().ForEach(_ => GameManager.Main.Update_Tili_Immortal(360)),
        player =>
        {
            // 30 grants of 360 minutes make 180 hours. Seven days and a minute take off 168:01,
            // which leaves 11:59.
            Assert.Matches("^(180:00:00|179:59:5)", player.Reads("Unlimited/Time"));
            player.Leave(TimeSpan.FromDays(7) + TimeSpan.FromMinutes(1));
            Assert.Matches("^(12:00:00|11:5)", player.Reads("Unlimited/Time"));
            player.Leave(TimeSpan.FromHours(12));
            Assert.False(player.Sees("Unlimited"));
        });

    /// <summary>
    /// Meant for the save step, before the map reads both values. A nextPoint in the past means
    /// points are overdue.
    /// </summary>
    private static void SaveStamina(int points, DateTime nextPoint)
    {
        GameManager.Main.TiLi = points;
        StoredDates.WriteInts("tili_finish", nextPoint);
    }
}
