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
        var english = booster == Booster.DoubleIncome ? "Unlcok LV." : "Unlock LV.";
        return new Words($"第{level}关解锁", $"{english}{level}", $"レベル{level}でアンロック").Text;
    }

    protected virtual void OnSetLevelUnlock()
    {
        WriteHeadingAndAdvice("このレベルでは、このアイテムを使用する方が簡単です");
        for (var slot = 0; slot < SlotCount; slot++)
        {
            Slots[slot].txtUnlockLevel.Text = UnlockText(Booster.BeforeLevel[slot]);
        }
    }

    protected void WriteHeadingAndAdvice(string japaneseAdvice)
    {
        BiaoYu.Text = new Words("选择增强道具:", "Choose booster:", "ブースターを選ぶ:").Text;
        foreach (var bubble in recommendBubble[1..])
        {
            bubble[0].Get<Label>().Text = new Words("本关使用这个道具更容易!", "This level will be easier if you use this boost!", japaneseAdvice).Text;
        }
    }
}
