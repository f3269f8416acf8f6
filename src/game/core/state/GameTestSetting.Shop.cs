namespace Mossbell.Game;

// The shop's videos and the store's prices.
public static partial class GameTestSetting
{
    /// <summary>The shop's videos in a day.</summary>
    public const int MaxWatchShop = 5;

    // What one of them earns.
    public const int CoinsWatchShop = 100;
    public const int GemsWatchShop = 1;

    public static readonly List<string> localPriceArray = [];

    public static string IAP_Currency = "";

    public static int ShopVideosLeft => Math.Max(0, MaxWatchShop - WatchAdsShop);

    public static string getIAPPriceText(string key) => OutsideServices.Store.PriceOf(key) ?? "";

    public static void showNoInternetPopup()
    {
        UIGamePlayHandle.Instance.IfAlive()?.OnInitNoInternet();
        UIMapHandle.Instance.IfAlive()?.OnInitUINoInternet();
    }
}
