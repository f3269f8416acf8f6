/*
 * Maps a tween's progress from 0 to 1 onto a curve that starts at 0 and ends at 1, though the back
 * and elastic curves leave that range on the way.
 */
namespace Mossbell.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Returning 1 outright makes the end exact: the elastic formula gives about 1.0005 there. An
    /// Ease without an arm of its own runs linearly.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => InOut(t, 2),
        Ease.InCubic => t * t * t,
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutQuart => InOut(t, 4),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        _ => t,
    };

    private static float InOut(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - (MathF.Pow(2 - (2 * t), power) / 2);

    /// <summary>
    /// Dips below zero first: Back(0.5) is about -0.088, so OutBack reaches 1.088 there.
    /// </summary>
    private static float Back(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);

    // A fall, then three hops that are each half as long as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Picks the parabola's centre and half its width; t = 0.5 gives x = 1.375 and 1 - 0.25 +
        // 0.0156 = 0.766.
        var (peak, reach) = x < 1 ? (0f, 1f) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - (reach * reach) + ((x - peak) * (x - peak));
    }
}
