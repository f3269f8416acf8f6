namespace Mossbell.Game;

/// <summary>The food pictures of the restaurant that is being played, at the upgrade levels with which its level began.</summary>
public static class ManageSprite
{
    public const int EmptyCup = 0;
    public const int FullCup = 1;
    public const int DrinkMaker = 2;
    public const int PlatedSponge = 3;

    /// <summary>The first line: its food raw, cooked and burnt, then its dishes. Pizzas come as five such triples.</summary>
    public static Sprite?[] LstSprBurger { get; private set; } = [];

    /// <summary>The second line: its food raw, cooked and burnt, then its dishes.</summary>
    public static Sprite?[] LstSprHotdog { get; private set; } = [];

    public static Sprite?[] LstSprCoffee { get; private set; } = [];

    /// <summary>The side dish.</summary>
    public static Sprite? SprPotato { get; private set; }

    /// <summary>What ramen or pasta is served in.</summary>
    public static Sprite? LamianBowl { get; private set; }

    /// <summary>Each table that the restaurant has no use for keeps what it held.</summary>
    public static void LoadSprite(int idRes)
    {
        if (KitchenLayout.Find(idRes) is not { } shop)
        {
            return;
        }

        LstSprBurger = shop.FirstLine.Food();
        if (shop.SecondLine is { } second)
        {
            LstSprHotdog = second.Food();
        }

        LstSprCoffee = shop.Cups();
        if (shop.SideMachine.PortionPicture is { } portion)
        {
            SprPotato = Sprite.Load(portion + shop.SideMachine.Sells.Level());
        }

        if (shop.SecondLine is { Bowl: not null, PlatePicture: var bowl })
        {
            LamianBowl = Sprite.Load(bowl.Stem + bowl.Level());
        }
    }

    /// <summary>What a plate of the burger, sushi or pizza shop shows for a product, if it can hold it.</summary>
    public static Sprite? OnPlate(int id) => id switch
    {
        Dish.Dough => LstSprBurger[0],
        Dish.Patty => LstSprBurger[1],
        Dish.Bun or Dish.RawPizza => LstSprBurger[3],
        Dish.Burger or Dish.Pizza => LstSprBurger[4],
        Dish.LettuceBurger => LstSprBurger[5],
        Dish.CheeseBurger or Dish.RawCheesePizza => LstSprBurger[6],
        Dish.FullBurger or Dish.CheesePizza => LstSprBurger[7],
        Dish.RawTomatoPizza => LstSprBurger[9],
        Dish.TomatoPizza => LstSprBurger[10],
        Dish.RawFullPizza => LstSprBurger[12],
        Dish.FullPizza => LstSprBurger[13],
        Dish.Sausage => LstSprHotdog[1],
        Dish.Pasta => LstSprHotdog[3],
        Dish.HotdogBun or Dish.SeafoodPasta => LstSprHotdog[4],
        Dish.Hotdog or Dish.CreamPasta => LstSprHotdog[5],
        Dish.KetchupHotdog => LstSprHotdog[6],
        Dish.MustardHotdog => LstSprHotdog[7],
        Dish.FullHotdog => LstSprHotdog[8],
        _ => null,
    };
}
