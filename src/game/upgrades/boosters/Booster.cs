/*
 * Describes each booster once, as a shared static object that ties fixed names and keys to live
 * game state. Stock and Choice hold pairs of delegates, so Count and IsChosen read and write the
 * fields of GameTestData and GameTestSetting directly, with no copy here. The purchase panel
 * reaches most entries through BoosterShelf, and uses Price, IsUnlocked and Count to show and sell
 * them.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The catalogue of boosters that can be bought and used.</summary>
public sealed class Booster
{
    /// <summary>How many a pack holds.</summary>
    public const int PackSize = 3;

    /// <summary>
    /// Static fields are initialized in textual order, so the entries must stay above BeforeLevel,
    /// or it would be filled with nulls.
    /// </summary>
    public static readonly Booster NoBurn = new()
    {
        Name = "NoBurn",
        Icon = "kit/icons/no-burn",
        Stock = new(() => GameTestData.boostTestNoFire, count => GameTestData.boostTestNoFire = count),
        Choice = new(() => isNofire, chosen => isNofire = chosen),
        Price = () => PriceNoFire,
        UnlockLevel = () => LevBossterNofire,
        UnlockKey = "UnlockNofire",
        UseEvent = "使用道具_不糊锅",
        PurchaseEvent = "买了不糊锅道具",
    };

    public static readonly Booster FastCook = new()
    {
        Name = "FastCook",
        Icon = "kit/icons/fast-cook",
        Stock = new(() => GameTestData.boostTestTimer, count => GameTestData.boostTestTimer = count),
        Choice = new(() => isNoTimer, chosen => isNoTimer = chosen),
        Price = () => PriceTimer,
        UnlockLevel = () => LevBossterTimer,
        UnlockKey = "UnlockTimer",
        UseEvent = "使用道具_制作时间减半",
        PurchaseEvent = "买了制作时间减半道具",
    };

    public static readonly Booster DoubleIncome = new()
    {
        Name = "DoubleIncome",
        Icon = "kit/icons/double-coins",
        Stock = new(() => GameTestData.boostTestPrice, count => GameTestData.boostTestPrice = count),
        Choice = new(() => isNoPrice, chosen => isNoPrice = chosen),
        Price = () => PriceDoubleCoin,
        UnlockLevel = () => LevBossterPrice,
        UnlockKey = "UnlockPrice",
        UseEvent = "使用道具_双倍收入",
        PurchaseEvent = "买了双倍收益道具",
    };

    /// <summary>
    /// Both saved keys carry FastCook's name but belong to this booster; FastCook itself uses
    /// UnlockTimer. Renaming them would lose the unlocks that players have saved.
    /// </summary>
    public static readonly Booster Patience = new()
    {
        Name = "Patience",
        Icon = "kit/icons/patience",
        Stock = new(() => GameTestData.boostTestPatient, count => GameTestData.boostTestPatient = count),
        Choice = new(() => isUsingPatient, chosen => isUsingPatient = chosen),
        Price = () => PricePatient,
        UnlockLevel = () => LevBossterPatient,
        UnlockKey = "UnlockFastCook",
        ShopUnlockKey = "TutorialFastcook",
        UseEvent = "使用道具_双倍耐心",
        PurchaseEvent = "买了增加耐心道具",
    };

    /// <summary>
    /// Has no Choice, so IsChosen reads false and setting it does nothing. The unlock level stays
    /// at its default of 0.
    /// </summary>
    public static readonly Booster MoreCustomers = new()
    {
        Name = "MoreCustomers",
        Icon = "kit/icons/more-customers",
        Stock = new(() => GameTestData.boostNeedMoreTestCus, count => GameTestData.boostNeedMoreTestCus = count),
        Price = () => Price3Customer,
        PurchaseEvent = "买了增加三个顾客道具",
    };

    public static readonly Booster MoreTime = new()
    {
        Name = "MoreTime",
        Icon = "kit/icons/more-time",
        Stock = new(() => GameTestData.boostNeedMoreTestTime, count => GameTestData.boostNeedMoreTestTime = count),
        Price = () => Price30s,
        PurchaseEvent = "买了增加30秒道具",
    };

    /// <summary>
    /// No slot of BoosterShelf sells it, so the purchase panel's ClickBuyBoost can't reach it.
    /// </summary>
    public static readonly Booster SecondChance = new()
    {
        Name = "SecondChance",
        Icon = "kit/icons/second-chance",
        Stock = new(() => GameTestData.boost2ndChance, count => GameTestData.boost2ndChance = count),
        Price = () => priceChance,
    };

    /// <summary>Those that are chosen before a level. A level recommends one by its place here, counted from 1.</summary>
    public static readonly Booster[] BeforeLevel = [NoBurn, FastCook, DoubleIncome, Patience];

    /// <summary>The restaurant whose progress unlocks boosters: the one the player began in.</summary>
    public static int FirstRestaurant => oldUserV1_5 ? Restaurant.Burger : Restaurant.Cake;

    public required string Name { get; init; }

    public required string Icon { get; init; }

    /// <summary>
    /// A function, so the price is looked up at each call instead of being fixed when the catalogue
    /// is created.
    /// </summary>
    public required Func<int> Price { get; init; }

    /// <summary>
    /// IsUnlocked compares it inclusively with the highest level in FirstRestaurant: at 5, level 5
    /// unlocks the booster, while level 4 still needs a saved key.
    /// </summary>
    public Func<int> UnlockLevel { get; private init; } = () => 0;

    public string UnlockKey { get; private init; } = "";

    /// <summary>The saved key that unlocks it early on the purchase panel, if not <see cref="UnlockKey"/>.</summary>
    public string? ShopUnlockKey { get; private init; }

    public string UseEvent { get; private init; } = "";

    public string PurchaseEvent { get; private init; } = "";

    /// <summary>
    /// Count++ is a read through Stock followed by a write. Nothing is clamped here; BuyBosster
    /// raises negative counts to 0 when it writes its labels.
    /// </summary>
    public int Count
    {
        get => Stock.Read();
        set => Stock.Write(value);
    }

    public bool IsChosen
    {
        get => Choice?.Read() ?? false;
        set => Choice?.Write(value);
    }

    /// <summary>
    /// Every entry must set it. It isn't marked required, so the compiler won't report an omission,
    /// and Count would throw on first use.
    /// </summary>
    private Value<int> Stock { get; init; } = null!;

    private Value<bool>? Choice { get; init; }

    /// <param name="key">A saved key that unlocks it early, if not <see cref="UnlockKey"/>.</param>
    public bool IsUnlocked(string? key = null) => getMaxLevel(FirstRestaurant) >= UnlockLevel() || Prefs.HasKey(key ?? UnlockKey);

    /// <summary>
    /// Pairs a getter with a setter, because a static field can't be stored by reference in an
    /// object.
    /// </summary>
    private sealed record Value<T>(Func<T> Read, Action<T> Write);
}
