/*
 * Loads the app-open advert ahead and shows it when HandleResume finds the app back in front.
 * LoadOpenAd fills openAd once loading succeeds, and closing the advert or failing to present it
 * loads the next one. IsAdvertOnScreen is shared with the other kinds of advert, so that two never
 * overlap.
 */
namespace Mossbell.Game;

// The advert that the service itself shows when the app comes back from the background.
public sealed partial class AdService
{
    private Advert? openAd;
    /// <summary>
    /// Consulted on Android only; on iOS HandleResume goes ahead without it.
    /// </summary>
    private bool canShowOpenAd;

    public bool IsAdAvailable => openAd is not null;

    private static void HandleAdDidRecordImpression() => Log.Info("Recorded ad impression");

    private static void HandlePaidEvent(string currency, long value) => Log.Info($"Received paid event. (currency: {currency}, value: {value}");

    private void LoadOpenAd()
    {
        openAd = null;
        var advert = Client.Load(AdvertKind.AppOpen, openID);
        // The field is set only here, so a non-null openAd means a loaded one, and a failed load
        // leaves it null.
        advert.Loaded = () => openAd = advert;
        advert.FailedToLoad = reason => Log.Info($"Failed to load the ad. (reason: {reason})");
    }

    private void ShowOpenAdIfAvailable()
    {
        if (openAd is null || IsAdvertOnScreen)
        {
            return;
        }

        openAd.Presented = HandleAdDidPresentFullScreenContent;
        openAd.Closed = HandleAdDidDismissFullScreenContent;
        openAd.FailedToPresent = HandleAdFailedToPresentFullScreenContent;
        openAd.ImpressionRecorded = HandleAdDidRecordImpression;
        openAd.Paid = HandlePaidEvent;
        openAd.Show();
    }

    private void HandleAdDidPresentFullScreenContent()
    {
        Log.Info("Displayed app open ad");
        IsAdvertOnScreen = true;
    }

    private void HandleAdDidDismissFullScreenContent()
    {
        Log.Info("Closed app open ad");
        IsAdvertOnScreen = false;
        LoadOpenAd();
    }

    private void HandleAdFailedToPresentFullScreenContent(string reason)
    {
        Log.Info($"Failed to present the ad (reason: {reason})");
        LoadOpenAd();
    }

    // On Android an advert is itself a trip to the background, and its return must not bring on another.
    private IEnumerator<Wait> SetCanOpenAd(float time)
    {
        // AfterAdvert passes 2 seconds, so a return that comes 1 second after a video closes shows
        // no app-open advert.
        canShowOpenAd = false;
        yield return Wait.Seconds(time);
        canShowOpenAd = true;
    }
}
