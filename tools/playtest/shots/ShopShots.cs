/*
 * Photographs the shop, the wheel and the gifts, mostly as a player would reach them, by tapping
 * from the map. OnTheMap gives the tours a common start: a save with the guide done and 1250
 * coins, a launch, and the map on the screen. Anything that must differ from that, such as the
 * platform or an extra saved value, is set before it is called.
 */
namespace Mossbell.Playtest;

/// <summary>The shop on both kinds of platform, the wheel, and the small gifts and offers.</summary>
public static class ShopShots
{
    [Shots("shop")]
    public static void Window(Photographer camera) => OnTheMap(camera, player =>
    {
        camera.Take(player, "coins", 1.5, "Buttons/Shop");
        camera.Take(player, "waiting", 0.3, "coins3000/Buy");
        camera.Take(player, "store", 1.5);
        camera.Take(player, "bought", 3.5, "Store/Confirm");
        player.Tap("Gift/Claim");
        camera.Take(player, "lives", 1.5, "LivesTab");
        camera.Take(player, "boosters", 1.5, "BoostersTab");
        camera.Take(player, "video-card", 2, "Strip/GemVideo");
        // The card has already been up for 2 seconds in the picture before, so waiting the full
        // RewardSeconds passes the reward point with time to spare.
        camera.Take(player, "video-watched", AdvertCard.RewardSeconds);
        camera.Take(player, "video-wrapped", 2, "Advert/Close");
        camera.Take(player, "video-reward", 2);
        player.Tap("VideoReward/OK");
        // Uses up the remaining videos, however many there are, so that the next tap on CoinVideo
        // shows the limit. The loop relies on each watched video lowering ShopVideosLeft.
        while (GameTestSetting.ShopVideosLeft > 0)
        {
            player.WatchVideo("Strip/CoinVideo");
            player.Tap("VideoReward/OK");
        }

        camera.Take(player, "video-limit", 1.5, "Strip/CoinVideo");
        player.Tap("VideoOffer/OK");
        player.Tap("ShopWindow/Close");
        player.Wait(0.5);
        Templates.Create(PackCards.StarterPackPath, player.Find("Canvas"));
        camera.Take(player, "starter-pack", 1.5);
    });

    [Shots("shop-android")]
    public static void PackLists(Photographer camera)
    {
        // Has to happen before OnTheMap launches the game, which then offers this platform's pack
        // lists. The with expression changes the platform and keeps the device's other properties.
        camera.Host.Device = camera.Host.Device with { Platform = Platform.Android };
        OnTheMap(camera, player =>
        {
            camera.Take(player, "coins", 1.5, "Buttons/Shop");
            camera.Take(player, "gifts", 1.5, "List/More");
            // Drags from right to left, which brings the rest of the row into view.
            player.Drag((600, 0), (-600, 0));
            camera.Take(player, "coins-more", 1.5);
            camera.Take(player, "lives", 1.5, "LivesTab");
            player.Tap("List/More");
            player.Wait(1);
            player.Drag((600, 0), (-600, 0));
            camera.Take(player, "lives-more", 1.5);
        });
    }

    [Shots("shop-level")]
    public static void InALevel(Photographer camera) => OnTheMap(camera, player =>
    {
        player.EnterHopelessLevel(ResultSteps.CoinsInTime, limit: 8);
        camera.Take(player, "videos", 1.5, "TopBar/FreeRewards");
        player.WatchVideo("VideoOffer/CoinVideo");
        camera.Take(player, "reward", 2);
        player.Tap("VideoReward/OK");
        player.WaitForPopup("NeedTime");
        // The shop is opened from the offer itself, so closing it in the next step must lead back
        // to the offer and not to the level.
        camera.Take(player, "window", 1.5, "NeedTime/Owned");
        camera.Take(player, "back-to-the-offer", 1.5, "ShopWindow/Close");
    });

    [Shots("shop-wheel")]
    public static void Wheel(Photographer camera) => OnTheMap(camera, player =>
    {
        camera.Take(player, "free", 2, "Buttons/Wheel");
        camera.Take(player, "stopping", 3.9, "Spin");
        // Taken 3.9 + 1.5 = 5.4 seconds after the spin was started, when the wheel has stopped.
        camera.Take(player, "prize", 1.5);
        camera.Take(player, "advert", 1.5, "WheelReward/OK");
        // Called directly, so that the picture doesn't depend on how many spins are left.
        SpinWheel.Instance!.ShowTomorow(1);
        camera.Take(player, "tomorrow", 1.5);
    });

    [Shots("shop-gifts")]
    public static void Gifts(Photographer camera)
    {
        // A day long past makes the game greet a returning player. It survives the second WithSave
        // in OnTheMap, which adds its own values and clears nothing itself.
        camera.Host.WithSave(() => Prefs.SetString("open_day", "2001/2/3"));
        OnTheMap(camera, player =>
        {
            camera.Take(player, "comeback", 4);
            camera.Take(player, "map", 1.5, "Comeback/Claim");
            camera.Take(player, "offer-coins", 1.5, "FreeCoins");
            player.Tap("QuickOffer/Close");
            camera.Take(player, "offer-lives", 1.5, "FreeLives");
            player.Tap("QuickOffer/Close");
            Templates.Create(RewardPopups.CongratulationPath, player.Find("Canvas"));
            camera.Take(player, "congratulation", 1.5);
            camera.Take(player, "congratulation-reward", 3.5, "Open");
        });
    }

    private static void OnTheMap(Photographer camera, Action<Player> tour)
    {
        camera.Host.WithSave(() =>
        {
            MapSaves.PastTheGuide(cakeLevel: 30);
            GameTestConstan.SetCoin(1250);
        });
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            tour(player);
        });
    }
}
