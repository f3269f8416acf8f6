/*
 * Drives the shop window with scripted players on one simulated device per test: opened from the
 * map, used for reward videos, and reached from the offers of a level. Each OnTheMap or Launch
 * call hands a player to the steps, and the device outlives the call, so what one session saves is
 * there for the next. The steps tap nodes by path, and the checks compare what the screen shows
 * with the stored coins and the game's static settings.
 */
namespace Mossbell.Tests;

public sealed class ShopWindowTests
{
    [Fact]
    public void ItOpensOnTheAskedTabWithItsStripInPlaceEveryTime()
    {
        using var device = ShopPlay.Device();
        device.OnTheMap(player =>
        {
            player.Tap("TopBar/Stamina");
            // The sound is looked for right after the tap and again a second later, so it has to
            // come while the window opens, and just once.
            Assert.DoesNotContain("tab", device.Sounds);
            player.Wait(1);
            Expect.All(
                Fact.Of("lives shown", true, player.Sees("LivesPacks")),
                Fact.Of("coins shown", false, player.Sees("CoinPacks")),
                Fact.Of("tab sounds", 1, device.Sounds.Count(sound => sound == "tab")));
            // Taken on the lives tab and compared with the strip after the second opening, so an
            // opening that leaves the strip shifted shows up.
            var strip = player.Find("Strip").CanvasPosition;

            player.Open("ShopWindow/Close");
            // Closing has to clear the static instance. The next opening shows the coins, not the
            // tab that was open last.
            Assert.Null(ShopController.Instance);
            player.Open("Buttons/Shop");
            Expect.All(
                Fact.Of("lives shown", false, player.Sees("LivesPacks")),
                Fact.Of("coins shown", true, player.Sees("CoinPacks")),
                Fact.Of("strip", strip, player.Find("Strip").CanvasPosition));
        });
    }

    [Fact]
    public void FiveVideosADayPayCoinsOrAGem()
    {
        using var device = ShopPlay.Device(Platform.Android);
        device.OnTheMap(player =>
        {
            player.Open("Buttons/Shop");
            // A video left before its end pays nothing and uses up none of the allowance: the
            // count still reads 5 and the coins 0.
            player.Watch("Strip/CoinVideo", toTheEnd: false);
            Expect.All(Fact.Of("videos left", "5", player.Reads("CoinVideo/Left")), Fact.Of("coins", 0, GameTestConstan.GetCoin()));
            // Both kinds draw on one daily allowance: three coin videos and two gem videos make
            // five. The coins go from the 0 checked above to 300, so 100 for each coin video.
            foreach (var video in new[] { "CoinVideo", "GemVideo", "CoinVideo", "CoinVideo", "GemVideo" })
            {
                player.Watch($"Strip/{video}");
                player.Open("VideoReward/OK");
            }

            Expect.All(
                Fact.Of("strip coins", "300", player.Reads("Strip/Coins")),
                Fact.Of("strip gems", "2", player.Reads("Strip/Gems")),
                Fact.Of("top bar coins", "300", player.Reads("TopBar/Coins")));
        });
        // A new session on the same day: the spent allowance has to come from the save, and
        // neither an advert nor another video may be offered.
        device.OnTheMap(player =>
        {
            player.Open("Buttons/Shop");
            player.Open("Strip/CoinVideo");
            Assert.Equal("Come back tomorrow to collect more rewards.", player.Reads("VideoOffer/Message"));
            Assert.False(player.Sees("Advert") || player.Sees("VideoOffer/CoinVideo"));
            player.Tap("VideoOffer/OK");
        });
        // A full day later the count is back at 5. The new day also brings a popup, which is
        // claimed before the shop is opened.
        device.Clock.Now += TimeSpan.FromDays(1);
        device.OnTheMap(player =>
        {
            player.Tap("Comeback/Claim");
            player.Open("Buttons/Shop");
            Assert.Equal("5", player.Reads("GemVideo/Left"));
        });
    }

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.Ios)]
    public void ALevelsVideoPaysOnceWithoutTheShopWindowAndCostsNoTime(Platform platform)
    {
        using var device = ShopPlay.Device(platform);
        device.Launch(player =>
        {
            player.EnterHopelessLevel(ResultSteps.CoinsInTime, limit: 60);
            player.Open("TopBar/FreeRewards");
            var secondsLeft = GameTestSetting.CUS_NUM;
            Assert.Equal("coins 100", Wealth.GainedBy(() =>
            {
                player.Watch("VideoOffer/CoinVideo");
                // Up to a second may pass around the video, but its length must not be taken off
                // the level's time.
                Assert.InRange(GameTestSetting.CUS_NUM, secondsLeft - 1, secondsLeft);
                player.Open("VideoReward/OK");
            }));
            Expect.All(
                Fact.Of("shop videos", 1, Prefs.GetInt("CountWatchAdsShop")),
                Fact.Of("shop shown", false, player.Sees("ShopWindow")),
                Fact.Of("offer shown", false, player.Sees("VideoOffer")));
            // The level's clock has to run on after the reward; if it stayed stopped, this
            // condition would never be met.
            player.WaitUntil(() => GameTestSetting.CUS_NUM < secondsLeft - 3);
        });
    }

    [Theory]
    [InlineData("NeedCustomers", ResultSteps.CoinsFromCustomers, 1)]
    [InlineData("NeedTime", ResultSteps.CoinsInTime, 8)]
    [InlineData("SecondChance", ResultSteps.NobodyLeaves, 9)]
    public void AnOfferComesBackAfterEachVisitToTheShop(string offer, int rule, int limit)
    {
        using var device = ShopPlay.Device(Platform.Android, hasVideos: false);
        device.Launch(player =>
        {
            player.EnterHopelessLevel(rule, limit);
            player.WaitForPopup(offer);
            player.Open($"{offer}/Owned");
            Expect.All(Fact.Of("offer shown", false, player.Sees(offer)), Fact.Of("boosters shown", true, player.Sees("ShopWindow/Body/Boosters")));
            // That the offer returns is proved by the next step, which opens a button on it.
            player.Open("ShopWindow/Close");

            player.Open($"{offer}/Buy");
            Expect.All(Fact.Of("offer shown", false, player.Sees(offer)), Fact.Of("coins shown", true, player.Sees("CoinPacks")));
            player.Buy("coins1");
            player.Open("ShopWindow/Close");

            // The same button led to the coin packs before the purchase. Now it pays, 9900 coins
            // are left, and the level goes on without the offer.
            player.Open($"{offer}/Buy");
            Expect.All(
                Fact.Of("coins", 9900, GameTestConstan.GetCoin()),
                Fact.Of("offer shown", false, player.Sees(offer)),
                Fact.Of("paused", false, GameTestSetting.isOnPause));
        });
    }

    [Fact]
    public void TheLostPopupLeadsToBoostersAndToStaminaAndComesBack()
    {
        // With TiLi at 0, the lost popup's Play button leads to the stamina question instead of a
        // new level.
        using var device = ShopPlay.Device(save: () => GameManager.Main.TiLi = 0);
        device.Launch(player =>
        {
            player.EnterHopelessLevel(ResultSteps.CoinsInTime, limit: 8, level: 30);
            player.WaitForPopup("NeedTime");
            player.Tap("NeedTime/Close");
            player.WaitForPopup("GameLost");

            player.Open("GameLost/Plus");
            player.Open("ShopWindow/Boosters/Buy");
            player.Open("NoCoins/Yes");
            Assert.True(player.Sees("CoinPacks"));
            player.Open("ShopWindow/Close");
            // The declined offer must not return with the lost popup when the shop closes.
            Assert.False(player.Sees("NeedTime"));

            player.Open("GameLost/Play");
            player.Open("NoStamina/Yes");
            Assert.False(player.Sees("GameLost"));
            player.Watch("LivesPacks/Watch");
            player.Open("Gift/Claim");
            player.Open("ShopWindow/Close");

            // Held before the tap, so that the wait follows this very popup whatever the static
            // field refers to later.
            var lost = GameLost.intance;
            player.Tap("GameLost/Play");
            player.WaitUntil(() => !lost.IsAlive() && GameTestSetting.isStartGame);
        });
    }
}
