/*
 * Tests the window that stands between the map and a level, both as the Play button opens it and
 * as it sits beside the grid. The bare names, such as isNofire, STAR1 and TIME_CUS, are static
 * members of GameTestSetting, so the assertions read the same state that the window writes and the
 * level scene uses. Because that state outlives a window, several tests close it or pick another
 * level and check that nothing of the earlier choice is left.
 */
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
            Expect.All(
                Fact.Of("no burn on", true, isNofire),
                Fact.Of("badge", "1", player.Reads("Slots/NoBurn/Badge")),
                Fact.Of("chosen", true, player.Sees("Slots/NoBurn/Chosen")));
            player.Open("Slots/NoBurn");
            Expect.All(
                Fact.Of("no burn on", false, isNofire),
                Fact.Of("badge", "2", player.Reads("Slots/NoBurn/Badge")),
                Fact.Of("chosen", false, player.Sees("Slots/NoBurn/Chosen")));

            // Five of these are owned, but at level 12 the slot is still locked, so owning them
            // isn't enough and the tap changes nothing.
            player.Open("Slots/DoubleIncome");
            Assert.False(isNoPrice);
            Assert.True(player.Sees("Slots/FastCook/Plus") && player.Sees("Slots/DoubleIncome/Lock"));

            // A slot with nothing to choose sells one instead.
            player.Open("Slots/FastCook");
            Expect.All(Fact.Of("no burn on", false, isNoTimer), Fact.Of("shop tab", TAB_IAP.BOOST, ShopController.Instance?.tabIAPHandle));
            player.Open("ShopWindow/Close");

            // Closing the window drops a choice without spending it: reopened, the slot is free
            // again and both boosters are still there.
            player.Open("Slots/NoBurn");
            player.Open("LevelStart/Close");
            player.Open("Buttons/Play");
            Assert.False(isNofire || player.Sees("Slots/NoBurn/Chosen"));
            Assert.Equal(2, GameTestData.boostTestNoFire);
        });

    /// <summary>
    /// Level 7 has two stars and level 8, the newest, has one. Only level 8 still shows cans to
    /// win, so picking level 7 must change the title and the stars and hide the cans.
    /// </summary>
    [Fact]
    public void TheGridsWindowShowsTheChosenLevelsStarsAndSaysWhenASlotOpens() => MapPlay.From(
        cakeLevel: 8,
        () => MapSaves.SetStars(Restaurant.Cake, 1, 1, 1, 1, 1, 1, 2, 1),
        player =>
        {
            player.Open("Buttons/Levels");
            Expect.All(
                Fact.Of("title", "Level 1-8", player.Reads("LevelStart/Title")),
                Fact.Of("stars earned", 1, player.FindAll("Earned").Count()),
                Fact.Of("cans", "X2", player.Reads("LevelStart/Can")));
            player.Open("Grid/Level7");
            Expect.All(
                Fact.Of("title", "Level 1-7", player.Reads("LevelStart/Title")),
                Fact.Of("stars earned", 2, player.FindAll("Earned").Count()),
                Fact.Of("cans shown", false, player.Sees("LevelStart/Can")));

            // At level 8 this slot is four levels away from opening. The first tap brings up the
            // advice and the second puts it away.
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
            // This second call replaces the level 1 given above. The level is searched for instead
            // of written down, so the test follows the level tables; First throws if no level in
            // the range recommends patience.
            MapSaves.PastTheGuide(Enumerable.Range(LevBossterPatient, Restaurant.Levels).First(RecommendsPatience));
            GameTestData.boostTestPatient = 2;
        },
        player =>
        {
            player.Open("Buttons/Play");
            Assert.True(player.Sees("Advice"));
            // Explaining a goal hides the recommendation only for as long as the explanation is
            // open, while choosing the booster below removes it.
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
            // The burger shop's progress has a key of its own; the cake shop stands at level 16
            // through cakeLevel, which the last step relies on.
            Prefs.SetInt("Levels", 16);
            GameTestData.boostTestNoFire = 2;
            GameTestConstan.SetCoin(300);
        },
        player =>
        {
            player.Open("Buttons/Levels");
            Assert.Equal("Challenge Level", player.Reads("LevelStart/Title"));
            // The challenge brings its own numbers, among them a coffee machine of rank 3 that
            // this player hasn't bought.
            Expect.All(
                Fact.Of("customers", 40, CUS_NUM),
                Fact.Of("rule", 2, Type_Level),
                Fact.Of("one star", 150, STAR1),
                Fact.Of("two stars", 200, STAR2),
                Fact.Of("three stars", 250, STAR3),
                Fact.Of("patience", 5f, TIME_CUS),
                Fact.Of("coffee machine", 3, Machine_Coffee_Up_Real));

            // Neither a tap on the slot nor a purchase, which drops the choices, lifts the level's own rule.
            player.Open("Slots/NoBurn");
            player.Open("BuyBoosters");
            player.Open("MoreTime/Buy");
            player.Open("BoosterShop/Close");
            // The rule is on while the slot shows a lock and no choice, so it comes from the level
            // and not from one of the two boosters owned.
            Assert.True(isNofire && player.Sees("Slots/NoBurn/Lock") && !player.Sees("Slots/NoBurn/Chosen"));

            player.Wheel(player.Find("Grid").CanvasPosition, 30);
            player.Wait(1);
            player.Open("Grid/Level8");
            // Loading another level has to take back what the challenge lent: the coffee machine
            // falls from 3 to 1 and food can burn again. Level 8 is a multiple of eight, but the
            // challenges begin at 16.
            Expect.All(
                Fact.Of("title", "Level 2-8", player.Reads("LevelStart/Title")),
                Fact.Of("challenge", false, Is_ChallengeLevel),
                Fact.Of("no burn on", false, isNofire),
                Fact.Of("coffee machine", 1, Machine_Coffee_Up_Real));
            Assert.True(player.Sees("Slots/NoBurn/Icon"));

            // The cake shop's level 16 is an ordinary one, so the number alone doesn't make a
            // challenge.
            player.Open("Restaurant0");
            Expect.All(Fact.Of("title", "Level 1-16", player.Reads("LevelStart/Title")), Fact.Of("challenge", false, Is_ChallengeLevel));
        });

    [Fact]
    public void PlayIsPaidOnceHoweverFastItIsTapped() => MapPlay.From(
        cakeLevel: 8,
        () => (GameManager.Main.TiLi, GameTestData.boostTestPatient) = (10, 2),
        player =>
        {
            player.Open("Buttons/Levels");
            player.Open("Slots/Patience");
            // Both values are read before the first tap: the patience to compare with later, and
            // the button's place so that the second tap lands there even if the window is already
            // going.
            var (patience, play) = (TIME_CUS, player.Find("LevelStart/Play").CanvasPosition);
            player.TapAt(play);
            player.TapAt(play);
            player.WaitForScene(GameTestConstan.id_Cake);
            // The scene being loaded isn't enough, since the patience is compared as it stands
            // once play has begun.
            player.WaitUntil(() => isStartGame);
            // One start takes 10 stamina to 9 and 2 boosters to 1; a second payment would leave 8
            // and 0.
            Expect.All(
                Fact.Of("stamina", 9, GameManager.Main.TiLi),
                Fact.Of("patience", patience * 2, TIME_CUS),
                Fact.Of("patience boosters", 1, GameTestData.boostTestPatient),
                Fact.Of("levels played", 1, Prefs.GetInt("CountPlayLevel")));
        });

    /// <summary>
    /// Loads a level's row into the static settings and reads the recommendation from there. Each
    /// call overwrites the level loaded before it, so this belongs in the save action, before the
    /// game is launched.
    /// </summary>
    private static bool RecommendsPatience(int level)
    {
        ConnectDB.LoadInfoGameplay(ConnectDB.LevelTable(Restaurant.Cake), level);
        return Recommend_Boost == 4;
    }
}
