/*
 * Turns taps on the drink and side machines into offers through ServiceCustomer, passing a
 * callback that takes the item away only once a customer has accepted it. Cups belong to the drink
 * machine's clock, while portions lie on a tray whose side machine is a separate product.
 */
namespace Mossbell.Game;

// A tap on a drink machine or a tray offers one item. When it is taken, the machine makes another.
public sealed partial class FoodDishController
{
    public void ClickSoda() => OfferCup();

    public void ClickTea() => OfferCup();

    public void ClickKaFei() => OfferCup();

    public void ClickFries() => OfferPortion(Dish.SideDish);

    public void ClickYupian() => OfferPortion(Dish.SideDish);

    public void ClickNaiTang() => OfferPortion(Dish.SideDish);

    public void ClickJuice() => OfferPortion(Dish.BubbleTea);

    private static void OfferCup()
    {
        AudioManage.instance.PlayClickDrink();
        var machine = Level.ListProductObj[StationSlot.DrinkMachine];
        machine.HideHint();
        // A negative FirstFullCup fails the pattern, so a tap on a machine with no full cup gives
        // only the sound.
        if (machine._clock is { FirstFullCup: >= 0 and var cup } clock)
        {
            TutorialCues.MachineTapped(Dish.Drink);
            Level.ServiceCustomer(Dish.Drink, clock.FriedFood[cup].Drink, () => clock.EmptyCup(cup), null, null);
        }
    }

    private static void OfferPortion(int id)
    {
        var tray = Level.ListProductObj[StationSlot.SideTray];
        tray.HideHint();
        if (tray.numFried > 0)
        {
            TutorialCues.MachineTapped(id);
            // The last portion is the one that flies: with numFried at 3, icons[2] goes and Taken
            // then shows 2.
            Level.ServiceCustomer(id, tray.Node.Get<PortionTray>().icons[tray.numFried - 1].Node, Taken, null, null);
        }

        void Taken()
        {
            tray.ShowPortions(tray.numFried - 1);
            Level.ListProductObj[StationSlot.SideMachine]._clock?.Restart();
        }
    }
}
