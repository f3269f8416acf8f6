namespace Mossbell.Game;

/// <summary>A bonus that swings sideways while its parent flies straight to the target.</summary>
public sealed class StarEffect : FlyingBonus
{
    public float time { get; init; } = 1;

    protected override void OnStart()
    {
        var destination = _target!.CanvasPosition;
        Node.Parent!.MoveOnCanvasTo(destination, time).Linear().Then(scaleTopbar);
        Node.MoveXTo(Node.X + (destination.X > Node.CanvasPosition.X ? -230 : 200), time / 4).Ease(Ease.InOutQuart);
        Node.MoveXTo(0, time * 3 / 4).Ease(Ease.InCubic).Delay(time / 4);
    }

    protected override void Vanish() => Node.SetActive(false);
}
