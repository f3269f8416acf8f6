/*
 * Fills in the bar for the level and passes its buttons on to UIGamePlayHandle. OnEnable publishes
 * the bar as instance, through which effects such as LikeEffect reach it, and lays out the limit
 * box and the can award. OnStart copies the level's numbers into the labels and loads the icons of
 * the goal and the forbidden event.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>A level's head-up display: limit, goal, rule, combo and the pause button.</summary>
public sealed partial class TopBar : Component
{
    private const int TrialStars = 2;

    public static TopBar instance = null!;

    /// <summary>One for each star; the first child of each marks an award of more than one can.</summary>
    public required SceneObject[] canIcons { get; init; }

    public void PauseGame()
    {
        AudioManage.instance.IfAlive()?.PlayButtonClick();

        // A level that is already held for its ending must not be set going again by the pause popup.
        if (isPauseGame || isGameLose || isGamewin || isOnPause || isNeedTimer)
        {
            return;
        }

        var popup = UIGamePlayHandle.Instance!.gamePause;
        popup.Node.SetActive(true);
        popup.ShowPause();
        // The check above reads this flag too, so a second tap does not open the popup again.
        isPauseGame = true;
    }

    public void BuyCoins() => OpenShop(TAB_IAP.COIN);

    public void BuyGems() => OpenShop(TAB_IAP.GEM);

    public void BuyBoosters() => OpenShop(TAB_IAP.BOOST);

    public void Loading(int timeAnimation, int nextScene) => UIGamePlayHandle.Instance!.Loading(timeAnimation, nextScene);

    public void ShowPopupFree()
    {
        AudioManage.instance.IfAlive()?.PlayButtonClick();
        UIGamePlayHandle.Instance!.warningAds.Node.SetActive(true);
    }

    protected override void OnEnable()
    {
        instance = this;
        LayOutLimit();
        NoBG.SetActive(false);
        ShowCanAward();
    }

    protected override void OnStart()
    {
        var rule = LevelRule.Current;
        // The starting limit counts as a full bar; TimeProgress divides by it.
        totalTime = CUS_NUM;
        isTypeLevelTimes = rule.IsTimed;
        txtCUS_NUM.Text = rule.IsTimed ? ClockText.Short(CUS_NUM) : $"{CUS_NUM}";
        txtCoins.Text = $"0/{STAR1}";
        // A goal without a look of its own leaves the icon's sprite as it is.
        if (GoalLook.Of(rule.Goal) is { } goal)
        {
            iconCoins.Sprite = Sprite.Load(goal.BarIcon);
        }

        bg_iconFinish.SetActive(rule.Forbidden != LEVEL_TYPE.NONE);
        if (GoalLook.Of(rule.Forbidden) is { } forbidden)
        {
            iconFinish.Sprite = Sprite.Load(forbidden.BarIcon);
        }
    }

    private static void OpenShop(TAB_IAP tab)
    {
        AudioManage.instance.IfAlive()?.PlayButtonClick();
        var hub = UIGamePlayHandle.Instance!;
        // With the shop already open, a tap only clicks and does not switch the tab.
        if (!hub.shopController.Node.ActiveSelf)
        {
            hub.OpenShop(tab);
        }
    }

    private void ShowCanAward()
    {
        // Levels count from 1 and the tables from 0. The trial level takes fixed values and does
        // not touch the tables.
        var (stars, cans) = Is_ExperienceLevel ? (TrialStars, 1) : (startsList[IDRestaurant][CurrentLevel - 1], cansList[IDRestaurant][CurrentLevel - 1]);
        for (var i = 0; i < canIcons.Length; i++)
        {
            // Just the icon of the star that earns the award shows: for 2 stars that is element 1.
            canIcons[i].SetActive(i == stars - 1);
            canIcons[i][0].SetActive(cans > 1);
        }
    }
}
