/*
 * Builds the bar's tree, then a TopBar that holds the parts which change during play, and wires
 * the two buttons to it. The parts that come in sets are made first as arrays, since each is used
 * twice, in the tree and in TopBar's fields. Other code depends on the layout: payments fly to the
 * goal icon and hang their paths on its parent, and the tutorial is given the rule's icon.
 */
namespace Mossbell.Game;

/// <summary>Lays out the top bar. From the left: limit, combo, goal, rule, pause.</summary>
public static class TopBarView
{
    /// <summary>The middle of the bar, from the top of the window.</summary>
    private const float BarY = -60;
    /// <summary>
    /// The width and middle of the goal track, within the Goal pill. StarX uses both, so the stars
    /// and cans move along when the track is changed.
    /// </summary>
    private const float TrackWidth = 640;
    private const float TrackX = 18;

    /// <summary>
    /// Shared by the numbers, the rings and the light, so that they burst from one point, 76 below
    /// the middle of the combo pill.
    /// </summary>
    private static readonly Vec ComboPopAt = (0, -76);

    /// <summary>
    /// Each colour makes one number and one ring, so four colours cover ×2 to ×5. It must stay
    /// declared above ComboSparks: static fields are set in the order of the text, and the sparks
    /// would otherwise receive null.
    /// </summary>
    private static readonly Color[] ComboColors = [Palette.Paper, Palette.Gold, Palette.Orange, Palette.Pink];

    private static readonly ParticleStyle ComboSparks = new("kit/sparks/star", "kit/sparks/sparkle")
    {
        Burst = 12,
        Duration = 0.1f,
        Speed = (220, 420),
        Drag = 2,
        Spin = (-200, 200),
        Colors = ComboColors,
    };

    public static SceneObject Build(out TopBar bar)
    {
        // ToArray matters here and below: a lazy query would build a second set of nodes when
        // TopBar's fields are filled, and changes to those would not show in the bar.
        var stars = Enumerable.Range(0, 3).Select(star => Kit.Icon($"Star{star + 1}", "star-empty", (StarX(star), 2), 68)).ToArray();
        var cans = Enumerable.Range(0, 3).Select(CanAward).ToArray();
        // The marks lie at the same places as the sockets and are added after them, so that a mark
        // covers its socket once it is shown.
        var marks = Enumerable.Range(0, TopBar.LongestCombo).Select(step => ComboMark("Mark", "combo-mark", step).Hidden()).ToArray();
        var pops = ComboColors.Select(ComboNumber).ToArray();
        var rings = ComboColors.Select(ComboRing).ToArray();
        // The limit's box and the sign both start at HiddenY. The rule's group is moved by
        // -zoomV.X and its note by +zoomV.X, so the two cancel out and the note is centred across
        // the window. The dimmer comes after the rest of the bar but before the rule; keep that
        // order.
        var node = Ui.Sheet("TopBar").Sorted("UI").With(
            Ui.Group("Limit", (160, 16)).Anchored(Side.TopLeft).With(
                Ui.Picture("Box", "level/hud/limit-box", (0, TopBar.HiddenY), (262, 104)).As(out var box).With(
                    Ui.Picture("Icon", null).Its(out Image limitIcon),
                    Kit.Outlined("Count", "", (46, 8), (144, 0)).Configure<Label>(label => label.Wraps = false).Its(out Label limit),
                    Ui.Picture("TimeBar", "kit/frames/bar-track", (0, -39), (190, 24)).As(out var timeBar).With(
                        Ui.Picture("Fill", "kit/frames/bar-gold").Filling(margin: 4).Its(out Image timeFill))),
                Ui.Picture("Sign", "level/hud/sign", (0, TopBar.HiddenY)).Pivoted((0.5f, 0.34f)).As(out var sign).With(
                    Kit.Outlined("Text", "", (0, 2), (236, 68), 48).Its(out Label signText))),
            Ui.Picture("Combo", "kit/frames/pill", (-525, BarY), (240, 76)).Anchored(Side.Top)
                .With(Enumerable.Range(0, TopBar.LongestCombo).Select(step => ComboMark("Socket", "combo-socket", step)))
                .With(marks)
                .With(Ui.Picture("Clock", "kit/frames/bar-pink", (0, -23), (170, 10)).Hidden().Its(out Image comboClock)),
            Ui.Group("ComboPops", (-525, BarY)).Anchored(Side.Top).With(rings).With(
                Ui.Group("Light", ComboPopAt).Hidden().Add(new Particles(ComboSparks) { PlaysWhenShown = false }, out var light)).With(pops),
            Ui.Picture("Goal", "kit/frames/pill", (52, BarY), (784, 86)).Anchored(Side.Top).With(
                Ui.Picture("Track", "level/hud/patience-track", (TrackX, 0), (TrackWidth, 46)).With(
                    Ui.Picture("Fill", "kit/frames/bar-gold").Filling().Configure<Image>(image => image.FillAmount = 0).Its(out Image goalFill)),
                Kit.Outlined("Score", "", (-56, 1), (380, 66), 46).Its(out Label score),
                Ui.Icon("Icon", null, (-362, 0), (108, 108)).Its(out Image goalIcon)).With(stars).With(cans),
            Kit.RoundButton("Pause", "pause", (-80, BarY - 4)).Anchored(Side.TopRight).As(out var pause),
            Kit.RoundButton("FreeRewards", "video", (-196, BarY - 4), Tone.Video, size: 88).Anchored(Side.TopRight).As(out var free),
            Kit.Backdrop(out _).As(out var dimmer),
            Ui.Group("Rule", (-TopBar.zoomV.X, BarY)).Anchored(Side.Top).As(out var rule).With(
                Ui.Icon("Icon", null, default, (104, 104)).Its(out Image ruleIcon),
                BrokenRuleNote(out var note)));
        // Index 0 in comboEffects and comboEffectsRing belongs to ×2, index 1 to ×3 and so on,
        // while stars and cans count from the first star.
        bar = new TopBar
        {
            imgType = box,
            IconTypeLevel = limitIcon,
            txtCUS_NUM = limit,
            timeBGProgress = timeBar,
            timeProgress = timeFill,
            ObjClose = sign,
            Close_txt = signText,
            iconCoins = goalIcon,
            txtCoins = score,
            imgCoin = goalFill,
            imgStar1 = stars[0].Get<Image>(),
            imgStar2 = stars[1].Get<Image>(),
            imgStar3 = stars[2].Get<Image>(),
            SprStar_Empty = Sprite.Load("kit/icons/star-empty"),
            SprStar_Full = Sprite.Load("kit/icons/star"),
            canIcons = cans,
            ClockCombo = comboClock,
            LstItemCombo = marks,
            comboEffects = [.. pops.Select(pop => pop.Get<ComboEffect>())],
            comboEffectsRing = [.. rings.Select(ring => ring.Get<ComboEffectRing>())],
            comboLight = light,
            bg_iconFinish = rule,
            iconFinish = ruleIcon,
            NoBG = dimmer,
            NoteIsfinish = note,
        };
        // This has to wait until the bar exists. Method groups are passed because a lambda may not
        // capture an out parameter.
        pause.OnClick(bar.PauseGame);
        free.OnClick(bar.ShowPopupFree);
        return node.Add(bar);
    }

    /// <summary>
    /// Turns a share of the track's fill into a place on the pill. The track runs from 18 - 320 =
    /// -302 to 338, so a share of 0.5 falls on 18. A star thus stands where the fill's edge is when
    /// it reaches that star's share.
    /// </summary>
    private static float StarX(int star) => TrackX + (TrackWidth * (TopBar.FirstStarFill + (star * TopBar.FillPerStar) - 0.5f));

    private static SceneObject CanAward(int star) =>
        Kit.Icon($"Can{star + 1}", "can", (StarX(star), -42), 48).With(Kit.Outlined("Count", "×2", (40, -4), (48, 40), 28));

    /// <summary>
    /// Steps are 38 apart and step 2 is in the middle: step 0 lies at -76, step 3 at 38.
    /// </summary>
    private static SceneObject ComboMark(string name, string picture, int step) => Ui.Picture(name, $"level/hud/{picture}", ((step - 2) * 38, 6));

    /// <summary>
    /// The index starts at 0, but a combo is first shown at two, hence the + 2 in both the name and
    /// the text.
    /// </summary>
    private static SceneObject ComboNumber(Color color, int index) =>
        Kit.Outlined($"Combo{index + 2}", $"{Words.Of("TopBarView.Combo")} ×{index + 2}", ComboPopAt, (260, 64), 42).Tinted(color).Add(new ComboEffect());

    /// <summary>
    /// The size is divided by FullScale, so that the ring is 340 across when it has been scaled up
    /// to that value.
    /// </summary>
    private static SceneObject ComboRing(Color color) =>
        Ui.Picture("Ring", "kit/sparks/ring", ComboPopAt, Vec.All(340 / ComboEffectRing.FullScale)).Tinted(color).Add(new ComboEffectRing());

    // The note rests at a tiny scale, which its holder makes up for.
    private static SceneObject BrokenRuleNote(out Label note) => Ui.Group("NoteHolder", TopBar.zoomV - (0, 190)).Scaled(1 / TopBar.NoteScale).With(
        Kit.Outlined("Note", "", default, (1400, 120), 68).Scaled(0).Tinted(Color.White.Faded(0)).Its(out note));
}
