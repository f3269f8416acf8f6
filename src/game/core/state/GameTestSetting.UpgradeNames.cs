/*
 * Holds three tables of upgrade item names, for the cake, sushi and pizza shops, filled once when
 * the class is initialised. A reader subtracts one from an item number and indexes the shop's
 * array, so position alone ties a name to its item. Most entries are built by Words.Of from a text
 * key, and an empty entry keeps the place of a number that has no name in that shop.
 */
namespace Mossbell.Game;

// The names of the upgrade items, by item number - 1. The burger shop's are terms.
public static partial class GameTestSetting
{
    /// <summary>
    /// Covers numbers 1 to 15, with 3, 4, 9, 10, 13 and 14 left empty. Item 5 reads index 4 and
    /// gets VanillaCream; if the two blanks before it were dropped, it would get Flowers instead.
    /// </summary>
    public static readonly Words[] CakeUpgradeName =
    [
        Words.Of("GameTestSetting.CakeUpgradeName.BubbleTeaMachine"),
        Words.Of("GameTestSetting.CakeUpgradeName.Oven"),
        "",
        "",
        Words.Of("GameTestSetting.CakeUpgradeName.VanillaCream"),
        Words.Of("GameTestSetting.CakeUpgradeName.CakePaste"),
        Words.Of("GameTestSetting.CakeUpgradeName.Flowers"),
        Words.Of("GameTestSetting.CakeUpgradeName.ChocoCream"),
        "",
        "",
        Words.Of("GameTestSetting.CakeUpgradeName.Fruits"),
        Words.Of("GameTestSetting.CakeUpgradeName.BubbleTea"),
        "",
        "",
        Words.Of("GameTestSetting.CakeUpgradeName.Plates"),
    ];

    /// <summary>
    /// Has 16 entries, one more than the cake shop's, so a bound taken from one shop does not fit
    /// another. Item 10 reads index 9, Lamian, because the blank for number 9 holds its place.
    /// </summary>
    public static readonly Words[] SushiUpgradeName =
    [
        Words.Of("GameTestSetting.SushiUpgradeName.Teapot"),
        Words.Of("GameTestSetting.SushiUpgradeName.EelPan"),
        Words.Of("GameTestSetting.SushiUpgradeName.LamianPan"),
        Words.Of("GameTestSetting.SushiUpgradeName.SashimiBoard"),
        Words.Of("GameTestSetting.SushiUpgradeName.Rice"),
        Words.Of("GameTestSetting.SushiUpgradeName.Eel"),
        Words.Of("GameTestSetting.SushiUpgradeName.Caviar"),
        Words.Of("GameTestSetting.SushiUpgradeName.Cheese"),
        "",
        Words.Of("GameTestSetting.SushiUpgradeName.Lamian"),
        Words.Of("GameTestSetting.SushiUpgradeName.LooseEgg"),
        Words.Of("GameTestSetting.SushiUpgradeName.Teacup"),
        Words.Of("GameTestSetting.SushiUpgradeName.Sashimi"),
        Words.Of("GameTestSetting.SushiUpgradeName.BarbecuedPork"),
        Words.Of("GameTestSetting.SushiUpgradeName.SushiPlate"),
        Words.Of("GameTestSetting.SushiUpgradeName.LamianBowl"),
    ];

    /// <summary>
    /// Covers numbers 1 to 16, so item 16 reads index 15, PastaBowl, and 0 or 17 would throw. Being
    /// readonly fixes the array but not its elements, which code elsewhere could still overwrite.
    /// </summary>
    public static readonly Words[] PizzaUpgradeName =
    [
        Words.Of("GameTestSetting.PizzaUpgradeName.CoffeeMachine"),
        Words.Of("GameTestSetting.PizzaUpgradeName.Oven"),
        Words.Of("GameTestSetting.PizzaUpgradeName.PastaPot"),
        Words.Of("GameTestSetting.PizzaUpgradeName.SoupPot"),
        Words.Of("GameTestSetting.PizzaUpgradeName.PizzaCrust"),
        Words.Of("GameTestSetting.PizzaUpgradeName.TomatoSauce"),
        Words.Of("GameTestSetting.PizzaUpgradeName.Chees"),
        Words.Of("GameTestSetting.PizzaUpgradeName.Tomatoe"),
        ("", "", "xxx"),
        Words.Of("GameTestSetting.PizzaUpgradeName.Pasta"),
        Words.Of("GameTestSetting.PizzaUpgradeName.CreamBacon"),
        Words.Of("GameTestSetting.PizzaUpgradeName.Coffee"),
        Words.Of("GameTestSetting.PizzaUpgradeName.CreamMushroomSoup"),
        Words.Of("GameTestSetting.PizzaUpgradeName.Seafood"),
        Words.Of("GameTestSetting.PizzaUpgradeName.PizzaPlate"),
        Words.Of("GameTestSetting.PizzaUpgradeName.PastaBowl"),
    ];
}
