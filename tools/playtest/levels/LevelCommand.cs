/*
 * Parses the options for a single level, plays it on a headless device and prints how it went.
 * Unless a fixed kitchen is asked for, a Career first plays all the earlier levels to earn the
 * upgrades. Everything in the game happens inside the Launch callback, and the result and speed
 * come back through captured variables. The exit code is 0 for a win, 1 for a loss and 2 for a
 * level out of range.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Mossbell.Playtest;

/// <summary>playtest level: a bot plays one level, with the upgrades that the earlier ones would have paid for.</summary>
internal static class LevelCommand
{
    /// <summary>
    /// The position is the restaurant's index, which the reports and the CSV lines also look up
    /// here, so the order has to match the game's.
    /// </summary>
    public static readonly string[] Shops = ["cake", "burger", "sushi", "pizza"];

    public static Command Create()
    {
        var shop = new Argument<string>("SHOP").AcceptOnlyFromAmong(Shops);
        var level = new Argument<int>("N");
        var skill = new Option<string>("--player") { DefaultValueFactory = _ => Skill.Steady.Name }.AcceptOnlyFromAmong([.. Skill.All.Select(one => one.Name)]);
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var upgrades = new Option<int?>("--upgrades") { Description = "Puts the whole kitchen at this level instead." }.AcceptOnlyFromAmong("1", "2", "3");
        var watch = new Option<bool>("--watch") { Description = "Shows the level in a window, in real time." };
        var mouse = Spectator.MouseOption();
        var command = new Command("level", "Plays one level.") { shop, level, skill, seed, upgrades, watch, mouse };
        command.SetAction(options => Run(
            Array.IndexOf(Shops, options.GetRequiredValue(shop)),
            options.GetValue(level),
            Skill.All.Single(one => one.Name == options.GetValue(skill)),
            options.GetValue(seed),
            options.GetValue(upgrades),
            options.GetValue(watch),
            options.GetValue(mouse)));
        return command;
    }

    private static int Run(int shop, int level, Skill skill, int seed, int? upgrades, bool watch, bool mouse)
    {
        if (level is < 1 or > Restaurant.Levels)
        {
            Console.Error.WriteLine($"N is a level from 1 to {Restaurant.Levels}, not {level}.");
            return 2;
        }

        using var device = new HeadlessHost { Size = (1280, 720) };
        // The mouse option opens the window too, even without the watch option.
        using var spectator = watch || mouse ? new Spectator(device, mouse) : null;
        LevelResult? result = null;
        var speed = 0.0;
        device.Launch(player =>
        {
            var career = new Career(player, shop, seed);
            // For level 5 this plays levels 1 to 4. With a fixed kitchen it is skipped, and the
            // career's own ranks go unused.
            while (upgrades is null && career.Level < level)
            {
                career.PlayNext();
            }

            Career.Enter(player, shop, level, seed, upgrades is { } rank ? Career.AllAt(shop, rank) : career.Ranks, firstTime: true);
            // Joining this late lets the earlier levels run unseen at full speed, and only the
            // requested one is slowed to real time.
            spectator?.Join(player);
            var stopwatch = Stopwatch.StartNew();
            result = player.PlayLevel(skill);
            speed = result.Seconds / stopwatch.Elapsed.TotalSeconds;
            // Keeps the outcome in view for four seconds when someone is watching.
            player.Wait(spectator is null ? 0 : 4);
        });

        Console.WriteLine($"{Shops[shop]} {level}, {skill.Name} player: {(result!.Won ? "won" : "lost")}, {result.Stars} stars, {result.Coins} coins, "
            + $"{result.Seconds:0} s of game time at {speed:0} times real speed.");
        return result.Won ? 0 : 1;
    }
}
