/*
 * Takes a video for coins or a gem from the tap to the closed reward popup. WatchVideo offers the
 * video with the callback from RewardFor; that callback credits the wallet and calls CountVideo.
 * After a short delay OnShowRewardAd grows the popup, ShowStepRewardAd reveals the amount, and
 * CloseRewardIAP resets it all. The flag _isRewardOnItsWay spans the time from CountVideo to
 * CloseRewardIAP, and WatchVideo turns taps away while it is set.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The day's few videos for coins or a gem, and the popup that shows what one has earned.
public sealed partial class ShopController
{
    // The ids of WatchVideo.
    public const int GemVideo = 2;
    public const int CoinVideo = 3;

    private const float RewardDelay = 0.5f;
    private const float GrowSeconds = 2.5f;
    private const float HurriedGrowSeconds = 0.3f;
    private const float PopupStartScale = 0.6f;
    private const float RewardRestY = -65;

    private bool _isRewardOnItsWay;

    /// <summary>It lies beside the window, so that it can also show a reward that arrives while the window is closed.</summary>
    public required SceneObject PopupRewardIAP { get; init; }

    public required SceneObject groupReward { get; init; }

    public required SceneObject groupCoin { get; init; }

    public required SceneObject groupGem { get; init; }

    public required Label txtNumCoinIAP { get; init; }

    public required Label txtNumGemIAP { get; init; }

    public required SceneObject btnOK { get; init; }

    public required Label[] VideosLeftLabels { get; init; }

    /// <summary>Opens in its limit state when the day's videos are used up.</summary>
    public WarningAds LimitNotice { get; set; } = null!;

    public void WatchVideo(int id)
    {
        AudioManage.instance.PlayButtonClick();
        if (id is not (GemVideo or CoinVideo) || _isRewardOnItsWay)
        {
            return;
        }

        // WarningAds reads the same ShopVideosLeft as it is activated, so at 0 it comes up with
        // its OK button alone.
        if (ShopVideosLeft == 0)
        {
            LimitNotice.Node.SetActive(true);
        }
        else
        {
            AdService.OfferVideo(RewardFor(id), $"WaringAds_WatchVideo_{id}");
        }
    }

    /// <summary>
    /// An id other than GemVideo yields the coin reward, so callers check the id first, as both
    /// WatchVideo methods do.
    /// </summary>
    public Action RewardFor(int id) => id == GemVideo ? OnCheckRewardAdGems : OnCheckRewardAdCoins;

    public void OnCheckRewardAdCoins()
    {
        GameTestConstan.AddCoin(CoinsWatchShop, false);
        CountVideo(CoinsWatchShop, 0);
    }

    public void OnCheckRewardAdGems()
    {
        GameTestConstan.AddGem(GemsWatchShop, false);
        CountVideo(0, GemsWatchShop);
    }

    public void OnShowRewardAd(int coin, int gem)
    {
        PopupRewardIAP.SetActive(true);

        // Without the window, a level is waiting behind the popup.
        var seconds = IsRunning ? GrowSeconds : HurriedGrowSeconds;
        PopupRewardIAP.ScaleTo(1, seconds).From(PopupStartScale).Unscaled().Then(() => ShowStepRewardAd(coin, gem));
    }

    public void ShowStepRewardAd(int coin, int gem)
    {
        // CountVideo's callers pass 0 for the currency that wasn't earned, which keeps its group
        // hidden.
        groupCoin.SetActive(coin > 0);
        groupGem.SetActive(gem > 0);
        (txtNumCoinIAP.Text, txtNumGemIAP.Text) = ($"+{coin}", $"+{gem}");
        AudioManage.instance.AudioClick(AudioManage.instance.LstSounds[0]);
        // The OK button waits for the rise to end, so a tap on it can't reset the group in
        // mid-flight.
        RewardMotion.Rise(groupReward, y: 69, swell: 1.3f).Unscaled().Then(() => btnOK.SetActive(true));
    }

    public void CloseRewardIAP()
    {
        RewardMotion.PlayClaim();
        btnOK.SetActive(false);
        // The wallet was credited in the video's callback; from here the counters only catch up
        // with it.
        UpdateCoinGemShop(true);
        BoostShopController.Instance.IfAlive()?.UpdateCoinGemShop(true);
        Toolbar.INSTANCE.IfAlive()?.UpdateGold(0);
        groupCoin.SetActive(false);
        groupGem.SetActive(false);
        groupReward.Y = RewardRestY;
        PopupRewardIAP.SetActive(false);
        _isRewardOnItsWay = false;
    }

    private void CountVideo(int coin, int gem)
    {
        // Incremented before it is saved, so the stored number includes this video.
        Prefs.SetInt(LoadData.WatchedInShopKey, ++WatchAdsShop);
        ShowVideosLeft();
        _isRewardOnItsWay = true;
        PopupRewardIAP.Hold(RewardDelay).Unscaled().Then(() => OnShowRewardAd(coin, gem));
    }

    private void ShowVideosLeft() => Array.ForEach(VideosLeftLabels, label => label.Text = $"{ShopVideosLeft}");
}
