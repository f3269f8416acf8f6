/*
 * Fills shared tuning fields with constants; LoadDataGame sets three groups, while the daily bonus
 * and customer timing have to be loaded by their own calls.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The tuning values that are fixed in code.
public static partial class ConnectDB
{
    public static void LoadDataGame()
    {
        LoadPriceBoostShop();
        LoadSpinWheelReward();
        LoadInfoBosster();
    }

    public static void LoadPriceBoostShop() => PriceNoFire = PriceTimer = PriceDoubleCoin = Price3Customer = Price30s = priceChance = PricePatient = 300;

    public static void LoadSpinWheelReward() => Common.SpinRewardPack8 = 30;

    public static void LoadInfoBosster() => (LevBossterNofire, LevBossterTimer, LevBossterPrice, TimeWait) = (8, 12, 15, 0.5f);

    /// <summary>
    /// The arrays pair up by index, with one of the two zero: index 0 gives 250 coins, index 6
    /// gives 10 gems.
    /// </summary>
    public static void LoadDailyBonus() => (CoinDaily, GemDaily) = ([250, 0, 500, 0, 1000, 0, 0], [0, 2, 0, 4, 0, 7, 10]);

    /// <summary>
    /// Reads Is_ChallengeLevel when called, so that flag must be set first.
    /// </summary>
    public static void LoadTimeInitCus() => (TimeInitCusMin, TimeInitCusMax) = Is_ChallengeLevel ? (1, 1) : (5, 7);
}
