namespace Mossbell.Game;

/// <summary>A plain popup: it opens when it is shown, and either button closes it.</summary>
public sealed class UICupcakePopupEffectHandle : Component
{
    public required Image imgBlack { get; init; }

    public Button? btnClose { get; init; }

    public Button? btnOK { get; init; }

    public void OnClickCloseButton()
    {
        AudioManage.instance.PlayButtonClick();
        PopupMotion.Close(Node, imgBlack);
    }

    protected override void OnEnable() => PopupMotion.Open(Node, imgBlack);

    protected override void OnStart()
    {
        btnClose?.OnClick(OnClickCloseButton);
        btnOK?.OnClick(OnClickCloseButton);
    }
}
