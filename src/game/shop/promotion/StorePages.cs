namespace Mossbell.Game;

/// <summary>Opens another app's page in a store.</summary>
public static class StorePages
{
    /// <summary>Android's own store, or elsewhere the App Store's web page, if its host is set.</summary>
    public static void Open(string appId)
    {
        var id = Uri.EscapeDataString(appId);
        if ((Device.Platform == Platform.Android ? "market://details?id=" + id : Settings.UrlOn("appStoreHost", "/cn/app/id" + id)) is { } url)
        {
            Web.OpenUrl(url);
        }
    }
}
