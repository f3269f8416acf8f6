/*
 * Checks in what order objects are created, enabled, started, updated and destroyed, and how
 * scenes, copies, faults and pauses behave around that. Probe components write each call into
 * Events, and TakeEvents gives what has come since it was last asked, so a test acts, steps a
 * frame and compares one string. What happens at once shows before Player.Step, and what waits for
 * the frame shows after it.
 */
namespace Mossbell.Tests;

public sealed class LifeCycleTests : Stage
{
    [Fact]
    public void AllThatIsActivatedTogetherIsCreatedThenEnabledThenStarted()
    {
        // The parent is hidden before it is placed, so nothing runs yet. The child named hidden is
        // hidden itself and stays out of each list below.
        var parent = Place(Probed("a").With(Probed("b"), Probed("hidden").Hidden()).Hidden());
        Assert.Equal("", TakeEvents());

        parent.SetActive(true);
        // The order goes by phase first and by object second: both are created before either is
        // enabled.
        Assert.Equal("a.create b.create a.enable b.enable", TakeEvents());
        Player.Step();
        Assert.Equal("a.start b.start a.update b.update", TakeEvents());

        parent.SetActive(false);
        // Off and on again within one frame: creation and start don't come a second time.
        parent.SetActive(true);
        Player.Step();
        Assert.Equal("a.disable b.disable a.enable b.enable a.update b.update", TakeEvents());
    }

    [Fact]
    public void AHiddenPanelCanBeCreatedWithoutBeingShown()
    {
        Place(Ui.Group("Holder").With(Probed("panel").With(Probed("part"), Probed("spare").Hidden()).HiddenButCreated()));
        Player.Step();
        // The panel and its visible part are created but not enabled or started; the spare, hidden
        // in its own right, isn't even created.
        Assert.Equal("panel.create part.create", TakeEvents());
    }

    [Fact]
    public void DestroyingWaitsForTheEndOfTheFrame()
    {
        var node = Place(Probed("a").With(Ui.Group("Child").As(out var child)));
        var probe = node.Get<Probe>();
        Player.Step();
        // Drops the events of the set-up, so that the next list begins with the destruction.
        TakeEvents();

        node.Destroy();
        Assert.True(node.IsAlive());
        Player.Step();
        // The object still gets this frame's update before it is disabled and destroyed.
        Assert.Equal("a.update a.disable a.destroy", TakeEvents());
        Assert.False(node.IsAlive() || child.IsAlive() || probe.IsAlive());
        Assert.Empty(Canvas.Children);
    }

    [Fact]
    public void AHeldLoadStopsShortAndOnlyKeptObjectsSurviveIt()
    {
        var (kept, left) = (Place(Ui.Group("Kept")), Place(Ui.Group("Left")));
        Scenes.Keep(kept);
        var load = Scenes.LoadAsync(1);
        // Without this the load could finish during the wait; held, it stays at 0.9 and the first
        // scene remains active.
        load.AllowActivation = false;
        Player.Wait(1);
        Expect.All(Fact.Of("progress", 0.9f, load.Progress), Fact.Of("scene", "First", Scenes.ActiveName), Fact.Of("events", "", TakeEvents()));

        load.AllowActivation = true;
        Player.Step();
        Expect.All(Fact.Of("scene", "Second", Scenes.ActiveName), Fact.Of("events", "second.create second.enable second.start", TakeEvents()));
        // Both objects were placed alike, so Scenes.Keep makes the difference.
        Expect.All(Fact.Of("kept alive", true, kept.IsAlive()), Fact.Of("left alive", false, left.IsAlive()));
    }

    [Fact]
    public void ACopyPointsAtItsOwnChildrenAndSharesWhatLiesOutside()
    {
        var outside = Place(Ui.Group("Outside"));
        var template = Ui.Group("Card", size: (200, 200)).With(Ui.Group("Mark").As(out var mark));
        // The list and the click handler both refer to mark, inside the template; outside isn't
        // part of it.
        template.Add(new Holder { Parts = [mark, outside] }).OnClick(() => mark.SetActive(false));

        var copy = template.Clone(Canvas);
        Player.Tap("Card(Clone)");
        Assert.Equal([copy[0], outside], copy.Get<Holder>().Parts);
        // The tap on the copy hid the copy's own child, so the handler was pointed at the copy as
        // well, and the template's mark is untouched.
        Expect.All(Fact.Of("copied child active", false, copy[0].ActiveSelf), Fact.Of("mark active", true, mark.ActiveSelf));
    }

    [Fact]
    public void AFaultIsLoggedAndTheFrameGoesOn()
    {
        // Placed before the probe, so that the probe's update shows the frame going on after the
        // throw.
        Place(Ui.Group("Faulty").Add(new Faulty()));
        Place(Probed("a"));
        // Application.Step leaves the logged error for the test to read, whereas Player.Step
        // throws on it, as the last line shows.
        Application.Step(0.01);
        Assert.Contains("a.update", Events);
        Assert.Contains(nameof(Faulty), Assert.Single(Host.Errors));
        Assert.Throws<PlaytestException>(() => Player.Step());
    }

    [Fact]
    public void MissingContentIsAnError()
    {
        Player.Step();
        Place(Ui.Figure("Cat", "title/cat", plays: "no-such-dance"));
        Sprite.Load("no/such/picture");
        SoundClip.Load("no-such-sound");
        Templates.Load("no/such/template");
        _ = Terms["NoSuchTerm"];
        Canvas.MoveAlong("NoSuchPath", 1);
        _ = new Label { Text = "\U0010FFFD" };
        // Takes the second piece of each message, its kind. The order is that of the calls above,
        // so a new case belongs at the same place in both.
        Assert.Equal(["animation", "picture", "sound", "template", "term", "path", "glyph"], Host.Errors.Select(error => error.Split(' ', ':')[1]));
    }

    [Fact]
    public void TheAppIsPausedOnceWhileItIsCoveredOrMinimised()
    {
        Place(Probed("a"));
        TakeEvents();
        Application.IsCovered = Application.IsMinimised = true;
        // The app is still covered, so this must not bring an event; the pause ends when the last
        // reason goes.
        Application.IsMinimised = false;
        Assert.Equal("a.pause=True", TakeEvents());
        Application.IsCovered = false;
        Assert.Equal("a.pause=False", TakeEvents());
    }

    private SceneObject Probed(string name) => Ui.Group(name).Add(new Probe(name, Events));

    private sealed class Holder : Component
    {
        /// <summary>
        /// Holds references for Clone to redirect: those within the template change to the copy's,
        /// the rest stay.
        /// </summary>
        public required List<SceneObject> Parts { get; init; }
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
