using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>
/// The cream and the decoration on a sponge. Each is a group of six children, counted from 1: three upgrade
/// levels of vanilla or flowers, then three of chocolate or fruit.
/// </summary>
public static class CakeLayers
{
    public const int Nothing = 0;

    private const int SecondKind = 3;

    public static int CreamOf(int cake) => cake switch
    {
        Dish.VanillaCake or Dish.FlowerCake => CakeCream_Up,
        Dish.ChocolateCake or Dish.FruitCake => CakeChocalate_Up + SecondKind,
        _ => Nothing,
    };

    public static int DecorationOf(int cake) => cake switch
    {
        Dish.FlowerCake => CakeFlower_Up,
        Dish.FruitCake => CakeFruit_Up + SecondKind,
        _ => Nothing,
    };

    public static void ShowOnly(SceneObject layers, int number) => layers.Children.ShowOnly(number - 1);

    /// <summary>Builds the picture of a sponge with both groups on it.</summary>
    public static SceneObject Sponge(string name, out SceneObject cream, out SceneObject decorate) => Ui.Picture(name, null).With(
        Layers("Cream", "vanilla", "chocolate").As(out cream),
        Layers("Decoration", "flowers", "fruit").As(out decorate));

    private static SceneObject Layers(string name, params string[] kinds) => Ui.Group(name).With(
        from kind in kinds
        from level in Enumerable.Range(1, SecondKind)
        select Ui.Picture($"{kind}{level}", $"kitchen/cake/dishes/{kind}{level}").Hidden());
}
