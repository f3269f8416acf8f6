/*
 * Runs a notice from pop-in to departure. Activating the node records its height, fades the text
 * in and scales the node up, and LeaveSoon then chooses how it goes. On the older map or in a
 * level a drift is set off after a short wait; otherwise nothing is scheduled and the notice stays
 * until a button is pressed. Either way the node ends up inactive and can be activated again.
 */
using static Mossbell.Game.GameSupport.GameSupportTestUI;

namespace Mossbell.Game;

/// <summary>A short notice that pops up. In a level and on the older map it drifts away by itself; elsewhere it waits for a button.</summary>
public sealed class UIWarningHandle : Component
{
    private const float Linger = 0.3f;
    private const float DriftSeconds = 0.3f;

    // The world height at which the notice opened.
    private float tdy;

    public required Label txtContent { get; init; }

    public Image? imgBlack { get; init; }

    public Button? btnClose { get; init; }

    public Button? btnOK { get; init; }

    public void OnSetText(string content) => txtContent.Text = content;

    public void OnClickCloseButton()
    {
        AudioManage.instance.PlayButtonClick();
        imgBlack?.Node.SetActive(false);
        // A departure may already be waiting or under way, and it would compete with the shrinking
        // if it were not stopped first.
        CancelInvoke();
        Node.KillTweens();
        PopupMotion.Shrink(Node, () => Node.SetActive(false));
    }

    public void UIDisable() => DriftTo(0);

    /// <summary>
    /// Rises by one world unit and then returns to the starting height, so that the next opening
    /// does not begin higher. From a height of 2 it drifts to 3 and is put back at 2.
    /// </summary>
    public void UIDisableGP() => DriftTo(tdy + 1).Then(() => Node.WorldPosition = (Node.WorldPosition.X, tdy));

    protected override void OnEnable()
    {
        tdy = Node.WorldPosition.Y;
        txtContent.Node.SetActive(true);
        txtContent.FadeTo(fadeAmount1, timeStart).Unscaled();
        Node.ScaleTo(startScale, timeStart).From(0).Ease(Ease.OutBack).Unscaled()
            .Then(() => Node.ScaleTo(realScale, timeStart2).Unscaled().Then(LeaveSoon));
    }

    protected override void OnStart()
    {
        btnClose?.OnClick(OnClickCloseButton);
        btnOK?.OnClick(OnClickCloseButton);
    }

    private void LeaveSoon()
    {
        // The map is asked first, so its way of leaving wins if both screens are alive.
        if (UIMapHandle.Instance.IsAlive())
        {
            Invoke(UIDisable, Linger);
        }
        else if (UIGamePlayHandle.Instance.IsAlive())
        {
            Invoke(UIDisableGP, Linger);
        }
    }

    private Tween DriftTo(float worldHeight)
    {
        txtContent.FadeTo(fadeAmount0, DriftSeconds).Unscaled();
        // The target is given in world units but the move is made on the canvas, hence the
        // conversion.
        Vec goal = (Node.CanvasPosition.X, worldHeight * SceneObject.CanvasUnitsPerWorldUnit);
        return Node.MoveOnCanvasTo(goal, DriftSeconds).Unscaled().Then(() => Node.SetActive(false));
    }
}
