using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Tests;

public sealed class WinTests : IDisposable
{
    private readonly HeadlessHost _device = new();

    public void Dispose() => _device.Dispose();

    [Theory]
    [InlineData(null, 0)]
    [InlineData(null, 2)]
    [InlineData("GameWin/Close", 0)]
    [InlineData("GameWin/Close", 8)]
    [InlineData("NoThanks", 8)]
    public void CoinsAndCansArePaidOnceHoweverThePopupIsLeft(string? button, double secondsBeforeQuitting)
    {
        var coins = 0;
        _device.WithSave(() => MapSaves.PastTheGuide(cakeLevel: 4));
        _device.Launch(player =>
        {
            var before = GameTestConstan.GetCoin();
            player.WinShortLevel(level: 4, stars: 3);
            Assert.True(Current_Coins > 0);
            coins = before + Current_Coins;
            if (button is not null)
            {
                player.Tap(button);
            }

            player.Wait(secondsBeforeQuitting);
            Assert.Equal(secondsBeforeQuitting == 8, Scenes.ActiveIndex == GameTestConstan.id_map);
        });
        _device.WithSave(() => Assert.Equal(
            (coins, 2, 3, 5),
            (GameTestConstan.GetCoin(), GameManager.Main.Can, Prefs.GetInt("numberStar_0_4"), getMaxLevel(Restaurant.Cake))));
    }

    [Fact]
    public void TheBalancesCountUpToWhatTheWinPaid()
    {
        _device.WithSave(() => MapSaves.PastTheGuide(cakeLevel: 4));
        _device.Launch(player =>
        {
            var (coins, cans) = (GameTestConstan.GetCoin(), GameManager.Main.Can);
            player.WinShortLevel(level: 4, stars: 3);
            Assert.Equal(($"{coins}", $"{cans}"), (player.Reads("GameWin/Wallet"), player.Reads("GameWin/CanStock")));
            player.WaitUntil(() => player.Sees("NoThanks") || player.Sees("GameWin/Collect"));
            player.Wait(1);
            Assert.Equal(($"{GameTestConstan.GetCoin()}", $"{GameManager.Main.Can}"), (player.Reads("GameWin/Wallet"), player.Reads("GameWin/CanStock")));
            Assert.True(GameTestConstan.GetCoin() > coins && GameManager.Main.Can > cans);
        });
    }

    [Theory]
    [InlineData("t1", 2, 0)]
    [InlineData("t4", 5, 3)]
    [InlineData("t6", 3, 3)]
    public void TheVideoMultipliesByTheNeedlesZone(string zone, int multiple, double secondsBeforeQuitting)
    {
        var coins = 0;
        _device.Launch(player =>
        {
            var before = GameTestConstan.GetCoin();
            player.WinShortLevel(level: 4, stars: 1);
            player.WaitUntil(() => player.Sees("Multiplier/Video") && Math.Abs(player.Find("Needle").X - player.Find(zone).X) < 15);
            player.Tap("Multiplier/Video");
            player.TapAt(GameWin.Instance!.doubleComp.watchAdBtn.Node.CanvasPosition);
            player.Wait(AdvertCard.RewardSeconds + 0.2);
            player.Tap("Advert/Close");
            coins = before + (Current_Coins * multiple);
            player.Wait(secondsBeforeQuitting);
            Assert.True(secondsBeforeQuitting == 0 || player.Reads("GameWin/Coins") == $"+{Current_Coins * multiple}");
        });
        _device.WithSave(() => Assert.Equal(coins, GameTestConstan.GetCoin()));
    }

    [Fact]
    public void AVideoThatIsCutShortPaysNothingButSparesTheNextAdvert()
    {
        _device.Device = new DeviceFacts("en", Platform.Ios, _device.Device.DataFolder);
        _device.WithSave(() => MapSaves.PastTheGuide(cakeLevel: 4));
        _device.Launch(player =>
        {
            player.WinShortLevel(level: 4, stars: 1);
            var coins = GameTestConstan.GetCoin();
            player.Tap("Multiplier/Video");
            player.Tap("Advert/Close");
            player.Tap("Collect");
            player.WaitForScene(GameTestConstan.id_map);
            Assert.Equal((coins, false), (GameTestConstan.GetCoin(), player.Sees("Advert")));
        });
    }

    [Fact]
    public void CansWaitForEnoughStarsAndTheBestResultIsKept()
    {
        _device.WithSave(() => MapSaves.PastTheGuide(cakeLevel: 10));
        _device.Launch(player =>
        {
            (int Cans, int Best, bool Hint) Win(int stars)
            {
                player.WinShortLevel(level: 10, stars);
                player.Wait(4);
                Assert.Equal(stars, player.FindAll("GameWin/Stars/Star").Count());
                return (GameManager.Main.Can, Prefs.GetInt("numberStar_0_10"), player.Sees("CanHint"));
            }

            Assert.Equal((0, 1, true), Win(stars: 1));
            Assert.Equal((2, 3, false), Win(stars: 3));
            Assert.Equal((2, 3, false), Win(stars: 2));
            Assert.Equal(11, getMaxLevel(Restaurant.Cake));
        });
    }

    [Fact]
    public void TheFirstLevelGivesOneMoreCanOnItsFirstReplay() => _device.Launch(player =>
    {
        foreach (var cans in (int[])[2, 3, 3])
        {
            player.WinShortLevel(level: 1, stars: 1);
            Assert.Equal(cans, GameManager.Main.Can);
        }
    });
}
