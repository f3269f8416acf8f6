/*
 * Keeps an upgrade row in step with its stored level and the upgrade table, and feeds the detail
 * panel. OnSetItemData reads the level, lets LoadRanks fetch the current and next ranks, and sets
 * the lock, stars, price and picture from them. The click methods pass those loaded values to the
 * panel, so a row must be loaded before it is tapped; OnEnable sees to that. LoadUnlockUpgrade
 * serves the older screen's recommendation and looks at the rank to buy next.
 */
namespace Mossbell.Game;

/// <summary>One item in a list of upgrades: locked, for sale or finished. A tap opens its panel.</summary>
public sealed partial class ItemHandle : Component
{
    /// <summary>
    /// These index itemData and itemDataUpgrade, in the order in which LoadRanks fills them.
    /// </summary>
    private const int Main = 0;
    private const int Burn = 1;
    private const int Slots = 2;

    public required int id { get; init; }

    public required SceneObject ObjLockItem { get; init; }

    public required SceneObject objUnlockItem { get; init; }

    public required Image imgStar { get; init; }

    public required Image imgItem { get; init; }

    /// <summary>Its parent is the price badge.</summary>
    public required Label coinPrice_Text { get; init; }

    public ShengJiXingxing? lvXing { get; init; }

    /// <summary>Shown while the panel is open for this item.</summary>
    public SceneObject? Highlight { get; init; }

    public string itemName { get; private set; } = "";

    public int coinPrice { get; private set; }

    public int gemPrice { get; private set; }

    public int Lv { get; private set; }

    /// <summary>
    /// Holds the current rank's unlock level after LoadRanks, but the next rank's after
    /// LoadUnlockUpgrade.
    /// </summary>
    public int levelUnlock { get; private set; }

    public int indexRecomed { get; private set; }

    /// <summary>The main value, burn seconds and slots at the item's level.</summary>
    public int[] itemData { get; private set; } = [0, 0, 0];

    /// <summary>The same at the next level.</summary>
    public int[] itemDataUpgrade { get; private set; } = [0, 0, 0];

    public bool isUpFull { get; private set; }

    public bool Is_Unlock { get; private set; }

    public int _rank { get; private set; }

    public bool CanImprove => Is_Unlock && Lv < UpgradeItem.MaxLevel;

    /// <summary>
    /// The open older screen comes first; without one, UpLv must exist.
    /// </summary>
    private static InfoUpgrade Panel => UIUpgradeHandle.Instance.IfAlive()?.Panel ?? UpLv.INSTANCE.info.Get<InfoUpgrade>();

    public void OnSetItemData(int id)
    {
        // An id that the current restaurant lacks leaves the row as it was.
        if (UpgradeCatalogue.Find(id) is not { } item)
        {
            return;
        }

        // LoadRanks picks its ranks by Lv, so the level is set first; the lock test below then
        // needs the levelUnlock it loads.
        Lv = item.Level;
        LoadRanks(id);
        lvXing?.OpenStar(Lv);
        coinPrice_Text.Text = $"{coinPrice}";
        Is_Unlock = GameTestSetting.getMaxLevel(GameTestSetting.IDRestaurant) >= levelUnlock;
        isUpFull = Is_Unlock && !CanImprove;
        objUnlockItem.SetActive(Is_Unlock);
        ObjLockItem.SetActive(!Is_Unlock);
        if (!Is_Unlock)
        {
            return;
        }

        if (CanImprove)
        {
            Prefs.SetString($"Unlocked: {itemName}{GameTestSetting.IDRestaurant}", "OK");
        }

        // The red dots refresh hidden rows too, which is no reason to load a kitchen's pictures.
        imgItem.Sprite = Node.ActiveInHierarchy ? item.Picture : null;
        imgStar.Sprite = Sprite.Load($"starUp{Math.Clamp(Lv, 1, UpgradeItem.MaxLevel)}");
        imgStar.SetNativeSize();
        coinPrice_Text.Node.Parent!.SetActive(!isUpFull);
    }

    public void OnUpgradeSuccess(int id) => OnSetItemData(id);

    public void OnClickUpgradeButton()
    {
        AudioManage.instance.PlayButtonClick();
        OnClickUpgradeButtonMute();
    }

    public void OnClickUpgradeButtonMute()
    {
        // Opening clears the panel's item and values, so it has to come before they are filled in.
        Panel.OpenFor(this);
        if (UpgradeCatalogue.Find(id) is { } item)
        {
            Panel.New_ShowUnlockItem(item.Level, id, ValuesOf(item), coinPrice);
        }
    }

    public void OnClickUnlock()
    {
        Panel.OpenFor(this);
        if (UpgradeCatalogue.Find(id) is not null)
        {
            Panel.Show_Name(id);
            OnShowLockItem();
        }
    }

    /// <summary>
    /// When OnClickUnlock calls this, Instance is the panel that OpenFor has just reset.
    /// </summary>
    public void OnShowLockItem() => InfoUpgrade.Instance.IfAlive()?.ShowLockItem(id, levelUnlock);

    /// <summary>The rank to buy next, or 0 for none. The cake shop takes no part in recommendations.</summary>
    public int CheckRank()
    {
        // Level 2 gives rank 3, and level 3 gives 0. A skipped row keeps its _rank, which starts
        // at 0.
        if (GameTestSetting.IDRestaurant != Restaurant.Cake && UpgradeCatalogue.Find(id) is { } item)
        {
            _rank = item.Level < UpgradeItem.MaxLevel ? item.Level + 1 : 0;
        }

        return _rank;
    }

    public void LoadUnlockUpgrade()
    {
        // With no rank to buy, the order becomes 0, which CheckRecomend passes over, and
        // levelUnlock stays.
        var next = CheckRank() == 0 ? null : UpgradeCatalogue.RankOf(id, _rank);
        (indexRecomed, levelUnlock) = (next?.RecommendOrder ?? 0, next?.UnlockLevel ?? levelUnlock);
    }

    protected override void OnEnable() => OnSetItemData(id);

    private void LoadRanks(int id)
    {
        // RankOf clamps the rank to 1 through 3, so at level 3 both are rank 3 and the price is
        // that rank's own.
        var (current, next) = (UpgradeCatalogue.RankOf(id, Lv), UpgradeCatalogue.RankOf(id, Lv + 1));
        (itemName, levelUnlock, itemData) = (current.Name, current.UnlockLevel, [current.Value, current.SecondValue, current.ThirdValue]);
        (coinPrice, gemPrice, itemDataUpgrade) = (next.Coins, next.Gems, [next.Value, next.SecondValue, next.ThirdValue]);
    }

    /// <summary>
    /// The place in the array decides which of the panel's value rows shows it, and default fills a
    /// place that the kind does not use. A drink machine's slots follow its level instead of the
    /// table: level 2 gives 2 and 3.
    /// </summary>
    private UpgradeValue[] ValuesOf(UpgradeItem item)
    {
        var cook = Change(UpgradeValue.CookTime, Main);
        var slots = Change(UpgradeValue.Slots, Slots);
        return item.Kind switch
        {
            UpgradeKind.DrinkMachine => [cook, new(UpgradeValue.Slots, item.Level, Math.Min(item.Level + 1, UpgradeItem.MaxLevel)), default],
            UpgradeKind.Pan => [cook, Change(UpgradeValue.BurnTime, Burn), slots],
            UpgradeKind.SideMachine => [slots, default, cook],
            UpgradeKind.Ingredient => [Change(UpgradeValue.Price, Main), default, default],
            _ => [default, default, slots],
        };
    }

    private UpgradeValue Change(string title, int index) => new(title, itemData[index], itemDataUpgrade[index]);
}
