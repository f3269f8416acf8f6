/*
 * Checks when adverts and reward videos appear, what they report and how the game carries on after
 * them, by running the whole game on a headless device. The device's platform and its advertFill
 * setting decide what can be shown, and AdService is called directly where a test needs the answer
 * to a single video. The last test replaces the settings server with a local one and looks at
 * which replies AdService accepts.
 */
namespace Mossbell.Tests;

public sealed class AdvertTests
{
    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.Ios)]
    public void AnAdvertClosesAndTheGameGoesOnWithItsSound(Platform platform)
    {
        using var device = new HeadlessHost(platform: platform);
        device.Launch(player =>
        {
            player.WaitForScene(GameTestConstan.id_start);
            player.Wait(1);
            player.Tap("Play");
            player.Leave(TimeSpan.FromMinutes(1));
            player.Wait(5);
            // Leaving for a minute and coming back must not stack a second advert on the one Play
            // opened, nor let the scene change behind it.
            Expect.All(Fact.Of("adverts", 1, player.FindAll("Advert").Count()), Fact.Of("scene", GameTestConstan.id_start, Scenes.ActiveIndex));
            player.Tap("Advert/Close");
            player.WaitForScene(GameTestConstan.id_map);
            player.Wait(2);
            Expect.All(
                Fact.Of("advert shown", false, player.Sees("Advert")),
                Fact.Of("time scale", 1, Time.Scale),
                Fact.Of("listener volume", 1, Audio.ListenerVolume),
                Fact.Of("music volume", 0, Audio.GetVolume("MusicVol")));

            player.Leave(TimeSpan.FromMinutes(1));
            player.Tap("Advert/Close");
            player.Wait(1);
            Assert.False(player.Sees("Advert"));
        });
    }

    /// <summary>
    /// RewardSeconds has to stay a constant, since attribute arguments allow nothing else. The rows
    /// sit just past that limit and, at 2 seconds, short of it.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, AdvertCard.RewardSeconds + 0.1, true)]
    [InlineData(Platform.Android, 2, false)]
    [InlineData(Platform.Ios, AdvertCard.RewardSeconds + 0.1, true)]
    [InlineData(Platform.Ios, 2, false)]
    [InlineData(Platform.Desktop, AdvertCard.RewardSeconds + 0.1, true)]
    [InlineData(Platform.Desktop, 2, false)]
    public void AVideoReportsOnceWhetherItWasWatchedToTheEnd(Platform platform, double seconds, bool earned)
    {
        using var device = new HeadlessHost(platform: platform);
        var results = new List<bool>();
        device.Launch(player =>
        {
            player.WaitForScene(GameTestConstan.id_start);
            player.WaitUntil(AdService.Instance.IsRewardVideoIsReady);
            AdService.Instance.showRewardVideo(results.Add, "");
            player.Wait(seconds);
            // The result is due when the advert closes, not when the reward time is reached.
            Assert.Empty(results);
            var note = Words.Of(earned ? "AdvertCard.Earned" : "AdvertCard.WatchToTheEnd").Text;
            Assert.Equal(note, player.Find("Advert/Note").Get<Label>().Text);
            player.Tap("Advert/Close");
            // Time passes and the game is left once more, so that a second report would have its
            // chance to land in the list.
            player.Wait(5);
            player.Leave(TimeSpan.FromSeconds(1));
        });
        Assert.Equal([earned], results);
    }

    [Fact]
    public void WithNothingLoadedAVideoIsDeclinedAndPlayGoesStraightOn()
    {
        using var device = new HeadlessHost(platform: Platform.Android);
        device.WriteSettings(("advertFill", "none"));
        device.Launch(player =>
        {
            player.WaitForScene(GameTestConstan.id_start);
            player.Wait(1);
            // The callback stands for the reward. Declining must return false without running it,
            // here and again on the map.
            Assert.False(AdService.OfferVideo(() => Assert.Fail("No video was shown."), ""));
            player.Tap("NoAdvert/OK");
            player.GoToMap();
            Assert.False(AdService.OfferVideo(() => Assert.Fail("No video was shown."), ""));
            player.Tap("NoAdvert/Close");
        });
    }

    /// <summary>
    /// The first row is the good reply. The others break one thing each: version, type of the code,
    /// a number too large for an int, shape of the data, JSON itself, HTTP status. In the 1e99 row
    /// adNumber is a valid 7, yet 1 is expected, so a reply counts as a whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"data":{"version":"1.0.0","adNumber":7,"adType":3}}""", 200, 7, 3)]
    [InlineData("""{"code":200,"data":{"version":"0.9","adNumber":7,"adType":3}}""", 200, 1, 2)]
    [InlineData("""{"code":"200","data":{"version":"1.0.0","adNumber":7,"adType":3}}""", 200, 1, 2)]
    [InlineData("""{"code":200,"data":{"version":"1.0.0","adNumber":7,"adType":1e99}}""", 200, 1, 2)]
    [InlineData("""{"code":200,"data":[]}""", 200, 1, 2)]
    [InlineData("<html>", 200, 1, 2)]
    [InlineData("""{"code":200,"data":{"version":"1.0.0","adNumber":7,"adType":3}}""", 500, 1, 2)]
    public void OnlyAGoodSettingsReplyChangesTheSettings(string body, int status, int number, int type)
    {
        using var server = new LoopbackServer(_ => Reply.Text(body, status));
        using var device = new HeadlessHost("zh-CN", Platform.Ios);
        server.SetAsHostOf(device);
        device.Launch(player =>
        {
            // The rejected rows expect the values AdService has without a reply, so checking
            // before the reply was handled would pass for nothing. Either log line marks that
            // moment.
            player.WaitForOutsideWorld(() => device.LogLines.Any(line => line.Contains("Ads_Type=") || line.Contains("advert settings")));
            Expect.All(Fact.Of("advert number", number, AdService.Instance.Ads_Num), Fact.Of("advert kind", type, AdService.Instance.Ads_Type));
        });
        Assert.Equal("/ads/conf?game=mossbelldiner_v1.0.0", Assert.Single(device.Requests).PathAndQuery);
    }
}
