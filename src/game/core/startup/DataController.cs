/*
 * Prepares the player's progress at launch, animates the title, and leads from the play button to
 * the map. OnCreate settles whether the save is an older one and repairs its levels, OnStart
 * animates the screen and attaches Play, and Play runs StartGame from the callback of the opening
 * advertisement. StartGame fills the shared state in GameTestSetting before it asks the overlay to
 * load the map.
 */
namespace Mossbell.Game;

/// <summary>The title's controller, which also does the one-time work of a launch.</summary>
public sealed partial class DataController : Component
{
    private const string LevelsRepairedKey = "CheckMaxLevelByOldUser";

    /// <summary>Older versions ended here, and never unlocked the level after it.</summary>
    private const int OldLastLevel = 50;
    private const float CountFadeSeconds = 0.5f;

    public static DataController? Instance { get; private set; }

    public required Button playBtn { get; init; }

    public required SceneObject startLoading { get; init; }

    public required Label loadT { get; init; }

    public required ProcessLoading _loading { get; init; }

    /// <summary>Builds the tables, chooses the restaurant and goes to the map.</summary>
    public void StartGame()
    {
        GameTestSetting.CreateStarsList();
        GameTestSetting.CreateCansList();
        GameTestSetting.isPlayGame = true;
        ConnectDB.LoadDataGame();
        Log.Info(GameTestSetting.oldUserV1_5 ? "老用户 start" : "新用户 start");
        // An older save takes its restaurant and levels from what is stored. Otherwise only a save
        // without a cake level is set up, at the cake shop's level 1; a returning player with that
        // key passes through both branches unchanged.
        if (GameTestSetting.oldUserV1_5)
        {
            GameTestSetting.IDRestaurant = Restaurant.Burger;
            GameTestSetting.IDRestaurant = GameTestSetting.GetRestaurantId();
            GameTestSetting.Num_Levels = GameTestSetting.getMaxLevel(Restaurant.Burger);
            GameTestSetting.Num_Levels_Sushi = GameTestSetting.getMaxLevel(Restaurant.Sushi);
        }
        else if (!Prefs.HasKey(GameTestSetting.MaxLevelKey(Restaurant.Cake)))
        {
            GameTestSetting.IDRestaurant = Restaurant.Cake;
            GameTestSetting.SetRestaurantId();
            GameTestSetting.Num_Levels_Cake = 1;
        }

        // Comes last, because the tables and the chosen restaurant must be ready before the map
        // loads.
        _loading.StartLoading(GameTestConstan.id_map);
    }

    protected override void OnCreate()
    {
        Instance = this;
        // The |= keeps a flag that was already true, even if none of the marks is found.
        GameTestSetting.oldUserV1_5 |= OlderSave.Marks.Any(Prefs.HasKey);
        LogForNewPlayer("第一次启动游戏");
        // The key makes this a one-time repair. Without it, a player who reaches level 50 in the
        // normal way would be moved on to 51 at the next launch.
        if (!Prefs.HasKey(LevelsRepairedKey))
        {
            // Only a stored maximum of exactly 50 is raised, to 51; 49 or 52 stays as it is.
            foreach (var restaurant in Enumerable.Range(0, Restaurant.Count).Where(id => GameTestSetting.getMaxLevel(id) == OldLastLevel))
            {
                Prefs.SetInt(GameTestSetting.MaxLevelKey(restaurant), OldLastLevel + 1);
            }

            Prefs.SetInt(LevelsRepairedKey, 1);
        }
    }

    protected override void OnStart()
    {
        startLoading.SetActive(false);
        // Play is there from the start, so a count that stayed at its end would only seem to be waiting for something.
        loadT.Node.Count(0, 100, 4, count => loadT.Text = count + "%").Then(() => loadT.Node.FadeTo(0, CountFadeSeconds));
        // The button pops from half size to full, and only then starts its endless pulse between 1
        // and 1.1, so the two scalings don't overlap.
        playBtn.Node.ScaleTo(1, 0.4f).From(0.5f).Ease(Ease.OutBack).Then(() => playBtn.Node.ScaleTo(1.1f, 0.6f).Linear().Yoyo());
        CheckFreeSpin();
        // The overlay's node is made active here, ahead of the StartLoading call that comes with
        // Play.
        _loading.Node.SetActive(true);
        GameManager.OnCheckIPADDevice();
        playBtn.OnClick(Play);
    }

    private static void CheckFreeSpin()
    {
        // The spent mark survives only if it has the same day of the year and is under 24 hours
        // old. The day alone would match a year later, and the age alone would keep 23:00
        // yesterday until 23:00 today. An unreadable or missing date is cleared too.
        if (StoredDates.ReadText(SpinWheel.FreeSpinKey) is not { } spent
            || spent.DayOfYear != Time.Now.DayOfYear || Time.Now - spent >= TimeSpan.FromDays(1))
        {
            Prefs.DeleteKey(SpinWheel.FreeSpinKey);
        }
    }

    private static void LogForNewPlayer(string eventName)
    {
        if (!GuideProgress.HasMetPets)
        {
            GameTestSetting.OnLogEvent(eventName);
        }
    }

    private void Play()
    {
        // Hidden first, so that a second press can't start the game again while the advertisement
        // is up.
        playBtn.Node.SetActive(false);
        GameTestSetting.OnLogEvent(GameTestSetting.testModel ? "开始游戏test" : "开始游戏");
        LogForNewPlayer("第一次开始游戏");
        AdService.Instance.showInterstitial(
            () =>
            {
                Log.Info("展示开始广告");
                StartGame();
            },
            "FirstOpenAd");
    }
}
