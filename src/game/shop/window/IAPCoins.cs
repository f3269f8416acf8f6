/*
 * Runs the shop's coin tab on top of PackTab's layout, and hands AdService the callback that
 * grants 1000 coins for a video.
 */
namespace Mossbell.Game;

/// <summary>The shop's coin tab.</summary>
public sealed class IAPCoins() : PackTab(folded: (-80, 9), unfoldedX: 606, scrollFrom: 0, scrollSeconds: 1)
{
    public const int Gold_1 = 10000;
    public const int Gold_2 = 22000;
    public const int Gold_3 = 35000;
    public const int Gold_1_ios = 10000;
    public const int ads_gold = 1000;

    public static IAPCoins? instance { get; private set; }

    public Label iosPrice { get; set; } = null!;

    public static void Buy_Ads_Gold() => AdService.OfferVideo(() => IAPControler.Grant((RewardKind.Coins, ads_gold)), "看广告领1000金币");

    protected override void OnEnable()
    {
        // Assigned before the base call, so the tab can already be found while PackTab resets and
        // prices its items.
        instance = this;
        base.OnEnable();
    }

    protected override void OnStart() => iosPrice.Text = GameTestSetting.getIAPPriceText(ShopPack.IosCoins.Id);
}
