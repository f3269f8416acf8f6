/*
 * Holds a table for each kitchen that ties a step's panel number to its hint and its tap.
 * TutorialView.Build gets the table through Of and makes one panel from each row, stored by
 * number, so the order of the rows does not matter to it. TopBar.SetTutorial reads OfRule to find
 * the panel for a level's forbidden event and the key that marks it as done. AreGivenAt and
 * DoneKey answer which levels have lessons and under what key.
 */
using static Mossbell.Game.LessonStep;
using static Mossbell.Game.TypeClick;
using static Mossbell.Game.TypeTextTus;

namespace Mossbell.Game;

/// <summary>What each step of a kitchen's tutorials says and points at. The kitchen's cues decide which step comes when.</summary>
internal static class Lessons
{
    public const string TrialKey = "ExperienceTur";

    /// <summary>
    /// Gives the last argument of a row a readable name. Rows without it ask for a tap.
    /// </summary>
    private const bool Watch = true;

    /// <summary>The one panel that explains a forbidden event, once.</summary>
    public static readonly Dictionary<LEVEL_TYPE, (string DoneKey, int Step)> OfRule = new()
    {
        [LEVEL_TYPE.NO_BURN] = ("IsFinish1", NoBurning),
        [LEVEL_TYPE.NO_RECYLE] = ("IsFinish2", NoWaste),
        [LEVEL_TYPE.NO_CUSTOMER_LEAVE] = ("IsFinish3", NoAngryLeaving),
    };

    /// <summary>
    /// Indexed by restaurant, in the same order as ByRestaurant; a new kitchen needs an entry in
    /// both.
    /// </summary>
    private static readonly string[] DoneKeys = ["Tutorial_Cake", "Tutorial_Burger", "Tutorial_Sushi", "Tutorial_Pizza"];

    /// <summary>
    /// Two start steps share one hint and one tap but need a panel each, as their numbers differ.
    /// Watching and tapping the pan share Step9, so one click value stands for the same station in
    /// both phases.
    /// </summary>
    private static readonly Step[] Cake =
    [
        new(StartFirstCake, Tus10, Step3),
        new(StartFirstLine, Tus10, Step3),
        new(WatchFirstPan, Tus3, Step9, Watch),
        new(TapFirstPan, Tus12, Step9),
        new(AddFirstTopping, Tus13, Step6),
        new(AddFlowers, Tus14, Step16),
        new(AddSecondTopping, Tus15, Step7),
        new(AddFruit, Tus16, Step17),
        new(TapFirstPlate, Tus4, Step8),
        new(ServeDrink, Tus17, Step18),
    ];

    /// <summary>
    /// A click has no fixed meaning across kitchens: Step9 serves the drink here, but belongs to
    /// the first pan in Cake. Check the kitchen's own rows before reusing a value.
    /// </summary>
    private static readonly Step[] Burger =
    [
        new(StartFirstLine, Tus18, Step3),
        new(WatchFirstPan, Tus3, Step4, Watch),
        new(TapFirstPan, Tus19, Step4),
        new(AddBunOrRice, Tus20, Step5),
        new(AddFirstTopping, Tus21, Step6),
        new(AddSecondTopping, Tus22, Step7),
        new(TapFirstPlate, Tus4, Step8),
        new(ServeDrink, Tus23, Step9),
        new(StartSecondLine, Tus24, Step27),
        new(WatchSecondPan, Tus3, Step28, Watch),
        new(TapSecondPan, Tus25, Step28),
        new(AddHotdogBun, Tus20, Step29),
        new(AddFirstGarnish, Tus9, Step31),
        new(AddSecondGarnish, Tus11, Step32),
        new(TapSecondPlate, Tus4, Step10),
        new(WatchSideMachine, Tus5, Step15, Watch),
        new(ServeSideDish, Tus29, Step15),
    ];

    /// <summary>
    /// Uses the same steps and taps as Burger, except that it has no AddHotdogBun; otherwise only
    /// hints differ.
    /// </summary>
    private static readonly Step[] Sushi =
    [
        new(StartFirstLine, Tus30, Step3),
        new(WatchFirstPan, Tus3, Step4, Watch),
        new(TapFirstPan, Tus31, Step4),
        new(AddBunOrRice, Tus32, Step5),
        new(AddFirstTopping, Tus33, Step6),
        new(AddSecondTopping, Tus22, Step7),
        new(TapFirstPlate, Tus4, Step8),
        new(ServeDrink, Tus34, Step9),
        new(StartSecondLine, Tus35, Step27),
        new(WatchSecondPan, Tus3, Step28, Watch),
        new(TapSecondPan, Tus36, Step28),
        new(AddFirstGarnish, Tus37, Step31),
        new(AddSecondGarnish, Tus38, Step32),
        new(TapSecondPlate, Tus4, Step10),
        new(WatchSideMachine, Tus5, Step15, Watch),
        new(ServeSideDish, Tus39, Step15),
    ];

    /// <summary>
    /// Here the sauce takes the place of AddBunOrRice and has a click of its own, PizzaJiang. The
    /// rows put sauce, toppings and plate ahead of the pan, unlike in the other kitchens.
    /// </summary>
    private static readonly Step[] Pizza =
    [
        new(StartFirstLine, Tus40, Step3),
        new(AddPizzaSauce, Tus41, PizzaJiang),
        new(AddFirstTopping, Tus22, Step6),
        new(AddSecondTopping, Tus42, Step7),
        new(TapFirstPlate, Tus43, Step8),
        new(WatchFirstPan, Tus3, Step4, Watch),
        new(TapFirstPan, Tus44, Step4),
        new(ServeDrink, Tus45, Step9),
        new(StartSecondLine, Tus46, Step27),
        new(WatchSecondPan, Tus3, Step28, Watch),
        new(TapSecondPan, Tus47, Step28),
        new(AddFirstGarnish, Tus48, Step31),
        new(AddSecondGarnish, Tus49, Step32),
        new(TapSecondPlate, Tus4, Step10),
        new(WatchSideMachine, Tus5, Step15, Watch),
        new(ServeSideDish, Tus50, Step15),
    ];

    private static readonly Step[][] ByRestaurant = [Cake, Burger, Sushi, Pizza];

    /// <summary>
    /// The restaurant must be a valid index from 0 to 3; anything else throws.
    /// </summary>
    public static Step[] Of(int restaurant) => ByRestaurant[restaurant];

    /// <summary>
    /// The cake kitchen has its own list of levels, and the others share one. Level 7, for example,
    /// has a lesson only in the cake kitchen, and level 10 only in the others.
    /// </summary>
    public static bool AreGivenAt(int restaurant, int level) =>
        restaurant == Restaurant.Cake ? level is 1 or 3 or 5 or 7 or 12 : level is 1 or 3 or 5 or 10 or 15 or 20 or 25;

    /// <summary>
    /// Each lesson level gets a key of its own: restaurant 1 at level 3 gives "Tutorial_Burger3".
    /// </summary>
    public static string DoneKey(int restaurant, int level) => DoneKeys[restaurant] + level;

    /// <param name="Number">The <see cref="LessonStep"/>.</param>
    /// <param name="Hint">What the panel says.</param>
    /// <param name="Click">The tap, whose station or plate is lit.</param>
    /// <param name="OnlyWatch">The station is lit while it cooks, and takes no tap.</param>
    public sealed record Step(int Number, TypeTextTus Hint, TypeClick Click, bool OnlyWatch = false);
}
