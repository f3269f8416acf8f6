using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Mossbell.Engine;

/// <summary>prefs.db and its last good copy.</summary>
internal sealed class SaveFile : IDisposable
{
    /// <summary>Another connection holds the file, beyond the time that a write waits.</summary>
    public const int Busy = 5;
    public const int Locked = 6;

    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int NoSuchTable = 1;

    /// <summary>The file was deleted or moved while it was open.</summary>
    private const int Moved = 1032;
    private const string OwnShape = "key text 1, value  0";

    private static readonly TimeSpan BackupInterval = TimeSpan.FromSeconds(30);

    private readonly string _path;
    private readonly GameLog _log;
    private SqliteConnection _connection;
    private Stopwatch? _sinceBackup;

    private SaveFile(string path, GameLog log)
    {
        (_path, _log) = (path, log);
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

    public static SaveFile Open(string folder, GameLog log, Action<SaveNotice> notify)
    {
        var path = Path.Combine(folder, "prefs.db");
        var missing = false;
        try
        {
            if (Directory.Exists(path))
            {
                SetAside(path, log, "A folder stood in the place of the save");
            }
            else if (File.Exists(path) && !IsPlainFile(path))
            {
                SetAside(path, log, "A pipe or a device stood in the place of the save");
            }
            else if (File.Exists(path))
            {
                if (TryOpen(path, log) is { } file)
                {
                    return file;
                }
            }
            else if (File.Exists(BackupOf(path)))
            {
                // Gone, though it was there once: the first write would otherwise overwrite the copy with a new game.
                SetAside(path, log, "The save was missing");
                missing = true;
            }
            else
            {
                return new SaveFile(path, log);
            }

            if (File.Exists(BackupOf(path)))
            {
                File.Copy(BackupOf(path), path);
                if (TryOpen(path, log) is { } restored)
                {
                    notify(missing ? SaveNotice.Missing : SaveNotice.Restored);
                    return restored;
                }
            }

            notify(SaveNotice.Lost);
            return new SaveFile(path, log);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Busy or Locked)
        {
            throw new StartupException($"The save {path} is held by another program; close it and start the game again.", error) { Reason = StartupRefusal.SaveHeld, Subject = path };
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The save {path} can't be opened: {error.Message}", error) { Reason = StartupRefusal.SaveUnreadable, Subject = path };
        }
    }

    /// <summary>Writes in one transaction; a null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        try
        {
            WriteOnce(changes);
        }
        catch (SqliteException error) when (error.SqliteExtendedErrorCode is Moved && !Path.Exists(_path) && FolderStands())
        {
            // Deleted while the game runs: the open file still holds every value, so it is written out again where it was.
            Run("VACUUM INTO $0", _path);

            // Should the new file refuse to open, the old connection stays, and later writes fail as refused ones.
            var fresh = Connect(_path);
            _connection.Dispose();
            _connection = fresh;
            WriteOnce(changes);
            _log.Warning("The save was deleted while the game ran; it has been written anew.");
        }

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
        Backup();
        _connection.Dispose();
    }

    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
        return connection;
    }

    private bool FolderStands()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Unused(string stem) => Enumerable.Range(1, int.MaxValue).Select(number => $"{stem}-{number}").First(name => !Path.Exists(name));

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

    private void WriteOnce(Dictionary<string, object?> changes)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            Run(value is null ? "DELETE FROM prefs WHERE key = $0" : "INSERT OR REPLACE INTO prefs VALUES($0, $1)", key, value ?? "");
        }

        transaction.Commit();
    }

    private static string BackupOf(string path) => path + ".good";

    /// <summary>Null when the file is damaged, in which case it has been set aside under a name of its own.</summary>
    private static SaveFile? TryOpen(string path, GameLog log)
    {
        try
        {
            return new SaveFile(path, log);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase or NoSuchTable)
        {
            SetAside(path, log, $"The save was damaged ({error.Message})");
            return null;
        }
    }

    /// <summary>Moves what stands at the save's place, and any journal of it, out of the way; nothing is deleted.</summary>
    private static void SetAside(string path, GameLog log, string why)
    {
        var aside = Unused($"{path}.damaged");
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else if (File.Exists(path))
        {
            File.Move(path, aside);
        }

        // A journal left beside a save that is gone would be played back into the copy.
        if (File.Exists(path + "-journal"))
        {
            File.Move(path + "-journal", aside + "-journal", overwrite: true);
        }

        log.Warning(Path.Exists(aside) ? $"{why}; it is now {aside}." : $"{why}.");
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
