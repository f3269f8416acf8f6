namespace Mossbell.Game;

/// <summary>A floor's new items, which tasks bring in, and its old ones, which they take away. The save knows each by its index.</summary>
public sealed class FloorItems(int floor, SceneObject[] newItems, SceneObject[] oldItems)
{
    private const int MostItems = 100;

    public SceneObject[] New => newItems;

    public SceneObject[] Old => oldItems;

    public static void StoreShown(int floor, int index) => Prefs.SetInt(ShownKey(floor, index), 1);

    public static void StoreHidden(int floor, int index) => Prefs.SetInt(HiddenKey(floor, index), 1);

    public static bool IsHidden(int floor, int index) => Prefs.HasKey(HiddenKey(floor, index));

    /// <summary>Stores a whole floor as done.</summary>
    public static void StoreRenovated(int floor)
    {
        for (var index = 0; index < MostItems; index++)
        {
            StoreShown(floor, index);
            StoreHidden(floor, index);
        }
    }

    public void Restore()
    {
        foreach (var item in New.Where((_, index) => Prefs.HasKey(ShownKey(floor, index))))
        {
            item.SetActive(true);
        }

        foreach (var item in Old.Where((_, index) => IsHidden(floor, index)))
        {
            item.SetActive(false);
        }
    }

    private static string ShownKey(int floor, int index) => $"{floor}楼解锁进程{index}";

    private static string HiddenKey(int floor, int index) => $"{floor}楼未解锁进程{index}";
}
