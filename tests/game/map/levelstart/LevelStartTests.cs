using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Tests;

public class LevelStartTests
{
    [Fact]
    public void ASlotChoosesAndUnchoosesWhatIsOwnedAndOpen() => MapPlay.From(
        cakeLevel: 12,
        () => (GameTestData.boostTestNoFire, GameTestData.boostTestPrice) = (2, 5),
        player =>
        {
            player.Open("Buttons/Play");
            player.Open("Slots/NoBurn");
            Assert.Equal((true, "1", true), (isNofire, player.Reads("Slots/NoBurn/Badge"), player.Sees("Slots/NoBurn/Chosen")));
            player.Open("Slots/NoBurn");
            Assert.Equal((false, "2", false), (isNofire, player.Reads("Slots/NoBurn/Badge"), player.Sees("Slots/NoBurn/Chosen")));

            player.Open("Slots/DoubleIncome");
            Assert.False(isNoPrice);
            Assert.True(player.Sees("Slots/FastCook/Plus") && player.Sees("Slots/DoubleIncome/Lock"));

            // A slot with nothing to choose sells one instead.
            player.Open("Slots/FastCook");
            Assert.Equal((false, TAB_IAP.BOOST), (isNoTimer, ShopController.Instance?.tabIAPHandle));
            player.Open("ShopWindow/Close");

            player.Open("Slots/NoBurn");
            player.Open("LevelStart/Close");
            player.Open("Buttons/Play");
            Assert.False(isNofire || player.Sees("Slots/NoBurn/Chosen"));
            Assert.Equal(2, GameTestData.boostTestNoFire);
        });

    [Fact]
    public void TheGridsWindowShowsTheChosenLevelsStarsAndSaysWhenASlotOpens() => MapPlay.From(
        cakeLevel: 8,
        () => MapSaves.SetStars(Restaurant.Cake, 1, 1, 1, 1, 1, 1, 2, 1),
        player =>
        {
            player.Open("Buttons/Levels");
            Assert.Equal(("Level 1-8", 1, "X2"), (player.Reads("LevelStart/Title"), player.FindAll("Earned").Count(), player.Reads("LevelStart/Can")));
            player.Open("Grid/Level7");
            Assert.Equal(("Level 1-7", 2, false), (player.Reads("LevelStart/Title"), player.FindAll("Earned").Count(), player.Sees("LevelStart/Can")));

            player.Open("Slots/FastCook");
            Assert.Equal("Unlock LV.12", player.Reads("Advice"));
            player.Open("Slots/FastCook");
            Assert.False(player.Sees("Advice"));
        });

    [Fact]
    public void TheRecommendationMakesWayForTheChoiceAndForTheGoalsExplanation() => MapPlay.From(
        cakeLevel: 1,
        () =>
        {
            MapSaves.PastTheGuide(Enumerable.Range(LevBossterPatient, Restaurant.Levels).First(RecommendsPatience));
            GameTestData.boostTestPatient = 2;
        },
        player =>
        {
            player.Open("Buttons/Play");
            Assert.True(player.Sees("Advice"));
            player.Open("Goals/Goal");
            Assert.False(player.Sees("Advice"));
            Assert.Contains($"{STAR1}", player.Reads("Goal/Info"));
            player.Open("Goals/Goal");
            Assert.True(player.Sees("Advice"));
            player.Open("Slots/Patience");
            Assert.False(player.Sees("Advice"));
        });

    [Fact]
    public void EveryEighthLevelFromTheSixteenthIsAChallengeInWhichNothingBurns() => MapPlay.From(
        cakeLevel: 16,
        () =>
        {
            GameManager.Main.Current_Room = 0;
            Prefs.SetInt("RestaurantId", Restaurant.Burger);
            Prefs.SetInt("Levels", 16);
            GameTestData.boostTestNoFire = 2;
            GameTestConstan.SetCoin(300);
        },
        player =>
        {
            player.Open("Buttons/Levels");
            Assert.Equal("Challenge Level", player.Reads("LevelStart/Title"));
            Assert.Equal((40, 2, 150, 200, 250, 5f, 3), (CUS_NUM, Type_Level, STAR1, STAR2, STAR3, TIME_CUS, Machine_Coffee_Up_Real));

            // Neither a tap on the slot nor a purchase, which drops the choices, lifts the level's own rule.
            player.Open("Slots/NoBurn");
            player.Open("BuyBoosters");
            player.Open("MoreTime/Buy");
            player.Open("BoosterShop/Close");
            Assert.True(isNofire && player.Sees("Slots/NoBurn/Lock") && !player.Sees("Slots/NoBurn/Chosen"));

            player.Wheel(player.Find("Grid").CanvasPosition, 30);
            player.Wait(1);
            player.Open("Grid/Level8");
            Assert.Equal(("Level 2-8", false, false, 1), (player.Reads("LevelStart/Title"), Is_ChallengeLevel, isNofire, Machine_Coffee_Up_Real));
            Assert.True(player.Sees("Slots/NoBurn/Icon"));

            player.Open("Restaurant0");
            Assert.Equal(("Level 1-16", false), (player.Reads("LevelStart/Title"), Is_ChallengeLevel));
        });

    [Fact]
    public void PlayIsPaidOnceHoweverFastItIsTapped() => MapPlay.From(
        cakeLevel: 8,
        () => (GameManager.Main.TiLi, GameTestData.boostTestPatient) = (10, 2),
        player =>
        {
            player.Open("Buttons/Levels");
            player.Open("Slots/Patience");
            var (patience, play) = (TIME_CUS, player.Find("LevelStart/Play").CanvasPosition);
            player.TapAt(play);
            player.TapAt(play);
            player.WaitForScene(GameTestConstan.id_Cake);
            player.WaitUntil(() => isStartGame);
            Assert.Equal((9, patience * 2, 1, 1), (GameManager.Main.TiLi, TIME_CUS, GameTestData.boostTestPatient, Prefs.GetInt("CountPlayLevel")));
        });

    private static bool RecommendsPatience(int level)
    {
        ConnectDB.LoadInfoGameplay(ConnectDB.LevelTable(Restaurant.Cake), level);
        return Recommend_Boost == 4;
    }
}
