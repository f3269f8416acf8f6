/*
 * Checks when routines, delayed calls, repeating calls, tweens and figure animations advance, end
 * or are cancelled. Each test places nodes on the canvas of Stage, starts timed work whose end is
 * noted in Events, moves time on with Player.Wait or Player.Step, and compares what TakeEvents
 * returns. Because TakeEvents also empties the list, each check sees only what happened since the
 * one before. The order of the words matters, as it is the order in which things ended.
 */
namespace Mossbell.Tests;

public sealed class TimingTests : Stage
{
    [Fact]
    public void HidingStopsRoutinesButNotDelayedCallsOrTweens()
    {
        var node = Place(Ui.Group("Thing").Add(new Idle(), out var thing));
        thing.StartRoutine(After(Wait.Seconds(1), "routine"));
        thing.Invoke(Note("call"), 1);
        node.MoveXTo(100, 1).Then(Note("tween"));
        node.SetActive(false);
        Player.Wait(0.5);
        // Showing the node again does not revive the routine that hiding stopped, so "routine" is
        // missing below.
        node.SetActive(true);
        node.SetActive(false);
        Player.Wait(0.5);
        Expect.All(Fact.Of("events", "call tween", TakeEvents()), Fact.Of("x", 100, node.X));

        thing.Invoke(Note("call"), 1);
        node.MoveXTo(0, 1).Then(Note("tween"));
        // Destroying the node, unlike hiding it, drops both the pending call and the tween.
        node.Destroy();
        Player.Wait(2);
        Assert.Equal("", TakeEvents());
    }

    [Fact]
    public void OnlyRealTimeRunsWhileTheTimeScaleIsZero()
    {
        var node = Place(Ui.Group("Thing").Add(new Idle(), out var thing));
        Time.Scale = 0;
        thing.StartRoutine(After(Wait.Seconds(0.1f), "game"));
        thing.StartRoutine(After(Wait.RealSeconds(0.2f), "real"));
        thing.Invoke(Note("call"), 0.1f);
        node.Hold(0.1f).Then(Note("tween"));
        node.Hold(0.3f).Unscaled().Then(Note("unscaled"));
        Player.Wait(1);
        // Both real waits end in order, at 0.2 and 0.3 seconds. The three that follow the game's
        // time never advance.
        Assert.Equal("real unscaled", TakeEvents());
    }

    [Fact]
    public void EachKindOfDelayEndsInAPartOfTheFrameOfItsOwn()
    {
        var node = Place(Ui.Group("Thing").Add(new Idle(), out var thing));
        // Asks in the reverse of the order expected below, so that order must come from the frame
        // and not from the asking.
        void AskForAll()
        {
            node.Hold(0.5f).Then(Note("tween"));
            thing.StartRoutine(After(Wait.Seconds(0.5f), "routine"));
            thing.Invoke(Note("call"), 0.5f);
        }

        List<string> FramesWithEvents()
        {
            var frames = new List<string>();
            for (var frame = 0; frame < 60; frame++)
            {
                Player.Step();
                // Frames without events are left out, so each entry is one frame, but the gaps
                // between them are not recorded.
                if (TakeEvents() is { Length: > 0 } events)
                {
                    frames.Add(events);
                }
            }

            return frames;
        }

        // Between frames, all three end in one frame, in the frame's order.
        AskForAll();
        Assert.Equal(["call routine tween"], FramesWithEvents());

        // Asked for within a frame, a tween counts that frame's time as well, and ends a frame sooner.
        thing.Invoke(AskForAll, 0);
        Assert.Equal(["tween", "call routine"], FramesWithEvents());
    }

    [Fact]
    public void ALongFrameCountsAThirdOfASecondAndRepeatingCallsKeepUp()
    {
        Place(Ui.Group("Thing").Add(new Idle(), out var thing));
        // Kept in a variable because each call of Note makes a different delegate, and
        // CancelInvoke must be given the one that was scheduled.
        var tick = Note("tick");
        thing.InvokeRepeating(tick, 0.1f, 0.1f);
        Player.Step(seconds: 5);
        // The 5 seconds count as about 0.333, which covers the calls due at 0.1, 0.2 and 0.3, all
        // made in this one frame.
        Assert.Equal("tick tick tick", TakeEvents());

        thing.CancelInvoke(tick);
        Player.Wait(1);
        Assert.Equal("", TakeEvents());
    }

    [Fact]
    public void ATweenTakesItsStartWhenItBeginsAndEasesOutQuad()
    {
        var node = Place(Ui.Group("Thing"));
        node.MoveXTo(200, 1).Delay(1);
        node.MoveYTo(50, 0.5f);
        node.X = 100;
        Player.Wait(1.5);
        // The move begins after its delay, when X is already 100. Half way, the easing gives 1 -
        // 0.5² = 0.75, so 100 + 0.75 * 100 = 175; a start of 0 would give 150.
        Assert.Equal(175, node.X, tolerance: 0.1);
        Assert.Equal(50, node.Y);
    }

    [Fact]
    public void LoopsSequencesSpeedsAndTurnsEndWhereAndWhenTheyShould()
    {
        var (a, b, c) = (Place(Ui.Group("A")), Place(Ui.Group("B")), Place(Ui.Group("C")));
        a.MoveXTo(10, 0.25f).Yoyo(2).Then(Note("yoyo"));
        // The steps are made anew on each pass, so b.X + 10 is 10 and then 20. Two passes of 0.3
        // seconds end at 0.6.
        b.Sequence(() => b.MoveXTo(b.X + 10, 0.1f), () => b.Hold(0.2f)).Loop(2).Then(Note("sequence"));
        // The distance to (30, 40) is 50, which takes one second at a speed of 50.
        c.MoveTo((30, 40), 50).BySpeed().Then(Note("speed"));
        // Takes the short way round, to -10, and is at -5 after half a second. With beyond360, b
        // makes both full turns and is at 360 by then.
        a.RotateTo(350, 1).Linear();
        b.RotateTo(720, 1, beyond360: true).Linear();
        Player.Wait(0.5);
        Expect.All(
            Fact.Of("events", "yoyo", TakeEvents()),
            Fact.Of("a rotation", -5, MathF.Round(a.Rotation)),
            Fact.Of("b rotation", 360, MathF.Round(b.Rotation)));
        Player.Wait(0.1);
        Assert.Equal("sequence", TakeEvents());
        Player.Wait(0.4);
        Expect.All(Fact.Of("events", "speed", TakeEvents()), Fact.Of("a x", 0, a.X), Fact.Of("b x", 20, b.X));
    }

    [Fact]
    public void AKilledTweenStopsOrJumpsToItsEnd()
    {
        var node = Place(Ui.Group("Thing"));
        node.MoveXTo(100, 1).Linear().Id("slide").Then(Note("slide"));
        var rise = node.MoveYTo(100, 1).Then(Note("rise"));
        Player.Wait(0.5);
        Tweens.Kill("slide");
        // Completing sets the end value and runs the Then action. The plain Kill above leaves x at
        // 50 and notes nothing.
        rise.Kill(complete: true);
        Player.Wait(1);
        Expect.All(Fact.Of("events", "rise", TakeEvents()), Fact.Of("x", 50, MathF.Round(node.X)), Fact.Of("y", 100, node.Y));
    }

    [Fact]
    public void AFigureReportsTheEndOfItsLastPass()
    {
        Player.Step();
        var cat = Place(Ui.Figure("Cat", "title/cat")).Get<Skeleton>();
        cat.Completed = Note("complete");
        cat.TimeScale = 2;
        cat.Play("wave", plays: 2);
        Player.Wait(2.3);
        Assert.Equal("", TakeEvents());
        Player.Wait(5);
        // One note for two plays: the end is reported once, and not before 2.3 seconds.
        Assert.Equal("complete", TakeEvents());
    }

    private IEnumerator<Wait> After(Wait wait, string what)
    {
        yield return wait;
        Events.Add(what);
    }

    private sealed class Idle : Component;
}
