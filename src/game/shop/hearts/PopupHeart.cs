/*
 * Runs the video side of the heart popup. Enabling it opens the offer, works out the end of the
 * cooldown from the time stored under LastVideoKey, and checks it once a second through
 * CountDownTime. WatchAdsHeart closes the popup before it asks for the video, and Reward stores
 * the time from which the next cooldown is measured. The gem purchase is run by TopBarMap, which
 * checks IsOffering before it charges and then calls Close.
 */
namespace Mossbell.Game;

/// <summary>The heart popup, and its offer of a heart for a video once in half an hour.</summary>
public sealed class PopupHeart : DimmedPopup
{
    public const string LastVideoKey = "TimeHeartVideo";

    private const int CooldownSeconds = 1800;

    // The end of the cooldown.
    private DateTime dt;

    public required Button btnClose { get; init; }

    public required Button btnWatch { get; init; }

    public required Label txtTime { get; init; }

    public required SceneObject video { get; init; }

    public required Sprite SprActive { get; init; }

    public required Sprite SprDeActive { get; init; }

    /// <summary>False once the popup has begun to close, so that a second tap takes no second heart.</summary>
    public bool IsOffering { get; private set; }

    public void OnClickCloseButton()
    {
        AudioManage.instance.PlayButtonClick();
        Close();
    }

    /// <summary>
    /// Once a closing has begun, a further call does nothing, and its callback is dropped.
    /// </summary>
    public void Close(Action? closed = null)
    {
        if (IsOffering)
        {
            IsOffering = false;
            DismissPopup(closed);
        }
    }

    public void WatchAdsHeart()
    {
        AudioManage.instance.PlayButtonClick();
        Close(() =>
        {
            // Without a video the offer for gems still stands.
            Node.SetActive(!AdService.OfferVideo(Reward, nameof(PopupHeart)));
        });
    }

    /// <summary>
    /// Less than one second left counts as ready, so the caption doesn't count down to zero: 1.5
    /// seconds are shown as 1, and 0.9 already switches to the offer.
    /// </summary>
    public void CountDownTime()
    {
        var left = dt - Time.Now;
        var isReady = left.TotalSeconds < 1;
        btnWatch.Interactable = isReady && !TopBarMap.HeartsAreFull;
        btnWatch.Node.Get<Image>().Sprite = btnWatch.Interactable ? SprActive : SprDeActive;
        video.SetActive(isReady);
        txtTime.Text = isReady ? Terms["WatchAds"] : ClockText.Countdown((int)left.TotalSeconds);
        txtTime.Node.Position = (isReady ? -30.49f : 0, 6);
        (txtTime.Color, txtTime.Outline) = isReady ? (Color.White, Palette.Ink) : (Palette.Ink, (Color?)null);
        if (isReady)
        {
            Prefs.DeleteKey(LastVideoKey);
            CancelInvoke();
        }
    }

    protected override void OnEnable()
    {
        IsOffering = true;
        OpenPopup(at: Vec.Zero);
        dt = StoredDates.ReadText(LastVideoKey, TimeSpan.Zero)?.AddSeconds(CooldownSeconds) ?? Time.Now;
        InvokeRepeating(CountDownTime, 1, 1);
        // This has to follow InvokeRepeating: if the offer is ready already, the call cancels the
        // repetition just scheduled.
        CountDownTime();
    }

    protected override void OnStart() => btnClose.OnClick(OnClickCloseButton);

    protected override void OnDisable() => CancelInvoke();

    private static void Reward()
    {
        GameTestConstan.AddHeart(1);
        TopBarMap.Instance.IfAlive()?.PlusHeart();
        StoredDates.WriteText(LastVideoKey, Time.Now);
    }
}
