namespace Mossbell.Tests;

/// <summary>The engine alone, with an empty canvas and a list in which probes note what happens to them.</summary>
public abstract class Stage : IDisposable
{
    private readonly Lazy<Player> _player;

    // The app belongs to the thread that starts it, so it starts with a test's first step and not with its class.
    protected Stage() => _player = new Lazy<Player>(() =>
    {
        SceneDefinition[] scenes = [new("First", () => [Ui.Canvas()]), new("Second", () => [Ui.Canvas().Add(new Probe("second", Events))])];
        var app = new App(new GameDefinition(scenes, ["Default", "Front"], ["Default"], typeof(Stage).Assembly), Host);
        app.Start();
        return new Player(app, Host);
    });

    protected HeadlessHost Host { get; } = new();

    protected List<string> Events { get; } = [];

    protected Player Player => _player.Value;

    protected SceneObject Canvas => Player.Find("Canvas");

    public void Dispose()
    {
        if (_player.IsValueCreated)
        {
            Application.Dispose();
        }

        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneObject Place(SceneObject node) => node.Set(self => self.SetParent(Canvas));

    protected Action Note(string what) => () => Events.Add(what);

    /// <summary>What was noted since the last time of asking.</summary>
    protected string TakeEvents()
    {
        var events = string.Join(' ', Events);
        Events.Clear();
        return events;
    }

    protected sealed class Probe(string name, List<string> events) : Component
    {
        protected override void OnCreate() => events.Add($"{name}.create");

        protected override void OnEnable() => events.Add($"{name}.enable");

        protected override void OnStart() => events.Add($"{name}.start");

        protected override void OnUpdate() => events.Add($"{name}.update");

        protected override void OnDisable() => events.Add($"{name}.disable");

        protected override void OnDestroy() => events.Add($"{name}.destroy");

        protected override void OnApplicationPause(bool paused) => events.Add($"{name}.pause={paused}");
    }
}
