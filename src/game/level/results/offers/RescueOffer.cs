namespace Mossbell.Game;

/// <summary>An offer to save a level that is about to be lost, paid with an owned item, a video or coins.</summary>
/// <param name="item">The item that pays for it.</param>
/// <param name="adPlace">The name under which its videos are shown.</param>
/// <param name="noneOwnedTerm">The offer's text for a player without the item.</param>
/// <param name="ownedTerm">The text for a player who has it.</param>
public abstract class RescueOffer(Booster item, string adPlace, string noneOwnedTerm, string ownedTerm) : Component
{
    private const float RewardDelay = 0.1f;

    public required OfferControls Controls { get; init; }

    /// <summary>The price of one use.</summary>
    public int priceBoost => item.Price() / Booster.PackSize;

    /// <summary>The blackboard's flag that the offer is open, or waits for the shop to close.</summary>
    protected abstract bool IsPending { set; }

    public void OnClickUseBoostItem()
    {
        AudioManage.instance.PlayButtonClick();
        item.Count--;
        OnUseBoost();
    }

    public void onClickBuy1Button()
    {
        AudioManage.instance.PlayButtonClick();
        if (GameTestConstan.GetCoin() < priceBoost)
        {
            VisitShop(TopBar.instance.BuyCoins);
            return;
        }

        GameTestConstan.AddCoin(-priceBoost, true);
        OnUseBoost();
    }

    /// <summary>Buys a pack for gems, and uses one of it.</summary>
    public void onClickBuy3Button() => PayGems(item.Price(), spare: Booster.PackSize - 1);

    public void BuyGem() => VisitShop(TopBar.instance.BuyGems);

    /// <summary>The booster page sells the rescue items.</summary>
    public void BuyBoosters() => VisitShop(TopBar.instance.BuyBoosters);

    public void WatchAds()
    {
        AudioManage.instance.PlayButtonClick();
        AdService.OfferVideo(RewardAds, adPlace);
    }

    public void RewardAds()
    {
        Node.IgnoresTaps = true;
        Node.Hold(RewardDelay).Unscaled().Then(OnUseBoost);
    }

    /// <summary>Grants the rescue, and the level goes on.</summary>
    public void OnUseBoost()
    {
        GamePlay.Instance.PlayClockSound();
        GameTestSetting.UnPauseGame();
        Close();
        (GamePlay.Instance.CountCusTus, GamePlay.Instance._endGame) = (0, false);
        IsPending = false;
        Rescue();
    }

    public void Quit()
    {
        AudioManage.instance.PlayButtonClick();
        Close();
        Decline();
        IsPending = false;
    }

    protected abstract void Rescue();

    protected virtual void Decline() => GamePlay.Instance.InitGameLose(1);

    protected void Open()
    {
        IsPending = true;
        OnSetData();
        Node.Position = Vec.Zero;
        Node.IgnoresTaps = false;
        PopupMotion.Open(Node, Controls.imgBlack);
        GamePlay.Instance.StopClockSound();
    }

    protected void PayGems(int price, int spare = 0)
    {
        AudioManage.instance.PlayButtonClick();
        if (GameTestConstan.GetGem() < price)
        {
            BuyGem();
            return;
        }

        GameTestConstan.AddGem(-price, true);
        item.Count += spare;
        OnUseBoost();
    }

    protected override void OnStart()
    {
        Controls.btnClose.OnClick(Quit);
        Controls.btnBuy1.OnClick(onClickBuy1Button);
        Controls.btnOK.OnClick(OnClickUseBoostItem);
        Controls.btnWatch.OnClick(WatchAds);
        Controls.ShopButton.OnClick(BuyBoosters);
    }

    private void OnSetData()
    {
        var owned = item.Count > 0;
        var hasVideo = !owned && AdService.Instance.IsRewardVideoIsReady();
        Controls.txtPrice1.Text = $"{priceBoost}";
        (Controls.txtQuanity.Text, Controls.txtQuanity.FontSize) = owned ? ($"x{item.Count}", 20) : ("+", 30);
        Controls.txtContent.Text = Terms[owned ? ownedTerm : noneOwnedTerm];
        Controls.btnOK.Node.SetActive(owned);
        Controls.btnWatch.Node.SetActive(hasVideo);
        Controls.btnBuy1.Node.SetActive(!owned && !hasVideo);
        ShowGoal();
    }

    // The player decides better, and isn't flattered, when the offer says how far this attempt got.
    private void ShowGoal()
    {
        var look = GoalLook.Of(LevelRule.Current.Goal);
        Controls.GoalIcon.Node.Parent!.SetActive(look is not null);
        if (look is not null)
        {
            Controls.GoalIcon.Sprite = Sprite.Load(look.BarIcon);
            Controls.GoalScore.Text = $"{Math.Max(0, LevelRule.Current.Score)}/{GameTestSetting.STAR1}";
        }
    }

    private void Close()
    {
        // A second tap on the shrinking popup would pay again.
        Node.IgnoresTaps = true;
        GameTestSetting.PlayAllAudio();
        PopupMotion.Dismiss(Node, Controls.imgBlack);
    }

    // The offer stays pending, so the shop opens it again when it closes.
    private void VisitShop(Action open)
    {
        Close();
        IsPending = true;
        open();
    }
}
