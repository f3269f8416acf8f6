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
    private const int WarmUpTrips = 5;
    private const double Megabyte = 1 << 20;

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
        using (var window = new GameWindow((1280, 720)))
        {
            device.Textures = window.Textures;
            using var app = new App(MossbellGame.Definition, device);
            PrepareFinishedGame();
            window.Start(app);
            var player = new Player(app, device);
            var meter = new FrameMeter(window, player);
            MeasureSceneChanges(player, meter, figures);
            MeasureScenes(player, meter, figures);
            MeasureMemory(player, meter, figures);
            (device.Textures, player.BeforeFrame, player.AfterFrame) = (null, null, null);
            MeasureSimulation(player, figures);
        }

        Console.WriteLine(figures.Shortfalls == 0 ? "Every figure holds." : $"{figures.Shortfalls} figures fall short.");
        return Math.Sign(figures.Shortfalls);
    }

    private static void PrepareFinishedGame()
    {
        RoomSaves.AfterSteps(RoomSaves.AllSteps);
        PetSteps.Own([.. Enumerable.Range(0, 24)]);
        Prefs.SetInt(GameTestSetting.MaxLevelKey(BusiestShop), BusyLevel);
        Prefs.SetInt("RestaurantId", BusiestShop);
        Array.ForEach(UpgradeCatalogue.Restaurants[BusiestShop], item => item.Level = UpgradeItem.MaxLevel);
        GameManager.Main.Update_Tili_Immortal(24 * 60);
    }

    // The first trip is the costly one: nothing has been loaded or compiled yet.
    private static void MeasureSceneChanges(Player player, FrameMeter meter, Figures figures)
    {
        meter.InRealTime = true;
        player.Step();
        meter.Samples.Clear();
        player.WaitForScene(GameTestConstan.id_start);
        player.Wait(2);
        player.GoToMap();
        player.Settle();
        GoToLevel(player);
        LeaveLevel(player);
        var longest = meter.Samples.MaxBy(sample => sample.Whole)!;
        figures.AtMost($"longest frame from boot to map, level and back (in {longest.Scene})", longest.Whole, 50, "ms");
        meter.InRealTime = false;
    }

    private static void MeasureScenes(Player player, FrameMeter meter, Figures figures)
    {
        player.Wait(5);
        Report("finished building", () => player.Wait(20));
        GoToLevel(player);
        player.PlayUntil(() => GameTestSetting.CountPointNull >= 3, Skill.Steady);
        var end = Time.Elapsed + 30;
        Report("busiest kitchen", () => player.PlayUntil(() => Time.Elapsed > end, Skill.Steady));
        LeaveLevel(player);

        void Report(string scene, Action play)
        {
            meter.Samples.Clear();
            meter.DrawsBareFrames = true;
            play();
            meter.DrawsBareFrames = false;
            var samples = meter.Samples;
            figures.AtMost($"{scene}: update plus draw list, 99th percentile", Figures.Percentile(samples.Select(sample => sample.Logic), 0.99), 2, "ms");
            figures.AtMost($"{scene}: allocated in a median frame", Figures.Percentile(samples.Select(sample => (double)sample.Bytes), 0.5), 1023, "bytes");
            figures.AtMost($"{scene}: frame against a bare loop", samples.Sum(sample => sample.Whole) / samples.Sum(sample => sample.Bare), 1.5, "times");
            figures.AtLeast($"{scene}: frame rate", 1000 / samples.Average(sample => sample.Whole), 60, "a s");
        }
    }

    private static void MeasureMemory(Player player, FrameMeter meter, Figures figures)
    {
        meter.Skips = () => Time.Frame % 60 != 0 && Application.Host.Textures!.Progress == 1;
        var resident = new List<double>();
        for (var trip = 0; trip < WarmUpTrips + Trips; trip++)
        {
            GoToLevel(player);
            LeaveLevel(player);
            meter.Samples.Clear();

            // Read after a full collection, so that what the collector hasn't got to yet doesn't pass for growth.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            resident.Add(Environment.WorkingSet / Megabyte);
        }

        // Single readings still jump, so the first ten trips are set against the last ten.
        figures.AtMost($"growth over {Trips} trips between map and level", resident[^10..].Average() - resident[WarmUpTrips..][..10].Average(), 5, "MB");
        figures.AtMost("resident memory at its peak", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 450, "MB");
    }

    private static void MeasureSimulation(Player player, Figures figures)
    {
        GoToLevel(player);
        var watch = Stopwatch.StartNew();
        figures.AtLeast("a headless level against real time", player.PlayLevel().Seconds / watch.Elapsed.TotalSeconds, 100, "times");
    }

    private static void GoToLevel(Player player)
    {
        player.Tap("Buttons/Play");
        player.Wait(1);
        player.Tap(Scenes.Find<LevelScreen>()!.Node.Name + "/Play");
        player.WaitForScene(Restaurant.SceneOf(BusiestShop));
        player.PlayUntil(() => GameTestSetting.isStartGame && !GameTestSetting.isOnPause && !TutorialHC.IsPresent);
    }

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
