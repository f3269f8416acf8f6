using static Mossbell.Game.GameTestSetting;
using static Mossbell.Game.MossbellGame;

namespace Mossbell.Game;

/// <summary>The level-start window: a level's title, goals and booster slots, and the button that plays or replays it.</summary>
public partial class LevelScreen : Component
{
    private const int FirstUpgradeLevel = 5;
    private const float RecommendDelay = 0.5f;

    /// <summary>The window that was created or opened last.</summary>
    public static LevelScreen? instance { get; private set; }

    public Label Level { get; set; } = null!;

    public starFxController _starEffect { get; set; } = null!;

    public Button btnPlay { get; set; } = null!;

    public Button? btnUpgrade { get; set; }

    public Button? btnClose { get; set; }

    /// <summary>The play button's picture on the map and in a level.</summary>
    public Sprite[] btnSprite { get; set; } = [];

    /// <summary>The best stars of the chosen level.</summary>
    public int starLvNum { get; set; }

    /// <summary>The star, counted from 0, that earns the chosen level's cans.</summary>
    public int canNum { get; set; }

    protected static ResoureMapHandle Pictures => ResoureMapHandle.Instance!;

    /// <summary>Fills the window and the blackboard for the chosen level. The caller activates the window.</summary>
    public virtual void OnEnableNew()
    {
        instance = this;
        var canUpgrade = getMaxLevel(IDRestaurant) >= FirstUpgradeLevel || Prefs.HasKey(InfoUpgrade.FirstUpgradeKey);
        btnUpgrade?.Node.SetActive(canUpgrade && !Is_ExperienceLevel);
        Show();
        ClearBoosters();
        LevelSetup.DecideKind();
        LevelSetup.LoadParameters();
        Update_Current();
        _starEffect.Reset();
        Level.Text = LevelSetup.Title;
        OnSetGoalLevel();
        Invoke(showRecommendBubble, RecommendDelay);
        Is_UnlockItem();
    }

    public void CloseBtnClick()
    {
        Is_ChallengeLevel = false;
        Closed();
    }

    public void OnClickUpgrade()
    {
        if (IsOnMap)
        {
            Closed();
            AllUI.INSTANCE.ShowUpgradePanel();
        }
        else
        {
            gosLvUp = true;
            UIGamePlayHandle.Instance!.Loading(0, GameTestConstan.id_map);
        }
    }

    public void Closed()
    {
        CancelInvoke(showRecommendBubble);
        hideRecommendBubble();
        AudioManage.instance.PlayButtonClick();
        Hide();
        _starEffect.Dismiss();
        if (!IsOnMap)
        {
            Node.Parent!.Get<GameLost>().BackMap();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        btnPlay.Node.Get<Image>().Sprite = btnSprite[IsOnMap ? 0 : 1];
        btnPlay.Node[0].SetActive(!IsOnMap);
    }

    protected override void OnStart() => OnSetLevelUnlock();
}
