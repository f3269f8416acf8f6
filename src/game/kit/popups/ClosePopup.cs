/*
 * Grows to full size each time it is enabled and shrinks away when pressed, both on unscaled time.
 * The two button handlers click and hide at once, without the shrink.
 */
namespace Mossbell.Game;

/// <summary>A popup that a press anywhere on it closes.</summary>
public sealed class ClosePopup : Component, IPointerDownHandler
{
    private const float Seconds = 0.2f;

    /// <summary>
    /// Hiding waits for the shrink to end; the scale is then 0, which is where the next OnEnable
    /// grows from.
    /// </summary>
    public void closePopup() => Node.ScaleTo(0, Seconds).Ease(Ease.InBack).Unscaled().Then(() => Node.SetActive(false));

    public void ClosePopUpBtnClick()
    {
        AudioManage.instance.PlayButtonClick();
        Node.SetActive(false);
    }

    public void BtnClosePopUpBtnClick()
    {
        AudioManage.instance.PlayButtonClick();
        // Hides the parent, and this popup with it, so the popup must have one.
        Node.Parent!.SetActive(false);
        Log.Info("Popup closed!");
    }

    public void OnPointerDown(PointerEvent pointer) => closePopup();

    protected override void OnEnable() => Node.ScaleTo(1, Seconds).Ease(Ease.OutBack).Unscaled();
}
