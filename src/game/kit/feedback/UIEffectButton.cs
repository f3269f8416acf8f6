namespace Mossbell.Game;

/// <summary>A button's gentle pulse, until it is first hidden.</summary>
public sealed class UIEffectButton : Component
{
    private Tween? tween;

    public void OnDestroyEffect() => tween?.Kill();

    protected override void OnStart() => tween = Node.ScaleTo(1.1f, 1).Ease(Ease.InOutQuad).Yoyo();

    protected override void OnDisable() => OnDestroyEffect();
}
