/*
 * Splits the requested game time into outings of at most 15 minutes and runs them one after
 * another, each with its own save and the next seed. An outing that fails throws, which ends the
 * run before the closing line is printed.
 */
using System.CommandLine;

namespace Mossbell.Playtest;

/// <summary>playtest monkey: outings of random input, each with the next seed, until the minutes are spent.</summary>
internal static class MonkeyCommand
{
    private const double OutingMinutes = 15;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 4 * OutingMinutes };
        var command = new Command("monkey", "Plays at random, and then checks that a level can still be won.") { seed, minutes };
        command.SetAction(options => Run(options.GetValue(seed), options.GetValue(minutes)));
        return command;
    }

    private static int Run(int firstSeed, double minutes)
    {
        // Written as "is not > 0" so that NaN is refused too. A negative seed would give Outing
        // negative array indices.
        if (minutes is not > 0 || firstSeed < 0)
        {
            Console.Error.WriteLine("--minutes must be above 0, and --seed must not be below it.");
            return 2;
        }

        var seed = firstSeed;
        // From seed 1, 40 minutes make outings of 15, 15 and 10, with seeds 1 to 3.
        for (var left = minutes; left > 0; left -= OutingMinutes)
        {
            Console.WriteLine(new Outing(seed++).Run(Math.Min(left, OutingMinutes)));
        }

        Console.WriteLine($"{minutes} minutes of monkey, seeds {firstSeed} to {seed - 1}: no fault, and a level could be won after each.");
        return 0;
    }
}
