namespace Mossbell.Game;

/// <summary>Bounces when it is shown, then fades away.</summary>
public sealed class UIBubbleAnimation : Component
{
    protected override void OnEnable() => Node.Sequence(() => Bounce(1.1f), () => Bounce(0.9f)).Then(() =>
    {
        Bounce(1);
        Node.FadeTo(0, 1);
    });

    private Tween Bounce(float scale) => Node.ScaleTo((scale, scale, 0), 0.2f).Ease(Ease.OutBack);
}
