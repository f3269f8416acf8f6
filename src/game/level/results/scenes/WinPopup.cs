/*
 * Lays out the win popup and hands its moving parts to GameWin. Build creates the star row, the
 * two rewards, the multiplier dial, the buttons, the balances and the flying icons in one
 * expression, catching the needed parts in out variables, and then passes them to the component.
 * The private methods each build one section. The clicks are wired once GameWin exists, and it is
 * attached to the popup last.
 */
namespace Mossbell.Game;

/// <summary>Builds the win popup.</summary>
public static class WinPopup
{
    /// <summary>
    /// The slots run left, middle, right. The middle one is higher and larger, 412 against 386 and
    /// 1.04 against 0.88, and the outer two mirror each other's tilt. Sockets, stars and can hints
    /// take their places from here, so they stay aligned.
    /// </summary>
    private static readonly (Vec At, float Scale, float Tilt)[] Stars = [((-196, 386), 0.88f, 14), ((0, 412), 1.04f, 0), ((196, 386), 0.88f, -14)];

    public static SceneObject Build(out GameWin win)
    {
        // ToArray matters: the same objects go into the scene and into ControlStar. A lazy
        // sequence would build a second set on its next pass, and the component would hold stars
        // that are not on screen.
        var stars = Stars.Select(star => OnStar("Star", "star", star).With(Celebration.Sparkles(110)).Hidden()).ToArray();
        // Kept as an array for the same reason, since GameWin holds these objects too. They take
        // the slot's position but use their own size and tilt.
        var canHints = Stars.Select(star => Kit.Icon("CanHint", "can", star.At, 96).Rotated(16).With(Kit.Outlined("Two", "X2", (40, -34), (70, 48), 38))).ToArray();
        // The order of the parts counts, because later ones use earlier out variables: the bonus
        // badge flies to the label caught as total, and the two flights start at the positions of
        // coins and cans, (-190, 136) and (190, 136).
        var popup = Ui.Sheet("GameWin").Hidden().With(
            Kit.Backdrop(out var backdrop),
            Kit.Rays("Rays", (0, 370), 760).As(out var rays),
            Ui.Figure("Heroine", "people/heroine", (-670, -470)).Scaled(1.05f).Its(out Skeleton heroine),
            Ui.Figure("Cat", "title/cat", (620, -470), plays: "wave"),
            Kit.Panel("Panel", (0, -90), (860, 780)),
            Regulars(),
            Ui.Group("Stars").With(Stars.Select(star => OnStar("Socket", "star-socket", star))).With(stars).With(canHints)
                .Add(new ControlStar { starIcon = stars }, out var starRow),
            Title(),
            Reward("Coins", "coin", (-190, 136), out var total).As(out var coins),
            Reward("Cans", "can", (190, 136), out var cansWon).As(out var cans),
            Multiplier(out var multiplier),
            Ui.Group("Buttons").As(out var buttons).With(
                Kit.Button("Collect", Words.Of("WinPopup.Collect"), (0, -366), size: (400, 120)).As(out var collect),
                Kit.Button("NoThanks", Words.Of("WinPopup.NoThanks"), (0, -386), Tone.Off, (320, 88)).As(out var noThanks),
                Kit.CloseButton((402, 272)).As(out var close)),
            Ui.Picture("Bonus", "kit/frames/pill", (0, -90), (300, 110)).Hidden().With(
                    Kit.Icon("Icon", "coin", (-110, 0), 132),
                    Kit.Text("Count", "", (40, 0), (170, 80), 64).Its(out Label bonus))
                .Add(new RanDomRewardVideo { numberCoin = bonus, _target = total.Node }, out var badge),
            Balance("Wallet", "coin", -90, "CoinLineWin", out var wallet),
            Balance("CanStock", "can", -200, "CanLineWin", out var canStock),
            Ui.Group("CoinFlight", coins.Position).Add(new CoinsEffect1 { _itemPrefab = Flying("coin") }, out var coinFlight),
            Ui.Group("CanFlight", cans.Position).Add(new CoinsEffect2 { _itemPrefab = Flying("can") }, out var canFlight),
            Celebration.Confetti().As(out var confetti));
        win = new GameWin
        {
            imgBlack = backdrop,
            starEffect = starRow,
            canIcons = canHints,
            txtTotal = total,
            txtGems = cansWon,
            topCoins = wallet,
            topCans = canStock,
            LstBtn = buttons,
            btnBack = collect,
            noThanks = noThanks,
            coinTransform = coins,
            canTransform = cans,
            CoinFlight = coinFlight,
            CanFlight = canFlight,
            succEffect1 = rays,
            succEffect2 = confetti,
            girl = heroine,
            doubleComp = multiplier,
            popupRewardVideo = badge,
        };
        // Collect, NoThanks and the cross share one handler, so turning down the video still
        // collects the reward.
        collect.OnClick(win.Collect);
        noThanks.OnClick(win.Collect);
        close.OnClick(win.Collect);
        return popup.Add(win);
    }

    /// <summary>
    /// Position, scale and tilt belong to the outer group, while ZoomStar sits on the picture
    /// inside it. Sockets and stars are both built this way.
    /// </summary>
    private static SceneObject OnStar(string name, string picture, (Vec At, float Scale, float Tilt) star) =>
        Ui.Group(name, star.At).Scaled(star.Scale).Rotated(star.Tilt).With(Ui.Picture("Picture", $"results/popups/{picture}").Add(new ZoomStar()));

    /// <summary>
    /// The laurels start hidden and are passed on as starFly. The group is built at y 120, while
    /// its effect gets a yStart of 310 and a yEnd of 270.
    /// </summary>
    private static SceneObject Title() => Ui.Group("Title", (0, 120)).With(
            Ui.Group("Laurels").Hidden().As(out var laurels).With(
                Ui.Picture("Left", "results/popups/laurel", (-336, 96)),
                Ui.Picture("Right", "results/popups/laurel", (336, 96)).Mirrored()),
            Kit.Ribbon("Ribbon", Words.Of("WinPopup.Ribbon"), default, 680))
        .Add(new EffectGameWin { x = 0, yStart = 310, yEnd = 270, starFly = laurels });

    // They keep the lower half of the panel company while the dial is away.
    private static SceneObject Regulars() => Ui.Group("Regulars", (0, -130)).With(
        Ui.Picture("Counter", "kit/frames/button-choice", (0, -116), (640, 64)),
        Ui.Picture("Cat", "results/popups/cat-peeking", (-160, 4)),
        Ui.Picture("Dog", "results/popups/dog-peeking", (160, 4)),
        Kit.Icon("Heart", "heart", (0, 96), 76).Add(new Breathe()));

    /// <summary>
    /// The label starts at +0 and goes out to the caller, which gives it to GameWin as txtTotal for
    /// coins or txtGems for cans.
    /// </summary>
    private static SceneObject Reward(string name, string icon, Vec at, out Label count) => Kit.Well(name, at, (350, 130)).With(
        Kit.Icon("Icon", icon, (-104, 0), 108),
        Kit.Text("Count", "+0", (56, 0), (200, 90), 68).Its(out count));

    /// <summary>
    /// Builds the dial with its zones, the needle over it and the video button, whose X2 is a first
    /// text in the label handed over as multipleText.
    /// </summary>
    private static SceneObject Multiplier(out MultipleCoins multiplier)
    {
        // One index picks a zone's place, name and multiple, so posArr and ZoneMultiples must keep
        // the same order, and a missing multiple would throw. Zone 3 is wider and has larger
        // print: 96 and 44, against 76 and 36 for the others. The sequence is lazy and is handed
        // on just once, below.
        var zones = MultipleCoins.posArr.Select((x, zone) => Ui.Group(MultipleCoins.ZoneName(zone), (x, -20), (zone == 3 ? 96 : 76, 140))
            .Add(new TriggerArea())
            .With(Kit.Outlined("Multiple", $"X{MultipleCoins.ZoneMultiples[zone]}", (0, 22), (72, 52), zone == 3 ? 44 : 36)));
        // The zones and the needle each carry a TriggerArea, and the needle also has the
        // ArrowTrigger that MultipleCoins receives as its arrow.
        return Ui.Group("Multiplier", (0, -40)).With(
                Kit.Well("Board", (0, -96), (730, 366)).With(Ui.Picture("Dial", "results/popups/dial", (0, 96)).With(zones)),
                Ui.Group("Needle").Add(new TriggerArea()).Add(new ArrowTrigger(), out var needle).With(Ui.Picture("Picture", "results/popups/needle")),
                Ui.Picture("Video", Kit.ButtonPicture(Tone.Video), (0, -186), (460, 124)).Add(new Button(), out var video).With(
                    Kit.Icon("Icon", "video", (-160, 6), 88),
                    Kit.Outlined("Text", Words.Of("WinPopup.Claim"), (-10, 6), (180, 76), 52),
                    Kit.Outlined("Multiple", "X2", (142, 6), (110, 84), 64).Tinted(Palette.Gold).Its(out Label shown)))
            .Add(new MultipleCoins { arrow = needle, multipleText = shown, watchAdBtn = video }, out multiplier);
    }

    // A path ends at its counter wherever that is anchored, so the tablet's has the same points.
    private static SceneObject Balance(string name, string icon, float y, string path, out Label count)
    {
        Vec[] points = [(-520, -60), (-124, 0)];
        // Registers the path under two names, such as CoinLineWin and CoinLineWin1, with the same
        // points.
        return Kit.Counter(name, icon, (-170, y), 280, out count).Anchored(Side.TopRight).Add(new NamedPath(path, points)).Add(new NamedPath($"{path}1", points));
    }

    /// <summary>
    /// Makes the single icon that a flight receives as its _itemPrefab; the animation holds the
    /// icon's own image.
    /// </summary>
    private static SceneObject Flying(string icon) => Kit.Icon("Flying", icon, default, 84).Its(out Image image).Add(new CollectingAnimation { img = image });
}
