/*
 * Walks one restaurant's levels and upgrade ranks and returns a line of text for each broken rule.
 * Levels are judged through the game's static state: LevelFaults sets the restaurant and level,
 * has LevelSetup load them, and reads the results back. A check therefore leaves those statics on
 * the last level, and two checks must not overlap.
 */
using static Mossbell.Game.GameSupport.LEVEL_TYPE;
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Playtest;

/// <summary>What can be checked in a restaurant's level and upgrade tables without playing.</summary>
public static class TableRules
{
    private const int RuleCodes = 18;

    public static IEnumerable<string> Faults(int shop) => [.. LevelFaults(shop), .. UpgradeFaults(shop)];

    private static IEnumerable<string> LevelFaults(int shop)
    {
        ConnectDB.LoadDataGame();
        var codes = new List<int>();
        for (var level = 1; level <= Restaurant.Levels; level++)
        {
            // A challenge level is played by its preset, whatever its row says.
            IDRestaurant = shop;
            CurrentLevel = level;
            LevelSetup.DecideKind();
            LevelSetup.LoadParameters();
            // Added before the rules are judged, so the last of the three codes compared is this
            // level's own. Codes 5, 5, 5, 5 report both the third level and the fourth.
            codes.Add(Type_Level);
            (bool Broken, string Text)[] rules =
            [
                (!(0 < STAR1 && STAR1 < STAR2 && STAR2 < STAR3), "its thresholds don't rise"),
                (codes is [.., var a, var b, var c] && a == b && b == c, "it is the third in a row with its rule"),
                (ManageFood.TutorialKey(shop, level) is not null && LevelRule.Current.Forbidden != NONE, "it has both a tutorial and a forbidden event"),
                (!BoosterSuits(LevelRule.Current, level), "its recommended booster is locked, or of no use in it"),
            ];
            foreach (var rule in rules.Where(rule => rule.Broken))
            {
                yield return $"level {level}: {rule.Text}";
            }
        }

        // With every code come all the goals, limits and forbidden events.
        foreach (var code in Enumerable.Range(1, RuleCodes).Except(codes))
        {
            yield return $"no level has rule {code}";
        }
    }

    /// <summary>
    /// Code 0 passes at any level and an unlisted code fails. The others need both the unlocking
    /// level and a fitting rule.
    /// </summary>
    private static bool BoosterSuits(LevelRule rule, int level) => Recommend_Boost switch
    {
        0 => true,
        1 => level >= LevBossterNofire && rule.Forbidden == NO_BURN,
        2 => level >= LevBossterTimer && rule.IsTimed,
        3 => level >= LevBossterPrice && rule.Goal == COIN,
        4 => level >= LevBossterPatient && (rule.Goal == LIKE || rule.Forbidden == NO_CUSTOMER_LEAVE),
        _ => false,
    };

    /// <summary>
    /// The range ends at MaxLevel itself: a MaxLevel of 3 compares ranks 1 with 2, and 2 with 3.
    /// </summary>
    private static IEnumerable<string> UpgradeFaults(int shop) =>
        from item in UpgradeCatalogue.Restaurants[shop]
        from rank in Enumerable.Range(2, UpgradeItem.MaxLevel - 1)
        let before = ConnectDB.LoadUpgradeRow(item.Id, rank - 1, ConnectDB.UpgradeTable(shop))
        let after = ConnectDB.LoadUpgradeRow(item.Id, rank, ConnectDB.UpgradeTable(shop))
        where !IsBetter(item.Kind, before, after)
        select $"rank {rank} of {after.Name} is no better than the one before";

    /// <summary>
    /// An unchanged Value is a fault for either group. Outside ingredients and plates lower is
    /// better, so 5 to 4 passes if SecondValue doesn't drop.
    /// </summary>
    private static bool IsBetter(UpgradeKind kind, UpgradeRow before, UpgradeRow after) => kind is UpgradeKind.Ingredient or UpgradeKind.Plates
        ? after.Value > before.Value
        : after.Value < before.Value && after.SecondValue >= before.SecondValue;
}
