namespace Mossbell.Game;

/// <summary>The popup that says that there is no connection. Closing it destroys it.</summary>
public sealed class UINoInternetHandle : Component
{
    public required Image imgBlack { get; init; }

    public required Button btnOK { get; init; }

    public void OnClickCloseButton()
    {
        AudioManage.instance.PlayButtonClick();
        imgBlack.Node.KillTweens();
        imgBlack.Alpha = 0;
        PopupMotion.Close(Node, imgBlack, () =>
        {
            Node.Destroy();
            TopBarMap.Instance.IfAlive()?.ShowTopBar();
        });
    }

    protected override void OnEnable()
    {
        Node.Position = Vec.Zero;
        PopupMotion.Open(Node, imgBlack);
    }

    protected override void OnStart() => btnOK.OnClick(OnClickCloseButton);
}
