/*
 * Builds the sideways map from the Shops table, which sets each shop's picture, name, place, lock
 * and navigation action in one row. Build lays out the street and its scroller, then Navigation
 * makes one button for each row and ties it to the panel's handle. A locked shop has an InfoId,
 * and tapping its building creates the popup from RestaurantInfo and fills it by that id. The
 * places are shares of the scroll range, so a building and its button agree as long as both use
 * the same constant.
 */
using static Mossbell.Game.UINaviagteButtonHandle;

namespace Mossbell.Game;

/// <summary>Lays out the older map: a street that scrolls sideways, its navigation panel and the hearts bar. No scene holds it.</summary>
public static class OlderMap
{
    private const string InfoPath = "older/RestaurantInfo";
    private const float Stretch = 1280;
    private const int Stretches = 6;

    // Each shop stands where its navigation button scrolls to.
    private static readonly Shop[] Shops =
    [
        new("burger", Words.Of("OlderMap.Burger"), BurgerAt, 0, panel => panel.scrollToBurger()),
        new("barbecue", Words.Of("OlderMap.Barbecue"), BarbecueAt, UIRestaurantInfo.Barbecue, panel => panel.scrollToBBQ()),
        new("seafood", Words.Of("OlderMap.Seafood"), SeafoodAt, UIRestaurantInfo.Seafood, panel => panel.scrollToSeafood()),
        new("steak-house", Words.Of("OlderMap.SteakHouse"), SteakHouseAt, UIRestaurantInfo.SteakHouse, panel => panel.scrollToSteakHouse()),
        new("coming-soon", Words.Of("OlderMap.ComingSoon"), ComingSoonAt, 0, panel => panel.scrollToComingSoon()),
    ];

    [Template("older/Map")]
    private static SceneObject Build()
    {
        var map = Ui.Sheet("OlderMap").Add(new UIMapHandle()).Add(new ResoureMapHandle());
        // Pivoted at its left edge, so x runs from 0 to 6 * 1280 = 7680 for the things on it. Each
        // picture is 2 wider than its stretch and so overlaps the next, which keeps seams from
        // showing.
        var street = Ui.Group("Street", size: (Stretch * Stretches, 1440)).Anchored(Side.Left).Pivoted(Side.Left)
            .With(Enumerable.Range(0, Stretches).Select(index => Ui.Picture("Country", "older/country/stretch", ((index + 0.5f) * Stretch, 0), (Stretch + 2, 1440))))
            .With(Shops.Select(shop => Building(shop, map)))
            .With(Billboard(((Screen.Bounds.Width / 2) - 540, -30)))
            .With(Ui.Figure("Cat", "title/cat", ((Screen.Bounds.Width / 2) + 390, -290), plays: "wave").Scaled(0.8f));
        return map.With(Kit.Scroller("Scroller", default, default, street, vertical: false, out var scroll).Filling(), Navigation(scroll), HeartsBar.Build());
    }

    [Template(InfoPath)]
    private static SceneObject RestaurantInfo()
    {
        var front = Ui.Icon("Front", null, (0, -24), (330, 294)).Its(out Image picture).With(Kit.Icon("Lock", "lock", (140, -90), 110));
        // The title and message start empty because OnSetData writes them once the popup exists.
        var dialog = new Dialog("RestaurantInfo", "", front, "");
        return dialog.Shown().Add(new UIRestaurantInfo
        {
            imgBlack = dialog.Backdrop,
            txtRestaurant = dialog.Title,
            txtContent = dialog.Message,
            imgRestaurant = picture,
            btnOK = dialog.AddOk(),
        });
    }

    // The poster stays as it is drawn until it is given an address.
    private static SceneObject Billboard(Vec at) =>
        Ui.Picture("Billboard", "older/town/billboard", at).With(Ui.Picture("Poster", "older/town/poster", (0, 58)).Add(new RemoteSprite()));

    private static SceneObject Building(Shop shop, SceneObject map)
    {
        var width = Screen.Bounds.Width;
        // Puts the shop at mid-screen when the scroller stands at shop.Scroll. On a screen 1920
        // wide the scroll range is 7680 - 1920 = 5760, so at 0.42 the view's left edge is at
        // 2419.2 and the shop at 960 + 2419.2 = 3379.2.
        var building = Ui.Picture(shop.Picture, "older/town/" + shop.Picture, ((width / 2) + (shop.Scroll * ((Stretch * Stretches) - width)), 10), (490, 435))
            .With(Kit.Outlined("Name", shop.Name, (0, -154), (400, 80), 54));
        // With an InfoId of 0 the building is only a picture with a name, without lock or tap.
        return shop.InfoId == 0 ? building : building.With(Kit.Icon("Lock", "lock", (200, -80), 130)).Pressable()
            .OnClick(AudioManage.instance.PlayButtonClick)
            .OnClick(() => Templates.Create(InfoPath, map).Get<UIRestaurantInfo>().OnSetData(shop.InfoId));
    }

    private static SceneObject Navigation(ScrollView scroll)
    {
        var scale = GameTestSetting.isSceneIPAD ? UINaviagteButtonHandle.TabletScale : 1;
        var entries = Shops.Select(shop => Entry(shop.Picture, "older/town/" + shop.Picture, shop.Name, locked: shop.InfoId != 0)).ToArray();

        // The panel's two heights are fixed, so on a taller screen its card hangs lower.
        var cardAt = 130 - ((Screen.Bounds.Height - 1080) / 2 / scale);
        // Lowered is a height on the canvas, but the panel lies inside a scaled root, so it is
        // divided by the scale: at 0.75, -800 becomes about -1066.7, which the root brings back to
        // -800.
        var root = Ui.Group("Navigation").Scaled(scale).With(
            Kit.Backdrop(out var backdrop).Hidden(),
            Ui.Group("Panel", (0, UINaviagteButtonHandle.Lowered / scale)).As(out var panel).With(Kit.Card("Card", (0, cardAt), (1460, 250)).Blocking().With(
                Ui.Group("Entries", (0, 22)).Add(new GridLayout((232, 200)))
                    .With(Entry("cake", "map/window/shop-0", Words.Of("OlderMap.Cakes"), locked: true).As(out var cake)).With(entries),
                Ui.Group("NoticePlace", (-580, 170)).With(
                    Kit.Outlined("Notice", Words.Of("OlderMap.Notice"), (75, 0), (420, 70)).Hidden().Its(out Label notice)),
                Kit.CloseButton((716, 104)).Hidden().Its(out Button exit))));
        var handle = new UINaviagteButtonHandle { scrollMap = scroll, navPanelTransform = panel, cupcakeWarning = notice, imgBlack = backdrop, exitBtn = exit };
        exit.OnClick(handle.ToggleButton);
        cake.OnClick(handle.ShowCupcakeWarning);
        // Zip pairs by position, so entries must keep the order of Shops. The cake entry has no
        // row there, which is why it is built apart and gets the warning instead of a visit.
        foreach (var (entry, shop) in entries.Zip(Shops))
        {
            entry.OnClick(() => shop.Visit(handle));
        }

        var opener = MapButtons.Button("Places", "levels", Words.Of("OlderMap.Levels"), (110, 120), Side.BottomLeft).OnClick(handle.ToggleButton);
        return Ui.Sheet("Controls").With(opener, root.Add(handle));
    }

    /// <summary>
    /// The lock is only a picture here: a locked entry can still be pressed, and what a tap does is
    /// up to the caller.
    /// </summary>
    private static SceneObject Entry(string name, string picture, Words caption, bool locked) => Ui.Picture(name, picture, size: (176, 156)).Pressable().With(
        locked ? Kit.Icon("Lock", "lock", (66, -44), 64) : null,
        Kit.Text("Name", caption, (0, -102), (224, 44), 32));

    /// <summary>A shop with an <paramref name="InfoId"/> is locked, and says so when it is tapped.</summary>
    private sealed record Shop(string Picture, Words Name, float Scroll, int InfoId, Action<UINaviagteButtonHandle> Visit);
}
