/*
 * Takes changes from callers without making them wait for the disk. Enqueue merges them into one
 * dictionary and wakes the thread, whose WritePending moves them into a second one and hands that
 * to the file, emptying it only after a write that did not throw. After a refusal the thread wakes
 * by itself to try again, and Dispose makes a last attempt before it closes the file.
 */
using Microsoft.Data.Sqlite;

namespace Mossbell.Engine;

/// <summary>Writes batches of changes on a thread of its own. A batch that the disk refuses is kept and tried again.</summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly SaveFile _file;
    private readonly GameLog _log;
    private readonly Action<SaveNotice, string> _notify;
    private readonly Thread _thread;
    private readonly AutoResetEvent _work = new(initialState: false);
    /// <summary>
    /// Held only while dictionaries are merged, so Enqueue does not wait for a write. Where both
    /// locks are needed, _writing is taken first.
    /// </summary>
    private readonly Lock _queueing = new();
    private readonly Lock _writing = new();
    private readonly Dictionary<string, object?> _queued = [];
    private readonly Dictionary<string, object?> _unwritten = [];
    private volatile bool _closing;
    private volatile bool _failing;
    private volatile SaveNotice _refusal = SaveNotice.WriteFailed;

    public SaveWriter(SaveFile file, GameLog log, Action<SaveNotice, string> notify)
    {
        (_file, _log, _notify) = (file, log, notify);
        _thread = new Thread(Work) { Name = "Save writer", IsBackground = true };
        _thread.Start();
    }

    public void Enqueue(Dictionary<string, object?> changes)
    {
        lock (_queueing)
        {
            Merge(changes, into: _queued);
        }

        _work.Set();
    }

    /// <summary>How the last refused write was told: as a full disk, another program's hold or a permission taken away.</summary>
    public SaveNotice LastRefusal => _refusal;

    /// <summary>Writes what is queued and what was refused before; true when nothing is left unwritten.</summary>
    public bool WritePending()
    {
        lock (_writing)
        {
            lock (_queueing)
            {
                Merge(_queued, into: _unwritten);
                _queued.Clear();
            }

            try
            {
                if (_unwritten.Count > 0)
                {
                    _file.Write(_unwritten);
                    _unwritten.Clear();
                    _failing = false;
                }
            }
            catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
            {
                ReportOnce(error);
            }

            return _unwritten.Count == 0;
        }
    }

    /// <summary>Copies the save as the disk holds it, beside it; null when the disk refuses.</summary>
    public string? KeepCopy(string label)
    {
        lock (_writing)
        {
            try
            {
                return _file.KeepCopy(label);
            }
            catch (SqliteException error)
            {
                _log.Warning($"No copy of the save could be kept: {error.Message}");
                return null;
            }
        }
    }

    public void Dispose()
    {
        // Set before the signal, or the thread could wake, still see false and go back to sleep,
        // and Join would not return.
        _closing = true;
        _work.Set();
        _thread.Join();
        // Picks up what was queued after the thread's last pass and tries refused changes once
        // more, now that the thread has ended.
        WritePending();
        _file.Dispose();
        _work.Dispose();
    }

    private static void Merge(Dictionary<string, object?> changes, Dictionary<string, object?> into)
    {
        foreach (var (key, value) in changes)
        {
            // The later value wins: 1 refused and then 2 queued under the same key leaves only 2
            // to write.
            into[key] = value;
        }
    }

    private void ReportOnce(Exception error)
    {
        // A run of refusals is told once, with the kind of its first error, until a write
        // succeeds.
        if (!_failing)
        {
            _failing = true;
            _log.Warning($"The save could not be written: {error.Message}");
            _refusal = error switch
            {
                SqliteException { SqliteErrorCode: SaveFile.Busy or SaveFile.Locked } => SaveNotice.Held,
                SqliteException { SqliteErrorCode: SaveFile.NoPermission or SaveFile.ReadOnly or SaveFile.CantOpen or SaveFile.NotAuthorised } => SaveNotice.Denied,
                UnauthorizedAccessException => SaveNotice.Denied,
                _ => SaveNotice.WriteFailed,
            };
            _notify(_refusal, "");
        }
    }

    private void Work()
    {
        while (!_closing)
        {
            // A signal given during a write is kept by the event, so the next wait returns at
            // once. Several signals may count as one, since each pass takes the whole queue.
            _work.WaitOne(_failing ? RetryPause : Timeout.InfiniteTimeSpan);
            WritePending();
        }
    }
}
