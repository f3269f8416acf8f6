/*
 * Holds each line as a table of stations, where each pair names what a plate must hold and what it
 * becomes. FoodDishController.Run looks up the tapped station, and RecipeStep.Choose tries the
 * pairs in order, each against the plates from first to last. The order of pairs therefore matters
 * for Place and Collect, whereas Top weighs all matches and prefers a wanted result. A Load step
 * has no pairs, since it fills a pan and no plate.
 */
using static Mossbell.Game.StepKind;
using static Mossbell.Game.TypePosChar;

namespace Mossbell.Game;

/// <summary>The seven cooking lines, station by station.</summary>
public static class Recipes
{
    /// <summary>
    /// Completing a dish is listed before starting one. With plates holding None and Patty, a bun
    /// turns the second into a Burger instead of putting a Bun on the first.
    /// </summary>
    public static RecipeStep[] Burger { get; } =
    [
        new(DISKMEAT, Load, Meat),
        new(BUNBURGER, Place, Meat, (Dish.Patty, Dish.Burger), (Dish.None, Dish.Bun)),
        new(PANBURGER, Collect, Meat, (Dish.Bun, Dish.Burger), (Dish.None, Dish.Patty)),
        new(TOMATO, Top, Vegetable, (Dish.Burger, Dish.CheeseBurger), (Dish.LettuceBurger, Dish.FullBurger)),
        new(LECTUCE, Top, Vegetable, (Dish.Burger, Dish.LettuceBurger), (Dish.CheeseBurger, Dish.FullBurger)),
    ];

    public static RecipeStep[] Hotdog { get; } =
    [
        new(DISKHOTDOG, Load, Meat),
        new(BUNHOTDOG, Place, Meat, (Dish.Sausage, Dish.Hotdog), (Dish.None, Dish.HotdogBun)),
        new(PANHOTDOG, Collect, Meat, (Dish.HotdogBun, Dish.Hotdog), (Dish.None, Dish.Sausage)),
        new(TUONG, Top, Sauce, (Dish.Hotdog, Dish.MustardHotdog), (Dish.KetchupHotdog, Dish.FullHotdog)),
        new(SHENGC, Top, Sauce, (Dish.Hotdog, Dish.KetchupHotdog), (Dish.MustardHotdog, Dish.FullHotdog)),
    ];

    public static RecipeStep[] Sushi { get; } =
    [
        new(SushiMeat, Load, Meat),
        new(SushiRice, Place, Meat, (Dish.Eel, Dish.Sushi), (Dish.None, Dish.Rice)),
        new(SushiPan, Collect, Meat, (Dish.Rice, Dish.Sushi), (Dish.None, Dish.Eel)),
        new(SushiCheese, Top, Vegetable, (Dish.Sushi, Dish.CheeseSushi), (Dish.RoeSushi, Dish.FullSushi)),
        new(SushiYuzi, Top, Vegetable, (Dish.Sushi, Dish.RoeSushi), (Dish.CheeseSushi, Dish.FullSushi)),
    ];

    /// <summary>
    /// Nothing is placed by hand here: cooked noodles need an empty bowl, and without one they stay
    /// in the pan. The two toppings go on in either order and meet in FullRamen.
    /// </summary>
    public static RecipeStep[] Ramen { get; } =
    [
        new(Lamian, Load, Meat),
        new(LamianPan, Collect, Meat, (Dish.None, Dish.Ramen)),
        new(LamianEgg, Top, Sauce, (Dish.Ramen, Dish.EggRamen), (Dish.ChashaoRamen, Dish.FullRamen)),
        new(LamianChashao, Top, Sauce, (Dish.Ramen, Dish.ChashaoRamen), (Dish.EggRamen, Dish.FullRamen)),
    ];

    /// <summary>A pizza is topped raw. A tap on its plate moves it to an oven, from which it is served.</summary>
    public static RecipeStep[] Pizza { get; } =
    [
        new(TypePosChar.Pizza, Place, Meat, (Dish.None, Dish.Dough)),
        new(Pizza_jiang, Place, Meat, (Dish.Dough, Dish.RawPizza)),
        new(Pizza_nailao, Top, Vegetable, (Dish.RawPizza, Dish.RawCheesePizza), (Dish.RawTomatoPizza, Dish.RawFullPizza)),
        new(Pizza_fanqie, Top, Vegetable, (Dish.RawPizza, Dish.RawTomatoPizza), (Dish.RawCheesePizza, Dish.RawFullPizza)),
    ];

    /// <summary>
    /// The toppings exclude each other. Once a plate holds CreamPasta or SeafoodPasta, no pair
    /// starts from it.
    /// </summary>
    public static RecipeStep[] Pasta { get; } =
    [
        new(YiMian, Load, Meat),
        new(YiMianPan, Collect, Meat, (Dish.None, Dish.Pasta)),
        new(YiMianNaiYou, Top, Sauce, (Dish.Pasta, Dish.CreamPasta)),
        new(YiMianXiaRen, Top, Sauce, (Dish.Pasta, Dish.SeafoodPasta)),
    ];

    /// <summary>
    /// The first topping settles the second: flowers fit only a VanillaCake and fruit only a
    /// ChocolateCake, so neither goes on a bare Sponge.
    /// </summary>
    public static RecipeStep[] Cake { get; } =
    [
        new(Flour, Load, Meat),
        new(Oven, Collect, Meat, (Dish.None, Dish.Sponge)),
        new(Cream, Top, Sauce, (Dish.Sponge, Dish.VanillaCake)),
        new(Chocalate, Top, Sauce, (Dish.Sponge, Dish.ChocolateCake)),
        new(Flower, Top, Meat, (Dish.VanillaCake, Dish.FlowerCake)),
        new(Fruit, Top, Meat, (Dish.ChocolateCake, Dish.FruitCake)),
    ];

    private static void Meat(AudioManage audio) => audio.PlayAddMeat();

    private static void Vegetable(AudioManage audio) => audio.PlayAddTomato();

    private static void Sauce(AudioManage audio) => audio.PlayAddSauce();
}
