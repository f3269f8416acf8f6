/*
 * Enters kitchens at chosen levels and checks what the player finds there: open pans and plates,
 * revealed or locked stations, and upgrade effects. Two tests walk the layout tables of the
 * restaurants against the upgrade catalogue and the openings, and the last one checks that buttons
 * are on screen and can be tapped. Game state is static, so a test fixes levels and flags before
 * entering, or through the prepare callback. Each test body runs inside Run, which launches a
 * device of its own for it.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class SetUpTests
{
    /// <summary>
    /// Plates of cooking line i are matched to item 15 + i, so the first line reads item 15 and the
    /// second item 16.
    /// </summary>
    private const int FirstPlatesItem = 15;

    /// <summary>
    /// A slot counts only while its node is active in the hierarchy. A missing row counts as 0, so
    /// a shop without a second line can still be compared.
    /// </summary>
    private static int Open(ControlPan? row) => row?.panImages.Count(slot => slot.Node.ActiveInHierarchy) ?? 0;

    [Theory]
    [InlineData(Restaurant.Cake, 30, 1, 2, 0)]
    [InlineData(Restaurant.Cake, 16, 3, 4, 0)]
    [InlineData(Restaurant.Burger, 2, 2, 2, 0)]
    [InlineData(Restaurant.Sushi, 30, 2, 2, 2)]
    [InlineData(Restaurant.Pizza, 30, 1, 1, 1)]
    [InlineData(Restaurant.Pizza, 16, 1, 3, 3)]
    public void UpgradesAndChallengesDecideThePansAndPlates(int shop, int level, int upgrades, int firstLine, int secondLine) => Run(player =>
    {
        player.EnterLevel(shop, level, upgrades);
        var kitchen = GamePlay.Instance;

        Expect.All(Fact.Of("burger pans", firstLine, Open(kitchen.PanBurger)), Fact.Of("burger plates", firstLine, Open(kitchen.PanFoodBuger)));
        Expect.All(Fact.Of("hotdog pans", secondLine, Open(kitchen.PanHotdog)), Fact.Of("hotdog plates", secondLine, Open(kitchen.PanFoodHotdog)));
        // Slots of the first line that aren't open must show an active lock: a row of four locks
        // with three open pans has one mark left.
        Assert.Equal(kitchen.PanBurger.locks.Length - firstLine, kitchen.PanBurger.locks.Count(mark => mark.ActiveSelf));
    });

    [Fact]
    public void AStationIsRevealedOnceWithAllItsPansAndIsLockedAgainInAnEarlierLevel() => Run(player =>
    {
        // Looks the effect up again on each call, because the test enters the level several times.
        bool Revealing() => ManageFood.Instance!.LstFood[3].openEffect.ActiveInHierarchy;
        player.EnterLevel(Restaurant.Burger, 4, upgrades: 2, firstTime: true);
        Assert.False(Station(StationSlot.Sausage).ActiveInHierarchy);
        player.WaitForOpening();
        Assert.True(Station(StationSlot.Sausage).ActiveInHierarchy && Revealing() && Prefs.HasKey("NewItem1"));
        Assert.Equal(2, Open(GamePlay.Instance.PanHotdog));
        Assert.False(Station(StationSlot.Lettuce).ActiveInHierarchy);
        player.Wait(2.1);
        Assert.False(Revealing());

        // On the second visit the station is there before the opening has run, and no effect
        // plays.
        player.EnterLevel(Restaurant.Burger, 4, firstTime: true);
        Assert.True(Station(StationSlot.Sausage).ActiveInHierarchy);
        player.WaitForOpening();
        Assert.False(Revealing());

        // Going back to level 2 must lock the station again, although it was revealed at level 4.
        player.EnterLevel(Restaurant.Burger, 2, firstTime: true);
        player.WaitForOpening();
        Assert.False(Station(StationSlot.Sausage).ActiveInHierarchy);
    });

    [Fact]
    public void AJustBoughtUpgradeIsCelebratedOnce() => Run(player =>
    {
        // Both flags are raised, yet only the meat station may celebrate; entering the level must
        // clear both.
        player.EnterLevel(Restaurant.Burger, 30, prepare: () => isUpgradeMeat = isUpgradeLectuce = true);

        Assert.Equal([StationSlot.Meat], GamePlay.Instance.LstUpgradeEffect.Where(effect => effect.Value.ActiveSelf).Select(effect => effect.Key));
        Assert.False(isUpgradeMeat || isUpgradeLectuce);
    });

    // The upgrade screen and the kitchen's facts both name an upgrade by its item. Each item of the screen has to be read
    // by one fact, at the level that the screen raises: a fact with a wrong item or property would read another's row.
    [Fact]
    public void EveryUpgradeOnTheScreenTunesOrDressesOneThingInItsKitchen() => Run(_ =>
    {
        for (var shop = 0; shop < Restaurant.Count; shop++)
        {
            var kitchen = KitchenLayout.Of(shop);
            List<(int Item, Func<int> Level)> facts =
            [
                .. kitchen.Lines.Select(line => (line.Cooks.Item, line.Cooks.Level)),
                .. kitchen.Machines.Select(machine => (machine.Works.Item, machine.Works.Level)),
                .. kitchen.Sales.Select(sale => (sale.Item, sale.Level)),
                .. kitchen.Lines.Select((line, i) => (FirstPlatesItem + i, line.PlatePicture.Level)),
            ];
            var items = UpgradeCatalogue.Restaurants[shop];
            // Sorting both sides compares them as whole lists, so a missing, surplus or doubled
            // item fails.
            Assert.Equal(items.Select(item => item.Id).Order(), facts.Select(fact => fact.Item).Order());

            IDRestaurant = shop;
            foreach (var raised in items)
            {
                // Only the raised item stands at level 2. A fact that reads another row therefore
                // returns 1 and fails.
                Array.ForEach(items, item => item.Level = item == raised ? 2 : 1);
                LevelSetup.SetMachines();
                // Shop and item are repeated on both sides only so that a failure names them.
                Assert.Equal((shop, raised.Id, 2), (shop, raised.Id, facts.Single(fact => fact.Item == raised.Id).Level()));
            }
        }
    });

    // A locked station is opened only by an opening that names its slot: without one it would stay locked for good.
    [Fact]
    public void EveryStationThatAKitchenLocksOpensAtSomeLevel() => Run(_ =>
    {
        for (var shop = 0; shop < Restaurant.Count; shop++)
        {
            var kitchen = KitchenLayout.Of(shop);
            var opened = kitchen.Openings.SelectMany(opening => opening.Slots).ToHashSet();
            Assert.All(kitchen.Supplies.Where(supply => supply.Lock is not null), supply => Assert.True(opened.Contains(supply.Lock!.Value), $"{kitchen.Shop}: {supply.Station}"));
        }
    });

    /// <summary>
    /// At a height of 1080 these widths give 4:3, 16:9 and 21:9.
    /// </summary>
    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void EveryStationAndPlateIsOnScreenAndTakesATapAtItsMiddle(int width) => Run(width: width, play: player =>
    {
        for (var shop = 0; shop < Restaurant.Count; shop++)
        {
            player.OpenKitchen(shop);
            Assert.All(GamePlay.Instance.tableDown!.GetAll<Button>(), button =>
            {
                var area = button.Node.CanvasRect;
                // A hit on a child of the button counts too; a hit on nothing gives null and
                // fails.
                Assert.True(Input.HitTest(area.Center)?.IsWithin(button.Node) == true, $"{button.Node} is covered.");
                Assert.True(area.Intersect(Screen.Bounds) == area, $"{button.Node} leaves the screen.");
            });
        }
    });
}
