namespace Mossbell.Game;

/// <summary>The pops and pulses of a cook clock's dial.</summary>
public sealed class ClockEffect : Component
{
    public const float RestScale = 0.8f;

    /// <summary>The cycle begins.</summary>
    public void OnPlayEffect1()
    {
        Node.Scale = Vec.Zero;
        Node.Sequence(() => Node.ScaleTo(0.65f, 0.1f), () => Node.ScaleTo(RestScale, 0.1f));
    }

    /// <summary>The food is cooked.</summary>
    public void OnPlayEffect2() => Node.Sequence(() => Node.ScaleTo(0.1f, 0.08f), () => Node.ScaleTo(0.65f, 0.15f), () => Node.ScaleTo(RestScale, 0.15f));

    /// <summary>The food is about to burn. Pulses until the dial is hidden.</summary>
    public void OnPlayEffect3() => Node.Sequence(() => Node.ScaleTo(0.65f, 0.1f), () => Node.ScaleTo(0.55f, 0.1f)).Then(() =>
    {
        if (Node.ActiveInHierarchy)
        {
            OnPlayEffect3();
        }
    });

    public void StopEffect() => Node.KillTweens();
}
