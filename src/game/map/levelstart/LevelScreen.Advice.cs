using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The words around the booster slots: the heading, the unlock levels, and the bubble that recommends a booster.
public partial class LevelScreen
{
    private const float BubblePop = 0.5f;

    /// <summary>Bubbles 1 to 4 stand over the slots. Bubble 0 is a second one over the last slot.</summary>
    public SceneObject[] recommendBubble { get; set; } = [];

    /// <summary>The heading over the slots.</summary>
    public Label BiaoYu { get; set; } = null!;

    public void showRecommendBubble()
    {
        info1.SetActive(false);
        info2.SetActive(false);
        if (Recommend_Boost is >= 1 and <= SlotCount && !IsChosen(Recommend_Boost - 1))
        {
            var bubble = recommendBubble[Recommend_Boost];
            bubble.SetActive(true);
            bubble.ScaleTo(1, BubblePop).From(0).Unscaled();
        }
    }

    public void hideRecommendBubble()
    {
        if (Recommend_Boost is >= 1 and <= SlotCount)
        {
            recommendBubble[Recommend_Boost].SetActive(false);
        }
    }

    protected static string UnlockText(Booster booster)
    {
        var level = booster.UnlockLevel();
        var words = booster == Booster.DoubleIncome ? Words.Of("LevelScreen.UnlockAtLevelMisspelt") : Words.Of("LevelScreen.UnlockAtLevel");
        return words.Format(level).Text;
    }

    protected virtual void OnSetLevelUnlock()
    {
        WriteHeadingAndAdvice(Words.Of("LevelScreen.Advice"));
        for (var slot = 0; slot < SlotCount; slot++)
        {
            Slots[slot].txtUnlockLevel.Text = UnlockText(Booster.BeforeLevel[slot]);
        }
    }

    protected void WriteHeadingAndAdvice(Words advice)
    {
        BiaoYu.Text = Words.Of("LevelScreen.ChooseBooster").Text;
        foreach (var bubble in recommendBubble[1..])
        {
            bubble[0].Get<Label>().Text = advice.Text;
        }
    }
}
