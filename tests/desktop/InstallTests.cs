/*
 * Starts the built game once for each pairing of a file and a kind of damage, and checks that it
 * refuses or plays on as the row says. Workers share one queue of rows, but each has its own
 * virtual display, game copy and data folder, so starts don't disturb each other. For each row a
 * worker renews the data folder from one prepared save and calls Start, which damages a file,
 * watches game.log, judges the outcome and puts the file back. Problems are gathered and reported
 * together at the end.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Security.Cryptography;

namespace Mossbell.Tests;

/// <summary>The built game, started from copies of the build in which one file at a time has been damaged.</summary>
[SupportedOSPlatform("linux")]
public sealed class InstallTests : IDisposable
{
    private const string RefusalTitle = "Mossbell Diner can't start";
    private const string GameWindowOpen = "The window is open.";

    private static readonly string Build = AppContext.BaseDirectory;

    /// <summary>
    /// Resolved to a path without "..", because Start looks for the damaged file's full path in the
    /// window's words.
    /// </summary>
    private readonly string _folder = Path.GetFullPath(Path.Combine(Build, "..", "install-tests", Guid.NewGuid().ToString("N")[..8]));

    private enum Damage
    {
        CutShort,
        Unreadable,
        Missing,
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Every file that a start reads, but for the runtime's own and the code's, which the runtime loads before any of the
    /// game's code runs: all that the content's index lists, which the start checks, and the game database. A sound that
    /// can't be played is logged and the game plays on without it, so sounds stand in the table as starts that go on.
    /// </summary>
    [Fact]
    public void EachFileThatAStartReadsNamesItselfInTheRefusalWindowWhenItIsDamagedAndTheSaveIsLeftAlone()
    {
        // The first column of each line is a path below content. The last line is left out of the
        // table.
        var index = File.ReadAllLines(Path.Combine(Build, "content", "files.tsv"));
        var refused = index[..^1].Select(line => "content/" + line.Split('\t')[0]).Append("Kettlerun.db")
            .SelectMany(file => Enum.GetValues<Damage>().Select(damage => (File: file, Damage: damage, Refused: true)));
        // Two sounds by three kinds of damage add six rows that must play on.
        var playedOn = new[] { "content/sounds/music-map.ogg", "content/sounds/click.wav" }
            .SelectMany(file => Enum.GetValues<Damage>().Select(damage => (File: file, Damage: damage, Refused: false)));
        // A worker takes a new row whenever it is free, and no row is taken twice.
        var table = new ConcurrentQueue<(string File, Damage Damage, bool Refused)>(refused.Concat(playedOn));
        var (rows, started) = (table.Count, 0);
        // Keeps a short index from passing with little tested: with three rows a file and six for
        // sounds, more than 900 rows need at least 299 files that are refused.
        Assert.True(rows > 900, "The index lists too few files.");

        var save = MakeSave();
        var problems = new ConcurrentBag<string>();
        // Half the processors, but from 2 to 6: 4 processors give 2 workers, 16 give 6.
        var workers = Math.Clamp(Environment.ProcessorCount / 2, 2, 6);
        Parallel.For(0, workers, new ParallelOptions { MaxDegreeOfParallelism = workers }, number =>
            {
                using var display = new VirtualDisplay(1280, 720);
                var (game, data) = (Path.Combine(_folder, $"game-{number}"), Path.Combine(_folder, $"data-{number}"));
                CopyFolder(Build, game);
                while (table.TryDequeue(out var row))
                {
                    // The data folder is renewed for each row, as a start may write to it. The
                    // game copy is made once for each worker, and relies on Start to repair it.
                    CopyFolder(save, data);
                    Interlocked.Increment(ref started);
                    if (Start(display, game, data, row) is { } problem)
                    {
                        problems.Add($"{row.File} {row.Damage}: {problem}");
                    }
                }
            });
        Assert.Equal(rows, started);
        Assert.True(problems.IsEmpty, $"{problems.Count} damaged files weren't refused as they should be:\n" + string.Join("\n", problems.Order().Take(40)));
    }

    /// <summary>Starts the game from <paramref name="game"/> with one file damaged; the problem, or null.</summary>
    private static string? Start(VirtualDisplay display, string game, string data, (string File, Damage Damage, bool Refused) row)
    {
        var file = Path.Combine(game, row.File);
        var whole = Path.Combine(Build, row.File);
        // Taken before the start, to compare at the end. It covers names and hashes of the files
        // directly in the folder, so one added, removed or changed shows.
        var before = Fingerprint(data);
        switch (row.Damage)
        {
            case Damage.CutShort:
                using (var cutting = new FileStream(file, FileMode.Open))
                {
                    cutting.SetLength(cutting.Length / 2);
                }

                break;
            case Damage.Unreadable:
                File.SetUnixFileMode(file, UnixFileMode.None);
                break;
            default:
                File.Delete(file);
                break;
        }

        try
        {
            // Root reads any file whatever its mode, unless it gives up that right.
            var process = Environment.UserName == "root"
                ? display.Start("setpriv", "--inh-caps=-dac_override,-dac_read_search", "--bounding-set=-dac_override,-dac_read_search", "dotnet", Path.Combine(game, "MossbellDiner.dll"), "--data-dir", data, "--lang", "en")
                : display.Start("dotnet", Path.Combine(game, "MossbellDiner.dll"), "--data-dir", data, "--lang", "en");
            // Read from the beginning, so that a game that writes many errors can't block on a
            // full pipe.
            var errors = process.StandardError.ReadToEndAsync();
            var log = Path.Combine(data, "game.log");
            var logged = "";
            var watch = Stopwatch.StartNew();
            // Looks at the latest text in logged, so its answer can change with each round of the
            // loop.
            bool Played() => logged.Contains(GameWindowOpen, StringComparison.Ordinal);
            // Waiting ends when the game exits, logs that its window is open, logs what the
            // refusal says, or has had 60 seconds.
            while (!process.HasExited && !Played() && !logged.Contains("The window says:", StringComparison.Ordinal) && watch.Elapsed < TimeSpan.FromSeconds(60))
            {
                Thread.Sleep(50);
                logged = File.Exists(log) ? File.ReadAllText(log) : "";
            }

            // Covers rows that should play on, however the wait ended, and refused rows that
            // played. The game is killed before errors.Result is read, since that text is complete
            // only when the stream closes.
            if (!row.Refused || Played())
            {
                process.Kill();
                process.WaitForExit();
                return row.Refused ? "the game started"
                    : Played() && !errors.Result.Contains("Unhandled", StringComparison.Ordinal) ? null
                    : $"the game didn't play on: {Brief(errors.Result + logged)}";
            }

            // The name is a pattern, so ^ and $ ask for the whole title. Empty output means that
            // no visible window has it.
            if (display.Run("xdotool", "search", "--onlyvisible", "--name", $"^{RefusalTitle}$") is not { Length: > 0 } window)
            {
                process.Kill();
                process.WaitForExit();
                return $"no refusal window; it said {Brief(errors.Result + logged)}";
            }

            // One call chains three commands: move the pointer into the first window found, wait
            // 0.1 seconds and press Return, which should close it.
            display.Run("xdotool", "mousemove", "--window", window.Split('\n')[0], "10", "10", "sleep", "0.1", "key", "Return");
            if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            {
                process.Kill();
                return "the window stayed open";
            }

            process.WaitForExit();
            var said = logged[logged.IndexOf("The window says:", StringComparison.Ordinal)..];
            // The first check that fails gives the problem. A proper refusal exits with 1, names
            // the damaged file by its full path, leaves no unhandled exception and keeps the save
            // as it was.
            return process.ExitCode != 1 ? $"exit code {process.ExitCode}: {Brief(errors.Result)}"
                : !said.Contains(file, StringComparison.Ordinal) ? $"the window doesn't name the file: {Brief(said)}"
                : errors.Result.Contains("Unhandled", StringComparison.Ordinal) ? $"a crash: {Brief(errors.Result)}"
                : Fingerprint(data) != before ? "the save was touched"
                : null;
        }
        finally
        {
            // The worker's next row uses the same copy, and would otherwise meet two damaged
            // files.
            File.Copy(whole, file, overwrite: true);
            File.SetUnixFileMode(file, File.GetUnixFileMode(whole));
        }
    }

    private static string Brief(string text) => text.Length <= 300 ? text.Trim() : text[..300].Trim() + "…";

    /// <summary>A save that holds something, made by the game, as the data folder that each start begins with.</summary>
    private string MakeSave()
    {
        var folder = Path.Combine(_folder, "save");
        using var device = new HeadlessHost();
        // The folder must be set before WithSave, so that the coins are stored there.
        device.Device = device.Device with { DataFolder = folder };
        device.WithSave(() => Prefs.SetInt("PlayerCoins", 70));
        // Start searches game.log for its phrases, so a log from making the save mustn't be copied
        // into the data folders.
        File.Delete(Path.Combine(folder, "game.log"));
        return folder;
    }

    /// <summary>Every file of the data folder but the log, with its bytes.</summary>
    private static string Fingerprint(string folder) => string.Join("\n", Directory.EnumerateFiles(folder).Where(file => Path.GetFileName(file) is not ("game.log" or "game.lock")).Order()
        .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"));

    /// <summary>
    /// Replaces the target whole, so nothing from an earlier start stays behind.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to))
        {
            Directory.Delete(to, recursive: true);
        }

        // Folders come first, the root included, because File.Copy doesn't create them.
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories).Prepend(from))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }

        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}
