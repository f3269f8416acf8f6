namespace Mossbell.Game;

/// <summary>Changes a picture, and shows it at the size at which it was drawn.</summary>
internal static class Pictures
{
    public static void Wear(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    public static void Wear(this Image image, string path) => image.Wear(Sprite.Load(path));
}
