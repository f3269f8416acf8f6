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
        popup.ScaleTo(endScale, timeClose).Unscaled().Then(() =>
        {
            backdrop.Node.SetActive(false);
            popup.SetActive(false);
            closed?.Invoke();
        });
    }
}
