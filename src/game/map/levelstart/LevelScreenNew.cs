using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The level-start window beside the level grid. It stays on screen, and also shows the level's stars and cans.</summary>
public sealed class LevelScreenNew : LevelScreen
{
    /// <summary>Covers over the stars; those of earned stars are hidden.</summary>
    public SceneObject[] stargame { get; set; } = [];

    /// <summary>A can mark for each star. Its first child is the count.</summary>
    public SceneObject[] can { get; set; } = [];

    protected override Sprite OpenSlotPicture => Pictures.spriteUnlockBoost;

    public override void OnEnableNew()
    {
        HideBubbles();
        OnSetLevelUnlock();
        base.OnEnableNew();
        StarLevel();
        IsCan();
    }

    public void StarLevel()
    {
        for (var star = 0; star < stargame.Length; star++)
        {
            stargame[star].SetActive(star >= starLvNum);
        }
    }

    public void IsCan()
    {
        Array.ForEach(can, mark => mark.SetActive(false));
        if (starLvNum > canNum)
        {
            return;
        }

        var cans = cansList[IDRestaurant][CurrentLevel - 1];
        var count = can[canNum][0];
        can[canNum].SetActive(true);
        count.Get<Label>().Text = $"X{cans}";
        count.SetActive(cans > 1);
    }

    /// <summary>Shows or hides the bubble that says when a locked slot opens.</summary>
    public void Lock_(int num)
    {
        var bubble = recommendBubble[num];
        if (bubble.ActiveSelf)
        {
            bubble.SetActive(false);
            return;
        }

        bubble[0].Get<Label>().Text = UnlockText(num == 0 ? Booster.Patience : Booster.BeforeLevel[num - 1]);
        HideBubbles();
        bubble.SetActive(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        lockAction = Lock_;
    }

    protected override void OnSetLevelUnlock() => WriteHeadingAndAdvice(Words.Of("LevelScreenNew.Advice"));

    // The level window around this one decides when it is seen.
    protected override void Show() { }

    protected override void Hide() { }

    private void HideBubbles() => Array.ForEach(recommendBubble, bubble => bubble.SetActive(false));
}
