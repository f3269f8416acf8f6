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
    private const string OwnShape = "key text 1, value  0";

    private static readonly TimeSpan BackupInterval = TimeSpan.FromSeconds(30);

    private readonly SqliteConnection _connection;
    private readonly string _path;
    private readonly GameLog _log;
    private Stopwatch? _sinceBackup;

    private SaveFile(string path, GameLog log)
    {
        (_path, _log) = (path, log);
        var isNew = !File.Exists(path);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            _connection.Open();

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
        try
        {
            if (Directory.Exists(path))
            {
                SetAside(path, log, "A folder stood in the place of the save");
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
                    notify(SaveNotice.Restored);
                    return restored;
                }
            }

            notify(SaveNotice.Lost);
            return new SaveFile(path, log);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Busy or Locked)
        {
            throw new StartupException($"The save {path} is held by another program; close it and start the game again.", error);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The save {path} can't be opened: {error.Message}", error);
        }
    }

    /// <summary>Writes in one transaction; a null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        using (var transaction = _connection.BeginTransaction())
        {
            foreach (var (key, value) in changes)
            {
                Run(value is null ? "DELETE FROM prefs WHERE key = $0" : "INSERT OR REPLACE INTO prefs VALUES($0, $1)", key, value ?? "");
            }

            transaction.Commit();
        }

        if (_sinceBackup is null || _sinceBackup.Elapsed > BackupInterval)
        {
            Backup();
        }
    }

    public void Dispose()
    {
        Backup();
        _connection.Dispose();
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
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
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
