namespace Mossbell.Game;

/// <summary>Bobs up and down.</summary>
public sealed class BobUp : Component
{
    protected override void OnStart() => Node.MoveYTo(Node.Y + 12, 0.5f).Linear().Yoyo();
}
