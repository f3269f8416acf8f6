using static Mossbell.Game.GameTestSetting;
using static Mossbell.Game.TypePosChar;

namespace Mossbell.Game;

/// <summary>Tells a running tutorial what happened in the kitchen, by naming the step that it should show next.</summary>
internal static class TutorialCues
{
    public const string TrialTutorialKey = "ExperienceTur";

    private const int ServeTheDrink = 56;
    private const int StartSecondLine = 27;

    private static bool FirstCustomer => GamePlay.Instance.CountCusTus == 1;

    private static bool TrialLesson => Is_ExperienceLevel && !Prefs.HasKey(TrialTutorialKey);

    private static bool BurgerLesson => FirstCustomer && At(1, UnlockBurger2, UnlockBurger3);

    private static bool HotdogLesson => At(UnlockHotdog1, UnlockHotdog2, UnlockHotdog3);

    private static bool SushiLesson => TrialLesson || (FirstCustomer && At(1, UnlockSushiYuzi, UnlockSushiCheese));

    private static bool RamenLesson => TrialLesson || At(UnlockLamian, UnlockLamianEgg, UnlockLamianChashao);

    private static bool PizzaLesson => FirstCustomer && At(1, UnlockPizzaNaiLao, UnlockPizzaToMato);

    private static bool PastaLesson => At(UnlockYiMian, UnlockYiMianNaiLao, UnlockYiMianXiaRen);

    private static bool CakeLesson => At(UnlockCake, UnlockCream, UnlockFruit, UnlockChocalate, UnlockFlower);

    private static bool DishLesson => IDRestaurant switch
    {
        Restaurant.Cake => CakeLesson,
        Restaurant.Burger => HotdogLesson || At(UnlockBurger2, UnlockBurger3),
        Restaurant.Sushi => RamenLesson || At(UnlockSushi, UnlockSushiYuzi, UnlockSushiCheese),
        Restaurant.Pizza => PastaLesson || At(UnlockPizza, UnlockPizzaNaiLao, UnlockPizzaToMato),
        _ => false,
    };

    private static bool SideDishLesson => At(IDRestaurant switch { Restaurant.Burger => UnlockPotato, Restaurant.Sushi => UnlockYupian, _ => UnlockNaiTangGuo });

    /// <param name="station">The station whose step has just run.</param>
    /// <param name="madeToOrder">The step made a dish that a customer is waiting for.</param>
    public static void AfterStep(TypePosChar station, bool madeToOrder) => Show(!TutorialHC.IsPresent ? null : station switch
    {
        DISKMEAT when BurgerLesson => 4,
        PANBURGER when BurgerLesson => 5,
        BUNBURGER when BurgerLesson => At(1) ? 9 : 6,
        LECTUCE when At(UnlockBurger2) => 9,
        LECTUCE when At(UnlockBurger3) => 7,
        TOMATO when At(UnlockBurger3) => 9,

        DISKHOTDOG when HotdogLesson => 28,
        PANHOTDOG when HotdogLesson => 29,
        BUNHOTDOG when HotdogLesson => At(UnlockHotdog1) ? 21 : 31,
        SHENGC when At(UnlockHotdog3) => 32,
        SHENGC when At(UnlockHotdog2) => 21,
        TUONG when At(UnlockHotdog3) => 21,

        SushiMeat when SushiLesson => 4,
        SushiPan when SushiLesson => 5,
        SushiRice when TrialLesson || (FirstCustomer && At(1)) => 9,
        SushiRice when At(UnlockSushiYuzi, UnlockSushiCheese) => 6,
        SushiYuzi when At(UnlockSushiYuzi) => 9,
        SushiYuzi when At(UnlockSushiCheese) => 7,
        SushiCheese when madeToOrder && At(UnlockSushiCheese) => 9,

        Lamian when RamenLesson => 28,
        LamianPan when RamenLesson => TrialLesson || At(UnlockLamian) ? 21 : 31,
        LamianEgg when At(UnlockLamianChashao) => 32,
        LamianEgg when At(UnlockLamianEgg) => 21,
        LamianChashao when At(UnlockLamianChashao) => 21,

        Pizza when PizzaLesson => 10,
        Pizza_jiang when PizzaLesson => At(1) ? 9 : 6,
        Pizza_nailao when At(UnlockPizzaNaiLao) => 9,
        Pizza_nailao when At(UnlockPizzaToMato) => 7,
        Pizza_fanqie when At(UnlockPizzaToMato) => 9,

        YiMian when PastaLesson => 28,
        YiMianPan when PastaLesson => At(UnlockYiMian) ? 21 : At(UnlockYiMianNaiLao) ? 31 : 32,
        YiMianNaiYou when At(UnlockYiMianNaiLao) => 21,
        YiMianXiaRen when At(UnlockYiMianXiaRen) => 21,

        Flour when CakeLesson => 4,
        Oven when CakeLesson => At(UnlockCake) ? 9 : At(UnlockCream, UnlockFlower) ? 6 : 7,
        Cream when At(UnlockFlower) => 16,
        Cream when At(UnlockCream) => 9,
        Chocalate when At(UnlockFruit) => 17,
        Chocalate when At(UnlockChocalate) => 9,
        Flower when At(UnlockFlower) => 9,
        Fruit when At(UnlockFruit) => 9,
        _ => null,
    });

    public static void Cooked(ClockType type) => Show(!TutorialHC.IsPresent ? null : type switch
    {
        ClockType.BURGER when BurgerLesson => 8,
        ClockType.SushiMeat when SushiLesson => 8,
        ClockType.Cake when CakeLesson => 8,
        ClockType.Pizza_jiang when At(UnlockPizza) => 8,
        ClockType.Pizza_nailao when At(UnlockPizzaNaiLao) => 8,
        ClockType.Pizza_nailao_fanqie when At(UnlockPizzaToMato) => 8,
        ClockType.HOTDOG when HotdogLesson => 30,
        ClockType.Lamian when RamenLesson => 30,
        ClockType.Yimain when PastaLesson => 30,
        ClockType.FIRES or ClockType.Yupian or ClockType.NaiTang when SideDishLesson => 15,
        _ => null,
    });

    public static void PizzaInOven(int rawPizza) => Show(!TutorialHC.IsPresent || !FirstCustomer ? null : rawPizza switch
    {
        Dish.RawPizza when At(1) => 4,
        Dish.RawCheesePizza when At(UnlockPizzaNaiLao) => 4,
        Dish.RawFullPizza when At(UnlockPizzaToMato) => 4,
        _ => null,
    });

    /// <summary>A drink or a side dish is about to be offered, which is the last thing that its lesson teaches.</summary>
    public static void MachineTapped(int dish)
    {
        if (TutorialHC.IsPresent && (dish == Dish.SideDish ? SideDishLesson : At(1)))
        {
            TutorialHC.Instance!.CloseTus();
        }
    }

    public static void PlateServed()
    {
        if (!TutorialHC.IsPresent)
        {
            return;
        }

        if (Is_ExperienceLevel)
        {
            AdvanceTrialLesson();
        }
        else if (At(1))
        {
            Show(ServeTheDrink);
        }
        else if (DishLesson)
        {
            TutorialHC.Instance!.CloseTus();
        }
    }

    private static void AdvanceTrialLesson()
    {
        if (!TrialLesson)
        {
            return;
        }

        if (TutorialHC.Instance!.experienceTurStep++ == 0)
        {
            Show(StartSecondLine);
        }
        else
        {
            GamePlay.Instance.Tutorial.SetActive(false);
            Prefs.SetInt(TrialTutorialKey, 1);
        }
    }

    private static bool At(params ReadOnlySpan<int> levels) => levels.Contains(CurrentLevel);

    private static void Show(int? step)
    {
        if (step is not null)
        {
            TutorialHC.Instance?.SetStep(step.Value);
        }
    }
}
