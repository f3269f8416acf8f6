using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Playtest;

/// <summary>A short cut from anywhere into a level, past the title and the map, and playing that level out.</summary>
public static class LevelSteps
{
    private static readonly string[] LessonKeys = ["ExperienceTur", "IsFinish1", "IsFinish2", "IsFinish3"];

    /// <summary>Opens a level as its play button would, and returns with the goal panel about to slide in.</summary>
    /// <param name="player">Who plays it.</param>
    /// <param name="shop">The <see cref="Restaurant"/>.</param>
    /// <param name="level">From 1.</param>
    /// <param name="upgrades">The level of everything in the kitchen. Without it, they are as the save has them.</param>
    /// <param name="firstTime">Leaves tutorials and the reveal of stations to the save. Otherwise they count as seen.</param>
    /// <param name="prepare">Runs last before the scene loads, to choose boosters or to change the level's rule.</param>
    public static void EnterLevel(this Player player, int shop, int level, int? upgrades = null, bool firstTime = false, Action? prepare = null)
    {
        (IDRestaurant, Is_ExperienceLevel) = (shop, false);
        CurrentLevel = level;
        Enter(player, firstTime, prepare, upgrades);
    }

    /// <summary>Opens one of the four trial levels.</summary>
    public static void EnterTrial(this Player player, int number, bool firstTime = false, Action? prepare = null)
    {
        (IDRestaurant, Is_ExperienceLevel, tiYna_current_level) = (Restaurant.Sushi, true, number);
        Enter(player, firstTime, prepare);
    }

    /// <summary>Waits until the goal panel has gone and the kitchen is open.</summary>
    public static void WaitForOpening(this Player player) => player.WaitUntil(() => isStartGame);

    /// <summary>Plays the open level up to the win popup or the lost popup. The player is the steady one unless another is named.</summary>
    public static LevelResult PlayLevel(this Player player, Skill? skill = null) => new Cook(player, skill ?? Skill.Steady).PlayLevel();

    public static void PlayUntil(this Player player, Func<bool> condition, Skill? skill = null) => new Cook(player, skill ?? Skill.Steady).PlayUntil(condition);

    private static void Enter(Player player, bool firstTime, Action? prepare, int? upgrades = null)
    {
        if (startsList.Count == 0)
        {
            CreateStarsList();
            CreateCansList();
        }

        ConnectDB.LoadDataGame();
        ClearBoosters();

        // A kitchen lent to a trial comes back before any upgrades are set in it.
        TrialKitchen.TakeBack();
        if (upgrades is { } rank)
        {
            Array.ForEach(UpgradeCatalogue.Restaurants[IDRestaurant], item => item.Level = rank);
        }

        LevelSetup.DecideKind();
        LevelSetup.LoadParameters();
        isNofire = Is_ChallengeLevel;
        if (LevelSetup.IsTrial)
        {
            TrialKitchen.Lend();
        }

        ConnectDB.LoadTimeInitCus();
        ConnectDB.LoadUnlockFood();
        KitchenTuning.LoadFoodPrice(IDRestaurant);
        ManageSprite.LoadSprite(IDRestaurant);
        (CountPointNull, isStartGame) = (0, false);
        if (!firstTime)
        {
            MarkLessonsSeen();
        }

        prepare?.Invoke();
        Scenes.Load(Restaurant.SceneOf(IDRestaurant));
        player.Step();
    }

    private static void MarkLessonsSeen()
    {
        var keys = StationUnlock.Current.Select(unlock => unlock.Key).Concat(LessonKeys).Append(ManageFood.TutorialKey(IDRestaurant, CurrentLevel));
        foreach (var key in keys.OfType<string>().Where(key => !Prefs.HasKey(key)))
        {
            Prefs.SetString(key, "OK");
        }
    }
}
