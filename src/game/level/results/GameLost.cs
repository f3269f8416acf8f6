using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The lost popup: a level-start window from which the level is tried again, or left for the map.</summary>
public sealed class GameLost : DimmedPopup
{
    private const int LastLoggedLevel = 50;

    private static readonly Words CloseWords = Words.Of("GameLost.CloseWords");
    private static readonly Words FarWords = Words.Of("GameLost.FarWords");

    public static GameLost? intance { get; private set; }

    /// <summary>Says that stamina has run out.</summary>
    public required PopupPause _warning { get; init; }

    /// <summary>The level-start window, the popup's third child.</summary>
    public required LevelScreen Window { get; init; }

    /// <summary>What the heroine says of the attempt.</summary>
    public required Label Sigh { get; init; }

    /// <summary>Three quarters of the way to the first star is close; less would be a flattering word.</summary>
    public static bool WasClose => LevelRule.Current.Score * 4 >= STAR1 * 3;

    private static string LossEvent => IDRestaurant switch
    {
        Restaurant.Cake => "蛋糕餐厅过关失败_",
        Restaurant.Burger => "过关失败_",
        Restaurant.Sushi => Is_ExperienceLevel ? "体验关卡失败_" : "寿司餐厅过关失败_",
        _ => "披萨餐厅过关失败_",
    };

    /// <summary>Starts the clock by which hearts refill, unless it runs already.</summary>
    public static void StartHeartClock()
    {
        if (!Prefs.HasKey(TopBarMap.RefillStartKey))
        {
            StoredDates.WriteText(TopBarMap.RefillStartKey, Time.Now);
        }
    }

    /// <summary>Activates and opens the popup, and fills its window for a replay.</summary>
    public void Open()
    {
        Node.SetActive(true);
        ShowGamelose();
        Window.OnEnableNew();
    }

    public void ShowGamelose()
    {
        if (isPauseGame)
        {
            return;
        }

        GamePlay.Instance.clockList.ForEach(clock => clock.Node.SetActive(false));
        Node.Position = Vec.Zero;
        Window.Node.SetActive(true);
        Sigh.Text = (WasClose ? CloseWords : FarWords).Text;
        OpenPopup();
        if (LevelSetup.PlayedNumber <= LastLoggedLevel)
        {
            GameTestSetting.OnLogEvent($"{LossEvent}{LevelSetup.PlayedNumber}");
        }
    }

    public void HideGamelose() => ShrinkPopup();

    public void BackMap()
    {
        UnPauseGame();
        AudioManage.instance.PlayButtonClick();
        AdService.Instance.showInterstitial(null, "GameLost");
        HideGamelose();
        Loading(0, GameTestConstan.id_map);
    }

    public void PreReplay()
    {
        AdService.Instance.showInterstitial(null, "Ads_Replay");
        Replay();
    }

    /// <summary>A replay needs stamina, but spends none.</summary>
    public void Replay()
    {
        AudioManage.instance.PlayButtonClick();
        if (LevelScreen.HasStamina)
        {
            AdService.Instance.showInterstitial(Restart, "");
        }
        else
        {
            _warning.Node.SetActive(true);
            _warning.ShowWarning();
        }

        CountPointNull = 0;
        isUsedChanceBoost = false;
    }

    public void Loading(int timeAnimation, int nextScene) => UIGamePlayHandle.Instance!.Loading(timeAnimation, nextScene);

    protected override void OnEnable()
    {
        intance = this;
        Current_Coins = Math.Max(0, Current_Coins);
        ClearBoosters();
        isGameLose = true;
        StartHeartClock();
        isShowChane = false;
    }

    protected override void OnStart() => AudioManage.instance.PlayLoseSound();

    private void Restart()
    {
        UnPauseGame();
        isStartGame = false;
        Node.SetActive(false);
        ManageSprite.LoadSprite(IDRestaurant);
        LevelSetup.LoadParameters();
        Loading(0, Restaurant.SceneOf(IDRestaurant));
        GamePlay.Instance.time = 0;
    }
}
