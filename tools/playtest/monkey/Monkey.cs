/*
 * Runs a loop that picks a weighted action, performs it through the player, pauses, draws a frame
 * and checks the game's soundness. Actions write to the journal before they act, so a failure can
 * be traced to the last line. Every choice draws on the one Random handed in, which the caller
 * also uses, so adding, removing or reordering a draw changes what a given seed replays.
 */
namespace Mossbell.Playtest;

/// <summary>Does at random all that a hand and a device can do to the game, and checks after each action that the game is sound.</summary>
public sealed partial class Monkey(Player player, Random random, Journal journal)
{
    private const int ProbesATarget = 3;

    private static readonly (int Width, int Height)[] Windows = [(1920, 1080), (1280, 800), (1440, 1080), (2520, 1080), (800, 1000), (640, 360)];
    private static readonly double[] Pauses = [0, 0, 0.02, 0.05, 0.1, 0.2, 0.3, 0.5, 0.8, 1.5];
    /// <summary>
    /// In minutes, from about a second to 400 days.
    /// </summary>
    private static readonly double[] AbsenceMinutes = [0.02, 1, 6, 40, 60 * 5, 60 * 25, 60 * 24 * 8, 60 * 24 * 400];

    private static readonly (int Weight, Action<Monkey> Act)[] Actions =
    [
        (110, monkey => monkey.Tap("tap", monkey.Target())),
        (14, monkey => monkey.Tap("tap", monkey.Anywhere())),
        (16, monkey => monkey.DoubleTap()),
        (10, monkey => monkey.TapTwoThings()),
        (8, monkey => monkey.Frenzy()),
        (10, monkey => monkey.Drag()),
        (8, monkey => monkey.LongPress()),
        (3, monkey => monkey.Wheel()),
        (3, monkey => monkey.Pinch()),
        (2, monkey => monkey.Resize()),
        (3, monkey => monkey.Leave()),
        (2, monkey => monkey.SetClock()),
        (2, monkey => monkey.Stutter()),
        (5, monkey => monkey.Idle()),
        (5, monkey => monkey.Cook()),
        (5, monkey => monkey.Neglect()),
        (5, monkey => monkey.RunAnErrand()),
    ];

    /// <summary>
    /// Repeats each action as often as its weight, so a plain uniform pick honours the weights.
    /// They add up to 211, which gives the tap on a target 110 chances in 211, a little over half.
    /// </summary>
    private static readonly Action<Monkey>[] Lots = [.. Actions.SelectMany(action => Enumerable.Repeat(action.Act, action.Weight))];

    /// <summary>
    /// Keyed by path and not by node, so a popup that is built anew keeps its count. Each launch
    /// has its own monkey and starts from nothing.
    /// </summary>
    private readonly Dictionary<string, int> _timesChosen = [];
    private readonly DrawList _frame = new();
    private readonly Soundness _soundness = new();

    /// <summary>The store is free, so a monkey that buys there never learns what it is to be short.</summary>
    private readonly string? _shunned = random.Next(3) > 0 ? "Confirm" : null;

    public static (int Width, int Height) WindowSize(Random random) => Windows[random.Next(Windows.Length)];

    /// <summary>
    /// Stretches the chosen entry by a factor from 0.5 up to 1.5: the entry of 6 minutes gives 3 to
    /// 9.
    /// </summary>
    public static TimeSpan Absence(Random random) => TimeSpan.FromMinutes(AbsenceMinutes[random.Next(AbsenceMinutes.Length)] * (0.5 + random.NextDouble()));

    public void Play(double seconds)
    {
        // The time is only looked at between actions, so a long one, such as cooking, can run past
        // the end.
        for (var end = Time.RealElapsed + seconds; Time.RealElapsed < end;)
        {
            Pick(Lots)(this);
            player.Wait(Pick(Pauses));

            // Drawing is what finds a missing glyph.
            Application.Draw(_frame);
            _soundness.Check();
        }
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private Vec PointIn(Rect area) => area.At(new Vec(random.NextSingle(), random.NextSingle()));

    private Vec Anywhere() => PointIn(Screen.Bounds);

    /// <summary>A point on something that catches taps. What has seldom been chosen is likelier, which leads into the corners of the game.</summary>
    private Vec Target()
    {
        // A node may carry several handlers but should count once. The sort key is a random number
        // times the root of 1 + the count: a node never chosen draws from 0 to 1, one chosen three
        // times from 0 to 2, and the lowest goes first, so the new one wins three times in four.
        var targets = Scenes.FindAll<IPointerHandler>().Select(handler => ((Component)handler).Node).Distinct()
            .Select(node => (Node: node, node.Path, Area: node.CanvasRect.Intersect(Screen.Bounds)))
            .Where(target => target.Area.Size is { X: > 0, Y: > 0 } && target.Node.Name != _shunned)
            .OrderBy(target => random.NextDouble() * Math.Sqrt(1 + _timesChosen.GetValueOrDefault(target.Path)));
        foreach (var (node, path, area) in targets)
        {
            // A target may be partly or wholly covered. Three random points are tried, and one
            // counts only if the hit lands within the node; otherwise the next target gets its
            // turn, and this one's count stays as it was.
            for (var probe = 0; probe < ProbesATarget; probe++)
            {
                if (PointIn(area) is var point && Input.HitTest(point)?.IsWithin(node) == true)
                {
                    _timesChosen[path] = _timesChosen.GetValueOrDefault(path) + 1;
                    return point;
                }
            }
        }

        // Reached when no target is on screen or none could be hit.
        return Anywhere();
    }

    /// <summary>
    /// Looks up what lies under the point before the action, since the action may change the
    /// screen. It hands the point back so that it can wrap an argument.
    /// </summary>
    private Vec Noted(string action, Vec point)
    {
        journal.Note($"{action} at ({point.X:0}, {point.Y:0}) on {Input.HitTest(point)?.Path ?? "nothing"}");
        return point;
    }

    private void Tap(string action, Vec point) => player.TapAt(Noted(action, point));

    private void DoubleTap()
    {
        // The point is kept for both taps, so the second may land on whatever the first one
        // opened.
        var point = Target();
        Tap("tap", point);
        player.Wait(random.NextDouble() * 0.2);
        Tap("tap again", point);
    }

    // Both are chosen first, so the second tap arrives while the screen is changing under it.
    private void TapTwoThings()
    {
        var (first, second) = (Target(), Target());
        Tap("tap", first);
        Tap("tap at once", second);
    }

    // Quicker than any popup opens or closes.
    private void Frenzy()
    {
        for (var taps = random.Next(3, 12); taps > 0; taps--)
        {
            Tap("tap in a frenzy", Target());
        }
    }

    private void Drag() => player.Drag(Noted("drag", Target()), Anywhere(), random.NextDouble() * 0.6);

    private void LongPress()
    {
        var point = Noted("hold", Target());
        player.Point(point, down: true);
        player.Wait(random.NextDouble() * 2);
        // One hold in ten goes to the background with the finger still down. The release below
        // follows in either case, or later actions would start with a pressed pointer.
        if (random.Next(10) == 0)
        {
            Leave();
        }

        player.Point(point, down: false);
    }

    private void Wheel() => player.Wheel(Noted("wheel", Anywhere()), random.Next(-12, 13));

    private void Pinch() => player.Pinch(Noted("pinch", Anywhere()), random.Next(-12, 13));

    private void Resize()
    {
        var size = WindowSize(random);
        journal.Note($"resize to {size}");
        Screen.Resize(size.Width, size.Height);
        player.Step();
    }

    private void Leave()
    {
        var time = Absence(random);
        journal.Note($"background for {time}");
        player.Leave(time);
    }

    private void SetClock()
    {
        // Half of the jumps go backwards. Unlike Leave, this moves the clock while the game stays
        // in front.
        var jump = Absence(random) * (random.Next(2) == 0 ? -1 : 1);
        journal.Note($"clock jumps by {jump}");
        player.Host.Clock.Now += jump;
        player.Step();
    }

    private void Stutter()
    {
        journal.Note("one long frame");
        player.Step(0.1 + (random.NextDouble() * 2));
    }

    // Long enough, at times, to see an advert to its end.
    private void Idle()
    {
        journal.Note("idle");
        player.Wait(random.NextDouble() * 8);
    }
}
