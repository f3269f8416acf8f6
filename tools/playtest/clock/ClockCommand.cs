using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mossbell.Playtest;

/// <summary>
/// playtest clock: sittings on one save, each a process of its own whose clock faketime moves: today, 400 days ahead,
/// today again, and across midnight. Each plays in the game's window by the mouse, claims what is given, feeds the
/// garden on the day ahead, and reads every countdown on the map, in the garden and in the shop.
/// </summary>
internal static partial class ClockCommand
{
    private const string PaidFile = "paid.txt";
    private const string AcrossMidnight = "across midnight";

    // The trial event shows for two days; every other countdown ends within one.
    private static readonly TimeSpan Longest = TimeSpan.FromDays(1);
    private static readonly TimeSpan LongestTrial = TimeSpan.FromDays(2);

    public static Command Create()
    {
        var sitting = new Option<string?>("--sitting") { Hidden = true };
        var saves = new Option<string?>("--saves") { Description = "Keeps the save and the sittings' notes in this folder." };
        var day = new Option<string?>("--day") { Hidden = true };
        var command = new Command("clock", "Plays under a clock moved by faketime, and fails on a countdown of days or a gift paid twice in a day.") { sitting, saves, day };
        command.SetAction(options => options.GetValue(sitting) is { } name
            ? Sit(name, options.GetRequiredValue(saves)!, DateTime.ParseExact(options.GetRequiredValue(day)!, "yyyy-MM-dd", CultureInfo.InvariantCulture))
            : Run(options.GetValue(saves)));
        return command;
    }

    private static int Run(string? saves)
    {
        var folder = Directory.CreateDirectory(saves ?? Directory.CreateTempSubdirectory("mossbell-clock-").FullName).FullName;
        File.Delete(Path.Combine(folder, "prefs.db"));
        File.Delete(Path.Combine(folder, PaidFile));
        var today = DateTime.Now.Date;
        var tomorrow = today.AddDays(1);
        using (var device = new HeadlessHost { Device = new DeviceFacts("en", Platform.Desktop, folder) })
        {
            device.WithSave(() =>
            {
                MapSaves.PastTheGuide(cakeLevel: 6);
                GameTestSetting.tiYna_isShow = 1;

                // The last visit was yesterday, so that today brings its gift.
                Prefs.SetString("open_day", $"{today.AddDays(-1):yyyy/M/d}");
            });
        }

        (string Name, string Faked, DateTime Day)[] sittings =
        [
            ("today", "+0d", today),
            ("400 days ahead", "+400d", today.AddDays(400)),
            ("back today", "+0d", today),
            (AcrossMidnight, $"@{today:yyyy-MM-dd} 23:59:40", today),
            ("after midnight", $"@{tomorrow:yyyy-MM-dd} 00:01:00", tomorrow),
            ("again after midnight", $"@{tomorrow:yyyy-MM-dd} 00:02:00", tomorrow),
        ];
        var failed = 0;
        foreach (var (name, faked, day) in sittings)
        {
            Console.WriteLine($"{name}, the clock at {faked}:");
            failed += SitUnder(faked, name, folder, day) == 0 ? 0 : 1;
        }

        // Each day's gift and free spin once, and on each new day again.
        var paid = File.Exists(Path.Combine(folder, PaidFile)) ? File.ReadAllLines(Path.Combine(folder, PaidFile)) : [];
        string[] days = [$"{today:yyyy-MM-dd}", $"{today.AddDays(400):yyyy-MM-dd}", $"{tomorrow:yyyy-MM-dd}"];
        foreach (var kind in new[] { "gift", "free spin" })
        {
            var paidOn = paid.Where(line => line.StartsWith(kind + " ", StringComparison.Ordinal)).Select(line => line[(kind.Length + 1)..]).ToList();
            if (!paidOn.SequenceEqual(days))
            {
                Console.WriteLine($"The day's {kind} was paid on {string.Join(", ", paidOn)}, not once on each of {string.Join(", ", days)}.");
                failed++;
            }
        }

        if (failed > 0)
        {
            throw new PlaytestException($"{failed} of the checks under a moved clock failed; the save is in {folder}.");
        }

        Console.WriteLine($"Under a clock moved 400 days ahead, back, and across midnight: no countdown of days, and each day's gift and free spin once.");
        return 0;
    }

    // Monotonic clocks stay true, for the runtime's timers.
    private static int SitUnder(string faked, string name, string folder, DateTime day)
    {
        string[] arguments = ["-f", faked, Environment.ProcessPath!, Path.Combine(AppContext.BaseDirectory, "Mossbell.Playtest.dll"),
            "clock", "--sitting", name, "--saves", folder, "--day", $"{day:yyyy-MM-dd}"];
        var start = new ProcessStartInfo("faketime", arguments) { Environment = { ["FAKETIME_DONT_FAKE_MONOTONIC"] = "1" } };
        using var sitting = Process.Start(start)!;
        sitting.WaitForExit();
        return sitting.ExitCode;
    }

    private static int Sit(string name, string folder, DateTime day)
    {
        if (DateTime.Now.Date != day)
        {
            throw new PlaytestException($"The sitting \"{name}\" should see {day:yyyy-MM-dd}, but its clock says {DateTime.Now:yyyy-MM-dd HH:mm}: faketime moved nothing.");
        }

        var faults = new SortedDictionary<string, string>(StringComparer.Ordinal);
        using var device = new HeadlessHost { Device = new DeviceFacts("en", Platform.Desktop, folder), UsesSystemClock = true };
        using var spectator = new Spectator(device, byMouse: true);
        device.Launch(player =>
        {
            spectator.Join(player);
            player.GoToMap();
            player.Wait(2);
            TakeTheDaysGifts(player, folder);
            ReadCountdowns(player, "the map", faults);
            Open(player, "Buttons/Garden");
            if (name == "400 days ahead")
            {
                player.FeedForFree();
                player.Wait(2);
            }

            ReadCountdowns(player, "the garden", faults);
            Open(player, "GardenScreen/Close");
            Open(player, "Buttons/Shop");
            ReadCountdowns(player, "the shop", faults);
            Open(player, "ShopWindow/Close");

            // On the map while the day turns, and a little longer.
            for (var watch = Stopwatch.StartNew(); name == AcrossMidnight && Time.Now.Date == day && watch.Elapsed < TimeSpan.FromMinutes(2);)
            {
                player.Wait(1);
                ReadCountdowns(player, "the map at midnight", faults);
            }

            player.Wait(3);
            ReadCountdowns(player, "the map again", faults);
        });

        foreach (var fault in faults.Values)
        {
            Console.WriteLine("  " + fault);
        }

        Console.WriteLine($"  {(faults.Count == 0 ? "every countdown within its time" : $"{faults.Count} countdowns too long")}, on {day:yyyy-MM-dd}.");
        return faults.Count == 0 ? 0 : 1;
    }

    private static void TakeTheDaysGifts(Player player, string folder)
    {
        void Note(string kind) => File.AppendAllText(Path.Combine(folder, PaidFile), $"{kind} {Time.Now:yyyy-MM-dd}\n");
        if (player.Sees("Comeback"))
        {
            player.Wait(2);
            Open(player, "Comeback/Claim");
            Note("gift");
        }

        if (player.Sees("Wheel/Dot"))
        {
            Open(player, "Buttons/Wheel");
            player.Tap("Spin");
            player.WaitUntil(() => player.Sees("WheelReward/OK") || player.Sees("Gift/Claim"));
            Open(player, player.Sees("Gift/Claim") ? "Gift/Claim" : "WheelReward/OK");
            Open(player, "LuckyWheel/Close");
            Note("free spin");
        }
    }

    // The first reading of each countdown that is too long, in each place.
    private static void ReadCountdowns(Player player, string where, SortedDictionary<string, string> faults)
    {
        var read = new List<string>();
        foreach (var label in Scenes.FindAll<Label>().Where(label => Player.IsShowing(label.Node)))
        {
            if (Countdown().Match(label.Text) is { Success: true } clock)
            {
                var (first, second, third) = (Part(clock, 1), Part(clock, 2), clock.Groups[3].Success ? Part(clock, 3) : (int?)null);
                var left = third is { } seconds ? new TimeSpan(first, second, seconds) : new TimeSpan(0, first, second);
                var longest = label.Node.Path.Contains("TrialButton", StringComparison.Ordinal) ? LongestTrial : Longest;
                if (left > longest)
                {
                    faults.TryAdd($"{where} {label.Node.Path}", $"In {where}, {label.Node.Path} reads {label.Text}.");
                }

                read.Add($"{label.Node.Name} {label.Text}");
            }
        }

        if (!where.EndsWith("midnight", StringComparison.Ordinal))
        {
            Console.WriteLine($"  {where}: {(read.Count == 0 ? "no countdown" : string.Join(", ", read))}");
        }
    }

    // Taps, and gives what that opened the time to settle.
    private static void Open(Player player, string path)
    {
        player.Tap(path);
        player.Wait(1.2);
    }

    private static int Part(Match clock, int group) => int.Parse(clock.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^(\d+):(\d\d)(?::(\d\d))?$")]
    private static partial Regex Countdown();
}
