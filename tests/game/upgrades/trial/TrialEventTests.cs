/*
 * Plays the trial event, four levels in the sushi restaurant for a player of the cake shop: when
 * its button shows, what its levels lend and what it leaves behind. The tests start on the map and
 * read the game's static settings directly. The event changes the current restaurant and the
 * upgrade levels while it runs, so the checks look for leftovers there as well as at the reward.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Tests;

public class TrialEventTests
{
    [Fact]
    public void TheEventRunsFromTheFifthWinToItsGiftAndLeavesTheSushiShopAsItWas() => MapPlay.From(cakeLevel: 5, () => Tea_Up = 2, player =>
    {
        Assert.False(player.Sees("TrialButton"));
        player.WinShortLevel(level: 5, stars: 1);
        ReturnToMap(player);
        // The event has just begun with 48 hours to go; the open last digit allows for up to ten
        // seconds since then.
        Assert.StartsWith("47:59:5", player.Reads("TrialButton"));
        player.Open("TrialButton");

        for (var level = 1; level <= 4; level++)
        {
            // The covers lie over the levels still ahead: three at level 1, none at level 4.
            Assert.True(player.Sees($"Trial/Level{level}/Marker") && player.FindAll("Trial/Cover").Count() == 4 - level);
            player.Open($"Trial/Level{level}");
            player.Tap("LevelStart/Play");
            player.WaitForScene(GameTestConstan.id_Sushi);
            // The trial lends level 3 although the save has 2, which has to be back at the end.
            Assert.Equal(3, Tea_Up);
            Assert.True(player.PlayLevel(Skill.Expert).Stars > 0, $"Trial level {level} was lost.");
            ReturnToMap(player);
        }

        // Counted right before the gift, so that the five more come from the gift alone.
        var boosters = MapPlay.BoostersOwned;
        player.Open("Trial/Gift");
        player.Tap("Gift/Claim");
        player.WaitUntil(() => !player.Sees("Trial"));
        Expect.All(
            Fact.Of("boosters", boosters + 5, MapPlay.BoostersOwned),
            Fact.Of("trial button shown", false, player.Sees("TrialButton")),
            Fact.Of("trial levels", 1, Num_Levels_Experience));
        Expect.All(
            Fact.Of("restaurant", Restaurant.Cake, IDRestaurant),
            Fact.Of("sushi levels", 1, getMaxLevel(Restaurant.Sushi)),
            Fact.Of("best stars under the sushi level's number", true, Prefs.GetInt("numberStar_2_30") is >= 1 and <= 3));
        Expect.All(Fact.Of("tea", 2, Tea_Up), Fact.Of("sushi pans", 1, Pan_Sushi_Up));
    });

    [Fact]
    public void LeavingGoesBackToTheOwnRestaurantEvenIfNoneWasStored() => MapPlay.From(
        cakeLevel: 6,
        () =>
        {
            tiYna_isShow = 1;
            Prefs.DeleteKey("RestaurantId");
        },
        player =>
        {
            player.Open("TrialButton");
            // Neither level 2 nor the gift is open yet, so these taps must bring no window and no
            // boosters.
            player.Open("Trial/Level2");
            player.Open("Trial/Gift");
            Assert.False(player.Sees("LevelStart") || MapPlay.BoostersOwned > 0);

            // Backs out of a trial level's start window, then out of the event. With no restaurant
            // stored, Play must still offer the cake shop's level 6.
            player.Open("Trial/Level1");
            player.Open("LevelStart/Close");
            player.Open("Trial/Close");
            player.Open("Buttons/Play");
            Assert.Equal("Level 1-6", player.Reads("LevelStart/Title"));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheButtonShowsForTwoDaysFromEverySeventhMidnight(bool firstFromAClockAhead)
    {
        using var device = new HeadlessHost();
        device.WithSave(() =>
        {
            MapSaves.PastTheGuide(cakeLevel: 6);
            tiYna_isShow = 1;
        });

        // The first visit is at nine in the morning. A cycle that a clock 400 days ahead started is back at it as if it had started then.
        var first = device.Clock.Now;
        (double, string?)[] visits = [(0, "47:5"), (24.5, "23:"), (48.5, null), (158.5, null), (159.5, "47:5")];
        // Counted from nine o'clock, 158.5 hours end at 23:30 before the seventh midnight, so the
        // button is still hidden; 159.5 end at 00:30 after it, and the countdown starts again from
        // 48 hours.
        foreach (var (hoursLater, countdown) in firstFromAClockAhead ? visits.Prepend((400 * 24, "47:5")) : visits)
        {
            device.Clock.Now = first.AddHours(hoursLater);
            device.Launch(player =>
            {
                player.GoToMap();
                player.Wait(2);
                // A hidden button gives null, a shown one its text cut to the expected length. If
                // it shows when it shouldn't, the cut leaves an empty string, which isn't null and
                // fails.
                Assert.Equal(countdown, player.Sees("TrialButton") ? player.Reads("TrialButton")[..(countdown?.Length ?? 0)] : null);
            });
        }
    }

    private static void ReturnToMap(Player player)
    {
        player.Tap("GameWin/Close");
        player.WaitForScene(GameTestConstan.id_map);
        player.Wait(2);
    }
}
