/*
 * Explains the level's forbidden event once and flashes its icon when the rule is broken.
 * SetTutorial opens the lesson's panel, while FlashRule picks a flash by the kind of event. Each
 * flash that returns sounds the alarm, dims the screen, flies the icon out, shows the note and
 * brings the icon home; FadeNote then lifts the dimmer and runs the callback. The waits and tweens
 * ignore the game's time scale, so they also play while it is stopped.
 */
namespace Mossbell.Game;

// The icon of the forbidden event: its one-time explanation, and its flash when the rule is broken.
public sealed partial class TopBar
{
    /// <summary>The scale at which the note rests while it shows.</summary>
    public const float NoteScale = 0.04f;

    /// <summary>Where the icon flies to, from its place in the bar.</summary>
    public static readonly Vec zoomV = (-542, -272);

    public Tween? tween;
    public Tween? tween1;

    public required Image iconFinish { get; init; }

    public required SceneObject bg_iconFinish { get; init; }

    /// <summary>The dimmer behind the flashing icon.</summary>
    public required SceneObject NoBG { get; init; }

    public required Label NoteIsfinish { get; init; }

    public void SetTutorial()
    {
        // No panel opens if the level forbids nothing that has a lesson, if the lesson's key is
        // already stored, or if isNofire is set.
        if (Lessons.OfRule.TryGetValue(LevelRule.Current.Forbidden, out var lesson) && !Prefs.HasKey(lesson.DoneKey) && !GameTestSetting.isNofire)
        {
            GamePlay.Instance.Tutorial.SetActive(true);
            TutorialHC.Instance!.SetStep(lesson.Step);
        }
    }

    /// <summary>
    /// A customer's leaving flashes at once; the other kinds wait half a second after the alarm.
    /// Only a burn has something to clear up at the end.
    /// </summary>
    public void FlashRule(LEVEL_TYPE kind, bool afterRescue)
    {
        if (kind == LEVEL_TYPE.NO_CUSTOMER_LEAVE)
        {
            RotateIfinishNomal();
        }
        else if (kind == LEVEL_TYPE.NO_BURN)
        {
            StartRoutine(afterRescue ? RotateIfinish4() : RotateIfinish3());
        }
        else
        {
            StartRoutine(afterRescue ? RotateIfinish1() : RotateIfinish());
        }
    }

    public IEnumerator<Wait> RotateIfinish() => FlashAfterAMoment(null);

    public IEnumerator<Wait> RotateIfinish1() => RotateIfinish();

    /// <summary>
    /// The Burn flags are cleared as the last act of the flash, after the note has faded, so they
    /// stay set while it plays.
    /// </summary>
    public IEnumerator<Wait> RotateIfinish3() => FlashAfterAMoment(ClearBurnFlags);

    public IEnumerator<Wait> RotateIfinish4() => RotateIfinish3();

    public void RotateIfinishNomal()
    {
        SoundAlarm();
        Flash(null);
    }

    /// <summary>A flash that takes the icon away for good.</summary>
    public void RotateIfinish2()
    {
        SoundAlarm();
        iconFinish.Node.ScaleTo(2.5f, 1).Unscaled();
        iconFinish.Node.MoveTo(zoomV, 1).Unscaled().Then(() =>
        {
            iconFinish.Node.SetActive(false);
            NoBG.SetActive(false);
        });
    }

    private static void ClearBurnFlags()
    {
        GamePlay.Instance.clockList.ForEach(clock => clock.Burn = false);
    }

    private void SoundAlarm()
    {
        AudioManage.instance.IfAlive()?.PlayShowError();
        NoBG.SetActive(true);
    }

    private IEnumerator<Wait> FlashAfterAMoment(Action? ended)
    {
        SoundAlarm();
        yield return Wait.RealSeconds(0.5f);
        Flash(ended);
    }

    private void Flash(Action? ended)
    {
        // Size and place keep the same beat: 0.75 s out, 1.5 s of rest and 0.5 s back, 2.75 s in
        // all. The note's fade adds 0.3 s, so the callback comes about 3.05 s after this starts.
        // Change the times of both tweens together.
        var icon = iconFinish.Node;
        tween = icon.ScaleTo(2, 0.75f).Unscaled().Then(() => icon.ScaleTo(1, 0.5f).Delay(1.5f).Unscaled());
        tween1 = icon.MoveTo(zoomV, 0.75f).Unscaled().Then(() =>
        {
            NoteIsfinish.FadeTo(1, 0.2f).Unscaled();
            NoteIsfinish.Node.ScaleTo(NoteScale, 0.2f).Delay(0.2f).Unscaled();
            icon.MoveTo(Vec.Zero, 0.5f).Delay(1.5f).Unscaled().Then(() => FadeNote(ended));
        });
    }

    private void FadeNote(Action? ended) => NoteIsfinish.FadeTo(0, 0.3f).Unscaled().Then(() =>
    {
        NoBG.SetActive(false);
        // Back to nothing, so that the next flash can grow the note again.
        NoteIsfinish.Node.Scale = Vec.Zero;
        ended?.Invoke();
    });
}
