/*
 * Serves two dialogs with one class, each wired to its own pair of handlers: btnYes and btnNo for
 * leaving a paused level, btnYesLost and btnNoLost for a replay without stamina.
 */
namespace Mossbell.Game;

/// <summary>A level's yes-or-no popup. One asks before leaving the level; another offers the shop when a replay finds no stamina.</summary>
public sealed class PopupPause : DimmedPopup
{
    public Label? txtLevel { get; init; }

    public void ShowWarning()
    {
        AudioManage.instance.PlayButtonClick();
        // The stamina dialog has no txtLevel and keeps its fixed title; the leave dialog gets the
        // level's name here.
        txtLevel?.Text = LevelSetup.Name;
        Node.Position = Vec.Zero;
        OpenPopup();
    }

    public void HideWarning() => DismissPopup();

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
        // HidePause sets Instance to null, so BackWorldMap is reached through the local taken
        // above.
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
