namespace Mossbell.Game;

// The video that multiplies the level's coins.
public sealed partial class GameWin
{
    public required MultipleCoins doubleComp { get; init; }

    public required RanDomRewardVideo popupRewardVideo { get; init; }

    public required SceneObject noThanks { get; init; }

    /// <summary>Where the needle stood when the video button was pressed.</summary>
    public int multiple { get; private set; } = 1;

    /// <summary>The video button was used, so no other advert follows.</summary>
    public bool showAd { get; private set; }

    public void WatchVideo()
    {
        if (showAd || _collected)
        {
            return;
        }

        AudioManage.instance.PlayButtonClick();
        if (!AdService.Instance.IsRewardVideoIsReady())
        {
            ADIsReady.Instance.Open_();
            return;
        }

        showAd = true;
        doubleComp.Stop();
        multiple = doubleComp.multiple;
        AdService.Instance.showRewardVideo(OnVideoEnded, AdPlace);
    }

    /// <summary>Pays the bonus at once, and lets the badge carry it to the total.</summary>
    public void ShowReward()
    {
        popupRewardVideo.coins = _win.Coins * (multiple - 1);
        GameTestConstan.AddCoin(popupRewardVideo.coins, true);
        popupRewardVideo.Node.SetActive(true);
    }

    public void PlayTextDoubleCoins()
    {
        AudioManage.instance.PlayAddCoins();
        GameSupportTestUI.OnPlayCountEffect(_win.Coins, _win.Coins * multiple, 1, txtTotal, "+", CountBalances);
    }

    private void OnVideoEnded(bool rewarded)
    {
        if (rewarded)
        {
            if (GameTestSetting.IDRestaurant == Restaurant.Cake)
            {
                GameTestSetting.OnLogEvent($"看广告金币翻倍_关卡{GameTestSetting.Num_Levels_Cake}");
            }

            ShowReward();
        }

        PutMultiplierAway(0.3f);
        noThanks.SetActive(false);
        btnBack.SetActive(true);
    }

    private void PutMultiplierAway(float seconds) => doubleComp.Node.ScaleTo(0.2f, seconds).Then(() => doubleComp.Node.SetActive(false));
}
