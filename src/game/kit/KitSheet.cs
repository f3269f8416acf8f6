/*
 * Builds two template scenes out of the kit's own parts and components, so that a change to one of
 * them shows here. Parts lays the kit out by hand inside one popup, with sample values set where a
 * screen would set live ones. Effects fills a grid with one cell per component, each made by
 * Sample, which hangs the component on a star or on a subject that suits it.
 */
namespace Mossbell.Game;

/// <summary>Two sample sheets for whoever builds a screen: the kit's parts, and the small effect components at work.</summary>
public static class KitSheet
{
    /// <summary>
    /// Each serves as the object's name and as the picture's; having no slash, they are looked for
    /// under kit/icons/.
    /// </summary>
    private static readonly string[] Icons =
    [
        "coin", "can", "stamina", "stamina-unlimited", "gem", "heart", "star", "no-burn", "fast-cook", "double-coins", "patience",
        "more-customers", "more-time", "second-chance", "gift", "lock",
    ];

    /// <summary>
    /// Five buttons at 324 apart take 1620 and sixteen icons at 102 take 1632, both within the 1660
    /// that a popup 1760 wide leaves between its margins of 50, so one more of either would be too
    /// wide for a single row. The tone names and the mixed scripts are plain strings, which convert
    /// to Words that read the same in all three languages.
    /// </summary>
    [Template("kit/Parts")]
    private static SceneObject Parts() => Ui.Wash("Parts", Palette.Wall).With(
        Kit.Popup("Popup", (1760, 940), Words.Of("KitSheet.TheKit"), out _, out _).With(
            Ui.Group("Buttons", (0, 310)).Add(new GridLayout((324, 120))).With(
                Enum.GetValues<Tone>().Select(tone => Kit.Button($"{tone}", $"{tone}", default, tone, (304, 116), tone == Tone.Video ? "video" : null))),
            Ui.Group("Icons", (0, 170)).Add(new GridLayout((102, 110))).With(Icons.Select(icon => Kit.Icon(icon, icon, default, 98))),
            Kit.Tab("Chosen", Words.Of("KitSheet.Chosen"), (-670, 40), (250, 96)).Set(tab => Kit.ShowTab(tab, chosen: true)),
            Kit.Tab("Other", Words.Of("KitSheet.Other"), (-410, 40), (250, 96)).With(Kit.Dot("Dot", (110, 36))),
            Kit.Well("Well", (-540, -200), (540, 380)).With(Kit.Text("Scripts", "你好，欢迎光临！\nいらっしゃいませ\n어서 오세요\nยินดีต้อนรับค่ะ\nДобро пожаловать\nChào mừng quý khách", default, (500, 340))),
            Kit.Counter("Coins", "coin", (-30, 30), 300, out var coins).Set(_ => coins.Text = "1250"),
            Kit.RoundButton("Settings", "gear", (240, 30)).With(Kit.Badge("Badge", (46, 40), out var count).Set(_ => count.Text = "3")),
            Kit.RoundButton("Pause", "pause", (390, 30)),
            Kit.RoundButton("Home", "home", (540, 30), Tone.Close),
            Kit.RoundButton("Replay", "replay", (690, 30), Tone.Go),
            Kit.Bar("Bar", (300, -110), (960, 60), out var fill).Set(_ => fill.FillAmount = 0.6f),
            Kit.Bubble("Bubble", (100, -270), (560, 170)).With(
                Kit.Text("Text", Words.Of("KitSheet.OneSliceOfCake"), default, (500, 120))),
            Kit.Rays("Rays", (620, -280), 300),
            Kit.Icon("Gift", "gift", (620, -280), 130),
            Kit.Hand("Hand", (660, -290))));

    /// <summary>
    /// Thirty-six samples in eight columns make five rows, 1888 by 1000 in all with cells of 236 by
    /// 200; a forty-first would start a sixth row.
    /// </summary>
    [Template("kit/Effects")]
    private static SceneObject Effects()
    {
        // Made ahead because the sample of RotateToTarget needs it twice: as the component's
        // target and as a child of that sample's group.
        var target = Ui.Group("Target", (60, 50));
        // Made ahead so that InputController, itself in one of the cells, can be given the whole
        // grid as its Root.
        var grid = Ui.Group("Grid");
        return Ui.Wash("Effects", Palette.Wall).Add(new CanvasScaler()).Add(new ControlCanvas()).With(grid.Add(new GridLayout((236, 200), columns: 8)).With(
            Sample(new Breathe()),
            Sample(new YoyoScale()),
            Sample(new BreatheTime()),
            Sample(new UIAvatarAnimation()),
            Sample(new ZoomBtn()),
            Sample(new AnimationButtonScale()),
            Sample(new PlayPoin { timeDie = 1 }),
            Sample(new CircleEffect(), Ui.Picture("Ring", "kit/sparks/ring", size: (72, 72)).Tinted(Palette.Red).Configure<Image>(ring => ring.Fill = Fill.Clockwise)),
            Sample(new RotationImage()),
            Sample(new BobUp()),
            Sample(new TipHandEffect(), Kit.Hand("Hand", (-10, 50))),
            Sample(new UIEffectButton()),
            Sample(new UIButtonClickHandle()),
            Sample(new UIClickHandle()),
            Sample(new ClosePopup()),
            Sample(new UIBubbleAnimation()),
            Sample(new UIBubbleHandle()),
            Sample(new ZoomStar()),
            Sample(new FadeDown()),
            Sample(new FadeImage()),
            Sample(new TextEffect(), Kit.Text("Text", "Mossbell", default, (200, 60))),
            Sample(new CountingLabel(), Kit.Text("Count", "0", default, (200, 60))),
            Sample(new PlaySmoke(), Ui.Group("Smoke").Add(new Particles(new("kit/sparks/puff") { Burst = 6, Speed = (30, 60), Colors = [Palette.Steel] }))),
            Sample(new FoodEffect { time = 2, pathName = "Sample" }).Add(new NamedPath("Sample", (60, 40), (-60, 40), (0, 0))),
            Sample(new SelfDestroy { time = 2 }),
            Sample(new DisableObject { Time = 2 }),
            Sample(new StopEffect()),
            Sample(new SetClose()),
            Sample(new AstrictImage(), Ui.Group("Frame", size: (80, 80)).With(Ui.Picture("Picture", "kit/icons/can"))),
            Sample(new CurrentCanvas()),
            Sample(new SetPot { pot = (40, 0) }),
            Sample(new InputController { Root = grid }),
            Sample(new IrregularityClick { all_Image = [Kit.Icon("Heart", "heart", default, 110).Blocking().As(out var heart).Get<Image>()] }, heart),
            Sample(new RotateToTarget { m_Target = target }, Ui.Picture("Arrow", "kit/icons/arrow", (-40, -20)).Pivoted(Side.Left)).With(target),
            Sample(new AdBtn()),
            Sample(new DrawGizmoGrid { MinX = -5, MaxX = 5, MinY = -3, MaxY = 3, GridScale = 0.16f }, Ui.Group("Lines"))));
    }

    /// <summary>
    /// The component goes on the subject and not on the group around it, so when it scales, hides
    /// or destroys its object, the name below stays. That name is centred 82 below the middle and
    /// is 34 high, so it ends at 99, just inside the 100 of half a cell.
    /// </summary>
    private static SceneObject Sample(Component effect, SceneObject? subject = null) => Ui.Group(effect.GetType().Name).With(
        (subject ?? Kit.Icon("Star", "star", default, 110)).Add(effect),
        Kit.Text("Name", effect.GetType().Name, (0, -82), (228, 34), 24));
}
