using System.Text.Json;

namespace Mossbell.Game;

/// <summary>
/// The one place that shows full-screen adverts, keeping one of each kind loaded ahead. Off the phones every
/// advert counts as watched at once. On Android results arrive with the return from the background.
/// </summary>
public sealed partial class AdService : Singleton<AdService>
{
    private Action<bool>? m_OnVideoFinish;
    private Action? m_OnInterstitialFinish;
    private bool rewardedDidGiven;
    private Advert? interstitial;
    private Advert? rewardBasedVideo;

    public int Ads_Num { get; private set; } = 1;

    public int Ads_Type { get; private set; } = 2;

    private static IAdClient Client => OutsideServices.Adverts;

    private static bool ShowsAdverts => Device.IsPhone && !GameTestSetting.testModel;

    private static bool IsAndroid => Device.Platform == Platform.Android;

    /// <summary>Shows a rewarded video, or says that there is none. Returns whether one was shown.</summary>
    public static bool OfferVideo(Action<bool> action, string? AdPlace)
    {
        var isReady = Instance.IsRewardVideoIsReady();
        if (isReady)
        {
            Instance.showRewardVideo(action, AdPlace);
        }
        else
        {
            ADIsReady.Instance.Open_();
        }

        return isReady;
    }

    public bool IsInterstitialReady() => interstitial is { IsLoaded: true };

    /// <summary>Runs <paramref name="closeAction"/> after the advert, or at once when there is none.</summary>
    public void showInterstitial(Action? closeAction, string? AdPlace)
    {
        Log.Info("showInterstitial");
        if (ShowsAdverts && interstitial is { IsLoaded: true })
        {
            m_OnInterstitialFinish = closeAction;
            LowerSound();
            interstitial.Show();
            return;
        }

        closeAction?.Invoke();
        LoadInterstitial();
    }

    public bool IsRewardVideoIsReady()
    {
        if (!ShowsAdverts)
        {
            return true;
        }

        Log.Info("rewardBasedVideo=" + rewardBasedVideo);
        LoadRewardVideo();
        return rewardBasedVideo is { IsLoaded: true };
    }

    /// <summary>Tells <paramref name="action"/> whether the reward was earned. Without a loaded video it is never called.</summary>
    public void showRewardVideo(Action<bool> action, string? AdPlace)
    {
        if (!ShowsAdverts)
        {
            action(true);
        }
        else if (rewardBasedVideo is { IsLoaded: true })
        {
            m_OnVideoFinish = action;
            LowerSound();
            rewardBasedVideo.Show();
        }
        else
        {
            LoadRewardVideo();
        }
    }

    protected override void OnCreate()
    {
        if (Device is { Platform: Platform.Ios, Language: SystemLanguage.ChineseSimplified })
        {
            StartRoutine(GetAdType());
        }

        LoadInterstitial();
        LoadOpenAd();
        LoadRewardVideo();
        Scenes.Keep(Node);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        if (IsAndroid && !IsAdvertOnScreen)
        {
            DeliverVideoResult();
            DeliverInterstitialClose();
        }

        Log.Info("从后台回来=paused");
        if (Device.Platform == Platform.Ios || (IsAndroid && canShowOpenAd))
        {
            ShowOpenAdIfAvailable();
        }
    }

    private static void LowerSound()
    {
        if (Device.Platform == Platform.Ios)
        {
            Client.Volume = 0.5f;
        }
        else
        {
            Audio.ListenerVolume = 0;
        }
    }

    private static int? IntAt(JsonElement parent, string name) =>
        parent.GetProperty(name) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : null;

    private void LoadInterstitial()
    {
        if (Device.IsPhone && interstitial is null)
        {
            interstitial = Load(AdvertKind.Interstitial, "interstitialId", failed: () => interstitial = null);
            interstitial.Closed = HandleOnInterstitialClosed;
        }
    }

    private void LoadRewardVideo()
    {
        if (Device.IsPhone && rewardBasedVideo is null)
        {
            rewardBasedVideo = Load(AdvertKind.Rewarded, "rewardedId", failed: () => rewardBasedVideo = null);
            rewardBasedVideo.RewardEarned = () => rewardedDidGiven = true;
            rewardBasedVideo.Closed = HandleRewardedAdClosed;
        }
    }

    private Advert Load(AdvertKind kind, string unitIdSetting, Action failed)
    {
        var advert = Client.Load(kind, Settings[unitIdSetting]);
        advert.Loaded = () => Log.Info($"{kind} advert loaded");
        advert.Presented = () => IsAdvertOnScreen = true;
        advert.FailedToLoad = reason =>
        {
            Log.Info($"{kind} advert failed to load: {reason}");
            failed();
        };
        return advert;
    }

    private void HandleOnInterstitialClosed()
    {
        interstitial = null;
        Invoke(SoundOnFun, 1);
        AfterAdvert(DeliverInterstitialClose);
        LoadInterstitial();
    }

    private void HandleRewardedAdClosed()
    {
        rewardBasedVideo = null;
        AfterAdvert(DeliverVideoResult);
        LoadRewardVideo();
    }

    private void AfterAdvert(Action deliver)
    {
        IsAdvertOnScreen = false;
        Invoke(SetVolume, 0.5f);
        if (IsAndroid)
        {
            StartRoutine(SetCanOpenAd(2));
        }
        else
        {
            deliver();
        }
    }

    private void DeliverVideoResult()
    {
        var (action, earned) = (m_OnVideoFinish, rewardedDidGiven);
        (m_OnVideoFinish, rewardedDidGiven) = (null, false);
        action?.Invoke(earned);
    }

    private void DeliverInterstitialClose()
    {
        var action = m_OnInterstitialFinish;
        m_OnInterstitialFinish = null;
        action?.Invoke();
    }

    private void SetVolume()
    {
        Log.Info("恢复音量");
        SoundOnFun();
    }

    private void SoundOnFun() => Audio.ListenerVolume = 1;

    private IEnumerator<Wait> GetAdType()
    {
        if (Settings.ServerUrl("/ads/conf?game=" + Uri.EscapeDataString("mossbelldiner_v" + Device.AppVersion)) is not { } url)
        {
            yield break;
        }

        var download = Web.Get(url);
        yield return download.Finished;
        try
        {
            using var reply = JsonDocument.Parse(download.Text ?? "");
            var data = reply.RootElement.GetProperty("data");
            if (IntAt(reply.RootElement, "code") == 200 && data.GetProperty("version").ValueEquals(Device.AppVersion)
                && (IntAt(data, "adNumber"), IntAt(data, "adType")) is (int number, int type))
            {
                (Ads_Num, Ads_Type) = (number, type);
                Log.Info("Ads_Num=" + Ads_Num);
                Log.Info("Ads_Type=" + Ads_Type);
            }
            else
            {
                Log.Info("The advert settings are not for this version.");
            }
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning("The advert settings could not be read: " + (download.Error ?? error.Message));
        }
    }
}
