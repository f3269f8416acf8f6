using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Reads the cook times and ingredient prices that go with the player's upgrades, from the rows that the kitchen's upgrades name.</summary>
public static class KitchenTuning
{
    private const float ChallengeCookSeconds = 0.5f;

    public static void LoadFoodPrice(int idRes)
    {
        if (KitchenLayout.Find(idRes) is not { } shop)
        {
            return;
        }

        // By item, as the upgrade screen lists them, and in the listed order within an item: a missing row repeats the
        // last value read. A plain loop, since LINQ over tuples here compiled some ninety methods as the first level began.
        var reads = new List<Read>();
        foreach (var line in shop.Lines)
        {
            reads.Add(Timing(line.Cooks, line.Hurried && Is_ChallengeLevel, reads.Count));
        }

        foreach (var machine in shop.Machines)
        {
            reads.Add(Timing(machine.Works, hurried: false, reads.Count));
        }

        foreach (var sale in shop.Sales)
        {
            reads.Add(Pricing(sale, reads.Count));
        }

        reads.Sort(static (one, other) => one.Item != other.Item ? one.Item.CompareTo(other.Item) : one.Order.CompareTo(other.Order));
        foreach (var read in reads)
        {
            read.Load();
        }
    }

    private static Read Timing(KitchenLayout.Timed pans, bool hurried, int order) => new(pans.Item, order, () => LoadSeconds(pans, hurried));

    private static void LoadSeconds(KitchenLayout.Timed pans, bool hurried)
    {
        var (cook, burn) = ConnectDB.GetCookingTime(pans.Item, pans.Level());
        pans.Cook() = hurried ? ChallengeCookSeconds : cook;
        if (pans.Burn is { } burnt)
        {
            burnt() = burn;
        }
    }

    private static Read Pricing(KitchenLayout.Priced sale, int order) => new(sale.Item, order, () => sale.Price() = ConnectDB.GetPriceFood(sale.Item, sale.Level()));

    private sealed record Read(int Item, int Order, Action Load);
}
