namespace Mossbell.Game;

// A dish costs the sum of its ingredients.
public static partial class Common
{
    public static int MustardPrice;

    private static int _foodPrice;

    public static int GetPriceCake(int id) => Charge(id switch
    {
        Dish.Sponge => CakeFlourPrice,
        Dish.VanillaCake => CakeFlourPrice + CakeCreamPrice,
        Dish.ChocolateCake => CakeFlourPrice + CakeChocalatePrice,
        Dish.FlowerCake => CakeFlourPrice + CakeCreamPrice + CakeFlowerPrice,
        Dish.FruitCake => CakeFlourPrice + CakeChocalatePrice + CakeFruitPrice,
        Dish.BubbleTea => JuicePrice,
        _ => _foodPrice,
    });

    public static int GetPriceBurger(int id) => Charge(id switch
    {
        Dish.Burger => BunBurgerPrice + MeatPrice,
        Dish.CheeseBurger => BunBurgerPrice + MeatPrice + TomatoPrice,
        Dish.LettuceBurger => BunBurgerPrice + MeatPrice + LectucePrice,
        Dish.FullBurger => BunBurgerPrice + MeatPrice + LectucePrice + TomatoPrice,
        Dish.Hotdog => BunHotdogPrice + HotdogPrice,
        Dish.KetchupHotdog => BunHotdogPrice + HotdogPrice + TuongPrice,
        Dish.MustardHotdog => BunHotdogPrice + HotdogPrice + MustardPrice,
        Dish.FullHotdog => BunHotdogPrice + HotdogPrice + TuongPrice + MustardPrice,
        Dish.Drink => CoffeePrice,
        Dish.SideDish => PotatoPrice,
        _ => _foodPrice,
    });

    public static int GetPriceSushi(int id) => Charge(id switch
    {
        Dish.Sushi => SushiRicePrice + SushiMeatPrice,
        Dish.CheeseSushi => SushiRicePrice + SushiMeatPrice + SushiCheesePrice,
        Dish.RoeSushi => SushiRicePrice + SushiMeatPrice + SushiYuziPrice,
        Dish.FullSushi => SushiRicePrice + SushiMeatPrice + SushiCheesePrice + SushiYuziPrice,
        Dish.Ramen => LamianPrice,
        Dish.EggRamen => LamianPrice + LamianEggPrice,
        Dish.ChashaoRamen => LamianPrice + LamianChaShaoPrice,
        Dish.FullRamen => LamianPrice + LamianEggPrice + LamianChaShaoPrice,
        Dish.Drink => TeaPrice,
        Dish.SideDish => YupianPrice,
        _ => _foodPrice,
    });

    public static int GetPricePizza(int id) => Charge(id switch
    {
        Dish.Pizza => PizzaRicePrice + PizzaMeatPrice,
        Dish.CheesePizza => PizzaRicePrice + PizzaMeatPrice + PizzaNaiLaoPrice,
        Dish.TomatoPizza => PizzaRicePrice + PizzaMeatPrice + PizzaTomatoPrice,
        Dish.FullPizza => PizzaRicePrice + PizzaMeatPrice + PizzaTomatoPrice + PizzaNaiLaoPrice,
        Dish.Pasta => YiMianPrice,
        Dish.SeafoodPasta => YiMianPrice + YiMianXiaRenPrice,
        Dish.CreamPasta => YiMianPrice + YiMianNaiYouPrice,
        Dish.Drink => PizzaCoffeePrice,
        Dish.SideDish => NaiTangPrice,
        _ => _foodPrice,
    });

    private static int Charge(int price)
    {
        _foodPrice = price;
        return GameTestSetting.isNoPrice ? 2 * price : price;
    }
}
