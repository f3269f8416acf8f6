/*
 * Builds two hidden templates of the older upgrade interface and hands their widgets to the
 * components that run them. Window lists the current restaurant's items beside a detail panel,
 * under UIUpgradeHandle; Shell makes a dialog with three icons and a line of advice, under
 * UpgradeManage.
 */
namespace Mossbell.Game;

/// <summary>Lays out the older upgrade screen, for the current restaurant, and the older popup shell. Both are built hidden.</summary>
public static class OlderUpgrades
{
    private static readonly Words Title = Words.Of("OlderUpgrades.Title");

    [Template("older/Upgrades")]
    private static SceneObject Window()
    {
        // The restaurant is read while the window is built, so IDRestaurant has to be set before;
        // a window already built keeps its rows.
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
            Kit.Text("Hint", Words.Of("OlderUpgrades.Hint"), (450, -210), (520, 110)),
            Ui.Group("Chosen", (456, -30)).Hidden().As(out var chosen).With(UpgradePanel.Build().Its(out InfoUpgrade panel)),
            Kit.CloseButton((782, 452)).Its(out Button close));
        // BGInfo is the hidden group around the panel, which InfoUpgrade.OpenFor shows and
        // HideBGInfo hides again. The row handles are gathered from the finished grid, so they
        // depend on the rows having been added above.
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
        Words advice = Words.Of("OlderUpgrades.Advice");
        var wares = Ui.Group("Wares", (0, -20)).With(
            Kit.Icon("Equipment", "map/window/tab-equipment", (-220, 0), 150),
            Kit.Icon("Upgrade", "map/buttons/upgrades", (0, 10), 220),
            Kit.Icon("Ingredients", "map/window/tab-ingredients", (220, 0), 150));
        var dialog = new Dialog("UpgradeShell", Title, wares, advice);
        dialog.Node.Add(new UpgradeManage { imgBlack = dialog.Backdrop }, out var shell);
        // Both ways out share HideUpgrade, so the close button also leads to the map after a won
        // level.
        foreach (var button in new[] { dialog.AddButton("Continue", Words.Of("OlderUpgrades.Continue"), Dialog.Middle), dialog.AddClose() })
        {
            button.Node.OnClick(AudioManage.instance.PlayButtonClick).OnClick(shell.HideUpgrade);
        }

        return dialog.Node;
    }
}
