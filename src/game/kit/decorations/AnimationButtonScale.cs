namespace Mossbell.Game;

/// <summary>Wobbles like jelly about the scale that it has when it is shown.</summary>
public sealed class AnimationButtonScale : Component
{
    private float initScale = 1;
    private Tween? _wobble;

    public void RunWobble()
    {
        _wobble?.Kill();
        _wobble = Node.ScaleThrough(0.6f, new Vec(0.98f, 1.03f) * initScale, new Vec(1.02f, 0.98f) * initScale).Loop();
    }

    protected override void OnEnable()
    {
        // While an earlier wobble still runs, the scale of the moment is not the resting one.
        initScale = _wobble is null ? Node.Scale.X : initScale;
        RunWobble();
    }
}
