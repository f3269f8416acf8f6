namespace Mossbell.Game;

/// <summary>A popup over a dark backdrop, opened and closed with the standard motion.</summary>
public abstract class DimmedPopup : Component
{
    /// <summary>The dark sheet behind the popup, which also takes the taps meant for what lies beneath.</summary>
    public required Image imgBlack { get; init; }

    /// <summary>Pops in from nothing, then settles while the backdrop darkens.</summary>
    /// <param name="at">Where the popup stands, if it is to move there first.</param>
    /// <param name="poppedIn">Called when the popup has popped in, and its buttons act.</param>
    /// <param name="overshoot">The scale that the popup swells to before it settles, if not the usual.</param>
    protected void OpenPopup(Vec? at = null, Action? poppedIn = null, Vec? overshoot = null)
    {
        if (at is { } position)
        {
            Node.Position = position;
        }

        PopupMotion.Open(Node, imgBlack, poppedIn, overshoot);
    }

    /// <summary>Closes with the backdrop gone at once.</summary>
    protected void DismissPopup(Action? closed = null) => PopupMotion.Dismiss(Node, imgBlack, closed);

    /// <summary>Shrinks, then hides the popup and its backdrop.</summary>
    protected void ShrinkPopup(Action? closed = null) => PopupMotion.Close(Node, imgBlack, closed);
}
