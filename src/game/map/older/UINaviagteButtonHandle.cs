/*
 * Raises and lowers a panel of shop buttons, and moves the map behind it. The shop methods go
 * through GoTo, which starts a pan from scrollPos and then toggles the panel, so a tap on a shop
 * in the raised panel also lowers it. Pan is the one place here that moves the scroll view. The
 * cake shop's notice runs apart from this, with showWarning keeping a second one from starting.
 */
namespace Mossbell.Game;

/// <summary>The panel that rises over the older map and scrolls it to a restaurant.</summary>
public sealed class UINaviagteButtonHandle : Component
{
    public const float TabletScale = 0.75f;

    // The panel's heights on the canvas.
    public const float Lowered = -800;
    public const float Raised = -500;

    // Where each place stands on the street, as a share of the way along it.
    public const float BurgerAt = 0;
    public const float BarbecueAt = 0.42f;
    public const float SeafoodAt = 0.54f;
    public const float SteakHouseAt = 0.85f;
    public const float ComingSoonAt = 1;

    private const float Seconds = 0.3f;

    private float scrollPos;
    private Tween? _pan;

    public static UINaviagteButtonHandle? Instance { get; private set; }

    public required ScrollView scrollMap { get; init; }

    public required SceneObject navPanelTransform { get; init; }

    public required Label cupcakeWarning { get; init; }

    public required Image imgBlack { get; init; }

    public required Button exitBtn { get; init; }

    public bool isShown { get; private set; }

    public bool showWarning { get; private set; }

    public void ToggleButton()
    {
        AudioManage.instance.PlayButtonClick();
        if (GameTestSetting.isSceneIPAD)
        {
            Node.Scale = (TabletScale, TabletScale, 0);
        }

        isShown = !isShown;
        navPanelTransform.MoveOnCanvasTo((navPanelTransform.CanvasPosition.X, isShown ? Raised : Lowered), Seconds);
        imgBlack.Node.SetActive(isShown);
        exitBtn.Node.SetActive(isShown);
    }

    public void scrollToBurger()
    {
        scrollPos = scrollMap.HorizontalPosition;
        GoTo(BurgerAt);
    }

    public void scrollToBBQ() => GoTo(BarbecueAt);

    public void scrollToSeafood() => GoTo(SeafoodAt);

    public void scrollToSteakHouse() => GoTo(SteakHouseAt);

    public void scrollToComingSoon() => GoTo(ComingSoonAt);

    /// <summary>A slow tour from one end of the map to the other.</summary>
    public void ScrollToLevel() => Pan(from: 0, to: 1, seconds: 10);

    /// <summary>Shows the notice over the cake shop's entry for a moment.</summary>
    public void ShowCupcakeWarning()
    {
        AudioManage.instance.PlayButtonClick();
        // Taps while the notice shows play only the sound. The flag is cleared when the move in
        // UIDisable ends, about 1.5 + 0.3 seconds after the first tap.
        if (!showWarning)
        {
            (showWarning, cupcakeWarning.Alpha) = (true, 1);
            cupcakeWarning.Node.SetActive(true);
            Invoke(UIDisable, 1.5f);
        }
    }

    public void UIDisable()
    {
        cupcakeWarning.FadeTo(GameSupportTestUI.fadeAmount0, Seconds).Unscaled();
        // The notice rises from 0 to 65 as it fades, and has to be put back at (75, 0), the place
        // OlderMap gives it, or the next one would start where this one ended.
        cupcakeWarning.Node.MoveTo((75, 65), Seconds).Unscaled().Then(() =>
        {
            cupcakeWarning.Node.Hidden().At((75, 0));
            showWarning = false;
        });
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnStart() => scrollPos = scrollMap.HorizontalPosition;

    protected override void OnDisable() => Instance = null;

    private void GoTo(float position)
    {
        Pan(scrollPos, position, seconds: 1);
        ToggleButton();
    }

    private void Pan(float from, float to, float seconds)
    {
        // An older pan would go on writing the scroll position beside the new one, so it is
        // stopped first. Each step also updates scrollPos, from which the next GoTo starts.
        _pan?.Kill();
        _pan = Node.Animate(from, to, seconds, position => scrollMap.HorizontalPosition = scrollPos = position).Unscaled();
    }
}
