/*
 * Runs the older upgrade screen from opening to closing and works out which item to suggest.
 * OnEnable publishes the screen as Instance, refreshes the balances and grows the window, and
 * calls CheckRecomend once that has finished. Rows and the detail panel reach the screen through
 * Instance, and InfoUpgrade has the suggestion worked out again after a delay. HidePopup shrinks
 * the window and then deactivates the node, upon which OnDisable clears Instance.
 */
using static Mossbell.Game.GameSupport.GameSupportTestUI;

namespace Mossbell.Game;

/// <summary>The older upgrade screen: all of a restaurant's items in one list, the balances, and which item to buy next.</summary>
public sealed class UIUpgradeHandle : Component
{
    /// <summary>Only orders below this are recommended.</summary>
    private const int OrderLimit = 40;

    private static readonly int[] NeverRecommended = [4, 7, 8, 11, 13];

    /// <summary>
    /// Set by the first tap on close, so that further taps during the shrink do not start it again;
    /// OnEnable clears it.
    /// </summary>
    private bool isClosePopup;

    /// <summary>The screen that is open.</summary>
    public static UIUpgradeHandle? Instance { get; private set; }

    public required SceneObject imgBG { get; init; }

    /// <summary>The parent of <see cref="Panel"/>.</summary>
    public required SceneObject BGInfo { get; init; }

    public required InfoUpgrade Panel { get; init; }

    public required Image imgBlack { get; init; }

    public required Button btnClose { get; init; }

    public required Label txtCoins { get; init; }

    public required Label txtGems { get; init; }

    public required ScrollView _scroll { get; init; }

    /// <summary>In the order of their ids, in which most restaurants have gaps.</summary>
    public required ItemHandle[] LstItemHandle { get; init; }

    /// <summary>The recommended item's id, or 0 for none.</summary>
    public int index { get; private set; }

    /// <summary>The recommended item's order.</summary>
    public int min { get; private set; } = OrderLimit;

    public ItemHandle? RowOf(int id) => Array.Find(LstItemHandle, row => row.id == id);

    /// <summary>
    /// Picks the lowest order from 1 to 39 among rows within reach, unfinished and not barred; on a
    /// tie the earlier row wins. IndexRecomedArray also receives the orders of rows passed over.
    /// </summary>
    public void CheckRecomend()
    {
        var reached = GameTestSetting.getMaxLevel(GameTestSetting.IDRestaurant);
        (index, min) = (0, OrderLimit);
        GameTestSetting.IndexRecomedArray.Clear();
        foreach (var row in LstItemHandle)
        {
            // Comes first, as it loads the order and the next rank's unlock level that the test
            // reads.
            row.LoadUnlockUpgrade();
            var order = GameTestSetting.IndexRecomedArray[row.id] = row.indexRecomed;
            if (order >= 1 && order < min && row.levelUnlock <= reached && !row.isUpFull && !NeverRecommended.Contains(row.id))
            {
                (index, min) = (row.id, order);
            }
        }
    }

    public void ResetBalance() => BalanceLabels.ShowWithBar(txtCoins, txtGems, counting: true);

    public void OnClickCloseButton()
    {
        AudioManage.instance.PlayButtonClick();
        if (!isClosePopup)
        {
            isClosePopup = true;
            HidePopup(isShowTopbar: false);
        }
    }

    public void HidePopup(bool isShowTopbar)
    {
        imgBlack.Node.SetActive(false);
        // Stops an opening growth still under way, which would work against the shrink.
        imgBG.KillTweens();
        PopupMotion.Shrink(imgBG, () =>
        {
            // False brings back the older map's top bar; true leaves it as it is.
            if (!isShowTopbar)
            {
                TopBarMap.OnOlderMap?.ShowTopBar();
            }

            Node.SetActive(false);
        });
    }

    protected override void OnEnable()
    {
        AudioManage.instance.PlayButtonClick();
        ResetBalance();
        (Instance, isClosePopup) = (this, false);
        imgBlack.Node.SetActive(true);
        // The backdrop stays clear until the window has grown, then fades in.
        imgBlack.Alpha = 0;
        TopBarMap.OnOlderMap?.HideTopBar();
        imgBG.ScaleTo(realScale, timeStart).From(0).Ease(Ease.OutBack).Unscaled().Then(() =>
        {
            CheckRecomend();
            imgBlack.FadeTo(fadeAmount, timeFade).Unscaled();
        });
        BGInfo.SetActive(false);
        _scroll.VerticalPosition = 1;
    }

    protected override void OnStart()
    {
        Input.MultiTouchEnabled = false;
        btnClose.OnClick(OnClickCloseButton);
    }

    protected override void OnDisable() => Instance = null;
}
