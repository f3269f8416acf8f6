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

    private Image FoodItemFried => FoodItems[StationSlot.SideMachine];

    private Image FoodItemSoda => FoodItems[StationSlot.DrinkMachine];

    private Image FoodItemMeat => FoodItems[StationSlot.Meat];

    private Image FoodItemBunBurger => FoodItems[StationSlot.Bun];

    private Image FoodItemTomato => FoodItems[StationSlot.Tomato];

    private Image FoodItemLectuce => FoodItems[StationSlot.Lettuce];

    private Image FoodItemSausage => FoodItems[StationSlot.Sausage];

    private Image FoodItemBunHotdog => FoodItems[StationSlot.HotdogBun];

    private Image FoodItemKetchup => FoodItems[StationSlot.Ketchup];

    private Image FoodItemKetchup1 => FoodItems[StationSlot.Mustard];

    public void LoadItem()
    {
        Action[] dressers = [DressCakeShop, DressBurgerShop, DressSushiShop, DressPizzaShop];
        dressers.ElementAtOrDefault(IDRestaurant)?.Invoke();
    }

    private static void Dress(ControlPan? row, string picture, int level)
    {
        row!.SetCapacity(KitchenSize.Slots(level));
        foreach (var slot in row.panImages)
        {
            slot.Wear(picture + level);
        }
    }

    private static void Dress(Image station, string picture, int level) => station.Wear(picture + level);

    private void DressCakeShop()
    {
        var folder = $"cfood/烤箱{Pan_Cake_Up}/";
        PanBurger.SetCapacity(KitchenSize.Slots(Pan_Cake_Up));
        foreach (var (body, door) in PanBurger.panImages.Zip(PanBurger.ovens))
        {
            body.Wear(folder + "烤箱");
            door.doorsClose.Wear(folder + "烤箱-门-close");
            door.doorsOpen.Wear(folder + "烤箱-门-open");
            door.Open();
        }

        foreach (var (i, machine) in bubbleTeaMachines.Index())
        {
            machine.Node.SetActive(Machine_Juice_Up == i + 1);
        }

        Dress(PanFoodBuger, "cfood/盘子", Pan_Food_Cake_Up);
        Dress(FoodItemMeat, "cfood/面糊", Cake_Flour_Up);
        Dress(FoodItemTomato, "cfood/香草味裱花", CakeCream_Up);
        Dress(FoodItemLectuce, "cfood/巧克力味裱花", CakeChocalate_Up);
        Dress(FoodItemSausage, "cfood/水果装饰桌下", CakeFruit_Up);
        Dress(FoodItemKetchup, "cfood/鲜花装饰桌下", CakeFlower_Up);
    }

    private void DressBurgerShop()
    {
        Dress(PanBurger, "afood/汉堡锅", Pan_Burger_Up);
        Dress(PanHotdog, "afood/热狗锅", Pan_Hotdog_Up);
        Dress(PanFoodBuger, "afood/汉堡制作位置", Pan_Food_Burger_Up);
        Dress(PanFoodHotdog, "afood/热狗制作位置", Pan_Food_Hotdog_Up);
        Dress(FoodItemFried, "afood/薯条机", Machine_Fried_Up_Real);
        Dress(FoodItemSoda, "afood/饮料机", Machine_Coffee_Up_Real);
        Dress(FoodItemMeat, "afood/汉堡肉饼", Meat_Up);
        Dress(FoodItemBunBurger, "afood/汉堡面包", Bun_Burger_Up);
        Dress(FoodItemTomato, "afood/汉堡芝士", Tomato_Up);
        Dress(FoodItemLectuce, "afood/汉堡生菜", Lectuce_Up);
        Dress(FoodItemSausage, "afood/热狗香肠", Sausage_Up);
        Dress(FoodItemBunHotdog, "afood/热狗面包", Bun_Hotdog_Up);
        Dress(FoodItemKetchup, "afood/热狗番茄酱", Chetkup_Up);
        Dress(FoodItemKetchup1, "afood/热狗芥末酱", Mustard_Up);
        CelebrateUpgrades();
    }

    private void DressSushiShop()
    {
        Dress(PanBurger, "bfood/鳗鱼锅_", Pan_Sushi_Up);
        Dress(PanHotdog, "bfood/拉面锅_", Pan_Lamian_Up);
        Dress(PanFoodBuger, "bfood/寿司制作位置_", Pan_Food_Sushi_Up);
        Dress(PanFoodHotdog, "bfood/拉面制作位置_", Pan_Food_Lamian_Up);
        Dress(FoodItemFried, "bfood/生鱼片砧板_", Machine_Yupian_Up_Real);
        Dress(FoodItemMeat, "bfood/鳗鱼_", Sushi_Meat_Up);
        Dress(FoodItemBunBurger, "bfood/米饭_", Sushi_Rice_Up);
        Dress(FoodItemTomato, "bfood/芝士_", Cheese_Up);
        Dress(FoodItemLectuce, "bfood/鱼子酱_", Yuzi_Up);
        Dress(FoodItemSausage, "bfood/拉面_", Lamian_Up);
        Dress(FoodItemKetchup, "bfood/溏心蛋_", LooseEgg_Up);
        Dress(FoodItemKetchup1, "bfood/叉烧_", Chashao_Up);
    }

    private void DressPizzaShop()
    {
        PanBurger.SetCapacity(KitchenSize.Slots(Pan_Pizza_Up));
        PanBurger.pizzaovens?.Wear($"dfood/烤炉{Pan_Pizza_Up}-上");
        Dress(PanHotdog, "dfood/意面锅_", Pan_YiMian_Up);
        Dress(PanFoodBuger, "dfood/披萨制作位置_", Pan_Food_Pizza_Up);
        Dress(PanFoodHotdog, "dfood/意面制作位置_", Pan_Food_YiMian_Up);
        Dress(FoodItemFried, "dfood/奶油汤锅_", Machine_TangGuo_Up);
        Dress(FoodItemSoda, "dfood/咖啡机_", Machine_KaFei_Up);
        Dress(FoodItemMeat, "dfood/红酱_", Pizza_Meat_Up);
        Dress(FoodItemBunBurger, "dfood/披萨面饼_", Pizza_Rice_Up);
        Dress(FoodItemTomato, "dfood/番茄牛至_", PizzaTomato_Up);
        Dress(FoodItemLectuce, "dfood/奶酪_", NaiLao_Up);
        Dress(FoodItemSausage, "dfood/生意面_", Pasta_Up);
        Dress(FoodItemKetchup, "dfood/奶油培根_", NaiYou_Up);
        Dress(FoodItemKetchup1, "dfood/虾仁海虹_", XiaRen_Up);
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
