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

        // By item, as the upgrade screen lists them: a missing row repeats the last value read.
        var reads = shop.Lines.Select(line => Timing(line.Cooks, line.Hurried && Is_ChallengeLevel))
            .Concat(shop.Machines.Select(machine => Timing(machine.Works, hurried: false)))
            .Concat(shop.Sales.Select(Pricing));
        foreach (var (_, load) in reads.OrderBy(read => read.Item))
        {
            load();
        }
    }

    private static (int Item, Action Load) Timing(KitchenLayout.Timed pans, bool hurried) => (pans.Item, () => LoadSeconds(pans, hurried));

    private static void LoadSeconds(KitchenLayout.Timed pans, bool hurried)
    {
        var (cook, burn) = ConnectDB.GetCookingTime(pans.Item, pans.Level());
        pans.Cook() = hurried ? ChallengeCookSeconds : cook;
        if (pans.Burn is { } burnt)
        {
            burnt() = burn;
        }
    }

    private static (int Item, Action Load) Pricing(KitchenLayout.Priced sale) => (sale.Item, () => sale.Price() = ConnectDB.GetPriceFood(sale.Item, sale.Level()));
}
