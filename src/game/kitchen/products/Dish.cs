namespace Mossbell.Game;

/// <summary>
/// Product ids: what a plate, cup or tray holds and what a customer orders. Each shop has its own numbering,
/// and the sushi shop's runs parallel to the burger shop's.
/// </summary>
public static class Dish
{
    public const int None = 0;
    public const int Drink = 2;
    public const int SideDish = 9;

    public const int Sponge = 1;
    public const int VanillaCake = 2;
    public const int ChocolateCake = 3;
    public const int FlowerCake = 4;
    public const int FruitCake = 5;
    public const int BubbleTea = 10;

    public const int Bun = 21;
    public const int Patty = 22;
    public const int Burger = 1;
    public const int CheeseBurger = 3;
    public const int LettuceBurger = 4;
    public const int FullBurger = 5;

    public const int HotdogBun = 11;
    public const int Sausage = 12;
    public const int Hotdog = 6;
    public const int KetchupHotdog = 7;
    public const int MustardHotdog = 101;
    public const int FullHotdog = 102;

    public const int Rice = Bun;
    public const int Eel = Patty;
    public const int Sushi = Burger;
    public const int CheeseSushi = CheeseBurger;
    public const int RoeSushi = LettuceBurger;
    public const int FullSushi = FullBurger;

    public const int Ramen = Hotdog;
    public const int EggRamen = KetchupHotdog;
    public const int ChashaoRamen = MustardHotdog;
    public const int FullRamen = FullHotdog;

    public const int Dough = 153;
    public const int RawPizza = 154;
    public const int RawCheesePizza = 155;
    public const int RawTomatoPizza = 156;
    public const int RawFullPizza = 157;
    public const int Pizza = 159;
    public const int CheesePizza = 160;
    public const int TomatoPizza = 161;
    public const int FullPizza = 162;

    public const int Pasta = 150;
    public const int SeafoodPasta = 151;
    public const int CreamPasta = 152;

    public static bool IsRawPizza(int id) => id is >= RawPizza and <= RawFullPizza;

    /// <summary>What a customer would get: the baked pizza for a raw one, and any other dish as it is.</summary>
    public static int Finished(int id) => IsRawPizza(id) ? id + (Pizza - RawPizza) : id;
}
