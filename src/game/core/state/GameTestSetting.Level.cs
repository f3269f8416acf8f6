namespace Mossbell.Game;

// The level that is being played. Its customers and the queue of taps are declared beside their types.
public static partial class GameTestSetting
{
    public const int LevBossterPatient = 6;

    /// <summary>The level's limit: customers, or seconds under a timed rule.</summary>
    public static int CUS_NUM;

    public static int STAR1, STAR2, STAR3;

    /// <summary>A customer's patience, in seconds.</summary>
    public static float TIME_CUS;

    /// <summary>The level's rule code.</summary>
    public static int Type_Level;

    public static float Time_Combo;

    /// <summary>0 none, 1 no-burn, 2 fast cook, 3 double coins, 4 patience.</summary>
    public static int Recommend_Boost;

    public static int TimeInitCusMin, TimeInitCusMax;

    public static int Current_Coins, Current_Likes, Current_Dishes;

    /// <summary>The customers who are present.</summary>
    public static int CountPointNull;

    public static bool isStartGame, isOnPause, isPauseGame, isGameLose, isGamewin;

    // What has happened that a rule may forbid: an angry customer, burnt food, the bin.
    public static bool isHungry, isItemFire, isItemRecebin;

    // An offer is open, or waits for the shop to close.
    public static bool isNeedCus, isNeedTimer, isNeedBoostChance;

    public static bool isShowChane, isUsedChanceBoost;

    // The boosters in force: no-burn, fast cook, double coins, patience.
    public static bool isNofire, isNoTimer, isNoPrice, isUsingPatient;

    public static bool isBuyBosster;

    // The levels from which boosters can be chosen, and their prices.
    public static int LevBossterNofire, LevBossterTimer, LevBossterPrice;
    public static int PriceNoFire, PriceTimer, PriceDoubleCoin, PricePatient, Price3Customer, Price30s, priceChance;
    public static float TimeWait;

    // The levels from which dishes and ingredients are in play.
    public static int UnlockCake, UnlockCream, UnlockFlower, UnlockChocalate, UnlockFruit;
    public static int UnlockBurger1, UnlockBurger2, UnlockBurger3, UnlockHotdog1, UnlockHotdog2, UnlockHotdog3, UnlockPotato;
    public static int UnlockSushi, UnlockLamian, UnlockSushiYuzi, UnlockLamianEgg, UnlockSushiCheese, UnlockLamianChashao, UnlockYupian;
    public static int UnlockPizza, UnlockYiMian, UnlockPizzaNaiLao, UnlockYiMianNaiLao, UnlockPizzaToMato, UnlockYiMianXiaRen, UnlockNaiTangGuo;

    /// <summary>Takes the boosters in force from the stock. A challenge level's no-burn is a rule of the level, and costs nothing.</summary>
    public static void OnUseBoostLevelscreen()
    {
        static int Less(int stock, bool used) => used ? Math.Max(0, stock - 1) : stock;
        GameTestData.boostTestNoFire = Less(GameTestData.boostTestNoFire, isNofire && !Is_ChallengeLevel);
        GameTestData.boostTestTimer = Less(GameTestData.boostTestTimer, isNoTimer);
        GameTestData.boostTestPrice = Less(GameTestData.boostTestPrice, isNoPrice);
        GameTestData.boostTestPatient = Less(GameTestData.boostTestPatient, isUsingPatient);
    }

    public static void ClearBoosters() => isNofire = isNoTimer = isNoPrice = isUsingPatient = false;

    /// <summary>Whether the level's goal is counted in coins.</summary>
    public static bool CheckTypeLevel() => Type_Level is not (3 or 4 or 10 or 12 or 13 or 14 or 15 or 16 or 18);
}
