/*
 * Splits the flight over two objects, so that the moves do not disturb each other: a new carrier
 * slides straight to the target, while the item, now its child, rises 30 and falls back within the
 * same half second. On arrival both are destroyed.
 */
namespace Mossbell.Game;

/// <summary>An item that flies to a target with a hop, and vanishes.</summary>
public sealed class MoveOrder : Component
{
    private const float Seconds = 0.5f;
    private const float Hop = 30;

    public required SceneObject _target { get; init; }

    public void onComplete() => Node.Destroy();

    protected override void OnStart()
    {
        var carrier = Ui.Group("Parent", Node.Position);
        carrier.SetParent(Node.Parent!);
        Node.SetParent(carrier, keepPlace: true);
        carrier.MoveOnCanvasTo(_target.CanvasPosition, Seconds).Linear().Then(onComplete).Then(carrier.Destroy);
        Node.MoveYTo(Hop, Seconds / 2).Ease(Ease.OutQuart);
        Node.MoveYTo(0, Seconds / 2).Ease(Ease.InCubic).Delay(Seconds / 2);
    }
}
