using static Mossbell.Game.GameTestSetting;
using static Mossbell.Game.UpgradeKind;

namespace Mossbell.Game;

/// <summary>What can be upgraded in each of the four kitchens.</summary>
public static class UpgradeCatalogue
{
    /// <summary>The items, by restaurant id, as each kitchen lists them.</summary>
    public static IReadOnlyList<UpgradeItem[]> Restaurants { get; } =
        [.. Enumerable.Range(0, Restaurant.Count).Select(shop => KitchenLayout.Of(shop).Upgrades.Select(Item).ToArray())];

    /// <summary>An item of the current restaurant.</summary>
    public static UpgradeItem? Find(int id) => Restaurants.ElementAtOrDefault(IDRestaurant)?.FirstOrDefault(item => item.Id == id);

    public static UpgradeRow RankOf(int id, int rank) =>
        ConnectDB.LoadUpgradeRow(id, Math.Clamp(rank, 1, UpgradeItem.MaxLevel), ConnectDB.UpgradeTable(IDRestaurant));

    /// <summary>The name of an item of the current restaurant, in the player's language.</summary>
    public static string NameOf(int id) => IDRestaurant switch
    {
        Restaurant.Cake => CakeUpgradeName[id - 1].Text,
        Restaurant.Burger => Terms[$"UpBurger{id}"],
        Restaurant.Sushi => SushiUpgradeName[id - 1].Text,
        _ => PizzaUpgradeName[id - 1].Text,
    };

    // An item's id is its row of every shop's upgrade table, so it also says what kind of thing it upgrades.
    private static UpgradeItem Item(KitchenLayout.Listing listing) => new(listing.Item, listing.Key, listing.Picture, listing.Item switch
    {
        1 => DrinkMachine,
        2 or 3 => Pan,
        4 => SideMachine,
        15 or 16 => Plates,
        _ => Ingredient,
    }, listing.Bought);
}
