namespace Mossbell.Engine;

/// <summary>Starts tweens. Unless told otherwise they ease out-quad, on scaled time.</summary>
public static class Tweening
{
    public static ValueTween MoveTo(this SceneObject node, Vec position, float seconds) =>
        Vector(node, () => node.Position, value => node.Position = value, position, seconds);

    public static ValueTween MoveXTo(this SceneObject node, float x, float seconds) => Number(node, () => node.X, value => node.X = value, x, seconds);

    public static ValueTween MoveYTo(this SceneObject node, float y, float seconds) => Number(node, () => node.Y, value => node.Y = value, y, seconds);

    public static ValueTween MoveOnCanvasTo(this SceneObject node, Vec canvasPosition, float seconds) =>
        Vector(node, () => node.CanvasPosition, value => node.CanvasPosition = value, canvasPosition, seconds);

    /// <summary>Moves from where the object is, through the points of the scene's <see cref="NamedPath"/>.</summary>
    public static Tween MoveAlong(this SceneObject node, string pathName, float seconds)
    {
        var route = NamedPath.RouteFrom(node.CanvasPosition, pathName);
        return node.Animate(0, 1, seconds, progress => node.CanvasPosition = route(progress));
    }

    public static ValueTween ScaleTo(this SceneObject node, Vec scale, float seconds) =>
        Vector(node, () => node.Scale, value => node.Scale = value, scale, seconds);

    public static ValueTween ScaleTo(this SceneObject node, float scale, float seconds) => node.ScaleTo(Vec.All(scale), seconds);

    /// <summary>Turns the shortest way, or with <paramref name="beyond360"/> through every angle up to the given one.</summary>
    public static ValueTween RotateTo(this SceneObject node, float degrees, float seconds, bool beyond360 = false) => new(
        node,
        () => (node.Rotation, 0),
        value => node.Rotation = value.X,
        from => (beyond360 ? degrees : from.X + MathF.IEEERemainder(degrees - from.X, 360), 0),
        seconds,
        axes: 1);

    /// <summary>Rattles about the present angle, <paramref name="vibrato"/> swings a second, dying down to rest.</summary>
    public static Tween ShakeRotation(this SceneObject node, float seconds, float degrees, int vibrato, float randomness = 90)
    {
        var rest = node.Rotation;
        var swings = new float[Math.Max(2, (int)(vibrato * seconds)) + 1];
        for (var i = 1; i < swings.Length - 1; i++)
        {
            var strength = (1 - ((i - 1f) / (swings.Length - 1))) * (1 - Application.CosmeticRng.Range(0f, randomness / 180));
            swings[i] = degrees * strength * (i % 2 == 0 ? -1 : 1);
        }

        return node.Animate(0, swings.Length - 1, seconds, at =>
        {
            var swing = Math.Min((int)at, swings.Length - 2);
            node.Rotation = rest + float.Lerp(swings[swing], swings[swing + 1], Ease.InOutSine.Apply(at - swing));
        }).Linear();
    }

    /// <summary>Fades the whole sub-tree.</summary>
    public static ValueTween FadeTo(this SceneObject node, float alpha, float seconds) =>
        Number(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds);

    /// <summary>Fades one picture or text.</summary>
    public static ValueTween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Number(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static ValueTween FillTo(this Image image, float amount, float seconds) =>
        Number(image.Node, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    /// <summary>Types a text out, going on from where it stands if the label is already typing it. By speed, counts characters.</summary>
    public static ValueTween TypeText(this Label label, string text, float seconds)
    {
        var typed = label.Text == text && label.Revealed < label.Length ? label.Revealed : 0;
        label.Text = text;
        return label.Node.Animate(typed, label.Length, seconds, count =>
        {
            if (label.Text == text)
            {
                label.Revealed = (int)count;
            }
        }).From(typed);
    }

    /// <summary>Tweens any number, for as long as <paramref name="owner"/> lives.</summary>
    public static ValueTween Animate(this SceneObject owner, float from, float to, float seconds, Action<float> write) =>
        Number(owner, () => from, write, to, seconds);

    /// <summary>Tweens a whole number.</summary>
    public static ValueTween Count(this SceneObject owner, int from, int to, float seconds, Action<int> write) =>
        owner.Animate(0, 1, seconds, progress => write((int)Math.Round(double.Lerp(from, to, progress))));

    /// <summary>A tween that only takes time: a pause in a sequence, or a callback that can run on real time.</summary>
    public static Tween Hold(this SceneObject owner, float seconds) => owner.Animate(0, 1, seconds, static _ => { });

    public static Tween Sequence(this SceneObject owner, params Func<Tween>[] steps) => new TweenSequence(owner, steps);

    /// <summary>Kills every tween of the object and of its own picture or text.</summary>
    public static void KillTweens(this SceneObject node, bool complete = false) => Tweens.Kill(tween => tween.Target == node, complete);

    private static ValueTween Vector(SceneObject node, Func<Vec> read, Action<Vec> write, Vec to, float seconds) =>
        new(node, read, write, _ => to, seconds, axes: 3);

    private static ValueTween Number(SceneObject node, Func<float> read, Action<float> write, float to, float seconds) =>
        new(node, () => (read(), 0), value => write(value.X), _ => (to, 0), seconds, axes: 1);
}
