namespace Mossbell.Game;

/// <summary>A level's yes-or-no popup. One asks before leaving the level; another offers the shop when a replay finds no stamina.</summary>
public sealed class PopupPause : Component
{
    public required Image imgBlack { get; init; }

    public Label? txtLevel { get; init; }

    public void ShowWarning()
    {
        AudioManage.instance.PlayButtonClick();
        txtLevel?.Text = LevelSetup.Name;
        Node.Position = Vec.Zero;
        PopupMotion.Open(Node, imgBlack);
    }

    public void HideWarning() => PopupMotion.Dismiss(Node, imgBlack);

    public void btnYes()
    {
        if (PauseGameControll.Instance is not { } pause)
        {
            return;
        }

        GameTestSetting.PlayAllAudio();
        AudioManage.instance.PlayButtonClick();
        GameTestSetting.DestroyAllCus();
        HideWarning();
        pause.HidePause();
        pause.BackWorldMap();
    }

    public void btnNo()
    {
        AudioManage.instance.PlayButtonClick();
        HideWarning();
    }

    public void btnYesLost()
    {
        AudioManage.instance.PlayButtonClick();
        GameLost.intance!.HideGamelose();
        HideWarning();
        AllUI.OpenShop(TAB_IAP.GEM);
        UIGamePlayHandle.Instance!.shopController.isBuyHeart = true;
    }

    public void btnNoLost()
    {
        AudioManage.instance.PlayButtonClick();
        GameLost.intance!.BackMap();
        HideWarning();
    }
}
