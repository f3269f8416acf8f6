/*
 * Flies its path in one second, then the inherited scaleTopbar credits Coins, bumps the target and
 * calls Vanish; both values must be set before it lands.
 */
namespace Mossbell.Game;

/// <summary>A bonus that follows a path of the scene.</summary>
public sealed class DestroyObject : FlyingBonus
{
    public required string path { get; init; }

    public void Initialize(SceneObject parent, Vec localPosition, Vec localScale)
    {
        Node.SetParent(parent);
        (Node.Position, Node.Scale) = (localPosition, localScale);
    }

    protected override void OnStart() => Node.MoveAlong(path, 1).Ease(Ease.InCirc).Then(scaleTopbar);

    protected override void Vanish() => Node.Destroy();
}
