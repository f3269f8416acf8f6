using static Mossbell.Game.Common;
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Reads the cook times and ingredient prices that go with the player's upgrades. The numbers are the items of the upgrade screen.</summary>
public static class KitchenTuning
{
    private const float ChallengeCookSeconds = 0.5f;

    private static readonly Action[] Loaders = [LoadCake, LoadBurger, LoadSushi, LoadPizza];

    public static void LoadFoodPrice(int idRes) => Loaders.ElementAtOrDefault(idRes)?.Invoke();

    private static void LoadCake()
    {
        TimeCookJuice = Seconds(1, Machine_Juice_Up).Cook;
        (TimeCookCake, TimeBurntCake) = Seconds(2, Pan_Cake_Up);
        CakeCreamPrice = Price(5, CakeCream_Up);
        CakeFlourPrice = Price(6, Cake_Flour_Up);
        CakeFlowerPrice = Price(7, CakeFlower_Up);
        CakeChocalatePrice = Price(8, CakeChocalate_Up);
        CakeFruitPrice = Price(11, CakeFruit_Up);
        JuicePrice = Price(12, Juice_Up);
    }

    private static void LoadBurger()
    {
        TimeCookCoffee = Seconds(1, Machine_Coffee_Up_Real).Cook;
        (TimeCookBurger, TimeBurntBurger) = PanSeconds(2, Pan_Burger_Up);
        (TimeCookHotdog, TimeBurntHotdog) = PanSeconds(3, Pan_Hotdog_Up);
        TimeCookPotato = Seconds(4, Machine_Fried_Up_Real).Cook;
        BunBurgerPrice = Price(5, Bun_Burger_Up);
        MeatPrice = Price(6, Meat_Up);
        LectucePrice = Price(7, Lectuce_Up);
        TomatoPrice = Price(8, Tomato_Up);
        BunHotdogPrice = Price(9, Bun_Hotdog_Up);
        HotdogPrice = Price(10, Sausage_Up);
        TuongPrice = Price(11, Chetkup_Up);
        CoffeePrice = Price(12, Coffee_Up);
        PotatoPrice = Price(13, Fried_Up);
        MustardPrice = Price(14, Mustard_Up);
    }

    private static void LoadSushi()
    {
        TimeCookTea = Seconds(1, Machine_Tea_Up_Real).Cook;
        (TimeCookSushi, TimeBurntSushi) = PanSeconds(2, Pan_Sushi_Up);
        (TimeCookLamian, TimeBurntLamian) = PanSeconds(3, Pan_Lamian_Up);
        TimeCookYupian = Seconds(4, Machine_Yupian_Up_Real).Cook;
        SushiRicePrice = Price(5, Sushi_Rice_Up);
        SushiMeatPrice = Price(6, Sushi_Meat_Up);
        SushiYuziPrice = Price(7, Yuzi_Up);
        SushiCheesePrice = Price(8, Cheese_Up);
        LamianPrice = Price(10, Lamian_Up);
        LamianEggPrice = Price(11, LooseEgg_Up);
        TeaPrice = Price(12, Tea_Up);
        YupianPrice = Price(13, Yupian_Up);
        LamianChaShaoPrice = Price(14, Chashao_Up);
    }

    private static void LoadPizza()
    {
        TimeCookPizzaCoffee = Seconds(1, Machine_KaFei_Up).Cook;
        (TimeCookPizza, TimeBurntPizza) = PanSeconds(2, Pan_Pizza_Up);
        (TimeCookYiMian, TimeBurntYiMian) = PanSeconds(3, Pan_YiMian_Up);
        TimeCookTangGuo = Seconds(4, Machine_TangGuo_Up).Cook;
        PizzaRicePrice = Price(5, Pizza_Rice_Up);
        PizzaMeatPrice = Price(6, Pizza_Meat_Up);
        PizzaNaiLaoPrice = Price(7, NaiLao_Up);
        PizzaTomatoPrice = Price(8, PizzaTomato_Up);
        YiMianPrice = Price(10, Pasta_Up);
        YiMianNaiYouPrice = Price(11, NaiYou_Up);
        PizzaCoffeePrice = Price(12, KaFei_Up);
        NaiTangPrice = Price(13, TangGuo_Up);
        YiMianXiaRenPrice = Price(14, XiaRen_Up);
    }

    private static int Price(int item, int rank) => ConnectDB.GetPriceFood(item, rank);

    private static (float Cook, float Burn) Seconds(int item, int rank) => ConnectDB.GetCookingTime(item, rank);

    private static (float Cook, float Burn) PanSeconds(int item, int rank)
    {
        var (cook, burn) = Seconds(item, rank);
        return (Is_ChallengeLevel ? ChallengeCookSeconds : cook, burn);
    }
}
