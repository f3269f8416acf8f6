/*
 * Runs the shop's lives tab on top of PackTab's layout, words the amounts its packs show, and
 * hands AdService the callback that grants 20 unlimited minutes.
 */
namespace Mossbell.Game;

/// <summary>The shop's lives tab: stamina points, and minutes of unlimited stamina.</summary>
public sealed class IAPGems() : PackTab(folded: (-110, -45), unfoldedX: 586, scrollFrom: -0.1f, scrollSeconds: 0.4f)
{
    public const int Tili_1 = 5;
    public const int Tili_2 = 20;
    public const int Tili_3 = 50;
    public const int Tili_4 = 90;
    public const int Tili_5 = 180;
    public const int Tili_6 = 360;
    public const int ads_tili = 20;

    private static readonly Words Points = Words.Of("IAPGems.Points");
    private static readonly Words Minutes = Words.Of("IAPGems.Minutes");

    public static IAPGems? instance { get; private set; }

    public static string FreeAmount => $"{ads_tili}{Minutes}";

    /// <summary>
    /// Reads the pack's first reward only, so a pack must hold at least one. Stamina is matched
    /// first: 20 points end in Points, while 20 of another kind take the " Minute" wording in
    /// English.
    /// </summary>
    public static string AmountOf(ShopPack pack) => pack.Contents[0] switch
    {
        (RewardKind.Stamina, var points) => $"{points}{Points}",
        (_, Tili_2) => $"{Tili_2}{Minutes with { English = " Minute" }}",
        var (_, minutes) => $"{minutes}{Minutes}",
    };

    public static void Buy_Ads_TiLi() => AdService.OfferVideo(() => IAPControler.Grant((RewardKind.UnlimitedMinutes, ads_tili)), "看广告领无限体力");

    protected override void OnEnable()
    {
        instance = this;
        base.OnEnable();
    }
}
