/*
 * Slides the goal panel in, holds it, and slides it out before play begins. OnEnable puts it above
 * its shown place and starts Show; OnStart fills in limit, goal and rule from LevelRule.Current.
 * Show's tween starts Hide, and Hide's tween ends in HandOver, which lifts the pause and opens the
 * food. Delay, slide, hold and exit add up to 0.3 + 0.6 + 1.5 + 0.5, about 2.9 seconds.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The panel that tells a level's limit, goal and rule, and then hands over to the kitchen.</summary>
public sealed class UIGoal : Component
{
    private const float ShownY = 400;
    private const float HoldSeconds = 1.5f;

    private static readonly Words Heading = Words.Of("UIGoal.Heading");

    public required SceneObject imgBG { get; init; }

    public required Label title { get; init; }

    public required Image iconType { get; init; }

    public required Label txtCusNum { get; init; }

    public required Image imgType { get; init; }

    public required Label txtIsFinish { get; init; }

    public required Image imgCondition { get; init; }

    public required Label txtCondition { get; init; }

    private static int upPosY => isSceneIPAD ? 1400 : 1200;

    public void Show() => imgBG.MoveYTo(ShownY, 0.6f).Delay(0.3f).Ease(Ease.OutBack).Then(() => StartRoutine(Hide()));

    public IEnumerator<Wait> Hide()
    {
        yield return Wait.Seconds(HoldSeconds);
        PlayAllAudio();
        // Runs on unscaled time; the lines below do not wait for it, so the top bar is told while
        // the panel is still leaving.
        imgBG.MoveYTo(upPosY, 0.5f).Unscaled().Then(HandOver);
        TopBar.instance.showTimeCusLevel();
        if (Is_ChallengeLevel)
        {
            UIGamePlayHandle.Instance!.challengeUi.Show();
        }
    }

    public void ConvertIntToTime(int time) => txtCusNum.Text = ClockText.Short(time);

    public void OnSetDataGoal1(int type, int data) => txtIsFinish.Text = GoalLook.Describe((LEVEL_TYPE)type, data);

    public void OnSetDataGoal2(int type, int data) => txtCondition.Text = GoalLook.Describe((LEVEL_TYPE)type, data);

    public string? OnGetGoalDescription(int type) => GoalLook.Of((LEVEL_TYPE)type)?.Format;

    protected override void OnEnable()
    {
        AudioManage.instance.IfAlive()?.PlayGoalSound();
        title.Text = Heading.Text;
        // While this is false, GamePlay.OnUpdate brings no customers and LevelHold does not pause
        // the level.
        isStartGame = false;
        imgBG.Position = (0, upPosY);
        Show();
    }

    protected override void OnStart()
    {
        var rule = LevelRule.Current;
        iconType.Wear(rule.IsTimed ? "Topbar/img-countdown" : "Topbar/img-countdownR");
        txtCusNum.Text = $"{CUS_NUM}";
        if (rule.IsTimed)
        {
            // Replaces the plain number set just above, which suits a customer count but not
            // seconds.
            ConvertIntToTime(CUS_NUM);
        }

        if (GoalLook.Of(rule.Goal) is { } goal)
        {
            imgType.Wear(goal.PanelIcon);
            // STAR1 is the amount passed on, so the panel names what the first star takes.
            OnSetDataGoal1((int)rule.Goal, STAR1);
        }

        imgCondition.Node.SetActive(rule.Forbidden != LEVEL_TYPE.NONE);
        if (GoalLook.Of(rule.Forbidden) is { } forbidden)
        {
            imgCondition.Wear(forbidden.PanelIcon);
            OnSetDataGoal2((int)rule.Forbidden, 0);
        }
    }

    private void HandOver()
    {
        // Set directly rather than through UnPauseGame, so no customer is told.
        isOnPause = false;
        if (IDRestaurant is Restaurant.Cake or Restaurant.Burger)
        {
            TopBar.instance.SetTutorial();
        }

        ManageFood.Instance!.OpenFood();
        Node.SetActive(false);
    }
}
