using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// Fits the kitchen to the player's upgrades. The rows and stations are named after what the burger shop has there.
public sealed partial class GamePlay
{
    public ControlPan PanBurger { get; set; } = null!;

    public ControlPan PanFoodBuger { get; set; } = null!;

    /// <summary>The second line's pans, which the cake shop doesn't have.</summary>
    public ControlPan? PanHotdog { get; set; }

    public ControlPan? PanFoodHotdog { get; set; }

    /// <summary>One for each machine level.</summary>
    public BubbleTeaMachine[] bubbleTeaMachines { get; set; } = [];

    /// <summary>The pictures of the supplies and machines, by <see cref="StationSlot"/>.</summary>
    public Dictionary<int, Image> FoodItems { get; } = [];

    /// <summary>The sparkle of each station that celebrates an upgrade, by <see cref="StationSlot"/>.</summary>
    public Dictionary<int, SceneObject> LstUpgradeEffect { get; } = [];

    public void LoadItem()
    {
        if (KitchenLayout.Find(IDRestaurant) is not { } shop)
        {
            return;
        }

        DressPans(shop.FirstLine, PanBurger);
        DressPlates(shop.FirstLine, PanFoodBuger);
        if (shop.SecondLine is { } second)
        {
            DressPans(second, PanHotdog);
            DressPlates(second, PanFoodHotdog);
        }

        foreach (var supply in shop.Supplies)
        {
            FoodItems[supply.Slot].Wear(supply.Picture + supply.Sells.Level());
        }

        DressMachine(StationSlot.DrinkMachine, shop.DrinkMachine?.Picture, shop.DrinkMachine?.Works);
        DressMachine(StationSlot.SideMachine, shop.SideMachine.Picture, shop.SideMachine.Works);
        // Only the cake shop has bubble-tea machines, one for each level, of which one stands.
        foreach (var (i, machine) in bubbleTeaMachines.Index())
        {
            machine.Node.SetActive(shop.SideMachine.Works.Level() == i + 1);
        }

        if (IDRestaurant == Restaurant.Burger)
        {
            CelebrateUpgrades();
        }
    }

    private static void DressPlates(KitchenLayout.Line line, ControlPan? row) => Dress(line, row, line.PlatePicture.Stem, line.PlatePicture.Level());

    private static void Dress(KitchenLayout.Line line, ControlPan? row, string picture, int level)
    {
        row!.SetCapacity(line.Slots(level));
        foreach (var slot in row.panImages)
        {
            slot.Wear(picture + level);
        }
    }

    /// <summary>The ovens keep their drawings in a folder for each level, the pizza ovens share one top.</summary>
    private static void DressPans(KitchenLayout.Line line, ControlPan? row)
    {
        var level = line.Cooks.Level();
        switch (line.Station)
        {
            case TypePosChar.Oven:
                DressOvens(row!, $"{line.PanPicture}{level}/", line.Slots(level));
                break;
            case TypePosChar.PizzaPan:
                row!.SetCapacity(line.Slots(level));
                row.pizzaovens?.Wear($"{line.PanPicture}{level}-上");
                break;
            default:
                Dress(line, row, line.PanPicture, level);
                break;
        }
    }

    private static void DressOvens(ControlPan row, string folder, int slots)
    {
        row.SetCapacity(slots);
        foreach (var (body, door) in row.panImages.Zip(row.ovens))
        {
            body.Wear(folder + "烤箱");
            door.doorsClose.Wear(folder + "烤箱-门-close");
            door.doorsOpen.Wear(folder + "烤箱-门-open");
            door.Open();
        }
    }

    /// <summary>A machine without a picture of its own is drawn by its cups or its tray.</summary>
    private void DressMachine(int slot, string? picture, KitchenLayout.Timed? works)
    {
        if (picture is not null && works is not null)
        {
            FoodItems[slot].Wear(picture + works.Level());
        }
    }

    private void CelebrateUpgrades()
    {
        Celebrate(ref isUpgradeMeat, StationSlot.Meat);
        Celebrate(ref isUpgradePanburger, StationSlot.FirstPan);
        Celebrate(ref isUpgradeBunBurger, StationSlot.Bun);
        Celebrate(ref isUpgradeLectuce, StationSlot.Lettuce, sparkles: false);
        Celebrate(ref isUpgradeTomato, StationSlot.Tomato);
        Celebrate(ref isUpgradeSauce, StationSlot.Sausage);
        Celebrate(ref isUpgradePanHotdog, StationSlot.FirstSausagePan);
        Celebrate(ref isUpgradeBunHotdog, StationSlot.HotdogBun);
        Celebrate(ref isUpgradeKetchup, StationSlot.Ketchup);
        Celebrate(ref isUpgradeCoffee, StationSlot.DrinkMachine);
        Celebrate(ref isUpgradeFried, StationSlot.SideMachine);
    }

    private void Celebrate(ref bool justBought, int station, bool sparkles = true)
    {
        if (justBought)
        {
            ListProductObj[station].ItemClickEffect?.OnPlayEffectUpgrade();
            LstUpgradeEffect[station].SetActive(sparkles);
            justBought = false;
        }
    }
}
