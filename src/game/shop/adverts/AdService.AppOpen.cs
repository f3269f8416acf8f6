namespace Mossbell.Game;

// The advert that the service itself shows when the app comes back from the background.
public sealed partial class AdService
{
    private Advert? openAd;
    private bool canShowOpenAd;

    public bool IsAdAvailable => openAd is not null;

    /// <summary>An advert of any kind is showing, so no other may start, and its result is not in yet.</summary>
    private bool IsAdvertOnScreen { get; set; }

    private void LoadOpenAd()
    {
        openAd = null;
        var advert = Client.Load(AdvertKind.AppOpen, Settings["appOpenId"]);
        advert.Loaded = () => openAd = advert;
        advert.FailedToLoad = reason => Log.Info($"Failed to load the ad. (reason: {reason})");
    }

    private void ShowOpenAdIfAvailable()
    {
        if (openAd is null || IsAdvertOnScreen)
        {
            return;
        }

        openAd.Presented = () =>
        {
            Log.Info("Displayed app open ad");
            IsAdvertOnScreen = true;
        };
        openAd.Closed = () =>
        {
            Log.Info("Closed app open ad");
            IsAdvertOnScreen = false;
            LoadOpenAd();
        };
        openAd.FailedToPresent = reason =>
        {
            Log.Info($"Failed to present the ad (reason: {reason})");
            LoadOpenAd();
        };
        openAd.ImpressionRecorded = () => Log.Info("Recorded ad impression");
        openAd.Paid = (currency, value) => Log.Info($"Received paid event. (currency: {currency}, value: {value}");
        openAd.Show();
    }

    // On Android an advert is itself a trip to the background, and its return must not bring on another.
    private IEnumerator<Wait> SetCanOpenAd(float time)
    {
        canShowOpenAd = false;
        yield return Wait.Seconds(time);
        canShowOpenAd = true;
    }
}
