/*
 * Runs a spin from the tap to the claimed prize. DoSpin starts Spin at once or after a video, Spin
 * draws the segment and turns the disc to its stop angle, ShowStep2 reveals the prize, and Clam
 * credits it and frees the buttons. The drawn index links these steps and must not change between
 * them, so spinning and closing are blocked meanwhile. The saved FreeSpinKey tells whether the
 * next spin is free.
 */
using static Mossbell.Game.GameSupport.GameSupportTestUI;

namespace Mossbell.Game;

/// <summary>The lucky wheel: one free spin a day, and more for a video each. Activating it opens it.</summary>
public sealed class SpinWheel : Component
{
    /// <summary>Holds when the day's free spin was taken.</summary>
    public const string FreeSpinKey = "FreeSpin";

    private const float OpeningDelay = 0.5f;
    private const float SpinSeconds = 4;

    /// <summary>The angle at which the disc stops, by segment.</summary>
    public static IReadOnlyList<float> spinAray { get; } = [-2822, -3005, -2912, -3135, -3045, -2960, -2862, -3090];

    public static SpinWheel? Instance { get; private set; }

    public required AudioSource _audioSource { get; init; }

    public required Image imgBlack { get; init; }

    public required SceneObject Wheel { get; init; }

    public required Label txtFree { get; init; }

    public required Label txtCoins { get; init; }

    public required SceneObject objSpinCoins { get; init; }

    public required SceneObject PopupRewardIAP { get; init; }

    public required SceneObject groupReward { get; init; }

    public required SceneObject btnOK { get; init; }

    public required SceneObject[] LstObjReward { get; init; }

    public required Label[] lstTxtReward { get; init; }

    public required SceneObject ObjTomorow { get; init; }

    public required Label txtContent { get; init; }

    public required Button btnSpin { get; init; }

    public required Button btnClose { get; init; }

    public required GiftScript gift { get; init; }

    /// <summary>The segment of the last spin.</summary>
    public int index { get; private set; }

    /// <summary>
    /// Only the key's presence counts here; the saved time isn't read.
    /// </summary>
    private static bool IsFree => !Prefs.HasKey(FreeSpinKey);

    /// <summary>
    /// Follows index, so the reveal and the claim speak of the same prize as the spin.
    /// </summary>
    private WheelSegment Segment => WheelSegment.All[index];

    /// <summary>
    /// Runs on each enabling. It undoes what Close left behind: the wheel is scaled to zero again,
    /// takes taps again, and gets its backdrop back at no opacity, which fades in after the wheel
    /// has grown.
    /// </summary>
    public void OpenWheel()
    {
        AudioManage.instance.PlayButtonClick();
        index = 0;
        ShowPrice();
        (Node.Position, Node.Scale, Node.IgnoresTaps) = ((0, 70), Vec.Zero, false);
        imgBlack.Node.SetActive(true);
        OnSetAlphaImageTest(imgBlack, 0);
        Node.ScaleTo(startScale, timeStart).Delay(OpeningDelay).Ease(Ease.OutBack).Unscaled().Then(() =>
        {
            Node.ScaleTo(endScale09, timeStart15).Unscaled();
            imgBlack.FadeTo(fadeAmount, timeFade).Unscaled();
        });
    }

    public void DoSpin()
    {
        AudioManage.instance.PlayButtonClick();
        // Clears the last prize's picture, as only the new segment's is switched on later.
        Array.ForEach(LstObjReward, picture => picture.SetActive(false));
        if (IsFree)
        {
            Spin();
        }
        else
        {
            AdService.OfferVideo(Spin, "看广告转盘抽奖");
        }
    }

    /// <summary>
    /// The OK button is hidden first, so the prize can't be claimed while it is still rising.
    /// </summary>
    public void ShowStep2()
    {
        PopupRewardIAP.SetActive(true);
        btnOK.SetActive(false);
        LstObjReward[index].SetActive(true);
        lstTxtReward[index].Text = Segment.Label;
        if (Segment.IsGift)
        {
            // The box credits as it opens, so the free spin is spent then too: quitting before its claim would spin it again.
            gift.Present(Segment.Rewards);
            TakeFreeSpin();
        }

        OnPlayEffect();
    }

    public void OnPlayEffect()
    {
        AudioManage.instance.PlayGiftSound();
        groupReward.SetActive(true);
        groupReward.Y = 0;
        // For a gift the OK button stays away, since the gift box brings its own button, which
        // also calls Clam.
        RewardMotion.Rise(groupReward, y: 69, swell: 1.5f).Unscaled().Then(() => btnOK.SetActive(!Segment.IsGift));
    }

    public void Clam()
    {
        RewardMotion.PlayClaim();
        // Only a list of exactly one reward is credited here. A gift was already credited by its
        // box, and crediting it here would pay twice.
        if (Segment.Rewards is [var (kind, count)])
        {
            NewItemValue.Credit(kind, count);
        }

        groupReward.SetActive(false);
        LstObjReward[index].SetActive(false);
        // Does nothing if the free spin is already spent, as after a gift or a spin for a video.
        // For other prizes this is the moment it is spent, so quitting before the claim keeps it.
        TakeFreeSpin();
        PopupRewardIAP.SetActive(false);
        SetIdle(true);
    }

    public void Close()
    {
        // A spin begun on the shrinking wheel would end out of sight.
        Node.IgnoresTaps = true;
        imgBlack.Node.SetActive(false);
        AudioManage.instance.PlayButtonClick();
        // Stops an opening that is still under way, whose scaling would work against the
        // shrinking.
        Node.KillTweens();
        Node.Sequence(() => Node.ScaleTo(startScale, timeClose3), () => Node.ScaleTo(zezoScale, timeClose15)).Unscaled()
            .Then(() => Node.SetActive(false));
    }

    public void ShowTomorow(int id)
    {
        ObjTomorow.SetActive(true);
        // Only id 1 picks the first text; any other value picks the second.
        txtContent.Text = Terms[id == 1 ? "Spin1" : "Spin2"];
        ObjTomorow.ScaleTo(startScale11, timeStart).From(0).Ease(Ease.OutBack).Unscaled()
            .Then(() => ObjTomorow.ScaleTo(realScale, timeStart3).Unscaled());
    }

    public void ClosePopup()
    {
        AudioManage.instance.PlayButtonClick();
        ObjTomorow.SetActive(false);
    }

    public void ShowRewardBuyIAP()
    {
        GameTestSetting.clickBuyShop = false;
        PopupRewardIAP.SetActive(true);
        PopupRewardIAP.ScaleTo(1, 2.5f).Unscaled().Then(ShowStep2);
    }

    protected override void OnStart() => Instance = this;

    protected override void OnEnable() => OpenWheel();

    /// <summary>
    /// Safe to repeat: the first call saves the time and turns the button to its video look, and
    /// later ones leave that time as it is.
    /// </summary>
    private void TakeFreeSpin()
    {
        if (IsFree)
        {
            StoredDates.WriteText(FreeSpinKey, Time.Now);
            ShowPrice();
        }
    }

    /// <summary>
    /// Cutting off whole turns keeps the sign: after a stop at -2822 the disc restarts from -302.
    /// Going on to -3005 is then 2703 degrees, about seven and a half turns, where it would
    /// otherwise be only 183.
    /// </summary>
    private void Spin()
    {
        SetIdle(false);
        index = WheelSegment.Draw();
        _audioSource.Play();

        // Without the turns of the last spin, so that every spin goes round as often as the first.
        Wheel.Rotation %= 360;
        Wheel.RotateTo(spinAray[index], SpinSeconds, beyond360: true).Ease(Ease.InOutSine).Unscaled()
            .Then(_audioSource.Stop).Then(ShowStep2);
        AllUI.INSTANCE.IfAlive()?.Spin_Bright.SetActive(false);
    }

    /// <summary>
    /// Each Spin must be followed by a Clam, as that is what brings back the spin and close
    /// buttons.
    /// </summary>
    private void SetIdle(bool idle)
    {
        btnSpin.Interactable = idle;
        btnSpin.Node.Alpha = idle ? 1 : 0.6f;
        btnClose.Node.SetActive(idle);
    }

    /// <summary>
    /// Must run after each change of the key, since the button doesn't watch it.
    /// </summary>
    private void ShowPrice()
    {
        txtFree.Node.SetActive(IsFree);
        objSpinCoins.SetActive(!IsFree);
        txtCoins.Text = "AD";
        btnSpin.Node.Get<Image>().Sprite = Sprite.Load(Kit.ButtonPicture(IsFree ? Tone.Go : Tone.Video));
    }
}
