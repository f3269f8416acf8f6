/*
 * Gives the level's code one static Instance from which to reach the popups and panels. OnCreate
 * claims Instance, and OnStart then raises the loading screen and the goal panel, whose own
 * routine goes on to hand over to the kitchen. Other classes open a popup through its property or
 * through the methods here, some of which add content, sound or a network check.
 */
namespace Mossbell.Game;

/// <summary>The hub through which a level's screens reach one another.</summary>
public sealed class UIGamePlayHandle : Component
{
    public static UIGamePlayHandle? Instance;

    public required SceneObject canvas { get; init; }

    public required TopBar topBar { get; init; }

    public required UIGoal uiGoal { get; init; }

    public required TimeUpUI timeUpUi { get; init; }

    public required ChallengeUI challengeUi { get; init; }

    public required ProcessLoading loading { get; init; }

    public required GameWin gameWin { get; init; }

    public required GameLost gameLost { get; init; }

    public required PauseGameControll gamePause { get; init; }

    public required NeedBuyCus needBuyCus { get; init; }

    public required NeedBuyTimes needBuyTimes { get; init; }

    public required UIChanceHandle uiChanceHandle { get; init; }

    public required SceneObject gold_NotEnough { get; init; }

    public required ShopController shopController { get; init; }

    public required WarningAds warningAds { get; init; }

    /// <summary>
    /// Required but nullable: whoever builds the hub must set it, if only to null, and the level is
    /// then paused without a warning.
    /// </summary>
    public required WarningSynData? UIWarningSyn { get; init; }

    /// <param name="type">The <see cref="LEVEL_TYPE"/> of the broken rule.</param>
    public void OnShowChancePopup(int type)
    {
        // Set first, since OnUpdateChancePopup only activates the node and leaves the content
        // alone.
        uiChanceHandle.OnSetContent((LEVEL_TYPE)type);
        AudioManage.instance.IfAlive()?.PalySoundOpen2nd();
        OnUpdateChancePopup();
    }

    public void OnUpdateChancePopup() => uiChanceHandle.Node.SetActive(true);

    /// <param name="tabIAP">A <see cref="TAB_IAP"/>.</param>
    public void OnShowShop(int tabIAP) => shopController.OnShowShop_Type((TAB_IAP)tabIAP);

    /// <summary>The way into the level's shop, for every screen of the level.</summary>
    public void OpenShop(TAB_IAP tab)
    {
        if (GameSupportTestUI.OnTestGetNetworkStatus())
        {
            OnShowShop((int)tab);
        }
        else
        {
            OnInitNoInternet();
        }
    }

    public void Loading(int timeAnimation, int nextScene) => loading.StartLoading(nextScene);

    public void OnInitNoInternet()
    {
    }

    public void HasAnotherDeviceLogined(Notification notification)
    {
        GameTestSetting.OnPauseGame();
        UIWarningSyn?.Node.SetActive(true);
    }

    protected override void OnCreate()
    {
        // A second hub removes its own node as long as the first one lives; after that a new hub
        // takes over.
        if (Instance.IsAlive())
        {
            Node.Destroy();
        }
        else
        {
            Instance = this;
        }
    }

    protected override void OnStart()
    {
        loading.Node.SetActive(true);
        uiGoal.Node.SetActive(true);
        // A value left true would make BreakRule go straight to the loss, without offering the
        // second chance.
        GameTestSetting.isUsedChanceBoost = false;
    }
}
