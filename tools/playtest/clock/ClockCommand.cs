using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Mossbell.Desktop;

namespace Mossbell.Playtest;

/// <summary>
/// playtest clock: sittings on one save, each a process of its own whose clock faketime moves: today, 400 days ahead,
/// the next day, today again, and across midnight. Each plays in the game's window by the mouse, claims what is given,
/// watches a shop video, takes unlimited stamina and feeds the garden on the day ahead, and reads every countdown on the
/// map, in the garden and in the shop.
/// </summary>
internal static partial class ClockCommand
{
    private const string PaidFile = "paid.txt";
    private const string AcrossMidnight = "across midnight";
    private const string Ahead = "400 days ahead";
    private const string Gift = "gift";
    private const string FreeSpin = "free spin";
    private const string Videos = "videos";
    private const string InTheBuiltGame = "back today, in the built game";
    private const string TapsFile = "taps.txt";
    private const string FakeTimeLibrary = "/usr/lib/x86_64-linux-gnu/faketime/libfaketime.so.1";

    // The trial event shows for two days; every other countdown ends within one, save unlimited stamina's, which is
    // bought time that adds up.
    private static readonly TimeSpan Longest = TimeSpan.FromDays(1);
    private static readonly TimeSpan LongestTrial = TimeSpan.FromDays(2);

    public static Command Create()
    {
        var sitting = new Option<string?>("--sitting") { Hidden = true };
        var saves = new Option<string?>("--saves") { Description = "Keeps the save and the sittings' notes in this folder." };
        var day = new Option<string?>("--day") { Hidden = true };
        var command = new Command("clock", "Plays under a clock moved by faketime, and fails on a countdown of days, or on a day's gift paid twice or withheld on a later day.") { sitting, saves, day };
        command.SetAction(options => options.GetValue(sitting) is { } name
            ? Sit(name, options.GetRequiredValue(saves)!, DateTime.ParseExact(options.GetRequiredValue(day)!, "yyyy-MM-dd", CultureInfo.InvariantCulture))
            : Run(options.GetValue(saves)));
        return command;
    }

    private static int Run(string? saves)
    {
        var folder = Directory.CreateDirectory(saves ?? Directory.CreateTempSubdirectory("mossbell-clock-").FullName).FullName;
        // A folder used before also holds the save's good copy, which would come back in place of a new save.
        foreach (var save in Directory.GetFiles(folder, "prefs.db*"))
        {
            File.Delete(save);
        }

        File.Delete(Path.Combine(folder, PaidFile));
        File.Delete(Path.Combine(folder, TapsFile));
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

        // The clock is right in every sitting but the one ahead. The next day comes right after it, as for a player
        // whose clock ran ahead for a while; today comes back after that, as for one who set it back. The next day is
        // sat late, so that the ends it leaves lie further ahead of the built game than their countdowns, at any hour.
        Sitting[] sittings =
        [
            new("today", "+0d", today),
            new(Ahead, "+400d", today.AddDays(400), IsRight: false),
            new("the next day", $"@{tomorrow:yyyy-MM-dd} 23:00:00", tomorrow),
            new(InTheBuiltGame, $"{(DateTime.Now.Hour < 22 ? "+" : "-")}1h", today),
            new("back today", "+0d", today),
            new(AcrossMidnight, $"@{today:yyyy-MM-dd} 23:59:00", today),
            new("after midnight", $"@{tomorrow:yyyy-MM-dd} 00:01:00", tomorrow),
            new("again after midnight", $"@{tomorrow:yyyy-MM-dd} 00:02:00", tomorrow),
        ];
        var failed = 0;
        foreach (var (name, faked, day, _) in sittings)
        {
            Console.WriteLine($"{name}, the clock at {faked}:");
            failed += (name == InTheBuiltGame ? PlayTheBuiltGame(faked, folder, day) : SitUnder(faked, name, folder, day)) == 0 ? 0 : 1;
        }

        var paid = File.Exists(Path.Combine(folder, PaidFile)) ? File.ReadAllLines(Path.Combine(folder, PaidFile)) : [];
        var faults = JudgeTheDaysGifts(sittings, [.. paid.Select(line => line.Split('\t')).Select(words => (words[0], words[1]))]);
        faults.ForEach(Console.WriteLine);
        failed += faults.Count;
        if (failed > 0)
        {
            throw new PlaytestException($"{failed} of the checks under a moved clock failed; the save is in {folder}.");
        }

        Console.WriteLine($"Under a clock moved 400 days ahead, back, and across midnight: no countdown of days, each day's gifts on each later day, and none twice in a day.");
        return 0;
    }

    /// <summary>
    /// A day later than that of the last sitting with a right clock is a new day, whatever a clock ahead showed
    /// meanwhile, and gives the gift, the free spin and all the videos. A sitting on the day of the one before it gives
    /// nothing again that that one gave. A clock set back may give the day's gifts again.
    /// </summary>
    /// <param name="paid">By sitting, what it gave.</param>
    private static List<string> JudgeTheDaysGifts(Sitting[] sittings, (string Sitting, string Kind)[] paid)
    {
        var faults = new List<string>();
        DateTime? lastRightDay = null;
        Sitting? before = null;
        foreach (var sitting in sittings.Where(sitting => sitting.Name != InTheBuiltGame))
        {
            var gave = paid.Where(entry => entry.Sitting == sitting.Name).Select(entry => entry.Kind).ToHashSet();
            if (sitting.Day > lastRightDay || lastRightDay is null)
            {
                faults.AddRange(new[] { Gift, FreeSpin, Videos }.Where(kind => !gave.Contains(kind)).Select(kind =>
                    $"On {sitting.Day:yyyy-MM-dd} ({sitting.Name}), a later day than the last on a right clock, the game withheld the day's {kind}."));
            }
            else if (before is { } previous && previous.Day == sitting.Day)
            {
                var again = paid.Where(entry => entry.Sitting == previous.Name).Select(entry => entry.Kind).Where(gave.Contains);
                faults.AddRange(again.Select(kind => $"On {sitting.Day:yyyy-MM-dd} ({sitting.Name}) the day's {kind} came a second time."));
            }

            lastRightDay = sitting.IsRight ? sitting.Day : lastRightDay;
            before = sitting;
        }

        return faults;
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

    /// <summary>
    /// The built game under libfaketime, clicked by xdotool where the sittings before found its buttons: from the title to
    /// the map and into the garden, and closed. Its log has to bear the moved day and no error, and the times that it
    /// left in the save have to end within their countdowns' limits.
    /// </summary>
    private static int PlayTheBuiltGame(string faked, string folder, DateTime day)
    {
        var taps = File.ReadAllLines(Path.Combine(folder, TapsFile)).Select(line => line.Split(' ')).GroupBy(words => words[0]).ToDictionary(
            group => group.Key, group => group.Last()[1..]);
        var log = Path.Combine(folder, "game.log");
        File.Delete(log);
        var started = DateTime.Now;
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "MossbellDiner.dll"), "--data-dir", folder, "--lang", "en", "--size", "1280x720"];
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardError = true };
        (start.Environment["LD_PRELOAD"], start.Environment["FAKETIME"], start.Environment["FAKETIME_DONT_FAKE_MONOTONIC"]) = (FakeTimeLibrary, faked, "1");
        using (var game = Process.Start(start)!)
        {
            var watch = Stopwatch.StartNew();
            while (!(File.Exists(log) && File.ReadAllText(log).Contains(GameWindow.FirstFrameLine, StringComparison.Ordinal)))
            {
                Thread.Sleep(game.HasExited || watch.Elapsed > TimeSpan.FromMinutes(2) ? throw new PlaytestException($"The built game didn't open its window: {game.StandardError.ReadToEnd()}") : 200);
            }

            var window = XdotoolMouse.Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{game.Id}", "--name", "^Mossbell Diner$").Split('\n')[0];

            // The title counts to 100% before Play can be pressed, and the map takes its time to load. The sitting before
            // was a day later, so the day's gift waits on the map in front of the garden's button.
            foreach (var (button, settle) in new[] { ("Play", 6), ("Comeback/Claim", 10), ("Buttons/Garden", 3) })
            {
                Thread.Sleep(TimeSpan.FromSeconds(settle));
                XdotoolMouse.Xdotool("mousemove", "--window", window, taps[button][0], taps[button][1], "sleep", "0.1", "mousedown", "1", "sleep", "0.15", "mouseup", "1");
            }

            Thread.Sleep(TimeSpan.FromSeconds(4));
            using (var import = Process.Start("import", ["-window", "root", Path.Combine(folder, "built-game-garden.png")]))
            {
                import.WaitForExit();
            }

            // As a closed window does, the signal saves and quits.
            using var kill = Process.Start("kill", ["-TERM", $"{game.Id}"]);
            kill.WaitForExit();
            game.WaitForExit();
        }

        var (trialEnds, bowlEnds) = ((DateTime?)null, (DateTime?)null);
        using (var device = new HeadlessHost { Device = new DeviceFacts("en", Platform.Desktop, folder) })
        {
            device.WithSave(() => (trialEnds, bowlEnds) = (StoredDates.ReadInts("tiyanDown"), StoredDates.ReadInts("food_Down")));
        }

        var faults = new List<string>();
        var lines = File.ReadAllLines(log);
        var shift = TimeSpan.FromHours(int.Parse(faked[..^1], CultureInfo.InvariantCulture));
        var stamped = DateTime.ParseExact(lines[0][..19], "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        if ((stamped - (started + shift)).Duration() > TimeSpan.FromMinutes(3))
        {
            faults.Add($"The built game's log begins \"{lines[0]}\", not near {started + shift:HH:mm}: libfaketime didn't reach its clock.");
        }

        faults.AddRange(lines.Where(line => line.Contains(" Error: ", StringComparison.Ordinal)));
        foreach (var (what, end, longest) in new[] { ("trial event", trialEnds, LongestTrial), ("garden's bowl", bowlEnds, Longest) })
        {
            // Its clock runs an hour off, and the save is read a moment after it stored the time.
            if (end is not { } stored)
            {
                faults.Add($"The built game left no end of the {what}.");
            }
            else if (stored - (DateTime.Now + shift) > longest + TimeSpan.FromMinutes(1))
            {
                faults.Add($"The built game left the {what}'s end at {stored:yyyy-MM-dd HH:mm:ss}.");
            }
        }

        faults.ForEach(fault => Console.WriteLine("  " + fault));
        Console.WriteLine($"  {(faults.Count == 0 ? "the trial event and the bowl end within their countdowns" : $"{faults.Count} faults")}, on {day:yyyy-MM-dd}.");
        return faults.Count == 0 ? 0 : 1;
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
            player.WaitUntil(() => player.FirstInReach("Play") is not null);
            NoteTap(player, "Play", folder);
            player.GoToMap();
            player.Wait(2);
            TakeTheDaysGifts(player, name, folder);
            if (name == Ahead)
            {
                // Bought time that ends 400 days ahead, whose countdown the sittings after read as it stands.
                player.Open("FreeLives");
                player.WatchVideo("QuickOffer/Yes");
                player.Open("Gift/Claim");
            }

            ReadCountdowns(player, "the map", faults);
            player.Screenshot(Path.Combine(folder, $"{name}-map.png"));
            NoteTap(player, "Buttons/Garden", folder);
            player.Open("Buttons/Garden");
            if (name == Ahead)
            {
                player.FeedForFree();
                player.Wait(2);
            }

            ReadCountdowns(player, "the garden", faults);
            player.Screenshot(Path.Combine(folder, $"{name}-garden.png"));
            player.Open("GardenScreen/Close");
            player.Open("Buttons/Shop");
            WatchAShopVideo(player, name, folder);
            ReadCountdowns(player, "the shop", faults);
            player.Screenshot(Path.Combine(folder, $"{name}-shop.png"));
            player.Open("ShopWindow/Close");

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

    private static void NotePaid(string folder, string sitting, string kind) => File.AppendAllText(Path.Combine(folder, PaidFile), $"{sitting}\t{kind}\n");

    private static void TakeTheDaysGifts(Player player, string name, string folder)
    {
        if (player.Sees("Comeback"))
        {
            player.Wait(2);
            NoteTap(player, "Comeback/Claim", folder);
            player.Open("Comeback/Claim");
            NotePaid(folder, name, Gift);
        }

        if (player.Sees("Wheel/Dot"))
        {
            player.Open("Buttons/Wheel");
            player.Tap("Spin");
            player.WaitUntil(() => player.Sees("WheelReward/OK") || player.Sees("Gift/Claim"));
            player.Open(player.Sees("Gift/Claim") ? "Gift/Claim" : "WheelReward/OK");
            player.Open("LuckyWheel/Close");
            NotePaid(folder, name, FreeSpin);
        }
    }

    // A video watched in every sitting, so that a day that gives its videos back shows it.
    private static void WatchAShopVideo(Player player, string name, string folder)
    {
        var left = GameTestSetting.ShopVideosLeft;
        Console.WriteLine($"  the shop: {left} videos left");
        if (left == GameTestSetting.MaxWatchShop)
        {
            NotePaid(folder, name, Videos);
        }

        if (left > 0)
        {
            player.WatchVideo("Strip/CoinVideo");
            player.Open("VideoReward/OK");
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
                if (left > longest && !label.Node.Path.Contains("Unlimited", StringComparison.Ordinal))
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

    // Where the built game, which is the same size, is to be clicked.
    private static void NoteTap(Player player, string path, string folder)
    {
        var point = Screen.ToScreen(player.FirstInReach(path)!.Value);
        File.AppendAllText(Path.Combine(folder, TapsFile), FormattableString.Invariant($"{path} {MathF.Round(point.X)} {MathF.Round(Screen.Height - point.Y)}\n"));
    }

    /// <param name="IsRight">Whether the clock shows the real day.</param>
    private sealed record Sitting(string Name, string Faked, DateTime Day, bool IsRight = true);

    private static int Part(Match clock, int group) => int.Parse(clock.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^(\d+):(\d\d)(?::(\d\d))?$")]
    private static partial Regex Countdown();
}
