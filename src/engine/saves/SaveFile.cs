using System.Buffers.Binary;
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Mossbell.Engine;

/// <summary>prefs.db and its last good copy.</summary>
internal sealed class SaveFile : IDisposable
{
    /// <summary>Another connection holds the file, beyond the time that a write waits.</summary>
    public const int Busy = 5;
    public const int Locked = 6;

    /// <summary>Refusals of the system's permissions, rather than of a full disk: the journal can't be made, or the file is read-only.</summary>
    public const int NoPermission = 3;
    public const int ReadOnly = 8;
    public const int CantOpen = 14;
    public const int NotAuthorised = 23;

    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int NoSuchTable = 1;

    /// <summary>The file was deleted or moved while it was open.</summary>
    private const int Moved = 1032;
    private const string OwnShape = "key text 1, value  0";

    private static readonly TimeSpan BackupInterval = TimeSpan.FromSeconds(30);

    /// <summary>What SQLite keeps beside a database and plays into it when it opens: a rollback journal, a write-ahead log and its index.</summary>
    private static readonly string[] SideFiles = ["-journal", "-wal", "-shm"];

    private static readonly string[] WriteAheadFiles = ["-wal", "-shm"];

    /// <summary>The first bytes of a rollback journal that SQLite would play back.</summary>
    private static readonly byte[] JournalMagic = [0xd9, 0xd5, 0x05, 0xf9, 0x20, 0xa1, 0x63, 0xd7];

    private readonly string _path;
    private readonly GameLog _log;
    private readonly Action<SaveNotice, string> _notify;
    private readonly Func<bool> _lockFolderAgain;
    private SqliteConnection _connection;
    private Stopwatch? _sinceBackup;

    private SaveFile(string path, GameLog log, Action<SaveNotice, string> notify, Func<bool> lockFolderAgain)
    {
        (_path, _log, _notify, _lockFolderAgain) = (path, log, notify, lockFolderAgain);
        var isNew = !File.Exists(path);
        _connection = Connect(path);
        try
        {
            // A file of no length is a first start that was cut short, unless a copy shows that there was more.
            if (isNew || (new FileInfo(path).Length == 0 && !File.Exists(BackupOf(path))))
            {
                Run("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
            }

            if (Run("PRAGMA quick_check") is not "ok")
            {
                throw new SqliteException("The file fails its check.", Corrupt);
            }

            // Another table would read its values as texts, or refuse every write.
            if (Run("SELECT group_concat(lower(name || ' ' || type || ' ' || pk), ', ') FROM (SELECT * FROM pragma_table_info('prefs') ORDER BY cid)") is not OwnShape)
            {
                throw new SqliteException("The table of values has another shape.", Corrupt);
            }

            // Emptied, as by a program that cleared it: the first write would otherwise make the copy as empty.
            if (!isNew && Run("SELECT count(*) FROM prefs") is 0L && CopyHoldsValues(path))
            {
                throw new SqliteException("The save holds no values, though its copy does.", Corrupt);
            }

            ReadValues();
        }
        catch (SqliteException)
        {
            _connection.Dispose();
            throw;
        }
    }

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>Keys whose value is of no kind that the store keeps, a blob or null.</summary>
    public HashSet<string> Unreadable { get; } = [];

    public static SaveFile Open(string folder, GameLog log, Action<SaveNotice, string> notify, Func<bool> lockFolderAgain)
    {
        var path = Path.Combine(folder, "prefs.db");
        try
        {
            string why;
            var missing = false;
            if (Directory.Exists(path))
            {
                why = "A folder stood in the place of the save";
            }
            else if (IsDanglingLink(path))
            {
                why = "A link to nothing stood in the place of the save";
                missing = true;
            }
            else if (File.Exists(path) && !IsPlainFile(path))
            {
                why = "A pipe or a device stood in the place of the save";
            }
            else if (File.Exists(path))
            {
                SetAsideStrayLog(path, log);
                KeepBeforeJournal(path, log, notify);
                if (TryOpen(out var damage) is { } file)
                {
                    return file;
                }

                why = $"The save was damaged ({damage})";
            }
            else if (File.Exists(BackupOf(path)))
            {
                // Gone, though it was there once: the first write would otherwise overwrite the copy with a new game.
                why = "The save was missing";
                missing = true;
            }
            else
            {
                SetAside(path, log, "", "damaged");
                return Fresh();
            }

            if (File.Exists(BackupOf(path)))
            {
                // Copied before anything is moved, so that a disk that refuses the copy leaves the save as it was found.
                var draft = BackupOf(path) + ".restoring";
                File.Delete(draft);
                File.Copy(BackupOf(path), draft);
                SetAside(path, log, why, "damaged");
                File.Move(draft, path);
                if (TryOpen(out var damage) is { } restored)
                {
                    notify(missing ? SaveNotice.Missing : SaveNotice.Restored, "");
                    return restored;
                }

                // The copy failed too: it is kept, for a new game's first write would replace it.
                SetAside(path, log, $"The good copy was damaged too ({damage})", "damaged");
                var keptCopy = Unused(BackupOf(path));
                File.Move(BackupOf(path), keptCopy);
                log.Warning($"The good copy is now {keptCopy}.");
            }
            else
            {
                SetAside(path, log, why, "damaged");
            }

            notify(SaveNotice.Lost, "");
            return Fresh();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Busy or Locked)
        {
            throw new StartupException($"The save {path} is held by another program; close it and start the game again.", error) { Reason = StartupRefusal.SaveHeld, Subject = path };
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The save {path} can't be opened: {error.Message}", error) { Reason = StartupRefusal.SaveUnreadable, Subject = path };
        }

        SaveFile Fresh() => new(path, log, notify, lockFolderAgain);

        // Null when the file is damaged, and then damage says how.
        SaveFile? TryOpen(out string damage)
        {
            try
            {
                damage = "";
                return Fresh();
            }
            catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase or NoSuchTable)
            {
                damage = error.Message;
                return null;
            }
        }
    }

    /// <summary>Writes in one transaction; a null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        WriteWhereItStands(changes);
        if (_sinceBackup is null || _sinceBackup.Elapsed > BackupInterval)
        {
            Backup();
        }
    }

    /// <summary>Copies the save as it stands on disk to a new file beside it, named after <paramref name="label"/>; gives its name.</summary>
    public string KeepCopy(string label)
    {
        var copy = Unused($"{_path}.{label}");
        Run("VACUUM INTO $0", copy);
        return copy;
    }

    public void Dispose()
    {
        // Only a write finds that the save was replaced from outside; without one at the close, the next start would take
        // the other file for this game's save, and its first copy would overwrite this game's good copy. A run that has
        // written nothing, as one that couldn't start, leaves the file as it was.
        try
        {
            if (_sinceBackup is not null)
            {
                WriteWhereItStands([]);
            }
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            _log.Warning($"The save could not be looked at as the game closed: {error.Message}");
        }

        Backup();
        _connection.Dispose();
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Writes, and writes the save anew where another file has taken its place or it has gone.</summary>
    private void WriteWhereItStands(Dictionary<string, object?> changes)
    {
        try
        {
            WriteOnce(changes);
        }
        catch (SqliteException error) when (error.SqliteExtendedErrorCode is Moved && (Path.Exists(_path) || FolderStands()))
        {
            // Replaced from outside, as by another game's save: that file is kept, for the player to see, and this one's
            // values go on, so that neither this game's changes nor its good copy give way to another save.
            var replaced = File.Exists(_path) ? SetAside(_path, _log, "Another file took the place of the save while the game ran", "replaced") : null;

            // The open file still holds every value, so it is written out again where it was.
            Run("VACUUM INTO $0", _path);

            // Should the new file refuse to open, the old connection stays, and later writes fail as refused ones.
            var fresh = Connect(_path);
            _connection.Dispose();
            _connection = fresh;
            WriteOnce(changes);
            if (replaced is not null)
            {
                _notify(SaveNotice.Replaced, replaced);
            }
            else
            {
                _log.Warning("The save was deleted while the game ran; it has been written anew.");
            }
        }
    }

    /// <summary>Makes the folder anew if it is gone, and then keeps a second game out of it again.</summary>
    private bool FolderStands()
    {
        try
        {
            var folder = Path.GetDirectoryName(_path)!;
            if (Directory.Exists(folder))
            {
                return true;
            }

            Directory.CreateDirectory(folder);
            return _lockFolderAgain();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Unused(string stem) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{stem}-{number}").First(name => !Path.Exists(name) && !SideFiles.Any(side => Path.Exists(name + side)));

    /// <summary>
    /// Whether a file is no pipe, nor another that can't seek, which SQLite would wait on or fail to read. Opened for reading
    /// and writing, a pipe doesn't wait for another end; one that can't be opened so is taken for a file when it has a
    /// length, which no pipe has. A device that seeks, such as /dev/zero, passes, and is then read as a damaged save.
    /// </summary>
    private static bool IsPlainFile(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return true;
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
            return stream.CanSeek;
        }
        catch (UnauthorizedAccessException)
        {
            return new FileInfo(path).Length > 0;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static bool CopyHoldsValues(string path)
    {
        try
        {
            using var copy = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = BackupOf(path), Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            copy.Open();
            using var command = copy.CreateCommand();
            command.CommandText = "SELECT count(*) FROM prefs";
            return command.ExecuteScalar() is > 0L;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>Writes <paramref name="changes"/>; with none, writes the first page over with what it holds, which is enough to find the file gone or replaced.</summary>
    private void WriteOnce(Dictionary<string, object?> changes)
    {
        using var transaction = _connection.BeginTransaction();
        if (changes.Count == 0)
        {
            Run($"PRAGMA user_version = {Run("PRAGMA user_version")}");
        }

        foreach (var (key, value) in changes)
        {
            Run(value is null ? "DELETE FROM prefs WHERE key = $0" : "INSERT OR REPLACE INTO prefs VALUES($0, $1)", key, value ?? "");
        }

        transaction.Commit();
    }

    private static string BackupOf(string path) => path + ".good";

    /// <summary>
    /// A journal beside the save is played back when it opens. After a write that was cut short that is right, but one
    /// that is older than the save, as when the player has put back a copy by hand, would undo later progress; so then
    /// the save as it was found is kept first, with the journal beside it under a name that no program plays back.
    /// </summary>
    private static void KeepBeforeJournal(string path, GameLog log, Action<SaveNotice, string> notify)
    {
        var journal = path + "-journal";
        if (!File.Exists(journal) || !IsOlderThanTheSave(journal, path))
        {
            return;
        }

        var kept = Unused($"{path}.as-found");
        File.Copy(path, kept);
        File.Copy(journal, kept + ".journal");
        log.Warning($"An unfinished change stood beside the save in {journal}; the save as it was found is kept as {kept}, the journal as {kept}.journal.");
        notify(SaveNotice.JournalUndone, kept);
    }

    /// <summary>
    /// The game never writes in write-ahead mode, so a log beside a save that isn't marked for it is another program's,
    /// which SQLite would play even into a damaged file, making it read as that program's database.
    /// </summary>
    private static void SetAsideStrayLog(string path, GameLog log)
    {
        var logs = WriteAheadFiles.Where(side => File.Exists(path + side)).ToList();
        if (logs.Count == 0 || InWriteAheadMode(path))
        {
            return;
        }

        var aside = Unused($"{path}.stray");
        logs.ForEach(side => File.Move(path + side, aside + side));
        log.Warning($"Another program's log stood beside the save; it is now {string.Join(", ", logs.Select(side => aside + side))}.");
    }

    /// <summary>Whether the file's header marks it for a write-ahead log, as another program may leave a save: bytes 18 and 19 are 2.</summary>
    private static bool InWriteAheadMode(string path) => ReadStart(path, 20) is { } header && header[18] == 2 && header[19] == 2;

    /// <summary>
    /// Whether the journal would put back the save's first page from more than one write before the save's own. Each write
    /// counts up a number on that page, and a write cut short leaves a journal that holds the page as it was just before.
    /// A journal without the first page belongs to a write cut short before it was committed, and undoes only that.
    /// </summary>
    private static bool IsOlderThanTheSave(string journal, string save)
    {
        using var stream = File.OpenRead(journal);
        var header = new byte[28];
        if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.AsSpan(0, 8).SequenceEqual(JournalMagic))
        {
            return false;
        }

        var (records, sector, pageSize) = (BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8)), BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(20)), BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(24)));
        if (records == 0 || sector is < 512 or > 65536 || pageSize is < 512 or > 65536)
        {
            return false;
        }

        // Without a count, as when writes aren't synced, the journal's length says how many pages it holds.
        var recordLength = pageSize + 8L;
        var count = records == uint.MaxValue ? (stream.Length - sector) / recordLength : records;
        var record = new byte[recordLength];
        for (var i = 0L; i < count; i++)
        {
            stream.Position = sector + (i * recordLength);
            if (stream.ReadAtLeast(record, record.Length, throwOnEndOfStream: false) < record.Length)
            {
                return false;
            }

            if (BinaryPrimitives.ReadUInt32BigEndian(record) == 1)
            {
                var before = BinaryPrimitives.ReadUInt32BigEndian(record.AsSpan(4 + 24));
                return WriteCount(save) is { } now && now - before > 1;
            }
        }

        return false;
    }

    /// <summary>The count of writes on a database's first page, or null when the file is too short to hold it.</summary>
    private static uint? WriteCount(string path) => ReadStart(path, 28) is { } header ? BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(24)) : null;

    /// <summary>The first <paramref name="count"/> bytes of a file, or null when it is shorter.</summary>
    private static byte[]? ReadStart(string path, int count)
    {
        using var stream = File.OpenRead(path);
        var start = new byte[count];
        return stream.ReadAtLeast(start, count, throwOnEndOfStream: false) == count ? start : null;
    }

    private static bool IsDanglingLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null && File.ResolveLinkTarget(path, returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            // A loop of links leads nowhere either.
            return true;
        }
    }

    /// <summary>
    /// Moves what stands at the save's place out of the way, and with it each side file of SQLite's, which would otherwise
    /// be played into whatever takes that place; nothing is deleted. <paramref name="why"/> is logged, with where each went.
    /// </summary>
    private static string? SetAside(string path, GameLog log, string why, string label)
    {
        var sides = SideFiles.Where(side => File.Exists(path + side)).ToList();
        var standing = File.Exists(path) || Directory.Exists(path);
        if (!standing && sides.Count == 0)
        {
            if (why.Length > 0)
            {
                log.Warning($"{why}.");
            }

            return null;
        }

        var aside = Unused($"{path}.{label}");
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else if (standing)
        {
            File.Move(path, aside);
        }

        foreach (var side in sides)
        {
            File.Move(path + side, aside + side);
        }

        var moved = string.Join(", ", sides.Prepend(standing ? "" : null).OfType<string>().Select(side => aside + side));
        log.Warning(why.Length > 0 ? $"{why}; it is now {moved}." : $"Side files stood beside no save; they are now {moved}.");
        return aside;
    }

    private void Backup()
    {
        _sinceBackup = Stopwatch.StartNew();
        var draft = BackupOf(_path) + ".new";
        try
        {
            File.Delete(draft);
            Run("VACUUM INTO $0", draft);
            File.Move(draft, BackupOf(_path), overwrite: true);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            _log.Warning($"No copy of the save could be made: {error.Message}");
        }
    }

    private void ReadValues()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT key, value, typeof(value) IN ('integer', 'real', 'text') FROM prefs WHERE key IS NOT NULL";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (!rows.GetBoolean(2))
            {
                Unreadable.Add(rows.GetString(0));
                continue;
            }

            Values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => int.CreateSaturating(whole),
                double real => (float)real,
                var text => text,
            };
        }
    }

    private object? Run(string sql, params object[] arguments)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        }

        return command.ExecuteScalar();
    }
}
