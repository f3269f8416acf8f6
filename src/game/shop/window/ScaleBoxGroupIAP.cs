namespace Mossbell.Game;

/// <summary>Pops a group of shop items in each time it is shown.</summary>
public sealed class ScaleBoxGroupIAP : Component
{
    public void Show()
    {
        Node.KillTweens();
        Node.Scale = Vec.All(0.6f);
        Node.Sequence(() => Node.ScaleTo(1, 0.1f), () => Node.ScaleTo(1.03f, 0.2f), () => Node.ScaleTo(1, 0.15f)).Unscaled();
    }

    protected override void OnEnable() => Show();
}
