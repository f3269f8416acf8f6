namespace Mossbell.Game;

/// <summary>Kitchen pictures are always shown at the size at which they were drawn.</summary>
internal static class KitchenPictures
{
    public static void Wear(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    public static void Wear(this Image image, string path) => image.Wear(Sprite.Load(path));
}
