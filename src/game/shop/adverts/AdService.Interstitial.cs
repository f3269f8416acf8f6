/*
 * Shows the advert between screens and makes sure the caller's follow-up action runs even when
 * there is none. A single advert is held at a time: showing uses it up, and closing clears it and
 * loads the next. The follow-up waits in m_OnInterstitialFinish until AfterAdvert delivers it, or
 * on Android until HandleResume does.
 */
namespace Mossbell.Game;

// The advert between two screens.
public sealed partial class AdService
{
    private Advert? interstitial;
    private Action? m_OnInterstitialFinish;

    public bool IsInterstitialReady() => interstitial is { IsLoaded: true };

    /// <summary>Runs <paramref name="closeAction"/> after the advert, or at once when there is none.</summary>
    public void showInterstitial(Action? closeAction, string? AdPlace)
    {
        Log.Info("showInterstitial");
        if (ShowsAdverts)
        {
            ShowLoadedInterstitial(closeAction);
        }
        else
        {
            closeAction?.Invoke();
        }
    }

    private void ShowLoadedInterstitial(Action? closeAction)
    {
        if (interstitial is not { IsLoaded: true })
        {
            closeAction?.Invoke();
            LoadInterstitial();
            return;
        }

        m_OnInterstitialFinish = closeAction;
        LowerSound();
        interstitial.Show();
    }

    private void LoadInterstitial()
    {
        // A non-null advert is loading, loaded or showing, so no second request starts. Failure
        // and closing set it to null to allow one.
        if (Device.IsPhone && interstitial is null)
        {
            interstitial = Load(AdvertKind.Interstitial, interstitialID, HandleOnInterstitialLoadFailed);
            interstitial.Closed = HandleOnInterstitialClosed;
        }
    }

    private void HandleOnInterstitialLoadFailed() => interstitial = null;

    private void HandleOnInterstitialClosed()
    {
        interstitial = null;
        Invoke(SoundOnFun, 1);
        AfterAdvert(DeliverInterstitialClose);
        LoadInterstitial();
    }

    private void DeliverInterstitialClose()
    {
        var action = m_OnInterstitialFinish;
        // Cleared before the call, so a later resume finds nothing to repeat and an action that
        // shows another advert keeps its new callback.
        m_OnInterstitialFinish = null;
        action?.Invoke();
    }
}
