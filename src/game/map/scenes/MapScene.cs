/*
 * Builds the whole map scene as one canvas and wires its parts together. Windows are built first
 * where another part needs them, then hung on the canvas in drawing order, so a part's place in
 * the `With` calls decides what it covers. `MapButtons` supplies the buttons, the window builders
 * bind some of them, and the `AllUI` hub receives references to the rest of the interface before
 * its handlers are attached. The hub goes on the canvas last, and the canvas is the scene's single
 * root.
 */
namespace Mossbell.Game;

/// <summary>The map: the building, the buttons around it, and every window that they open.</summary>
public static class MapScene
{
    public static SceneObject[] Build()
    {
        var buttons = new MapButtons();
        var (noCoins, noStamina, noCans) = (Prompts.Coins(), Prompts.Stamina(), Prompts.Cans());
        var bar = MapTopBar.Build(noCoins, noStamina, noCans);

        // The same boosters popup serves the level window and the level start popup, so it is
        // built once here and joins the canvas only once, in front of both.
        var boosters = BoosterShop.Popup();
        var trial = TrialEvent.Panel(out var trialLevels);
        var levels = LevelWindow.Build(LevelStartWindow.BesideGrid(boosters));
        var rooms = new RoomScreens(buttons.Tasks);
        var canvas = Ui.Canvas().Add(new ResoureMapHandle()).Add(new PushNotiCtl());

        // Back to front. The level window lies under the top bar, so that the coins stay in sight while they are spent.
        canvas.With(rooms.Building);
        canvas.With(buttons.Root);
        // The trial panel has to be built before its button, which takes `trialLevels` from it. As
        // a child of `buttons.Root`, the button is drawn at the depth of the other map buttons.
        buttons.Root.With(TrialEvent.Button(buttons.TrialSlot, trialLevels, out var trialButton));
        buttons.Root.With(Promotions.Bar(), Promotions.WobblingButton());
        canvas.With(levels.Add(new SceneCover(rooms.Building, buttons.Root)), bar);
        canvas.With(AnimalScreens.Build(buttons, behind: [rooms.Building, buttons.Root, bar]));
        canvas.With(rooms.TaskPanel, rooms.Picker);
        canvas.With(rooms.Story, rooms.OlderStory, rooms.NewRestaurant, rooms.Guide);
        var reveal = RevealPanel.Build();
        canvas.With(reveal.Node);
        var levelStart = LevelStartWindow.Popup(boosters);
        canvas.With(trial, levelStart, boosters);
        canvas.With(WheelScreen.Build(buttons.Wheel), RewardPopups.QuickOffer(buttons, out var quickOffer, out var freeCoins, out var freeLives), ShopWindow.Build(out var shop, out _));
        var comeback = RewardPopups.Comeback();
        canvas.With(comeback.Node);
        canvas.With(SettingsPopup.Build(out var settings));
        buttons.Settings.OnClick(AudioManage.instance.PlayButtonClick).OnClick(settings.ShowSetting);
        var gifts = GiftPanel.Build();
        canvas.With(gifts);
        canvas.With(noCoins, noStamina, noCans);
        canvas.With(rooms.Comic);
        // Added after every other visible part, so the loading overlay covers the popups too.
        canvas.With(LoadingOverlay.Build(out var loading));

        // Other code reaches these objects through the hub. `TaskAward`, for one, disables
        // `task_btn` while a story is pending, and holds the story back while `comebackGift` is
        // active.
        var hub = new AllUI
        {
            level_ScreeNew = levels,
            level_Screen = levelStart,
            ThisTask = rooms.TaskPanel,
            level_btn = buttons.Levels,
            game_btn = buttons.Play,
            task_btn = buttons.Tasks,
            shopBtn = buttons.Shop,
            shop = shop.Node,
            First_Panle = rooms.Guide,
            Floor_Panle = rooms.FirstNewItem,
            Replaceitem_Panle = rooms.Picker,
            NewAnimal_Panle = reveal,
            tiyanBtn = trialButton,
            comebackGift = comeback,
            fastLookAD = quickOffer,
            tiyanGame = trial,
            new_Restaurant = rooms.NewRestaurant,
            Gift_Panle = gifts,
            Can_Bright = buttons.TasksDot,
            UpLV_Bright = [buttons.UpgradesDot],
            Spin_Bright = buttons.WheelDot,
            Pet_Bright = buttons.AlbumDot,
            loading = loading,
        };
        buttons.Play.OnClick(hub.OpenNewestLevel);
        buttons.Levels.OnClick(hub.Open_level_Screen);
        buttons.Upgrades.OnClick(hub.OpenLv);
        buttons.Shop.OnClick(() => AllUI.OpenShop(TAB_IAP.COIN));
        freeCoins.OnClick(hub.Open_FastLookADCoins);
        freeLives.OnClick(hub.Open_FastLookADtili);
        return [canvas.Add(hub)];
    }
}
