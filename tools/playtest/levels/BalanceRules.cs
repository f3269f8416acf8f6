/*
 * Judges the bots' runs in one restaurant, grouped by level with one run for each seed. Faults
 * first tests each level by itself and then the later levels as a group, yielding one line for
 * each broken rule, while Summary puts the same figures into a sentence. Both rest on the averages
 * and counts below, so a change to one of those moves the report and the verdict together.
 */
namespace Mossbell.Playtest;

/// <summary>What the bots' results in one restaurant have to show.</summary>
public sealed class BalanceRules(int shop, IReadOnlyList<LevelRuns> runs)
{
    public const int Seeds = 5;
    public const int SteadyWins = 4;
    public const int FirstHardLevel = 21;

    private const int HardLevels = Restaurant.Levels - FirstHardLevel + 1;
    private const double ShortestLevel = 45;
    private const double LongestLevel = 180;
    private const int LongestWaitToBuy = 3;

    private readonly ILookup<int, LevelRuns> _byLevel = runs.ToLookup(run => run.Level);

    public string Summary =>
        $"steady wins {runs.Count(run => run.Steady.Won)} of {runs.Count} with {runs.Average(run => run.Steady.Stars):0.0} stars, "
        + $"expert has three stars in {runs.Count(run => run.Expert.Stars == 3)}; of the last {HardLevels} levels {ShortOfThreeStars} leave stars to strive for "
        + $"and {LostBare} are lost without upgrades; {_byLevel.Min(Seconds):0} to {_byLevel.Max(Seconds):0} s; "
        + $"fully upgraded by level {runs.Where(run => !IsComplete(run)).Max(run => run.Level) + 1}";

    /// <summary>
    /// One lost star is enough: 3, 3, 3, 3 and 2 average 2.8, so that level counts.
    /// </summary>
    private int ShortOfThreeStars => _byLevel.Count(level => level.Key >= FirstHardLevel && level.Average(run => run.Steady.Stars) < 3);

    /// <summary>
    /// Seeds / 2 is a whole-number division giving 2, so three losses of five are needed. Levels
    /// before FirstHardLevel have no bare run, and null does not match the pattern.
    /// </summary>
    private int LostBare => _byLevel.Count(level => level.Count(run => run.Bare is { Won: false }) > Seeds / 2);

    public IEnumerable<string> Faults()
    {
        foreach (var level in _byLevel)
        {
            (bool Broken, string Text)[] rules =
            [
                (level.Count(run => run.Steady.Won) < SteadyWins, $"the steady player wins on only {level.Count(run => run.Steady.Won)} seeds"),
                (level.All(run => run.Expert.Stars < 3), $"the expert never has three stars, and at best {level.Max(run => run.Expert.Score)}"),
                (level.Any(run => run.Idle.Won), "doing nothing wins"),
                (Seconds(level) is < ShortestLevel or > LongestLevel, $"it takes {Seconds(level):0} s"),
                (level.Any(EndsLongWait), $"nothing has been affordable for more than {LongestWaitToBuy} levels"),
            ];
            foreach (var rule in rules.Where(rule => rule.Broken))
            {
                yield return $"level {level.Key}: {rule.Text}";
            }
        }

        // Doubling avoids a rounded half: of 20 later levels, 10 pass and 9 are a fault.
        if (ShortOfThreeStars * 2 < HardLevels)
        {
            yield return "the steady player always has three stars on more than half of the later levels";
        }

        if (LostBare * 4 < HardLevels)
        {
            yield return "fewer than a quarter of the later levels are lost without upgrades";
        }
    }

    private static double Seconds(IEnumerable<LevelRuns> level) => level.Average(run => run.Steady.Seconds);

    /// <summary>
    /// Ranks start at 1 and Bought counts the steps above that, so an item with three ranks adds
    /// two.
    /// </summary>
    private bool IsComplete(LevelRuns run) => run.Bought == UpgradeCatalogue.Restaurants[shop].Length * (UpgradeItem.MaxLevel - 1);

    /// <summary>
    /// Compares the same seed three levels earlier: at level 7, equal purchases at level 4 break
    /// the rule. Levels 1 to 3 look up a level that has no runs, which gives an empty group and no
    /// fault.
    /// </summary>
    private bool EndsLongWait(LevelRuns run) =>
        !IsComplete(run) && _byLevel[run.Level - LongestWaitToBuy].Any(earlier => earlier.Seed == run.Seed && earlier.Bought == run.Bought);
}
