namespace Mossbell.Game;

/// <summary>The pops and pulses of a cook clock's dial.</summary>
public sealed class ClockEffect : Component
{
    public const float RestScale = 0.8f;

    /// <summary>The cycle begins.</summary>
    public void OnPlayEffect1()
    {
        Node.Scale = Vec.Zero;
        Node.ScaleThrough(0.1f, Vec.All(0.65f), Vec.All(RestScale));
    }

    /// <summary>The food is cooked.</summary>
    public void OnPlayEffect2() => Node.ScaleThrough((Vec.All(0.1f), 0.08f), (Vec.All(0.65f), 0.15f), (Vec.All(RestScale), 0.15f));

    /// <summary>The food is about to burn. Pulses until the dial is hidden.</summary>
    public void OnPlayEffect3() => Node.ScaleThrough(0.1f, Vec.All(0.65f), Vec.All(0.55f)).Then(() =>
    {
        if (Node.ActiveInHierarchy)
        {
            OnPlayEffect3();
        }
    });

    public void StopEffect() => Node.KillTweens();
}
