/*
 * Takes the scale at each showing as the resting one and puts it back on hiding, so that a shrink
 * cut short is not taken for the resting scale next time.
 */
namespace Mossbell.Game;

/// <summary>Shrinks and grows back while it shows.</summary>
public sealed class UIAvatarAnimation : Component
{
    private Tween? tween;
    private Vec _rest;

    protected override void OnEnable()
    {
        _rest = Node.Scale;
        tween = Node.ScaleTo(0.85f, 1).Unscaled().Yoyo();
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        Node.Scale = _rest;
    }
}
