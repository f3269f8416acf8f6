using System.CommandLine;
using System.Diagnostics;
using Mossbell.Desktop;

namespace Mossbell.Playtest;

/// <summary>playtest campaign: a new player goes from the title to the last task and the last level, by taps alone and in many sittings.</summary>
internal static class CampaignCommand
{
    /// <summary>The minutes between two sittings, in turn: too short to rest, an afternoon, a night, a trip.</summary>
    private static readonly int[] Breaks = [1, 200, 900, 10, 4000];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var saves = new Option<string?>("--saves") { Description = "Gets a data folder for each floor as it opens, and one for the end." };
        var wins = new Option<int?>("--wins") { Description = "Stops after so many won levels." };
        var language = CommandLine.Language("en");
        var platform = CommandLine.Platform();
        var mouse = Spectator.MouseOption();
        var command = new Command("campaign", "Plays the whole game as a new player.") { seed, saves, wins, language, platform, mouse };
        command.SetAction(options =>
        {
            using var device = new HeadlessHost(options.GetRequiredValue(language), options.GetValue(platform));
            using var spectator = options.GetValue(mouse) ? new Spectator(device, byMouse: true) : null;
            Run(device, new Diary { WinsWanted = options.GetValue(wins) }, options.GetValue(seed), options.GetValue(saves), spectator);
        });
        return command;
    }

    private static void Run(HeadlessHost device, Diary diary, int seed, string? saves, Spectator? spectator)
    {
        var (random, stopwatch, floor) = (new Random(seed), Stopwatch.StartNew(), -1);
        while (!diary.IsFinished)
        {
            device.Seed = random.Next();
            device.Clock.Now += TimeSpan.FromMinutes(Breaks[diary.Sittings % Breaks.Length]);

            // The first sitting is short. The later ones are long enough to use up the stamina.
            var levels = diary.Sittings++ == 0 ? 7 : random.Next(25, 65);
            device.Launch(player =>
            {
                spectator?.Join(player);
                new Sitting(player, diary).Play(levels);
            });
            Console.WriteLine($"Sitting {diary.Sittings}: {diary.Standing}");
            if (diary.Floor != floor)
            {
                KeepSave(device, saves, $"floor-{(floor = diary.Floor) + 1}");
            }
        }

        KeepSave(device, saves, "end");
        Console.WriteLine($"{diary} It took {stopwatch.Elapsed.TotalSeconds:0} s.");
    }

    private static void KeepSave(HeadlessHost device, string? saves, string name)
    {
        if (saves is not null)
        {
            var folder = Directory.CreateDirectory(Path.Combine(saves, name)).FullName;
            File.Copy(Path.Combine(device.Device.DataFolder, "prefs.db"), Path.Combine(folder, "prefs.db"), overwrite: true);
        }
    }
}
