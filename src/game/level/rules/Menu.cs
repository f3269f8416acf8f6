/*
 * Works out what customers may order from two settings, IDRestaurant and CurrentLevel. Each
 * restaurant has a table of stages: Pool takes the last one reached, while Novelty looks for the
 * one that opens exactly at the level asked for. Pool stops at the first stage still locked, so
 * the rows must stay in rising order of unlock level. The first row counts even below its own
 * level, and an unlisted restaurant yields an empty pool and no novelty.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>What the customers of the current level order.</summary>
public static class Menu
{
    // In the order in which the dishes join the menu. The numbers are those of Dish; a repeated one is ordered more often.
    private static Stage[] Stages => IDRestaurant switch
    {
        Restaurant.Cake =>
        [
            new(UnlockCake, [1, 10], [1, 10]),
            new(UnlockCream, [2], [1, 2, 2, 10, 10, 10]),
            new(UnlockFlower, [4], [1, 2, 4, 4, 4, 10, 10, 10, 10, 10]),
            new(UnlockChocalate, [3], [1, 2, 2, 4, 4, 3, 3, 3, 10, 10, 10, 10, 10, 10, 10]),
            new(UnlockFruit, [5], [1, 2, 2, 4, 4, 4, 3, 3, 5, 5, 5, 10, 10, 10, 10, 10, 10, 10]),
        ],
        Restaurant.Burger =>
        [
            new(UnlockBurger1, [1, 2], [1, 2]),
            new(UnlockHotdog1, [6], [1, 2, 2, 6]),
            new(UnlockBurger2, [4], [1, 2, 2, 2, 6, 4]),
            new(UnlockHotdog2, [7], [1, 2, 2, 2, 2, 6, 4, 7]),
            new(UnlockBurger3, [5], [1, 2, 2, 2, 2, 2, 6, 4, 7, 3, 5]),
            new(UnlockPotato, [9], [1, 2, 2, 2, 2, 2, 2, 6, 4, 7, 3, 5, 9, 9, 9]),
            new(UnlockHotdog3, [102], [1, 2, 2, 2, 2, 2, 2, 6, 4, 7, 3, 5, 9, 9, 9, 101, 102]),
        ],
        Restaurant.Sushi =>
        [
            new(UnlockSushi, [1, 2], [1, 2]),
            new(UnlockLamian, [6], [1, 2, 6]),
            new(UnlockSushiYuzi, [4], [1, 2, 2, 6, 4]),
            new(UnlockLamianEgg, [7], [1, 2, 2, 6, 4, 7]),
            new(UnlockSushiCheese, [5], [1, 2, 2, 2, 6, 4, 7, 3, 5]),
            new(UnlockYupian, [9], [1, 2, 2, 2, 6, 4, 7, 3, 5, 9, 9, 9]),
            new(UnlockLamianChashao, [102], [1, 2, 2, 2, 6, 4, 7, 3, 5, 9, 9, 9, 101, 102]),
        ],
        Restaurant.Pizza =>
        [
            new(UnlockPizza, [159, 2], [159, 2]),
            new(UnlockYiMian, [150], [159, 2, 2, 150]),
            new(UnlockPizzaNaiLao, [160], [159, 2, 2, 2, 150, 160]),
            new(UnlockYiMianNaiLao, [152], [159, 2, 2, 2, 2, 150, 160, 152]),
            new(UnlockPizzaToMato, [162], [159, 2, 2, 2, 2, 2, 150, 160, 152, 161, 162]),
            new(UnlockNaiTangGuo, [9], [159, 2, 2, 2, 2, 2, 2, 150, 160, 152, 161, 162, 9, 9, 9]),
            new(UnlockYiMianXiaRen, [151], [159, 2, 2, 2, 2, 2, 2, 150, 160, 152, 161, 162, 9, 9, 9, 151]),
        ],
        _ => [],
    };

    /// <summary>The dishes that can be ordered at this level.</summary>
    public static int[] Pool() => Stages.TakeWhile((stage, index) => index == 0 || CurrentLevel >= stage.UnlockLevel).LastOrDefault()?.Pool ?? [];

    /// <summary>What the first customer orders on a level that introduces a dish.</summary>
    public static int[]? Novelty(int level) => Array.Find(Stages, stage => stage.UnlockLevel == level)?.FirstOrder;

    /// <summary>
    /// Gives two numbers, a side dish or drink first and then a main dish; only Pizza has a pair of
    /// its own for the second. The stages are not consulted, so the level has no influence. The
    /// second Pick spells out its type argument because a conditional between two collection
    /// expressions has no type to infer it from.
    /// </summary>
    public static int[] ChallengeOrder() =>
    [
        Rng.Pick([Dish.SideDish, Dish.Drink]),
        Rng.Pick<int>(IDRestaurant == Restaurant.Pizza ? [Dish.Pasta, Dish.Pizza] : [Dish.Hotdog, Dish.Burger]),
    ];

    /// <summary>Draws how many dishes an ordinary customer wants.</summary>
    public static int OrderSize(int level) => level switch
    {
        < 5 => Rng.Pick([1, 2]),
        < 10 => Rng.Pick([1, 2, 2]),
        < 20 => 2,
        _ => Rng.Pick([2, 3]),
    };

    /// <summary>
    /// One row of a table. On a Burger level equal to UnlockHotdog1, with UnlockBurger2 still
    /// ahead, Novelty gives [6] and Pool gives [1, 2, 2, 6].
    /// </summary>
    private sealed record Stage(int UnlockLevel, int[] FirstOrder, int[] Pool);
}
