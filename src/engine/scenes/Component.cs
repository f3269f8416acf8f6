using System.Collections.Concurrent;
using System.Reflection;

namespace Mossbell.Engine;

/// <summary>A piece of behaviour on a scene object. It is created, enabled, started, updated, disabled and destroyed, in that order.</summary>
public abstract class Component : IMortal
{
    private static readonly ConcurrentDictionary<Type, bool> WorksInFrames = new();

    private bool _enabled = true;
    private bool _created;
    private bool _started;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True while the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsListedForUpdates { get; set; }

    /// <summary>Its type has an update or a late update of its own. Most components, pictures and texts among them, have neither.</summary>
    internal bool HasFrameWork => WorksInFrames.GetOrAdd(GetType(), static type => Overrides(type, nameof(OnUpdate)) || Overrides(type, nameof(OnLateUpdate)));

    /// <summary>Runs a routine up to its first wait at once. On an inactive object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Application.Scheduler.Start(this, steps);

    public void StopAllRoutines() => Application.Scheduler.StopRoutines(this);

    /// <summary>Calls an action after some seconds of game time, also while the object is inactive.</summary>
    public void Invoke(Action action, float delay) => Application.Scheduler.Schedule(this, action, delay, 0);

    public void InvokeRepeating(Action action, float delay, float interval) => Application.Scheduler.Schedule(this, action, delay, interval);

    public void CancelInvoke(Action? action = null) => Application.Scheduler.Cancel(this, action);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void DestroyComponent() => Application.LifeCycle.Doom(() =>
    {
        Die();
        Node.Remove(this);
    });

    internal void Create()
    {
        if (!_created && !IsDestroyed)
        {
            _created = true;
            App.Guard(this, static self => self.OnCreate());
        }
    }

    internal void SyncEnabled()
    {
        var shouldRun = _created && _enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Application.LifeCycle.Enlist(this);
            App.Guard(this, static self => self.OnEnable());
        }
        else
        {
            App.Guard(this, static self => self.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (!_started)
        {
            _started = true;
            App.Guard(this, static self => self.OnStart());
        }
    }

    internal void Die()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (_created)
        {
            App.Guard(this, static self => self.OnDestroy());
        }

        IsDestroyed = true;
    }

    /// <summary>A field-for-field copy that has not been created yet.</summary>
    internal Component Twin()
    {
        var twin = (Component)MemberwiseClone();
        twin._created = twin._started = twin.IsRunning = twin.IsListedForUpdates = false;
        return twin;
    }

    internal void SendUpdate() => OnUpdate();

    internal void SendLateUpdate() => OnLateUpdate();

    internal void SendPause(bool paused) => OnApplicationPause(paused);

    internal void SendQuit() => OnApplicationQuit();

    /// <summary>Once, when the object is first active. All that is activated together is created before any of it is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and before the object is first drawn.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after the updates, timers and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
