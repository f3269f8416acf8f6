/*
 * Builds the shots command and runs the tours it finds. Run collects by reflection the public
 * static methods marked with ShotsAttribute, keeps those that --only could concern, and walks them
 * in parallel, each on its own HeadlessHost. Picture names and faults gather in two bags shared by
 * the threads, and decide the report and the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Reflection;
using Mossbell.Desktop;

namespace Mossbell.Playtest;

/// <summary>playtest shots: a PNG of every screen and popup.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var language = CommandLine.Language("en");
        var size = CommandLine.Size(1920, 1080);
        var only = new Option<string>("--only") { Description = "Only the pictures whose names begin so.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Photographs every screen and popup.") { folder, language, size, only };
        command.SetAction(options => Run(options.GetRequiredValue(folder), options.GetRequiredValue(language), options.GetValue(size), options.GetRequiredValue(only)));
        return command;
    }

    private static int Run(string folder, string language, (int, int) size, string only)
    {
        Directory.CreateDirectory(folder);
        var (taken, faults) = (new ConcurrentBag<string>(), new ConcurrentBag<string>());
        // The filter works in both directions. With "sh" it keeps every tour whose name begins so;
        // with "shop-wheel-free" it keeps shop-wheel, but also shop, because "shop-" begins that
        // text too. Photographer then drops the pictures that don't match.
        var tours =
            from type in typeof(ShotsCommand).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public)
            let name = method.GetCustomAttribute<ShotsAttribute>()?.Tour
            where name is not null && (name.StartsWith(only, StringComparison.Ordinal) || only.StartsWith(name + "-", StringComparison.Ordinal))
            select (Name: name, Walk: method.CreateDelegate<Action<Photographer>>());
        Parallel.ForEach(tours, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, tour =>
        {
            using var device = new HeadlessHost(language) { Size = size };
            try
            {
                tour.Walk(new Photographer(device, folder, tour.Name, only, taken, faults));
            }
            catch (PlaytestException error)
            {
                // A failed step ends only its own tour; pictures already taken still count. Other
                // exception types aren't caught and end the command.
                faults.Add($"{tour.Name}: {error.Message}");
            }
        });

        // Sorted because the order in the bag depends on the threads.
        faults.Order(StringComparer.Ordinal).ToList().ForEach(Console.WriteLine);
        Console.WriteLine($"{taken.Count} pictures in {folder}, {faults.Count} faults.");
        // No pictures also counts as failure, so a mistyped --only doesn't pass for success.
        return faults.IsEmpty && !taken.IsEmpty ? 0 : 1;
    }
}
