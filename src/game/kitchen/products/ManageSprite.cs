using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The food pictures of the restaurant that is being played, at the upgrade levels with which its level began.</summary>
public static class ManageSprite
{
    public const int EmptyCup = 0;
    public const int FullCup = 1;
    public const int DrinkMaker = 2;
    public const int PlatedSponge = 3;

    private static readonly Action[] Loaders = [LoadCake, LoadBurger, LoadSushi, LoadPizza];

    /// <summary>The first line: its food raw, cooked and burnt, then its dishes. Pizzas come as five such triples.</summary>
    public static Sprite?[] LstSprBurger { get; private set; } = [];

    /// <summary>The second line: its food raw, cooked and burnt, then its dishes.</summary>
    public static Sprite?[] LstSprHotdog { get; private set; } = [];

    public static Sprite?[] LstSprCoffee { get; private set; } = [];

    /// <summary>The side dish.</summary>
    public static Sprite? SprPotato { get; private set; }

    /// <summary>What ramen or pasta is served in.</summary>
    public static Sprite? LamianBowl { get; private set; }

    public static void LoadSprite(int idRes) => Loaders.ElementAtOrDefault(idRes)?.Invoke();

    /// <summary>What a plate of the burger, sushi or pizza shop shows for a product, if it can hold it.</summary>
    public static Sprite? OnPlate(int id) => id switch
    {
        Dish.Dough => LstSprBurger[0],
        Dish.Patty => LstSprBurger[1],
        Dish.Bun or Dish.RawPizza => LstSprBurger[3],
        Dish.Burger or Dish.Pizza => LstSprBurger[4],
        Dish.LettuceBurger => LstSprBurger[5],
        Dish.CheeseBurger or Dish.RawCheesePizza => LstSprBurger[6],
        Dish.FullBurger or Dish.CheesePizza => LstSprBurger[7],
        Dish.RawTomatoPizza => LstSprBurger[9],
        Dish.TomatoPizza => LstSprBurger[10],
        Dish.RawFullPizza => LstSprBurger[12],
        Dish.FullPizza => LstSprBurger[13],
        Dish.Sausage => LstSprHotdog[1],
        Dish.Pasta => LstSprHotdog[3],
        Dish.HotdogBun or Dish.SeafoodPasta => LstSprHotdog[4],
        Dish.Hotdog or Dish.CreamPasta => LstSprHotdog[5],
        Dish.KetchupHotdog => LstSprHotdog[6],
        Dish.MustardHotdog => LstSprHotdog[7],
        Dish.FullHotdog => LstSprHotdog[8],
        _ => null,
    };

    private static void LoadCake()
    {
        LstSprBurger = [.. Load("cfood/烤箱-面糊-", "生", "熟", "糊"), Sprite.Load($"cfood/蛋糕坯熟{Cake_Flour_Up}")];
        LstSprCoffee = Load("cfood/奶茶", "", $"{Juice_Up}");
    }

    private static void LoadBurger()
    {
        LstSprBurger =
        [
            .. Load("afood/汉堡肉饼", "生", "熟", "糊"),
            .. Load($"afood/汉堡成品菜/{Bun_Burger_Up}汉堡-皮", "", "-肉饼", "-肉饼-生菜", "-肉饼-芝士", "-肉饼-生菜-芝士"),
        ];
        LstSprHotdog =
        [
            .. Load("afood/热狗香肠", "生", "熟", "糊", "熟_锅里"),
            .. Load($"afood/热狗成品菜/{Bun_Hotdog_Up}热狗-皮", "", "-香肠", "-香肠-番茄酱", "-香肠-芥末酱", "-香肠-番茄酱-芥末酱"),
        ];
        LstSprCoffee = Load("afood/饮料", "空杯子", $"{Coffee_Up}");
        SprPotato = Sprite.Load($"afood/薯条{Fried_Up}");
    }

    private static void LoadSushi()
    {
        LstSprBurger =
        [
            .. Load("bfood/鳗鱼_", "生", "熟", "糊"),
            .. Load($"bfood/成品菜/寿司/{Sushi_Rice_Up}寿司-皮", "", "-鳗鱼", "-鳗鱼-鱼子酱", "-鳗鱼-芝士", "-鳗鱼-芝士-鱼子酱"),
        ];
        LstSprHotdog =
        [
            .. Load("bfood/拉面_", "生", "熟", "糊", "熟"),
            null,
            .. Load($"bfood/成品菜/拉面/{Lamian_Up}拉面-面", "", "-溏心蛋", "-叉烧", "-溏心蛋-叉烧"),
        ];
        LstSprCoffee = Load("bfood/", $"茶杯空_{Tea_Up}", $"茶杯满_{Tea_Up}", $"茶壶_{Machine_Tea_Up_Real}");
        SprPotato = Sprite.Load($"bfood/生鱼片_{Yupian_Up}");
        LamianBowl = Sprite.Load($"bfood/拉面制作位置_{Pan_Food_Lamian_Up}");
    }

    private static void LoadPizza()
    {
        string[] toppings = ["", "+红酱", "+红酱+芝士", "+红酱+番茄牛至", "+红酱+芝士+番茄牛至"];
        LstSprBurger =
        [
            .. toppings.Select(topping => $"{Pizza_Rice_Up}-披萨饼{topping}")
                .SelectMany(pizza => Load("dfood/成品菜/披萨/", $"生/{pizza}", $"熟/{pizza}-熟", $"糊/{pizza}-糊")),
        ];
        LstSprHotdog = [.. Load($"dfood/意面{Pasta_Up}-", "生", "熟", "糊"), .. Load($"dfood/成品菜/{Pasta_Up}-意面", "", "+虾仁海虹", "+奶油培根")];
        LstSprCoffee = Load("dfood/咖啡", $"空_{KaFei_Up}", $"满_{KaFei_Up}", $"机_{Machine_KaFei_Up}");
        SprPotato = Sprite.Load($"dfood/奶油蘑菇汤完整_{TangGuo_Up}");
        LamianBowl = Sprite.Load($"dfood/意面制作位置_{Pan_Food_YiMian_Up}");
    }

    private static Sprite?[] Load(string stem, params string[] endings) => [.. endings.Select(ending => Sprite.Load(stem + ending))];
}
