using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The level clock, and the checks that it runs on every tick.
public sealed partial class GamePlay
{
    private const float TickSeconds = 0.1f;
    private const float WrapUpSeconds = 3;

    public float countSeconds;

    // A rule that is broken on the last tick puts the time-out off until it has been forgiven.
    private bool _timedOut;

    /// <summary>False in a level that is limited by seconds.</summary>
    public bool CheckTimesInitCus() => !LevelRule.Current.IsTimed;

    /// <summary>What is left to bring customers with: customers to come, or seconds.</summary>
    public int CheckTypeLevel() => CheckTimesInitCus() ? CusNum_Level : CUS_NUM;

    public string? OnGetGoalDescription(LEVEL_TYPE kind) => GoalLook.Of(kind)?.Format;

    public void CountTime() => InvokeRepeating(CountDownTimer, 0, TickSeconds);

    public void StopCountTimes() => CancelInvoke(CountDownTimer);

    private void CountDownTimer()
    {
        var rule = LevelRule.Current;
        if (isOnPause || TutorialHC.IsPresent || rule.Limit == LevelLimit.None || (_timedOut && CUS_NUM == 0))
        {
            return;
        }

        if (rule.IsTimed && CUS_NUM > 0)
        {
            AdvanceTime();
        }

        if (rule.IsBroken)
        {
            if (!_endGame)
            {
                BreakRule(rule.Forbidden);
            }
        }
        else if (rule.IsTimed)
        {
            if (CUS_NUM == 0)
            {
                TimeOut();
            }
        }
        else if (CusNum_Level == 0 && LstCustomerCreate.Count == 0 && CountCoinsTip == 0 && !_endGame)
        {
            EndGame();
        }
    }

    private void AdvanceTime()
    {
        _timedOut = false;
        countSeconds += TickSeconds;
        if (countSeconds >= 1)
        {
            CUS_NUM--;
            TopBar.instance.TimeProgress();
            countSeconds = 0;
        }

        TopBar.instance.ConvertIntToTime(CUS_NUM);
    }

    private void TimeOut()
    {
        _LockClick.SetActive(true);
        _timedOut = isNeedTimer = true;
        StartRoutine(EndgameLevelTime(WrapUpSeconds));
    }

    private void BreakRule(LEVEL_TYPE kind)
    {
        OnPauseGame();
        if (isShowChane && !isUsedChanceBoost)
        {
            return;
        }

        TopBar.instance.FlashRule(kind, afterRescue: isUsedChanceBoost);
        TopBar.instance.NoteIsfinish.Text = GoalLook.Describe(kind, 0);
        StartRoutine(isUsedChanceBoost ? OnShowGameLost(1) : OnShowChancePopup(kind));
    }
}
