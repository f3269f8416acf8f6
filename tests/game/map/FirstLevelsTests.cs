/*
 * Plays the cake shop as a new player would, from the first level to a first upgrade and booster,
 * and also looks at the end of its last level. StartAndWin goes from an open LevelStart popup
 * through a won level back to a settled map, where OpenLevels brings the popup up again. The long
 * test launches one device twice, so the second run sees only what the first one saved.
 */
namespace Mossbell.Tests;

public class FirstLevelsTests
{
    private const int CakePaste = 6;

    /// <summary>
    /// Worked out anew at each reading, so it can be taken before the restart and compared with the
    /// state loaded after it. It joins levels, stars, gift, flour rank, coins, cans and boosters in
    /// one string, and a failure shows them together.
    /// </summary>
    private static string Progress => string.Join(
        " ",
        GameTestSetting.getMaxLevel(Restaurant.Cake),
        string.Concat(Enumerable.Range(1, 8).Select(LevelManager.StarsOf)),
        GameTestSetting.MaxLevelGift(Restaurant.Cake, 0),
        GameTestSetting.Cake_Flour_Up,
        GameTestConstan.GetCoin(),
        GameManager.Main.Can,
        MapPlay.BoostersOwned);

    [Fact]
    public void ANewPlayerWinsSixLevelsSpendsTheTakingsAndFindsItAllKept()
    {
        using var device = new HeadlessHost();
        var progress = "";
        device.Launch(player =>
        {
            player.GoToMap();
            player.Settle();
            // The first level is started without pressing Play on the map, as its popup is already
            // open for a new player; from level 2 on it has to be opened.
            StartAndWin(player);
            for (var level = 2; level <= 6; level++)
            {
                player.Open("Buttons/Play");
                Assert.Equal($"Level 1-{level}", player.Reads("LevelStart/Title"));
                StartAndWin(player);
            }

            Assert.Equal(14, GameManager.Main.TiLi);
            // The star gift is due but pays nothing until the level list is opened, which raises
            // the boosters from 0 to 1.
            Assert.Equal(0, MapPlay.BoostersOwned);
            OpenLevels(player);
            Assert.Equal(1, MapPlay.BoostersOwned);

            var (plain, better) = (UpgradeCatalogue.RankOf(CakePaste, 1), UpgradeCatalogue.RankOf(CakePaste, 2));
            // Levels are won again until the coins cover both the better paste and the booster, so
            // neither purchase below can fail for want of money.
            while (GameTestConstan.GetCoin() < better.Coins + GameTestSetting.PricePatient)
            {
                StartAndWin(player);
                OpenLevels(player);
            }

            Assert.Equal(plain.Value, Common.CakeFlourPrice);
            // Copied before shopping, since the checks that follow compare against the state
            // without the upgrade and booster.
            var (coins, patience, owned) = (GameTestConstan.GetCoin(), GameTestSetting.TIME_CUS, GameTestData.boostTestPatient);
            var booster = Booster.Patience.Name;
            string[] shopping = ["IngredientsTab", $"Item{CakePaste}", "Info/Buy", "LevelsTab", "BuyBoosters", $"BoosterShop/{booster}/Buy", "BoosterShop/Close"];
            // The order is that of the screens: each step opens what holds the next button, and
            // the booster shop is closed last to free the popup beneath.
            Array.ForEach(shopping, player.Open);
            Expect.All(
                Fact.Of("coins", coins - better.Coins - GameTestSetting.PricePatient, GameTestConstan.GetCoin()),
                Fact.Of("patience boosters", owned + 1, GameTestData.boostTestPatient));

            player.Open($"Slots/{booster}");
            player.Tap("LevelStart/Play");
            player.WaitForScene(GameTestConstan.id_Cake);
            // A served dish shows that the level is running before the price and patience are
            // read.
            player.PlayUntil(() => GameTestSetting.Current_Dishes > 0);
            // The booster bought above is spent on this level, so the count is back at owned while
            // patience has doubled.
            Expect.All(
                Fact.Of("flour price", better.Value, Common.CakeFlourPrice),
                Fact.Of("patience", 2 * patience, GameTestSetting.TIME_CUS),
                Fact.Of("patience boosters", owned, GameTestData.boostTestPatient));
            Win(player);
            progress = Progress;
        });

        device.Launch(player =>
        {
            player.GoToMap();
            player.Settle();
            Assert.Equal(progress, Progress);
            Assert.Equal($"{GameTestConstan.GetCoin()}", player.Reads("TopBar/Coins/Count"));
        });
    }

    [Fact]
    public void WinningLevelEightyOpensEveryLevelAndKeepsTheLastOneOnOffer() => MapPlay.From(
        cakeLevel: 80,
        () => Array.ForEach(UpgradeCatalogue.Restaurants[Restaurant.Cake], item => item.Level = UpgradeItem.MaxLevel),
        player =>
        {
            // The save has all cake items at their highest rank, which gives the player the best
            // kitchen for level 80.
            player.Open("Buttons/Play");
            StartAndWin(player);
            // The counter goes to 81, one past the last level, yet the popup must still offer
            // level 80.
            Assert.Equal(81, GameTestSetting.getMaxLevel(Restaurant.Cake));

            OpenLevels(player);
            Assert.Equal("Level 1-80", player.Reads("LevelStart/Title"));
            Assert.True(player.Sees("Level80/Chosen") && !player.Sees("Level80/Cover1") && !player.Sees("Cells/Lock"));
        });

    // Waits out the shaking box of a star gift that is due, and claims the gift.
    private static void OpenLevels(Player player)
    {
        player.Tap("Buttons/Levels");
        player.Wait(3);
        player.Settle();
    }

    private static void StartAndWin(Player player)
    {
        player.Tap("LevelStart/Play");
        player.WaitForScene(GameTestConstan.id_Cake);
        Win(player);
    }

    /// <summary>
    /// Returns only when the map has settled, so that the caller can tap its buttons right away.
    /// </summary>
    private static void Win(Player player)
    {
        Assert.True(player.PlayLevel(Skill.Expert).Won, $"level {GameTestSetting.CurrentLevel}");
        player.Tap("GameWin/Buttons/Close");
        player.WaitForScene(GameTestConstan.id_map);
        player.Settle();
    }
}
