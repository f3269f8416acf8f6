/*
 * On enabling, PrepareKitchen clears the round's flags, sets up the drink clock and gives each
 * unlockable station its level and key. OpenFood comes later: it reveals the stations whose level
 * has been reached, records their keys in Prefs, and hands over to SetTutorial, which starts the
 * round. Both read StationUnlock.Current, so they depend on the restaurant chosen in
 * GameTestSetting.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Prepares the kitchen when its scene opens, and opens it for business once the goal panel has gone.</summary>
public sealed partial class ManageFood : Component
{
    private const float ShieldDelay = 0.5f;

    public static ManageFood? Instance { get; private set; }

    /// <summary>The stations that can be locked, by the slots of <see cref="StationUnlock"/>.</summary>
    public required IReadOnlyDictionary<int, LockManager> LstFood { get; init; }

    /// <summary>The drink machine's clock.</summary>
    public required ClockManage ObjClockCola { get; init; }

    /// <summary>The key that marks the tutorial of a level as done, or null if the level has none.</summary>
    public static string? TutorialKey(int restaurant, int level) =>
        Lessons.AreGivenAt(restaurant, level) ? Lessons.DoneKey(restaurant, level) : null;

    public void OpenFood()
    {
        // A restaurant without unlocks returns here, so neither the clock restart nor SetTutorial
        // runs for it.
        if (StationUnlock.Current is not { Length: > 0 } unlocks)
        {
            return;
        }

        ObjClockCola.Restart();
        // The filter is lazy, so HasKey is asked just before each entry is handled; a second entry
        // with the same key would be skipped once the first has stored it.
        foreach (var unlock in unlocks.Where(unlock => CurrentLevel >= unlock.Level && !Prefs.HasKey(unlock.Key)))
        {
            Array.ForEach(unlock.Slots, slot => LstFood[slot].FirstOpen());
            Prefs.SetString(unlock.Key, "OK");
        }

        SetTutorial();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => PrepareKitchen();

    private void PrepareKitchen()
    {
        if (AudioManage.instance.IfAlive() is { } audio)
        {
            audio.PlayMusic(audio.LstSounds[AudioManage.KitchenMusic], loop: true);
        }

        isGamewin = isGameLose = isNeedTimer = isNeedCus = false;
        if (ObjClockCola.TypeFoodClock == ClockType.SODA)
        {
            ObjClockCola.SetCola();
        }
        else if (ObjClockCola.TypeFoodClock == ClockType.Kafei)
        {
            ObjClockCola.SetKaFei();
        }

        foreach (var unlock in StationUnlock.Current)
        {
            foreach (var station in unlock.Slots.Select(slot => LstFood[slot]))
            {
                // The level is assigned before Init, so Init can already read it.
                station.unlockLevel = unlock.Level;
                station.Init(unlock.Key);
            }
        }
    }

    private void SetTutorial()
    {
        OnUseBoostLevelscreen();
        var level = GamePlay.Instance;
        // A null key means that the level has no lesson, and a stored key that it was done; either
        // way the tutorial stays off and no customer is created here.
        if ((Is_ExperienceLevel ? Lessons.TrialKey : TutorialKey(IDRestaurant, CurrentLevel)) is { } key && !Prefs.HasKey(key))
        {
            level.Tutorial.SetActive(true);
            if (IDRestaurant == Restaurant.Cake && CurrentLevel == 1)
            {
                TutorialHC.Instance?.SetStep(LessonStep.Welcome);
            }

            level.CreateCustomer();
        }

        if (isNofire && !TutorialHC.IsPresent)
        {
            Invoke(UsingNofireBoost, ShieldDelay);
        }

        // These steps follow on every path, with or without a tutorial.
        isStartGame = true;
        level.CountTime();
        level._LockClick.SetActive(false);
    }
}
