/*
 * Drives the heart counter, its half-hour refill, the unlimited period, the heart popup and the
 * video panel through a simulated player and compares stored values with the texts on screen.
 * WithBar saves hearts and gems, opens the bar from a template and passes both player and bar to
 * the test body. Time passes through the player's Leave, Wait and Step, so hours go by without
 * real waiting. Stored dates are written directly to set up a past or a clock that ran ahead.
 */
namespace Mossbell.Tests;

public class HeartTests
{
    /// <summary>
    /// A heart falls due every 1800 seconds. In the second case 4000 seconds hold two hearts and
    /// 400 seconds over, so 2 becomes 4 and just under 1400 seconds remain, shown as 23:19. In the
    /// third, four hearts are due but the count stops at 5. A start in the future fills the bar,
    /// while an unreadable one credits nothing and begins a new half hour.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 5, "5/5")]
    [InlineData(2, 4000, 4, "23:19")]
    [InlineData(3, 7200, 5, "5/5")]
    [InlineData(1, -60, 5, "5/5")]
    [InlineData(4, null, 4, "29:59")]
    public void OpeningTheBarCreditsTheHeartsThatAreDue(int hearts, int? secondsAgo, int credited, string countdown) => WithBar(hearts, gems: 0, (player, bar) =>
    {
        // The bar is hidden while the stored start changes, because crediting is expected when it
        // becomes active again.
        bar.Node.SetActive(false);
        // Moves the clock to a full second: at 250 ms it advances 750. The sortable date format
        // below drops fractions, which could otherwise shift the countdown by a second.
        player.Leave(TimeSpan.FromMilliseconds(1000 - Time.Now.Millisecond));
        Prefs.SetString(TopBarMap.RefillStartKey, secondsAgo is { } ago ? $"{Time.Now.AddSeconds(-ago):s}" : "no date");
        bar.Node.SetActive(true);
        Expect.All(
            Fact.Of("hearts", credited, GameTestConstan.GetHeart()),
            Fact.Of("hearts shown", $"{credited}", bar.txtHeart.Text),
            Fact.Of("countdown", countdown, bar.txtTimeHeart.Text));
        Expect.All(
            Fact.Of("refill started", credited < 5, Prefs.HasKey(TopBarMap.RefillStartKey)),
            Fact.Of("add shown", credited < 5, player.Sees("AddHeart")));
    });

    /// <summary>
    /// With 1790 seconds spent hidden and 5 shown, 1795 have passed and the count is still 3; the
    /// fourth heart must come within the next 6.
    /// </summary>
    [Fact]
    public void TheRefillGoesOnAfterTheBarWasHiddenAndOverAMissedZero() => WithBar(hearts: 3, gems: 0, (player, bar) =>
    {
        bar.Node.SetActive(false);
        player.Leave(TimeSpan.FromSeconds(1790));
        bar.Node.SetActive(true);
        player.Wait(5);
        Assert.Equal("3", bar.txtHeart.Text);
        player.WaitUntil(() => bar.txtHeart.Text == "4", seconds: 6);

        // One step of 2000 seconds exceeds the whole 1800-second countdown, so the bar never sees
        // it at exactly zero and must still credit the fifth heart.
        player.Step(2000);
        Expect.All(
            Fact.Of("hearts", 5, GameTestConstan.GetHeart()),
            Fact.Of("countdown", "Full", bar.txtTimeHeart.Text),
            Fact.Of("refill started", false, Prefs.HasKey(TopBarMap.RefillStartKey)));
    });

    [Fact]
    public void UnlimitedHeartsThatEndInTheBackgroundGiveTheCountBack() => WithBar(hearts: 5, gems: 0, (player, bar) =>
    {
        // The stored date is the start of a thirty-minute period: ten minutes gone leave just
        // under twenty, hence the 19:5 prefix. The last digit is cut off because it depends on the
        // seconds elapsed.
        StoredDates.WriteText(GameTestSetting.ImmortalHeartKey, Time.Now.AddMinutes(-10));
        player.Leave(TimeSpan.FromSeconds(1));
        Expect.All(
            Fact.Of("icon", bar.sprHeartInfinity, bar.iconHeart.Sprite),
            Fact.Of("count shown", false, player.Sees("Heart/Count")),
            Fact.Of("countdown", "19:5", bar.txtTimeHeart.Text[..4]));

        player.Leave(TimeSpan.FromHours(1));
        Expect.All(
            Fact.Of("icon", bar.sprHeart, bar.iconHeart.Sprite),
            Fact.Of("count shown", true, player.Sees("Heart/Count")),
            Fact.Of("countdown", "5/5", bar.txtTimeHeart.Text));
    });

    /// <summary>
    /// A heart costs 5 gems. Twelve gems would pay for two, leaving 2, so 7 left proves that the
    /// second tap bought nothing; with 4 gems neither tap buys.
    /// </summary>
    [Theory]
    [InlineData(12, 7, 3)]
    [InlineData(4, 4, 2)]
    public void ADoubleTapBuysOneHeartIfTheGemsSuffice(int gems, int gemsLeft, int hearts) => WithBar(hearts: 2, gems, (player, bar) =>
    {
        player.Open("AddHeart");
        // The position is read once, since the second tap must land on the same spot whatever the
        // first did to the popup.
        var buy = player.Find("HeartPopup/Buy").CanvasPosition;
        player.TapAt(buy);
        player.TapAt(buy);
        player.Wait(1);
        Expect.All(
            Fact.Of("gems", gemsLeft, GameTestConstan.GetGem()),
            Fact.Of("gems shown", $"{gemsLeft}", bar.txtGems.Text),
            Fact.Of("hearts shown", $"{hearts}", bar.txtHeart.Text));
    });

    [Fact]
    public void AVideoEarnsAHeartOnceInHalfAnHour() => WithBar(hearts: 0, gems: 0, (player, bar) =>
    {
        player.Open("AddHeart");
        player.Open("HeartPopup/Watch");
        // An advert card may or may not appear here. If it does, it has to run its full reward
        // time and be closed; the heart is expected either way.
        if (player.Sees("Advert"))
        {
            player.Wait(AdvertCard.RewardSeconds);
            player.Open("Advert/Close");
        }

        // The second attempt follows at once, so the count must stay at 1 and the button show the
        // remaining wait instead of its caption.
        player.Open("AddHeart");
        player.Open("HeartPopup/Watch");
        Expect.All(Fact.Of("hearts", 1, GameTestConstan.GetHeart()), Fact.Of("watch", "29:5", player.Reads("HeartPopup/Watch")[..4]));

        player.Leave(TimeSpan.FromMinutes(31));
        player.Wait(1);
        Expect.All(Fact.Of("watch", "Watch", player.Reads("HeartPopup/Watch")), Fact.Of("watch enabled", true, bar.PopupHeart.btnWatch.Interactable));
    });

    [Fact]
    public void AVideoThatAClockAheadRecordedKeepsTheHeartsWaitingHalfAnHourAtMost() => WithBar(hearts: 0, gems: 0, (player, _) =>
    {
        // Taken literally, a record 400 days ahead would block the button for over a year. The
        // wait is expected to be cut to thirty minutes, read as 30:00 or 29:5x.
        StoredDates.WriteText(PopupHeart.LastVideoKey, Time.Now.AddDays(400));
        player.Open("AddHeart");
        Assert.Matches("^(30:00|29:5)", player.Reads("HeartPopup/Watch"));
    });

    /// <summary>
    /// The panel waits until midnight rather than for a fixed span. The test clock stands shortly
    /// after nine, so 14:5x hours remain, and sixteen hours later it is the next day although the
    /// recorded date is still far ahead.
    /// </summary>
    [Fact]
    public void AVideoThatAClockAheadRecordedKeepsThePanelWaitingToTheEndOfTodayOnly() => WithBar(hearts: 5, gems: 0, (player, _) =>
    {
        StoredDates.WriteText(WatchAd.WatchedAtKey, Time.Now.AddDays(400));
        player.Open("HeartsBar/Video");
        Assert.StartsWith("14:5", player.Reads("WatchVideo/Watch"));
        player.Open("WatchVideo/Close");

        player.Leave(TimeSpan.FromHours(16));
        player.Open("HeartsBar/Video");
        Assert.Equal("Watch", player.Reads("WatchVideo/Watch"));
    });

    [Fact]
    public void TheVideoPanelIsReadyAgainEvenIfItMissesTheEndOfTheDay() => WithBar(hearts: 5, gems: 0, (player, _) =>
    {
        StoredDates.WriteText(WatchAd.WatchedAtKey, Time.Now);
        Prefs.SetInt("CountWatchAds", 3);
        player.Open("HeartsBar/Video");
        Assert.StartsWith("14:5", player.Reads("WatchVideo/Watch"));
        Assert.Null(player.Reach(player.Find("WatchVideo/Watch")));

        // The panel stays open across midnight, so it must notice the new day by itself, clear the
        // stored date and reset the video count.
        player.Leave(TimeSpan.FromHours(16));
        player.Wait(1);
        Expect.All(
            Fact.Of("watch", "Watch", player.Reads("WatchVideo/Watch")),
            Fact.Of("watched at kept", false, Prefs.HasKey(WatchAd.WatchedAtKey)),
            Fact.Of("videos watched", 0, Prefs.GetInt("CountWatchAds")));
    });

    /// <summary>
    /// Hearts and gems are saved before the bar is opened, so that it starts from these values.
    /// </summary>
    private static void WithBar(int hearts, int gems, Action<Player, TopBarMap> play) => MapPlay.From(
        cakeLevel: 1,
        () =>
        {
            GameTestConstan.SetHeart(hearts);
            GameTestConstan.SetGem(gems);
        },
        player => play(player, player.OpenTemplate<TopBarMap>("older/Map")));
}
