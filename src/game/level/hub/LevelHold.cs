using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>Holds a running level for as long as its popup covers the kitchen.</summary>
public sealed class LevelHold : Component
{
    private bool _isHolding;

    protected override void OnEnable()
    {
        // A level that is held already, or is being wound up, is not this popup's to set going again.
        _isHolding = isStartGame && !isOnPause && !isNeedTimer;
        if (_isHolding)
        {
            OnPauseGame();
            GamePlay.Instance.StopClockSound();
        }
    }

    protected override void OnDisable()
    {
        if (_isHolding)
        {
            UnPauseGame();
            GamePlay.Instance.PlayClockSound();
        }
    }
}
