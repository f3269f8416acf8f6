/*
 * Builds the wheel's panel, its prize popup, its gift box and the notice about tomorrow, and hands
 * their nodes to a SpinWheel that runs them. The opener's tap only activates the panel; SpinWheel
 * then opens itself when it is enabled. One segment number ties everything together: it indexes
 * the stop angles, the looks, the prize pictures and their labels, so these lists must keep the
 * same order and length. Wedge derives each picture's place on the disc from the angle at which
 * the disc stops.
 */
namespace Mossbell.Game;

/// <summary>Lays out the lucky wheel and the popups of its prizes.</summary>
public static class WheelScreen
{
    private const string Art = "shop/wheel/";
    private const float WedgeDegrees = 45;

    /// <summary>The disc's first wedge is drawn this far clockwise of the top.</summary>
    private const float FirstWedge = 15;

    private static readonly Vec Axle = (0, -60);

    /// <summary>By segment.</summary>
    private static readonly (string Picture, Words Caption)[] Looks =
    [
        ("rewards/icons/kind-2", "×1"),
        ("rewards/icons/kind-8", Words.Of("WheelScreen.FifteenMinutes")),
        ("shop/packs/coins-0", "200"),
        ("rewards/icons/kind-5", "×1"),
        ("rewards/icons/kind-4", "×1"),
        ("shop/packs/gift-3", Words.Of("WheelScreen.Gift")),
        ("rewards/icons/kind-9", "×1"),
        ("shop/packs/coins-2", "800"),
    ];

    /// <param name="opener">The map's button.</param>
    public static SceneObject Build(SceneObject opener)
    {
        // The disc starts at 15 + 3 × 45 = 150 degrees, which puts segment 7 under the pointer:
        // its stop, -3090, is the same position nine whole turns earlier.
        var panel = Ui.Group("LuckyWheel").Hidden().Add(new AudioSource(AudioManage.SoundVolume) { Clip = SoundClip.Load("wheel-turn") }, out var sound).With(
            Kit.Backdrop(out var backdrop),
            Ui.Picture("Stand", Art + "stand", (0, -520)),
            Ui.Figure("Cat", "title/cat", (-560, -630), plays: "wave").Scaled(1.1f),
            Ui.Picture("Prizes", "shop/packs/gift-4", (540, -500)).Scaled(1.6f),
            Ui.Picture("Disc", Art + "disc", Axle).Rotated(FirstWedge + (3 * WedgeDegrees)).As(out var disc).With(SpinWheel.spinAray.Select(Wedge)),
            Ui.Picture("Hub", Art + "hub", Axle),
            Kit.Ribbon("Title", Words.Of("WheelScreen.Title"), (0, 450), 720),
            Ui.Picture("Pointer", Art + "pointer", (0, 346)),
            Ui.Picture("Spin", Kit.ButtonPicture(Tone.Go), (0, -570), (420, 132)).Pressable().Its(out Button spin).With(
                Kit.Outlined("Free", Words.Of("WheelScreen.Free"), (0, 6), (360, 90), 58).Its(out Label free),
                Ui.Group("Video").As(out var video).With(
                    Kit.Icon("Icon", "video", (-62, 6), 92),
                    Kit.Outlined("Text", "", (52, 6), (130, 90), 58).Its(out Label videoCaption))),
            Kit.CloseButton((480, 400)).Its(out Button close));
        var reward = RewardPopups.Frame("WheelReward", Words.Of("WheelScreen.WheelReward"), out var prizes, out var ok);
        var labels = new Label[Looks.Length];
        // The labels are filled while With runs through the sequence, so the array is complete
        // only after this line. SpinWheel finds a prize by its position among the group's
        // children, so nothing else may be added to this group before they are copied.
        prizes.With(Looks.Select((look, segment) => RewardPopups.Prize($"Prize{segment}", look.Picture, default, out labels[segment])));
        var tomorrow = new Dialog("Tomorrow", Words.Of("WheelScreen.Tomorrow"), Ui.Picture("Cat", Kit.NappingCat), "");
        var gift = GiftPanel.Build(canDouble: false).Its(out GiftScript gifts);
        var wheel = new SpinWheel
        {
            _audioSource = sound,
            imgBlack = backdrop,
            Wheel = disc,
            txtFree = free,
            txtCoins = videoCaption,
            objSpinCoins = video,
            PopupRewardIAP = reward,
            groupReward = prizes,
            btnOK = ok,
            LstObjReward = [.. prizes.Children],
            lstTxtReward = labels,
            ObjTomorow = tomorrow.Node,
            txtContent = tomorrow.Message,
            btnSpin = spin,
            btnClose = close,
            gift = gifts,
        };
        opener.OnClick(() => panel.SetActive(true));
        spin.OnClick(wheel.DoSpin);
        close.OnClick(wheel.Close);
        ok.OnClick(wheel.Clam);
        // The OK button stays hidden for a gift prize, so the gift box's own button ends that
        // claim through the same method.
        gifts.Btn.OnClick(wheel.Clam);
        tomorrow.AddOk().OnClick(wheel.ClosePopup);
        return Ui.Sheet("WheelScreen").With(panel.Add(wheel), reward, tomorrow.Node, gift.Add(new SceneCover(reward)));
    }

    // A segment lies on the wedge that its stop angle brings under the pointer.
    private static SceneObject Wedge(float stopAngle, int index)
    {
        // Rounds the stop to the nearest wedge centre, since stops may lie a little off it.
        // Segment 0 stops at -2822: (-2822 - 15) / 45 is about -63.04, rounded to -63, which gives
        // -63 × 45 + 15 = -2820, or 60 degrees clockwise of the top. The eight stops round to -63
        // down to -70, so each gets a wedge of its own. A changed stop must keep that true, or two
        // prizes would share a wedge.
        var clockwise = FirstWedge + (WedgeDegrees * MathF.Round((stopAngle - FirstWedge) / WedgeDegrees));
        // The looks are for show only: SpinWheel credits what WheelSegment holds, so a changed
        // prize must be changed in both places.
        return Ui.Group($"Segment{index}").Rotated(-clockwise).With(
            Ui.Icon("Picture", Looks[index].Picture, (0, 276), (170, 132)),
            Kit.Outlined("Caption", Looks[index].Caption, (0, 184), (132, 54), 42).Configure<Label>(label => label.Wraps = false));
    }
}
