namespace Mossbell.Game;

// A dish costs the sum of its ingredients, each of which names the dishes that it goes into.
public static partial class Common
{
    public static int MustardPrice;

    private static int _foodPrice;

    public static int GetPriceCake(int id) => PriceIn(Restaurant.Cake, id);

    public static int GetPriceBurger(int id) => PriceIn(Restaurant.Burger, id);

    public static int GetPriceSushi(int id) => PriceIn(Restaurant.Sushi, id);

    public static int GetPricePizza(int id) => PriceIn(Restaurant.Pizza, id);

    /// <summary>An id that the shop doesn't sell costs what the dish before it did.</summary>
    private static int PriceIn(int restaurant, int id)
    {
        var parts = KitchenLayout.Of(restaurant).Sales.Where(sale => sale.Dishes.Contains(id)).ToList();
        if (parts.Count > 0)
        {
            _foodPrice = parts.Sum(sale => sale.Price());
        }

        return GameTestSetting.isNoPrice ? 2 * _foodPrice : _foodPrice;
    }
}
