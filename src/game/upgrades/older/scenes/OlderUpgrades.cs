namespace Mossbell.Game;

/// <summary>Lays out the older upgrade screen, for the current restaurant, and the older popup shell. Both are built hidden.</summary>
public static class OlderUpgrades
{
    private static readonly Words Title = ("升级", "Upgrades", "強化");

    [Template("older/Upgrades")]
    private static SceneObject Window()
    {
        var items = UpgradeCatalogue.Restaurants[GameTestSetting.IDRestaurant];
        var rows = Ui.Group("Rows").Anchored(Side.Top).Pivoted(Side.Top).Add(new GridLayout(UpgradePage.Cell, UpgradePage.Columns))
            .With(items.Select(item => UpgradePage.Row(item.Id)));
        var body = Kit.Panel("Body", (0, -20), (1620, 960)).With(
            Kit.Ribbon("Title", Title, (0, 468), 700),
            Kit.Counter("Coins", "coin", (-520, 340), 320, out var coins),
            Kit.Counter("Gems", "gem", (-130, 340), 260, out var gems),
            Kit.Well("Well", (-310, -70), (880, 700)),
            Kit.Scroller("List", (-310, -70), (860, 680), rows, vertical: true, out var scroll),
            Ui.Figure("Cat", "title/cat", (440, -110), plays: "wave"),
            Kit.Text("Hint", ("想升级哪一样呢？", "What shall we upgrade?", "どれを強化する？"), (450, -210), (520, 110)),
            Ui.Group("Chosen", (456, -30)).Hidden().As(out var chosen).With(UpgradePanel.Build().Its(out InfoUpgrade panel)),
            Kit.CloseButton((782, 452)).Its(out Button close));
        return Ui.Sheet("OlderUpgrades").Hidden().With(Kit.Backdrop(out var backdrop), body).Add(new UIUpgradeHandle
        {
            imgBG = body,
            BGInfo = chosen,
            Panel = panel,
            imgBlack = backdrop,
            btnClose = close,
            txtCoins = coins,
            txtGems = gems,
            _scroll = scroll,
            LstItemHandle = [.. rows.GetAll<ItemHandle>()],
        });
    }

    [Template("older/UpgradeShell")]
    private static SceneObject Shell()
    {
        Words advice = ("好厨具做菜更快，好食材卖价更高。", "Better equipment cooks faster, and better ingredients earn more.", "いい道具なら早く作れて、\nいい食材なら高く売れます。");
        var wares = Ui.Group("Wares", (0, -20)).With(
            Kit.Icon("Equipment", "map/window/tab-equipment", (-220, 0), 150),
            Kit.Icon("Upgrade", "map/buttons/upgrades", (0, 10), 220),
            Kit.Icon("Ingredients", "map/window/tab-ingredients", (220, 0), 150));
        var dialog = new Dialog("UpgradeShell", Title, wares, advice);
        dialog.Node.Add(new UpgradeManage { imgBlack = dialog.Backdrop }, out var shell);
        foreach (var button in new[] { dialog.AddButton("Continue", ("继续", "Continue", "つづける"), Dialog.Middle), dialog.AddClose() })
        {
            button.Node.OnClick(AudioManage.instance.PlayButtonClick).OnClick(shell.HideUpgrade);
        }

        return dialog.Node;
    }
}
