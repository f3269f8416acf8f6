namespace Mossbell.Game;

/// <summary>Writes a restaurant's name on its own label.</summary>
public sealed class GetRestaurantName : Component
{
    /// <summary>By restaurant id.</summary>
    public static IReadOnlyList<Words> Names { get; } =
    [
        Words.Of("GetRestaurantName.CakeShop"),
        Words.Of("GetRestaurantName.BurgerShop"),
        Words.Of("GetRestaurantName.SushiShop"),
        Words.Of("GetRestaurantName.PizzaShop"),
    ];

    public void GetName(int num) => Node.Get<Label>().Text = Names[num].Text;
}
