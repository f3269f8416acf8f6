namespace Mossbell.Game;

/// <summary>The shell of the older upgrade popup. Closing it after a won level leads to the map.</summary>
public sealed class UpgradeManage : DimmedPopup
{
    public void ShowUpgrade() => OpenPopup(at: Vec.Zero);

    public void HideUpgrade()
    {
        if (GameTestSetting.isGamewin)
        {
            UIGamePlayHandle.Instance.IfAlive()?.topBar.Loading(0, GameTestConstan.id_map);
        }
        else
        {
            DismissPopup();
        }
    }
}
