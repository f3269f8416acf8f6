/*
 * Builds a hidden sheet with one panel for each tutorial step in use, stored under its step
 * number, and a separate book of pages for the three forbidden events. Panel lays a blocking shade
 * under a card with the hint; Tapping, Watching and Rule pass the result on to Lit, which adds the
 * spotlight, a mask and the target. The shade must stay the first child of a panel, because Lit
 * and RulePage reach it as child 0.
 */
using static Mossbell.Game.TypeTextTus;

namespace Mossbell.Game;

/// <summary>Lays out a kitchen's tutorial panels. Each stops every tap but the one that it asks for.</summary>
public static class TutorialView
{
    // Beside the first customer, whose order stays in view, and clear of the kitchen.
    private static readonly Vec CardAt = (240, 200);
    private static readonly Color Shade = Color.Hex(0x2b1a16).Faded(0.55f);

    public static SceneObject Build(int restaurant, SceneObject ruleIcon)
    {
        // Slots are addressed by step number, so StepCount has to exceed the highest one in use:
        // ServeDrink is 56 and needs at least 57 slots.
        var panels = new SceneObject?[TutorialHC.StepCount];
        // Created before the panels are filled in, because the rule panels below take its close
        // handlers.
        var tutorial = new TutorialHC { Tutorial = panels };
        foreach (var step in Lessons.Of(restaurant))
        {
            panels[step.Number] = (step.OnlyWatch ? Watching(step) : Tapping(step)).Hidden();
        }

        // The one panel that is not hidden here, so it is what shows when the sheet itself is
        // switched on.
        panels[LessonStep.Waiting] = Panel(Tus2, TypeClick.Step2, out _);
        panels[LessonStep.Welcome] = Panel(Tus1, TypeClick.Step2, out _).Hidden();
        panels[LessonStep.NoBurning] = Rule(Tus6, ruleIcon, tutorial.CloseIsFinish1);
        panels[LessonStep.NoWaste] = Rule(Tus7, ruleIcon, tutorial.CloseIsFinish2);
        panels[LessonStep.NoAngryLeaving] = Rule(Tus8, ruleIcon, tutorial.CloseIsFinish3);
        for (var step = 0; step < panels.Length; step++)
        {
            // Numbers that this kitchen has no step for leave null slots, hence the null check.
            // The slot gives the name, so panel 22 becomes Step22.
            panels[step]?.Name = $"Step{step}";
        }

        return Ui.Sheet("Tutorial").Sorted("Tutorial").Hidden().With(panels).Add(tutorial);
    }

    /// <summary>The three forbidden events as pages to leaf through. After the last, none shows.</summary>
    [Template("Prefab/RulePages")]
    public static SceneObject RulePages()
    {
        SceneObject[] pages = [RulePage(Tus6, "Topbar/No_Fire"), RulePage(Tus7, "Topbar/No_Recycle").Hidden(), RulePage(Tus8, "Topbar/No_Angry").Hidden()];
        var book = Ui.Sheet("RulePages").Sorted("Tutorial").With(pages).Add(new TutorialUnlock { LstTutorial = pages }, out var leaves);
        foreach (var (i, page) in pages.Index())
        {
            // The buttons are added after the book, because they need the leaves that it hands
            // out. Page i asks for page i + 1, so the last one asks for 3, one past the end.
            page.With(GotIt(() => leaves.ActiveTutorial(i + 1)));
        }

        return book;
    }

    // The narrow spotlight shines on its target only at half the screen's height.
    private static SceneObject RulePage(TypeTextTus hint, string picture)
    {
        var page = Panel(hint, TypeClick.Step2, out _).With(Ui.Icon("Rule", picture, (-480, 0), (200, 200)).As(out var icon));
        page[0].Add(new Spotlight { Color = Shade }).Add(new UIDefaultMask3 { target = icon });
        return page;
    }

    private static SceneObject GotIt(Action tapped) => Kit.Button("Ok", Words.Of("TutorialView.Ok"), CardAt - (0, 170)).OnClick(tapped);

    /// <summary>
    /// Subject and readiness are passed as functions, so they are looked up when the target asks
    /// and not while the panel is built. A tap on the lit area goes to the hint's own
    /// TutorialClick, which carries the step's click as its kind.
    /// </summary>
    private static SceneObject Tapping(Lessons.Step step) => Panel(step.Hint, step.Click, out var click).Lit(
        new TutorialTarget
        {
            Subject = () => TutorialMoves.SubjectOf(step.Click),
            IsReady = () => TutorialMoves.IsReady(step.Click),
            Tap = TapArea(click.OnClick),
        });

    // A kitchen's first lesson also tells about the bin, while the food cooks; the later ones have nothing to add.
    private static bool TellsOfTheBin => GameTestSetting.CurrentLevel == 1 && !GameTestSetting.Is_ExperienceLevel;

    /// <summary>
    /// Tap stays unset, which makes Lit choose UIDefaultMask1. The step's click serves only to find
    /// the station to light, so the hint gets the plain Step2 kind.
    /// </summary>
    private static SceneObject Watching(Lessons.Step step) => Panel(step.Hint, TypeClick.Step2, out _)
        .Lit(new TutorialTarget { Subject = () => TutorialMoves.WatchedOf(step.Click) })
        .With(Kit.Card("Tip", CardAt + (0, 166), (980, 100)).Set(tip => tip.SetActive(TellsOfTheBin))
            .With(Kit.Icon("Bin", "kitchen/common/bin", (-436, 3), 66), Hint(Tus51, (36, 3), (860, 80), 30)));

    /// <summary>
    /// The same close action hangs on both the lit icon and the button, so either one ends the
    /// explanation.
    /// </summary>
    private static SceneObject Rule(TypeTextTus hint, SceneObject icon, Action close) => Panel(hint, TypeClick.Step2, out _).Hidden()
        .Lit(new TutorialTarget { Subject = () => icon, Tap = TapArea(close) })
        .With(GotIt(close));

    private static SceneObject Panel(TypeTextTus hint, TypeClick kind, out TutorialClick click) => Ui.Sheet("Panel").With(
        Ui.Group("Shade").Set(shade => shade.CoversScreen = true).Blocking(),
        Kit.Panel("Card", CardAt, (980, 230)).With(
            Ui.Figure("Cat", "title/cat", (-385, -78), plays: "wave").Scaled(0.56f),
            Hint(hint, (80, 6), (720, 160), 46, kind).Its(out click)));

    private static SceneObject Hint(TypeTextTus hint, Vec at, Vec box, float size, TypeClick kind = TypeClick.Step2) =>
        Kit.Text("Hint", "", at, box, size).Its(out Label text).Add(new TutorialClick { txtTutorial = text, _textTus = hint, _typeClick = kind });

    private static SceneObject TapArea(Action tapped) =>
        Ui.Group("Tap").Filling(margin: -12).OnClick(tapped).With(
            Ui.Group("Pointer").With(Kit.Hand("Hand", (34, -6)).Scaled(0.85f).Add(new TipHandEffect())));

    /// <summary>
    /// The target of a watching step has no tap area, so a null child is passed to With here, as
    /// with the empty slots in Build. The same null decides which mask is used.
    /// </summary>
    private static SceneObject Lit(this SceneObject panel, TutorialTarget aim)
    {
        var target = Ui.Group("Target").With(aim.Tap).Add(aim);
        panel[0].Add(new Spotlight { Color = Shade }).Add(aim.Tap is null ? new UIDefaultMask1 { target = target } : new UIDefaultMask { target = target });
        return panel.With(target);
    }
}
