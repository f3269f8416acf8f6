namespace Mossbell.Game;

/// <summary>The scene of a level, in any of the four restaurants.</summary>
public static class LevelScene
{
    public static SceneObject[] Build(int restaurant)
    {
        // The window may have changed its shape since the title, and may again: a counter that stands lower has to stay in view.
        GameManager.OnCheckIPADDevice();
        var canvas = Ui.Canvas().Configure<CanvasScaler>(scaler => scaler.LeastHeight = LeastHeight(restaurant)).With(
            DiningRoom.Backdrop(restaurant).As(out var room),
            DiningRoom.CustomerLayer(restaurant).As(out var customers),
            KitchenBuilder.Wings(restaurant),
            Ui.Group("Flights").Sorted("Player").As(out var flights),
            TopBarView.Build(out var topBar),
            Ui.Sheet("LockClick").Sorted("UI", 10).Blocking().As(out var blocker),
            PaymentEffects.Build(restaurant, topBar.iconCoins.Node).As(out var payments),
            GoalPanel.Build(out var goal),
            Banners.TimeUp(out var timeUp),
            Banners.Challenge(out var challenge),
            LoadingOverlay.Build(out var loading));

        var driver = new GamePlay
        {
            ObjCustomerPrefab = CustomerModels.Build(restaurant),
            LstCustomer = customers,
            FlyParent = flights,
            _LockClick = blocker,
        };
        canvas.With(KitchenBuilder.Build(restaurant, driver));
        driver.Tutorial = TutorialView.Build(restaurant, topBar.iconFinish.Node);
        canvas.With(driver.Tutorial);

        canvas.With(LevelPopups.Build(out var popups));
        canvas.Add(new WindowShape { Scaler = canvas.Get<CanvasScaler>(), Room = room, ByCounter = [customers, payments] });
        var hub = new UIGamePlayHandle
        {
            canvas = canvas,
            topBar = topBar,
            uiGoal = goal,
            timeUpUi = timeUp,
            challengeUi = challenge,
            loading = loading,
            gameWin = popups.Win,
            gameLost = popups.Lost,
            gamePause = popups.Pause,
            needBuyCus = popups.Customers,
            needBuyTimes = popups.Seconds,
            uiChanceHandle = popups.Chance,
            gold_NotEnough = popups.NoCoins,
            shopController = popups.Shop,
            warningAds = popups.VideoOffer,
            UIWarningSyn = popups.OtherDevice,
        };

        // The driver comes before the canvas, so that the kitchen is dressed before its stations are locked.
        return [Ui.Group("GamePlay").Add(driver), canvas.Add(hub).Add(new ResourceGamePlayHandle())];
    }

    /// <summary>The canvas's height that has to stay in view, with the counter wherever it stands.</summary>
    public static float LeastHeight(int restaurant) => Display.ReferenceHeight + (2 * GamePlay.CounterDrop(restaurant));
}
