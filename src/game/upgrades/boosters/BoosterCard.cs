namespace Mossbell.Game;

/// <summary>One booster on the purchase panel.</summary>
public sealed class BoosterCard
{
    public required BoosterShelf Shelf { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The card itself.</summary>
    public SceneObject Well => Icon.Node.Parent!;

    public required Label Name { get; init; }

    public required Label Owned { get; init; }

    public required Label Price { get; init; }

    public required Label LockText { get; init; }

    public required Button Buy { get; init; }

    /// <summary>Buys a pack for gems, where there is one.</summary>
    public Button? BuyPack { get; init; }
}
