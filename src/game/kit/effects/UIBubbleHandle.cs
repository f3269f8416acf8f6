/*
 * Sets the scale to zero at start and tweens it to 1 with an overshoot, on unscaled time so that a
 * paused game does not hold it up.
 */
namespace Mossbell.Game;

/// <summary>Grows from nothing when it first shows.</summary>
public sealed class UIBubbleHandle : Component
{
    public float timeTween { get; init; } = 0.6f;

    public void OnPlayEffect() => Node.ScaleTo(1, timeTween).Ease(Ease.OutBack).Unscaled();

    protected override void OnStart()
    {
        Node.Scale = Vec.Zero;
        OnPlayEffect();
    }
}
