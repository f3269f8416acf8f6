namespace Mossbell.Game;

/// <summary>Shows one of a set of objects, such as the pages of a tutorial or the layers of a cake, and hides the others.</summary>
internal static class ShowOne
{
    /// <param name="objects">Empty places are passed over.</param>
    /// <param name="index">One that is out of range hides them all.</param>
    public static void ShowOnly(this IReadOnlyList<SceneObject?> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i]?.SetActive(i == index);
        }
    }
}
