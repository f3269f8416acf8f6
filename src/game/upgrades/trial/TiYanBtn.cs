using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The map's button for the sushi trial event, which shows for two days in every seven and counts them down.</summary>
public sealed class TiYanBtn : Component
{
    private static readonly TimeSpan Cycle = TimeSpan.FromDays(7);
    private static readonly TimeSpan Showing = TimeSpan.FromDays(2);

    private long _secondsShown = -1;

    public required Label time_text { get; init; }

    /// <summary>Sparkles when a cycle starts.</summary>
    public required Particles star_circle { get; init; }

    /// <summary>The day on which this cycle started.</summary>
    public static DateTime sevemDay
    {
        get => (StoredDates.ReadInts("sevemDay", TimeSpan.Zero) ?? Time.Now).Date;
        set => StoredDates.WriteInts("sevemDay", value.Date);
    }

    /// <summary>When this cycle's showing time ends.</summary>
    public static DateTime tiyanDown
    {
        get => StoredDates.ReadInts("tiyanDown", Showing) ?? Time.Now;
        set => StoredDates.WriteInts("tiyanDown", value);
    }

    /// <summary>1 while the button is to be shown in this cycle.</summary>
    public static int tiyanshow
    {
        get => Prefs.GetInt("tiyanshow");
        set => Prefs.SetInt("tiyanshow", value);
    }

    /// <summary>Ends trial mode, and goes back from the still locked sushi shop to the player's own restaurant.</summary>
    public static void LeaveTrial()
    {
        Is_ExperienceLevel = false;
        IDRestaurant = GetRestaurantId();
    }

    /// <summary>A developer's step that forgets the event's cycle and progress.</summary>
    public static void testsss() =>
        Array.ForEach(["tiyanDownshow", "tiyanshow", "tiyanDown_Year", "sevemDay_Year", "Num_Levels_Experience", "tiYna_gift"], Prefs.DeleteKey);

    /// <summary>Starts a cycle if one is due, then shows or hides the button.</summary>
    public void Is_TiYanShow()
    {
        TrialKitchen.TakeBack();
        var due = tiYna_isShow == 1 && (StoredDates.ReadInts("sevemDay") is null || Time.Now - sevemDay >= Cycle);
        Prefs.SetInt("tiyanDownshow", due ? 1 : 0);
        if (due)
        {
            (sevemDay, tiyanDown, tiyanshow) = (Time.Now, Time.Now + Showing, 1);
            star_circle.Play();
            Node.Hold(1).Unscaled().Then(() => AudioManage.instance.PlayAddOpen());
        }

        if (tiyanshow == 1 && tiYna_isShow == 1)
        {
            TiYan_Show();
        }
        else
        {
            TiYan_Hide();
        }
    }

    public void TiYan_Hide()
    {
        AllUI.INSTANCE.shopBtn.Position = Node.Position;
        Node.SetActive(false);
    }

    protected override void OnUpdate() => Update_Down();

    private void TiYan_Show()
    {
        AllUI.INSTANCE.tiyanGame.SetActive(Is_ExperienceLevel);
    }

    private void Update_Down()
    {
        var left = tiyanDown - Time.Now;
        if (left <= TimeSpan.Zero)
        {
            EndShowing();
        }
        else if ((long)Math.Ceiling(left.TotalSeconds) is var seconds && seconds != _secondsShown)
        {
            _secondsShown = seconds;
            time_text.Text = ClockText.Hours(seconds);
        }
    }

    private void EndShowing()
    {
        // A trial level that is on offer or about to load still needs the sushi shop to be the current restaurant.
        if (LevelScreen.IsStarting || AllUI.INSTANCE.level_Screen.ActiveSelf)
        {
            return;
        }

        LeaveTrial();
        tiyanshow = 0;
        TiYan_Hide();
    }
}
