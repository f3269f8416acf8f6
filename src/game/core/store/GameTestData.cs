/*
 * Exposes the booster counts as properties over Prefs, and works out what the character in use
 * adds to play. The properties neither cache nor limit a count; the Add methods of GameTestConstan
 * keep the three that they change from going below zero. The character bonuses all pass through
 * Bonus, which lets only the type named under TYPE_USE_BURGER count. Saving a purchase is the one
 * write here that also calls Prefs.Save.
 */
using static Mossbell.Game.GameSupport.PlayerPrefKey;

namespace Mossbell.Game.GameSupport;

/// <summary>The stock of boosters and rescue items, and the bonuses of the bought character.</summary>
public static class GameTestData
{
    private const int FirstCharacterId = 12;

    public static int boostShoeTestSpeed { get => Prefs.GetInt(BOOST_GAMEPLAY_1); set => Prefs.SetInt(BOOST_GAMEPLAY_1, value); }

    public static int boostTestPatience { get => Prefs.GetInt(BOOST_GAMEPLAY_2); set => Prefs.SetInt(BOOST_GAMEPLAY_2, value); }

    public static int boostTestPatient { get => Prefs.GetInt(BOOST_GAMEPLAY_3); set => Prefs.SetInt(BOOST_GAMEPLAY_3, value); }

    public static int boostNeedMoreTestCus { get => Prefs.GetInt(BOOST_NEED_MORE_CUS); set => Prefs.SetInt(BOOST_NEED_MORE_CUS, value); }

    public static int boostNeedMoreTestTime { get => Prefs.GetInt(BOOST_NEED_MORE_TIME); set => Prefs.SetInt(BOOST_NEED_MORE_TIME, value); }

    public static int boost2ndChance { get => Prefs.GetInt(BOOST_CHANCE_QUANTITY); set => Prefs.SetInt(BOOST_CHANCE_QUANTITY, value); }

    public static int boostTestNoFire { get => Prefs.GetInt(BOOST_NOFIRE); set => Prefs.SetInt(BOOST_NOFIRE, value); }

    public static int boostTestTimer { get => Prefs.GetInt(BOOST_TIMER); set => Prefs.SetInt(BOOST_TIMER, value); }

    public static int boostTestPrice { get => Prefs.GetInt(BOOST_PRICE); set => Prefs.SetInt(BOOST_PRICE, value); }

    /// <summary>The label of an upgrade's attribute, given in English.</summary>
    public static string GetUpgradeItemName(string? str) => str switch
    {
        "Time Cook" => Words.Of("GameTestData.TimeCook").Text,
        "Time Burn" => Words.Of("GameTestData.TimeBurn").Text,
        "Slots" => Words.Of("GameTestData.Slots").Text,
        "Price" => Words.Of("GameTestData.Price").Text,
        _ => Words.Pick("", str ?? "", ""),
    };

    /// <summary>
    /// Ownership is the presence of the key; the stored 1 is not looked at.
    /// </summary>
    public static bool IsBoughtCharacter(int id) => Prefs.HasKey(IS_BOUGHT_CHARACTER_BURGER + id);

    public static void OnSaveBoughtCharacter(int id)
    {
        Prefs.SetInt(IS_BOUGHT_CHARACTER_BURGER + id, 1);
        Prefs.Save();
    }

    public static void OnSetUseTestCharacter(int id) => Prefs.SetInt(USE_CHARACTER_BURGER, id);

    /// <summary>
    /// Turns the stored id into an index from 0, so 12 gives 0 and 14 gives 2. With nothing stored
    /// the result is 1, the same as for id 13.
    /// </summary>
    public static int OnGetUseCharacter() => Prefs.HasKey(USE_CHARACTER_BURGER) ? Prefs.GetInt(USE_CHARACTER_BURGER) - FirstCharacterId : 1;

    /// <summary>
    /// The bonus is a percentage of the base walking time: 20 gives a fifth of it. Without a
    /// matching bonus the result is 0.
    /// </summary>
    public static float OnGetDeltaSpeed() => Common.TimeWalkChar * Bonus(DELTA_SPEED_CHARACTER_BURGER) / 100;

    public static float OnGetDeltaTimeWait() => GameTestSetting.TIME_CUS * Bonus(DELTA_CUSTOMER_PATIENCE_BURGER) / 100;

    public static float OnGetDeltaTipCombo() => Bonus(DELTA_TIPS_BURGER);

    /// <summary>
    /// The key must equal the type in use, so at most one of the three bonuses is other than 0 at a
    /// time. The int read serves as the default, which lets a bonus stored as an int count too.
    /// </summary>
    private static float Bonus(string key) => Prefs.GetString(TYPE_USE_BURGER) == key ? Prefs.GetFloat(key, Prefs.GetInt(key)) : 0;
}
