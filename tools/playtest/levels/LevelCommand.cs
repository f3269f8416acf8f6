using System.CommandLine;
using System.Diagnostics;
using Mossbell.Desktop;

namespace Mossbell.Playtest;

/// <summary>playtest level: a bot plays one level, with the upgrades that the earlier ones would have paid for.</summary>
internal static class LevelCommand
{
    public static readonly string[] Shops = ["cake", "burger", "sushi", "pizza"];

    public static Command Create()
    {
        var shop = new Argument<string>("SHOP").AcceptOnlyFromAmong(Shops);
        var level = new Argument<int>("N");
        var skill = new Option<string>("--player") { DefaultValueFactory = _ => Skill.Steady.Name }.AcceptOnlyFromAmong([.. Skill.All.Select(one => one.Name)]);
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var upgrades = new Option<int?>("--upgrades") { Description = "Puts the whole kitchen at this level instead." }.AcceptOnlyFromAmong("1", "2", "3");
        var watch = new Option<bool>("--watch") { Description = "Shows the level in a window, in real time." };
        var command = new Command("level", "Plays one level.") { shop, level, skill, seed, upgrades, watch };
        command.SetAction(options => Run(
            Array.IndexOf(Shops, options.GetRequiredValue(shop)),
            options.GetValue(level),
            Skill.All.Single(one => one.Name == options.GetValue(skill)),
            options.GetValue(seed),
            options.GetValue(upgrades),
            options.GetValue(watch)));
        return command;
    }

    private static int Run(int shop, int level, Skill skill, int seed, int? upgrades, bool watch)
    {
        if (level is < 1 or > Restaurant.Levels)
        {
            Console.Error.WriteLine($"N is a level from 1 to {Restaurant.Levels}, not {level}.");
            return 2;
        }

        using var window = watch ? new GameWindow((1280, 720)) : null;
        using var device = new HeadlessHost { Size = (1280, 720) };
        LevelResult? result = null;
        var speed = 0.0;
        device.Launch(player =>
        {
            var career = new Career(player, shop, seed);
            while (upgrades is null && career.Level < level)
            {
                career.PlayNext();
            }

            Career.Enter(player, shop, level, seed, upgrades is { } rank ? Career.AllAt(shop, rank) : career.Ranks, firstTime: true);
            player.AfterFrame = window is null ? null : ShowInRealTime(window);
            var stopwatch = Stopwatch.StartNew();
            result = player.PlayLevel(skill);
            speed = result.Seconds / stopwatch.Elapsed.TotalSeconds;
            player.Wait(window is null ? 0 : 4);
        });

        Console.WriteLine($"{Shops[shop]} {level}, {skill.Name} player: {(result!.Won ? "won" : "lost")}, {result.Stars} stars, {result.Coins} coins, "
            + $"{result.Seconds:0} s of game time at {speed:0} times real speed.");
        return result.Won ? 0 : 1;
    }

    private static Action ShowInRealTime(GameWindow window)
    {
        var (clock, start) = (Stopwatch.StartNew(), Time.RealElapsed);
        return () =>
        {
            if (window.IsClosing)
            {
                throw new PlaytestException("The window was closed.");
            }

            // A slow display skips frames rather than slow the level down.
            var ahead = TimeSpan.FromSeconds(Time.RealElapsed - start) - clock.Elapsed;
            if (ahead >= TimeSpan.Zero)
            {
                Thread.Sleep(ahead);
                window.Show(App.Current);
            }
        };
    }
}
