namespace Mossbell.Game;

/// <summary>
/// The one place that shows full-screen adverts, keeping one of each kind loaded ahead. Off the phones there are
/// no adverts between screens, but a reward still costs the wait of a video. On Android results arrive with the
/// return from the background.
/// </summary>
public sealed partial class AdService : Singleton<AdService>
{
    private static IAdClient Client => OutsideServices.Adverts;

    private static bool ShowsAdverts => Device.IsPhone && !GameTestSetting.testModel;

    // Were a reward free on the desktop, coins would flow as fast as a button can be pressed.
    private static bool ShowsVideos => !GameTestSetting.testModel;

    private static bool IsAndroid => Device.Platform == Platform.Android;

    private static string? interstitialID => Settings["interstitialId"];

    private static string? videoID => Settings["rewardedId"];

    private static string? openID => Settings["appOpenId"];

    /// <summary>An advert of any kind is showing, so no other may start, and its result is not in yet.</summary>
    public bool IsAdvertOnScreen { get; private set; }

    protected override void OnCreate()
    {
        InitAd();
        Scenes.Keep(Node);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            HandleResume();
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

    private void InitAd()
    {
        if (Device is { Platform: Platform.Ios, Language: SystemLanguage.ChineseSimplified })
        {
            StartRoutine(GetAdType());
        }

        InitAdClient();
    }

    private void InitAdClient()
    {
        LoadInterstitial();
        LoadOpenAd();
        LoadRewardVideo();
    }

    private void HandleResume()
    {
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

    private Advert Load(AdvertKind kind, string? unitId, Action failed)
    {
        var advert = Client.Load(kind, unitId);
        advert.Loaded = () => Log.Info($"{kind} advert loaded");
        advert.Presented = () => IsAdvertOnScreen = true;
        advert.FailedToLoad = reason =>
        {
            Log.Info($"{kind} advert failed to load: {reason}");
            failed();
        };
        return advert;
    }

    private void AfterAdvert(Action deliver)
    {
        IsAdvertOnScreen = false;
        SetVolumeDelay();
        if (IsAndroid)
        {
            StartRoutine(SetCanOpenAd(2));
        }
        else
        {
            deliver();
        }
    }

    private void SetVolumeDelay() => Invoke(SetVolume, 0.5f);

    private void SetVolume()
    {
        Log.Info("恢复音量");
        SoundOnFun();
    }

    private void SoundOnFun() => Audio.ListenerVolume = 1;
}
