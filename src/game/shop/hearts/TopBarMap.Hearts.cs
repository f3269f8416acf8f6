using static Mossbell.Game.GameTestConstan;

namespace Mossbell.Game;

// The hearts: their refill, and a period of unlimited ones.
public sealed partial class TopBarMap
{
    public const string RefillStartKey = "TimeHeartBar";
    public const int RefillSeconds = 1800;

    private Routine? _countTimeHeart;
    private Routine? _countTimeHeartInfinity;

    // The start of the running refill period, and the seconds that are left of it.
    private DateTime _timeLog;
    private int countTime;

    // The same for unlimited hearts.
    private DateTime dtHeart;
    private int countTimeHeart;

    public required Label txtHeart { get; init; }

    public required Label txtTimeHeart { get; init; }

    public required Image iconHeart { get; init; }

    public required SceneObject btnHeart { get; init; }

    public required SceneObject btnAddHeart { get; init; }

    public required Sprite sprHeart { get; init; }

    public required Sprite sprHeartInfinity { get; init; }

    public static bool HeartsAreFull => GetHeart() == maxHeart;

    private static int UnlimitedSeconds => Common.SpinRewardPack8 * 60;

    /// <summary>Credits the hearts that are due, and starts the countdown that fits.</summary>
    public void updateHeart()
    {
        btnAddHeart.SetActive(!HeartsAreFull);
        if (GameTestSetting.CheckImmortalHeart() && StoredDates.ReadText(GameTestSetting.ImmortalHeartKey) is { } start && start < Time.Now)
        {
            _countTimeHeart?.Stop();
            (dtHeart, countTimeHeart) = (start, UnlimitedSeconds - SecondsSince(start));
            ShowUnlimited(true);
            KeepRunning(ref _countTimeHeartInfinity, CountTimeHeartInfinity());
            return;
        }

        _countTimeHeartInfinity?.Stop();
        Prefs.DeleteKey(GameTestSetting.ImmortalHeartKey);
        ShowUnlimited(false);
        if (!HeartsAreFull)
        {
            CreditDueHearts();
        }

        PlusHeart();
        if (!HeartsAreFull)
        {
            countTime = RefillSeconds - SecondsSince(_timeLog);
            KeepRunning(ref _countTimeHeart, CountDownTime());
        }
    }

    /// <summary>Shows the hearts after one was added, and ends the refill when they are full.</summary>
    public void PlusHeart()
    {
        txtHeart.Text = $"{GetHeart()}";
        if (HeartsAreFull)
        {
            _countTimeHeart?.Stop();
            Prefs.DeleteKey(RefillStartKey);
            Prefs.DeleteKey("heartTem");
            txtTimeHeart.Text = $"{maxHeart}/{maxHeart}";
            btnAddHeart.SetActive(false);
        }
    }

    /// <summary>Ends the period of unlimited hearts.</summary>
    public void TimeImmortalHeart()
    {
        Prefs.DeleteKey(GameTestSetting.ImmortalHeartKey);
        updateHeart();
    }

    // Both countdowns also look at the clock, so that seconds in which no frame ran are not lost.
    public IEnumerator<Wait> CountDownTime()
    {
        while (!HeartsAreFull)
        {
            countTime = Math.Min(countTime, RefillSeconds - SecondsSince(_timeLog));
            if (countTime <= 0)
            {
                EndPeriods(1);
                countTime = RefillSeconds;
            }

            txtTimeHeart.Text = ClockText.Minutes(--countTime);
            PlusHeart();
            if (HeartsAreFull)
            {
                (txtTimeHeart.Text, btnHeart.IgnoresTaps) = ("Full", true);
            }

            yield return Wait.RealSeconds(1);
        }
    }

    public IEnumerator<Wait> CountTimeHeartInfinity()
    {
        while ((countTimeHeart = Math.Min(countTimeHeart, UnlimitedSeconds - SecondsSince(dtHeart))) > 0)
        {
            txtTimeHeart.Text = ClockText.Minutes(--countTimeHeart);
            yield return Wait.RealSeconds(1);
        }

        TimeImmortalHeart();
    }

    private static int SecondsSince(DateTime start) => (int)Math.Clamp((Time.Now - start).TotalSeconds, 0, int.MaxValue);

    private void KeepRunning(ref Routine? routine, IEnumerator<Wait> steps)
    {
        if (routine is not { IsRunning: true })
        {
            routine = StartRoutine(steps);
        }
    }

    private void CreditDueHearts()
    {
        _timeLog = StoredDates.ReadText(RefillStartKey) ?? Time.Now;

        // A start in the future means that the clock was set back, which is no reason to keep the player waiting.
        EndPeriods(_timeLog > Time.Now ? maxHeart : Math.Min(SecondsSince(_timeLog) / RefillSeconds, maxHeart));
    }

    private void EndPeriods(int count)
    {
        _timeLog = _timeLog.AddSeconds(count * RefillSeconds);
        StoredDates.WriteText(RefillStartKey, _timeLog);
        AddHeart(count);
    }

    private void ShowUnlimited(bool unlimited)
    {
        iconHeart.Sprite = unlimited ? sprHeartInfinity : sprHeart;
        txtHeart.Node.SetActive(!unlimited);
        btnHeart.IgnoresTaps = unlimited;
    }
}
