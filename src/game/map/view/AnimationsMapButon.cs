namespace Mossbell.Game;

/// <summary>Makes a map button breathe for as long as it is shown.</summary>
public sealed class AnimationsMapButon : Component
{
    private Tween? tween;
    private Vec _restScale;

    public void callAnimations() => tween = Node.ScaleTo(1.15f, 1).Unscaled();

    protected override void OnEnable()
    {
        _restScale = Node.Scale;
        tween = Node.ScaleTo(1.1f, 1).Yoyo().Unscaled();
    }

    // An endless pulse has no end to jump to, and the next one would start from wherever it stopped.
    protected override void OnDisable()
    {
        tween?.Kill(complete: true);
        Node.Scale = _restScale;
    }
}
