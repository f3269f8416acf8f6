/*
 * Opens, switches and closes the shop window. Activating the node runs OnEnable, which starts the
 * opening; its last step chooses the tab held in tabIAPHandle. Tab buttons and outside callers go
 * through OnShowShop, which shows one panel and hides the other two. Close shrinks the window,
 * deactivates it when the shrinking ends, and meanwhile reopens the level's popup that sent the
 * player here. Instance is set from OnEnable to OnDisable.
 */
using static Mossbell.Game.GameSupport.GameSupportTestUI;

namespace Mossbell.Game;

/// <summary>The shop window of the map or of a level. Closing it brings back whatever sent the player there.</summary>
public sealed partial class ShopController : Component
{
    private const float TopBarAwayY = 450;

    /// <summary>The place among the window's children that lies behind its body, over the backdrop and the tabs' board.</summary>
    private const int BehindTheBody = 2;

    /// <summary>
    /// Read once in OnCreate, before a close has moved the bar to 450, and restored at each
    /// opening.
    /// </summary>
    private float _topBarRestY;
    /// <summary>
    /// Mutes one tab choice: OnShowShop_Type clears it, and OnShowShop sets it again once past the
    /// sound.
    /// </summary>
    private bool is_BtnAudio = true;

    /// <summary>The window that is open.</summary>
    public static ShopController? Instance { get; private set; }

    public required SceneObject _topbar { get; init; }

    public required SceneObject imgBG { get; init; }

    public required Image imgBlack { get; init; }

    public required Label txtCoins { get; init; }

    public required Label txtGems { get; init; }

    public required SceneObject tabCoin { get; init; }

    public required SceneObject tabGem { get; init; }

    public required SceneObject tabBoost { get; init; }

    public required Button btnCoin { get; init; }

    public required Button btnGem { get; init; }

    public required Button btnBoost { get; init; }

    public required Sprite spriteSelectBtn { get; init; }

    public required Sprite spriteDeselectBtn { get; init; }

    public required GiftScript gift_Game { get; init; }

    public required SceneObject WaitBar { get; init; }

    public TAB_IAP tabIAPHandle { get; private set; }

    /// <summary>Set when the window has opened, until a tab has played its intro.</summary>
    public bool isShowShopDone { get; set; }

    /// <summary>The player came from the lost popup, for stamina.</summary>
    public bool isBuyHeart { get; set; }

    /// <summary>Opens the window, if it isn't open, and chooses a tab silently.</summary>
    public void OnShowShop_Type(TAB_IAP tab)
    {
        // On a closed window this also starts the opening, which chooses tabIAPHandle once more at
        // its end.
        Node.SetActive(true);
        is_BtnAudio = false;
        OnShowShop(tab);
    }

    /// <summary>Names the tab to choose when the opening ends.</summary>
    public void ShowShop(TAB_IAP tab)
    {
        imgBlack.Node.SetActive(true);
        // Only stored here; the window isn't activated. ShowShopPopup reads it when its scaling
        // ends.
        tabIAPHandle = tab;
    }

    public void OnShowShop(TAB_IAP tab)
    {
        if (!Enum.IsDefined(tab))
        {
            return;
        }

        if (is_BtnAudio)
        {
            AudioManage.instance.PlayIapSound();
        }

        is_BtnAudio = true;
        // The booster tab opens without a connection. For coins or gems, a failed check leaves the
        // panels and tabIAPHandle as they were.
        if (tab != TAB_IAP.BOOST && !OnTestGetNetworkStatus())
        {
            GameTestSetting.showNoInternetPopup();
            return;
        }

        Mark(tabCoin, btnCoin, tab == TAB_IAP.COIN);
        Mark(tabGem, btnGem, tab == TAB_IAP.GEM);
        Mark(tabBoost, btnBoost, tab == TAB_IAP.BOOST);
        tabIAPHandle = tab;
    }

    public void OnClickBtnCoin() => OnShowShop(TAB_IAP.COIN);

    public void OnClickBtnGem() => OnShowShop(TAB_IAP.GEM);

    public void OnClickBtnBoost() => OnShowShop(TAB_IAP.BOOST);

    public void UpdateCoinGemShop(bool playEffectCount) => BalanceLabels.ShowWithBar(txtCoins, txtGems, playEffectCount);

    public void Close()
    {
        AudioManage.instance.PlayButtonClick();
        HideShop();
        // Null on the map, where the steps below clear their flags but open nothing.
        var level = UIGamePlayHandle.Instance.IfAlive();
        ReturnToOffer(level);
        if (isBuyHeart)
        {
            level?.gameLost.Open();
            isBuyHeart = false;
        }
    }

    protected override void OnCreate() => _topBarRestY = _topbar.Y;

    protected override void OnEnable()
    {
        ShowShopPopup();
        Instance = this;
        // Writes the balances at once; counting up is kept for changes made while the window is
        // open.
        BalanceLabels.Show(txtCoins, txtGems, counting: false);
        ShowVideosLeft();
    }

    protected override void OnStart() => OnSettingButtons();

    /// <summary>
    /// HideShop deactivates the node only after the shrinking, so Instance still points here during
    /// the closing animation.
    /// </summary>
    protected override void OnDisable() => Instance = null;

    private static void ReturnToOffer(UIGamePlayHandle? level)
    {
        // One offer is reopened per close, in the order customers, time, second chance. Its flag
        // is cleared first, so the next close doesn't bring it back.
        if (GameTestSetting.isNeedCus)
        {
            GameTestSetting.isNeedCus = false;
            level?.needBuyCus.Node.SetActive(true);
            level?.needBuyCus.ShowNeedCus(level.needBuyCus.type);
        }
        else if (GameTestSetting.isNeedTimer)
        {
            GameTestSetting.isNeedTimer = false;
            level?.needBuyTimes.Node.SetActive(true);
            level?.needBuyTimes.ShowNeedTime(level.needBuyTimes.type);
        }
        else if (GameTestSetting.isNeedBoostChance)
        {
            GameTestSetting.isNeedBoostChance = false;
            level?.OnUpdateChancePopup();
        }
    }

    private void OnSettingButtons()
    {
        btnCoin.OnClick(OnClickBtnCoin);
        btnGem.OnClick(OnClickBtnGem);
        btnBoost.OnClick(OnClickBtnBoost);
    }

    private void Mark(SceneObject panel, Button button, bool isChosen)
    {
        panel.SetActive(isChosen);
        button.Node.Get<Image>().Wear(isChosen ? spriteSelectBtn : spriteDeselectBtn);
        // The chosen button moves to just below the front child: with 8 children, to index 6 of 0
        // to 7. The others go behind the body.
        button.Node.SiblingIndex = isChosen ? Node.Children.Count - 2 : BehindTheBody;
        button.Interactable = !isChosen;
    }

    private void ShowShopPopup()
    {
        TopBarMap.OnOlderMap?.HideTopBar();
        // A close may still be sliding the bar away; left running, that tween would override the
        // position set next.
        _topbar.KillTweens();
        _topbar.Y = _topBarRestY;
        (Node.Position, imgBG.Scale) = (Vec.Zero, Vec.One);
        imgBlack.Node.KillTweens();
        imgBlack.Node.SetActive(true);
        OnSetAlphaImageTest(imgBlack, 0);
        Node.ScaleTo(realScale, timeStart).From(0).Ease(Ease.OutBack).Unscaled().Then(() =>
        {
            imgBlack.FadeTo(fadeAmount, timeFade).Unscaled();
            // Must come before OnShowShop: activating a panel runs PackTab.OnEnable, which plays
            // the intro only if this is set, and then clears it.
            isShowShopDone = true;
            OnShowShop(tabIAPHandle);
        });
    }

    private void HideShop()
    {
        // Left to finish, the opening would choose a tab in a closed window.
        Node.KillTweens();
        imgBlack.Node.SetActive(false);
        _topbar.MoveYTo(TopBarAwayY, timeStart2).Unscaled();
        PopupMotion.Shrink(imgBG, () =>
        {
            if (!UIUpgradeHandle.Instance.IsAlive())
            {
                TopBarMap.OnOlderMap?.ShowTopBar();
            }

            // The panels are switched off too, so that choosing one at the next opening activates
            // it afresh and runs its OnEnable.
            Array.ForEach([tabCoin, tabGem, tabBoost, Node], part => part.SetActive(false));
        });
    }
}
