using System.CommandLine;
using System.Diagnostics;

namespace Mossbell.Playtest;

/// <summary>playtest kills: kills a game that earns in every frame, and checks what the next start finds in its save.</summary>
public static class KillsCommand
{
    private const string VictimCommand = "earn-until-killed";
    private const int KeysAFrame = 40;

    private static readonly TimeSpan MayBeLost = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var command = new Command("kills", "Kills the game while it saves, again and again.") { count };
        command.SetAction(options =>
        {
            var devices = Math.Max(1, Environment.ProcessorCount / 2);
            var kills = options.GetValue(count);
            Parallel.For(0, devices, device => Run((kills + device) / devices, seed: device));
            Console.WriteLine($"{kills} kills: every save opened, held whole frames, and lost less than a second.");
        });
        return command;
    }

    public static Command CreateVictim()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(VictimCommand) { folder };
        command.Hidden = true;
        command.SetAction(options => Earn(options.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>Kills one device's game several times. Throws when a save falls short.</summary>
    public static void Run(int kills, int seed)
    {
        var random = new Random(seed);
        using var device = new HeadlessHost();
        for (var i = 0; i < kills; i++)
        {
            var owed = KillAfter(TimeSpan.FromSeconds(0.2 + (2 * random.NextDouble())), device.Device.DataFolder);
            using var app = new App(MossbellGame.Definition, device);
            var coins = Prefs.GetInt(GameTestConstan.CoinsKey);
            if (Prefs.TryTakeNotice(out _) || coins < owed || Enumerable.Range(0, KeysAFrame).Any(key => Prefs.GetInt($"Ledger{key}") != coins))
            {
                throw new PlaytestException($"After kill {i + 1} the save is damaged or torn, or has {coins} coins where {owed} were earned in time.");
            }
        }
    }

    /// <returns>The coins that the victim had reported a second before it died.</returns>
    private static int KillAfter(TimeSpan life, string folder)
    {
        string[] arguments = [typeof(KillsCommand).Assembly.Location, VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var (clock, owed) = ((Stopwatch?)null, 0);
        while (clock is null || clock.Elapsed < life)
        {
            var coins = int.Parse(victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The game ended by itself."));
            clock ??= Stopwatch.StartNew();
            owed = clock.Elapsed < life - MayBeLost ? coins : owed;
        }

        victim.Kill();
        victim.WaitForExit();
        return owed;
    }

    private static void Earn(string folder)
    {
        // The victim dies before it could clean up, so its own temporary folder goes at once, and it plays in the one it is given.
        var host = new HeadlessHost();
        host.Dispose();
        host.Device = host.Device with { DataFolder = folder };
        using var app = new App(MossbellGame.Definition, host);
        app.Start();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(2))
        {
            GameTestConstan.AddCoin(1, refresh: false);
            for (var key = 0; key < KeysAFrame; key++)
            {
                Prefs.SetInt($"Ledger{key}", GameTestConstan.GetCoin());
            }

            // Half the time it saves every frame, so that many kills land inside a write.
            if (Environment.ProcessId % 2 == 0)
            {
                Prefs.Save();
            }

            app.Step(clock.Elapsed.TotalSeconds - Time.RealElapsed);
            Console.WriteLine(GameTestConstan.GetCoin());
        }
    }
}
