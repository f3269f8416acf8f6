/*
 * Runs an endless cycle while enabled: out in 0.5 seconds, four wobbles of 0.5, back in 0.5, then
 * a pause of 3, about 6 seconds in all. Each step starts the next when its scaling ends, so Park
 * can break the chain at any point.
 */
namespace Mossbell.Game;

/// <summary>The bubble beside the video button, which pops out, wobbles, hides and comes back. It is shown mirrored.</summary>
public sealed class WatchVideoBubble : Component
{
    private const float Step = 0.5f;
    private const float Pause = 3;

    private static readonly Vec Parked = (-35.05f, 7.05f);
    private static readonly Vec Out = (-85, 57);
    private static readonly Vec[] Wobbles = [(-1.08f, 1.05f, 0), (-1.15f, 1.08f, 0), (-1.08f, 1.15f, 0), (-1.15f, 1.08f, 0)];

    public void hideBubble()
    {
        Node.MoveTo(Parked, Step).Unscaled();
        Node.ScaleTo((0, 0, 1), Step).Unscaled().Then(() => Invoke(PopOut, Pause));
    }

    protected override void OnEnable()
    {
        Park();
        PopOut();
    }

    protected override void OnDisable() => Park();

    /// <summary>
    /// Both the pending call and the tweens must go, or enabling again would run two cycles at
    /// once.
    /// </summary>
    private void Park()
    {
        CancelInvoke();
        Node.KillTweens();
        (Node.Position, Node.Scale) = (Parked, Vec.Zero);
    }

    private void PopOut()
    {
        Node.MoveTo(Out, Step).Unscaled();
        Node.ScaleTo((-1.1f, 1.1f, 1), Step).Unscaled().Then(() => Wobble(0));
    }

    private void Wobble(int step) => Node.ScaleTo(Wobbles[step], Step).Then(step + 1 < Wobbles.Length ? () => Wobble(step + 1) : hideBubble);
}
