/*
 * Checks what a win pays, when it is stored and what the GameWin popup shows. WinShortLevel brings
 * a test to the popup; the test then closes it, watches a video or quits, and compares coins, cans
 * and stars. Where quitting matters, the balances are read in a WithSave after Launch has ended,
 * so they come from the save and not from the running game.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Tests;

public sealed class WinTests : IDisposable
{
    private readonly HeadlessHost _device = new();

    public void Dispose() => _device.Dispose();

    /// <summary>
    /// A null button means quitting with the popup still open. Zero seconds quits at once, and 8
    /// are enough for the map to load after a button is tapped.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(null, 2)]
    [InlineData("GameWin/Close", 0)]
    [InlineData("GameWin/Close", 8)]
    [InlineData("NoThanks", 8)]
    public void CoinsAndCansArePaidOnceHoweverThePopupIsLeft(string? button, double secondsBeforeQuitting)
    {
        // Declared outside the callback because the check happens after the game has closed.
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
        // The key numberStar_0_4 is shop 0, level 4. Winning level 4 once must raise the cake
        // levels from 4 to 5, however the popup was left.
        _device.WithSave(() => Expect.All(
            Fact.Of("coins", coins, GameTestConstan.GetCoin()),
            Fact.Of("cans", 2, GameManager.Main.Can),
            Fact.Of("stars", 3, Prefs.GetInt("numberStar_0_4")),
            Fact.Of("cake levels", 5, getMaxLevel(Restaurant.Cake))));
    }

    [Fact]
    public void TheBalancesCountUpToWhatTheWinPaid()
    {
        _device.WithSave(() => MapSaves.PastTheGuide(cakeLevel: 4));
        _device.Launch(player =>
        {
            var (coins, cans) = (GameTestConstan.GetCoin(), GameManager.Main.Can);
            player.WinShortLevel(level: 4, stars: 3);
            // The popup opens with the balances from before the win and counts up from there.
            Expect.All(Fact.Of("wallet", $"{coins}", player.Reads("GameWin/Wallet")), Fact.Of("cans", $"{cans}", player.Reads("GameWin/CanStock")));
            player.WaitUntil(() => player.Sees("NoThanks") || player.Sees("GameWin/Collect"));
            player.Wait(1);
            Expect.All(Fact.Of("wallet", $"{GameTestConstan.GetCoin()}", player.Reads("GameWin/Wallet")), Fact.Of("cans", $"{GameManager.Main.Can}", player.Reads("GameWin/CanStock")));
            // Guards the comparison above, which would also hold if the win had paid nothing.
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
            // The multiple depends on where the needle is when tapped, so the tap waits until it
            // is within 15 units of the zone's middle.
            player.WaitUntil(() => player.Sees("Multiplier/Video") && Math.Abs(player.Find("Needle").X - player.Find(zone).X) < 15);
            player.Tap("Multiplier/Video");
            // A second tap on the button that starts the video must not earn a second reward.
            player.TapAt(GameWin.Instance!.doubleComp.watchAdBtn.Node.CanvasPosition);
            player.Wait(AdvertCard.RewardSeconds + 0.2);
            player.Tap("Advert/Close");
            // The multiple replaces the plain payment and is not added to it: takings of 40 in
            // zone t4 give 200 in all, not 240.
            coins = before + (Current_Coins * multiple);
            player.Wait(secondsBeforeQuitting);
            // The shown amount is checked only when there was time to show it; a player who quits
            // at once must still find the coins in the save.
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
            // Read after the win, so the plain takings are already included and any rise would
            // come from the unfinished video.
            var coins = GameTestConstan.GetCoin();
            player.Tap("Multiplier/Video");
            player.Tap("Advert/Close");
            player.Tap("Collect");
            player.WaitForScene(GameTestConstan.id_map);
            Expect.All(Fact.Of("coins", coins, GameTestConstan.GetCoin()), Fact.Of("advert shown", false, player.Sees("Advert")));
        });
    }

    [Fact]
    public void CansWaitForEnoughStarsAndTheBestResultIsKept()
    {
        _device.WithSave(() => MapSaves.PastTheGuide(cakeLevel: 10));
        _device.Launch(player =>
        {
            // The cans and best stars given are running totals after the win, not what that win
            // added.
            void Win(int stars, int cans, int best, bool hint)
            {
                player.WinShortLevel(level: 10, stars);
                player.Wait(4);
                Assert.Equal(stars, player.FindAll("GameWin/Stars/Star").Count());
                Expect.All(
                    Fact.Of("cans", cans, GameManager.Main.Can),
                    Fact.Of("best stars", best, Prefs.GetInt("numberStar_0_10")),
                    Fact.Of("can hint shown", hint, player.Sees("CanHint")));
            }

            // One star at level 10 brings no cans but a hint; three stars then bring 2, and a
            // later win with two stars adds none and does not lower the best result.
            Win(stars: 1, cans: 0, best: 1, hint: true);
            Win(stars: 3, cans: 2, best: 3, hint: false);
            Win(stars: 2, cans: 2, best: 3, hint: false);
            // Three wins of the same level open just one more.
            Assert.Equal(11, getMaxLevel(Restaurant.Cake));
        });
    }

    [Fact]
    public void TheFirstLevelGivesOneMoreCanOnItsFirstReplay() => _device.Launch(player =>
    {
        // These are totals: 2 after the first win, 3 after the first replay, and still 3 after the
        // second.
        foreach (var cans in (int[])[2, 3, 3])
        {
            player.WinShortLevel(level: 1, stars: 1);
            Assert.Equal(cans, GameManager.Main.Can);
        }
    });
}
