/*
 * Builds the window in which a restaurant, a level and upgrades are chosen, and wires its buttons
 * to two components. SelectRestaurant runs the strip at the left and LevelAndUpLv the tabs and
 * pages, and the first holds the second in Window. Build makes the nodes first, then the
 * LevelAndUpLv that refers to them, and only then attaches the click handlers that call its
 * methods. The upgrade page starts hidden, in the same frame as the level page.
 */
namespace Mossbell.Game;

/// <summary>Lays out the level window: the restaurant strip, three tabs, and under them the level page or the upgrade page.</summary>
public static class LevelWindow
{
    /// <summary>The room that the level page leaves for its level-start window.</summary>
    public static readonly Vec StartWindowSize = (780, 780);

    private static readonly Vec FrameSize = (1580, 870);
    private static readonly Vec TabSize = (316, 100);

    public static SceneObject Build(SceneObject startWindow)
    {
        // Built first because its selector is needed below, but added after the body so that it
        // lies over it. The blocker comes last, over everything, and starts hidden so that clicks
        // get through.
        var strip = Strip(out var restaurants);
        var node = Ui.Sheet("LevelWindow").Hidden().With(
            Ui.Picture("Wallpaper", "map/wallpaper/stripes").Filling().Blocking(),
            Ui.Group("Body", (150, -96)).With(
                Ui.Group("Tabs", (0, (FrameSize.Y / 2) + 34)).With(
                    Tab("LevelsTab", "star", Words.Of("LevelWindow.Levels"), -570).As(out var levelsTab),
                    Tab("IngredientsTab", "map/window/tab-ingredients", Words.Of("LevelWindow.Food"), -246).As(out var ingredientsTab),
                    Tab("EquipmentTab", "map/window/tab-equipment", Words.Of("LevelWindow.Kitchen"), 78).As(out var equipmentTab)),
                Ui.Picture("RestaurantName", "map/window/sign", (478, (FrameSize.Y / 2) + 70)).With(
                    Kit.Text("Text", "", (6, 22), (330, 76), 50).Add(new GetRestaurantName(), out var name)),
                Kit.Panel("Frame", default, FrameSize),
                LevelPage.Build(startWindow.At((350, -30))).As(out var levelPage),
                UpgradePage.Build().Hidden().As(out var upgradePage),
                Kit.CloseButton((FrameSize / 2) - (44, 14)).As(out var close)),
            strip,
            Ui.Sheet("Blocker").Blocking().Hidden().As(out var blocker));
        restaurants.Window = new LevelAndUpLv
        {
            btn_Chooselevel = levelsTab,
            btn_UpLvcai = ingredientsTab,
            btn_UpLvguo = equipmentTab,
            chooseLevel_panel = levelPage,
            upLv_panel = upgradePage,
            restaurantName = name,
            hint_Bright = [DotOn(ingredientsTab), DotOn(equipmentTab)],
            banClick = blocker,
        };
        levelsTab.OnClick(restaurants.Window.Btn_ChooseLevel);
        ingredientsTab.OnClick(restaurants.Window.Btn_UpLvCai);
        equipmentTab.OnClick(restaurants.Window.Btn_UpLvGuo);
        close.OnClick(restaurants.Window.Close);
        return node.Add(restaurants.Window);
    }

    private static SceneObject Tab(string name, string icon, Words text, float x) => Ui.Picture(name, "kit/frames/tab-off", (x, 0), TabSize).Pressable().With(
        Ui.Picture("Chosen", "kit/frames/tab-on", default, TabSize).Hidden(),
        Kit.Icon("Icon", icon, (-102, 2), 66),
        Kit.Outlined("Text", text, (36, 2), (196, 64), 42));

    /// <summary>
    /// The dot sits just inside the tab's upper right corner: half of (316, 100) less (16, 12)
    /// gives (142, 38). It starts hidden, and is returned so that hint_Bright can hold it.
    /// </summary>
    private static SceneObject DotOn(SceneObject tab)
    {
        tab.With(Kit.Dot("Dot", (TabSize / 2) - (16, 12)).Hidden().As(out var dot));
        return dot;
    }

    private static SceneObject Strip(out SelectRestaurant strip)
    {
        var tabs = Enumerable.Range(0, Restaurant.Count).Select(RestaurantTab).ToArray();
        var node = Ui.Group("Restaurants", (124, -96)).Anchored(Side.Left).With(
            Ui.Picture("Pull", "map/window/pull", (150, 0)).Pressable().As(out var pull).With(
                Ui.Picture("Arrow", "map/window/pull-left", (2, 0)).Its(out Image arrow)),
            Kit.Panel("Board", (-60, 0), (372, FrameSize.Y)));
        // A lambda can't capture an out parameter, so the click handlers below use this local,
        // which refers to the same component.
        var selector = strip = new SelectRestaurant
        {
            sp = [Sprite.Load("map/window/pull-right"), Sprite.Load("map/window/pull-left")],
            pull = arrow,
            currentSelect = [.. tabs.Select(tab => tab.Get<Image>())],
        };
        pull.OnClick(strip.PullOrPush);
        return node.With(tabs.Select((tab, id) => tab.OnClick(() => selector.SelectRestaurantBtn(id)))).Add(strip);
    }

    /// <summary>
    /// Shops stand 200 apart from the top down: id 0 at 304, id 1 at 104. The tinted copy and its
    /// padlock lie over the shop's picture. At first the cake shop alone has them off and its
    /// button enabled. A new id needs its own shop picture and an entry in GetRestaurantName.Names.
    /// </summary>
    private static SceneObject RestaurantTab(int id) => Ui.Picture($"Restaurant{id}", "map/window/chosen", (-6, 304 - (id * 200)), (216, 202)).With(
            Ui.Picture("Shop", $"map/window/shop-{id}"),
            Ui.Picture("Lock", $"map/window/shop-{id}").Tinted(Color.Hex(0xa0948e)).With(Kit.Icon("Padlock", "lock", (0, 16), 90))
                .Set(cover => cover.SetActive(id != Restaurant.Cake)),
            Kit.Outlined("Name", GetRestaurantName.Names[id], (0, -61), (172, 42), 28))
        .Pressable()
        .Configure<Button>(button => button.Enabled = id == Restaurant.Cake);
}
