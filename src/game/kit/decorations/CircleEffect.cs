/*
 * Begins from the same state at each showing: running tweens are killed, scale and alpha are
 * reset, the ring fills within a second, and only then does the throb start.
 */
namespace Mossbell.Game;

/// <summary>A ring that draws itself, then throbs.</summary>
public sealed class CircleEffect : Component
{
    protected override void OnEnable()
    {
        var ring = Node.Get<Image>();
        Node.KillTweens();
        (Node.Scale, ring.Alpha) = (Vec.All(1.5f), 1);
        ring.FillTo(1, 1).From(0).Then(() =>
        {
            Node.ScaleTo(1.6f, 0.5f).Linear().Yoyo();
            ring.FadeTo(0.5f, 0.5f).Linear().Yoyo();
        });
    }

    protected override void OnDisable() => Node.Get<Image>().FillAmount = 0;
}
