/*
 * Checks that the preferences kept in prefs.db survive restarts, damage, other programs and
 * refused writes. A test starts an App on the shared headless device, changes values through the
 * static Prefs, and disposes the app, by which time the changes are on disk; starting again on the
 * same device stands for a restart. In between, tests tamper with the files directly or through a
 * second SQLite connection from Connect and Sql. They judge the outcome by the values read back,
 * by the notices taken from Prefs and by the files found beside the save, such as the good copy
 * and whatever was set aside under a numbered name.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Mossbell.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Outlives each App of a test, so that successive starts find the same data folder.
    /// </summary>
    private readonly HeadlessHost _device = new();

    private string SavePath => Path.Combine(_device.Device.DataFolder, "prefs.db");

    public void Dispose() => _device.Dispose();

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        // Prefs.Save isn't called here, so leaving the block has to write the changes.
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
        // The float is a whole 2 and the string spells a number, yet neither may be read as an
        // int: a value of another kind yields the fallback.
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
            // The first run left this copy when it closed. Without it there is nothing to restore,
            // so the coins fall back to 0 and the notice is Lost instead of Restored.
            File.Delete(SavePath + ".good");
        }

        using var app = Start();
        Assert.True(Prefs.TryTakeNotice(out var notice));
        Expect.All(Fact.Of("coins", hasCopy ? 7 : 0, Prefs.GetInt("coins")), Fact.Of("notice", hasCopy ? SaveNotice.Restored : SaveNotice.Lost, notice));
        // The damaged file must be moved aside as it was, not overwritten by the restored one.
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    /// <summary>
    /// The damage is either a word for what takes the save's place or a list of columns for a table
    /// of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("gone", SaveNotice.Missing, "The save was missing")]
    [InlineData("dangling", SaveNotice.Missing, "A link to nothing stood in the place of the save")]
    [InlineData("folder", SaveNotice.Restored, "A folder stood")]
    [InlineData("pipe", SaveNotice.Restored, "A pipe or a device stood")]
    [InlineData("emptied", SaveNotice.Restored, "holds no values")]
    [InlineData("key INTEGER PRIMARY KEY, value", SaveNotice.Restored, "another shape")]
    [InlineData("key TEXT PRIMARY KEY, value TEXT", SaveNotice.Restored, "another shape")]
    [InlineData("key TEXT, value", SaveNotice.Restored, "another shape")]
    [InlineData("key TEXT PRIMARY KEY, value, day", SaveNotice.Restored, "another shape")]
    public void ASaveThatIsGoneOrOfAnotherShapeGivesWayToTheGoodCopy(string damage, SaveNotice told, string logged) => Within(60, () =>
    {
        using (Start())
        {
            Prefs.SetInt("coins", 7);
        }

        // The path has to be free before a folder, a pipe, a link or a new database can be made
        // there.
        File.Delete(SavePath);
        if (damage == "folder")
        {
            Directory.CreateDirectory(SavePath);
        }
        else if (damage == "pipe")
        {
            // Opening a pipe can block until somebody opens its other end, which is why this test
            // runs under Within.
            using var mkfifo = Process.Start("mkfifo", [SavePath]);
            mkfifo.WaitForExit();
        }
        else if (damage == "dangling")
        {
            File.CreateSymbolicLink(SavePath, SavePath + ".nowhere");
        }
        else if (damage != "gone")
        {
            using var odd = Connect();
            // The emptied save has the right columns and no rows. The other shapes get a row, so
            // that it is their columns that give them away, not a lack of values.
            Sql(odd, damage == "emptied" ? "CREATE TABLE prefs(key TEXT PRIMARY KEY, value)" : $"CREATE TABLE prefs({damage}); INSERT INTO prefs(key, value) VALUES(1, 9)");
        }

        using (Start())
        {
            Assert.True(Prefs.TryTakeNotice(out var notice));
            Expect.All(Fact.Of("coins", 7, Prefs.GetInt("coins")), Fact.Of("notice", told, notice), Fact.Of("logged", true, _device.LogLines.Any(line => line.Contains(logged))));
            // Written after the restore and read after one more start, to show that the restored
            // save is in working use and the notice isn't given twice.
            Prefs.SetInt("coins", 8);
        }

        using var app = Start();
        Expect.All(Fact.Of("coins", 8, Prefs.GetInt("coins")), Fact.Of("a notice", false, Prefs.TryTakeNotice(out _)));
        // Whatever stood in the save's place is set aside, and for a save that was gone there is
        // nothing to set aside. File.Exists is false for a folder, so both are asked.
        Assert.Equal(damage != "gone", File.Exists(SavePath + ".damaged-1") || Directory.Exists(SavePath + ".damaged-1"));
    });

    /// <param name="save">What became of the save: gone, damaged, or nothing.</param>
    /// <param name="beside">What another program left beside it: a log of its changes to a copy of the save, or of another database, or a journal.</param>
    [Theory]
    [InlineData("gone", "log of a copy", SaveNotice.Missing)]
    [InlineData("gone", "log of another", SaveNotice.Missing)]
    [InlineData("damaged", "log of a copy", SaveNotice.Restored)]
    [InlineData("damaged", "log of another", SaveNotice.Restored)]
    [InlineData("gone", "journal", SaveNotice.Missing)]
    [InlineData("whole", "log of another", null)]
    public void WhatOtherProgramsLeftBesideASaveThatIsGoneOrDamagedIsSetAsideBeforeTheGoodCopyTakesItsPlace(string save, string beside, SaveNotice? told)
    {
        using (Start())
        {
            Prefs.SetInt("coins", 7);
        }

        // Another program's changes, in a log that it hasn't yet played into its file.
        var other = Path.Combine(_device.Device.DataFolder, "other.db");
        // A log of a copy belongs to a database that began with the same content as the save. In
        // the other cases Connect makes a new database, and the statement below gives it its
        // table.
        if (beside == "log of a copy")
        {
            File.Copy(SavePath, other);
        }

        using (var writing = Connect(other))
        {
            // With automatic checkpoints off, the changes stay in the log instead of being moved
            // into other.db.
            Sql(writing, "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
            Sql(writing, "INSERT OR REPLACE INTO prefs VALUES('coins', 999), ('stranger', 1)");
            // The files are copied while the connection is open, since SQLite removes the log when
            // the last connection closes. In the journal case the log's bytes are merely put under
            // a journal's name, so that file is no real journal.
            foreach (var side in beside == "journal" ? ["-wal"] : new[] { "-wal", "-shm" })
            {
                File.Copy(other + side, SavePath + (beside == "journal" ? "-journal" : side), overwrite: true);
            }

            Sql(writing, "PRAGMA journal_mode = DELETE");
        }

        if (save == "damaged")
        {
            File.WriteAllText(SavePath, "rubbish");
        }
        else if (save == "gone")
        {
            File.Delete(SavePath);
        }

        using (Start())
        {
            SaveNotice? notice = Prefs.TryTakeNotice(out var taken) ? taken : null;
            // 999 coins or the stranger's key would mean that the foreign log had been played into
            // the save. A whole save must be used without a notice, hence the null.
            Expect.All(Fact.Of("coins", 7, Prefs.GetInt("coins")), Fact.Of("the other's key", false, Prefs.HasKey("stranger")), Fact.Of("notice", told, notice));
            Prefs.SetInt("gems", 1);
        }

        // The foreign values mustn't reach the good copy either, or a later restore would bring
        // them in.
        Assert.Equal(7L, ReadBack("coins", SavePath + ".good"));

        // Where the save is gone, the foreign file is set aside as .damaged-1 with its own ending,
        // -wal or -journal. Where a save is there, damaged or whole, its log becomes .stray-1-wal.
        Assert.True(File.Exists(SavePath + (save != "gone" ? ".stray-1-wal" : ".damaged-1" + (beside == "journal" ? "-journal" : "-wal"))), "The other program's file is gone.");
    }

    [Fact]
    public void AGoodCopyThatIsDamagedTooIsKeptAsItWas()
    {
        using (Start())
        {
            Prefs.SetInt("coins", 7);
        }

        File.WriteAllText(SavePath, "rubbish");
        File.WriteAllText(SavePath + ".good", "more rubbish");
        using (Start())
        {
            Assert.True(Prefs.TryTakeNotice(out var notice));
            Expect.All(Fact.Of("notice", SaveNotice.Lost, notice), Fact.Of("coins", 0, Prefs.GetInt("coins")));
            // Gives the game something of its own to save, so that the unreadable good copy has to
            // make way without being lost.
            Prefs.SetInt("coins", 1);
        }

        Assert.Equal("more rubbish", File.ReadAllText(SavePath + ".good-1"));
    }

    [Fact]
    public void ASaveFoundWithAJournalIsKeptAsItWasBeforeTheJournalIsPlayedBack()
    {
        using (Start())
        {
            Prefs.SetInt("stars", 265);
        }

        // A change left unfinished: its journal holds the pages as they were before it, at 265 stars, the first page among
        // them. Then the player puts back a later copy by hand, at 338, some writes later.
        string journal;
        using (var writing = Connect())
        {
            Sql(writing, "PRAGMA synchronous = OFF; BEGIN; UPDATE prefs SET value = 300 WHERE key = 'stars'; CREATE TABLE unfinished(x)");
            journal = SavePath + ".unfinished";
            // Copied in the middle of the transaction, because the rollback that follows deletes
            // the journal.
            File.Copy(SavePath + "-journal", journal);
            Sql(writing, "ROLLBACK");
            Sql(writing, "UPDATE prefs SET value = 300 WHERE key = 'stars'");
            Sql(writing, "UPDATE prefs SET value = 338 WHERE key = 'stars'");
        }

        // Beside the save under this name, SQLite takes the journal for that of an interrupted
        // change and plays it back when the save is next opened, which turns 338 into 265.
        File.Move(journal, SavePath + "-journal");
        using (Start())
        {
            Assert.True(Prefs.TryTakeNotice(out var notice, out var kept));
            // The player's 338 must be readable from the copy. Its journal is kept as .journal,
            // not -journal, so that opening the copy doesn't play it back there as well.
            Expect.All(
                Fact.Of("notice", SaveNotice.JournalUndone, notice),
                Fact.Of("stars, as the journal put them back", 265, Prefs.GetInt("stars")),
                Fact.Of("kept as", SavePath + ".as-found-1", kept),
                Fact.Of("stars in the copy", 338L, ReadBack("stars", kept)),
                Fact.Of("journal kept", true, File.Exists(kept + ".journal")));
            // After a change and another start, the matter must be settled: no second notice and
            // no second copy.
            Prefs.SetInt("coins", 1);
        }

        using var again = Start();
        Expect.All(Fact.Of("a notice", false, Prefs.TryTakeNotice(out _)), Fact.Of("a second copy", false, File.Exists(SavePath + ".as-found-2")));
    }

    [RootFact("mount a disk with few inodes")]
    public void ARestoreThatTheDiskRefusesLeavesTheDamagedSaveWhereItWasForTheNextStart()
    {
        var disk = Path.Combine(_device.Device.DataFolder, "disk");
        Directory.CreateDirectory(disk);
        // 64 inodes are used up by a few dozen empty files, after which no file can be made
        // although there is room for data.
        Run("mount", "-t", "tmpfs", "-o", "size=4m,nr_inodes=64", "tmpfs", disk);
        try
        {
            using var host = new HeadlessHost { Device = _device.Device with { DataFolder = disk } };
            var save = Path.Combine(disk, "prefs.db");
            using (new App(MossbellGame.Definition, host))
            {
                Prefs.SetInt("coins", 7);
            }

            File.WriteAllText(save, "rubbish");
            // TakeWhile makes the files one by one as ToList asks for them and stops at the first
            // that the disk refuses. The list therefore holds just the files that exist and can be
            // deleted again below.
            var filler = Enumerable.Range(0, 100).Select(i => Path.Combine(disk, $"filler-{i}")).TakeWhile(path =>
            {
                try
                {
                    File.WriteAllText(path, "");
                    return true;
                }
                catch (IOException)
                {
                    return false;
                }
            }).ToList();
            // The restore can't make its files now, so the start has to fail without using up the
            // damaged save or the good copy. The next start, with room again, needs both.
            Assert.Contains("can't be opened", Assert.Throws<StartupException>(() => new App(MossbellGame.Definition, host)).Message);
            filler.ForEach(File.Delete);
            using (new App(MossbellGame.Definition, host))
            {
                Assert.True(Prefs.TryTakeNotice(out var notice));
                Expect.All(Fact.Of("notice", SaveNotice.Restored, notice), Fact.Of("coins", 7, Prefs.GetInt("coins")));
            }
        }
        finally
        {
            // Pooled connections may still hold files open on the disk. Closing them, and the lazy
            // unmount, let the disk go even when the test has failed.
            SqliteConnection.ClearAllPools();
            Run("umount", "--lazy", disk);
        }
    }

    [Fact]
    public void ASaveDeletedWhileTheGameRunsIsWrittenAnewWithAllItHeld()
    {
        using (var app = Start())
        {
            var player = new Player(app, _device);
            Prefs.SetInt("coins", 7);
            Prefs.Save();
            // Deleting makes sense once the value is on disk, otherwise the save might be written
            // for the first time afterwards.
            player.WaitForOutsideWorld(() => ReadBack("coins") is 7L);
            File.Delete(SavePath);
            Prefs.SetInt("gems", 3);
            Prefs.Save();
            // Only gems has changed since the deletion, but coins must come back with it, so the
            // game has to write all it holds into the new file.
            player.WaitForOutsideWorld(() => Holds("gems", 3L));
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
        // The trigger adds a row for each insert into prefs, which counts the game's writes from
        // outside.
        Sql(other, "CREATE TABLE writes(x); CREATE TRIGGER counting AFTER INSERT ON prefs BEGIN INSERT INTO writes VALUES(1); END");
        var player = new Player(app, _device);
        for (var frame = 1; frame <= 120; frame++)
        {
            Prefs.SetInt("frame", frame);
            player.Step();
            // Lets real time pass, at least 120 * 3 = 360 ms in all, because the writes are to be
            // spaced out in time.
            Thread.Sleep(3);
        }

        player.Wait(0.5);
        // The table holds a single key, so the query needs no condition. The last value, 120, must
        // arrive even though most of the values before it are skipped.
        SpinWait.SpinUntil(() => Sql(other, "SELECT value FROM prefs") is 120L, TimeSpan.FromSeconds(10));
        Assert.Equal(120L, Sql(other, "SELECT value FROM prefs"));
        // At most 8 writes for 120 changes.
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
        // Each call takes a notice away, so other notices that come first are dropped while this
        // waits.
        player.WaitForOutsideWorld(() => Prefs.TryTakeNotice(out var notice) && notice == SaveNotice.WriteFailed);
        Sql(other, "DROP TRIGGER refusing");
        // No value is set after the trigger is dropped, so the game has to try the refused write
        // again on its own.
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
        // The disk still refuses at the second call. The first holds the close back so that the
        // player can be told, and the second lets it go, or the game could never be closed.
        Expect.All(Fact.Of("may close at first", false, app.MayClose()), Fact.Of("may close when asked again", true, app.MayClose()));
        var told = new List<SaveNotice>();
        // The refused write may have left a notice of its own, so all are taken and the one about
        // closing is looked for among them.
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
            // Takes SQLite's write lock without changing anything, so the game's write is what
            // fails.
            Sql(other, "BEGIN IMMEDIATE");
            Prefs.SetInt("coins", 7);
            new Player(app, _device).WaitForOutsideWorld(() => Prefs.TryTakeNotice(out var notice) && notice == SaveNotice.Held);
            // Let go before the app is disposed, so that closing can still write the coins.
            Sql(other, "ROLLBACK");
        }

        using var holder = Connect();
        // An exclusive lock with a pending change keeps the game from opening the save, so here
        // the start itself fails and has to name the cause.
        Sql(holder, "BEGIN EXCLUSIVE; INSERT INTO prefs VALUES('held', 1)");
        Assert.Contains("another program", Assert.Throws<StartupException>(Start).Message);
    }

    /// <param name="cause">What refuses: a trigger that stands for a full disk, another program, or a folder whose permissions were taken away.</param>
    [Theory]
    [InlineData("full", SaveNotice.WriteFailed, SaveNotice.UnsavedAtClose)]
    [InlineData("held", SaveNotice.Held, SaveNotice.UnsavedWhileHeld)]
    [InlineData("denied", SaveNotice.Denied, SaveNotice.UnsavedWhileDenied)]
    public void ARefusedWriteIsToldByWhatRefusesItWhileTheGameRunsAndAtItsClose(string cause, SaveNotice told, SaveNotice toldAtClose)
    {
        using var app = Start();
        var player = new Player(app, _device);
        using var other = Connect();
        // Each case begins to refuse at once and yields the action that ends it.
        Action giveBack = cause switch
        {
            "full" => Refuse(other, "CREATE TRIGGER refusing BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'disk full'); END", "DROP TRIGGER refusing"),
            "held" => Refuse(other, "BEGIN IMMEDIATE", "ROLLBACK"),
            _ => TakeAwayWriting(_device.Device.DataFolder),
        };
        try
        {
            Prefs.SetInt("coins", 7);
            player.WaitForOutsideWorld(() => Prefs.TryTakeNotice(out var notice) && notice == told);
            Prefs.SetInt("coins", 8);
            Assert.False(app.MayClose());
            // Takes the very next notice, so a repeated notice about the refusal itself, left
            // waiting before the close, would fail the test.
            Assert.True(Prefs.TryTakeNotice(out var atClose));
            Assert.Equal(toldAtClose, atClose);
        }
        finally
        {
            // Must run even when a check fails: a folder made immutable would otherwise stay so
            // after the test.
            giveBack();
        }

        // With the refusal over, the later value, 8, has to reach the disk, and a close is no
        // longer held back.
        player.WaitForOutsideWorld(() => app.MayClose() && ReadBack("coins") is 8L);
    }

    /// <param name="claimed">Whether the game writes again before it closes, or closes without a change.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveReplacedFromOutsideWhileTheGameRunsIsKeptAsideAndTheGamesOwnGoesOn(bool claimed)
    {
        var otherGame = Path.Combine(_device.Device.DataFolder, "other game's prefs.db");
        using (var other = Connect(otherGame))
        {
            Sql(other, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES('coins', 500)");
        }

        using (var app = Start())
        {
            var player = new Player(app, _device);
            Prefs.SetInt("coins", 7);
            Prefs.Save();
            player.WaitForOutsideWorld(() => ReadBack("coins") is 7L);
            // The move puts another file under the save's name, while a connection that the game
            // already has open would go on with the old file.
            File.Move(otherGame, SavePath, overwrite: true);
            if (claimed)
            {
                // A write while running must notice the exchange, set the other file aside and put
                // the game's own values, with this one, in its place.
                Prefs.SetInt("claimed", 1);
                Prefs.Save();
                var kept = "";
                player.WaitForOutsideWorld(() => Prefs.TryTakeNotice(out var notice, out kept) && notice == SaveNotice.Replaced);
                Expect.All(
                    Fact.Of("kept as", SavePath + ".replaced-1", kept),
                    Fact.Of("the other's coins kept", 500L, ReadBack("coins", kept)),
                    Fact.Of("claim on disk", 1L, ReadBack("claimed")),
                    Fact.Of("coins on disk", 7L, ReadBack("coins")));
            }
        }

        // Without a claim the exchange has to be dealt with as the game closes, so the next start
        // finds the game's own coins in either case and has nothing to tell.
        using var again = Start();
        Expect.All(
            Fact.Of("coins", 7, Prefs.GetInt("coins")),
            Fact.Of("claim", claimed ? 1 : 0, Prefs.GetInt("claimed")),
            Fact.Of("a notice", false, Prefs.TryTakeNotice(out _)),
            Fact.Of("the other's save kept", true, File.Exists(SavePath + ".replaced-1")));
        Prefs.SetInt("gems", 1);
        Assert.True(again.MayClose());
        // The good copy must stem from the game's own save, with 7 coins, not from the other's
        // with 500.
        Assert.Equal(7L, ReadBack("coins", SavePath + ".good"));
    }

    [Fact]
    public void ADataFolderRenamedWhileTheGameRunsIsMadeAnewWithItsLock()
    {
        using var app = Start();
        var player = new Player(app, _device);
        var folder = _device.Device.DataFolder;
        Prefs.SetInt("coins", 7);
        Prefs.Save();
        player.WaitForOutsideWorld(() => ReadBack("coins") is 7L);
        // Takes the save and the lock away together, under the running game.
        Directory.Move(folder, folder + "-moved");
        try
        {
            Prefs.SetInt("coins", 8);
            Prefs.Save();
            player.WaitForOutsideWorld(() => Holds("coins", 8L));
            // A second game on the same folder is turned away only if the lock was made anew
            // there, not just the save.
            using var second = new HeadlessHost { Device = _device.Device };
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new App(MossbellGame.Definition, second)).Message);
        }
        finally
        {
            Directory.Delete(folder + "-moved", recursive: true);
        }
    }

    [Fact]
    public void ALockThatCantBeWrittenIsNoSecondGame()
    {
        // As on a disk that is read-only: the lock can't be opened for writing, though no game holds it. A running program is such a file.
        File.CreateSymbolicLink(Path.Combine(_device.Device.DataFolder, "game.lock"), Environment.ProcessPath!);
        // Linux refuses to open a running program for writing, even to root, whom a file's mode
        // wouldn't stop. The message must pass on that cause and not blame a second game.
        var refusal = Assert.Throws<StartupException>(Start).Message;
        Assert.Contains("can't be used: Text file busy", refusal);
        Assert.DoesNotContain("already running", refusal);
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesWholeFrames() => KillsCommand.Run(kills: 4, seed: 1);

    /// <summary>
    /// Yields the first column of the first row, or null when there is no row. SQLite's integers
    /// come back as long, so the tests compare with 7L and not 7.
    /// </summary>
    private static object? Sql(SqliteConnection connection, string text)
    {
        using var command = connection.CreateCommand();
        command.CommandText = text;
        return command.ExecuteScalar();
    }

    /// <summary>Fails, rather than blocks, when the game waits on what stands in the save's place.</summary>
    private static void Within(int seconds, Action action)
    {
        // A long-running task gets a thread of its own. A blocked action keeps that thread, but
        // the test goes on and fails when the time is up; an exception in the action comes out of
        // Wait and fails it as well.
        var run = Task.Factory.StartNew(action, TaskCreationOptions.LongRunning);
        Assert.True(run.Wait(TimeSpan.FromSeconds(seconds)), $"Still not done after {seconds} s.");
    }

    /// <summary>
    /// The constructor alone opens the save and takes the lock, so the tests expect a
    /// StartupException from here.
    /// </summary>
    private App Start() => new(MossbellGame.Definition, _device);

    /// <summary>
    /// Both statements go through the same connection, since a transaction can be rolled back only
    /// by the connection that began it.
    /// </summary>
    private static Action Refuse(SqliteConnection other, string refusing, string givingBack)
    {
        Sql(other, refusing);
        return () => Sql(other, givingBack);
    }

    /// <summary>Takes away the right to make files in the folder, even from root, who ignores a folder's mode.</summary>
    private static Action TakeAwayWriting(string folder)
    {
        if (Environment.UserName == "root")
        {
            Run("chattr", "+i", folder);
            return () => Run("chattr", "-i", folder);
        }

        // The folder's mode changes and the save's own doesn't, so what is refused is making files
        // beside it.
        Run("chmod", "u-w", folder);
        return () => Run("chmod", "u+w", folder);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        // A command that fails without notice would leave a test checking a refusal or a disk that
        // isn't there.
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed.");
    }

    /// <summary>Whether the save on disk holds the value, false while it isn't there or is still being written.</summary>
    private bool Holds(string key, long value)
    {
        try
        {
            // The file is looked for first because Connect would make an empty database in its
            // place, which the game would then find. A missing key gives null and counts as not
            // held.
            return File.Exists(SavePath) && ReadBack(key) is long held && held == value;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>
    /// Opens the file anew for each reading, so it sees what stands at the path now, even after the
    /// save was deleted or replaced. The key goes into the SQL as it is, so it mustn't contain a
    /// quote.
    /// </summary>
    private object? ReadBack(string key, string? file = null)
    {
        using var reading = Connect(file);
        return Sql(reading, $"SELECT value FROM prefs WHERE key = '{key}'");
    }

    private SqliteConnection Connect(string? file = null)
    {
        // Without pooling, disposing the connection really closes the file, so no handle or lock
        // of the test's own gets in the game's way. SQLite makes the file if it is missing, which
        // some tests use to build a database.
        var connection = new SqliteConnection($"Data Source={file ?? SavePath};Pooling=False");
        connection.Open();
        return connection;
    }
}
