using static Mossbell.Game.TypePosChar;

namespace Mossbell.Game;

// The four kitchens. Three share one plan, with the first line on the left and the second on the right.
public sealed partial record KitchenLayout
{
    private const float PlateRow = -150;
    private const float PanRow = -295;
    private const float SupplyRow = -465;

    private static readonly Vec DrinkCorner = (-785, -230);
    private static readonly Stance[] SodaRacks = [new((-58, -4)), new((-17, 11), Slope: 36), new((-5, 19), Slope: 40)];
    private static readonly Stance[] TeaRacks = [new((1, 80), 1.05f), new((-17, 106), 1.15f, CupScale: 0.72f), new((4, 84), 0.86f, CupScale: 0.84f)];
    private static readonly Stance[] CoffeeRacks = [new((-66, -45), 0.7f, CupScale: 1.43f), new((-54, -3), Slope: 42), new((-45, -15), 0.82f, Slope: 38)];

    private static KitchenLayout Cake => new("cake", "cfood")
    {
        FirstLine = new(Oven, ClockType.Cake, [(575, -185), (815, -185), (575, -415), (815, -415)], Row(-215, 290, 65, -160, -385))
        {
            Sound = "oven-hum",
            FoodOnPan = (0, -14),
            Dial = (-84, 78),
            Shield = (84, 70),
            Smoke = (0, 70),
            DishOnPlate = (0, 52),
            DishScale = 0.72f,
        },
        Supplies =
        [
            new(Flour, StationSlot.Meat, (350, -430)),
            new(Cream, StationSlot.Tomato, (20, -430), Lock: 0),
            new(Flower, StationSlot.Ketchup, (-150, -430), Lock: 2),
            new(Chocalate, StationSlot.Lettuce, (-490, -430), Lock: 1, ShowsLock: false),
            new(Fruit, StationSlot.Sausage, (-320, -430), Lock: 3),
        ],
        Bin = (187, -430),
        SideMachine = new(WAIT, Juice, ClockType.Juice, "pour")
        {
            MachineAt = (-770, -375),
            MachineSize = (330, 290),
            Dial = (-100, 70),
            TrayAt = (-770, -150),
            PortionHeight = 36,
            PortionScale = 0.55f,
        },
    };

    private static KitchenLayout Burger => new("burger", "afood")
    {
        FirstLine = new(PANBURGER, ClockType.BURGER, Left(PanRow), Left(PlateRow)) { DishOnPlate = (0, 22) },
        SecondLine = new(PANHOTDOG, ClockType.HOTDOG, Right(PanRow), Right(PlateRow)),
        Supplies =
        [
            new(DISKMEAT, StationSlot.Meat, (-165, SupplyRow)),
            new(BUNBURGER, StationSlot.Bun, (-335, SupplyRow)),
            new(LECTUCE, StationSlot.Lettuce, (-505, SupplyRow), Lock: 1),
            new(TOMATO, StationSlot.Tomato, (-675, SupplyRow), Lock: 0),
            new(DISKHOTDOG, StationSlot.Sausage, (165, SupplyRow), Lock: 3),
            new(BUNHOTDOG, StationSlot.HotdogBun, (335, SupplyRow), Lock: 2),
            new(SHENGC, StationSlot.Ketchup, (505, SupplyRow), Lock: 5),
            new(TUONG, StationSlot.Mustard, (675, SupplyRow), Lock: 9),
        ],
        Bin = (0, SupplyRow),
        DrinkMachine = new(SODA, ClockType.SODA, DrinkCorner, SodaRacks, Dial: (-88, 96)),
        SideMachine = new(FRIESMACHINE, FRIES, ClockType.FIRES, "sizzle") { MachineName = "薯条机" },
    };

    private static KitchenLayout Sushi => new("sushi", "bfood")
    {
        FirstLine = new(SushiPan, ClockType.SushiMeat, Left(PanRow), Left(PlateRow)),
        SecondLine = new(LamianPan, ClockType.Lamian, Right(PanRow), Right(PlateRow)) { Sound = "simmer", DishOnPlate = (0, 0), Bowl = FoodDish.RamenBowl },
        Supplies =
        [
            new(SushiMeat, StationSlot.Meat, (-165, SupplyRow)),
            new(SushiRice, StationSlot.Bun, (-335, SupplyRow)),
            new(SushiYuzi, StationSlot.Lettuce, (-505, SupplyRow), Lock: 1),
            new(SushiCheese, StationSlot.Tomato, (-675, SupplyRow), Lock: 0),
            new(Lamian, StationSlot.Sausage, (165, SupplyRow), Lock: 3),
            new(LamianEgg, StationSlot.Ketchup, (335, SupplyRow), Lock: 5),
            new(LamianChashao, StationSlot.Mustard, (505, SupplyRow), Lock: 9),
        ],
        Bin = (0, SupplyRow),
        DrinkMachine = new(Tea, ClockType.Tea, DrinkCorner, TeaRacks),
        SideMachine = new(YuPianMachine, YuPian, ClockType.Yupian, "chop") { MachineName = "生鱼片机" },
    };

    private static KitchenLayout Pizza => new("pizza", "dfood")
    {
        FirstLine = new(PizzaPan, ClockType.Pizza_jiang, Left(PanRow), Left(PlateRow)) { Sound = "oven-hum", FoodOnPan = (0, -14), DishOnPlate = (0, 12) },
        SecondLine = new(YiMianPan, ClockType.Yimain, Right(PanRow), Right(PlateRow)) { Sound = "simmer", DishOnPlate = (0, 32), Bowl = FoodDish.PastaBowl },
        Supplies =
        [
            new(TypePosChar.Pizza, StationSlot.Bun, (-165, SupplyRow)),
            new(Pizza_jiang, StationSlot.Meat, (-335, SupplyRow)),
            new(Pizza_nailao, StationSlot.Lettuce, (-505, SupplyRow), Lock: 1),
            new(Pizza_fanqie, StationSlot.Tomato, (-675, SupplyRow), Lock: 0),
            new(YiMian, StationSlot.Sausage, (165, SupplyRow), Lock: 3),
            new(YiMianNaiYou, StationSlot.Ketchup, (335, SupplyRow), Lock: 5),
            new(YiMianXiaRen, StationSlot.Mustard, (505, SupplyRow), Lock: 9),
        ],
        Bin = (0, SupplyRow),
        DrinkMachine = new(Kafei, ClockType.Kafei, DrinkCorner, CoffeeRacks),
        SideMachine = new(WAIT, NaiTang, ClockType.NaiTang, "simmer") { MachineName = "奶油汤锅" },
    };

    private static Vec[] Left(float y) => Row(y, -115, -310, -505);

    private static Vec[] Right(float y) => Row(y, 115, 310, 505);

    private static Vec[] Row(float y, params float[] columns) => [.. columns.Select(x => new Vec(x, y))];
}
