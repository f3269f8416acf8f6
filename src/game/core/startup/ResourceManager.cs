namespace Mossbell.Game;

/// <summary>
/// Loads three folders of product pictures ahead, one for each upgrade level. No scene holds it: the game's pictures have no such
/// folders, nothing reads the lists, and a preload that no scene keeps would be dropped with the title anyway.
/// </summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    public static List<Sprite> LstSprProductUp1 = [], LstSprProductUp2 = [], LstSprProductUp3 = [];

    public string url_product { get; init; } = "Order/Up";

    public void LoadAllSpriteProduct() =>
        (LstSprProductUp1, LstSprProductUp2, LstSprProductUp3) = (Sprite.LoadAll(url_product + 1), Sprite.LoadAll(url_product + 2), Sprite.LoadAll(url_product + 3));

    protected override void OnStart() => LoadAllSpriteProduct();
}
