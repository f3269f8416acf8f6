/*
 * Names the stored entries that GameTestData reads and writes and whose booster counts SaveRepair
 * checks, so a changed text cuts existing saves off from their values.
 */
namespace Mossbell.Game.GameSupport;

/// <summary>The keys of the booster counts and of the character records.</summary>
public static class PlayerPrefKey
{
    public const string BOOST_GAMEPLAY_1 = "BoostGameplay1";
    public const string BOOST_GAMEPLAY_2 = "BoostGameplay2";
    public const string BOOST_GAMEPLAY_3 = "BoostGameplay3";
    public const string BOOST_NEED_MORE_CUS = "BoosterCustomer";
    public const string BOOST_NEED_MORE_TIME = "Booster30s";
    /// <summary>
    /// The spelling is part of the stored key and has to stay as it is.
    /// </summary>
    public const string BOOST_NOFIRE = "BossterNofire";
    public const string BOOST_TIMER = "BossterTimer";
    public const string BOOST_PRICE = "BossterPrice";
    /// <summary>
    /// From here on the constant's own name is the key, so renaming one changes what is stored.
    /// </summary>
    public const string BOOST_CHANCE_QUANTITY = nameof(BOOST_CHANCE_QUANTITY);
    /// <summary>
    /// A prefix: the character's id is appended to it.
    /// </summary>
    public const string IS_BOUGHT_CHARACTER_BURGER = nameof(IS_BOUGHT_CHARACTER_BURGER);
    public const string USE_CHARACTER_BURGER = nameof(USE_CHARACTER_BURGER);
    public const string TYPE_USE_BURGER = nameof(TYPE_USE_BURGER);
    public const string DELTA_SPEED_CHARACTER_BURGER = nameof(DELTA_SPEED_CHARACTER_BURGER);
    public const string DELTA_CUSTOMER_PATIENCE_BURGER = nameof(DELTA_CUSTOMER_PATIENCE_BURGER);
    public const string DELTA_TIPS_BURGER = nameof(DELTA_TIPS_BURGER);
}
