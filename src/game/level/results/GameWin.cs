/*
 * Runs the win popup from the booking of the rewards to the return to the map. OnEnable books the
 * level into _win and starts Celebrate, which stamps in the coins and cans and then offers either
 * the video dial or the back button. Collect breaks that sequence off, sends the rewards flying
 * and leaves through btnBackWin. The video half of the class shares _win, _collected and showAd
 * with this one, so that collecting and watching exclude each other.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The win popup. The level's rewards are booked the moment it opens; all that follows only shows them.</summary>
public sealed partial class GameWin : DimmedPopup
{
    private const string AdPlace = "GameWin";
    private const float CountSeconds = 0.5f;
    private const float BalanceSeconds = 0.6f;

    /// <summary>
    /// Indexed by stars minus one, and long enough for ControlStar to finish: it shows a star at
    /// 0.25 s and another each 0.55 s, so the third comes at 1.35 s, before the 1.5 s wait ends.
    /// </summary>
    private static readonly float[] StarSeconds = [1, 1.25f, 1.5f];

    /// <summary>
    /// Null until OnEnable has run; star, canCount and the counting methods throw before that.
    /// </summary>
    private LevelWin _win = null!;
    private bool _collected;

    public static GameWin? Instance { get; private set; }

    public required ControlStar starEffect { get; init; }

    /// <summary>For each star, a hint that this star would have earned the level's cans. Its first child marks more than one can.</summary>
    public required SceneObject[] canIcons { get; init; }

    public required Label txtTotal { get; init; }

    /// <summary>The cans won.</summary>
    public required Label txtGems { get; init; }

    public required Label topCoins { get; init; }

    public required Label topCans { get; init; }

    public required SceneObject LstBtn { get; init; }

    public required SceneObject btnBack { get; init; }

    public required SceneObject coinTransform { get; init; }

    public required SceneObject canTransform { get; init; }

    public required CoinsEffect1 CoinFlight { get; init; }

    public required CoinsEffect2 CanFlight { get; init; }

    public required SceneObject succEffect1 { get; init; }

    public required SceneObject succEffect2 { get; init; }

    public required Skeleton girl { get; init; }

    public int star => _win.Stars;

    public int canCount => _win.Cans;

    private static string WinEvent => IDRestaurant switch
    {
        Restaurant.Cake => "蛋糕餐厅过关成功_",
        Restaurant.Burger => "过关成功_",
        Restaurant.Sushi => Is_ExperienceLevel ? "体验关卡过关_" : "寿司餐厅过关成功_",
        _ => "披萨餐厅过关成功_",
    };

    public void ShowGamewin()
    {
        showAd = false;
        AudioManage.instance.PlayCongrat();
        Node.Position = (0, 20);
        canTransform.SetActive(false);
        coinTransform.SetActive(false);
        succEffect1.SetActive(true);
        succEffect2.SetActive(true);
        imgBlack.Node.SetActive(true);
        GameTestSetting.OnLogEvent($"{WinEvent}{LevelSetup.PlayedNumber}");
        girl.Play("chenggong");
        TopBar.instance.Node.FadeTo(0, GameSupportTestUI.timeFade).Unscaled();

        // Wakes the advert service, so that a video can be ready by the time the dial is due.
        _ = AdService.Instance;
        imgBlack.FadeTo(GameSupportTestUI.fadeAmount, GameSupportTestUI.timeFade).From(0).Unscaled();
    }

    public void beginAnimationWin() => PlayTextGem();

    public void PlayTextCoins() => GameSupportTestUI.OnPlayCountEffect(0, _win.Coins, CountSeconds, txtTotal, "+", CountBalances);

    public void PlayTextGem()
    {
        // The pattern fails on null, so no hint appears when the cans were paid now or earlier.
        if (_win.MissedCans is var (starsNeeded, cans))
        {
            ShowCanIcon(starsNeeded, cans);
        }

        if (canCount > 0)
        {
            GameSupportTestUI.OnPlayCountEffect(0, canCount, CountSeconds, txtGems, "+", CountBalances);
        }
    }

    /// <summary>
    /// The canCount parameter hides the property of that name: it is the number of cans missed, not
    /// won. With (3, 2), the third star's hint swings and its mark for several cans is shown.
    /// </summary>
    public void ShowCanIcon(int startNum, int canCount)
    {
        var hint = canIcons[startNum - 1];
        hint.SetActive(true);
        hint.RotateTo(0, 0.8f).Linear().Yoyo();
        hint[0].SetActive(canCount > 1);
    }

    /// <summary>Sends the rewards flying to the balances, then leaves.</summary>
    public void Collect()
    {
        if (_collected)
        {
            return;
        }

        _collected = true;
        // Celebrate may still be waiting; left running, it would bring back buttons that are
        // hidden below.
        StopAllRoutines();
        AudioManage.instance.PlayButtonClick();
        girl.Node.MoveYTo(-1245, 0.8f).Then(() => girl.Node.SetActive(false));
        foreach (var part in new[] { LstBtn, canTransform, coinTransform, btnBack, noThanks })
        {
            part.SetActive(false);
        }

        PutMultiplierAway(0.2f);
        SendRewardsFlying();
        AudioManage.instance.PlayGetCoinsWin();
        // The balances start to grow at 1.2 s and take 0.6 s, so they have settled by 1.8 s,
        // before the popup leaves at 2.2 s.
        Node.Hold(1.2f).Unscaled().Then(CountBalances);
        Node.Hold(2.2f).Unscaled().Then(btnBackWin);
    }

    public void btnBackWin()
    {
        ClearBoosters();
        HideGamewin();
        Loading(0, GameTestConstan.id_map);
        // Set as soon as a video is requested, so even one that ends without a reward spares the
        // player this advert.
        if (!showAd)
        {
            showAdsGameWin();
        }
    }

    public void showAdsGameWin() => AdService.Instance.showInterstitial(null, AdPlace);

    public void HideGamewin() => DismissPopup();

    public void Loading(int timeAnimation, int nextScene) => UIGamePlayHandle.Instance!.Loading(timeAnimation, nextScene);

    protected override void OnEnable()
    {
        Instance = this;
        isShowChane = false;
        foreach (var part in canIcons.Concat([btnBack, doubleComp.Node, noThanks]))
        {
            part.SetActive(false);
        }

        GamePlay.Instance.StopClockSound();
        // Must come before Book, which adds the rewards: the labels keep the old balances, from
        // which CountBalances later counts up.
        ShowBalances();
        // Books once for this popup object; enabling it again reuses the result instead of paying
        // the level twice.
        _win ??= LevelWin.Book();
        starEffect.numberStar = star;
        StartRoutine(Celebrate());
    }

    protected override void OnStart() => isStartGame = false;

    /// <summary>
    /// Returns a wait as long as the tween, so that a routine yielding it goes on when the reward
    /// has landed.
    /// </summary>
    private static Wait StampIn(SceneObject reward)
    {
        const float Seconds = 0.6f;
        reward.SetActive(true);
        reward.ScaleTo(1, Seconds).From(3).Ease(Ease.OutBounce);
        return Wait.Seconds(Seconds);
    }

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Seconds(StarSeconds[star - 1]);
        yield return StampIn(coinTransform);
        PlayTextCoins();
        yield return StampIn(canTransform);
        beginAnimationWin();
        if (AdService.Instance.IsRewardVideoIsReady())
        {
            doubleComp.Node.SetActive(true);
            yield return Wait.RealSeconds(2.5f);
            // The video button can be pressed during the wait; noThanks must then stay hidden,
            // since OnVideoEnded brings up btnBack instead.
            noThanks.SetActive(!showAd);
        }
        else
        {
            btnBack.SetActive(true);
            btnBack.FadeTo(1, 0.5f).From(0);
        }
    }

    private void SendRewardsFlying()
    {
        CoinFlight.CollectItem(5, topCoins.Node, 3, isSceneIPAD ? "CoinLineWin1" : "CoinLineWin", 1.5f);
        if (canCount > 0)
        {
            CanFlight.CollectItem(2, topCans.Node, 3, isSceneIPAD ? "CanLineWin1" : "CanLineWin", 1.5f);
        }
    }

    private void ShowBalances()
    {
        topCoins.Text = $"{GameTestConstan.GetCoin()}";
        topCans.Text = $"{GameManager.Main.Can}";
    }

    // The balances were booked when the popup opened; they are shown to grow as the counts that pay them end.
    private void CountBalances()
    {
        CountTo(topCoins, GameTestConstan.GetCoin());
        CountTo(topCans, GameManager.Main.Can);
    }

    /// <summary>
    /// Counts from the number the label shows, so a call during a running count carries on from
    /// there. If it shows 120 and 150 is booked, it climbs by 30; if the two agree, or the text is
    /// no number, nothing happens. Killing the label's tweens first keeps two counts from writing
    /// to it at once.
    /// </summary>
    private static void CountTo(Label balance, int to)
    {
        if (int.TryParse(balance.Text, out var shown) && shown != to)
        {
            balance.Node.KillTweens();
            GameSupportTestUI.OnPlayCountEffect(shown, to, BalanceSeconds, balance);
        }
    }
}
