namespace Mossbell.Playtest;

/// <summary>The shop on both kinds of platform, the wheel, and the small gifts and offers.</summary>
public static class ShopShots
{
    [Shots("shop")]
    public static void Window(Photographer camera) => OnTheMap(camera, player =>
    {
        camera.After(player, "Buttons/Shop", "coins");
        camera.After(player, "coins3000/Buy", "waiting", seconds: 0.3);
        camera.After(player, null, "store");
        camera.After(player, "Store/Confirm", "bought", seconds: 3.5);
        player.Tap("Gift/Claim");
        camera.After(player, "LivesTab", "lives");
        camera.After(player, "BoostersTab", "boosters");
        camera.After(player, "Strip/GemVideo", "video-wrapped", seconds: 2);
        camera.After(player, null, "video-reward", seconds: 2);
        player.Tap("VideoReward/OK");
        while (GameTestSetting.ShopVideosLeft > 0)
        {
            player.Tap("Strip/CoinVideo");
            player.Tap("VideoReward/OK");
        }

        camera.After(player, "Strip/CoinVideo", "video-limit");
        player.Tap("VideoOffer/OK");
        player.Tap("ShopWindow/Close");
        player.Wait(0.5);
        Templates.Create(PackCards.StarterPackPath, player.Find("Canvas"));
        camera.After(player, null, "starter-pack");
    });

    [Shots("shop-android")]
    public static void PackLists(Photographer camera)
    {
        camera.Host.Device = camera.Host.Device with { Platform = Platform.Android };
        OnTheMap(camera, player =>
        {
            camera.After(player, "Buttons/Shop", "coins");
            camera.After(player, "List/More", "gifts");
            player.Drag((600, 0), (-600, 0));
            camera.After(player, null, "coins-more");
            camera.After(player, "LivesTab", "lives");
            player.Tap("List/More");
            player.Wait(1);
            player.Drag((600, 0), (-600, 0));
            camera.After(player, null, "lives-more");
        });
    }

    [Shots("shop-level")]
    public static void InALevel(Photographer camera) => OnTheMap(camera, player =>
    {
        player.EnterHopelessLevel(ResultSteps.CoinsInTime, limit: 8);
        camera.After(player, "TopBar/FreeRewards", "videos");
        camera.After(player, "VideoOffer/CoinVideo", "reward", seconds: 2);
        player.Tap("VideoReward/OK");
        player.WaitForPopup("NeedTime");
        camera.After(player, "NeedTime/Owned", "window");
        camera.After(player, "ShopWindow/Close", "back-to-the-offer");
    });

    [Shots("shop-wheel")]
    public static void Wheel(Photographer camera) => OnTheMap(camera, player =>
    {
        camera.After(player, "Buttons/Wheel", "free", seconds: 2);
        camera.After(player, "Spin", "stopping", seconds: 3.9);
        camera.After(player, null, "prize");
        camera.After(player, "WheelReward/OK", "advert");
        SpinWheel.Instance!.ShowTomorow(1);
        camera.After(player, null, "tomorrow");
    });

    [Shots("shop-gifts")]
    public static void Gifts(Photographer camera)
    {
        camera.Host.WithSave(() => Prefs.SetString("open_day", "2001/2/3"));
        OnTheMap(camera, player =>
        {
            camera.After(player, null, "comeback", seconds: 4);
            camera.After(player, "Comeback/Claim", "map");
            camera.After(player, "FreeCoins", "offer-coins");
            player.Tap("QuickOffer/Close");
            camera.After(player, "FreeLives", "offer-lives");
            player.Tap("QuickOffer/Close");
            Templates.Create(RewardPopups.CongratulationPath, player.Find("Canvas"));
            camera.After(player, null, "congratulation");
            camera.After(player, "Open", "congratulation-reward", seconds: 3.5);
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

    private static void After(this Photographer camera, Player player, string? tap, string name, double seconds = 1.5)
    {
        if (tap is not null)
        {
            player.Tap(tap);
        }

        player.Wait(seconds);
        camera.Take(player, name);
    }
}
