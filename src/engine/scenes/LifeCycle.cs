/*
 * Takes components that began to run from a queue, starts each once and keeps those with frame
 * work in a list that Update and LateUpdate walk. Components enabled during that walk wait in the
 * queue rather than joining the list at once. Destruction is queued likewise and carried out by
 * DestroyDoomed.
 */
using System.Diagnostics;

namespace Mossbell.Engine;

/// <summary>Starts, updates and destroys components at their points in the frame.</summary>
internal sealed class LifeCycle
{
    private readonly Queue<Component> _justEnabled = [];
    private readonly List<Component> _updating = [];
    private readonly Queue<Action> _doomed = [];

    public void Enlist(Component component) => _justEnabled.Enqueue(component);

    public void Doom(Action destroy) => _doomed.Enqueue(destroy);

    public void Update()
    {
        StartPending();
        // Sets the flag and filters in one go. A component that stopped and runs again before this
        // point stays listed, and the flag keeps StartPending from adding it twice.
        _updating.RemoveAll(static component => !(component.IsListedForUpdates = component.IsRunning));
        SendToAll(static component => component.SendUpdate());
    }

    public void LateUpdate()
    {
        StartPending();
        SendToAll(static component => component.SendLateUpdate());
        StartPending();
    }

    public void StartPending() => StartPending(null);

    /// <summary>Starts what has been enabled; given a slice of time, only until it has gone, though always one. Returns whether all have started.</summary>
    public bool StartPending(TimeSpan? slice)
    {
        if (_justEnabled.Count == 0)
        {
            return true;
        }

        var app = App.Current;
        var outer = app.Enter(FramePhase.Start);
        var (begun, started) = (Stopwatch.GetTimestamp(), 0);
        // The time is checked before a component is taken, so none is dropped when it runs out.
        // With a slice of 2 ms and starts of 3 ms, each call starts one.
        while (!(slice is { } most && started > 0 && Stopwatch.GetElapsedTime(begun) >= most) && _justEnabled.TryDequeue(out var component))
        {
            // It stopped while it waited; running again enlists it anew.
            if (!component.IsRunning)
            {
                continue;
            }

            started++;

            if (!component.IsListedForUpdates && component.HasFrameWork)
            {
                component.IsListedForUpdates = true;
                _updating.Add(component);
            }

            var (probe, start) = (app.Probe, Stopwatch.GetTimestamp());
            component.StartOnce();
            probe?.Started(component, Stopwatch.GetElapsedTime(start));
        }

        app.Enter(outer);
        return _justEnabled.Count == 0;
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var destroy))
        {
            destroy();
        }
    }

    private void SendToAll(Action<Component> message)
    {
        foreach (var component in _updating)
        {
            // An earlier component in the same pass may have stopped this one, which stays listed
            // until the next Update.
            if (component.IsRunning)
            {
                App.Guard(component, message);
            }
        }
    }
}
