using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Holds a running level for as long as its popup, or a video that the popup started, covers the kitchen.</summary>
public sealed class LevelHold : Component
{
    private const float RecheckSeconds = 0.1f;

    private bool _isHolding;

    protected override void OnEnable()
    {
        CancelInvoke();

        // A level that is held already, or is being wound up, is not this popup's to set going again.
        if (isStartGame && !isOnPause && !isNeedTimer)
        {
            _isHolding = true;
            OnPauseGame();
            GamePlay.Instance.StopClockSound();
        }
    }

    protected override void OnDisable() => Release();

    // The driver and the advert service are gone by the time the popup is taken down.
    protected override void OnApplicationQuit() => _isHolding = false;

    // Only on Android does an advert stop the game's time by itself.
    private void Release()
    {
        if (!_isHolding)
        {
            return;
        }

        if (AdService.Instance.IsAdvertOnScreen)
        {
            Invoke(Release, RecheckSeconds);
            return;
        }

        _isHolding = false;
        UnPauseGame();
        GamePlay.Instance.PlayClockSound();
    }
}
