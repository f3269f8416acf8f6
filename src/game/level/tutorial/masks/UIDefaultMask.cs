namespace Mossbell.Game;

/// <summary>A spotlight that starts as wide as the screen and closes in on its target.</summary>
public sealed class UIDefaultMask : SpotlightMask
{
    private const float SmoothingSeconds = 0.2f;

    private float current;
    private float yVelocity;

    protected override void OnStart()
    {
        current = ((Screen.Bounds.Size / 2) + (MathF.Abs(center.X), MathF.Abs(center.Y))).Length;
        base.OnStart();
    }

    // A critically damped spring, which is only allowed to shrink the hole.
    protected override float NextRadius()
    {
        const float Rate = 2 / SmoothingSeconds;
        var (gap, decay) = (current - diameter, MathF.Exp(-Rate * Time.Delta));
        var drift = (yVelocity + (Rate * gap)) * Time.Delta;
        yVelocity = (yVelocity - (Rate * drift)) * decay;
        return current = MathF.Min(current, diameter + ((gap + drift) * decay));
    }
}
