namespace Mossbell.Game;

/// <summary>The pieces of one booster slot of a level-start window.</summary>
public sealed class ModelBooster
{
    /// <summary>The stock. Its parent is the badge.</summary>
    public required Label txtQuantity { get; init; }

    public required Label txtUnlockLevel { get; init; }

    public required Image imgBG { get; init; }

    /// <summary>The slot counts as locked while this shows.</summary>
    public required SceneObject imgLock { get; init; }

    public required SceneObject imgIcon { get; init; }

    public required SceneObject imgQuanity { get; init; }

    public required Button imgPlus { get; init; }
}
