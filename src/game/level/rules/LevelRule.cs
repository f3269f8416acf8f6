using static Mossbell.Game.GameSupport.LEVEL_TYPE;
using static Mossbell.Game.LevelLimit;

namespace Mossbell.Game;

/// <summary>What a rule code stands for: the counter that is judged, what runs out, and what must not happen.</summary>
public readonly record struct LevelRule(LEVEL_TYPE Goal, LevelLimit Limit, LEVEL_TYPE Forbidden = NONE)
{
    private static readonly LevelRule[] ByCode =
    [
        default,
        new(COIN, Customers),
        new(COIN, Seconds),
        new(LIKE, Customers),
        new(DISH, Customers),
        new(COIN, Customers, NO_CUSTOMER_LEAVE),
        new(COIN, Seconds, NO_BURN),
        new(COIN, Seconds, NO_RECYLE),
        new(COIN, Seconds, NO_CUSTOMER_LEAVE),
        new(COIN, Customers, NO_RECYLE),
        new(LIKE, Seconds),
        new(COIN, Customers, NO_BURN),
        new(LIKE, Seconds, NO_CUSTOMER_LEAVE),
        new(LIKE, Customers, NO_CUSTOMER_LEAVE),
        new(DISH, Customers, NO_CUSTOMER_LEAVE),
        new(LIKE, Customers, NO_RECYLE),
        new(DISH, Customers, NO_RECYLE),
        new(DISH, Customers, NO_BURN),
        new(DISH, Seconds),
    ];

    /// <summary>The rule of the level that is being played.</summary>
    public static LevelRule Current => Of(GameTestSetting.Type_Level);

    public bool IsTimed => Limit == Seconds;

    /// <summary>The goal counter as it stands.</summary>
    public int Score => Goal switch
    {
        COIN => GameTestSetting.Current_Coins,
        LIKE => GameTestSetting.Current_Likes,
        DISH => GameTestSetting.Current_Dishes,
        _ => 0,
    };

    /// <summary>The goal counter has reached the first star, so that the level is won when it ends.</summary>
    public bool IsMet => Score >= GameTestSetting.STAR1;

    /// <summary>The stars of a won level.</summary>
    public int Stars => Score >= GameTestSetting.STAR3 ? 3 : Score >= GameTestSetting.STAR2 ? 2 : 1;

    /// <summary>The forbidden event has happened.</summary>
    public bool IsBroken => Forbidden switch
    {
        NO_BURN => GameTestSetting.isItemFire,
        NO_RECYLE => GameTestSetting.isItemRecebin,
        NO_CUSTOMER_LEAVE => GameTestSetting.isHungry,
        _ => false,
    };

    /// <summary>An unknown code has no goal and no limit.</summary>
    public static LevelRule Of(int code) => code >= 0 && code < ByCode.Length ? ByCode[code] : default;
}
