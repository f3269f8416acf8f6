namespace Mossbell.Game;

/// <summary>The popup that says that there is no connection. Closing it destroys it.</summary>
public sealed class UINoInternetHandle : DimmedPopup
{
    public required Button btnOK { get; init; }

    public void OnClickCloseButton()
    {
        AudioManage.instance.PlayButtonClick();
        imgBlack.Node.KillTweens();
        imgBlack.Alpha = 0;
        ShrinkPopup(() =>
        {
            Node.Destroy();
            TopBarMap.Instance.IfAlive()?.ShowTopBar();
        });
    }

    protected override void OnEnable()
    {
        Node.Position = Vec.Zero;
        OpenPopup();
    }

    protected override void OnStart() => btnOK.OnClick(OnClickCloseButton);
}
