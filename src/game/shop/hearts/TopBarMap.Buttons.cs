/*
 * Handles the taps on the older bar. Hearts lead to PopupHeart, where gems are traded through
 * PayForHeart; the shop buttons meet in AskForShop, which passes the wanted tab to the older map.
 * The video, settings and more-games buttons just show their panels.
 */
namespace Mossbell.Game;

// What the bar's buttons open.
public sealed partial class TopBarMap
{
    public const int GemsForAHeart = 5;

    public required PopupHeart PopupHeart { get; init; }

    public required Label txtCommentHeart { get; init; }

    public required SceneObject moreBtn { get; init; }

    public required SceneObject ObjMoregame { get; init; }

    public required SceneObject popupVideoFree { get; init; }

    public SceneObject? popupVideo { get; init; }

    public required SettingControler _setting { get; init; }

    public void BuyHeart()
    {
        AudioManage.instance.PlayButtonClick();
        if (!HeartsAreFull)
        {
            PopupHeart.Node.SetActive(true);
            txtCommentHeart.Text = Terms["PopupHeart2"];
        }
    }

    public void BuyHeartForGems()
    {
        // With too few gems the shop is asked for and the popup stays as it is. The return comes
        // before the click sound below, because AskForShop plays its own.
        if (GameTestConstan.GetGem() < GemsForAHeart)
        {
            BuyGemsOnSelect();
            return;
        }

        AudioManage.instance.PlayButtonClick();

        // The last heart may have come by itself while the popup stood open.
        if (PopupHeart.IsOffering && !HeartsAreFull)
        {
            PayForHeart();
        }

        // This also runs when nothing was bought because the hearts are full; if the popup is
        // closing already, it has no effect.
        PopupHeart.Close();
    }

    /// <summary>Trades gems for a heart, and shows both on the bar if there is one.</summary>
    public static void PayForHeart()
    {
        // The balance has to be read before the payment, since OpenBalance may later start the gem
        // label from it. With 12 gems this keeps 12, the stored balance becomes 7, and the label
        // counts down to 7.
        GameTestSetting.Current_Gems_Temp = GameTestConstan.GetGem();
        GameTestConstan.AddGem(-GemsForAHeart, refresh: false);
        GameTestConstan.AddHeart(1);
        Instance.IfAlive()?.UpdateCoinsGemEffect();
        Instance.IfAlive()?.PlusHeart();
    }

    public void BuyCoins() => AskForShop(TAB_IAP.COIN, fromBar: true);

    public void BuyCoinsUpgrade() => AskForShop(TAB_IAP.COIN);

    public void BuyGems() => AskForShop(TAB_IAP.GEM, fromBar: true);

    public void BuyGemsOnSelect() => AskForShop(TAB_IAP.GEM);

    public void BuyGemsUpgrade() => AskForShop(TAB_IAP.GEM);

    public void BuyBosster()
    {
        GameTestSetting.clickBuyShop = true;
        AskForShop(TAB_IAP.BOOST);
    }

    public void BuyBossterOnLevel() => AskForShop(TAB_IAP.BOOST);

    public void ShowVideoAds()
    {
        AudioManage.instance.PlayButtonClick();
        ShowPopupVideo();
    }

    public void ShowPopupVideo() => popupVideo.IfAlive()?.SetActive(true);

    public void ShowPopupFree() => popupVideoFree.SetActive(true);

    public void ShowSetting()
    {
        AudioManage.instance.PlayButtonClick();
        if (!_setting.Node.ActiveSelf)
        {
            _setting.ShowSetting();
        }
    }

    public void ShowMorgame()
    {
        AudioManage.instance.PlayButtonClick();
        ObjMoregame.SetActive(true);
    }

    private static void AskForShop(TAB_IAP tab, bool fromBar = false)
    {
        AudioManage.instance.PlayButtonClick();
        // If the shop is there already, the tap gives a click sound, and neither the flag below
        // nor the tab changes.
        if (ShopController.Instance.IsAlive())
        {
            return;
        }

        // The |= keeps a flag that BuyBosster has just set, which a plain assignment would clear.
        // OnEnable of the bar resets it.
        GameTestSetting.clickBuyShop |= fromBar;
        UIMapHandle.Instance.IfAlive()?.OnShowShop(tab);
    }
}
