/*
 * Shows the customers or seconds that are left, and swaps that box for a sign at the end.
 * ConvertIntToTime takes in the seconds, sounds a warning at 6 and raises the time-up sign at 0.
 * ShowSign lets one box slide out before the other comes in, and hiding the sign leads to
 * showTimeCusLevel, which brings the limit back. The slides run on unscaled time, so a stopped
 * game clock does not hold them up.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The box with the customers or the time that is left, and the sign that takes its place at the end.
public sealed partial class TopBar
{
    public const float HiddenY = 83;

    private const float BoxY = -76;
    private const float SignY = -72;
    private const float SlideSeconds = 0.5f;
    private const int WarningSeconds = 6;

    /// <summary>Said by the sign and by the band across the screen alike.</summary>
    public static readonly Words TimeUp = Words.Of("TopBar.TimeUp");
    private static readonly Words Closed = Words.Of("TopBar.Closed");

    /// <summary>The seconds that a full time bar stands for.</summary>
    public int totalTime;
    public bool under5s;
    public bool firstShow;

    /// <summary>
    /// Starts at -1, which no real time equals, so the first call of ConvertIntToTime gets through
    /// even with 0.
    /// </summary>
    private int _secondsShown = -1;

    public required SceneObject imgType { get; init; }

    public required Image IconTypeLevel { get; init; }

    public required Label txtCUS_NUM { get; init; }

    public required SceneObject timeBGProgress { get; init; }

    public required Image timeProgress { get; init; }

    public required SceneObject ObjClose { get; init; }

    public required Label Close_txt { get; init; }

    public void ConvertIntToTime(int time)
    {
        // Repeated calls within one second stop here; otherwise a time of 0 would start the banner
        // and the sign over and over.
        if (time == _secondsShown)
        {
            return;
        }

        if (time == 0)
        {
            ShowTimeUp(true);
        }

        _secondsShown = time;
        txtCUS_NUM.Text = ClockText.Short(time);
        if (time == WarningSeconds && !under5s)
        {
            AudioManage.instance.IfAlive()?.PlayTimeClockSound();
        }

        // Turns on at exactly 6 and stays on below it. A time above 6 turns it off, so the warning
        // can sound again: 6 and 5 give true, 20 gives false, and the next 6 sounds once more.
        under5s = time == WarningSeconds || (under5s && time < WarningSeconds);
    }

    public void TimeProgress()
    {
        // An empty bar stays empty until showTimeCusLevel refills it. The cast avoids whole-number
        // division: 30 of 60 seconds gives 0.5 and not 0.
        if (timeProgress.FillAmount > 0)
        {
            timeProgress.FillTo((float)CUS_NUM / totalTime, 1).Linear();
        }
    }

    public void ShowTimeUp(bool isActive)
    {
        ManageFood.Instance!.ObjClockCola.Node.Get<AudioSource>().Mute = isActive;
        if (isActive)
        {
            UIGamePlayHandle.Instance!.timeUpUi.Show();
        }

        ShowSign(TimeUp, isActive);
    }

    public void ShowCloseCus(bool isActive) => ShowSign(Closed, isActive);

    /// <summary>Slides the box in, at the start and after a rescue.</summary>
    public void showTimeCusLevel()
    {
        // The first call keeps the total that OnStart has set. Later ones take the time now left
        // as the new full bar, to match the fill of 1 below.
        if (firstShow)
        {
            totalTime = CUS_NUM;
        }

        timeProgress.FillAmount = 1;
        Slide(imgType, BoxY).Ease(Ease.OutBack);
        AudioManage.instance.IfAlive()?.PlayLevelStartSound();
        firstShow = true;
    }

    private static Tween Slide(SceneObject box, float y) => box.MoveYTo(y, SlideSeconds).Unscaled();

    private void LayOutLimit()
    {
        var isTimed = LevelRule.Current.IsTimed;
        IconTypeLevel.Wear(isTimed ? "Topbar/green-clock" : "Topbar/green-cus");
        IconTypeLevel.Node.Position = isTimed ? (-64, 8) : (-50, 5);
        timeBGProgress.SetActive(isTimed);
        timeProgress.FillAmount = 1;
        txtCUS_NUM.FontSize = isTimed ? 60 : 70;
    }

    private void ShowSign(Words text, bool shown)
    {
        Close_txt.Text = text.Text;
        if (!shown)
        {
            Slide(ObjClose, HiddenY).Then(showTimeCusLevel);
            return;
        }

        Slide(imgType, HiddenY).Then(() =>
        {
            Slide(ObjClose, SignY).Ease(Ease.OutBack);
            AudioManage.instance.IfAlive()?.PlayTimeUpSound();
        });
    }
}
