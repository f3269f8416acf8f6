using static Mossbell.Game.GameTestSetting;
using static Mossbell.Game.LessonStep;

namespace Mossbell.Game;

/// <summary>The in-level tutorial. It shows one numbered panel at a time, and the level's clocks stand still while it is there.</summary>
public sealed partial class TutorialHC : Component
{
    public const int StepCount = 61;

    public static TutorialHC? Instance;

    /// <summary>How many plates of the trial level's tutorial have been served.</summary>
    public int experienceTurStep;
    public bool isSelectBar;

    public static int CurrentStep { get; private set; }

    public static bool IsPresent => Instance.IsAlive();

    /// <summary>The panels by step; steps that this kitchen has no use for are empty.</summary>
    public required SceneObject?[] Tutorial { get; init; }

    public void SetStep(int step)
    {
        CurrentStep = step;
        ActiveTutorial(step);
        FollowCounter();
    }

    /// <summary>The panels about a station stand as low as the counter; those about a rule stay in the middle.</summary>
    public void FollowCounter() => Node.Y = CurrentStep is NoBurning or NoWaste or NoAngryLeaving ? 0 : -GamePlay.CounterDrop(IDRestaurant);

    public void ActiveTutorial(int number) => Tutorial.ShowOnly(number);

    /// <summary>The level's first customer has sat down: the lesson of this level begins.</summary>
    public void WelcomeFirstCustomer()
    {
        if (FirstStep(CurrentLevel) is { } step)
        {
            SetStep(step);
        }
    }

    /// <summary>Ends the lesson of this level for good.</summary>
    public void CloseTus()
    {
        AudioManage.instance.IfAlive()?.PlayButtonClick();
        Prefs.SetString(Lessons.DoneKey(IDRestaurant, CurrentLevel), "OK");
        GamePlay.Instance.Tutorial.SetActive(false);
    }

    public void CloseIsFinish1() => CloseForGood(Lessons.OfRule[LEVEL_TYPE.NO_BURN].DoneKey);

    public void CloseIsFinish2() => CloseForGood(Lessons.OfRule[LEVEL_TYPE.NO_RECYLE].DoneKey);

    public void CloseIsFinish3() => CloseForGood(Lessons.OfRule[LEVEL_TYPE.NO_CUSTOMER_LEAVE].DoneKey);

    public void CloseStep() => Node.SetActive(false);

    protected override void OnEnable() => (Instance, CurrentStep) = (this, Waiting);

    protected override void OnDisable()
    {
        Instance = null;
        if (isNofire && ManageFood.Instance is { Node.ActiveInHierarchy: true } kitchen)
        {
            kitchen.UsingNofireBoost();
        }
    }

    private static int? FirstStep(int level)
    {
        // A quick machine is done before the customer has sat down, and will not say so again.
        var sideDish = TutorialMoves.HasSideDish ? ServeSideDish : WatchSideMachine;
        bool Introduces(params ReadOnlySpan<int> unlockLevels) => unlockLevels.Contains(level);
        return IDRestaurant switch
        {
            Restaurant.Cake when Introduces(UnlockCake) => StartFirstCake,
            Restaurant.Cake when Introduces(UnlockCream, UnlockFruit, UnlockChocalate, UnlockFlower) => StartFirstLine,
            Restaurant.Burger when Introduces(UnlockPotato) => sideDish,
            Restaurant.Burger when Introduces(1, UnlockBurger2, UnlockBurger3) => StartFirstLine,
            Restaurant.Burger when Introduces(UnlockHotdog1, UnlockHotdog2, UnlockHotdog3) => StartSecondLine,
            Restaurant.Sushi when Is_ExperienceLevel => Prefs.HasKey(Lessons.TrialKey) ? null : StartFirstLine,
            Restaurant.Sushi when Introduces(UnlockYupian) => sideDish,
            Restaurant.Sushi when Introduces(1, UnlockSushiCheese, UnlockSushiYuzi) => StartFirstLine,
            Restaurant.Sushi when Introduces(UnlockLamian, UnlockLamianEgg, UnlockLamianChashao) => StartSecondLine,
            Restaurant.Pizza when Introduces(UnlockNaiTangGuo) => sideDish,
            Restaurant.Pizza when Introduces(1, UnlockPizzaNaiLao, UnlockPizzaToMato) => StartFirstLine,
            Restaurant.Pizza when Introduces(UnlockYiMian, UnlockYiMianNaiLao, UnlockYiMianXiaRen) => StartSecondLine,
            _ => null,
        };
    }

    private void CloseForGood(string key)
    {
        AudioManage.instance.IfAlive()?.PlayButtonClick();
        Prefs.SetString(key, "Ok");
        CloseStep();
    }
}
