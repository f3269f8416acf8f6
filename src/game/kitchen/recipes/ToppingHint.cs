using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>
/// A topping that finds nothing to go on shows, over its station, the dish that it goes on, so that a tap which changes
/// nothing still teaches the recipe.
/// </summary>
public static class ToppingHint
{
    public const string Name = "GoesOn";

    private const float ShowSeconds = 1.4f;
    private const float CakeScale = 1.15f;
    private static readonly Vec Above = (0, 150);
    private static readonly Vec CardSize = (170, 150);

    /// <param name="dish">The product that the topping goes on.</param>
    public static void Show(ProductObject station, int dish)
    {
        if (Picture(dish) is not { } picture)
        {
            return;
        }

        station.Node.Find(Name)?.DestroyNow();
        var hint = Kit.Card(Name, Above, CardSize).Sorted("UI").Scaled(0.2f).With(
            Ui.Picture("Tail", "kit/frames/tail", (0, 8)).Anchored(Side.Bottom).Scaled(0.85f),
            picture);
        hint.SetParent(station.Node, keepPlace: false);
        hint.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        station.Node.ShakeRotation(0.3f, degrees: 8, vibrato: 6);
        AudioManage.instance.IfAlive()?.PlayButtonClick();
        station.Invoke(() => hint.IfAlive()?.Destroy(), ShowSeconds);
    }

    // A cake is drawn in layers, as in an order bubble; other dishes as their plates show them.
    private static SceneObject? Picture(int dish)
    {
        if (IDRestaurant == Restaurant.Cake)
        {
            var cake = CustomCake.Build(out var layers).At((0, 4)).Scaled(CakeScale);
            layers.Show(dish);
            return cake;
        }

        return ManageSprite.OnPlate(dish) is { } sprite
            ? Ui.Picture("Dish", null, (0, 4), CardSize - (40, 40)).Configure<Image>(image => (image.Sprite, image.KeepsAspect) = (sprite, true))
            : null;
    }
}
