namespace Mossbell.Game;

/// <summary>A slot of the booster purchase panel: what it sells, and how its information bubble describes it and moves.</summary>
public sealed record BoosterShelf(Booster? Booster, string NameTerm, string DescriptionTerm, Vec BubbleFrom, Vec BubbleTo, string? OwnIcon = null)
{
    /// <summary>The slots below this one also sell a pack for gems.</summary>
    public const int GemSlots = 3;

    /// <summary>By slot. The shoes and the older patience booster are described, but no longer sold.</summary>
    public static readonly BoosterShelf[] All =
    [
        new(Booster.NoBurn, "Boost2", "Shop6", (-149, 230), (-88, 284)),
        new(Booster.FastCook, "Boost3", "Shop7", (231, 230), (292, 296)),
        new(Booster.DoubleIncome, "Boost4", "Shop8", (-540, -107), (-479, -53)),
        new(null, "Boost1", "Tus26", (5, 230), (66, 296), "results/popups/shoes"),
        new(null, "Boost10", "Tus27", (-427, 230), (-488, 284), "results/popups/hourglass"),
        new(Booster.Patience, "Boost11", "Tus28", (286, 230), (347, 284)),
        new(Booster.MoreCustomers, "Boost9", "Boost5", (-427, -107), (-488, -53)),
        new(Booster.MoreTime, "Boost8", "Boost6", (-149, -107), (-88, -53)),
    ];

    public string Icon => OwnIcon ?? Booster!.Icon;
}
