namespace Mossbell.Game;

/// <summary>Loads its object's picture when that first shows. Most visits to the map need neither the comic nor a portrait.</summary>
public sealed class LazyPicture(string path) : Component
{
    public static SceneObject Build(string name, string path, Vec at) => Ui.Picture(name, null, at).Add(new LazyPicture(path));

    protected override void OnCreate()
    {
        var image = Node.Get<Image>();
        image.Sprite = Sprite.Load(path);
        image.SetNativeSize();
    }
}
