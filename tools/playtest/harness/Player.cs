using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Mossbell.Playtest;

/// <summary>
/// Someone at a headless device, who waits, looks, and taps through the real hit test. Objects are named by
/// the end of their path, with any steps left out: "Settings/Close" is the Close somewhere below Settings.
/// </summary>
public sealed class Player(App app, HeadlessHost device)
{
    public const double FrameSeconds = 1.0 / 60;

    private const int ProbesASide = 7;

    /// <summary>What moves further than this in a frame is still flying in, and a tap would land on its neighbour.</summary>
    private const float StillEnough = 4;

    public HeadlessHost Host => device;

    /// <summary>Called before and after every frame, for a watcher.</summary>
    public Action? BeforeFrame { get; set; }

    public Action? AfterFrame { get; set; }

    /// <summary>How a touch, in screen pixels, gets to the game.</summary>
    public Action<Vec, bool> Finger { get; set; } = app.Input.QueuePointer;

    /// <summary>The texts that are showing.</summary>
    public IEnumerable<string> Texts => Scenes.FindAll<Label>().Where(label => IsShowing(label.Node)).Select(label => label.Text);

    /// <summary>Runs one frame, and fails on any error that the game logged.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        device.Clock.Now += TimeSpan.FromSeconds(seconds);
        BeforeFrame?.Invoke();
        app.Step(seconds);
        ThrowOnErrors(device);
        AfterFrame?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (var frames = (int)Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Time.RealElapsed + seconds;
        while (!condition())
        {
            if (Time.RealElapsed > deadline)
            {
                throw new PlaytestException($"Waited {seconds} s in vain for {what}");
            }

            Step();
        }
    }

    /// <summary>Waits in real time, for what other threads do: a download, a write to disk.</summary>
    public void WaitForOutsideWorld(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        WaitUntil(() => condition() || (watch.Elapsed.TotalSeconds > 30 ? throw new PlaytestException($"Waited in vain for {what}") : Nap()), double.MaxValue);
    }

    public void WaitForScene(int buildIndex) => WaitUntil(() => Scenes.ActiveIndex == buildIndex, what: $"scene {buildIndex}");

    /// <summary>The active objects that a path names.</summary>
    public IEnumerable<SceneObject> FindAll(string path)
    {
        var steps = path.Split('/');
        return Scenes.ActiveObjects().Where(node => node.Name == steps[^1] && IsBelow(node.Parent, steps.AsSpan(..^1)));
    }

    public SceneObject Find(string path) => FindAll(path).FirstOrDefault() ?? throw new PlaytestException($"Nothing active is called {path}.");

    public bool Sees(string path) => FindAll(path).Any(IsShowing);

    /// <summary>The first text at or below the named object.</summary>
    public string Reads(string path) => Find(path).GetAll<Label>().First(label => label.Node.ActiveInHierarchy).Text;

    /// <summary>Waits until the named object can be reached and holds still, then taps it.</summary>
    public void Tap(string path) => TapAt(WaitToReach(() => FindAll(path), path));

    public void Tap(SceneObject node) => TapAt(WaitToReach(() => [node], node.Path));

    /// <summary>Taps, and gives whatever that opened the time to settle.</summary>
    public void Open(string path)
    {
        Tap(path);
        Wait(1.2);
    }

    public void Tap(Component component) => Tap(component.Node);

    public void TapAt(Vec canvasPoint) => HoldAt(canvasPoint, 0);

    public void Hold(string path, double seconds) => HoldAt(WaitToReach(() => FindAll(path), path), seconds);

    public void HoldAt(Vec canvasPoint, double seconds)
    {
        Point(canvasPoint, down: true);
        Wait(seconds);
        Point(canvasPoint, down: false);
    }

    public void Drag(Vec from, Vec to, double seconds = 0.3)
    {
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var frame = 0; frame <= frames; frame++)
        {
            Point(Vec.Lerp(from, to, (float)frame / frames), down: true);
        }

        Point(to, down: false);
    }

    public void Wheel(Vec canvasPoint, float notches)
    {
        Input.QueueWheel(notches);
        Point(canvasPoint, down: false);
    }

    public void Pinch(Vec canvasPoint, float notches)
    {
        Input.QueuePinch(notches);
        Point(canvasPoint, down: false);
        Step();
    }

    /// <summary>Puts the pointer somewhere, pressed or not, for one frame.</summary>
    public void Point(Vec canvasPoint, bool down)
    {
        Finger(Screen.ToScreen(canvasPoint), down);
        Step();
    }

    /// <summary>Sends the app to the background for a while, in which no frame runs.</summary>
    public void Leave(TimeSpan time)
    {
        app.IsMinimised = true;
        device.Clock.Now += time;
        app.IsMinimised = false;
        Step();
    }

    /// <summary>A point at which a tap lands on the object or on one of its children, if there is one.</summary>
    public Vec? Reach(SceneObject node)
    {
        var area = node.CanvasRect.Intersect(Screen.Bounds);
        var probes = Enumerable.Range(0, ProbesASide * ProbesASide)
            .Select(i => new Vec((i % ProbesASide) + 0.5f, (i / ProbesASide) + 0.5f) / ProbesASide)
            .OrderBy(share => (share - Side.Center).Length)
            .Select(area.At);
        return node.ActiveInHierarchy ? probes.Cast<Vec?>().FirstOrDefault(point => Input.HitTest(point!.Value)?.IsWithin(node) ?? false) : null;
    }

    /// <summary>A point on the first of the named objects that a tap can reach now.</summary>
    public Vec? FirstInReach(params string[] paths) => paths.SelectMany(FindAll).Select(Reach).FirstOrDefault(point => point is not null);

    public void Screenshot(string file) => File.WriteAllBytes(file, Screen.Capture().ToPng());

    public static bool IsShowing(SceneObject node) =>
        node is { ActiveInHierarchy: true, Alpha: > 0, Scale: { X: not 0, Y: not 0 } } && (node.Parent is null || IsShowing(node.Parent));

    internal static void ThrowOnErrors(HeadlessHost device)
    {
        if (device.Errors.TryDequeue(out var error))
        {
            throw new PlaytestException($"The game logged an error: {error}");
        }
    }

    private static bool Nap()
    {
        Thread.Sleep(2);
        return false;
    }

    private static bool IsBelow(SceneObject? node, ReadOnlySpan<string> steps) =>
        steps.IsEmpty || (node is not null && IsBelow(node.Parent, node.Name == steps[^1] ? steps[..^1] : steps));

    private Vec WaitToReach(Func<IEnumerable<SceneObject>> candidates, string name)
    {
        Vec? point = null;
        bool HoldsStill()
        {
            var before = point;
            point = candidates().Select(Reach).FirstOrDefault(found => found is not null);
            return (point - before)?.Length < StillEnough;
        }

        WaitUntil(HoldsStill, 15, $"a way to tap {name}");
        return point!.Value;
    }
}
