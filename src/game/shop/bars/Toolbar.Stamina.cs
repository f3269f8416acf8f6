namespace Mossbell.Game;

// Stamina: the count, its regeneration, and the time for which it is unlimited.
public sealed partial class Toolbar
{
    public const int Recover_time = 300;

    private const string NextPointKey = "tili_finish";

    private int? _shownCountdown;
    private int? _shownUnlimited;

    public required SceneObject StaminaView { get; init; }

    public required SceneObject UnlimitedView { get; init; }

    public required Label TiLi_Text { get; init; }

    public required Label TiLi_RecoverText { get; init; }

    public required Label tili_Immortal_text { get; init; }

    // A clock set back leaves the next point as far ahead as it went, and the bar waits for it. Only one more than a day
    // ahead, where no point would come for days, is put one period from now.
    private static readonly TimeSpan StandStill = TimeSpan.FromDays(1);

    /// <summary>When the next point of stamina falls due.</summary>
    public DateTime TiLi_Finish
    {
        get => StoredDates.ReadInts(NextPointKey, StandStill, TimeSpan.FromSeconds(Recover_time)) ?? Time.Now;
        set => StoredDates.WriteInts(NextPointKey, value);
    }

    private static bool IsFull => GameManager.Main.TiLi >= GameManager.TiLiMax;

    public void UpdateTiLi(int num)
    {
        if (num < 0 && GameManager.Main.HasUnlimitedStamina)
        {
            return;
        }

        GameManager.Main.TiLi += num;
        TiLi_Text.Text = $"{GameManager.Main.TiLi}";
        if (IsFull)
        {
            (TiLi_RecoverText.Text, _shownCountdown) = ("full", null);
        }
    }

    /// <summary>Credits the points that fell due while the bar wasn't counting.</summary>
    public void Initialize_TiLi()
    {
        var overdue = Time.Now - TiLi_Finish;
        if (IsFull || overdue <= TimeSpan.Zero)
        {
            return;
        }

        var (periods, intoNext) = Math.DivRem((long)overdue.TotalSeconds, Recover_time);
        UpdateTiLi((int)Math.Min(1 + periods, GameManager.TiLiMax - GameManager.Main.TiLi));
        TiLi_Finish = Time.Now.AddSeconds(Recover_time - intoNext);
    }

    public void TiLi_Recover()
    {
        if (!IsFull)
        {
            var seconds = (int)Math.Clamp((TiLi_Finish - Time.Now).TotalSeconds, 0, int.MaxValue);
            if (seconds != _shownCountdown)
            {
                (TiLi_RecoverText.Text, _shownCountdown) = (ClockText.Minutes(seconds % 3600), seconds);
            }

            if (seconds > 0)
            {
                return;
            }

            UpdateTiLi(1);
        }

        TiLi_Finish = Time.Now.AddSeconds(Recover_time);
    }

    public bool Is_tili_Immortal()
    {
        var isUnlimited = GameManager.Main.HasUnlimitedStamina;
        var left = isUnlimited ? GameManager.Main.TiLi_Immortal - Time.Now : default;
        if (UnlimitedView.ActiveSelf != isUnlimited)
        {
            StaminaView.SetActive(!isUnlimited);
            UnlimitedView.SetActive(isUnlimited);
        }

        if (isUnlimited && (int)left.TotalSeconds != _shownUnlimited)
        {
            _shownUnlimited = (int)left.TotalSeconds;
            tili_Immortal_text.Text = ClockText.Hours((long)left.TotalSeconds);
        }

        return isUnlimited;
    }

    public void RefreshStamina()
    {
        TiLi_Recover();
        Is_tili_Immortal();
    }

    protected override void OnUpdate() => RefreshStamina();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            Initialize_TiLi();
        }
    }
}
