/*
 * Checks the page that holds the level grid, the restaurants and the star gifts. Most tests write
 * stars or a room into the save through MapPlay.From, open the page by its button and compare what
 * is shown with what the game stores. The last one drives the host itself, because it has to act
 * before the map loads.
 */
namespace Mossbell.Tests;

public class LevelWindowTests
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheLevelAndUpgradeButtonsComeWithLevelFive(int level, bool shown) => MapPlay.From(level, () => { }, player =>
        Expect.All(Fact.Of("levels shown", shown, player.Sees("Buttons/Levels")), Fact.Of("upgrades shown", shown, player.Sees("Buttons/Upgrades"))));

    /// <summary>
    /// The stars are listed from level 1, so level 10 is the one with two. Level 11 is open and
    /// unplayed, and level 12 is still locked.
    /// </summary>
    [Fact]
    public void TheGridShowsStarsCansAndLocksAndChoosesOnlyOpenLevels() => MapPlay.From(
        cakeLevel: 11,
        () => MapSaves.SetStars(Restaurant.Cake, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2),
        player =>
        {
            player.Open("Buttons/Levels");
            Assert.Equal("1-11", player.Reads("Level11/Number"));
            Assert.True(player.Sees("Level11/Chosen") && player.Sees("Level11/Can2") && player.Sees("Level12/Lock"));
            Assert.True(player.Sees("Level10/Cover3"));
            Assert.False(player.Sees("Level10/Cover2") || player.Sees("Level10/Can2") || player.Sees("Level12/Can2"));

            player.Tap("Level12");
            Assert.Equal(11, GameTestSetting.Num_Levels_Cake);

            // Level 1 exists but is scrolled out of view, so no tap can reach it until the wheel
            // has moved the grid.
            Assert.Null(player.Reach(player.Find("Level1")));
            player.Wheel(player.Find("Grid").CanvasPosition, notches: 6);
            player.Wait(1);
            player.Tap("Level1");
            Assert.Equal(1, GameTestSetting.Num_Levels_Cake);
            Assert.True(player.Sees("Level1/Chosen") && !player.Sees("Level11/Chosen"));
        });

    [Fact]
    public void EachRenovatedFloorOpensARestaurantAndTheChoiceIsStored() => MapPlay.From(
        cakeLevel: 9,
        () => GameManager.Main.Current_Room = 0,
        player =>
        {
            // Room 0 is enough for restaurant 1 but not for restaurant 2, so the first tap leaves
            // the cake shop in place.
            player.Open("Buttons/Upgrades");
            player.Open("Restaurant2");
            Assert.Equal("Cake Shop", player.Reads("LevelWindow/RestaurantName"));

            player.Open("Restaurant1");
            Expect.All(
                Fact.Of("restaurant", "Burger Shop", player.Reads("LevelWindow/RestaurantName")),
                Fact.Of("number", "2-1", player.Reads("Level1/Number")));
            Assert.Equal(Restaurant.Burger, Prefs.GetInt("RestaurantId"));

            player.Open("Restaurants/Pull");
            Assert.Null(player.Reach(player.Find("Restaurant0")));
            player.Open("Restaurants/Pull");
            player.Open("Restaurant0");
            Assert.True(player.Sees("Level9/Chosen"));
        });

    /// <summary>
    /// Eight levels with 3 stars and one with 1 make 25, which passes 10 and 20. The first two
    /// openings give a gift each and move the goal to 20 and then 30; the third gives none, as 25
    /// is short of 30.
    /// </summary>
    [Fact]
    public void EveryTenStarsEarnOneGiftAndOneOpeningGivesOnlyOne() => MapPlay.From(
        cakeLevel: 10,
        () => MapSaves.SetStars(Restaurant.Cake, 3, 3, 3, 3, 3, 3, 3, 3, 1),
        player =>
        {
            foreach (var (gifts, progress) in new[] { (1, "25/20"), (2, "25/30"), (2, "25/30") })
            {
                player.Tap("Buttons/Levels");
                player.Wait(6);
                if (player.Sees("Gift"))
                {
                    player.Tap("Gift/Claim");
                }

                Expect.All(Fact.Of("boosters", gifts, MapPlay.BoostersOwned), Fact.Of("stars", progress, player.Reads("StarGift/Stars")));
                player.Tap("LevelWindow/Close");
            }
        });

    [Fact]
    public void APendingJumpOpensTheIngredientsOnce()
    {
        using var device = new HeadlessHost();
        device.WithSave(() => MapSaves.PastTheGuide(cakeLevel: 6));
        device.Launch(player =>
        {
            // The flag must be set before the map loads, and MapPlay.From would run this script
            // only afterwards.
            GameTestSetting.gosLvUp = true;
            player.GoToMap();
            player.Wait(1);
            Assert.Equal("Vanilla Cream", player.Reads("Info/Name"));
            Assert.False(GameTestSetting.gosLvUp || player.Sees("LevelPage"));
        });
    }
}
