using static Mossbell.Game.GameTestSetting;
using static Mossbell.Game.MossbellGame;

namespace Mossbell.Game;

// The road from the play button into the level.
public partial class LevelScreen
{
    private const float LoadDelay = 0.3f;

    private static SceneObject? _tapShield;

    /// <summary>A level has been paid for, and the map is about to give way to it.</summary>
    public static bool IsStarting => _tapShield.IsAlive();

    /// <summary>How many levels have ever been started from the map.</summary>
    public static int CountPlayLevel
    {
        get => Prefs.GetInt(nameof(CountPlayLevel), 0);
        private set => Prefs.SetInt(nameof(CountPlayLevel), value);
    }

    public static bool HasStamina => GameManager.Main.TiLi > 0 || GameManager.Main.HasUnlimitedStamina;

    public void ClickButton()
    {
        foreach (var booster in Booster.BeforeLevel.Where(booster => booster.IsChosen))
        {
            GameTestSetting.OnLogEvent(booster.UseEvent);
        }

        if (!IsOnMap)
        {
            Node.Parent!.Get<GameLost>().Replay();
        }
        else if (HasStamina)
        {
            // The bar takes nothing while unlimited stamina runs.
            Toolbar.INSTANCE.UpdateTiLi(-1);
            StopAllAudio();
            AudioManage.instance.PlayButtonClick();
            StartLevel();
        }
        else if (AllUI.INSTANCE.shop is not null)
        {
            AllUI.OpenShop(TAB_IAP.GEM);
            Closed();
        }
    }

    public void StartLevel()
    {
        CountPlayLevel++;
        Audio.ListenerVolume = 1;
        ConnectDB.LoadTimeInitCus();

        // A machine may have been bought while the window stood open.
        LevelSetup.SetMachines();
        if (LevelSetup.IsTrial)
        {
            TrialKitchen.Lend();
        }

        ConnectDB.LoadUnlockFood();
        KitchenTuning.LoadFoodPrice(IDRestaurant);
        ManageSprite.LoadSprite(IDRestaurant);
        Closed();
        CountPointNull = 0;
        if (isUsingPatient)
        {
            TIME_CUS *= 2;
        }

        if (Restaurant.Exists(IDRestaurant))
        {
            // Another tap before the loading overlay is up could pay twice, or change the level that was just prepared.
            _tapShield = Scenes.Add(Ui.Sheet("TapShield").Blocking().Sorted("Popup"));
            Invoke(playgamelv, LoadDelay);
        }
    }

    public void playgamelv()
    {
        isStartGame = false;
        Loading(0, Restaurant.SceneOf(IDRestaurant));
    }

    public void Loading(int timeAnimation, int nextScene) => AllUI.INSTANCE.loading.StartLoading(nextScene);
}
