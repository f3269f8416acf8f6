/*
 * Builds the hidden panel from the rule of the current level, so the level's type must be set
 * before Build is called. The rows' number sets the panel's height, and the pictures and labels
 * left empty here go to UIGoal, which is returned through the out parameter.
 */
namespace Mossbell.Game;

/// <summary>Lays out the panel that opens a level.</summary>
public static class GoalPanel
{
    private const float RowHeight = 132;

    public static SceneObject Build(out UIGoal goal)
    {
        var rule = LevelRule.Current;
        var rows = rule.Forbidden == LEVEL_TYPE.NONE ? 2 : 3;
        // Two rows give 264 + 130 = 394, three give 526. RowAt counts down from the top edge: with
        // two rows they lie at 51 and -81, which leaves 55 free below the last one in either case.
        var height = (rows * RowHeight) + 130;
        Vec RowAt(int row) => (0, (height / 2) - 146 - (row * RowHeight));
        Words limitCaption = rule.IsTimed ? Words.Of("GoalPanel.Time") : Words.Of("GoalPanel.Customers");

        // The panel comes to rest 400 above this parent.
        var node = Ui.Group("GoalPanel", (0, -370)).Sorted("Player", 10).Hidden().With(
            Kit.Panel("Panel", default, (900, height)).As(out var panel).With(
                Kit.Ribbon("Title", "", (0, (height / 2) - 12), 520).As(out var ribbon),
                Row("Limit", RowAt(0), out var limitIcon, out var caption).With(
                    Kit.Outlined("Count", "", (240, 2), (230, 96), 72).Tinted(Palette.Gold).Aligned(Side.Right).Its(out Label limit)),
                Row("Goal", RowAt(1), out var goalIcon, out var goalText),
                Row("Rule", RowAt(2), out var ruleIcon, out var ruleText).Set(row => row.SetActive(rows > 2))));
        caption.Node.Add(new TranslateGameplay(limitCaption.Chinese, limitCaption.English, limitCaption.Japanese));
        goal = new UIGoal
        {
            imgBG = panel,
            title = ribbon[0].Get<Label>(),
            iconType = limitIcon,
            txtCusNum = limit,
            imgType = goalIcon,
            txtIsFinish = goalText,
            imgCondition = ruleIcon,
            txtCondition = ruleText,
        };
        return node.Add(goal);
    }

    /// <summary>
    /// Each row is 10 lower than RowHeight, which makes the gap between neighbours. The third row
    /// is built even without a forbidden event and then switched off, so that UIGoal has all its
    /// references.
    /// </summary>
    private static SceneObject Row(string name, Vec at, out Image icon, out Label text) => Kit.Well(name, at, (790, RowHeight - 10)).With(
        Ui.Picture("Icon", null, (-315, 0)).Its(out icon),
        Kit.Text("Text", "", (72, 2), (630, 108), 44).Aligned(Side.Left).Its(out text));
}
