/*
 * Runs a level's pause popup. OnEnable pauses the game, stops the sound and the level clock's
 * sound, and reads the state of the three switches. ShowPause publishes the popup as Instance and
 * holds isInstant false until the opening animation ends, so ContinusGame, ClickBackMap and
 * BackWorldMap ignore earlier taps. ContinusGame takes the pause back, while ClickBackMap opens
 * _warning, whose yes button calls HidePause and then BackWorldMap.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The pause popup: it holds the level and its sound, and offers the switches and the way back to the map.</summary>
public sealed class PauseGameControll : SwitchesPopup
{
    /// <summary>The open pause popup.</summary>
    public static PauseGameControll? Instance { get; private set; }

    public required SettingSwitch NotificationsSwitch { get; init; }

    /// <summary>Asks before leaving.</summary>
    public required PopupPause _warning { get; init; }

    public bool isSound { get; private set; }

    public bool isMusic { get; private set; }

    public int isOpenNotifi { get; private set; }

    /// <summary>The popup has finished opening, and its buttons act.</summary>
    public bool isInstant { get; private set; }

    public void ShowPause()
    {
        Instance = this;
        isInstant = false;
        Node.Position = (0, -55);
        OpenPopup(poppedIn: () => isInstant = true);
    }

    public void ContinusGame()
    {
        if (!isInstant)
        {
            return;
        }

        PlayAllAudio();
        GamePlay.Instance.PlayClockSound();
        AudioManage.instance.PlayButtonClick();
        isPauseGame = false;
        UnPauseGame();
        HidePause();
        // A level already marked as lost goes on to the lost popup instead of back to play.
        if (isGameLose)
        {
            UIGamePlayHandle.Instance!.gameLost.Open();
        }
    }

    /// <summary>
    /// Clears Instance at once, so a second tap on the warning's yes button finds no pause popup
    /// and returns.
    /// </summary>
    public void HidePause()
    {
        Instance = null;
        DismissPopup();
    }

    public void SettingSound() => Flip(() => AudioManage.instance.SettingSound(isSound = !isSound));

    public void SettingMusic() => Flip(() => AudioManage.instance.SettingMusic(isMusic = !isMusic));

    /// <summary>
    /// A value of 1 or more counts as on and becomes 0; 0 becomes 1.
    /// </summary>
    public void SettingNoti() => Flip(() => isOpenNotifi = isOpenNotifi >= 1 ? 0 : 1);

    public void ClickBackMap()
    {
        if (isInstant)
        {
            AudioManage.instance.PlayButtonClick();
            _warning.Node.SetActive(true);
            _warning.ShowWarning();
        }
    }

    /// <summary>
    /// Still runs after HidePause, because hiding leaves isInstant true until the next ShowPause
    /// resets it.
    /// </summary>
    public void BackWorldMap()
    {
        if (!isInstant)
        {
            return;
        }

        UnPauseGame();
        ClearBoosters();
        Is_ChallengeLevel = false;
        GameLost.StartHeartClock();
        // A restaurant without a saved highest level gets 1 as both its chosen and its saved
        // level. One that has the key is skipped, so its progress stays.
        foreach (var restaurant in new[] { Restaurant.Burger, Restaurant.Sushi }.Where(id => !Prefs.HasKey(MaxLevelKey(id))))
        {
            Prefs.SetInt(MaxLevelKey(restaurant), ChosenLevel(restaurant) = 1);
        }

        // The level must not run on, and perhaps end, behind the loading overlay.
        isStartGame = false;
        GamePlay.Instance.StopCountTimes();
        Loading(0, GameTestConstan.id_map);
    }

    public void Loading(int timeAnimation, int nextScene) => UIGamePlayHandle.Instance!.Loading(timeAnimation, nextScene);

    protected override void OnEnable()
    {
        StopAllAudio();
        GamePlay.Instance.StopClockSound();
        OnPauseGame();
        // Without a saved choice, notifications count as on.
        isOpenNotifi = Prefs.GetInt(SettingSwitch.NotificationsKey, 1);
        (isSound, isMusic) = (AudioManage.IsSoundOn, AudioManage.IsMusicOn);
        ShowSwitches();
    }

    // The level stays silent while it is paused, whatever the switches say.
    protected override void Flip(Action change)
    {
        base.Flip(change);
        StopAllAudio();
    }

    protected override void ShowSwitches()
    {
        btnSound.Show(isSound);
        btnMusic.Show(isMusic);
        NotificationsSwitch.Show(isOpenNotifi >= 1);
    }
}
