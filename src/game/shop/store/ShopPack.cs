/*
 * Lists the products once, so that ids, pictures and contents can't drift apart between the shop,
 * the store and the granting code. The constructor is private, so the packs made here are the only
 * ones, and Find turns an id back into its pack. Static members are set in the order written, so
 * Listed must stay below the lists it joins.
 */
using static Mossbell.Game.RewardKind;

namespace Mossbell.Game;

/// <summary>A product of the app store: its id, its picture, and the rewards that it grants, in order.</summary>
public sealed class ShopPack
{
    private ShopPack(string name, string picture, params (int Kind, int Count)[] contents) =>
        (Name, Picture, Contents) = (name, "shop/packs/" + picture, contents);

    public static IReadOnlyList<ShopPack> Gifts { get; } =
    [
        new("novicegift", "gift-1", (UnlimitedMinutes, 15), (ExtraTime, 1), (ExtraCustomers, 1)),
        new("chefgift", "gift-2", Hamper(1)),
        new("mastergift", "gift-3", Hamper(2)),
        new("supergift", "gift-4", Hamper(3)),
    ];

    public static IReadOnlyList<ShopPack> Lives { get; } =
    [
        new("life1", "life-1", (Stamina, IAPGems.Tili_1)),
        new("life2", "life-2", (UnlimitedMinutes, IAPGems.Tili_2)),
        new("life3", "life-3", (UnlimitedMinutes, IAPGems.Tili_3)),
        new("life4", "life-4", (UnlimitedMinutes, IAPGems.Tili_4)),
        new("life5", "life-5", (UnlimitedMinutes, IAPGems.Tili_5)),
        new("life6", "life-6", (UnlimitedMinutes, IAPGems.Tili_6)),
    ];

    /// <summary>
    /// The kind is written in full because plain Coins means this property inside the class.
    /// </summary>
    public static IReadOnlyList<ShopPack> Coins { get; } =
    [
        new("coins1", "coins-1", (RewardKind.Coins, IAPCoins.Gold_1)),
        new("coins2", "coins-2", (RewardKind.Coins, IAPCoins.Gold_2)),
        new("coins3", "coins-3", (RewardKind.Coins, IAPCoins.Gold_3)),
    ];

    /// <summary>
    /// Kept out of Listed and so out of productsID, but Find knows it too.
    /// </summary>
    public static ShopPack IosCoins { get; } = new("coins3000", "coins-2", (RewardKind.Coins, IAPCoins.Gold_1_ios));

    /// <summary>The packs of the rows, in the order in which the store is asked for them.</summary>
    public static IReadOnlyList<ShopPack> Listed { get; } = [.. Gifts, .. Lives, .. Coins];

    public string Name { get; }

    public string Id => "com.mossbell." + Name;

    public string Picture { get; }

    /// <summary>
    /// This is the pack's own array, and it is passed on when granting, so receivers must not
    /// change it.
    /// </summary>
    public (int Kind, int Count)[] Contents { get; }

    public static ShopPack? Find(string productId) => Listed.Append(IosCoins).FirstOrDefault(pack => pack.Id == productId);

    /// <summary>
    /// Scales one set of boosters: Hamper(2) gives two of each and 2 × 15 = 30 unlimited minutes.
    /// </summary>
    private static (int, int)[] Hamper(int each) =>
        [(ExtraCustomers, each), (ExtraTime, each), (Patience, each), (UnlimitedMinutes, 15 * each), (NoFire, each), (CookTimer, each)];
}
