namespace Mossbell.Game;

/// <summary>A plain popup: it opens when it is shown, and either button closes it.</summary>
public sealed class UICupcakePopupEffectHandle : DimmedPopup
{
    public Button? btnClose { get; init; }

    public Button? btnOK { get; init; }

    public void OnClickCloseButton()
    {
        AudioManage.instance.PlayButtonClick();
        ShrinkPopup();
    }

    protected override void OnEnable() => OpenPopup();

    protected override void OnStart()
    {
        btnClose?.OnClick(OnClickCloseButton);
        btnOK?.OnClick(OnClickCloseButton);
    }
}
