/*
 * Fills and clears the panel that describes one upgrade item. A row calls OpenFor, which resets
 * the panel and marks the row, and then either New_ShowUnlockItem for an unlocked item or
 * Show_Name and ShowLockItem for a locked one. OnUpdateProgress sets the bars and, after a delay,
 * has the older screen refresh its row and recommendation. HideBGInfo lets go of the row and item
 * and shrinks the panel away.
 */
namespace Mossbell.Game;

/// <summary>The panel that shows what an item's next level brings, and sells it. Closing it hides its parent.</summary>
public sealed partial class InfoUpgrade : Component
{
    public static InfoUpgrade? Instance { get; private set; }

    /// <summary>The block of values, price and buy button.</summary>
    public required SceneObject ObjUnlock { get; init; }

    public required UpgradeValueRow[] ValueRows { get; init; }

    public required SceneObject btnUpgrade { get; init; }

    public required SceneObject price_game { get; init; }

    public required SceneObject ObjGems { get; init; }

    public required SceneObject ObjBest { get; init; }

    public required SceneObject ObjClose { get; init; }

    public required SceneObject lockSp { get; init; }

    public required Label txtName { get; init; }

    public required Label txtLock { get; init; }

    public required Label txtCoins { get; init; }

    /// <summary>Its parent is the frame that fits it.</summary>
    public required Image imgItem { get; init; }

    public required SceneObject XingXing_Template { get; init; }

    public int coinsPrice { get; private set; }

    /// <summary>The item on sale, or 0 for none.</summary>
    public int IDItem { get; private set; }

    /// <summary>The row that opened the panel.</summary>
    public ItemHandle? ZanShi_CurrentItemHandle
    {
        get;
        private set
        {
            // The old highlight goes off before the new one comes on, so reopening for the same
            // row leaves it lit.
            field?.Highlight?.SetActive(false);
            field = value;
            field?.Highlight?.SetActive(true);
        }
    }

    public void OpenFor(ItemHandle row)
    {
        // Stops a closing motion still under way, whose end would hide the parent; the next line
        // undoes the scale it had reached.
        Node.KillTweens();
        Node.Scale = Vec.One;
        Node.Parent!.SetActive(true);
        Node.SetActive(true);
        // OnEnable resets too, but a panel already on show is not enabled again.
        ResetPanel();
        OnUpdateProgress(row.Lv);
        ZanShi_CurrentItemHandle = row;
    }

    public void OpenBGInfo() => Node.ScaleTo(Node.Scale, 0.3f).From(0).Ease(Ease.OutBack).Then(() => Node.Scale = Vec.One);

    public void ResetPanel()
    {
        Instance = this;
        IDItem = 0;
        price_game.SetActive(true);
        ObjBest.SetActive(false);
        ObjUnlock.SetActive(false);
        txtName.Node.SetActive(false);
        // Starts from full bars and no buy button; OnUpdateProgress and New_ShowUnlockItem then
        // adjust both to the item's level.
        ShowUpgradeFull();
        Initialize_ZanCun();
    }

    public void New_ShowUnlockItem(int index, int id, UpgradeValue[] values, int coins)
    {
        (IDItem, coinsPrice, txtCoins.Text) = (id, coins, $"{coins}");
        lockSp.SetActive(false);
        ObjUnlock.SetActive(true);
        OnSetItemName(id);
        OnSetItemData(id);
        // Pairs rows with values by position and stops at the shorter list; index is the item's
        // current level.
        foreach (var (row, value) in ValueRows.Zip(values))
        {
            row.Show(value, index);
        }

        btnUpgrade.SetActive(index < UpgradeItem.MaxLevel);
    }

    /// <summary>The form with two values, which also shows a price in gems if there is one.</summary>
    public void ShowUnlockItem(int index, int id, UpgradeValue first, UpgradeValue second, int coins, int gems)
    {
        New_ShowUnlockItem(index, id, [first, second, default], coins);
        ObjGems.SetActive(gems > 0);
        ObjGems.GetAll<Label>().First().Text = $"{gems}";
    }

    public void OnUpdateProgress(int index)
    {
        StartRoutine(ReportToOlderScreen());
        // Levels 1 and 2 just set the bars; level 3 fills them, removes the price and buy button,
        // and shows ObjBest.
        if (index < UpgradeItem.MaxLevel)
        {
            Array.ForEach(ValueRows, row => row.SetProgress(index));
            return;
        }

        ShowUpgradeFull();
        price_game.SetActive(false);
        ObjBest.SetActive(true);
    }

    public void ShowUpgradeFull()
    {
        Array.ForEach(ValueRows, row => row.SetProgress(UpgradeItem.MaxLevel));
        btnUpgrade.SetActive(false);
    }

    /// <summary>
    /// Leaves IDItem at 0 after OpenFor, so a locked item is not on sale.
    /// </summary>
    public void Show_Name(int id)
    {
        OnSetItemName(id);
        OnSetItemData(id);
        lockSp.SetActive(true);
    }

    public void ShowLockItem(int id, int levelUnlock)
    {
        ObjUnlock.SetActive(false);
        ObjBest.SetActive(false);
        OnSetItemName(id);
        txtLock.Text = $"{Terms["Up5"]} {levelUnlock}";
    }

    public void HideBGInfo()
    {
        AudioManage.instance.PlayButtonClick();
        // True after a purchase that did not refill the panel. The row is needed here, so it is
        // cleared only afterwards.
        if (ZanShi_LV < ZanShi_LVMax && ZanShi_CurrentItemHandle is { } row)
        {
            PlayOver(row.Node, XingXing_Template, seconds: 0.6f);
        }

        ZanShi_CurrentItemHandle = null;
        IDItem = 0;
        PopupMotion.PopOut(Node, 0.2f, () => Node.Parent!.SetActive(false));
    }

    protected override void OnEnable() => ResetPanel();

    private static void PlayOver(SceneObject node, SceneObject template, float seconds)
    {
        var effect = template.Clone(node);
        effect.Hold(seconds).Then(effect.Destroy);
    }

    private IEnumerator<Wait> ReportToOlderScreen()
    {
        // IDItem is read after the wait, so the row refreshed is that of the item on sale by then,
        // and none if it is 0. CheckRecomend follows a second later and reads the isUpFull that
        // the refresh has set.
        yield return Wait.Seconds(1.5f);
        UIUpgradeHandle.Instance.IfAlive()?.RowOf(IDItem)?.OnUpgradeSuccess(IDItem);
        yield return Wait.Seconds(1);
        UIUpgradeHandle.Instance.IfAlive()?.CheckRecomend();
    }

    private void OnSetItemName(int id)
    {
        txtName.Node.SetActive(true);
        txtName.Text = UpgradeCatalogue.NameOf(id);
    }

    private void OnSetItemData(int id)
    {
        // An unknown id keeps the picture already there. Native size is set before the frame fits
        // the picture, or it would undo the fit.
        imgItem.Sprite = UpgradeCatalogue.Find(id)?.Picture ?? imgItem.Sprite;
        imgItem.SetNativeSize();
        imgItem.Node.Parent!.Get<AstrictImage>().Astrict_Child();
    }
}
