using static Mossbell.Game.GameSupport.GameSupportTestUI;

namespace Mossbell.Game;

/// <summary>The standard opening and closing of a popup, on unscaled time. Each takes over from whatever the popup was doing.</summary>
public static class PopupMotion
{
    /// <summary>Pops in from nothing, then settles while the backdrop darkens.</summary>
    public static void Open(SceneObject popup, Image backdrop, Action? poppedIn = null, Vec? overshoot = null)
    {
        popup.KillTweens();
        backdrop.Node.KillTweens();
        backdrop.Node.SetActive(true);
        OnSetAlphaImageTest(backdrop, 0);
        popup.ScaleTo(overshoot ?? startScale, timeStart).From(0).Ease(Ease.OutBack).Unscaled().Then(() =>
        {
            popup.ScaleTo(realScale, timeStart2).Unscaled();
            backdrop.FadeTo(fadeAmount, timeFade).Unscaled();
            poppedIn?.Invoke();
        });
    }

    /// <summary>Closes with the backdrop gone at once.</summary>
    public static void Dismiss(SceneObject popup, Image backdrop, Action? closed = null)
    {
        backdrop.Node.SetActive(false);
        Close(popup, backdrop, closed);
    }

    /// <summary>Shrinks, then hides the popup and its backdrop.</summary>
    public static void Close(SceneObject popup, Image backdrop, Action? closed = null)
    {
        popup.KillTweens();
        Shrink(popup, () =>
        {
            backdrop.Node.SetActive(false);
            popup.SetActive(false);
            closed?.Invoke();
        });
    }

    /// <summary>Grows from nothing to full size with an overshoot, on game time and with no backdrop: the plainer opening of the older panels.</summary>
    public static void PopIn(SceneObject body, float seconds)
    {
        body.KillTweens();
        body.ScaleTo(1, seconds).From(0).Ease(Ease.OutBack);
    }

    /// <summary>Shrinks to nothing on game time, then puts the body back to full size for its next opening and hands over.</summary>
    public static void PopOut(SceneObject body, float seconds, Action shrunk)
    {
        body.KillTweens();
        body.ScaleTo(0, seconds).Then(() =>
        {
            body.Scale = Vec.One;
            shrunk();
        });
    }

    /// <summary>
    /// The closing motion alone. No tap lands anywhere while it lasts: one would press a button of the popup
    /// a second time, or open the popup again only to see it hidden by the end of this closing.
    /// </summary>
    public static void Shrink(SceneObject body, Action shrunk)
    {
        var shield = Scenes.Add(Ui.Sheet("ClosingShield").Blocking().Sorted("Overlay"));
        shield.Hold(timeClose).Unscaled().Then(shield.Destroy);
        body.ScaleTo(endScale, timeClose).Unscaled().Then(shrunk);
    }
}
