/*
 * Derives campaign progress from the game's live state on each read, so a win or payment shows at
 * once. Sitting decides by it when to renovate, which level comes next and when to stop. Shops
 * count from 0, levels from 1.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Playtest;

/// <summary>How far the player has come, as the map shows it.</summary>
internal static class Progress
{
    private static readonly TaskSeries[] Series = [TaskSeries.Cake, TaskSeries.Rooms];

    public static bool HasTasksLeft => Series.Any(series => !series.IsFinished);

    public static bool IsComplete => TasksDone == Series.Sum(series => series.Tasks.Count) && Shops.All(shop => LevelsWon(shop) == Restaurant.Levels);

    /// <summary>
    /// Only the first unfinished series counts, even if a later one has a cheaper task; with none
    /// left the answer is false.
    /// </summary>
    public static bool CanPayForATask => Series.FirstOrDefault(series => !series.IsFinished)?.Offered.Any(task => task.Cost <= GameManager.Main.Can) ?? false;

    /// <summary>The open restaurants, the newest first.</summary>
    public static IEnumerable<int> OpenShops => Shops.Take(FloorProgress.FloorInWork + 1).Reverse();

    /// <summary>
    /// Arrive compares this text with the last sitting's, so a value that changes between launches
    /// would stop the campaign.
    /// </summary>
    public static string Standing =>
        $"{TasksDone} tasks, levels {string.Join('/', Shops.Select(LevelsWon))}, {Shops.Sum(Stars)} stars, "
        + $"{UpgradeCatalogue.Restaurants.Sum(items => items.Sum(item => item.Level - 1))} ranks, {GameTestConstan.GetCoin()} coins, {GameManager.Main.Can} cans";

    private static IEnumerable<int> Shops => Enumerable.Range(0, Restaurant.Count);

    private static int TasksDone => Series.Sum(series => series.Tasks.Count(task => series.Payments(task.Id) >= task.Stages.Length));

    /// <summary>
    /// getMaxLevel gives the level still to be won: at 4, levels 1 to 3 are won.
    /// </summary>
    public static int LevelsWon(int shop) => getMaxLevel(shop) - 1;

    /// <summary>The won levels whose cans want more stars.</summary>
    public static IEnumerable<int> LevelsWithCansLeft(int shop) =>
        Enumerable.Range(1, LevelsWon(shop)).Where(level => !Prefs.HasKey(CansGivenKey(shop, level)));

    private static int Stars(int shop) => Enumerable.Range(1, Restaurant.Levels).Sum(level => Prefs.GetInt(StarsKey(shop, level)));
}
