namespace Mossbell.Game;

/// <summary>The shell of the older upgrade popup. Closing it after a won level leads to the map.</summary>
public sealed class UpgradeManage : Component
{
    public required Image imgBlack { get; init; }

    public void ShowUpgrade() => PopupMotion.Open(Node.At(Vec.Zero), imgBlack);

    public void HideUpgrade()
    {
        if (GameTestSetting.isGamewin)
        {
            UIGamePlayHandle.Instance.IfAlive()?.topBar.Loading(0, GameTestConstan.id_map);
        }
        else
        {
            PopupMotion.Dismiss(Node, imgBlack);
        }
    }
}
