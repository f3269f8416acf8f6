/*
 * Draws one ordered cake or bubble tea by reusing a single sponge image with cream and decoration
 * layers on it. Show first sets the layers through CakeLayers and then picks the base picture and
 * its scale.
 */
namespace Mossbell.Game;

/// <summary>A cake or a bubble tea in a customer's order.</summary>
public sealed class CustomCake : Component
{
    private const float CakeScale = 0.33f;
    private const float DrinkScale = 0.45f;

    public required Image cake { get; init; }

    public required SceneObject cream { get; init; }

    public required SceneObject decorate { get; init; }

    /// <summary>Builds a slot's picture, which is about 100 units wide.</summary>
    public static SceneObject Build(out CustomCake picture) => Ui.Group("Cake")
        .With(CakeLayers.Sponge("Sponge", out var cream, out var decorate).Its(out Image cake))
        .Add(new CustomCake { cake = cake, cream = cream, decorate = decorate }, out picture);

    public void Show(int id)
    {
        // Done for every id, so layers from an earlier order do not linger on a drink. A chocolate
        // cake at cream level 2 gives number 5, the second chocolate layer.
        CakeLayers.ShowOnly(cream, CakeLayers.CreamOf(id));
        CakeLayers.ShowOnly(decorate, CakeLayers.DecorationOf(id));
        switch (id)
        {
            case Dish.None:
                Node.SetActive(false);
                break;
            case >= Dish.Sponge and <= Dish.FruitCake:
                Draw(ManageSprite.LstSprBurger[ManageSprite.PlatedSponge], CakeScale);
                break;
            case Dish.BubbleTea:
                Draw(ManageSprite.LstSprCoffee[ManageSprite.FullCup], DrinkScale);
                break;
        }
    }

    private void Draw(Sprite? sprite, float scale)
    {
        cake.Wear(sprite);
        // The cream and decoration are children of this node, so they shrink with it.
        cake.Node.Scale = (scale, scale, 1);
        cake.Node.SetActive(true);
    }
}
