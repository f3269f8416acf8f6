/*
 * Tells whether a list holds an unlocked, unfinished item that the player's coins can pay for,
 * reloading rows until one qualifies.
 */
namespace Mossbell.Game;

/// <summary>One restaurant's two lists of upgrades.</summary>
public sealed class CurrentRestItem : Component
{
    /// <summary>The ingredients.</summary>
    public required ItemHandle[] caiItem { get; init; }

    /// <summary>The equipment.</summary>
    public required ItemHandle[] guoItem { get; init; }

    public bool CurrentCai_isHint() => caiItem.Any(IsAffordable);

    public bool CurrentGuo_isHint() => guoItem.Any(IsAffordable);

    private static bool IsAffordable(ItemHandle row)
    {
        // Reloads first, because the test below reads the row's stored level and price.
        row.OnSetItemData(row.id);
        return row.CanImprove && GameTestConstan.GetCoin() >= row.coinPrice;
    }
}
