namespace Mossbell.Game;

/// <summary>The map's switchboard: its panels, main buttons and red dots, and what happens when the map opens.</summary>
public sealed class AllUI : SceneSingleton<AllUI>
{
    private const string OpenDayKey = "open_day";
    private const int LevelWindowFrom = 5;

    private Dictionary<SceneObject, Vec> _buttonRests = [];

    public required SceneObject? shop { get; init; }

    public required SceneObject level_ScreeNew { get; init; }

    public required SceneObject level_Screen { get; init; }

    public required SceneObject ThisTask { get; init; }

    public required SceneObject level_btn { get; init; }

    public required SceneObject game_btn { get; init; }

    public required SceneObject task_btn { get; init; }

    public required SceneObject shopBtn { get; init; }

    public required SceneObject First_Panle { get; init; }

    public required SceneObject Floor_Panle { get; init; }

    public required SceneObject Replaceitem_Panle { get; init; }

    public required NewAnimalScript NewAnimal_Panle { get; init; }

    public required TiYanBtn tiyanBtn { get; init; }

    public required ComebackGift comebackGift { get; init; }

    public required LookADTiliGold fastLookAD { get; init; }

    public required SceneObject tiyanGame { get; init; }

    public required SceneObject new_Restaurant { get; init; }

    public required SceneObject Gift_Panle { get; init; }

    public required SceneObject Can_Bright { get; init; }

    public required SceneObject[] UpLV_Bright { get; init; }

    public required SceneObject Spin_Bright { get; init; }

    public required SceneObject Pet_Bright { get; init; }

    public required ProcessLoading loading { get; init; }

    public Vec initial_level_btnPos => RestOf(level_btn);

    public Vec initial_game_btnPos => RestOf(game_btn);

    public Vec initial_task_btnPos => RestOf(task_btn);

    public string openDay { get; private set; } = "";

    private LevelAndUpLv LevelWindow => level_ScreeNew.Get<LevelAndUpLv>();

    /// <summary>Opens the shop of the scene that is showing: the map's, or else the level's.</summary>
    public static void OpenShop(TAB_IAP tab)
    {
        if (INSTANCE.IfAlive()?.shop.IfAlive() is { } mapShop)
        {
            mapShop.Get<ShopController>().OnShowShop_Type(tab);
            return;
        }

        UIGamePlayHandle.Instance.IfAlive()?.OpenShop(tab);
    }

    /// <summary>Credits some rewards and shows them on the map's gift panel.</summary>
    public void ShowGift(params (int Kind, int Count)[] rewards) => Gift_Panle.Get<GiftScript>().Present(rewards);

    public string GetOpenDay() => $"{Time.Now.Year}/{Time.Now.Month}/{Time.Now.Day}";

    public void RecordOpenDay() => Prefs.SetString(OpenDayKey, GetOpenDay());

    public void IsCan_Bright() => Can_Bright.SetActive(Prefs.GetInt(Toolbar.NewCansKey) == 1);

    public void Is_FreeSpin() => Spin_Bright.SetActive(!Prefs.HasKey(SpinWheel.FreeSpinKey));

    public void Is_NewPet() => Pet_Bright.SetActive(Prefs.GetInt(Pet_Save.NewPetKey) != 0);

    public void IsUpLv_Bright() => LevelWindow.Is_HintBright();

    public void Which_Restaurant() => GameTestSetting.IDRestaurant = GameTestSetting.GetRestaurantId();

    /// <summary>Follows up a level's upgrade button, which asked for the upgrades before it came back here.</summary>
    public void IsOpenLv()
    {
        if (GameTestSetting.gosLvUp)
        {
            OpenLv();
            GameTestSetting.gosLvUp = false;
        }
    }

    public LevelAndUpLv ShowLevelWindow()
    {
        TiYanBtn.LeaveTrial();
        level_ScreeNew.SetActive(true);
        return LevelWindow;
    }

    public void Open_level_Screen()
    {
        ShowLevelWindow().Btn_ChooseLevel(mute: true);
        AudioManage.instance.PlayButtonClick();
    }

    public void OpenLv() => ShowLevelWindow().Btn_UpLvCai();

    /// <summary>The play button: offers the newest level of the current restaurant.</summary>
    public void OpenNewestLevel()
    {
        TiYanBtn.LeaveTrial();
        var level = Math.Min(GameTestSetting.getMaxLevel(GameTestSetting.IDRestaurant), Restaurant.Levels);
        GameTestSetting.CurrentLevel = level;
        level_Screen.SetActive(true);
        ThisLevel.Fill(level_Screen.Get<LevelScreen>(), LevelManager.StarsOf(level), LevelManager.CanCodeOf(level));
        AudioManage.instance.PlayButtonClick();
    }

    public void Open_FastLookADCoins() => OpenQuickOffer(LookAdType.gold);

    public void Open_FastLookADtili() => OpenQuickOffer(LookAdType.tili);

    /// <summary>The goal is kept relative to the object's anchor, so that it holds if the window changes its shape on the way.</summary>
    public void MoveTansfrom(SceneObject node, Vec worldPosition, float seconds) =>
        node.MoveTo(node.Position + ((worldPosition - node.WorldPosition) * SceneObject.CanvasUnitsPerWorldUnit), seconds);

    /// <summary>On the map, the level-start window's upgrade button only closes that window.</summary>
    public void ShowUpgradePanel()
    {
    }

    protected override void OnStart()
    {
        // The sound player lives from the boot scene on; a level has left its own tune on it.
        AudioManage.instance.PlayMapMusic();
        OfferComebackGift();
        loading.Node.SetActive(true);
        _buttonRests = new() { [level_btn] = level_btn.Position, [game_btn] = game_btn.Position, [task_btn] = task_btn.Position };
        if (GameTestSetting.getMaxLevel(Restaurant.Burger) <= 2 && !GuideProgress.IsFinished && GuideProgress.HasMetPets)
        {
            First_Panle.IfAlive()?.SetActive(true);
        }

        IsCan_Bright();
        Is_FreeSpin();
        Is_NewPet();
        tiyanBtn.Is_TiYanShow();
        Which_Restaurant();
        level_btn.SetActive(Math.Max(GameTestSetting.getMaxLevel(Restaurant.Cake), GameTestSetting.getMaxLevel(Restaurant.Burger)) >= LevelWindowFrom);
        IsOpenLv();
        IsUpLv_Bright();
    }

    // Worked out from the button's anchor each time, because the window may have changed its shape since the start.
    private Vec RestOf(SceneObject button) => button.WorldPosition + ((_buttonRests[button] - button.Position) / SceneObject.CanvasUnitsPerWorldUnit);

    private void OpenQuickOffer(LookAdType offer)
    {
        fastLookAD.pop_uptype = offer;
        fastLookAD.Open_();
    }

    private void OfferComebackGift()
    {
        var isOwed = false;
        if (Prefs.HasKey(OpenDayKey))
        {
            openDay = Prefs.GetString(OpenDayKey);
            isOwed = openDay != GetOpenDay() && GuideProgress.IsFinished;
            comebackGift.Node.SetActive(isOwed);
        }

        // An owed gift marks the day only when it is claimed, so a game closed before then offers it again.
        if (!isOwed)
        {
            RecordOpenDay();
        }
    }
}
