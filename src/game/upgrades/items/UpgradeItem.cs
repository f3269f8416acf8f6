namespace Mossbell.Game;

/// <summary>A station or ingredient with three levels.</summary>
/// <param name="Id">Its number within its restaurant.</param>
/// <param name="Key">Where its level is stored.</param>
/// <param name="PicturePrefix">Its picture's path, less the level.</param>
/// <param name="Kind">What sort of thing it is.</param>
/// <param name="MarkBought">Asks the kitchen for a flourish on it in the next level.</param>
public sealed record UpgradeItem(int Id, string Key, string PicturePrefix, UpgradeKind Kind, Action? MarkBought = null)
{
    public const int MaxLevel = 3;

    public int Level
    {
        get => Prefs.GetInt(Key, 1);
        set => Prefs.SetInt(Key, value);
    }

    public Sprite Picture => Sprite.Load(PicturePrefix + Math.Clamp(Level, 1, MaxLevel));
}
