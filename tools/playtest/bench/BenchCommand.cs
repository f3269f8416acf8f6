/*
 * Plays the real game by script, in a window, and reports its frame times, memory and speed. Run
 * readies a finished save, then calls the Measure methods in an order that matters: each but the
 * last ends on the map, where the next one starts, and the frames recorded by MeasureScenes are
 * what MeasureMemory hands to the bare loop. One Player and one FrameMeter serve them all, so the
 * meter's settings carry over from one method to the next. GoToLevel and LeaveLevel make the
 * trips, and Figures counts the limits missed, which decides the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Mossbell.Desktop;

namespace Mossbell.Playtest;

/// <summary>playtest bench: frame cost, scene changes, memory, start-up and simulation speed, in a real window at 1280 × 720.</summary>
internal static class BenchCommand
{
    private const int BusiestShop = Restaurant.Pizza;
    private const int BusyLevel = 75;
    private const int Trips = 50;
    /// <summary>
    /// These trips are made like the others, but their readings stay out of the comparison, as
    /// caches and pools may still be filling.
    /// </summary>
    private const int WarmUpTrips = 5;
    private const double Megabyte = 1 << 20;
    private static readonly (int Width, int Height) WindowSize = (1280, 720);

    public static Command Create()
    {
        var command = new Command("bench", "Measures the game against its limits.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var figures = new Figures();
        ProcessBench.Measure(figures);
        using var device = new HeadlessHost();
        using (var window = new GameWindow(WindowSize))
        {
            device.Textures = window.Textures;
            using var app = new App(MossbellGame.Definition, device);

            // As the game does before its window opens, which also readies the database's code for the map's first queries.
            ConnectDB.Verify();
            // Done before the game starts in the window, so that its first map is already the
            // finished one.
            PrepareFinishedGame();
            window.Start(app);
            var player = new Player(app, device);
            // The meter's constructor hooks into the player's frames. From here on each frame that
            // the player makes is shown and sampled, unless Skips passes over it, until the hooks
            // are cleared.
            var meter = new FrameMeter(window, player)
            {
                Crowd = () => GameTestSetting.CountPointNull,
                Changing = () => Scenes.FindAll<ProcessLoading>().Any(overlay => !overlay.canChangeSence) || device.Textures.Progress < 1,
            };
            MeasureSceneChanges(player, meter, figures);
            MeasureScenes(player, meter, figures);
            MeasureMemory(player, meter, figures);
            MeasureBuildingWithoutPets(player, meter);
            (device.Textures, player.BeforeFrame, player.AfterFrame) = (null, null, null);
            // With the textures and both frame hooks just taken away, the meter no longer draws or
            // times anything, so the simulation runs by itself.
            MeasureSimulation(player, figures);
        }

        Console.WriteLine(figures.Shortfalls == 0 ? "Every figure holds." : $"{figures.Shortfalls} figures fall short.");
        // Turns a count into an exit code: 0 stays 0, and 3 becomes 1.
        return Math.Sign(figures.Shortfalls);
    }

    private static GpuTextures Pages => (GpuTextures)Application.Host.Textures!;

    /// <summary>
    /// Writes the state that the heaviest scenes need: all room steps, every pet, and the chosen
    /// restaurant at a high level with its upgrades at their maximum.
    /// </summary>
    private static void PrepareFinishedGame()
    {
        RoomSaves.AfterSteps(RoomSaves.AllSteps);
        PetSteps.Own([.. Enumerable.Range(0, PetSpecies.PetCount)]);
        Prefs.SetInt(GameTestSetting.MaxLevelKey(BusiestShop), BusyLevel);
        Prefs.SetInt("RestaurantId", BusiestShop);
        Array.ForEach(UpgradeCatalogue.Restaurants[BusiestShop], item => item.Level = UpgradeItem.MaxLevel);
        GameManager.Main.Update_Tili_Immortal(24 * 60);
    }

    // The first trip is the costly one: nothing has been loaded or compiled yet.
    private static void MeasureSceneChanges(Player player, FrameMeter meter, Figures figures)
    {
        // Without the pause after each frame, loading threads would get less time per frame than
        // in play, and more frames would pass while they work.
        meter.InRealTime = true;
        // The meter opens and closes each frame's account and the game fills it in through the
        // probe, so both need the same object. Samples have a Cost only while Phases is set, which
        // the reads of Cost below rely on.
        meter.Phases = new PhaseMeter();
        Application.Probe = meter.Phases;
        player.WaitForScene(GameTestConstan.id_start);
        player.Wait(2);
        player.GoToMap();
        player.Settle();
        GoToLevel(player);
        LeaveLevel(player);
        (meter.Phases, Application.Probe) = (null, null);
        var longest = meter.Samples.MaxBy(sample => sample.Whole)!;
        Figures.Show("frames shown with a page still on its way", Pages.FramesMissingPages, "frames");
        figures.AtMost($"longest frame from boot to map, level and back (in {longest.Scene})", longest.Whole, 33, "ms");
        Console.WriteLine($"        {longest.Cost!.Describe()}");
        foreach (var change in SceneChanges(meter.Samples))
        {
            var worst = change.Frames.MaxBy(sample => sample.Whole)!;
            figures.AtMost($"longest frame of the change {change.Name}", worst.Whole, 33, "ms");
            Console.WriteLine($"        most of it in {worst.Cost!.Costliest.Phase}. {worst.Cost.Describe()}");

            // On a busy machine the clock says more of the others than of the game: the main thread's own time is steadier.
            var busiest = change.Frames.MaxBy(sample => sample.Cost!.Phases.Sum(phase => phase.Thread))!;
            Figures.Show($"  the most processor time that a frame of it took", busiest.Cost!.Phases.Sum(phase => phase.Thread), "ms");
            Console.WriteLine($"        that frame, {busiest.Whole:0.0} ms: {busiest.Cost.Describe()}");
        }

        // Both lists must have samples in them, as Percentile can't pick from an empty one.
        var (changing, settled) = (meter.Samples.Where(sample => sample.Changing).ToList(), meter.Samples.Where(sample => !sample.Changing).ToList());
        Figures.Show("frames of the loading overlay, 95th percentile", Figures.Percentile(changing.Select(sample => sample.Whole), 0.95), "ms");
        Figures.Show("the other frames, 95th percentile", Figures.Percentile(settled.Select(sample => sample.Whole), 0.95), "ms");
        // The later measures run as fast as they can.
        meter.InRealTime = false;
    }

    /// <summary>
    /// Each change, from the frame before the overlay asks for it to the new scene's first second, where its late starts
    /// would show. The overlay may be off for a frame or two on the way, as one scene's gives way to the next one's.
    /// </summary>
    private static IEnumerable<(string Name, List<FrameMeter.Sample> Frames)> SceneChanges(List<FrameMeter.Sample> samples)
    {
        // Counted in frames. It is also the longest gap that still joins two spells of the overlay
        // into one change.
        const int Aftermath = 60;
        for (var i = 0; i < samples.Count; i++)
        {
            if (!samples[i].Changing)
            {
                continue;
            }

            var (from, last) = (Math.Max(0, i - 1), i);
            // Each changing frame moves the end further out. With changes at samples 10 to 20 and
            // 23 to 30, last ends at 30 and the loop stops at 91, so the change is samples 9 to
            // 90.
            for (; i < samples.Count && i <= last + Aftermath; i++)
            {
                last = samples[i].Changing ? i : last;
            }

            var frames = samples[from..i];
            yield return ($"from {samples[from].Scene} to {frames[^1].Scene}", frames);
            // The outer loop steps forward again, and would otherwise pass over the first sample
            // after this change.
            i--;
        }
    }

    // The frames recorded here are what the bare loop draws again, and so what the game's memory is set against.
    private static void MeasureScenes(Player player, FrameMeter meter, Figures figures)
    {
        // Stays on until MeasureMemory takes the list, so it gathers frames of both the map and
        // the kitchen.
        meter.Recording = [];
        player.Wait(5);
        ReportScene(figures, meter, "finished building, all pets", () => player.Wait(20));
        GoToLevel(player);
        ReportCrowds(player, meter);
        // Thirty seconds on the game's clock, not the wall clock.
        var end = Time.Elapsed + 30;
        ReportScene(figures, meter, "busiest kitchen", () => player.PlayUntil(() => Time.Elapsed > end, Skill.Steady));
        LeaveLevel(player);
        Figures.Show("frames shown with a page still on its way, so far", Pages.FramesMissingPages, "frames");
    }

    // Served by nobody, the bar fills up one customer at a time.
    private static void ReportCrowds(Player player, FrameMeter meter)
    {
        meter.Samples.Clear();
        meter.DrawsBareFrames = true;
        player.PlayUntil(() => GameTestSetting.CountPointNull >= GamePlay.SeatCount, Skill.Idle);
        // Gives the full bar some samples of its own, as the play above stops as soon as the last
        // seat is taken.
        player.Wait(3);
        meter.DrawsBareFrames = false;
        // Samples with nobody at the bar are left out.
        foreach (var crowd in meter.Samples.GroupBy(sample => sample.Crowd).Where(group => group.Key > 0).OrderBy(group => group.Key))
        {
            Figures.Show($"busiest kitchen, {crowd.Key} at the bar: frame", crowd.Average(sample => sample.Whole), "ms");
            Figures.Show($"busiest kitchen, {crowd.Key} at the bar: frame against a bare loop", crowd.Sum(sample => sample.Whole) / crowd.Sum(sample => sample.Bare), "times");
            Figures.Show($"busiest kitchen, {crowd.Key} at the bar: resident memory", crowd.Max(sample => sample.Resident), "MB");
        }
    }

    /// <summary>
    /// Clears the samples, plays, and reports on what the play added, so the action must make at
    /// least one frame. Bare frames are drawn just for that time, as the comparison divides by
    /// them.
    /// </summary>
    private static void ReportScene(Figures figures, FrameMeter meter, string scene, Action play)
    {
        meter.Samples.Clear();
        meter.DrawsBareFrames = true;
        play();
        meter.DrawsBareFrames = false;
        var samples = meter.Samples.ToList();
        // The rank is rounded down: of 1200 sorted samples it takes index 1187, so the slowest
        // dozen don't count.
        figures.AtMost($"{scene}: update plus draw list, 99th percentile", Figures.Percentile(samples.Select(sample => sample.Logic), 0.99), 2, "ms");
        figures.AtMost($"{scene}: allocated in a median frame", Figures.Percentile(samples.Select(sample => (double)sample.Bytes), 0.5), 1023, "bytes");
        // The ratio of the totals, not the mean of each frame's ratio, so one very short bare
        // frame can't sway it: 4 and 6 ms against 2 and 3 ms make 2.
        figures.AtMost($"{scene}: frame against a bare loop", samples.Sum(sample => sample.Whole) / samples.Sum(sample => sample.Bare), 1.05, "times");
        // Whole ends before the bare frame and any sleep, so this is the rate that the game could
        // reach: a mean of 12.5 ms gives 80.
        figures.AtLeast($"{scene}: frame rate", 1000 / samples.Average(sample => sample.Whole), 60, "a s");
        Figures.Show($"{scene}: resident memory", samples.Max(sample => sample.Resident), "MB");
    }

    // The save changes between scenes, as a new player's would over the months: the map is built again without them.
    private static void MeasureBuildingWithoutPets(Player player, FrameMeter meter)
    {
        GoToLevel(player);
        PetSteps.Own();
        PetSteps.House(count: 0, bathed: 0);
        LeaveLevel(player);
        (meter.Skips, meter.Recording) = (() => false, null);
        // Frames are shown again from here, after MeasureMemory had most of them skipped. The wait
        // comes before the samples are cleared, so the map's first seconds aren't counted.
        player.Wait(5);
        meter.Samples.Clear();
        meter.DrawsBareFrames = true;
        player.Wait(20);
        meter.DrawsBareFrames = false;
        var samples = meter.Samples;
        Figures.Show("finished building, no pets: frame", samples.Average(sample => sample.Whole), "ms");
        Figures.Show("finished building, no pets: frame against a bare loop", samples.Sum(sample => sample.Whole) / samples.Sum(sample => sample.Bare), "times");
        Figures.Show("finished building, no pets: resident memory", samples.Max(sample => sample.Resident), "MB");
    }

    /// <summary>
    /// Sets the memory after early trips against that after late ones, then the peak against the
    /// bare loop's. MeasureScenes must have run before, as it starts the recording.
    /// </summary>
    private static void MeasureMemory(Player player, FrameMeter meter, Figures figures)
    {
        // Recording stops here, so that the kept frames don't grow during the trips and pass for
        // the game's own growth.
        var recorded = meter.Recording!;
        meter.Recording = null;
        // Shows every frame while textures are still loading, and after that one in 60: frame 120
        // is shown and 121 is not.
        meter.Skips = () => Time.Frame % 60 != 0 && Application.Host.Textures!.Progress == 1;
        var resident = new List<double>();
        // Makes 55 trips. Readings 5 to 14 are the first ten after the warm-up, and 45 to 54 the
        // last ten.
        for (var trip = 0; trip < WarmUpTrips + Trips; trip++)
        {
            GoToLevel(player);
            LeaveLevel(player);
            // The meter's own samples would otherwise count as growth.
            meter.Samples.Clear();

            // Read after a full collection, so that what the collector hasn't got to yet doesn't pass for growth.
            GC.Collect();
            // Finalizers may let go of more objects, which the second collection then takes.
            GC.WaitForPendingFinalizers();
            GC.Collect();
            resident.Add(Environment.WorkingSet / Megabyte);
        }

        // Single readings still jump, so the first ten trips are set against the last ten.
        figures.AtMost($"growth over {Trips} trips between map and level", resident[^10..].Average() - resident[WarmUpTrips..][..10].Average(), 5, "MB");
        // The peak covers the whole run so far, not just these trips. The bare loop has its own
        // process, so its memory isn't in it.
        var (peak, bare) = (Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, BareLoop.PeakOf(recorded, WindowSize));
        Figures.Show("resident memory at its peak", peak, "MB");
        Figures.Show($"the same of a bare loop drawing {recorded.Count} of the frames", bare, "MB");
        // A peak of 300 MB against 250 MB gives 1.2, which holds.
        figures.AtMost("resident memory at its peak against the bare loop", peak / bare, 1.25, "times");
        // There are no rows if the meter never read a memory map.
        foreach (var (what, megabytes) in meter.AtPeak?.Rows ?? [])
        {
            Figures.Show($"  at the peak: {what}", megabytes, "MB");
        }
    }

    private static void MeasureSimulation(Player player, Figures figures)
    {
        GoToLevel(player);
        var watch = Stopwatch.StartNew();
        // The level is played before the watch is read, as operands are evaluated from left to
        // right. 200 game seconds in 1.6 real ones make 125 times.
        figures.AtLeast("a headless level against real time", player.PlayLevel().Seconds / watch.Elapsed.TotalSeconds, 100, "times");
    }

    /// <summary>
    /// Starts from the map, and returns once the level is running, with no pause or tutorial in the
    /// way, so that callers can measure play at once.
    /// </summary>
    private static void GoToLevel(Player player)
    {
        player.Tap("Buttons/Play");
        player.Wait(1);
        // The level screen's node name is part of the button's path, so the screen has to be open
        // by now; hence the wait above.
        player.Tap(Scenes.Find<LevelScreen>()!.Node.Name + "/Play");
        player.WaitForScene(Restaurant.SceneOf(BusiestShop));
        player.PlayUntil(() => GameTestSetting.isStartGame && !GameTestSetting.isOnPause && !TutorialHC.IsPresent);
    }

    /// <summary>
    /// Needs a level under way, and returns when the map is there and has settled, ready for the
    /// next GoToLevel.
    /// </summary>
    private static void LeaveLevel(Player player)
    {
        player.Wait(1);
        player.Tap("TopBar/Pause");
        player.Wait(1);
        player.Tap("Paused/Map");
        player.Tap("Leave/Yes");
        player.WaitForScene(GameTestConstan.id_map);
        player.Settle();
    }
}
