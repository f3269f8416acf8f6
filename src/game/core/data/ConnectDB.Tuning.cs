using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The tuning values that are fixed in code.
public static partial class ConnectDB
{
    /// <summary>An unlock level beyond the last one.</summary>
    private const int Never = 100;

    public static void LoadDataGame()
    {
        LoadPriceBoostShop();
        LoadSpinWheelReward();
        LoadInfoBosster();
    }

    public static void LoadPriceBoostShop() => PriceNoFire = PriceTimer = PriceDoubleCoin = Price3Customer = Price30s = priceChance = PricePatient = 300;

    public static void LoadSpinWheelReward() => Common.SpinRewardPack8 = 30;

    public static void LoadInfoBosster() => (LevBossterNofire, LevBossterTimer, LevBossterPrice, TimeWait) = (8, 12, 15, 0.5f);

    public static void LoadDailyBonus() => (CoinDaily, GemDaily) = ([250, 0, 500, 0, 1000, 0, 0], [0, 2, 0, 4, 0, 7, 10]);

    public static void LoadTimeInitCus() => (TimeInitCusMin, TimeInitCusMax) = Is_ChallengeLevel ? (1, 1) : (5, 7);

    /// <summary>Sets the current restaurant's unlock levels. A challenge level has the plain dishes and the side dish only.</summary>
    public static void LoadUnlockFood()
    {
        // The two lines' plain dishes, their first toppings, their second toppings, the side dish.
        var levels = Is_ChallengeLevel ? (1, 3, Never, Never, Never, Never, 1) : (1, 3, 5, 10, 15, 25, 20);
        switch (IDRestaurant)
        {
            case Restaurant.Cake:
                (UnlockCake, UnlockCream, UnlockFlower, UnlockChocalate, UnlockFruit) = (1, 3, 5, 7, 12);
                break;
            case Restaurant.Burger:
                (UnlockBurger1, UnlockHotdog1, UnlockBurger2, UnlockHotdog2, UnlockBurger3, UnlockHotdog3, UnlockPotato) = levels;
                break;
            case Restaurant.Sushi:
                (UnlockSushi, UnlockLamian, UnlockSushiYuzi, UnlockLamianEgg, UnlockSushiCheese, UnlockLamianChashao, UnlockYupian) = levels;
                break;
            case Restaurant.Pizza:
                (UnlockPizza, UnlockYiMian, UnlockPizzaNaiLao, UnlockYiMianNaiLao, UnlockPizzaToMato, UnlockYiMianXiaRen, UnlockNaiTangGuo) = levels;
                break;
        }
    }
}
