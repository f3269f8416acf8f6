using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Mossbell.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly HeadlessHost _device = new();

    private string SavePath => Path.Combine(_device.Device.DataFolder, "prefs.db");

    public void Dispose() => _device.Dispose();

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        using (Start())
        {
            Prefs.SetInt("int", 7);
            Prefs.SetFloat("float", 2);
            Prefs.SetString("文字", "12");
            Prefs.SetInt("gone", 1);
            Prefs.DeleteKey("gone");
        }

        using var app = Start();
        Expect.All(
            Fact.Of("int", 7, Prefs.GetInt("int")),
            Fact.Of("float", 2f, Prefs.GetFloat("float")),
            Fact.Of("string", "12", Prefs.GetString("文字")),
            Fact.Of("deleted key kept", false, Prefs.HasKey("gone")));
        Expect.All(
            Fact.Of("float read as int", -1, Prefs.GetInt("float", -1)),
            Fact.Of("string read as int", -1, Prefs.GetInt("文字", -1)),
            Fact.Of("int read as string", "none", Prefs.GetString("int", "none")));
    }

    [Theory]
    [InlineData("rubbish", true)]
    [InlineData("", true)]
    [InlineData("rubbish", false)]
    public void ADamagedSaveIsSetAsideAndTheGoodCopyTakesItsPlace(string damage, bool hasCopy)
    {
        using (Start())
        {
            Prefs.SetInt("coins", 7);
        }

        File.WriteAllText(SavePath, damage);
        if (!hasCopy)
        {
            File.Delete(SavePath + ".good");
        }

        using var app = Start();
        Assert.True(Prefs.TryTakeNotice(out var notice));
        Expect.All(Fact.Of("coins", hasCopy ? 7 : 0, Prefs.GetInt("coins")), Fact.Of("notice", hasCopy ? SaveNotice.Restored : SaveNotice.Lost, notice));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("gone", SaveNotice.Missing)]
    [InlineData("folder", SaveNotice.Restored)]
    [InlineData("pipe", SaveNotice.Restored)]
    [InlineData("emptied", SaveNotice.Restored)]
    [InlineData("key INTEGER PRIMARY KEY, value", SaveNotice.Restored)]
    [InlineData("key TEXT PRIMARY KEY, value TEXT", SaveNotice.Restored)]
    [InlineData("key TEXT, value", SaveNotice.Restored)]
    [InlineData("key TEXT PRIMARY KEY, value, day", SaveNotice.Restored)]
    public void ASaveThatIsGoneOrOfAnotherShapeGivesWayToTheGoodCopy(string damage, SaveNotice told) => Within(60, () =>
    {
        using (Start())
        {
            Prefs.SetInt("coins", 7);
        }

        File.Delete(SavePath);
        if (damage == "folder")
        {
            Directory.CreateDirectory(SavePath);
        }
        else if (damage == "pipe")
        {
            using var mkfifo = Process.Start("mkfifo", [SavePath]);
            mkfifo.WaitForExit();
        }
        else if (damage != "gone")
        {
            using var odd = Connect();
            Sql(odd, damage == "emptied" ? "CREATE TABLE prefs(key TEXT PRIMARY KEY, value)" : $"CREATE TABLE prefs({damage}); INSERT INTO prefs(key, value) VALUES(1, 9)");
        }

        using (Start())
        {
            Assert.True(Prefs.TryTakeNotice(out var notice));
            Expect.All(Fact.Of("coins", 7, Prefs.GetInt("coins")), Fact.Of("notice", told, notice));
            Prefs.SetInt("coins", 8);
        }

        using var app = Start();
        Expect.All(Fact.Of("coins", 8, Prefs.GetInt("coins")), Fact.Of("a notice", false, Prefs.TryTakeNotice(out _)));
        Assert.Equal(damage != "gone", Path.Exists(SavePath + ".damaged-1"));
    });

    [Fact]
    public void ASaveDeletedWhileTheGameRunsIsWrittenAnewWithAllItHeld()
    {
        using (var app = Start())
        {
            var player = new Player(app, _device);
            Prefs.SetInt("coins", 7);
            Prefs.Save();
            player.WaitForOutsideWorld(() => ReadBack("coins") is 7L);
            File.Delete(SavePath);
            Prefs.SetInt("gems", 3);
            Prefs.Save();
            player.WaitForOutsideWorld(() => File.Exists(SavePath) && ReadBack("gems") is 3L);
            Expect.All(Fact.Of("coins on disk", 7L, ReadBack("coins")), Fact.Of("a notice", false, Prefs.TryTakeNotice(out _)));
        }

        using var again = Start();
        Expect.All(Fact.Of("coins", 7, Prefs.GetInt("coins")), Fact.Of("gems", 3, Prefs.GetInt("gems")));
    }

    [Fact]
    public void AKeyWrittenEveryFrameReachesTheDiskAFewTimesASecond()
    {
        using var app = Start();
        using var other = Connect();
        Sql(other, "CREATE TABLE writes(x); CREATE TRIGGER counting AFTER INSERT ON prefs BEGIN INSERT INTO writes VALUES(1); END");
        var player = new Player(app, _device);
        for (var frame = 1; frame <= 120; frame++)
        {
            Prefs.SetInt("frame", frame);
            player.Step();
            Thread.Sleep(3);
        }

        player.Wait(0.5);
        SpinWait.SpinUntil(() => Sql(other, "SELECT value FROM prefs") is 120L, TimeSpan.FromSeconds(10));
        Assert.Equal(120L, Sql(other, "SELECT value FROM prefs"));
        Assert.InRange((long)Sql(other, "SELECT count(*) FROM writes")!, 1, 8);
    }

    [Fact]
    public void ARefusedWriteIsReportedAndTriedAgain()
    {
        using var app = Start();
        using var other = Connect();
        var player = new Player(app, _device);
        Sql(other, "CREATE TRIGGER refusing BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        Prefs.SetInt("coins", 7);
        player.WaitForOutsideWorld(() => Prefs.TryTakeNotice(out var notice) && notice == SaveNotice.WriteFailed);
        Sql(other, "DROP TRIGGER refusing");
        player.WaitForOutsideWorld(() => Sql(other, "SELECT value FROM prefs") is 7L);
    }

    [Fact]
    public void ClosingWhileTheDiskRefusesTheLatestChangesWaitsOnceForThePlayerToBeTold()
    {
        using var app = Start();
        Prefs.SetInt("coins", 7);
        Assert.True(app.MayClose(), "A close with all saved waited.");

        using var other = Connect();
        Sql(other, "CREATE TRIGGER refusing BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        Prefs.SetInt("coins", 8);
        Expect.All(Fact.Of("may close at first", false, app.MayClose()), Fact.Of("may close when asked again", true, app.MayClose()));
        var told = new List<SaveNotice>();
        while (Prefs.TryTakeNotice(out var notice))
        {
            told.Add(notice);
        }

        Assert.Contains(SaveNotice.UnsavedAtClose, told);
    }

    [Fact]
    public void ASaveHeldByAnotherProgramIsSaidToBeSo()
    {
        using (var app = Start())
        {
            using var other = Connect();
            Sql(other, "BEGIN IMMEDIATE");
            Prefs.SetInt("coins", 7);
            new Player(app, _device).WaitForOutsideWorld(() => Prefs.TryTakeNotice(out var notice) && notice == SaveNotice.Held);
            Sql(other, "ROLLBACK");
        }

        using var holder = Connect();
        Sql(holder, "BEGIN EXCLUSIVE; INSERT INTO prefs VALUES('held', 1)");
        Assert.Contains("another program", Assert.Throws<StartupException>(Start).Message);
    }

    [Fact]
    public void ALockThatCantBeWrittenIsNoSecondGame()
    {
        // As on a disk that is read-only: the lock can't be opened for writing, though no game holds it. A running program is such a file.
        File.CreateSymbolicLink(Path.Combine(_device.Device.DataFolder, "game.lock"), Environment.ProcessPath!);
        var refusal = Assert.Throws<StartupException>(Start).Message;
        Assert.Contains("can't be used: Text file busy", refusal);
        Assert.DoesNotContain("already running", refusal);
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesWholeFrames() => KillsCommand.Run(kills: 4, seed: 1);

    private static object? Sql(SqliteConnection connection, string text)
    {
        using var command = connection.CreateCommand();
        command.CommandText = text;
        return command.ExecuteScalar();
    }

    /// <summary>Fails, rather than blocks, when the game waits on what stands in the save's place.</summary>
    private static void Within(int seconds, Action action)
    {
        var run = Task.Factory.StartNew(action, TaskCreationOptions.LongRunning);
        Assert.True(run.Wait(TimeSpan.FromSeconds(seconds)), $"Still not done after {seconds} s.");
    }

    private App Start() => new(MossbellGame.Definition, _device);

    private object? ReadBack(string key)
    {
        using var reading = Connect();
        return Sql(reading, $"SELECT value FROM prefs WHERE key = '{key}'");
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        return connection;
    }
}
