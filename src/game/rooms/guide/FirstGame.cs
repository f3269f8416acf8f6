/*
 * Runs the first-play guide as stages on one panel. OnStart picks the stage from the saved
 * progress and the cake shop's level, and SetUpStage types the heroine's line and binds what a tap
 * does. For most stages that tap ends in LeaveLineFor, which swaps the line for a pointer or the
 * long-press lesson. OpenFirstLevel and OpenTasks carry on from the pointers, and End_First closes
 * the lesson with a last line. ShowOnly keeps at most one of the six layers active.
 */
namespace Mossbell.Game;

/// <summary>The first-play guide. It leads to the first level, the first task and the long press, and resumes wherever it was left.</summary>
public sealed partial class FirstGame() : TalkPanel("roleTalk_1")
{
    private const float Dimmed = 0.3f;
    private const float ShortLineSeconds = 1.5f;

    public required Image Backdrop { get; init; }

    public required SceneObject DialogueBox { get; init; }

    public required SceneObject LevelPointer { get; init; }

    public required SceneObject TaskPointer { get; init; }

    public required SceneObject PayPointer { get; init; }

    public required SceneObject LongPressLesson { get; init; }

    public required Long_An LongPressDetector { get; init; }

    public required SceneObject EndControl { get; init; }

    public Label duihua_text => Lead.Text;

    public Label cusduihua_text => Other.Text;

    public SceneObject duihua_hint => Lead.Hint;

    public SceneObject cusduihua_hint => Other.Hint;

    /// <summary>1 once a stage's line has been typed to its end.</summary>
    public int first_1 { get; private set; }

    private Button PanelButton => Node.Get<Button>();

    public void First_1() => LeaveLineFor(LevelPointer);

    public void First_2() => LeaveLineFor(TaskPointer);

    public void First_3() => LeaveLineFor(TaskPointer);

    public void First_4()
    {
        AudioManage.instance.PlayButtonClick();
        // The task may be gone by now. Then nothing is acquired and the guide just closes.
        TaskScript.INSTANCE.first_task.IfAlive()?.Acquire();
        Close();
    }

    public void First_5()
    {
        // Bound before the lesson layer shows, so that a hold there already leads to Long_An and
        // the skin picker.
        LongPressDetector.action = Long_An;
        LeaveLineFor(LongPressLesson);
    }

    public void Long_An() => AllUI.INSTANCE.Floor_Panle.Get<LongPress>().Open_Replace_Panel();

    public void End_First()
    {
        GameTestSetting.OnLogEvent("房间_引导结束");
        AudioManage.instance.PlayButtonClick();
        // Stored before the last line is typed, so leaving during that line does not bring the
        // long-press lesson back at the next start.
        GuideProgress.Finish();
        AllUI.INSTANCE.Replaceitem_Panle.Get<ReplaceItem>().Hide_Panel();
        // The null action makes taps do nothing while the line is typed. End_ is bound only when
        // the typing has ended.
        SetUpStage(null, EndLine, ShortLineSeconds).Then(() => PanelButton.Clicked = End_);
    }

    public void End_()
    {
        AudioManage.instance.PlayButtonClick();
        Close();
    }

    /// <summary>The control under the level pointer.</summary>
    public void OpenFirstLevel()
    {
        Close();
        AllUI.INSTANCE.OpenNewestLevel();
    }

    /// <summary>The control under the task pointer.</summary>
    public void OpenTasks()
    {
        AllUI.INSTANCE.ThisTask.SetActive(true);
        ShowOnly(PayPointer);
    }

    /// <summary>The skin picker was closed for the first time.</summary>
    public void HintAtLongPress()
    {
        // Close switches the node off, so it has to come back on before a stage can be set up.
        Node.SetActive(true);
        SetUpStage(First_5, LongPressHint, ShortLineSeconds);
    }

    /// <summary>The skin picker has opened under the long press.</summary>
    public void PointAtPickerClose() => ShowOnly(EndControl);

    protected override void OnStart()
    {
        var cakeLevel = GameTestSetting.getMaxLevel(Restaurant.Cake);
        // The first match wins. The long-press lesson is tested before the cake level, because at
        // level 1 or 2 a lesson left halfway would otherwise give way to a pointer stage.
        if (!GuideProgress.HasMetPets)
        {
            StartOpeningDialogue();
        }
        else if (GuideProgress.IsTeachingLongPress)
        {
            SetUpStage(First_5, LongPressLine);
        }
        else if (cakeLevel == 1)
        {
            SetUpStage(First_1, LevelLine);
        }
        else if (cakeLevel == 2)
        {
            SetUpStage(First_2, FirstFloorLine);
        }
        else
        {
            Close();
        }
    }

    /// <summary>Has the heroine say a line, at talking speed or within some seconds, and binds what a tap does next.</summary>
    private Tween SetUpStage(Action? onTap, Words line, float? seconds = null)
    {
        PanelButton.Clicked = onTap;
        Node.KillTweens();
        Backdrop.Alpha = Dimmed;
        ShowOnly(DialogueBox);
        ShowSide(Lead, (int)Mood.Glad);
        // Ends typing still under way with this id, which would otherwise go on writing into the
        // label that is cleared next.
        Tweens.Kill(TweenId);
        Lead.Clear();
        var typing = duihua_text.TypeText(line.Text, seconds ?? Speed);
        // Without seconds, Speed is a rate and a longer line takes longer. With seconds, as with
        // ShortLineSeconds, the whole line takes 1.5 seconds whatever its length.
        return (seconds is null ? typing.BySpeed().Linear() : typing).Id(TweenId).Then(() =>
        {
            first_1 = 1;
            duihua_hint.SetActive(true);
        });
    }

    private void LeaveLineFor(SceneObject layer)
    {
        AudioManage.instance.PlayButtonClick();
        // While first_1 is still 0, a tap gives its click sound and nothing more, so the line
        // stays up.
        if (first_1 == 1)
        {
            // Unbound so that another tap cannot start the fade again or bring this layer back
            // over a later one.
            PanelButton.Clicked = null;
            Backdrop.FadeTo(0, 0.2f);
            ShowOnly(layer);
        }
    }

    /// <summary>
    /// Null equals none of the layers, so ShowOnly(null), as Close calls it, hides them all.
    /// </summary>
    private void ShowOnly(SceneObject? shown) => Array.ForEach(
        [DialogueBox, LevelPointer, TaskPointer, PayPointer, LongPressLesson, EndControl], layer => layer.SetActive(layer == shown));

    private void Close()
    {
        ShowOnly(null);
        Node.SetActive(false);
    }
}
