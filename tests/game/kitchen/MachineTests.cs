/*
 * Tests the drink machines and side trays: how many portions they hold, when they refill and what
 * a tap serves. State is read from what is drawn, through `Cups` and `Portions`, and compared with
 * `Current_Dishes`, which shows whether a guest was really served. Most tests open a kitchen whose
 * guests order just the dish in question, wait for stock and a guest, and then tap.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Tests.LevelPlay;

namespace Mossbell.Tests;

public class MachineTests
{
    private static int Portions => Station(StationSlot.SideTray).Get<PortionTray>().icons.Count(icon => icon.Node.ActiveInHierarchy);

    /// <summary>
    /// Hidden cups are left out, so the length of the array is the number of cups in use and the
    /// values tell which are full.
    /// </summary>
    private static bool[] Cups => [.. Station(StationSlot.DrinkMachine).GetAll<MachineCup>().Where(cup => cup.Node.ActiveSelf).Select(cup => cup.LooksFull)];

    [Theory]
    [InlineData(Restaurant.Burger)]
    [InlineData(Restaurant.Sushi)]
    [InlineData(Restaurant.Pizza)]
    public void ADrinkMachineHasACupALevelAndRefillsTheOneThatIsServed(int shop) => Run(player =>
    {
        for (var level = 1; level <= UpgradeItem.MaxLevel; level++)
        {
            player.OpenKitchen(shop, Dish.Drink, level);
            // A new array holds only false, so this checks both that there is one cup per level
            // and that all start empty.
            Assert.Equal(new bool[level], Cups);
            player.WaitForOrder(Dish.Drink);
            player.WaitUntil(() => Cups.All(full => full));
            player.Wait(0.1);

            player.Tap(Station(StationSlot.DrinkMachine));
            // The first cup is the one served: level 3 gives false, true, true.
            Assert.Equal(Enumerable.Range(0, level).Select(cup => cup > 0), Cups);
            Assert.Equal(1, Current_Dishes);
            Assert.Equal(ConnectDB.GetCookingTime(1, level).Cook, player.SecondsUntil(() => Cups[0]), 0.1);
        }
    });

    [Theory]
    [InlineData(Restaurant.Cake, Dish.BubbleTea)]
    [InlineData(Restaurant.Burger, Dish.SideDish)]
    [InlineData(Restaurant.Sushi, Dish.SideDish)]
    [InlineData(Restaurant.Pizza, Dish.SideDish)]
    public void ATrayFillsToItsMachinesLevelAndGivesOnlyWhatIsOrdered(int shop, int dish) => Run(player =>
    {
        player.OpenKitchen(shop, dish, upgrades: 2);
        player.Tap(Station(StationSlot.SideTray));
        Assert.Equal(0, Portions);
        // Exactly one guest may be seated, because the two taps below must find a single order.
        player.WaitUntil(() => Portions == 2 && Seated.Count == 1);

        player.Tap(Station(StationSlot.SideTray));
        player.Tap(Station(StationSlot.SideTray));
        // The second tap has no order left to fill, so it takes nothing from the tray.
        Expect.All(Fact.Of("portions", 1, Portions), Fact.Of("dishes", 1, Current_Dishes));

        player.Wait(20);
        Assert.Equal(2, Portions);
        // The cake shop's tray has no locks. At level 2 the others show just the third place
        // locked.
        Assert.Equal(shop == Restaurant.Cake ? [] : [false, false, true], Station(StationSlot.SideTray).Get<PortionTray>().locks.Select(mark => mark.ActiveSelf));
    });

    [Theory]
    [InlineData(Restaurant.Cake, Dish.BubbleTea)]
    [InlineData(Restaurant.Burger, Dish.SideDish)]
    [InlineData(Restaurant.Sushi, Dish.SideDish)]
    [InlineData(Restaurant.Pizza, Dish.SideDish)]
    public void ASideDishIsServedFromTheTrayAndNotFromTheMachine(int shop, int dish) => Run(player =>
    {
        player.OpenKitchen(shop, dish, upgrades: 2);
        player.WaitUntil(() => Portions == 2 && Seated.Count == 1);
        player.Tap(Station(StationSlot.SideMachine));
        player.Wait(0.5);
        Expect.All(Fact.Of("portions", 2, Portions), Fact.Of("dishes", 0, Current_Dishes));

        player.Tap(Station(StationSlot.SideTray));
        Expect.All(Fact.Of("portions", 1, Portions), Fact.Of("dishes", 1, Current_Dishes));
    });

    [Theory]
    [InlineData(Restaurant.Burger, true)]
    [InlineData(Restaurant.Pizza, false)]
    public void OnlyTheFryerSteamsWhileItCooks(int shop, bool steams) => Run(player =>
    {
        player.OpenKitchen(shop, Dish.SideDish, upgrades: 2);
        var machine = Station(StationSlot.SideMachine);
        // Steam is judged only once the machine is running; an idle one would have none in either
        // shop.
        player.WaitUntil(() => machine.Get<ProductObject>()._clock!.IsRunning);
        player.Wait(0.5);
        Assert.Equal(steams, player.Sees($"{machine.Name}/steam"));
    });

    [Fact]
    public void TheBubbleTeaTrayNeitherOverflowsNorRunsDryHoweverItIsTapped() => Run(player =>
    {
        // The fixed seed repeats the same waits on each run.
        var chance = new Random(1);
        for (var level = 1; level <= UpgradeItem.MaxLevel; level++)
        {
            player.OpenKitchen(Restaurant.Cake, Dish.BubbleTea, level, prepare: () => (TimeInitCusMin, TimeInitCusMax) = (1, 1));
            var tray = Station(StationSlot.SideTray).Get<ProductObject>();
            // Checks the stock after frames as well as at the taps, so a brief overflow or a
            // negative count is caught too.
            player.AfterFrame = () => Assert.InRange(tray.numFried, 0, Machine_Juice_Up);
            for (var tap = 0; tap < 80; tap++)
            {
                player.WaitUntil(() => tray.numFried > 0);
                // About a third of the waits are zero, which gives taps in quick succession; the
                // rest stay below 4 s.
                player.Wait(chance.Next(3) * chance.NextDouble() * 2);
                player.Tap(tray);
            }

            player.Wait(20);
            // The check holds this round's tray, so it is removed before the next kitchen opens.
            player.AfterFrame = null;
            Assert.Equal(level, Portions);
        }
    });

    [Fact]
    public void ATeaThatIsServedDuringItsPourDoesNotComeBackEarly() => Run(player =>
    {
        player.OpenKitchen(Restaurant.Sushi, Dish.Drink, upgrades: 1, prepare: () => isNoTimer = true);
        player.WaitForOrder(Dish.Drink);
        player.WaitUntil(() => ManageFood.Instance!.ObjClockCola.isComplete);
        // The clock is complete but the cup does not look full yet, so the tap below falls within
        // the pour.
        Assert.False(Cups[0]);

        player.Tap(Station(StationSlot.DrinkMachine));

        Assert.Equal(1, Current_Dishes);
        // The refill takes its full time from the tap; the end of the interrupted pour must not
        // fill the cup sooner.
        Assert.Equal(Common.TimeCookTea, player.SecondsUntil(() => Cups[0]), 0.1);
    });
}
