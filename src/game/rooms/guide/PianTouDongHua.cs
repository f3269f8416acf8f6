/*
 * Shows the opening comic panel by panel and then opens the guide. OnStart hides the panels,
 * reveals the first and starts Loop_Play, which calls Show_PianTou every three seconds; Hurry does
 * the same on a tap. The pair one_or_two and num is the only record of the place reached:
 * Show_PianTou reads it to choose the next step, and Reveal writes it. Left alone, the six panels
 * take 18 seconds.
 */
namespace Mossbell.Game;

/// <summary>The opening comic: two pages of three panels, and then the first-play guide.</summary>
public sealed class PianTouDongHua : Component
{
    private const float PanelSeconds = 3;
    private const float FadeSeconds = 0.18f;
    private const int LastPanel = 2;

    private Tween? _dots;

    public required SceneObject[] Pages { get; init; }

    public required SceneObject[] piantou { get; init; }

    public required SceneObject[] piantou_2 { get; init; }

    public required Label emo_text { get; init; }

    public required SceneObject good_idea_bubble { get; init; }

    public required SceneObject good_idea_light { get; init; }

    /// <summary>The page that is showing.</summary>
    public int one_or_two { get; private set; } = 1;

    /// <summary>The last panel shown on it.</summary>
    public int num { get; private set; }

    public void Show_PianTou()
    {
        // The cases name the panel now showing, but their sounds and animations go with the one
        // about to appear: at (2, 0) the dots start as panel 1 of page 2 comes in. (1, 0) has no
        // case and simply moves on.
        switch (one_or_two, num)
        {
            case (1, LastPanel):
                Reveal(page: 2, panel: 0);
                return;
            case (2, LastPanel):
                AllUI.INSTANCE.First_Panle.SetActive(true);
                Node.SetActive(false);
                GameTestSetting.OnLogEvent("漫画结束");
                return;
            case (1, 1):
                AudioManage.instance.PlayKittySound(2);
                break;
            case (2, 0):
                Emo_text();
                break;
            case (2, 1):
                AudioManage.instance.PlayBubbleSound();
                good_idea_light.SetActive(true);
                Good_Idea();
                break;
        }

        Reveal(one_or_two, num + 1);
    }

    /// <summary>A tap: the next panel comes at once, and gets its full time.</summary>
    public void Hurry()
    {
        // The old wait has to go, or its panel could follow right after this one. The new routine
        // starts before the step, because the last step switches the node off. Loop_Play waits
        // first, so it does not advance twice.
        StopAllRoutines();
        StartRoutine(Loop_Play());
        Show_PianTou();
    }

    public IEnumerator<Wait> Loop_Play()
    {
        while (true)
        {
            yield return Wait.Seconds(PanelSeconds);
            Show_PianTou();
        }
    }

    public void Emo_text()
    {
        emo_text.Text = "";
        // Each round starts the next, so the dots repeat until OnDisable kills the round that
        // _dots holds.
        _dots = emo_text.TypeText("......", 1.8f).Then(Emo_text);
    }

    /// <summary>
    /// Scale is read as an argument before From(0) applies, so the light, and later the bubble,
    /// grow from nothing to their laid-out size.
    /// </summary>
    public void Good_Idea() => good_idea_light.ScaleTo(good_idea_light.Scale, 1.5f).From(0).Ease(Ease.OutBack).Then(() =>
    {
        AudioManage.instance.PlayIapSound();
        good_idea_bubble.SetActive(true);
        good_idea_bubble.ScaleTo(good_idea_bubble.Scale, 1.8f).From(0).Ease(Ease.OutBack);
    });

    protected override void OnStart()
    {
        good_idea_light.SetActive(false);
        good_idea_bubble.SetActive(false);
        foreach (var panel in piantou.Concat(piantou_2))
        {
            panel.SetActive(false);
            panel.Alpha = 0;
        }

        Reveal(page: 1, panel: 0);
        AudioManage.instance.PlayKittySound(3);
        StartRoutine(Loop_Play());
    }

    protected override void OnDisable()
    {
        _dots?.Kill();
        good_idea_light.KillTweens();
    }

    private void Reveal(int page, int panel)
    {
        (one_or_two, num) = (page, panel);
        // Pages count from 1, but the list and the panels count from 0. Panels shown earlier on a
        // page stay active, so the page fills up.
        Pages.ShowOnly(page - 1);
        var picture = (page == 1 ? piantou : piantou_2)[panel];
        picture.SetActive(true);
        picture.FadeTo(1, FadeSeconds);
    }
}
