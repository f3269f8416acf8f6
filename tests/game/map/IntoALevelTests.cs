/*
 * Plays the way from the map into a level: which level is offered, what a start costs, and whether
 * purchases and boosters reach the kitchen. Each test gives MapPlay.From a level, an action that
 * edits the save and a script for the player. The edit runs after the standard save is written and
 * before the launch, so its values win, and the script begins on the map.
 */
namespace Mossbell.Tests;

public class IntoALevelTests
{
    /// <summary>
    /// The offer stops at level 80: a save at 81 still reads "Level 1-80" and starts level 80.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(81, 80)]
    public void ThePlayButtonOffersTheNewestLevelRightAfterARestart(int highest, int offered) => MapPlay.From(highest, () => { }, player =>
    {
        player.Open("Buttons/Play");
        Assert.Equal($"Level 1-{offered}", player.Reads("LevelStart/Title"));

        player.Tap("LevelStart/Play");
        player.WaitForScene(GameTestConstan.id_Cake);
        Assert.Equal(offered, GameTestSetting.Num_Levels_Cake);
    });

    /// <summary>
    /// One stamina pays for a start and leaves 0; none keeps the player on the map. With unlimited
    /// minutes a start costs nothing, so 0 stays 0 and 6 stays 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, 0)]
    [InlineData(0, 0, false, 0)]
    [InlineData(0, 30, true, 0)]
    [InlineData(6, 30, true, 6)]
    public void ALevelCostsOneStaminaUnlessItIsUnlimited(int stamina, int unlimitedMinutes, bool starts, int left) => MapPlay.From(
        cakeLevel: 2,
        () =>
        {
            GameManager.Main.TiLi = stamina;
            GameManager.Main.Update_Tili_Immortal(unlimitedMinutes);
            StoredDates.WriteInts("tili_finish", Time.Now.AddMinutes(4));
        },
        player =>
        {
            player.Open("Buttons/Play");
            player.Tap("LevelStart/Play");
            // A plain wait, because in the refused case the cake shop never loads and there is no
            // scene to wait for.
            player.Wait(3);
            Expect.All(Fact.Of("in the cake shop", starts, Scenes.ActiveIndex == GameTestConstan.id_Cake), Fact.Of("stamina", left, GameManager.Main.TiLi));
        });

    [Fact]
    public void TheGridAndThePlayButtonEachFillTheirOwnWindow() => MapPlay.From(cakeLevel: 6, () => { }, player =>
    {
        player.Open("Buttons/Play");
        player.Open("LevelStart/Close");
        player.Open("Buttons/Levels");
        player.Open("Level4");
        Assert.Equal("Level 1-4", player.Reads("LevelPage/LevelStart/Title"));

        // Level 4 was chosen in the grid's window, yet the Play button's window has to come back
        // with the newest level, 6.
        player.Open("LevelWindow/Close");
        player.Open("Buttons/Play");
        Assert.Equal("Level 1-6", player.Reads("LevelStart/Title"));
    });

    [Fact]
    public void AMachineBoughtOnTheOtherTabWorksInTheVeryNextLevel() => MapPlay.From(
        cakeLevel: 6,
        () =>
        {
            GameManager.Main.Current_Room = 0;
            Prefs.SetInt("RestaurantId", Restaurant.Burger);
            GameTestConstan.SetCoin(5000);
        },
        player =>
        {
            // Purchase and start happen in one visit to the page, so a machine value read when the
            // page opened would be out of date here.
            foreach (var step in new[] { "Buttons/Levels", "EquipmentTab", "Item1", "Info/Buy", "LevelsTab", "LevelStart/Play" })
            {
                player.Open(step);
            }

            player.WaitForScene(GameTestConstan.id_burger);
            Assert.Equal(UpgradeCatalogue.RankOf(1, 2).Value, Common.TimeCookCoffee);
        });

    [Fact]
    public void BoostersChosenBeforeALookAtTheUpgradesStayChosenAndAMachineBoughtThereStillCounts() => MapPlay.From(
        cakeLevel: 12,
        () =>
        {
            GameManager.Main.Current_Room = 0;
            Prefs.SetInt("RestaurantId", Restaurant.Burger);
            GameTestConstan.SetCoin(5000);
            GameTestData.boostTestTimer = 2;
        },
        player =>
        {
            player.Open("Buttons/Levels");
            foreach (var step in new[] { "Slots/FastCook", "EquipmentTab", "Item1", "Info/Buy", "LevelsTab" })
            {
                player.Open(step);
            }

            // Two timer boosters are owned and one is chosen, so the badge reads 1.
            Expect.All(
                Fact.Of("no timer", true, GameTestSetting.isNoTimer),
                Fact.Of("badge", "1", player.Reads("Slots/FastCook/Badge")),
                Fact.Of("chosen", true, player.Sees("Slots/FastCook/Chosen")),
                Fact.Of("check shown", true, player.Sees("Slots/FastCook/Check")));
            player.Open("LevelStart/Play");
            player.WaitForScene(GameTestConstan.id_burger);
            player.WaitForOpening();
            Expect.All(
                Fact.Of("coffee machine", 2, GameTestSetting.Machine_Coffee_Up_Real),
                Fact.Of("timer boosters", 1, GameTestData.boostTestTimer),
                Fact.Of("no timer", true, GameTestSetting.isNoTimer));
        });
}
