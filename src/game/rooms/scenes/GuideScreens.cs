/*
 * Builds two overlays, the opening comic and the first-play guide, and returns each one hidden.
 * Each method lays out its scene objects first, then hands them to one driving component,
 * PianTouDongHua or FirstGame, which comes back through an out variable so that clicks can be
 * wired to it. The guide's pointers take their targets as functions, so a target is looked up when
 * the function is called and not while the screen is built.
 */
namespace Mossbell.Game;

/// <summary>Lays out the opening comic and the first-play guide.</summary>
public static class GuideScreens
{
    private const float PanelPitch = 612;

    public static SceneObject Comic()
    {
        // The same panel objects go both into the pages, which parent them, and into the
        // animation's piantou fields, so the order of the drawings here is the order that
        // PianTouDongHua receives.
        var first = Panels("rain", "found", "hug");
        var second = Panels("no-pets", "thinking", "idea");
        second[1].With(Kit.Text("Dots", "", (110, 290), (190, 0), 96).Aligned(Side.Left).Configure<Label>(dots => dots.Wraps = false).Its<Label>(out var dots));
        second[2].With(
            LazyPicture.Build("Bulb", "story/comic/bulb", (-170, 190)).Rotated(12).As(out var bulb),
            LazyPicture.Build("Dream", "story/comic/dream", (-16, -34)).Pivoted((0.16f, 0)).As(out var dream));
        SceneObject[] pages = [Ui.Group("Page 1").With(first), Ui.Group("Page 2").With(second)];

        return Ui.Wash("Comic", Palette.Wall).With(PawPrints()).With(pages).With(
                Kit.Text("Hint", Words.Of("GuideScreens.Hint"), (0, -468), (700, 56), 36).Add(new Breathe { scale = 1.05f }))
            .Add(
                new PianTouDongHua
                {
                    Pages = pages,
                    piantou = first,
                    piantou_2 = second,
                    emo_text = dots,
                    good_idea_light = bulb,
                    good_idea_bubble = dream,
                },
                out var comic)
            .OnClick(comic.Hurry).Hidden();
    }

    /// <param name="floorSpot">Where on the cake shop's floor the long press is taught.</param>
    /// <param name="pickerClose">The skin picker's close control.</param>
    public static SceneObject Guide(SceneObject floorSpot, SceneObject pickerClose)
    {
        var lead = DialogueScreens.LeadSide("heroine", "heroine-sad", "heroine-surprised", "heroine-glad");
        var other = DialogueScreens.OtherSide("friend-3", "friend-5");
        // One detector is shared by three places: it is added to the lesson's control, its
        // progress fills the ring, and FirstGame receives it. It fires after 0.9 seconds, sooner
        // than the 1.2 seconds of a real room item.
        var detector = new Long_An();
        var panel = DialogueScreens.Dimmed("Guide", 0).Add(new Button()).Its<Image>(out var backdrop).With(
            Ui.Sheet("Dialogue").With(lead.Node, other.Node.Hidden()).As(out var box),
            Pointer("Level pointer", () => AllUI.INSTANCE.game_btn, out var level).As(out var levelPointer),
            Pointer("Task pointer", () => AllUI.INSTANCE.task_btn, out var tasks).As(out var taskPointer),
            Pointer("Pay pointer", () => TaskScript.INSTANCE.first_task?.PayButton.Node, out var pay).As(out var payPointer),
            Pointer("Long press", () => floorSpot, out var hold).As(out var lesson),
            Pointer("End pointer", () => pickerClose, out var end).As(out var endControl));
        hold.Add(detector).With(
            Ui.Picture("Track", "story/interface/hold-track"),
            Ui.Picture("Ring", "story/interface/hold-ring").Configure<Image>(ring => ring.Fill = Fill.Clockwise).Add(new HoldRing { Press = detector }),
            Kit.Bubble("Caption", (0, 190), (420, 100)).With(Kit.Text("Text", Words.Of("GuideScreens.PressAndHold"), (0, 4), (380, 70), 44)));
        // The hand is the control's first child because Pointer adds it before the track, ring and
        // caption. This moves it to the end, so that it is drawn over them, and must stay after
        // the With call above.
        hold[0].SiblingIndex = int.MaxValue;

        panel.Add(
            new FirstGame
            {
                Lead = lead,
                Other = other,
                Backdrop = backdrop,
                DialogueBox = box,
                LevelPointer = levelPointer,
                TaskPointer = taskPointer,
                PayPointer = payPointer,
                LongPressLesson = lesson,
                LongPressDetector = detector,
                EndControl = endControl,
            },
            out var guide);
        level.OnClick(guide.OpenFirstLevel);
        // This listens on the whole sheet of the task pointer, while the next line listens on the
        // control inside it. The two out variables of a Pointer call are easy to swap: the As name
        // is the sheet, the out argument the control.
        taskPointer.OnClick(guide.First_3);
        tasks.OnClick(guide.OpenTasks);
        pay.OnClick(guide.First_4);
        end.OnClick(guide.End_First);
        return panel.Hidden();
    }

    /// <summary>
    /// Expects three drawings, centred on the middle one: places 0, 1 and 2 land at x -612, 0 and
    /// 612, tilted 1.5, 0 and -1.5 degrees, with the middle one 30 units lower.
    /// </summary>
    private static SceneObject[] Panels(params string[] drawings) =>
    [
        .. drawings.Select((drawing, place) =>
            LazyPicture.Build(drawing, "story/comic/" + drawing, (PanelPitch * (place - 1), place == 1 ? 4 : 34)).Rotated(1.5f * (1 - place))),
    ];

    /// <summary>
    /// Thirteen columns by eight rows, with odd rows shifted by half a step. Print 13 starts row 1
    /// at (-1150, -475). As 13 is odd, the tilt also alternates from row to row.
    /// </summary>
    private static IEnumerable<SceneObject> PawPrints() => Enumerable.Range(0, 13 * 8).Select(print =>
        Ui.Picture("Paw", "story/interface/paw", (-1250 + (print % 13 * 200) + (print / 13 % 2 * 100), -665 + (print / 13 * 190)))
            .Rotated(print % 2 == 0 ? 20 : -20).Tinted(Color.Hex(0xf3d8ab)));

    /// <summary>A spotlight and a hand on a target, with a control that lies over it.</summary>
    private static SceneObject Pointer(string name, Func<SceneObject?> target, out SceneObject control)
    {
        // The light lies on the sheet and the hand inside the control, and GuidePointer holds both
        // together with the target function.
        var light = new Spotlight { Color = Color.Hex(0x2b1a16).Faded(0.4f) };
        var hand = Ui.Group("Pointing").With(Ui.Group("Large").Scaled(1.3f).With(Kit.Hand("Hand", (12, -12)).Add(new HandDongHua())));
        control = Ui.Group("Here").With(hand).Add(new GuidePointer { Target = target, Light = light, Hand = hand });
        return Ui.Sheet(name).Add(light).With(control).Hidden();
    }
}
