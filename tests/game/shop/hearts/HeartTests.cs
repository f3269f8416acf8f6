namespace Mossbell.Tests;

public class HeartTests
{
    [Theory]
    [InlineData(5, 100, 5, "5/5")]
    [InlineData(2, 4000, 4, "23:19")]
    [InlineData(3, 7200, 5, "5/5")]
    [InlineData(1, -60, 5, "5/5")]
    [InlineData(4, null, 4, "29:59")]
    public void OpeningTheBarCreditsTheHeartsThatAreDue(int hearts, int? secondsAgo, int credited, string countdown) => WithBar(hearts, gems: 0, (player, bar) =>
    {
        bar.Node.SetActive(false);
        player.Leave(TimeSpan.FromMilliseconds(1000 - Time.Now.Millisecond));
        Prefs.SetString(TopBarMap.RefillStartKey, secondsAgo is { } ago ? $"{Time.Now.AddSeconds(-ago):s}" : "no date");
        bar.Node.SetActive(true);
        Assert.Equal((credited, $"{credited}", countdown), (GameTestConstan.GetHeart(), bar.txtHeart.Text, bar.txtTimeHeart.Text));
        Assert.Equal((credited < 5, credited < 5), (Prefs.HasKey(TopBarMap.RefillStartKey), player.Sees("AddHeart")));
    });

    [Fact]
    public void TheRefillGoesOnAfterTheBarWasHiddenAndOverAMissedZero() => WithBar(hearts: 3, gems: 0, (player, bar) =>
    {
        bar.Node.SetActive(false);
        player.Leave(TimeSpan.FromSeconds(1790));
        bar.Node.SetActive(true);
        player.Wait(5);
        Assert.Equal("3", bar.txtHeart.Text);
        player.WaitUntil(() => bar.txtHeart.Text == "4", seconds: 6);

        player.Step(2000);
        Assert.Equal((5, "Full", false), (GameTestConstan.GetHeart(), bar.txtTimeHeart.Text, Prefs.HasKey(TopBarMap.RefillStartKey)));
    });

    [Fact]
    public void UnlimitedHeartsThatEndInTheBackgroundGiveTheCountBack() => WithBar(hearts: 5, gems: 0, (player, bar) =>
    {
        StoredDates.WriteText(GameTestSetting.ImmortalHeartKey, Time.Now.AddMinutes(-10));
        player.Leave(TimeSpan.FromSeconds(1));
        Assert.Equal((bar.sprHeartInfinity, false, "19:5"), (bar.iconHeart.Sprite, player.Sees("Heart/Count"), bar.txtTimeHeart.Text[..4]));

        player.Leave(TimeSpan.FromHours(1));
        Assert.Equal((bar.sprHeart, true, "5/5"), (bar.iconHeart.Sprite, player.Sees("Heart/Count"), bar.txtTimeHeart.Text));
    });

    [Theory]
    [InlineData(12, 7, 3)]
    [InlineData(4, 4, 2)]
    public void ADoubleTapBuysOneHeartIfTheGemsSuffice(int gems, int gemsLeft, int hearts) => WithBar(hearts: 2, gems, (player, bar) =>
    {
        player.Open("AddHeart");
        var buy = player.Find("HeartPopup/Buy").CanvasPosition;
        player.TapAt(buy);
        player.TapAt(buy);
        player.Wait(1);
        Assert.Equal((gemsLeft, $"{gemsLeft}", $"{hearts}"), (GameTestConstan.GetGem(), bar.txtGems.Text, bar.txtHeart.Text));
    });

    [Fact]
    public void AVideoEarnsAHeartOnceInHalfAnHour() => WithBar(hearts: 0, gems: 0, (player, bar) =>
    {
        player.Open("AddHeart");
        player.Open("HeartPopup/Watch");
        if (player.Sees("Advert"))
        {
            player.Wait(AdvertCard.RewardSeconds);
            player.Open("Advert/Close");
        }

        player.Open("AddHeart");
        player.Open("HeartPopup/Watch");
        Assert.Equal((1, "29:5"), (GameTestConstan.GetHeart(), player.Reads("HeartPopup/Watch")[..4]));

        player.Leave(TimeSpan.FromMinutes(31));
        player.Wait(1);
        Assert.Equal(("Watch", true), (player.Reads("HeartPopup/Watch"), bar.PopupHeart.btnWatch.Interactable));
    });

    [Fact]
    public void TheVideoPanelIsReadyAgainEvenIfItMissesTheEndOfTheDay() => WithBar(hearts: 5, gems: 0, (player, _) =>
    {
        StoredDates.WriteText(WatchAd.WatchedAtKey, Time.Now);
        Prefs.SetInt("CountWatchAds", 3);
        player.Open("HeartsBar/Video");
        Assert.StartsWith("14:5", player.Reads("WatchVideo/Watch"));
        Assert.Null(player.Reach(player.Find("WatchVideo/Watch")));

        player.Leave(TimeSpan.FromHours(16));
        player.Wait(1);
        Assert.Equal(("Watch", false, 0), (player.Reads("WatchVideo/Watch"), Prefs.HasKey(WatchAd.WatchedAtKey), Prefs.GetInt("CountWatchAds")));
    });

    private static void WithBar(int hearts, int gems, Action<Player, TopBarMap> play) => MapPlay.From(
        cakeLevel: 1,
        () =>
        {
            GameTestConstan.SetHeart(hearts);
            GameTestConstan.SetGem(gems);
        },
        player => play(player, player.OpenTemplate<TopBarMap>("older/Map")));
}
