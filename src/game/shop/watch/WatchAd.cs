/*
 * Runs the video invitation and its daily wait. The text saved under WatchedAtKey decides the
 * state: none means ready, today or later means a countdown, and an earlier day clears the record.
 * This class reads and deletes that text but doesn't write it, so a newly recorded video shows up
 * only when ResetWatch runs, as it does on each enabling.
 */
namespace Mossbell.Game;

/// <summary>The panel that invites the player to a video, for no reward. After one was recorded it counts down to the end of the day.</summary>
public sealed class WatchAd : TimedControl
{
    public const string WatchedAtKey = "WatchAds";

    private const string Ready = "Watch";

    /// <summary>
    /// The countdown aims at 23:59:00, not midnight.
    /// </summary>
    private static readonly TimeSpan EndOfDay = new(23, 59, 0);

    private Routine? _countTimeWatch;

    public required Label TimeWatchAds { get; init; }

    public required Image imgBlack { get; init; }

    public required Image btnWatch { get; init; }

    public required SceneObject _panel { get; init; }

    public void ResetWatch()
    {
        // Without this, a second call would leave two countdowns writing to one label.
        _countTimeWatch?.Stop();
        if (Prefs.GetString(WatchedAtKey).Length == 0)
        {
            ShowControl(Ready);
        }
        // A video that a clock ahead recorded counts as watched today, not on every day until then.
        else if (Time.Now.Date <= StoredDates.ReadText(WatchedAtKey, TimeSpan.Zero)?.Date)
        {
            _countTimeWatch = StartRoutine(CountDownTo(Time.Now.Date + EndOfDay));
        }
        else
        {
            // A text that yields no date ends up here as well, since a comparison with null is
            // false.
            StartNewDay();
        }
    }

    public void WatchVideo()
    {
        AudioManage.instance.PlayButtonClick();
        AdService.OfferVideo(static () => { }, nameof(WatchAd));
    }

    public void ShowVideoAd() => PopupMotion.Open(Node.At(Vec.Zero), imgBlack);

    public void HideVideoAd()
    {
        AudioManage.instance.PlayButtonClick();
        PopupMotion.Dismiss(Node, imgBlack);
    }

    public void Closed()
    {
        AudioManage.instance.PlayButtonClick();
        HideVideoAd();
    }

    public void HideComplete() => Node.SetActive(false);

    public void ShowPanel() => _panel.SetActive(true);

    public void ContentInternet()
    {
        HideComplete();
        GameTestSetting.showNoInternetPopup();
    }

    protected override void OnEnable() => ResetWatch();

    private IEnumerator<Wait> CountDownTo(DateTime dtNew)
    {
        // The rest is taken from the clock on every pass, so late wake-ups don't add up. At
        // 22:00:00 it starts from 7140 seconds; under one second, or past the target, the loop
        // ends and the day is reset.
        while (dtNew - Time.Now is { TotalSeconds: >= 1 } tpNew)
        {
            ShowControl(ClockText.Countdown((int)tpNew.TotalSeconds));
            yield return Wait.RealSeconds(1);
        }

        StartNewDay();
    }

    private void StartNewDay()
    {
        Prefs.DeleteKey(WatchedAtKey);
        // Clears the count in memory and in the saved data together.
        Prefs.SetInt(LoadData.WatchedKey, GameTestSetting.WatchAds = 0);
        ShowControl(Ready);
    }

    /// <summary>
    /// The caption is also the state: only the ready text allows taps and gets the video colour.
    /// </summary>
    private void ShowControl(string caption)
    {
        TimeWatchAds.Text = caption;
        btnWatch.Node.IgnoresTaps = caption != Ready;
        btnWatch.Sprite = Sprite.Load(Kit.ButtonPicture(caption == Ready ? Tone.Video : Tone.Off));
    }
}
