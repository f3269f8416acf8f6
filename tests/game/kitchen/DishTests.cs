/*
 * Covers how dishes are put together, priced, matched to orders and thrown away. The tests act
 * through taps and read the result from `Plates`, which lists the plates in order, so an expected
 * array also states which plate was chosen. A kitchen opened without a menu has no customers,
 * which keeps finished food from being served; with a menu, guests order that dish alone. The time
 * between two taps on the same dish matters, so waits between them are part of a test.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Game.TypePosChar;
using static Mossbell.Tests.KitchenPlay;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class DishTests
{
    // Each dish with the upgrade items that it is made of.
    [Theory]
    [InlineData(Restaurant.Cake, "1:6 2:6,5 3:6,8 4:6,5,7 5:6,8,11 10:12")]
    [InlineData(Restaurant.Burger, "1:5,6 3:5,6,8 4:5,6,7 5:5,6,7,8 6:9,10 7:9,10,11 101:9,10,14 102:9,10,11,14 2:12 9:13")]
    [InlineData(Restaurant.Sushi, "1:5,6 3:5,6,8 4:5,6,7 5:5,6,7,8 6:10 7:10,11 101:10,14 102:10,11,14 2:12 9:13")]
    [InlineData(Restaurant.Pizza, "159:5,6 160:5,6,7 161:5,6,8 162:5,6,7,8 150:10 151:10,14 152:10,11 2:12 9:13")]
    public void EveryDishOnTheMenuIsServedAndCostsItsOwnIngredients(int shop, string menu) => Run(player =>
    {
        // Reads an entry such as `2:6,5` as dish 2 made of items 6 and 5.
        var dishes = menu.Split(' ').Select(entry => entry.Split(':')).ToDictionary(entry => int.Parse(entry[0]), entry => entry[1].Split(',').Select(int.Parse));
        foreach (var (dish, items) in dishes)
        {
            // With one ingredient at a time ahead of the rest, a price that is read from another's row shows.
            foreach (var upgraded in items)
            {
                // Dish 2 is thus played twice: once with item 6 at level 3 and item 5 at level 1,
                // then the other way round. `OpenKitchen` gets null for the upgrades so that these
                // levels stand.
                Array.ForEach(UpgradeCatalogue.Restaurants[shop], item => item.Level = item.Id == upgraded ? 3 : 1);
                player.OpenKitchen(shop, dish, upgrades: null);
                player.PlayUntil(() => Current_Dishes == 1);

                var price = items.Sum(item => ConnectDB.GetPriceFood(item, item == upgraded ? 3 : 1));
                Expect.All(Fact.Of($"price of {dish}", price, Seated.Max(guest => guest.PriceFood)));
            }
        }

        // The row has to list exactly the dishes in the pool, so a dish added to or dropped from
        // the menu fails here.
        Assert.Equal(Menu.Pool().Distinct().Order(), dishes.Keys.Order());
    });

    [Fact]
    public void APattyFindsItsBunAndStaysInThePanWhenNoPlateHasRoom() => Run(player =>
    {
        player.OpenKitchen(Restaurant.Burger, upgrades: 2);
        player.Tap(BUNBURGER);
        player.CookAndCollect(DISKMEAT);
        player.CookAndCollect(DISKMEAT);
        // The first patty joins the waiting bun. The second finds none and lies alone on the next
        // plate.
        Assert.Equal([Dish.Burger, Dish.Patty, Dish.None], Plates);

        player.Tap(BUNBURGER, BUNBURGER);
        player.CookAndCollect(DISKMEAT);
        // One bun completes the lone patty. At this level the third plate stays empty, so the
        // other bun finds no place and the new patty remains in its pan.
        Assert.Equal([Dish.Burger, Dish.Burger, Dish.None], Plates);
        Assert.True(Pan().isComplete);

        player.Tap(DISKMEAT, DISKMEAT);
        // The first pan is still held by the finished patty, so of the two new ones only one
        // starts, in the second pan.
        Assert.Equal([true, true, false], GamePlay.Instance.PanBurger.LstClock.Select(clock => clock.isOpenClock));
    });

    [Theory]
    [InlineData(Dish.FullBurger, Dish.Burger, Dish.FullBurger)]
    [InlineData(Dish.Drink, Dish.CheeseBurger, Dish.LettuceBurger)]
    public void AToppingGoesWhereSomebodyWantsTheResult(int ordered, int first, int second) => Run(player =>
    {
        player.OpenKitchen(Restaurant.Burger, ordered);
        player.Tap(BUNBURGER, BUNBURGER);
        player.CookAndCollect(DISKMEAT);
        player.CookAndCollect(DISKMEAT);
        // Puts a different dish on the second plate so that the tomato has two possible places to
        // go.
        PlateNode(1).Get<Plate>().foodtype = Dish.LettuceBurger;
        player.WaitForOrder(ordered);

        player.Tap(TOMATO);

        // When FullBurger is ordered, the tomato skips the first plate and completes the second.
        // When only a drink is ordered, nobody wants either result and the first plate gets it.
        Assert.Equal([first, second, Dish.None], Plates);
    });

    [Fact]
    public void OnlyAQuickSecondTapBinsAnUnwantedDishAndThatCostsThreeCoins() => Run(player =>
    {
        player.OpenKitchen(Restaurant.Cake);
        Current_Coins = 10;
        player.CookAndCollect(Flour);
        player.Tap(PlateNode());
        // After 0.55 s the next tap no longer counts as the second of a pair, so the sponge stays.
        player.Wait(0.55);
        player.Tap(PlateNode());
        Assert.Equal(Dish.Sponge, Plates[0]);

        // Follows at once on the tap before it, and those two make the pair that bins the dish.
        player.Tap(PlateNode());
        // The plate empties immediately, but the coins and the flag change only during the
        // following half second.
        Expect.All(Fact.Of("plate", Dish.None, Plates[0]), Fact.Of("coins", 10, Current_Coins), Fact.Of("binned", false, isItemRecebin));
        player.Wait(0.5);
        Expect.All(Fact.Of("coins", 7, Current_Coins), Fact.Of("binned", true, isItemRecebin));
        Assert.Contains("-3", player.Texts);
    });

    // Cheese on plain rice changes nothing, so the cheese shows what it goes on.
    [Fact]
    public void AToppingWithNothingToGoOnShowsTheDishThatItGoesOn() => Run(player =>
    {
        player.OpenKitchen(Restaurant.Sushi);
        var cheese = GamePlay.Instance.StationOf(SushiCheese)!.Node;
        player.Tap(SushiRice, SushiCheese);
        Assert.Equal(Dish.Rice, Plates[0]);
        // The hint hangs below the cheese station under `ToppingHint.Name` and is gone again 1.5 s
        // later.
        Assert.Same(ManageSprite.OnPlate(Dish.Sushi), cheese.Find($"{ToppingHint.Name}/Dish")?.Get<Image>().Sprite);
        player.Wait(1.5);
        Assert.Null(cheese.Find(ToppingHint.Name));

        player.CookAndCollect(SushiMeat);
        player.Tap(SushiCheese);
        // Now the cheese has a dish to go on, so it is used and no hint appears.
        Expect.All(Fact.Of("plate", Dish.CheeseSushi, Plates[0]), Fact.Of("hint", null, cheese.Find(ToppingHint.Name)));

        // Flowers go on a cake with cream, and a cake is drawn in layers.
        player.OpenKitchen(Restaurant.Cake);
        player.Tap(Flower);
        var cake = GamePlay.Instance.StationOf(Flower)!.Node.Find($"{ToppingHint.Name}/Cake")!.Get<CustomCake>();
        Expect.All(Fact.Of("cream layers", 1, cake.cream.Children.Count(layer => layer.ActiveSelf)), Fact.Of("decorations", 0, cake.decorate.Children.Count(layer => layer.ActiveSelf)));
    });

    [Fact]
    public void ABowlComesBackFromTheBinWithWhatWasPutInItMeanwhile() => Run(player =>
    {
        player.OpenKitchen(Restaurant.Sushi);
        var pots = GamePlay.Instance.PanHotdog!;
        var bowl = FoodDishController.instance!.hotdogDishes[0];
        player.Tap(Lamian, Lamian);
        // The second pot was started last, so waiting for it leaves both portions ready.
        player.WaitUntil(() => pots.LstClock[1].isComplete);
        player.Tap(pots.panImages[0]);
        player.Tap(bowl);
        player.Tap(bowl);
        // The two taps bin the first ramen, and the bowl is away from this moment.
        Assert.False(bowl.Node.ActiveSelf);

        // Serves the second portion while the bowl is gone. It must be in the bowl, icon included,
        // when that returns.
        player.Tap(pots.panImages[1]);
        player.Wait(0.5);

        Assert.True(bowl is { foodtype: Dish.Ramen, icon.Node.ActiveInHierarchy: true });
    });

    [Fact]
    public void APizzaWaitsForAFreeOvenAndCanBeBinnedRawOrBaked() => Run(player =>
    {
        player.OpenKitchen(Restaurant.Pizza, upgrades: 1);
        player.Tap(Pizza);
        player.Tap(PlateNode());
        // Plain dough does not go into the oven, so the tap leaves it on the plate.
        Assert.Equal(Dish.Dough, Plates[0]);

        player.Tap(Pizza_jiang, Pizza_nailao);
        player.Tap(PlateNode());
        player.Wait(0.6);
        player.Tap(Pizza, Pizza_jiang);
        player.Tap(PlateNode());
        // The first pizza occupies the oven, so the second has to stay on its plate.
        Expect.All(Fact.Of("plate", Dish.RawPizza, Plates[0]), Fact.Of("pizza in the oven", Dish.CheesePizza, PanNode().Get<ProductObject>().currentPizzaID));
        // Together with the tap that found the oven full, this makes a quick pair and bins the raw
        // pizza.
        player.Tap(PlateNode());
        Assert.Equal(Dish.None, Plates[0]);

        player.WaitUntil(() => Pan().isComplete);
        player.Tap(PanNode());
        Assert.Same(ManageSprite.OnPlate(Dish.CheesePizza), Pan().ImgProduct!.Sprite);
        // One tap leaves the baked pizza in the oven, since there is nobody to serve. The second
        // tap empties it.
        Assert.True(Pan().isOpenClock);
        player.Tap(PanNode());
        Assert.False(Pan().isOpenClock);
    });
}
