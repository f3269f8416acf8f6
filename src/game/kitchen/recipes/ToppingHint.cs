namespace Mossbell.Game;

/// <summary>
/// A topping that finds nothing to go on shows, over its station, the dish that it goes on, so that a tap which changes
/// nothing still teaches the recipe.
/// </summary>
public static class ToppingHint
{
    public const string Name = "GoesOn";

    private const float ShowSeconds = 1.4f;
    private static readonly Vec Above = (0, 150);
    private static readonly Vec CardSize = (170, 150);

    public static void Show(ProductObject station, Sprite? dish)
    {
        if (dish is null)
        {
            return;
        }

        station.Node.Find(Name)?.DestroyNow();
        var hint = Kit.Card(Name, Above, CardSize).Sorted("UI").Scaled(0.2f).With(
            Ui.Picture("Tail", "kit/frames/tail", (0, 8)).Anchored(Side.Bottom).Scaled(0.85f),
            Ui.Picture("Dish", null, (0, 4), CardSize - (40, 40)).Configure<Image>(image => (image.Sprite, image.KeepsAspect) = (dish, true)));
        hint.SetParent(station.Node, keepPlace: false);
        hint.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        station.Node.ShakeRotation(0.3f, degrees: 8, vibrato: 6);
        AudioManage.instance.IfAlive()?.PlayButtonClick();
        station.Invoke(() => hint.IfAlive()?.Destroy(), ShowSeconds);
    }

    /// <summary>What the topping of a step goes on, as its plate shows it.</summary>
    public static Sprite? BaseOf(RecipeStep step) =>
        GameTestSetting.IDRestaurant == Restaurant.Cake ? ManageSprite.LstSprBurger.ElementAtOrDefault(3) : ManageSprite.OnPlate(step.Changes[0].From);
}
