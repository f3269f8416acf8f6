using System.Collections.Concurrent;

namespace Mossbell.Engine;

/// <summary>
/// Ints, floats and texts by key. A key that is absent, or holds another kind, reads as the default.
/// Reads and writes go to memory; the changes of whole frames go to disk shortly after.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private const double WriteInterval = 0.3;

    private readonly ConcurrentQueue<(SaveNotice Notice, string Subject)> _notices = [];
    private readonly Dictionary<string, object> _values;
    private readonly HashSet<string> _unreadable;
    private readonly Dictionary<string, object?> _changes = [];
    private readonly SaveWriter _writer;
    private readonly GameLog _log;
    private double _lastHandOver;
    private bool _saveAsked;

    /// <param name="folder">The data folder.</param>
    /// <param name="log">Where trouble is written down.</param>
    /// <param name="lockFolderAgain">Keeps a second game out of the folder once it has been made anew; false when it can't.</param>
    internal PreferenceStore(string folder, GameLog log, Func<bool> lockFolderAgain)
    {
        _log = log;
        var file = SaveFile.Open(folder, log, Tell, lockFolderAgain);
        _values = file.Values;
        _unreadable = file.Unreadable;
        _writer = new SaveWriter(file, log, Tell);
    }

    public IEnumerable<string> Keys => _values.Keys;

    /// <summary>Keys that the save holds with a value of no kind that the store reads, such as a blob. They read as absent.</summary>
    public IReadOnlyCollection<string> UnreadableKeys => _unreadable;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public bool HasInt(string key) => _values.GetValueOrDefault(key) is int;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0f : value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key) | _unreadable.Remove(key))
        {
            _changes[key] = null;
        }
    }

    /// <summary>Has the changes written as soon as this frame is whole.</summary>
    public void Save() => _saveAsked = true;

    public bool TryTakeNotice(out SaveNotice notice) => TryTakeNotice(out notice, out _);

    /// <param name="notice">What to tell.</param>
    /// <param name="subject">The file that the notice names, or nothing.</param>
    public bool TryTakeNotice(out SaveNotice notice, out string subject)
    {
        var taken = _notices.TryDequeue(out var next);
        (notice, subject) = next;
        return taken;
    }

    /// <summary>
    /// Keeps a copy of the save as the disk holds it, beside it as prefs.db.<paramref name="label"/>-N, and has the player
    /// told <paramref name="notice"/>. Changes of this run are in the copy only once they have been written.
    /// </summary>
    public void KeepCopy(string label, SaveNotice notice)
    {
        if (_writer.KeepCopy(label) is { } copy)
        {
            _log.Info($"The save is kept as {copy}.");
            Tell(notice);
        }
    }

    public void Dispose()
    {
        HandOver();
        _writer.Dispose();
    }

    internal void EndFrame(double now)
    {
        if (_changes.Count > 0 && (_saveAsked || now - _lastHandOver >= WriteInterval))
        {
            _lastHandOver = now;
            HandOver();
        }

        _saveAsked = false;
    }

    /// <summary>Writes at once, on this thread; true when all is written. Only for use between frames.</summary>
    internal bool Flush()
    {
        HandOver();
        return _writer.WritePending();
    }

    /// <summary>How the save would be told as unsaved at a close: as refused by a full disk, another program or the system's permissions.</summary>
    internal SaveNotice UnsavedNotice => _writer.LastRefusal switch
    {
        SaveNotice.Held => SaveNotice.UnsavedWhileHeld,
        SaveNotice.Denied => SaveNotice.UnsavedWhileDenied,
        _ => SaveNotice.UnsavedAtClose,
    };

    internal void Tell(SaveNotice notice) => Tell(notice, "");

    internal void Tell(SaveNotice notice, string subject) => _notices.Enqueue((notice, subject));

    private void HandOver()
    {
        _writer.Enqueue(_changes);
        _changes.Clear();
    }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            _unreadable.Remove(key);
            _changes[key] = _values[key] = value;
        }
    }
}
