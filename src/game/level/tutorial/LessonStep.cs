/*
 * Gives each tutorial panel its slot: Lessons puts these numbers into its steps, and
 * TutorialView.Build uses them as array indices. They must differ from one another, or one panel
 * would replace another, and stay below TutorialHC.StepCount. A changed number also changes the
 * panel's name, such as Step56 for ServeDrink. Gaps in the numbering just leave empty slots.
 */
namespace Mossbell.Game;

/// <summary>The numbers of the tutorial's panels. Toppings go on the first line's dishes, and garnishes on the second's.</summary>
internal static class LessonStep
{
    public const int Waiting = 0;
    public const int StartFirstCake = 2;
    public const int StartFirstLine = 3;
    public const int WatchFirstPan = 4;
    public const int AddBunOrRice = 5;
    public const int AddFirstTopping = 6;
    public const int AddSecondTopping = 7;
    public const int TapFirstPan = 8;
    public const int TapFirstPlate = 9;
    public const int AddPizzaSauce = 10;
    public const int WatchSideMachine = 14;
    public const int ServeSideDish = 15;
    public const int AddFlowers = 16;
    public const int AddFruit = 17;
    public const int TapSecondPlate = 21;
    public const int Welcome = 22;
    public const int StartSecondLine = 27;
    public const int WatchSecondPan = 28;
    public const int AddHotdogBun = 29;
    public const int TapSecondPan = 30;
    public const int AddFirstGarnish = 31;
    public const int AddSecondGarnish = 32;
    public const int NoBurning = 47;
    public const int NoWaste = 48;
    public const int NoAngryLeaving = 49;
    public const int ServeDrink = 56;
}
