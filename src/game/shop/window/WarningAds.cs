/*
 * Shows one of two states, picked in OnEnable from the number of videos left. With some left, the
 * player can choose coins or a gem, and WatchVideo passes the shop's own callback to AdService.
 * Crediting, counting and the reward popup therefore stay in ShopController, reached through Shop.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Offers the shop's videos for coins or a gem, or says that there are no more today. Activating it opens it.</summary>
public sealed class WarningAds : DimmedPopup
{
    public required ShopController Shop { get; init; }

    public required Label txtContinue { get; init; }

    public required Label txtGems { get; init; }

    public required Label txtCoins { get; init; }

    public required SceneObject btnCance { get; init; }

    public required SceneObject btnGem { get; init; }

    public required SceneObject btnCoins { get; init; }

    public required SceneObject btnOK { get; init; }

    public static void RewardAdsCoins()
    {
        GameTestConstan.AddCoin(CoinsWatchShop, true);
        ShopController.Instance?.txtCoins.Text = $"{GameTestConstan.GetCoin()}";
    }

    public static void RewardAdsGems()
    {
        GameTestConstan.AddGem(GemsWatchShop, true);
        ShopController.Instance?.txtGems.Text = $"{GameTestConstan.GetGem()}";
    }

    public void WatchVideo(int id)
    {
        AudioManage.instance.PlayButtonClick();
        // The or joins the two ids before && applies, so no video is offered for another id. The
        // popup closes only if OfferVideo returns true.
        if (id is ShopController.GemVideo or ShopController.CoinVideo && AdService.OfferVideo(Shop.RewardFor(id), null))
        {
            Node.SetActive(false);
        }
    }

    public void Close()
    {
        AudioManage.instance.PlayButtonClick();
        DismissPopup();
    }

    protected override void OnEnable()
    {
        (txtGems.Text, txtCoins.Text) = ($"+{GemsWatchShop}", $"+{CoinsWatchShop}");
        // With 0 left only btnOK shows; with 1 or more, the other three controls show instead.
        var offers = ShopVideosLeft > 0;
        txtContinue.Text = offers ? Terms["WatchContent"] : "Come back tomorrow to collect more rewards.";
        btnOK.SetActive(!offers);
        Array.ForEach([btnCance, btnGem, btnCoins], control => control.SetActive(offers));
        OpenPopup();
    }
}
