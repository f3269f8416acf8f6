/*
 * Fills the goal row of the level-start window from LevelRule.Current and the loaded level
 * numbers. OnEnableNew calls OnSetGoalLevel after LevelSetup.LoadParameters, and that method lays
 * out the row for one entry or two, then ends with LoadTarget for the limit. The goal's amount
 * comes from STAR1 and the limit from CUS_NUM.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The level's limit, its goal, and the rule that some levels add.
public partial class LevelScreen
{
    /// <summary>The distance from one entry of the row to the next.</summary>
    public const float GoalPitch = 236;

    public SceneObject goal1Parent { get; set; } = null!;

    public SceneObject goal2Parent { get; set; } = null!;

    public Image imgGoal1 { get; set; } = null!;

    public Image imgGoal2 { get; set; } = null!;

    public Label txtGoal1 { get; set; } = null!;

    public Label txtGoalBubble1 { get; set; } = null!;

    public Label txtGoalBubble2 { get; set; } = null!;

    /// <summary>The bubble that explains the goal; the next one explains the rule.</summary>
    public SceneObject info1 { get; set; } = null!;

    public SceneObject info2 { get; set; } = null!;

    /// <summary>The divider between the goal and the rule.</summary>
    public SceneObject imgLine { get; set; } = null!;

    public Image imgTarget { get; set; } = null!;

    public Label txtTarget { get; set; } = null!;

    public void OnShowGoalLevel() => goal1Parent.GetAll<UIBubbleAnimation>().FirstOrDefault()?.Node.SetActive(false);

    /// <summary>
    /// CUS_NUM holds the limit in both kinds of level: a time in a timed one, otherwise a number
    /// shown as it is.
    /// </summary>
    public void LoadTarget()
    {
        var isTimed = LevelRule.Current.IsTimed;
        imgTarget.Sprite = Sprite.Load(isTimed ? "Topbar/Icon_Time" : "Topbar/IconCus");
        txtTarget.Text = isTimed ? ClockText.Short(CUS_NUM) : $"{CUS_NUM}";
    }

    /// <summary>
    /// Replaces the text only; the picture stays as LoadTarget chose it.
    /// </summary>
    public void ConvertIntToTime(int time) => txtTarget.Text = ClockText.Short(time);

    /// <summary>
    /// Any kind without a case of its own gets the customer picture.
    /// </summary>
    private static Sprite GoalPicture(LEVEL_TYPE kind) => kind switch
    {
        LEVEL_TYPE.COIN => Pictures.spriteCoin,
        LEVEL_TYPE.LIKE => Pictures.spriteLike,
        LEVEL_TYPE.DISH => Pictures.spriteDish,
        LEVEL_TYPE.NO_BURN => Pictures.spriteBurn,
        LEVEL_TYPE.NO_RECYLE => Pictures.spriteRecycle,
        _ => Pictures.spriteCustomer,
    };

    private void OnSetGoalLevel()
    {
        var rule = LevelRule.Current;
        if (rule.Goal == LEVEL_TYPE.NONE)
        {
            // Without a goal the row and the limit keep what they showed before, as LoadTarget is
            // not reached either.
            return;
        }

        var hasRule = rule.Forbidden != LEVEL_TYPE.NONE;
        // A lone goal moves the row right by half a pitch, 118, which puts it midway between the
        // places of two entries.
        goal1Parent.Parent!.X = hasRule ? 0 : GoalPitch / 2;
        goal2Parent.SetActive(hasRule);
        imgLine.SetActive(hasRule);
        imgGoal1.Sprite = GoalPicture(rule.Goal);
        txtGoal1.Text = $"{STAR1}";
        txtGoalBubble1.Text = GoalLook.Describe(rule.Goal, STAR1);
        if (hasRule)
        {
            imgGoal2.Sprite = GoalPicture(rule.Forbidden);
            // A rule forbids its kind outright, so its text is written with an amount of 0 where
            // the goal uses STAR1.
            txtGoalBubble2.Text = GoalLook.Describe(rule.Forbidden, 0);
        }

        LoadTarget();
    }
}
