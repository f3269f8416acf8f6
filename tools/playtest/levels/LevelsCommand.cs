/*
 * Plays whole restaurants on several seeds in parallel and reports where the balance rules are
 * broken. Run picks the shops and seeds, PlayAll collects the runs, and BalanceRules judges them
 * shop by shop, together with the faults of the shop's tables and, for sushi, of the trial levels.
 * Each career has its own device and its own launch, hence its own copy of the game's statics,
 * which is what lets them run side by side. The exit code is 0 only when there are no faults.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Mossbell.Playtest;

/// <summary>playtest levels: every level against the balance rules of docs/levels.md.</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first of the five seeds.", DefaultValueFactory = _ => 1 };
        var only = new Option<string>("--only") { Description = "Checks one restaurant." }.AcceptOnlyFromAmong(LevelCommand.Shops);
        var table = new Option<string>("--table") { Description = "Writes every run to this CSV file." };
        var command = new Command("levels", "Checks the balance of all levels.") { seed, only, table };
        command.SetAction(options => Run(options.GetValue(seed), options.GetValue(only), options.GetValue(table)));
        return command;
    }

    private static int Run(int firstSeed, string? only, string? table)
    {
        int[] shops = [.. Enumerable.Range(0, Restaurant.Count).Where(shop => only is null || LevelCommand.Shops[shop] == only)];
        // Seeds follow one another, so 1 gives 1 to 5; past the largest int they wrap round
        // instead of throwing.
        int[] seeds = [.. Enumerable.Range(0, BalanceRules.Seeds).Select(offset => unchecked(firstSeed + offset))];
        var runs = PlayAll(shops, seeds);
        if (table is not null)
        {
            File.WriteAllLines(table, runs.SelectMany(run => run.Lines).Prepend(LevelRuns.Header));
        }

        var faults = new List<string>();
        foreach (var shop in shops)
        {
            var balance = new BalanceRules(shop, runs.FindAll(run => run.Shop == shop));
            Console.WriteLine($"{LevelCommand.Shops[shop]}: {balance.Summary}.");
            faults.AddRange(TableFaults(shop).Concat(balance.Faults()).Select(fault => $"{LevelCommand.Shops[shop]}, {fault}"));
        }

        // Trials are checked only when the sushi shop is among those chosen, so a run for another
        // restaurant skips them.
        faults.AddRange(shops.Contains(Restaurant.Sushi) ? TrialFaults(seeds) : []);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{shops.Length * Restaurant.Levels} levels on seeds {seeds[0]} to {seeds[^1]}, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<LevelRuns> PlayAll(int[] shops, int[] seeds)
    {
        // A career is long, so workers take them one at a time; handing them out in batches could
        // leave one worker with a queue while others idle.
        var careers = Partitioner.Create(shops.SelectMany(shop => seeds.Select(seed => (shop, seed))), EnumerablePartitionerOptions.NoBuffering);
        try
        {
            // Parallel results arrive in no fixed order, and sorting makes the table and the
            // reports the same on each run.
            return [.. careers.AsParallel().SelectMany(career => Play(career.shop, career.seed)).OrderBy(run => (run.Shop, run.Level, run.Seed))];
        }
        catch (AggregateException errors) when (errors.InnerException is PlaytestException first)
        {
            // PLINQ wraps what a worker throws, and this hands the caller the first playtest
            // failure itself. An aggregate that starts with another kind of error passes through
            // unchanged.
            throw first;
        }
    }

    private static List<LevelRuns> Play(int shop, int seed)
    {
        List<LevelRuns> runs = [];
        using var device = new HeadlessHost();
        // The list is built from the fresh copy's types. Launch replaces it with one of this
        // side's types when it carries the captured variable back.
        device.Launch(player => runs = LevelRuns.Play(player, shop, seed));
        return runs;
    }

    private static List<string> TableFaults(int shop)
    {
        var faults = new List<string>();
        using var device = new HeadlessHost();
        device.WithSave(() => faults.AddRange(TableRules.Faults(shop)));
        return faults;
    }

    // Trial levels are offered before anything has been bought for the sushi shop.
    private static List<string> TrialFaults(int[] seeds)
    {
        var faults = new List<string>();
        using var device = new HeadlessHost();
        device.Launch(player =>
        {
            for (var trial = 1; trial <= LevelSetup.TrialCount; trial++)
            {
                var wins = seeds.Count(seed =>
                {
                    // Reseeding before each attempt makes the customers repeatable, though all
                    // trials and seeds share one launch.
                    player.EnterTrial(trial, prepare: () => Rng.Reseed(seed));
                    return player.PlayLevel().Won;
                });
                // Four wins of the five seeds are enough, as for ordinary levels.
                if (wins < BalanceRules.SteadyWins)
                {
                    faults.Add($"trial level {trial}: the steady player wins on only {wins} seeds");
                }
            }
        });
        return faults;
    }
}
