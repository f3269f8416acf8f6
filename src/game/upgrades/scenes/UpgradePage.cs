/*
 * Builds the upgrade page's tree of objects and connects it to the components that run it. Build
 * makes one hidden page per restaurant, each page makes a list of ingredients and a list of
 * equipment, and each list makes its cards through Row. The handles travel the other way: List
 * returns its ItemHandle components, RestaurantPage stores them in a CurrentRestItem, and Build
 * gives the pages and the info panel to UpLv. Nothing here picks a restaurant or an item; the code
 * only lays out the states and hands them over.
 */
namespace Mossbell.Game;

/// <summary>Lays out the level window's upgrade page: each restaurant's items on the left, the chosen one on the right.</summary>
public static class UpgradePage
{
    /// <summary>The grid in which <see cref="Row"/> cards stand.</summary>
    public const int Columns = 4;

    /// <summary>
    /// Larger than CardSize by 14 both ways, which is the gap between neighbouring cards.
    /// </summary>
    public static readonly Vec Cell = (210, 254);

    private static readonly Vec CardSize = (196, 240);
    private static readonly Vec ListsAt = (-308, 0);
    private static readonly Vec PanelAt = (440, 0);

    public static SceneObject Build()
    {
        // The array matters: the same page objects go into the tree and into UpLv below, and a
        // lazy Select would build a second set. Select also passes the index, so the pages are
        // named from Page0 up.
        var pages = UpgradeCatalogue.Restaurants.Select(RestaurantPage).ToArray();
        return Ui.Group("UpgradePage").With(Kit.Well("Well", ListsAt, (872, 780))).With(pages).With(
                Ui.Group("Hint", PanelAt).With(
                    Ui.Figure("Cat", "title/cat", (-10, -90), plays: "wave"),
                    Kit.Text("Text", Words.Of("UpgradePage.WhatShallWeUpgrade"), (0, -190), (520, 110))),
                Ui.Group("Chosen", PanelAt).Hidden().With(UpgradePanel.Build().As(out var info)))
            .Add(new UpLv { info = info, restaurant = pages });
    }

    /// <summary>One item's card, for the item of that id in whichever restaurant is current.</summary>
    public static SceneObject Row(int id)
    {
        // These lie exactly over a second set of empty stars, so an empty one shows wherever a
        // full one is hidden. Only the full ones go to ShengJiXingxing.
        var stars = OnEachStar("star");
        var card = Kit.Card($"Item{id}", default, CardSize).With(
            Ui.Group("ItemUnlock", size: CardSize).Pressable().As(out var unlocked).With(
                Ui.Icon("Picture", null, (0, 46), (150, 118)).Its(out Image picture),
                Ui.Picture("Medal", "starUp1", (-70, 84)).Its(out Image medal),
                Ui.Group("Stars", (0, -33)).With(OnEachStar("star-empty")).With(stars).Add(new ShengJiXingxing { star = stars }, out var level),
                Kit.Outlined("Full", Words.Of("UpgradePage.Full"), (0, -80), (150, 50), 34).Tinted(Palette.Gold),
                Ui.Picture("Price", "kit/frames/patch", (0, -80), (172, 56)).Tinted(Palette.Wall).With(
                    Kit.Icon("Coin", "coin", (-56, 0), 48),
                    Kit.Text("Coins", "", (22, 0), (110, 48), 34).Its(out Label price))),
            Ui.Group("ItemLock", size: CardSize).Pressable().As(out var locked).With(Ui.Picture("Crate", "upgrades/panel/crate", (0, 4))),
            Ui.Picture("Chosen", "map/window/chosen-ring", (0, 2), CardSize + (16, 12)).Hidden().As(out var highlight));
        var row = new ItemHandle
        {
            id = id,
            ObjLockItem = locked,
            objUnlockItem = unlocked,
            imgStar = medal,
            imgItem = picture,
            coinPrice_Text = price,
            lvXing = level,
            Highlight = highlight,
        };
        unlocked.OnClick(row.OnClickUpgradeButton);
        // The method group takes hold of AudioManage.instance at this moment, so that object has
        // to exist before any card is built.
        locked.OnClick(AudioManage.instance.PlayButtonClick).OnClick(row.OnClickUnlock);
        return card.Add(row);
    }

    /// <summary>
    /// Every kind other than Ingredient counts as equipment, so a new kind would land in that list.
    /// </summary>
    private static SceneObject RestaurantPage(UpgradeItem[] items, int restaurant) => Ui.Group($"Page{restaurant}", ListsAt).Hidden().With(
            List("Ingredients", items.Where(item => item.Kind == UpgradeKind.Ingredient), out var ingredients),
            List("Equipment", items.Where(item => item.Kind != UpgradeKind.Ingredient), out var equipment))
        .Add(new CurrentRestItem { caiItem = ingredients, guoItem = equipment });

    private static SceneObject List(string name, IEnumerable<UpgradeItem> items, out ItemHandle[] rows)
    {
        var cards = Ui.Group("Cards").With(items.Select(item => Row(item.Id)));
        // Read back from the cards already built, since running the Select again would make other
        // cards that are not on the page.
        rows = [.. cards.GetAll<ItemHandle>()];

        // A short list gets larger cards, and the cat naps under a single row of them.
        var columns = rows.Length > 2 * (Columns - 1) ? Columns : Columns - 1;
        // Four columns are used from seven items up, otherwise three. Three columns are scaled by
        // 4/3, so they fill the same width: 3 * 210 * 4/3 = 840 = 4 * 210. Without the cast the
        // division would give 1.
        var list = Ui.Group(name).With(cards.Scaled((float)Columns / columns).Add(new GridLayout(Cell, columns)));
        if (rows.Length <= columns)
        {
            // Only a three-column list gets here, as four columns need at least seven cards. The
            // row moves up by half a scaled cell, 254 * 4/3 / 2, or about 169, which leaves the
            // lower half to the cat.
            cards.Y = Cell.Y * cards.Scale.Y / 2;
            list.With(Ui.Picture("Cat", Kit.NappingCat, (0, -190)).Scaled(1.2f));
        }

        return list;
    }

    /// <summary>
    /// Index 1 stands at the middle, so three stars lie at -42, 0 and 42; another MaxLevel would
    /// put the row off centre.
    /// </summary>
    private static SceneObject[] OnEachStar(string icon) =>
        [.. Enumerable.Range(0, UpgradeItem.MaxLevel).Select(index => Kit.Icon(icon, icon, ((index - 1) * 42, 0), 42))];
}
