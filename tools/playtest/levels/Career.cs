namespace Mossbell.Playtest;

/// <summary>
/// The steady player's way through one restaurant, from a new save. It plays each level once, and between levels
/// spends its winnings on whatever it can pay for, in the recommended order.
/// </summary>
public sealed class Career(Player player, int shop, int seed)
{
    private int _wallet;

    /// <summary>The next level to be played.</summary>
    public int Level { get; private set; } = 1;

    /// <summary>Enters a level with customers that depend on the seed and the level alone, so that any run can be repeated.</summary>
    public static void Enter(Player player, int shop, int level, int seed, int[] ranks, bool firstTime = false)
    {
        TrialKitchen.TakeBack();
        foreach (var (item, rank) in UpgradeCatalogue.Restaurants[shop].Zip(ranks))
        {
            item.Level = rank;
        }

        player.EnterLevel(shop, level, firstTime: firstTime, prepare: () => Rng.Reseed(unchecked((seed * 7919) + (shop * 101) + level)));
    }

    /// <summary>A kitchen with every item at one rank.</summary>
    public static int[] AllAt(int shop, int rank) => [.. UpgradeCatalogue.Restaurants[shop].Select(_ => rank)];

    /// <summary>The rank of each item of the restaurant's catalogue.</summary>
    public int[] Ranks { get; } = AllAt(shop, 1);

    public LevelResult PlayNext()
    {
        Enter(player, shop, Level, seed, Ranks, firstTime: true);
        var result = player.PlayLevel(Skill.Steady);
        Level++;
        _wallet += result.Winnings;
        while (NextPurchase() is var (index, price))
        {
            _wallet -= price;
            Ranks[index]++;
        }

        return result;
    }

    private (int Index, int Price)? NextPurchase() => (
        from entry in UpgradeCatalogue.Restaurants[shop].Index()
        where Ranks[entry.Index] < UpgradeItem.MaxLevel
        let next = ConnectDB.LoadUpgradeRow(entry.Item.Id, Ranks[entry.Index] + 1, ConnectDB.UpgradeTable(shop))
        where next.UnlockLevel <= Level && next.Coins <= _wallet
        orderby next.RecommendOrder
        select ((int, int)?)(entry.Index, next.Coins)).FirstOrDefault();
}
