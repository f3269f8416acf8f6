namespace Mossbell.Game;

// The device, the sound switches, adverts and analytics.
public static partial class GameTestSetting
{
    public const string ImmortalHeartKey = "ImmortalHeart";

    /// <summary>The developers' mode, in which adverts are skipped.</summary>
    public static bool testModel;

    /// <summary>The screen has a tablet's shape.</summary>
    public static bool isSceneIPAD;

    /// <summary>The screen is longer than 2:1, or has a notch.</summary>
    public static bool isIphoneX;

    public static bool isEnableMusic, isEnableSound;

    public static IReadOnlyList<string> lstLanguage = [];

    // The rewarded videos watched today, anywhere and in the shop.
    public static int WatchAds, WatchAdsShop;

    // The older top bar's copies of the wallet.
    public static int PlayerCoins, PlayerGems = 3;

    // The balances from which that bar counts up after a level.
    public static int Current_Coins_Temp, Current_Gems_Temp;

    /// <summary>The shop was opened from the older top bar.</summary>
    public static bool clickBuyShop;

    public static bool showRecommend = true;

    // The rows of the list of other apps.
    public static readonly List<string> LstAppName = [], LstLinkGoodglePlay = [];

    public static string? textThanks;
    public static int coinThanks;

    public static int[] CoinDaily = new int[7], GemDaily = new int[7];

    /// <summary>The recommendation order of each upgrade item.</summary>
    public static readonly Dictionary<int, int> IndexRecomedArray = [];

    public static void OnLogEvent(string eventName, int data = 0)
    {
        Log.Info("eventName=" + eventName);
        if (Device.IsPhone)
        {
            OutsideServices.Analytics.LogEvent(eventName);
        }
    }

    public static void StopAllAudio()
    {
        Audio.SetVolume(AudioManage.MusicVolume, AudioMixer.Silent);
        Audio.SetVolume(AudioManage.SoundVolume, AudioMixer.Silent);
    }

    public static void PlayAllAudio()
    {
        (isEnableMusic, isEnableSound) = (AudioManage.IsMusicOn, AudioManage.IsSoundOn);
        AudioManage.instance.IfAlive()?.InitSound();
    }

    public static bool CheckImmortalHeart() =>
        (Time.Now - StoredDates.ReadText(ImmortalHeartKey))?.TotalMinutes is >= 0 and var minutes && minutes <= Common.SpinRewardPack8;

    /// <summary>A template from a bundle, which is a resource folder.</summary>
    public static SceneObject? Obj_FoodDone(string? bundle, string name) => bundle is null ? null : Templates.Load($"{bundle}/{name}");

    public static Sprite? Sprite_FoodDone(string? bundle, string name) => bundle is null ? null : Sprite.Load($"{bundle}/{name}");

    public static void UpdateCoinGemEffect(int coin, int gem)
    {
        GameTestConstan.AddCoin(coin, refresh: false);
        GameTestConstan.AddGem(gem, refresh: false);

        TopBarMap.Instance.IfAlive()?.UpdateCoinsGemEffect();
    }
}
