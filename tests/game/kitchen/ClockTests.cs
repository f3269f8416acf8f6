/*
 * Measures the pan clocks: cooking, warning, burning, pausing, and what the boosters change. Each
 * test opens a kitchen through `OpenKitchen`, whose `prepare` action is where booster flags are
 * set, then starts food by tapping a supply. `SecondsUntil` starts counting when it is called, so
 * consecutive measurements join up and an extra wait between them would shorten the next one.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Game.TypePosChar;
using static Mossbell.Tests.KitchenPlay;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class ClockTests
{
    /// <summary>
    /// Tolerance in seconds for the measured times.
    /// </summary>
    private const double Frames = 0.06;

    [Theory]
    [InlineData(Restaurant.Cake, (int)Flour)]
    [InlineData(Restaurant.Burger, (int)DISKMEAT)]
    [InlineData(Restaurant.Sushi, (int)SushiMeat)]
    public void FoodCooksWarnsBurnsAndBlocksItsPanUntilItIsThrownAway(int shop, int supply) => Run(player =>
    {
        player.OpenKitchen(shop, upgrades: 2);
        Current_Coins = 10;
        // The second argument is the level and has to agree with the `upgrades: 2` above.
        var (cook, burn) = ConnectDB.GetCookingTime(2, 2);
        player.Tap((TypePosChar)supply);
        Assert.Same(ManageSprite.LstSprBurger[0], Pan().ImgProduct!.Sprite);
        Assert.Equal(cook, player.SecondsUntil(() => Pan().ImgProduct!.Sprite == ManageSprite.LstSprBurger[1]), Frames);
        // The burn time is split in two: the full warning clock appears after three quarters, and
        // the food burns after the last quarter. A burn time of 8 s would give 6 s and 2 s.
        Assert.Equal(0.75 * burn, player.SecondsUntil(() => Pan().ImgClockFull.Sprite!.Name == "clock4_full"), Frames);
        Assert.False(isItemFire);
        Assert.Equal(0.25 * burn, player.SecondsUntil(() => Pan().ImgProduct!.Sprite == ManageSprite.LstSprBurger[2]), Frames);
        Assert.True(isItemFire && Player.IsShowing(Pan().burnSmoke!));

        // The burnt food still occupies the first pan, so the new portion goes to the second.
        player.Tap((TypePosChar)supply);
        Assert.True(Pan().isDone && Pan(1).isOpenClock);

        player.Tap(PanNode());
        player.Tap(PanNode());
        // Two taps in a row throw the burnt food away at a cost of three coins, 10 to 7.
        Expect.All(Fact.Of("coins", 7, Current_Coins), Fact.Of("binned", true, isItemRecebin), Fact.Of("clock open", false, Pan().isOpenClock));
        // A pan without an `OvenStatus` gives null, which is not equal to true and so passes.
        Assert.False(Player.IsShowing(Pan().burnSmoke!) || PanNode().GetOrNull<OvenStatus>()?.doorsClose.Node.ActiveSelf == true);
        Assert.All(Plates, held => Assert.Equal(Dish.None, held));
    });

    [Fact]
    public void ThePauseHoldsTheClocks() => Run(player =>
    {
        player.OpenKitchen(Restaurant.Burger);
        player.Tap(DISKMEAT);
        player.Wait(1);
        player.Tap("Pause");
        var before = Pan().time;
        player.Wait(30);

        Assert.Equal(before, Pan().time);
    });

    [Fact]
    public void TheTimerBoosterShortensCookingButNotTheTimeToBurn() => Run(player =>
    {
        player.OpenKitchen(Restaurant.Burger, prepare: () => (isNoTimer, GameTestData.boostTestTimer) = (true, 2));
        Assert.Equal(0.33 * Common.TimeCookCoffee, player.SecondsUntil(() => ManageFood.Instance!.ObjClockCola.isComplete), Frames);
        player.Tap(DISKMEAT);

        Assert.Equal("Clock3", Pan().ImgClock.Sprite!.Name);
        // The booster cuts cooking to 0.33 of its time, while the burn that follows keeps its full
        // length.
        Assert.Equal(0.33 * Common.TimeCookBurger, player.SecondsUntil(() => Pan().isComplete), Frames);
        Assert.Equal(Common.TimeBurntBurger, player.SecondsUntil(() => Pan().isDone), Frames);
        // One of the two boosters is used up, although both the drink and the patty were sped up.
        Assert.Equal(1, GameTestData.boostTestTimer);
    });

    [Theory]
    [InlineData(Restaurant.Cake, (int)Flour, 3)]
    [InlineData(Restaurant.Burger, (int)DISKMEAT, 4)]
    public void TheNoBurnBoosterShieldsEveryPanAndKeepsTheFood(int shop, int supply, int shields) => Run(player =>
    {
        player.OpenKitchen(shop, upgrades: 2, prepare: () => isNofire = true);
        player.Tap((TypePosChar)supply);
        player.Wait(60);
        // After 60 s the food is neither burnt nor lost, so a tap still moves it to a plate.
        player.Tap(PanNode());

        Assert.Equal(shields, player.FindAll("Shield").Count());
        Assert.False(isItemFire || Plates[0] == Dish.None);
    });

    [Fact]
    public void ThePriceBoosterDoublesADish() => Run(player =>
    {
        player.OpenKitchen(Restaurant.Burger, Dish.Burger, prepare: () => isNoPrice = true);
        player.PlayUntil(() => Current_Dishes == 1);

        Assert.Equal(2 * (Common.BunBurgerPrice + Common.MeatPrice), Seated.Max(guest => guest.PriceFood));
    });
}
