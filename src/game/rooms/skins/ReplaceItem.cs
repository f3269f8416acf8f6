/*
 * Slides the skin picker's body in and out and moves the three map buttons out of its way. Opening
 * activates the node, so OnEnable drops the buttons, and then raises the body; closing lowers it,
 * brings the buttons back and may start the story talk. Both slides are measured from the position
 * that OnCreate stores.
 */
namespace Mossbell.Game;

/// <summary>The skin picker. After a long press it sells skins for coins; as a task's reward it offers them all for free.</summary>
public sealed partial class ReplaceItem : SceneSingleton<ReplaceItem>
{
    /// <summary>
    /// Offset either way from the stored position: with a stored Y of 0 the body opens at 390 and
    /// closes to -390.
    /// </summary>
    private const float Slide = 390;
    private const float SlideSeconds = 0.2f;

    // In world units: well below the screen.
    private static readonly Vec ButtonDrop = (0, -40);

    /// <summary>The part that slides up.</summary>
    public required SceneObject Body { get; init; }

    public Vec Initialize_pos { get; private set; }

    /// <summary>Closing the picker starts the story dialogue.</summary>
    public bool is_taskTalk_Show { get; set; }

    public void Open_Panel()
    {
        Node.SetActive(true);
        SlideTo(Slide);
    }

    public void Hide_Panel()
    {
        AudioManage.instance.PlayButtonClick();
        // The node goes inactive only after the slide, or the movement would be cut off.
        SlideTo(-Slide).Then(() => Node.SetActive(false));
        Toolbar.INSTANCE.UpdateCan(0);
        if (TalksOnClose)
        {
            TaskScript.INSTANCE.taskTalk.SetActive(true);
        }

        MoveMapButtons(Vec.Zero, 0.4f);
        if (GuideProgress.IsTeachingLongPress)
        {
            Guide.HintAtLongPress();
        }
    }

    /// <summary>
    /// TaskEntry.WinTask rewrites the flag at each completed payment.
    /// </summary>
    private bool TalksOnClose => is_taskTalk_Show && GuideProgress.IsFinished;

    private static FirstGame Guide => AllUI.INSTANCE.First_Panle.Get<FirstGame>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize_pos = Body.Position;
    }

    protected override void OnEnable()
    {
        AudioManage.instance.PlayButtonClick();
        MoveMapButtons(ButtonDrop, SlideSeconds);
        if (GuideProgress.IsTeachingLongPress)
        {
            Guide.PointAtPickerClose();
        }
    }

    private static void MoveMapButtons(Vec offset, float seconds)
    {
        var hub = AllUI.INSTANCE;
        hub.MoveTansfrom(hub.game_btn, hub.initial_game_btnPos + offset, seconds);
        hub.MoveTansfrom(hub.level_btn, hub.initial_level_btnPos + offset, seconds);
        hub.MoveTansfrom(hub.task_btn, hub.initial_task_btnPos + offset, seconds);
    }

    private ValueTween SlideTo(float offset)
    {
        // Stops a slide still under way, so that two don't pull the body to different heights.
        Body.KillTweens();
        return Body.MoveYTo(Initialize_pos.Y + offset, SlideSeconds);
    }
}
