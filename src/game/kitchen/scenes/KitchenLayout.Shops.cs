/*
 * Describes the four kitchens as data that the builder and the game read: cooking lines with their
 * recipes, supplies, machines, openings, upgrades and pictures. Each shop property makes a new
 * record when read, and the functions in Shops put that off until a shop is wanted. Upgrade levels
 * and pictures are given as lambdas, and prices and times as lambdas returning references, so a
 * caller sees the present value and can write the stored one. Lock numbers tie supplies to
 * openings, and row numbers tie Sells, Works and Cooks to Upgrades, so change both ends together.
 */
using static Mossbell.Game.Common;
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Game.StepKind;
using static Mossbell.Game.TypePosChar;

namespace Mossbell.Game;

// The four kitchens and their upgrades. Three share one plan, with the first line on the left and the second on the right.
// An upgrade gives the stem of a picture, the row of the shop's upgrade table that tunes it, and where that row's value goes.
// A challenge level opens only the plain dishes and the side dish.
public sealed partial record KitchenLayout
{
    // The shops' records, in the order of their ids.
    private static readonly Func<KitchenLayout>[] Shops = [() => Cake, () => Burger, () => Sushi, () => Pizza];

    // Each record is made once: the kitchen asks for one every frame, and everything in it that changes is read through a call.
    private static readonly KitchenLayout?[] Made = new KitchenLayout?[Shops.Length];

    /// <summary>
    /// Height of the plates in the three kitchens that share a plan. Larger values are higher up,
    /// so the plates stand 145 above the pans.
    /// </summary>
    private const float PlateRow = -150;
    /// <summary>
    /// Height of the pans in the shared plan, 170 above the supplies. The cake kitchen gives its
    /// own heights for pans and plates.
    /// </summary>
    private const float PanRow = -295;
    /// <summary>
    /// Shared by the supplies and the bin in the burger, sushi and pizza kitchens, which keeps them
    /// in one line. The cake kitchen puts both at -430 instead.
    /// </summary>
    private const float SupplyRow = -465;

    /// <summary>
    /// Position of the drink machine in the three kitchens that have one. The cake kitchen has
    /// none, and its bubble tea machines stand where its side machine record says.
    /// </summary>
    private static readonly Vec DrinkCorner = (-785, -230);
    /// <summary>
    /// Handed to the soda status as its stances. Slope is given by name because the value before it
    /// is left out, so an entry such as the second keeps the default there.
    /// </summary>
    private static readonly Stance[] SodaRacks = [new((-58, -4)), new((-17, 11), Slope: 36), new((-5, 19), Slope: 40)];
    /// <summary>
    /// Handed to the tea status as its stances. The second value is given by position, and CupScale
    /// by name because a parameter is skipped or for clarity beside it.
    /// </summary>
    private static readonly Stance[] TeaRacks = [new((1, 80), 1.05f), new((-17, 106), 1.15f, CupScale: 0.72f), new((4, 84), 0.86f, CupScale: 0.84f)];
    /// <summary>
    /// Handed to the coffee status as its stances. The entries differ in which optional values they
    /// set, so check each one before copying it.
    /// </summary>
    private static readonly Stance[] CoffeeRacks = [new((-66, -45), 0.7f, CupScale: 1.43f), new((-54, -3), Slope: 42), new((-45, -15), 0.82f, Slope: 38)];

    // The dishes that every ingredient of a line goes into.
    private static readonly int[] Burgers = [Dish.Burger, Dish.CheeseBurger, Dish.LettuceBurger, Dish.FullBurger];
    /// <summary>
    /// Used by both the sausage and the bun, so each of those supplies counts towards all four
    /// finished hotdogs. A bare bun or a lone sausage is a stage in the recipe and is left out.
    /// </summary>
    private static readonly int[] Hotdogs = [Dish.Hotdog, Dish.KetchupHotdog, Dish.MustardHotdog, Dish.FullHotdog];
    /// <summary>
    /// Used by both the eel and the rice. The lone eel and the lone rice are only recipe stages, so
    /// they are left out.
    /// </summary>
    private static readonly int[] Sushis = [Dish.Sushi, Dish.CheeseSushi, Dish.RoeSushi, Dish.FullSushi];
    /// <summary>
    /// Used by the noodles alone, since a ramen starts from the cooked noodles with no second base
    /// ingredient.
    /// </summary>
    private static readonly int[] Ramens = [Dish.Ramen, Dish.EggRamen, Dish.ChashaoRamen, Dish.FullRamen];
    /// <summary>
    /// Used by both the dough and the sauce. These are the finished dishes; the recipe itself works
    /// with the raw ones, such as RawCheesePizza, which are not listed.
    /// </summary>
    private static readonly int[] Pizzas = [Dish.Pizza, Dish.CheesePizza, Dish.TomatoPizza, Dish.FullPizza];
    /// <summary>
    /// Has three entries where the other lists have four, because cream and seafood each go only on
    /// plain pasta and so no pasta carries both.
    /// </summary>
    private static readonly int[] Pastas = [Dish.Pasta, Dish.SeafoodPasta, Dish.CreamPasta];

    /// <summary>
    /// The middle part of the pizza picture names. The shop's Food list makes three pictures from
    /// each entry, raw, cooked and burnt, so five entries give fifteen. Sauce with cheese is entry
    /// 2, and its cooked picture is at 2 * 3 + 1 = 7. Reordering the entries moves every picture
    /// after them.
    /// </summary>
    private static readonly string[] PizzaToppings = ["", "+红酱", "+红酱+芝士", "+红酱+番茄牛至", "+红酱+芝士+番茄牛至"];

    /// <summary>
    /// Has neither a second line nor a drink machine, so the builder leaves both out and uses the
    /// side machine's clock in place of the drink clock. The four pans form a two by two block on
    /// the right. The recipe branches after the sponge: cream gives a vanilla cake that takes only
    /// flowers, and chocolate gives one that takes only fruit. The openings respect this, with
    /// cream at 3 before flowers at 5, and chocolate at 7 before fruit at 12. The slots are shared
    /// with other shops, so cream sits in the Tomato slot.
    /// </summary>
    private static KitchenLayout Cake => new("cake", "cfood")
    {
        FirstLine = new(Oven, ClockType.Cake, [(575, -185), (815, -185), (575, -415), (815, -415)], Row(-215, 290, 65, -160, -385))
        {
            Recipe =
            [
                new(Flour, Load, MeatSound),
                new(Oven, Collect, MeatSound, (Dish.None, Dish.Sponge)),
                new(Cream, Top, SauceSound, (Dish.Sponge, Dish.VanillaCake)),
                new(Chocalate, Top, SauceSound, (Dish.Sponge, Dish.ChocolateCake)),
                new(Flower, Top, MeatSound, (Dish.VanillaCake, Dish.FlowerCake)),
                new(Fruit, Top, MeatSound, (Dish.ChocolateCake, Dish.FruitCake)),
            ],
            Cooks = new(2, () => Pan_Cake_Up, () => ref TimeCookCake, () => ref TimeBurntCake),
            PanPicture = "cfood/烤箱",
            Food = () => [.. Sprites("cfood/烤箱-面糊-", "生", "熟", "糊"), Sprite.Load($"cfood/蛋糕坯熟{Cake_Flour_Up}")],
            PlatePicture = new("cfood/盘子", () => Pan_Food_Cake_Up),
            Hurried = false,
            SpareSlots = 1,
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
            new(Flour, StationSlot.Meat, (350, -430), "cfood/面糊")
            {
                // The 6 is the upgrade row and must match the entry for Cake_Flour_Up in Upgrades,
                // where rows are not positions in the list. The price is passed by reference so
                // that the row's value can be stored in it. All five dishes are named because each
                // cake starts from the sponge that this flour bakes into; cream, by contrast,
                // names only the vanilla and flower cakes.
                Sells = new(6, () => Cake_Flour_Up, () => ref CakeFlourPrice, Dish.Sponge, Dish.VanillaCake, Dish.ChocolateCake, Dish.FlowerCake, Dish.FruitCake),
            },
            new(Cream, StationSlot.Tomato, (20, -430), "cfood/香草味裱花", Lock: 0)
            {
                Sells = new(5, () => CakeCream_Up, () => ref CakeCreamPrice, Dish.VanillaCake, Dish.FlowerCake),
            },
            new(Flower, StationSlot.Ketchup, (-150, -430), "cfood/鲜花装饰桌下", Lock: 2) { Sells = new(7, () => CakeFlower_Up, () => ref CakeFlowerPrice, Dish.FlowerCake) },
            new(Chocalate, StationSlot.Lettuce, (-490, -430), "cfood/巧克力味裱花", Lock: 1, ShowsLock: false)
            {
                Sells = new(8, () => CakeChocalate_Up, () => ref CakeChocalatePrice, Dish.ChocolateCake, Dish.FruitCake),
            },
            new(Fruit, StationSlot.Sausage, (-320, -430), "cfood/水果装饰桌下", Lock: 3) { Sells = new(11, () => CakeFruit_Up, () => ref CakeFruitPrice, Dish.FruitCake) },
        ],
        Bin = (187, -430),
        Openings =
        [
            new(() => ref UnlockCake, 1, 1),
            new(() => ref UnlockCream, 3, 3, "UnlockCream", 0),
            new(() => ref UnlockChocalate, 7, 7, "UnlockChocalate", 1),
            new(() => ref UnlockFlower, 5, 5, "UnlockFlower", 2),
            new(() => ref UnlockFruit, 12, 12, "UnlockFruit", 3),
        ],
        Upgrades =
        [
            new(1, nameof(Machine_Juice_Up), "cfood/饮料机"),
            new(2, nameof(Pan_Cake_Up), "cfood/烤箱"),
            new(5, nameof(CakeCream_Up), "cfood/香草味裱花"),
            new(6, nameof(Cake_Flour_Up), "cfood/面糊"),
            new(7, nameof(CakeFlower_Up), "cfood/鲜花装饰新"),
            new(8, nameof(CakeChocalate_Up), "cfood/巧克力味裱花"),
            new(11, nameof(CakeFruit_Up), "cfood/水果装饰"),
            new(12, nameof(Juice_Up), "cfood/奶茶"),
            new(15, nameof(Pan_Food_Cake_Up), "cfood/盘子"),
        ],
        Cups = () => Sprites("cfood/奶茶", "", $"{Juice_Up}"),
        SideMachine = new(WAIT, Juice, ClockType.Juice, "pour")
        {
            Works = new(1, () => Machine_Juice_Up, () => ref TimeCookJuice),
            Sells = new(12, () => Juice_Up, () => ref JuicePrice, Dish.BubbleTea),
            MachineAt = (-770, -375),
            MachineSize = (330, 290),
            Dial = (-100, 70),
            TrayAt = (-770, -150),
            PortionHeight = 36,
            PortionScale = 0.55f,
        },
    };

    /// <summary>
    /// Bun and patty may come in either order: a bun on an empty plate waits for the patty, and a
    /// patty waits for the bun. Toppings need both, and either topping first leads to the same full
    /// dish. Go by dish and picture, not by station name: TOMATO is the cheese, SHENGC the ketchup,
    /// whose price is in TuongPrice, and TUONG the mustard. Openings 6 and 7 are the side machine
    /// and its tray. The burger pictures put lettuce before cheese, while the Burgers list has
    /// cheese first, so neither order can be derived from the other.
    /// </summary>
    private static KitchenLayout Burger => new("burger", "afood")
    {
        FirstLine = new(PANBURGER, ClockType.BURGER, Left(PanRow), Left(PlateRow))
        {
            Recipe =
            [
                new(DISKMEAT, Load, MeatSound),
                new(BUNBURGER, Place, MeatSound, (Dish.Patty, Dish.Burger), (Dish.None, Dish.Bun)),
                new(PANBURGER, Collect, MeatSound, (Dish.Bun, Dish.Burger), (Dish.None, Dish.Patty)),
                new(TOMATO, Top, VegetableSound, (Dish.Burger, Dish.CheeseBurger), (Dish.LettuceBurger, Dish.FullBurger)),
                new(LECTUCE, Top, VegetableSound, (Dish.Burger, Dish.LettuceBurger), (Dish.CheeseBurger, Dish.FullBurger)),
            ],
            Cooks = new(2, () => Pan_Burger_Up, () => ref TimeCookBurger, () => ref TimeBurntBurger),
            PanPicture = "afood/汉堡锅",
            Food = () =>
            [
                .. Sprites("afood/汉堡肉饼", "生", "熟", "糊"),
                .. Sprites($"afood/汉堡成品菜/{Bun_Burger_Up}汉堡-皮", "", "-肉饼", "-肉饼-生菜", "-肉饼-芝士", "-肉饼-生菜-芝士"),
            ],
            PlatePicture = new("afood/汉堡制作位置", () => Pan_Food_Burger_Up),
            DishOnPlate = (0, 22),
        },
        SecondLine = new(PANHOTDOG, ClockType.HOTDOG, Right(PanRow), Right(PlateRow))
        {
            Recipe =
            [
                new(DISKHOTDOG, Load, MeatSound),
                new(BUNHOTDOG, Place, MeatSound, (Dish.Sausage, Dish.Hotdog), (Dish.None, Dish.HotdogBun)),
                new(PANHOTDOG, Collect, MeatSound, (Dish.HotdogBun, Dish.Hotdog), (Dish.None, Dish.Sausage)),
                new(TUONG, Top, SauceSound, (Dish.Hotdog, Dish.MustardHotdog), (Dish.KetchupHotdog, Dish.FullHotdog)),
                new(SHENGC, Top, SauceSound, (Dish.Hotdog, Dish.KetchupHotdog), (Dish.MustardHotdog, Dish.FullHotdog)),
            ],
            Cooks = new(3, () => Pan_Hotdog_Up, () => ref TimeCookHotdog, () => ref TimeBurntHotdog),
            PanPicture = "afood/热狗锅",
            Food = () =>
            [
                .. Sprites("afood/热狗香肠", "生", "熟", "糊", "熟_锅里"),
                .. Sprites($"afood/热狗成品菜/{Bun_Hotdog_Up}热狗-皮", "", "-香肠", "-香肠-番茄酱", "-香肠-芥末酱", "-香肠-番茄酱-芥末酱"),
            ],
            PlatePicture = new("afood/热狗制作位置", () => Pan_Food_Hotdog_Up),
        },
        Supplies =
        [
            new(DISKMEAT, StationSlot.Meat, (-165, SupplyRow), "afood/汉堡肉饼") { Sells = new(6, () => Meat_Up, () => ref MeatPrice, Burgers) },
            new(BUNBURGER, StationSlot.Bun, (-335, SupplyRow), "afood/汉堡面包") { Sells = new(5, () => Bun_Burger_Up, () => ref BunBurgerPrice, Burgers) },
            new(LECTUCE, StationSlot.Lettuce, (-505, SupplyRow), "afood/汉堡生菜", Lock: 1)
            {
                Sells = new(7, () => Lectuce_Up, () => ref LectucePrice, Dish.LettuceBurger, Dish.FullBurger),
            },
            new(TOMATO, StationSlot.Tomato, (-675, SupplyRow), "afood/汉堡芝士", Lock: 0) { Sells = new(8, () => Tomato_Up, () => ref TomatoPrice, Dish.CheeseBurger, Dish.FullBurger) },
            new(DISKHOTDOG, StationSlot.Sausage, (165, SupplyRow), "afood/热狗香肠", Lock: 3) { Sells = new(10, () => Sausage_Up, () => ref HotdogPrice, Hotdogs) },
            new(BUNHOTDOG, StationSlot.HotdogBun, (335, SupplyRow), "afood/热狗面包", Lock: 2) { Sells = new(9, () => Bun_Hotdog_Up, () => ref BunHotdogPrice, Hotdogs) },
            new(SHENGC, StationSlot.Ketchup, (505, SupplyRow), "afood/热狗番茄酱", Lock: 5)
            {
                Sells = new(11, () => Chetkup_Up, () => ref TuongPrice, Dish.KetchupHotdog, Dish.FullHotdog),
            },
            new(TUONG, StationSlot.Mustard, (675, SupplyRow), "afood/热狗芥末酱", Lock: 9)
            {
                Sells = new(14, () => Mustard_Up, () => ref MustardPrice, Dish.MustardHotdog, Dish.FullHotdog),
            },
        ],
        Bin = (0, SupplyRow),
        Openings =
        [
            new(() => ref UnlockBurger1, 1, 1),
            new(() => ref UnlockHotdog1, 3, 3, "NewItem1", 2, 3, 4, 8),
            new(() => ref UnlockBurger2, 5, Never, "NewItem2", 1),
            new(() => ref UnlockBurger3, 15, Never, "NewItem3", 0),
            new(() => ref UnlockHotdog2, 10, Never, "NewItem4", 5),
            new(() => ref UnlockHotdog3, 25, Never, "NewItem5", 9),
            new(() => ref UnlockPotato, 20, 1, "NewItem6", 6, 7),
        ],
        Upgrades =
        [
            new(1, nameof(Machine_Coffee_Up), "afood/饮料机", () => isUpgradeCoffee = true),
            new(2, nameof(Pan_Burger_Up), "afood/汉堡锅", () => isUpgradePanburger = true),
            new(3, nameof(Pan_Hotdog_Up), "afood/热狗锅", () => isUpgradePanHotdog = true),
            new(4, nameof(Machine_Fried_Up), "afood/薯条机", () => isUpgradeFried = true),
            new(5, nameof(Bun_Burger_Up), "afood/汉堡面包", () => isUpgradeBunBurger = true),
            new(6, nameof(Meat_Up), "afood/汉堡肉饼", () => isUpgradeMeat = true),
            new(7, nameof(Lectuce_Up), "afood/汉堡生菜", () => isUpgradeLectuce = true),
            new(8, nameof(Tomato_Up), "afood/汉堡芝士", () => isUpgradeTomato = true),
            new(9, nameof(Bun_Hotdog_Up), "afood/热狗面包", () => isUpgradeBunHotdog = true),
            new(10, nameof(Sausage_Up), "afood/热狗香肠", () => isUpgradeSauce = true),
            new(11, nameof(Chetkup_Up), "afood/热狗番茄酱", () => isUpgradeKetchup = true),
            new(12, nameof(Coffee_Up), "afood/饮料"),
            new(13, nameof(Fried_Up), "afood/薯条"),
            new(14, nameof(Mustard_Up), "afood/热狗芥末酱"),
            new(15, nameof(Pan_Food_Burger_Up), "afood/汉堡制作位置"),
            new(16, nameof(Pan_Food_Hotdog_Up), "afood/热狗制作位置"),
        ],
        Cups = () => Sprites("afood/饮料", "空杯子", $"{Coffee_Up}"),
        DrinkMachine = new(SODA, ClockType.SODA, DrinkCorner, SodaRacks, Dial: (-88, 96))
        {
            Works = new(1, () => Machine_Coffee_Up_Real, () => ref TimeCookCoffee),
            Picture = "afood/饮料机",
            Sells = new(12, () => Coffee_Up, () => ref CoffeePrice, Dish.Drink),
        },
        SideMachine = new(FRIESMACHINE, FRIES, ClockType.FIRES, "sizzle")
        {
            Works = new(4, () => Machine_Fried_Up_Real, () => ref TimeCookPotato),
            Picture = "afood/薯条机",
            Sells = new(13, () => Fried_Up, () => ref PotatoPrice, Dish.SideDish),
            PortionPicture = "afood/薯条",
            MachineName = "薯条机",
        },
    };

    /// <summary>
    /// Sushi takes rice and eel in either order, but ramen has one base, so cooked noodles go only
    /// into an empty bowl. The ramen pictures repeat the cooked one and then hold a null at index
    /// 4. That makes nine entries, as in the hotdog list, with the finished dishes at 5 to 8 in
    /// both; dropping the null would shift them. The drink machine has no dial position, so its
    /// dial hangs in the rack, and the builder gives tea a mat instead of a body picture. Upgrade
    /// row 9 is not used.
    /// </summary>
    private static KitchenLayout Sushi => new("sushi", "bfood")
    {
        FirstLine = new(SushiPan, ClockType.SushiMeat, Left(PanRow), Left(PlateRow))
        {
            Recipe =
            [
                new(SushiMeat, Load, MeatSound),
                new(SushiRice, Place, MeatSound, (Dish.Eel, Dish.Sushi), (Dish.None, Dish.Rice)),
                new(SushiPan, Collect, MeatSound, (Dish.Rice, Dish.Sushi), (Dish.None, Dish.Eel)),
                new(SushiCheese, Top, VegetableSound, (Dish.Sushi, Dish.CheeseSushi), (Dish.RoeSushi, Dish.FullSushi)),
                new(SushiYuzi, Top, VegetableSound, (Dish.Sushi, Dish.RoeSushi), (Dish.CheeseSushi, Dish.FullSushi)),
            ],
            Cooks = new(2, () => Pan_Sushi_Up, () => ref TimeCookSushi, () => ref TimeBurntSushi),
            PanPicture = "bfood/鳗鱼锅_",
            Food = () =>
            [
                .. Sprites("bfood/鳗鱼_", "生", "熟", "糊"),
                .. Sprites($"bfood/成品菜/寿司/{Sushi_Rice_Up}寿司-皮", "", "-鳗鱼", "-鳗鱼-鱼子酱", "-鳗鱼-芝士", "-鳗鱼-芝士-鱼子酱"),
            ],
            PlatePicture = new("bfood/寿司制作位置_", () => Pan_Food_Sushi_Up),
        },
        SecondLine = new(LamianPan, ClockType.Lamian, Right(PanRow), Right(PlateRow))
        {
            Recipe =
            [
                new(Lamian, Load, MeatSound),
                new(LamianPan, Collect, MeatSound, (Dish.None, Dish.Ramen)),
                new(LamianEgg, Top, SauceSound, (Dish.Ramen, Dish.EggRamen), (Dish.ChashaoRamen, Dish.FullRamen)),
                new(LamianChashao, Top, SauceSound, (Dish.Ramen, Dish.ChashaoRamen), (Dish.EggRamen, Dish.FullRamen)),
            ],
            Cooks = new(3, () => Pan_Lamian_Up, () => ref TimeCookLamian, () => ref TimeBurntLamian),
            PanPicture = "bfood/拉面锅_",
            Food = () =>
            [
                .. Sprites("bfood/拉面_", "生", "熟", "糊", "熟"),
                null,
                .. Sprites($"bfood/成品菜/拉面/{Lamian_Up}拉面-面", "", "-溏心蛋", "-叉烧", "-溏心蛋-叉烧"),
            ],
            PlatePicture = new("bfood/拉面制作位置_", () => Pan_Food_Lamian_Up),
            Sound = "simmer",
            DishOnPlate = (0, 0),
            Bowl = FoodDish.RamenBowl,
        },
        Supplies =
        [
            new(SushiMeat, StationSlot.Meat, (-165, SupplyRow), "bfood/鳗鱼_") { Sells = new(6, () => Sushi_Meat_Up, () => ref SushiMeatPrice, Sushis) },
            new(SushiRice, StationSlot.Bun, (-335, SupplyRow), "bfood/米饭_") { Sells = new(5, () => Sushi_Rice_Up, () => ref SushiRicePrice, Sushis) },
            new(SushiYuzi, StationSlot.Lettuce, (-505, SupplyRow), "bfood/鱼子酱_", Lock: 1) { Sells = new(7, () => Yuzi_Up, () => ref SushiYuziPrice, Dish.RoeSushi, Dish.FullSushi) },
            new(SushiCheese, StationSlot.Tomato, (-675, SupplyRow), "bfood/芝士_", Lock: 0)
            {
                Sells = new(8, () => Cheese_Up, () => ref SushiCheesePrice, Dish.CheeseSushi, Dish.FullSushi),
            },
            new(Lamian, StationSlot.Sausage, (165, SupplyRow), "bfood/拉面_", Lock: 3) { Sells = new(10, () => Lamian_Up, () => ref LamianPrice, Ramens) },
            new(LamianEgg, StationSlot.Ketchup, (335, SupplyRow), "bfood/溏心蛋_", Lock: 5) { Sells = new(11, () => LooseEgg_Up, () => ref LamianEggPrice, Dish.EggRamen, Dish.FullRamen) },
            new(LamianChashao, StationSlot.Mustard, (505, SupplyRow), "bfood/叉烧_", Lock: 9)
            {
                Sells = new(14, () => Chashao_Up, () => ref LamianChaShaoPrice, Dish.ChashaoRamen, Dish.FullRamen),
            },
        ],
        Bin = (0, SupplyRow),
        Openings =
        [
            new(() => ref UnlockSushi, 1, 1),
            new(() => ref UnlockLamian, 3, 3, "UnlockLamian", 3, 4, 8),
            new(() => ref UnlockSushiCheese, 15, Never, "UnlockSushiCheese", 0),
            new(() => ref UnlockSushiYuzi, 5, Never, "UnlockSushiYuzi", 1),
            new(() => ref UnlockLamianEgg, 10, Never, "UnlockLamianEgg", 5),
            new(() => ref UnlockLamianChashao, 25, Never, "UnlockLamianChashao", 9),
            new(() => ref UnlockYupian, 20, 1, "UnlockYupian", 6, 7),
        ],
        Upgrades =
        [
            new(1, nameof(Machine_Tea_Up), "bfood/茶壶_"),
            new(2, nameof(Pan_Sushi_Up), "bfood/鳗鱼锅_"),
            new(3, nameof(Pan_Lamian_Up), "bfood/拉面锅_"),
            new(4, nameof(Machine_Yupian_Up), "bfood/生鱼片砧板_"),
            new(5, nameof(Sushi_Rice_Up), "bfood/米饭_"),
            new(6, nameof(Sushi_Meat_Up), "bfood/鳗鱼_"),
            new(7, nameof(Yuzi_Up), "bfood/鱼子酱_"),
            new(8, nameof(Cheese_Up), "bfood/芝士_"),
            new(10, nameof(Lamian_Up), "bfood/拉面_"),
            new(11, nameof(LooseEgg_Up), "bfood/溏心蛋_"),
            new(12, nameof(Tea_Up), "bfood/茶杯满_"),
            new(13, nameof(Yupian_Up), "bfood/生鱼片_"),
            new(14, nameof(Chashao_Up), "bfood/叉烧_"),
            new(15, nameof(Pan_Food_Sushi_Up), "bfood/寿司制作位置_"),
            new(16, nameof(Pan_Food_Lamian_Up), "bfood/拉面制作位置_"),
        ],
        Cups = () => Sprites("bfood/", $"茶杯空_{Tea_Up}", $"茶杯满_{Tea_Up}", $"茶壶_{Machine_Tea_Up_Real}"),
        DrinkMachine = new(Tea, ClockType.Tea, DrinkCorner, TeaRacks)
        {
            Works = new(1, () => Machine_Tea_Up_Real, () => ref TimeCookTea),
            Sells = new(12, () => Tea_Up, () => ref TeaPrice, Dish.Drink),
        },
        SideMachine = new(YuPianMachine, YuPian, ClockType.Yupian, "chop")
        {
            Works = new(4, () => Machine_Yupian_Up_Real, () => ref TimeCookYupian),
            Picture = "bfood/生鱼片砧板_",
            Sells = new(13, () => Yupian_Up, () => ref YupianPrice, Dish.SideDish),
            PortionPicture = "bfood/生鱼片_",
            MachineName = "生鱼片机",
        },
    };

    /// <summary>
    /// Pizza is put together raw, with dough first, then sauce, then cheese and tomato in either
    /// order, so its recipe has no Load or Collect step and its pictures need a raw, cooked and
    /// burnt version of each topping. Pasta is cooked first and collected onto an empty plate, and
    /// then takes either cream or seafood. TypePosChar.Pizza is written in full because plain Pizza
    /// means this property here. The side machine has WAIT as its own station type, and the soup's
    /// type, NaiTang, belongs to the tray.
    /// </summary>
    private static KitchenLayout Pizza => new("pizza", "dfood")
    {
        FirstLine = new(PizzaPan, ClockType.Pizza_jiang, Left(PanRow), Left(PlateRow))
        {
            Recipe =
            [
                new(TypePosChar.Pizza, Place, MeatSound, (Dish.None, Dish.Dough)),
                new(Pizza_jiang, Place, MeatSound, (Dish.Dough, Dish.RawPizza)),
                new(Pizza_nailao, Top, VegetableSound, (Dish.RawPizza, Dish.RawCheesePizza), (Dish.RawTomatoPizza, Dish.RawFullPizza)),
                new(Pizza_fanqie, Top, VegetableSound, (Dish.RawPizza, Dish.RawTomatoPizza), (Dish.RawCheesePizza, Dish.RawFullPizza)),
            ],
            Cooks = new(2, () => Pan_Pizza_Up, () => ref TimeCookPizza, () => ref TimeBurntPizza),
            PanPicture = "dfood/烤炉",
            Food = () =>
            [
                .. PizzaToppings.Select(topping => $"{Pizza_Rice_Up}-披萨饼{topping}")
                    .SelectMany(pizza => Sprites("dfood/成品菜/披萨/", $"生/{pizza}", $"熟/{pizza}-熟", $"糊/{pizza}-糊")),
            ],
            PlatePicture = new("dfood/披萨制作位置_", () => Pan_Food_Pizza_Up),
            Sound = "oven-hum",
            FoodOnPan = (0, -14),
            DishOnPlate = (0, 12),
        },
        SecondLine = new(YiMianPan, ClockType.Yimain, Right(PanRow), Right(PlateRow))
        {
            Recipe =
            [
                new(YiMian, Load, MeatSound),
                new(YiMianPan, Collect, MeatSound, (Dish.None, Dish.Pasta)),
                new(YiMianNaiYou, Top, SauceSound, (Dish.Pasta, Dish.CreamPasta)),
                new(YiMianXiaRen, Top, SauceSound, (Dish.Pasta, Dish.SeafoodPasta)),
            ],
            Cooks = new(3, () => Pan_YiMian_Up, () => ref TimeCookYiMian, () => ref TimeBurntYiMian),
            PanPicture = "dfood/意面锅_",
            Food = () => [.. Sprites($"dfood/意面{Pasta_Up}-", "生", "熟", "糊"), .. Sprites($"dfood/成品菜/{Pasta_Up}-意面", "", "+虾仁海虹", "+奶油培根")],
            PlatePicture = new("dfood/意面制作位置_", () => Pan_Food_YiMian_Up),
            Sound = "simmer",
            DishOnPlate = (0, 32),
            Bowl = FoodDish.PastaBowl,
        },
        Supplies =
        [
            new(TypePosChar.Pizza, StationSlot.Bun, (-165, SupplyRow), "dfood/披萨面饼_") { Sells = new(5, () => Pizza_Rice_Up, () => ref PizzaRicePrice, Pizzas) },
            new(Pizza_jiang, StationSlot.Meat, (-335, SupplyRow), "dfood/红酱_") { Sells = new(6, () => Pizza_Meat_Up, () => ref PizzaMeatPrice, Pizzas) },
            new(Pizza_nailao, StationSlot.Lettuce, (-505, SupplyRow), "dfood/奶酪_", Lock: 1)
            {
                Sells = new(7, () => NaiLao_Up, () => ref PizzaNaiLaoPrice, Dish.CheesePizza, Dish.FullPizza),
            },
            new(Pizza_fanqie, StationSlot.Tomato, (-675, SupplyRow), "dfood/番茄牛至_", Lock: 0)
            {
                Sells = new(8, () => PizzaTomato_Up, () => ref PizzaTomatoPrice, Dish.TomatoPizza, Dish.FullPizza),
            },
            new(YiMian, StationSlot.Sausage, (165, SupplyRow), "dfood/生意面_", Lock: 3) { Sells = new(10, () => Pasta_Up, () => ref YiMianPrice, Pastas) },
            new(YiMianNaiYou, StationSlot.Ketchup, (335, SupplyRow), "dfood/奶油培根_", Lock: 5) { Sells = new(11, () => NaiYou_Up, () => ref YiMianNaiYouPrice, Dish.CreamPasta) },
            new(YiMianXiaRen, StationSlot.Mustard, (505, SupplyRow), "dfood/虾仁海虹_", Lock: 9)
            {
                Sells = new(14, () => XiaRen_Up, () => ref YiMianXiaRenPrice, Dish.SeafoodPasta),
            },
        ],
        Bin = (0, SupplyRow),
        Openings =
        [
            new(() => ref UnlockPizza, 1, 1),
            new(() => ref UnlockYiMian, 3, 3, "UnlockYiMian", 3, 4, 8),
            new(() => ref UnlockPizzaToMato, 15, Never, "UnlockPizzaToMato", 0),
            new(() => ref UnlockPizzaNaiLao, 5, Never, "UnlockPizzaNaiLao", 1),
            new(() => ref UnlockYiMianNaiLao, 10, Never, "UnlockYiMianNaiLao", 5),
            new(() => ref UnlockYiMianXiaRen, 25, Never, "UnlockYiMianXiaRen", 9),
            new(() => ref UnlockNaiTangGuo, 20, 1, "UnlockNaiTangGuo", 6, 7),
        ],
        Upgrades =
        [
            new(1, nameof(Machine_KaFei_Up), "dfood/咖啡机_"),
            new(2, nameof(Pan_Pizza_Up), "dfood/烤炉_"),
            new(3, nameof(Pan_YiMian_Up), "dfood/意面锅_"),
            new(4, nameof(Machine_TangGuo_Up), "dfood/奶油汤锅_"),
            new(5, nameof(Pizza_Rice_Up), "dfood/披萨面饼_"),
            new(6, nameof(Pizza_Meat_Up), "dfood/红酱_"),
            new(7, nameof(NaiLao_Up), "dfood/奶酪_"),
            new(8, nameof(PizzaTomato_Up), "dfood/番茄牛至_"),
            new(10, nameof(Pasta_Up), "dfood/生意面_"),
            new(11, nameof(NaiYou_Up), "dfood/奶油培根_"),
            new(12, nameof(KaFei_Up), "dfood/咖啡满_"),
            new(13, nameof(TangGuo_Up), "dfood/奶油蘑菇汤完整_"),
            new(14, nameof(XiaRen_Up), "dfood/虾仁海虹_"),
            new(15, nameof(Pan_Food_Pizza_Up), "dfood/披萨制作位置_"),
            new(16, nameof(Pan_Food_YiMian_Up), "dfood/意面制作位置_"),
        ],
        Cups = () => Sprites("dfood/咖啡", $"空_{KaFei_Up}", $"满_{KaFei_Up}", $"机_{Machine_KaFei_Up}"),
        DrinkMachine = new(Kafei, ClockType.Kafei, DrinkCorner, CoffeeRacks)
        {
            Works = new(1, () => Machine_KaFei_Up, () => ref TimeCookPizzaCoffee),
            Picture = "dfood/咖啡机_",
            Sells = new(12, () => KaFei_Up, () => ref PizzaCoffeePrice, Dish.Drink),
        },
        SideMachine = new(WAIT, NaiTang, ClockType.NaiTang, "simmer")
        {
            Works = new(4, () => Machine_TangGuo_Up, () => ref TimeCookTangGuo),
            Picture = "dfood/奶油汤锅_",
            Sells = new(13, () => TangGuo_Up, () => ref NaiTangPrice, Dish.SideDish),
            PortionPicture = "dfood/奶油蘑菇汤完整_",
            MachineName = "奶油汤锅",
        },
    };

    /// <summary>
    /// Returns one entry per ending in the order given, so callers can rely on positions; the raw,
    /// cooked and burnt endings of a food come back as 0, 1 and 2. The pictures are asked for on
    /// each call, which is why the shops call it inside lambdas, where the current upgrade level
    /// goes into the name.
    /// </summary>
    private static Sprite?[] Sprites(string stem, params string[] endings) => [.. endings.Select(ending => Sprite.Load(stem + ending))];

    /// <summary>
    /// The sound of most base steps and not just of meat: buns, rice, dough, flowers and fruit use
    /// it, as does taking food off a pan.
    /// </summary>
    private static void MeatSound(AudioManage audio) => audio.PlayAddMeat();

    /// <summary>
    /// Used for the burger, sushi and pizza toppings, so cheese and roe sound the same as lettuce
    /// and tomato.
    /// </summary>
    private static void VegetableSound(AudioManage audio) => audio.PlayAddTomato();

    /// <summary>
    /// Used for the toppings of the second lines and for cream and chocolate on cakes, so egg and
    /// seafood play it too.
    /// </summary>
    private static void SauceSound(AudioManage audio) => audio.PlayAddSauce();

    /// <summary>
    /// Gives three places from the middle outwards, 195 apart, so the first entry is the one
    /// nearest the centre. Pans and plates use the same columns, which puts each plate straight
    /// above a pan.
    /// </summary>
    private static Vec[] Left(float y) => Row(y, -115, -310, -505);

    /// <summary>
    /// Mirrors Left, also from the middle outwards: at a height of -295 it gives (115, -295), (310,
    /// -295) and (505, -295).
    /// </summary>
    private static Vec[] Right(float y) => Row(y, 115, 310, 505);

    /// <summary>
    /// Takes the height first and then the columns, and keeps their order. Row(-215, 290, 65, -160,
    /// -385), the cake plates, gives (290, -215) first and so runs from right to left.
    /// </summary>
    private static Vec[] Row(float y, params float[] columns) => [.. columns.Select(x => new Vec(x, y))];
}
