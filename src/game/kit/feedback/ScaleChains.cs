namespace Mossbell.Game;

/// <summary>Scale tweens that follow one another.</summary>
public static class ScaleChains
{
    private const float SquashStep = 0.1f;

    public static Tween ScaleThrough(this SceneObject node, params (Vec Scale, float Seconds)[] steps) =>
        node.Sequence([.. steps.Select(step => (Func<Tween>)(() => node.ScaleTo(step.Scale, step.Seconds)))]);

    public static Tween ScaleThrough(this SceneObject node, float secondsEach, params Vec[] scales) =>
        node.ScaleThrough([.. scales.Select(scale => (scale, secondsEach))]);

    /// <summary>Squash, stretch, squash, and back to rest.</summary>
    public static Tween SquashAndStretch(this SceneObject node, Vec rest, float squashDepth = 1)
    {
        var squash = new Vec(rest.X * 1.1f, rest.Y * 0.95f, squashDepth);
        return node.ScaleThrough(SquashStep, squash, (rest.X, rest.Y * 1.2f, 0), squash, rest);
    }

    /// <summary>The hop that goes with the stretch.</summary>
    public static void Hop(this SceneObject node, float peak, float landing, float secondsEachWay = SquashStep) =>
        node.Sequence(() => node.MoveYTo(peak, secondsEachWay), () => node.MoveYTo(landing, secondsEachWay)).Delay(SquashStep);

    /// <summary>A button's way back from a press, with a little shiver at the end.</summary>
    public static (Vec, float)[] Rebound(float shiver) =>
    [
        ((1, 1, 0), 0.15f), ((1.01f, 1.01f, 1), shiver), ((0.98f, 0.98f, 1), shiver), ((1.01f, 1.01f, 1), shiver), ((0.98f, 0.98f, 1), shiver), (Vec.One, shiver),
    ];
}
