namespace Mossbell.Game;

/// <summary>Writes a restaurant's name on its own label.</summary>
public sealed class GetRestaurantName : Component
{
    /// <summary>By restaurant id.</summary>
    public static IReadOnlyList<Words> Names { get; } =
    [
        ("蛋糕店", "Cake Shop", "ケーキ屋"),
        ("汉堡店", "Burger Shop", "バーガーショップ"),
        ("寿司店", "Sushi Shop", "寿司屋"),
        ("披萨店", "Pizza Shop", "ピザショップ"),
    ];

    public void GetName(int num) => Node.Get<Label>().Text = Names[num].Text;
}
