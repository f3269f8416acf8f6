namespace Mossbell.Game;

/// <summary>The map: the building, the buttons around it, and every window that they open.</summary>
public static class MapScene
{
    public static SceneObject[] Build()
    {
        var buttons = new MapButtons();
        var bar = MapTopBar.Build(out var toolbar);

        var boosters = BoosterShop.Popup();
        var trial = TrialEvent.Panel(out var trialLevels);
        var levels = LevelWindow.Build(LevelStartWindow.BesideGrid(boosters));
        var hub = buttons.CreateHub(levels);
        var rooms = new RoomScreens(hub);
        var canvas = Ui.Canvas().Add(new ResoureMapHandle()).Add(new PushNotiCtl()).Add(hub);

        // Back to front. The level window lies under the top bar, so that the coins stay in sight while they are spent.
        canvas.With(rooms.Building);
        canvas.With(buttons.Root);
        buttons.Root.With(TrialEvent.Button(buttons.TrialSlot, trialLevels, out var trialButton));
        hub.tiyanBtn = trialButton;
        buttons.Root.With(Promotions.Bar(), Promotions.WobblingButton());
        canvas.With(levels.Add(new SceneCover(rooms.Building, buttons.Root)), bar);
        canvas.With(AnimalScreens.Build(buttons, behind: [rooms.Building, buttons.Root, bar]));
        canvas.With(rooms.TaskPanel, rooms.Picker);
        canvas.With(rooms.Story, rooms.OlderStory, rooms.NewRestaurant, rooms.Guide);
        canvas.With((hub.NewAnimal_Panle = RevealPanel.Build()).Node);
        canvas.With(hub.tiyanGame = trial, hub.level_Screen = LevelStartWindow.Popup(boosters), boosters);
        canvas.With(WheelScreen.Build(buttons.Wheel), RewardPopups.QuickOffer(hub, buttons), ShopWindow.Build(out var shop, out _));
        hub.shop = shop.Node;
        canvas.With((hub.comebackGift = RewardPopups.Comeback()).Node);
        canvas.With(SettingsPopup.Build(out var settings));
        buttons.Settings.OnClick(AudioManage.instance.PlayButtonClick).OnClick(settings.ShowSetting);
        canvas.With(hub.Gift_Panle = GiftPanel.Build());
        canvas.With(toolbar.gold_NotEnough = Prompts.Coins(), toolbar.tili_NotEnough = Prompts.Stamina(), toolbar.can_NotEnough = Prompts.Cans());
        canvas.With(rooms.Comic);
        canvas.With(LoadingOverlay.Build(out var loading));
        hub.loading = loading;
        return [canvas];
    }
}
