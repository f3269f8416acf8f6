namespace Mossbell.Game;

/// <summary>The cook and burn seconds and the ingredient prices of the restaurant whose level was last prepared.</summary>
public static partial class Common
{
    public const int sizeMapX = 28;
    public const int sizeMapY = 12;

    public static float TimeCookCake, TimeBurntCake, TimeCookJuice;
    public static int CakeFlourPrice, CakeFlowerPrice, CakeFruitPrice, CakeCreamPrice, CakeChocalatePrice, JuicePrice;

    public static float TimeCookBurger, TimeBurntBurger, TimeCookHotdog, TimeBurntHotdog, TimeCookCoffee, TimeCookPotato;
    public static int BunBurgerPrice, MeatPrice, LectucePrice, TomatoPrice, BunHotdogPrice, HotdogPrice, TuongPrice, CoffeePrice, PotatoPrice;

    public static float TimeCookSushi, TimeBurntSushi, TimeCookLamian, TimeBurntLamian, TimeCookTea, TimeCookYupian;
    public static int SushiRicePrice, SushiMeatPrice, SushiCheesePrice, SushiYuziPrice, TeaPrice, LamianPrice, LamianEggPrice, YupianPrice, LamianChaShaoPrice;

    public static float TimeCookPizza, TimeBurntPizza, TimeCookYiMian, TimeBurntYiMian, TimeCookPizzaCoffee, TimeCookTangGuo;
    public static int PizzaRicePrice, PizzaMeatPrice, PizzaTomatoPrice, PizzaNaiLaoPrice, PizzaCoffeePrice;
    public static int YiMianPrice, YiMianXiaRenPrice, NaiTangPrice, YiMianNaiYouPrice;

    /// <summary>The minutes for which unlimited hearts last.</summary>
    public static int SpinRewardPack8;

    /// <summary>The height of the bar seats in the customers' layer, which each level sets by the screen's shape.</summary>
    public static int cusPosY = -140;

    public static float TimeWalkChar;

    public static int RandomInt(int min, int max) => Rng.Range(min, max);

    public static float RandomFloat(float min, float max) => Rng.Range(min, max);
}
