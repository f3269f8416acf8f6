using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Stations that open together at a level, as slots of <see cref="ManageFood.LstFood"/>. The key records that they were revealed.</summary>
public sealed record StationUnlock(int Level, string Key, params int[] Slots)
{
    public static StationUnlock[] Current => Of(IDRestaurant);

    /// <summary>Those of a restaurant, in the order in which they are revealed.</summary>
    public static StationUnlock[] Of(int restaurant) => restaurant switch
    {
        Restaurant.Cake =>
        [
            new(UnlockCream, "UnlockCream", 0),
            new(UnlockChocalate, "UnlockChocalate", 1),
            new(UnlockFlower, "UnlockFlower", 2),
            new(UnlockFruit, "UnlockFruit", 3),
        ],
        Restaurant.Burger =>
        [
            new(UnlockHotdog1, "NewItem1", 2, 3, 4, 8),
            new(UnlockBurger2, "NewItem2", 1),
            new(UnlockBurger3, "NewItem3", 0),
            new(UnlockHotdog2, "NewItem4", 5),
            new(UnlockHotdog3, "NewItem5", 9),
            new(UnlockPotato, "NewItem6", 6, 7),
        ],
        Restaurant.Sushi =>
        [
            new(UnlockLamian, "UnlockLamian", 3, 4, 8),
            new(UnlockSushiCheese, "UnlockSushiCheese", 0),
            new(UnlockSushiYuzi, "UnlockSushiYuzi", 1),
            new(UnlockLamianEgg, "UnlockLamianEgg", 5),
            new(UnlockLamianChashao, "UnlockLamianChashao", 9),
            new(UnlockYupian, "UnlockYupian", 6, 7),
        ],
        Restaurant.Pizza =>
        [
            new(UnlockYiMian, "UnlockYiMian", 3, 4, 8),
            new(UnlockPizzaToMato, "UnlockPizzaToMato", 0),
            new(UnlockPizzaNaiLao, "UnlockPizzaNaiLao", 1),
            new(UnlockYiMianNaiLao, "UnlockYiMianNaiLao", 5),
            new(UnlockYiMianXiaRen, "UnlockYiMianXiaRen", 9),
            new(UnlockNaiTangGuo, "UnlockNaiTangGuo", 6, 7),
        ],
        _ => [],
    };
}
