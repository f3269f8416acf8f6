/*
 * Checks the gifts that the map hands out: the daily comeback gift, the quick offers paid by a
 * video and the congratulation popup. Each OnTheMap call is a new start of the game on the same
 * device, so saved data carries over while the screen is built again. Tests move the device clock
 * between such visits to make a new day. Gains are read either from the coin count or as a text
 * from Wealth.GainedBy.
 */
namespace Mossbell.Tests;

public sealed class DailyGiftTests
{
    /// <summary>
    /// A video broken off leaves the gift at 200 coins and the doubling button in place; a whole
    /// one makes it 400 and removes the button.
    /// </summary>
    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 400)]
    public void TheFirstVisitOfANewDayBringsCoins(bool doubled, int coins)
    {
        using var device = ShopPlay.Device(Platform.Android);
        // The first visit offers nothing but has to happen, since the gift depends on a change
        // from the day last opened.
        device.OnTheMap(player => Assert.False(player.Sees("Comeback")));
        device.Clock.Now += TimeSpan.FromDays(1);
        device.OnTheMap(player =>
        {
            player.Watch("Comeback/Double", toTheEnd: doubled);
            // Coins are still 0 here: this gift is credited by the claim, and doubling changes
            // only what is owed.
            Expect.All(
                Fact.Of("gift", $"X{coins}", player.Reads("Comeback/Count")),
                Fact.Of("coins", 0, GameTestConstan.GetCoin()),
                Fact.Of("double shown", !doubled, player.Sees("Comeback/Double")));
            player.Open("Comeback/Claim");
            Assert.Equal($"{coins}", player.Reads("TopBar/Coins"));
        });
        device.OnTheMap(player => Expect.All(Fact.Of("gift shown", false, player.Sees("Comeback")), Fact.Of("coins", coins, GameTestConstan.GetCoin())));
    }

    [Fact]
    public void ANewDaysGiftThatWasNotClaimedIsStillOwedAfterARestart()
    {
        using var device = ShopPlay.Device();
        device.OnTheMap(player => Assert.False(player.Sees("Comeback")));
        device.Clock.Now += TimeSpan.FromDays(1);
        // This visit ends without a claim, and the next one takes place on the same day, so the
        // gift can only come from what was saved.
        device.OnTheMap(player => Assert.True(player.Sees("Comeback")));
        device.OnTheMap(player =>
        {
            Assert.True(player.Sees("Comeback"));
            player.Open("Comeback/Claim");
        });
        device.OnTheMap(player => Expect.All(Fact.Of("gift shown", false, player.Sees("Comeback")), Fact.Of("coins", 200, GameTestConstan.GetCoin())));
    }

    [Fact]
    public void EveryDayButTheLastOpenedBringsTheGiftAlsoAfterAClockAhead()
    {
        using var device = ShopPlay.Device();
        device.OnTheMap(player => Assert.False(player.Sees("Comeback")));
        var today = device.Clock.Now;
        // Any day that differs from the last one opened pays, even an earlier one. Going 400 days
        // ahead pays, coming back pays, an hour later is the same day and doesn't, and the day
        // after does: three gifts of 200 make the 600 checked at the end.
        foreach (var (day, paid) in new[] { (today.AddDays(400), true), (today, true), (today.AddHours(1), false), (today.AddDays(1), true) })
        {
            // The clock is set before the start, so the map already sees the new day when it
            // opens.
            device.Clock.Now = day;
            device.OnTheMap(player =>
            {
                Assert.True(paid == player.Sees("Comeback"), $"On {day:d} the gift was {(paid ? "not " : "")}offered.");
                if (paid)
                {
                    player.Open("Comeback/Claim");
                }
            });
        }

        device.WithSave(() => Assert.Equal(600, GameTestConstan.GetCoin()));
    }

    /// <summary>
    /// Breaking the video off must gain nothing and leave the offer open, because the second
    /// attempt presses the same button without opening the offer again.
    /// </summary>
    [Theory]
    [InlineData("FreeCoins", "Get 1000 coins by AD", "coins 1000")]
    [InlineData("FreeLives", "Get 20Minutes by AD", "minutes 20")]
    public void AQuickOfferStaysOpenUntilItsVideoIsWatched(string button, string question, string gain)
    {
        using var device = ShopPlay.Device(Platform.Android);
        device.OnTheMap(player =>
        {
            player.Open(button);
            Assert.Equal(question, player.Reads("QuickOffer/Message"));
            Assert.Empty(Wealth.GainedBy(() => player.Watch("QuickOffer/Yes", toTheEnd: false)));
            // The claim lies inside the measured action, so a second credit from it would show up
            // in the gain.
            Assert.Equal(gain, Wealth.GainedBy(() =>
            {
                player.Watch("QuickOffer/Yes");
                player.Open("Gift/Claim");
            }));
            Assert.False(player.Sees("QuickOffer"));
        });
    }

    [Fact]
    public void TheCongratulationPaysOnceWithoutTheOlderTopBar()
    {
        using var device = ShopPlay.Device();
        device.OnTheMap(player =>
        {
            var popup = Templates.Create(RewardPopups.CongratulationPath, player.Find("Canvas"));
            // The level is set before the box is opened, so that the prize is worked out for 71.
            popup.Get<UICongratulationHandle>().idLevel = 71;
            player.Tap("Open");
            player.Wait(3.5);
            // The position is taken while the button exists; both taps then land there, and a
            // second payment would read as 1000 coins and 10 gems.
            var claim = player.Find("Reveal/OK").CanvasPosition;
            Assert.Equal("coins 500, gems 5", Wealth.GainedBy(() =>
            {
                player.TapAt(claim);
                player.TapAt(claim);
                player.Wait(1);
            }));
            // Besides the payment, the claim has to move the saved progress on, drop the entry for
            // the first prize and refresh the coin counter on the map. The popup itself must be
            // gone afterwards.
            Expect.All(
                Fact.Of("second prize", 1, Prefs.GetInt("CongratulationRes2")),
                Fact.Of("first prize kept", false, Prefs.HasKey("Congratulation1")),
                Fact.Of("coins shown", "500", player.Reads("TopBar/Coins")));
            Assert.False(popup.IsAlive());
        });
    }
}
