/*
 * Sells the next level of the item on show. OnClickUpgradeButton finds the item, and Upgrade takes
 * the coins, stores the new level, plays the effects and has the row refill the panel through
 * Refresh. The price is coinsPrice, as set when the panel was last filled.
 */
namespace Mossbell.Game;

// Buying the next level.
public sealed partial class InfoUpgrade
{
    public const string FirstUpgradeKey = "TutorialUpgrade";

    // The item's level before and after the last purchase since the panel was filled.
    private int ZanShi_LV;
    private int ZanShi_LVMax;

    public required SceneObject UpLv_Template { get; init; }

    public static int IndexUpgrade(int level) => Math.Min(level, UpgradeItem.MaxLevel);

    /// <summary>Grows a picture from nothing with a wobble, keeping it mirrored if it is.</summary>
    public static Tween PopIn(SceneObject picture)
    {
        // Read before the scale is zeroed, or a mirrored picture would come back unmirrored.
        var facing = picture.Scale.X == -1 ? -1 : 1;
        picture.Scale = Vec.Zero;
        return picture.Sequence(Step(1.2f, 0.5f), Step(0.9f, 0.2f), Step(1, 0.2f), Step(1, 0.2f));

        Func<Tween> Step(float scale, float seconds) => () => picture.ScaleTo((facing * scale, scale, 1), seconds);
    }

    public void Initialize_ZanCun() => (ZanShi_LV, ZanShi_LVMax) = (0, 0);

    public void OnClickUpgradeButton()
    {
        AudioManage.instance.PlayButtonClick();
        if (UpgradeCatalogue.Find(IDItem) is { Level: < UpgradeItem.MaxLevel } item)
        {
            Upgrade(item);
        }

        LevelAndUpLv.INSTANCE.IfAlive()?.Is_HintBright();
    }

    public void Refresh()
    {
        if (ZanShi_CurrentItemHandle is not { } row)
        {
            return;
        }

        // Reloads the row first, because both tests below read what this sets.
        row.OnSetItemData(row.id);
        if (!row.Is_Unlock)
        {
            row.OnClickUnlock();
        }
        else if (!row.isUpFull)
        {
            row.OnClickUpgradeButton();
        }
    }

    private void Upgrade(UpgradeItem item)
    {
        if (GameTestSetting.IDRestaurant == Restaurant.Burger)
        {
            Prefs.SetString(FirstUpgradeKey, "Ok");
        }

        if (!OnCheckUpgradePrice())
        {
            return;
        }

        AddCoinsGem(coinsPrice);
        // The new level is stored before the calls below, because they read it back for the
        // picture and the bars.
        ZanShi_LV = item.Level;
        item.Level = ZanShi_LVMax = ZanShi_LV + 1;
        item.MarkBought?.Invoke();
        OnUpgradeSuccess(item.Id);
        OnUpdateProgress(item.Level);
        // A refill zeroes both remembered levels. Buying level 3 leaves the row full, so nothing
        // is refilled and 2 and 3 remain for HideBGInfo to compare.
        Refresh();
    }

    private bool OnCheckUpgradePrice() => GoldNotEnough.CanPay(coinsPrice);

    private static void AddCoinsGem(int coins)
    {
        GameTestConstan.AddCoin(-coins, false);
        TopBarMap.OnOlderMap?.UpdateCoinsGemEffect();
        Toolbar.INSTANCE.IfAlive()?.UpdateGold(0);
    }

    private void OnUpgradeSuccess(int id)
    {
        OnPlayEffect();
        OnSetItemData(id);
        AudioManage.instance.PlayUpgrade();
    }

    private void OnPlayEffect()
    {
        // Blocks the buy and close buttons until the wobble ends after 1.1 seconds; the effect on
        // top lasts 2.
        SetButtonsUsable(false);
        PlayOver(imgItem.Node, UpLv_Template, seconds: 2);
        PopIn(imgItem.Node).Then(() => SetButtonsUsable(true));
    }

    private void SetButtonsUsable(bool usable)
    {
        btnUpgrade.Get<Button>().Interactable = usable;
        ObjClose.SetActive(usable);
    }
}
