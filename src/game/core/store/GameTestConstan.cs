/*
 * Keeps the player's balances and counters in Prefs under fixed keys, next to the scene indices.
 * Reads go straight to the store, so no balance is held in memory here. Coins and gems share two
 * paths: adding changes the stored balance and redraws the upgrade screen, while setting saves at
 * once and redraws the older top bar instead. Writes that go through StoreAndSave call Prefs.Save
 * themselves; the plain SetInt ones leave that to a later call. The three booster counters pass
 * through to GameTestData.
 */
namespace Mossbell.Game;

/// <summary>Scene indices, and the wallet: coins, gems, hearts and a few counters.</summary>
public static class GameTestConstan
{
    public const string dataName = "Kettlerun.db";
    public const int id_start = 1;
    public const int id_map = 2;
    /// <summary>
    /// Restaurant.SceneOf adds a restaurant id to this index, so the four restaurant scenes must
    /// stay consecutive and in the order of those ids: sushi is 2, and 3 + 2 gives 5.
    /// </summary>
    public const int id_Cake = 3;
    public const int id_burger = 4;
    public const int id_Sushi = 5;
    public const int id_Pizza = 6;
    public const int maxHeart = 5;

    /// <summary>
    /// These texts name entries in existing saves. With a changed one, the stored value is no
    /// longer found and the default is read in its place.
    /// </summary>
    public const string CoinsKey = "PlayerCoins";
    public const string GemsKey = "PlayerGems1";
    private const string HeartsKey = "PlayerHeart";
    private const string ExperienceKey = "CurrentXP";
    private const string MissionsKey = "Text_mission_done";
    private const string LanguageKey = "Language";

    /// <summary>Closing the booster shop or the older upgrade screen leads back to the lost popup.</summary>
    public static bool _gameLostShow;

    public static int GetCoin() => Prefs.GetInt(CoinsKey, 0);

    /// <summary>A negative number spends; the caller checks the balance first.</summary>
    public static void AddCoin(int number, bool refresh) => AddToBalance(CoinsKey, number, refresh);

    public static void SetCoin(int coin) => SetBalance(CoinsKey, coin);

    public static int GetGem() => Prefs.GetInt(GemsKey, 0);

    public static void AddGem(int number, bool refresh) => AddToBalance(GemsKey, number, refresh);

    public static void SetGem(int gem) => SetBalance(GemsKey, gem);

    public static void OnUpdateCoinGemUpgrade() => UIUpgradeHandle.Instance.IfAlive()?.ResetBalance();

    /// <summary>
    /// An absent count reads as full. A negative one is also corrected in the store, while one
    /// above the maximum is only capped in the result: a stored 9 returns 5 and stays 9.
    /// </summary>
    public static int GetHeart()
    {
        var hearts = Prefs.GetInt(HeartsKey, maxHeart);
        if (hearts < 0)
        {
            Prefs.SetInt(HeartsKey, 0);
        }

        return Math.Clamp(hearts, 0, maxHeart);
    }

    public static void SetHeart(int heart) => StoreAndSave(HeartsKey, Math.Clamp(heart, 0, maxHeart));

    /// <summary>
    /// Starts from the clamped count, so a stored 9 less one heart becomes 4, not 8. Unlike
    /// SetHeart, it doesn't save.
    /// </summary>
    public static void AddHeart(int number) => Prefs.SetInt(HeartsKey, Math.Clamp(GetHeart() + number, 0, maxHeart));

    public static int GetCurrent_XP() => Prefs.GetInt(ExperienceKey, 0);

    public static void SetCurrent_XP(int number) => Prefs.SetInt(ExperienceKey, number);

    public static void AddCurrent_XP(int number) => SetCurrent_XP(GetCurrent_XP() + number);

    public static int GetNumberNotFire() => GameTestData.boostTestNoFire;

    public static void AddNumberNotFire(int number) => GameTestData.boostTestNoFire = Math.Max(0, GetNumberNotFire() + number);

    public static int GetNumberDoubleCoin() => GameTestData.boostTestPrice;

    public static void SetNumberDoubleCoin(int count) => GameTestData.boostTestPrice = count;

    public static void AddNumberDoubleCoin(int number) => SetNumberDoubleCoin(Math.Max(0, GetNumberDoubleCoin() + number));

    public static int GetNumberFastCook() => GameTestData.boostTestTimer;

    public static void SetNumberFastCook(int count) => GameTestData.boostTestTimer = count;

    public static void AddNumberFastCook(int number) => SetNumberFastCook(Math.Max(0, GetNumberFastCook() + number));

    /// <summary>
    /// The level text is itself the key, and the new star replaces the stored one even when it is
    /// lower.
    /// </summary>
    public static void isSaveStar(int star, string level) => StoreAndSave(level, star);

    public static int getStar(string level) => Prefs.GetInt(level);

    public static void isSaveSomeThing(string ID)
    {
        Prefs.SetString(ID, ID);
        Prefs.Save();
    }

    public static int getNumberMission() => Prefs.GetInt(MissionsKey);

    public static void setNumberMission(int number)
    {
        // The argument is added to the stored count, despite the method's name. A sum below zero
        // is dropped and the old count stays: 3 with -5 changes nothing.
        if (getNumberMission() + number is >= 0 and var missions)
        {
            StoreAndSave(MissionsKey, missions);
        }
    }

    public static int GetLanguage() => Prefs.GetInt(LanguageKey, 1);

    public static void saveLanguage(int idLanguage) => Prefs.SetInt(LanguageKey, idLanguage);

    /// <summary>Whether the new version is the later one. A part that is no number counts as 0.</summary>
    public static bool compareString(string oldVersion, string newVersion)
    {
        static int[] Numbers(string version) => [.. version.Split('.').Select(part => int.TryParse(part, out var number) ? number : 0)];
        // Parts compare as numbers from the left, so 1.10 is later than 1.9. If one version is the
        // start of the other, the longer is later: 1.2.0 beats 1.2.
        return Numbers(newVersion).AsSpan().SequenceCompareTo(Numbers(oldVersion)) > 0;
    }

    /// <summary>"mm:ss", to the nearest second.</summary>
    public static string convertTime(float timeLeft) => ClockText.Minutes((int)MathF.Round(MathF.Max(timeLeft, 0), MidpointRounding.AwayFromZero));

    private static void AddToBalance(string key, int number, bool refresh)
    {
        // The sum is made as a long and then saturated, so adding 1 to int.MaxValue stays there
        // instead of wrapping to a negative balance. Nothing stops it at zero, hence the caller's
        // check before spending.
        Prefs.SetInt(key, int.CreateSaturating((long)Prefs.GetInt(key, 0) + number));
        OnUpdateCoinGemUpgrade();
        if (refresh)
        {
            RefreshOlderTopBar();
        }
    }

    private static void SetBalance(string key, int balance)
    {
        StoreAndSave(key, balance);
        RefreshOlderTopBar();
    }

    private static void RefreshOlderTopBar() => TopBarMap.Instance.IfAlive()?.updateCoinGem();

    private static void StoreAndSave(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
