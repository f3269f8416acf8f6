/*
 * Animates the level-start window as a chain of tweens on PanelRight, each step starting the next
 * from its Then. Show resets scales and fades, grows the panel and hands over to Wobble, which
 * pops the buttons and finally calls ShowObject. Hide shrinks the panel and deactivates the window
 * at the end. Both first kill the panel's tweens, so that an opening and a closing do not run
 * against each other. LevelScreenNew overrides both with empty bodies and stays on screen.
 */
using static Mossbell.Game.GameSupport.GameSupportTestUI;
using static Mossbell.Game.MossbellGame;

namespace Mossbell.Game;

// How the window opens and closes.
public partial class LevelScreen
{
    private const float PanelFade = 0.3f;

    private static readonly Vec NarrowButton = (0.4f, 0.6f, 0.6f);

    /// <summary>The window's body.</summary>
    public SceneObject PanelRight { get; set; } = null!;

    public Image imgBlack { get; set; } = null!;

    public Image panel { get; set; } = null!;

    public SceneObject animal_cat { get; set; } = null!;

    public SceneObject animal_dog { get; set; } = null!;

    protected virtual void Show()
    {
        // A closing that is still under way would hide the window again.
        PanelRight.KillTweens();
        animal_cat.SetActive(IsOnMap);
        animal_dog.SetActive(!IsOnMap);
        btnUpgrade?.Node.Scale = NarrowButton;
        btnPlay.Node.Scale = NarrowButton;
        btnClose?.Node.Scale = Vec.All(0.6f);
        PanelRight.Scale = Vec.Zero;
        PanelRight.IgnoresTaps = false;
        imgBlack.Alpha = 0;
        imgBlack.Node.SetActive(true);
        panel.FadeTo(fadeAmount1, PanelFade).Unscaled();
        imgBlack.FadeTo(fadeAmount, timeClose).Unscaled();
        Node.Position = Vec.Zero;
        PanelRight.ScaleTo(realScale, timeStart005).Unscaled().Then(Wobble);
    }

    protected virtual void Hide()
    {
        PanelRight.KillTweens();
        // Stops further taps during the closing; Show turns them on again.
        PanelRight.IgnoresTaps = true;
        imgBlack.Alpha = 0;
        // Brings the panel to full size first, since the closing may interrupt an opening at any
        // scale.
        PanelRight.ScaleTo(realScale, timeClose15).Unscaled().Then(() =>
        {
            panel.FadeTo(fadeAmount, timeClose15).Unscaled();
            PanelRight.ScaleTo(endScale, timeClose15).Unscaled().Then(() =>
            {
                PanelRight.Scale = realScale;
                // Show does not set this alpha before its own fade, so the next opening starts
                // from the 1 left here.
                panel.Alpha = 1;
                Node.SetActive(false);
            });
        });
    }

    /// <summary>
    /// Swells to the peak, dips to endScale09 and settles at realScale. A null button is skipped,
    /// as the upgrade and close buttons are optional.
    /// </summary>
    private static void Pop(SceneObject? button, Vec peak) => button?.Sequence(
        () => button.ScaleTo(peak, timeStart3),
        () => button.ScaleTo(endScale09, timeClose),
        () => button.ScaleTo(realScale, timeClose)).Unscaled();

    private void Wobble()
    {
        PanelRight.Scale = startScale1101;
        Pop(btnUpgrade?.Node, startScale12);
        Pop(btnClose?.Node, startScale11);
        PanelRight.ScaleTo(startScale10797, timeStart15).Unscaled().Then(() =>
        {
            Pop(btnPlay.Node, startScale12);
            PanelRight.ScaleTo(realScale, timeStart2).Unscaled();
            // OnEnableNew has already run this once and then reset the stars, so this call starts
            // their reveal on the settled panel.
            ShowObject();
        });
    }
}
