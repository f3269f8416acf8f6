using static Mossbell.Game.GameTestSetting;
using static Mossbell.Game.UpgradeKind;

namespace Mossbell.Game;

/// <summary>What can be upgraded in each of the four kitchens.</summary>
public static class UpgradeCatalogue
{
    /// <summary>The items, by restaurant id.</summary>
    public static IReadOnlyList<UpgradeItem[]> Restaurants { get; } =
    [
        [
            new(1, nameof(Machine_Juice_Up), "cfood/饮料机", DrinkMachine),
            new(2, nameof(Pan_Cake_Up), "cfood/烤箱", Pan),
            new(5, nameof(CakeCream_Up), "cfood/香草味裱花", Ingredient),
            new(6, nameof(Cake_Flour_Up), "cfood/面糊", Ingredient),
            new(7, nameof(CakeFlower_Up), "cfood/鲜花装饰新", Ingredient),
            new(8, nameof(CakeChocalate_Up), "cfood/巧克力味裱花", Ingredient),
            new(11, nameof(CakeFruit_Up), "cfood/水果装饰", Ingredient),
            new(12, nameof(Juice_Up), "cfood/奶茶", Ingredient),
            new(15, nameof(Pan_Food_Cake_Up), "cfood/盘子", Plates),
        ],
        [
            new(1, nameof(Machine_Coffee_Up), "afood/饮料机", DrinkMachine, () => isUpgradeCoffee = true),
            new(2, nameof(Pan_Burger_Up), "afood/汉堡锅", Pan, () => isUpgradePanburger = true),
            new(3, nameof(Pan_Hotdog_Up), "afood/热狗锅", Pan, () => isUpgradePanHotdog = true),
            new(4, nameof(Machine_Fried_Up), "afood/薯条机", SideMachine, () => isUpgradeFried = true),
            new(5, nameof(Bun_Burger_Up), "afood/汉堡面包", Ingredient, () => isUpgradeBunBurger = true),
            new(6, nameof(Meat_Up), "afood/汉堡肉饼", Ingredient, () => isUpgradeMeat = true),
            new(7, nameof(Lectuce_Up), "afood/汉堡生菜", Ingredient, () => isUpgradeLectuce = true),
            new(8, nameof(Tomato_Up), "afood/汉堡芝士", Ingredient, () => isUpgradeTomato = true),
            new(9, nameof(Bun_Hotdog_Up), "afood/热狗面包", Ingredient, () => isUpgradeBunHotdog = true),
            new(10, nameof(Sausage_Up), "afood/热狗香肠", Ingredient, () => isUpgradeSauce = true),
            new(11, nameof(Chetkup_Up), "afood/热狗番茄酱", Ingredient, () => isUpgradeKetchup = true),
            new(12, nameof(Coffee_Up), "afood/饮料", Ingredient),
            new(13, nameof(Fried_Up), "afood/薯条", Ingredient),
            new(14, nameof(Mustard_Up), "afood/热狗芥末酱", Ingredient),
            new(15, nameof(Pan_Food_Burger_Up), "afood/汉堡制作位置", Plates),
            new(16, nameof(Pan_Food_Hotdog_Up), "afood/热狗制作位置", Plates),
        ],
        [
            new(1, nameof(Machine_Tea_Up), "bfood/茶壶_", DrinkMachine),
            new(2, nameof(Pan_Sushi_Up), "bfood/鳗鱼锅_", Pan),
            new(3, nameof(Pan_Lamian_Up), "bfood/拉面锅_", Pan),
            new(4, nameof(Machine_Yupian_Up), "bfood/生鱼片砧板_", SideMachine),
            new(5, nameof(Sushi_Rice_Up), "bfood/米饭_", Ingredient),
            new(6, nameof(Sushi_Meat_Up), "bfood/鳗鱼_", Ingredient),
            new(7, nameof(Yuzi_Up), "bfood/鱼子酱_", Ingredient),
            new(8, nameof(Cheese_Up), "bfood/芝士_", Ingredient),
            new(10, nameof(Lamian_Up), "bfood/拉面_", Ingredient),
            new(11, nameof(LooseEgg_Up), "bfood/溏心蛋_", Ingredient),
            new(12, nameof(Tea_Up), "bfood/茶杯满_", Ingredient),
            new(13, nameof(Yupian_Up), "bfood/生鱼片_", Ingredient),
            new(14, nameof(Chashao_Up), "bfood/叉烧_", Ingredient),
            new(15, nameof(Pan_Food_Sushi_Up), "bfood/寿司制作位置_", Plates),
            new(16, nameof(Pan_Food_Lamian_Up), "bfood/拉面制作位置_", Plates),
        ],
        [
            new(1, nameof(Machine_KaFei_Up), "dfood/咖啡机_", DrinkMachine),
            new(2, nameof(Pan_Pizza_Up), "dfood/烤炉_", Pan),
            new(3, nameof(Pan_YiMian_Up), "dfood/意面锅_", Pan),
            new(4, nameof(Machine_TangGuo_Up), "dfood/奶油汤锅_", SideMachine),
            new(5, nameof(Pizza_Rice_Up), "dfood/披萨面饼_", Ingredient),
            new(6, nameof(Pizza_Meat_Up), "dfood/红酱_", Ingredient),
            new(7, nameof(NaiLao_Up), "dfood/奶酪_", Ingredient),
            new(8, nameof(PizzaTomato_Up), "dfood/番茄牛至_", Ingredient),
            new(10, nameof(Pasta_Up), "dfood/生意面_", Ingredient),
            new(11, nameof(NaiYou_Up), "dfood/奶油培根_", Ingredient),
            new(12, nameof(KaFei_Up), "dfood/咖啡满_", Ingredient),
            new(13, nameof(TangGuo_Up), "dfood/奶油蘑菇汤完整_", Ingredient),
            new(14, nameof(XiaRen_Up), "dfood/虾仁海虹_", Ingredient),
            new(15, nameof(Pan_Food_Pizza_Up), "dfood/披萨制作位置_", Plates),
            new(16, nameof(Pan_Food_YiMian_Up), "dfood/意面制作位置_", Plates),
        ],
    ];

    /// <summary>An item of the current restaurant.</summary>
    public static UpgradeItem? Find(int id) => Restaurants.ElementAtOrDefault(IDRestaurant)?.FirstOrDefault(item => item.Id == id);

    public static UpgradeRow RankOf(int id, int rank) =>
        ConnectDB.LoadUpgradeRow(id, Math.Clamp(rank, 1, UpgradeItem.MaxLevel), ConnectDB.UpgradeTable(IDRestaurant));

    /// <summary>The name of an item of the current restaurant, in the player's language.</summary>
    public static string NameOf(int id) => IDRestaurant switch
    {
        Restaurant.Cake => CakeUpgradeName[id - 1].Text,
        Restaurant.Burger => Terms[$"UpBurger{id}"],
        Restaurant.Sushi => SushiUpgradeName[id - 1].Text,
        _ => PizzaUpgradeName[id - 1].Text,
    };
}
