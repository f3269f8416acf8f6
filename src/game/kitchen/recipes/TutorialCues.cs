/*
 * Translates kitchen events into tutorial steps, depending on the level, the restaurant and
 * sometimes the customer count. Stations, clocks, ovens, machines and plates each report through
 * their own method, and most of these map the event to a step or to null, which leaves the current
 * step standing. Serving a plate or tapping a machine can also close the tutorial. The switches
 * take the first arm that matches, and a station may have several arms for different levels. Apart
 * from the trial lesson's counter and its saved key, nothing is remembered between calls.
 */
using static Mossbell.Game.GameTestSetting;
using static Mossbell.Game.LessonStep;
using static Mossbell.Game.TypePosChar;

namespace Mossbell.Game;

/// <summary>Tells a running tutorial what happened in the kitchen, by naming the step that it should show next.</summary>
internal static class TutorialCues
{
    private static bool FirstCustomer => GamePlay.Instance.CountCusTus == 1;

    /// <summary>
    /// Holds until AdvanceTrialLesson saves the key, so a finished trial lesson doesn't run again.
    /// </summary>
    private static bool TrialLesson => Is_ExperienceLevel && !Prefs.HasKey(Lessons.TrialKey);

    /// <summary>
    /// Needs the first customer as well as the level, unlike the hotdog lesson, which goes by level
    /// alone.
    /// </summary>
    private static bool BurgerLesson => FirstCustomer && At(1, UnlockBurger2, UnlockBurger3);

    private static bool HotdogLesson => At(UnlockHotdog1, UnlockHotdog2, UnlockHotdog3);

    private static bool SushiLesson => TrialLesson || (FirstCustomer && At(1, UnlockSushiYuzi, UnlockSushiCheese));

    private static bool RamenLesson => TrialLesson || At(UnlockLamian, UnlockLamianEgg, UnlockLamianChashao);

    private static bool PizzaLesson => FirstCustomer && At(1, UnlockPizzaNaiLao, UnlockPizzaToMato);

    private static bool PastaLesson => At(UnlockYiMian, UnlockYiMianNaiLao, UnlockYiMianXiaRen);

    private static bool CakeLesson => At(UnlockCake, UnlockCream, UnlockFruit, UnlockChocalate, UnlockFlower);

    /// <summary>
    /// Decides whether a served plate ends the lesson. Level 1 isn't listed for the first lines
    /// because PlateServed handles it earlier, and the customer count is left out, unlike in
    /// BurgerLesson or PizzaLesson.
    /// </summary>
    private static bool DishLesson => IDRestaurant switch
    {
        Restaurant.Cake => CakeLesson,
        Restaurant.Burger => HotdogLesson || At(UnlockBurger2, UnlockBurger3),
        Restaurant.Sushi => RamenLesson || At(UnlockSushi, UnlockSushiYuzi, UnlockSushiCheese),
        Restaurant.Pizza => PastaLesson || At(UnlockPizza, UnlockPizzaNaiLao, UnlockPizzaToMato),
        _ => false,
    };

    /// <summary>
    /// Every restaurant other than burger and sushi falls to the last arm and so shares
    /// UnlockNaiTangGuo.
    /// </summary>
    private static bool SideDishLesson => At(IDRestaurant switch { Restaurant.Burger => UnlockPotato, Restaurant.Sushi => UnlockYupian, _ => UnlockNaiTangGuo });

    /// <param name="station">The station whose step has just run.</param>
    /// <param name="madeToOrder">The step made a dish that a customer is waiting for.</param>
    public static void AfterStep(TypePosChar station, bool madeToOrder) => Show(!TutorialHC.IsPresent ? null : station switch
    {
        DISKMEAT when BurgerLesson => WatchFirstPan,
        PANBURGER when BurgerLesson => AddBunOrRice,
        BUNBURGER when BurgerLesson => At(1) ? TapFirstPlate : AddFirstTopping,
        LECTUCE when At(UnlockBurger2) => TapFirstPlate,
        LECTUCE when At(UnlockBurger3) => AddSecondTopping,
        TOMATO when At(UnlockBurger3) => TapFirstPlate,

        DISKHOTDOG when HotdogLesson => WatchSecondPan,
        PANHOTDOG when HotdogLesson => AddHotdogBun,
        BUNHOTDOG when HotdogLesson => At(UnlockHotdog1) ? TapSecondPlate : AddFirstGarnish,
        SHENGC when At(UnlockHotdog3) => AddSecondGarnish,
        SHENGC when At(UnlockHotdog2) => TapSecondPlate,
        TUONG when At(UnlockHotdog3) => TapSecondPlate,

        SushiMeat when SushiLesson => WatchFirstPan,
        SushiPan when SushiLesson => AddBunOrRice,
        SushiRice when TrialLesson || (FirstCustomer && At(1)) => TapFirstPlate,
        SushiRice when At(UnlockSushiYuzi, UnlockSushiCheese) => AddFirstTopping,
        SushiYuzi when At(UnlockSushiYuzi) => TapFirstPlate,
        SushiYuzi when At(UnlockSushiCheese) => AddSecondTopping,
        SushiCheese when madeToOrder && At(UnlockSushiCheese) => TapFirstPlate,

        Lamian when RamenLesson => WatchSecondPan,
        LamianPan when RamenLesson => TrialLesson || At(UnlockLamian) ? TapSecondPlate : AddFirstGarnish,
        LamianEgg when At(UnlockLamianChashao) => AddSecondGarnish,
        LamianEgg when At(UnlockLamianEgg) => TapSecondPlate,
        LamianChashao when At(UnlockLamianChashao) => TapSecondPlate,

        Pizza when PizzaLesson => AddPizzaSauce,
        Pizza_jiang when PizzaLesson => At(1) ? TapFirstPlate : AddFirstTopping,
        Pizza_nailao when At(UnlockPizzaNaiLao) => TapFirstPlate,
        Pizza_nailao when At(UnlockPizzaToMato) => AddSecondTopping,
        Pizza_fanqie when At(UnlockPizzaToMato) => TapFirstPlate,

        YiMian when PastaLesson => WatchSecondPan,
        YiMianPan when PastaLesson => At(UnlockYiMian) ? TapSecondPlate : At(UnlockYiMianNaiLao) ? AddFirstGarnish : AddSecondGarnish,
        YiMianNaiYou when At(UnlockYiMianNaiLao) => TapSecondPlate,
        YiMianXiaRen when At(UnlockYiMianXiaRen) => TapSecondPlate,

        Flour when CakeLesson => WatchFirstPan,
        Oven when CakeLesson => At(UnlockCake) ? TapFirstPlate : At(UnlockCream, UnlockFlower) ? AddFirstTopping : AddSecondTopping,
        Cream when At(UnlockFlower) => AddFlowers,
        Cream when At(UnlockCream) => TapFirstPlate,
        Chocalate when At(UnlockFruit) => AddFruit,
        Chocalate when At(UnlockChocalate) => TapFirstPlate,
        Flower when At(UnlockFlower) => TapFirstPlate,
        Fruit when At(UnlockFruit) => TapFirstPlate,
        _ => null,
    });

    /// <summary>
    /// Pizza clocks are matched by type, which OpenPizzaPan sets for each pizza. A cheese pizza,
    /// for example, gives a cue only in the level UnlockPizzaNaiLao, while other foods go by their
    /// line's lesson.
    /// </summary>
    public static void Cooked(ClockType type) => Show(!TutorialHC.IsPresent ? null : type switch
    {
        ClockType.BURGER when BurgerLesson => TapFirstPan,
        ClockType.SushiMeat when SushiLesson => TapFirstPan,
        ClockType.Cake when CakeLesson => TapFirstPan,
        ClockType.Pizza_jiang when At(UnlockPizza) => TapFirstPan,
        ClockType.Pizza_nailao when At(UnlockPizzaNaiLao) => TapFirstPan,
        ClockType.Pizza_nailao_fanqie when At(UnlockPizzaToMato) => TapFirstPan,
        ClockType.HOTDOG when HotdogLesson => TapSecondPan,
        ClockType.Lamian when RamenLesson => TapSecondPan,
        ClockType.Yimain when PastaLesson => TapSecondPan,
        ClockType.FIRES or ClockType.Yupian or ClockType.NaiTang when SideDishLesson => ServeSideDish,
        _ => null,
    });

    /// <summary>
    /// Takes the raw id, not the baked one, and reacts only to the pizza that the level teaches. A
    /// plain RawPizza put in the oven outside level 1 leaves the step as it is.
    /// </summary>
    public static void PizzaInOven(int rawPizza) => Show(!TutorialHC.IsPresent || !FirstCustomer ? null : rawPizza switch
    {
        Dish.RawPizza when At(1) => WatchFirstPan,
        Dish.RawCheesePizza when At(UnlockPizzaNaiLao) => WatchFirstPan,
        Dish.RawFullPizza when At(UnlockPizzaToMato) => WatchFirstPan,
        _ => null,
    });

    /// <summary>A drink or a side dish is about to be offered, which is the last thing that its lesson teaches.</summary>
    public static void MachineTapped(int dish)
    {
        // Only SideDish has a lesson of its own. Drinks and bubble tea both count as the drink
        // that ends level 1.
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

        // The trial level is settled here whatever its number, so the level tests below never see
        // it.
        if (Is_ExperienceLevel)
        {
            AdvanceTrialLesson();
        }
        else if (At(1))
        {
            // In level 1 the dish is only half the lesson: the tutorial goes on to the drink, and
            // MachineTapped closes it.
            Show(ServeDrink);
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

        // The counter is compared before it goes up. The first plate served sees 0 and starts the
        // second line; the next sees 1, hides the tutorial and saves the key.
        if (TutorialHC.Instance!.experienceTurStep++ == 0)
        {
            Show(StartSecondLine);
        }
        else
        {
            GamePlay.Instance.Tutorial.SetActive(false);
            Prefs.SetInt(Lessons.TrialKey, 1);
        }
    }

    private static bool At(params ReadOnlySpan<int> levels) => levels.Contains(CurrentLevel);

    private static void Show(int? step)
    {
        // Null means that the event teaches nothing now, so the step on show must not be touched.
        if (step is not null)
        {
            TutorialHC.Instance?.SetStep(step.Value);
        }
    }
}
