/*
 * Switches one window between the level grid and an upgrade panel that serves both ingredients and
 * equipment. Each tab handler shows its panel, and PithcOn_Btn then marks the tab as open. Both
 * upgrade tabs pass through ShowUpgrades, which stores the chosen list in GameTestSetting before
 * the page opens. Is_HintBright works out the red dots for the tabs and for the map.
 */
namespace Mossbell.Game;

/// <summary>The level window and its three tabs: levels, ingredients and equipment.</summary>
public sealed class LevelAndUpLv : SceneSingleton<LevelAndUpLv>
{
    public required SceneObject btn_Chooselevel { get; init; }

    public required SceneObject btn_UpLvcai { get; init; }

    public required SceneObject btn_UpLvguo { get; init; }

    public required SceneObject chooseLevel_panel { get; init; }

    public required SceneObject upLv_panel { get; init; }

    public required GetRestaurantName restaurantName { get; init; }

    /// <summary>The red dots of the ingredient tab and the equipment tab.</summary>
    public required SceneObject[] hint_Bright { get; init; }

    public required SceneObject banClick { get; init; }

    public LevelManager Grid => chooseLevel_panel.Get<LevelManager>();

    public UpLv Upgrades => upLv_panel.Get<UpLv>();

    public void Btn_ChooseLevel()
    {
        Btn_ChooseLevel(mute: true);
        AudioManage.instance.PlayButtonClick();
    }

    /// <summary>
    /// Makes no sound itself; callers play the click after it.
    /// </summary>
    public void Btn_ChooseLevel(bool mute)
    {
        chooseLevel_panel.SetActive(true);
        upLv_panel.SetActive(false);
        PithcOn_Btn(btn_Chooselevel);
    }

    public void Btn_UpLvCai()
    {
        // The level grid is hidden through a routine here, whereas Btn_UpLvGuo hides it directly.
        StartRoutine(GameManager.Delay_Frame(() => chooseLevel_panel.SetActive(false)));
        ShowUpgrades(UpLv.Ingredients, btn_UpLvcai);
        Upgrades.RandCaiItem();
    }

    public void Btn_UpLvGuo()
    {
        chooseLevel_panel.SetActive(false);
        ShowUpgrades(UpLv.Equipment, btn_UpLvguo);
        Upgrades.RandGuoItem();
    }

    public void Is_HintBright()
    {
        var (ingredient, equipment) = (Upgrades.CurrentPage.CurrentCai_isHint(), Upgrades.CurrentPage.CurrentGuo_isHint());
        hint_Bright[UpLv.Ingredients].SetActive(ingredient);
        hint_Bright[UpLv.Equipment].SetActive(equipment);
        // The map's dot sums up both tabs: with no ingredient hint but an equipment hint, the
        // equipment dot and this one light.
        AllUI.INSTANCE.UpLV_Bright[0].SetActive(ingredient || equipment);
    }

    public void PithcOn_Btn(SceneObject btn)
    {
        // All three tabs are closed first, so the previous one needs no remembering and only btn
        // ends up open.
        HidePithcOn_Btn(btn_Chooselevel);
        HidePithcOn_Btn(btn_UpLvcai);
        HidePithcOn_Btn(btn_UpLvguo);
        SetOpen(btn, true);
    }

    public void HidePithcOn_Btn(SceneObject btn) => SetOpen(btn, false);

    public void Close()
    {
        AudioManage.instance.PlayButtonClick();
        GameTestSetting.Is_ChallengeLevel = false;
        Node.SetActive(false);
    }

    private static void SetOpen(SceneObject tab, bool open)
    {
        tab[0].SetActive(open);
        tab.SiblingIndex = open ? int.MaxValue : 0;
        // The open tab's button is disabled, so tapping it cannot reopen its page or replay the
        // sound.
        tab.Get<Button>().Enabled = !open;
    }

    private void ShowUpgrades(int list, SceneObject tab)
    {
        GameTestSetting.selectGuo_Cai = list;
        // The page is filled while its panel may still be inactive, so OpenCurrent_UpLv must not
        // depend on the panel being shown.
        Upgrades.OpenCurrent_UpLv(list);
        upLv_panel.SetActive(true);
        PithcOn_Btn(tab);
        AudioManage.instance.PlayButtonClick();
    }
}
