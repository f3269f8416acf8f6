using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The level clock, and the checks that it runs on every tick.
public sealed partial class GamePlay
{
    private const float TickSeconds = 0.1f;
    private const float WrapUpSeconds = 3;

    public float countSeconds;

    // A rule that is broken on the last tick, or during the wrap-up, puts the time-out off until it has been forgiven.
    private bool _timedOut;
    private Routine? _wrapUp;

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
        if (isOnPause || TutorialHC.IsPresent || rule.Limit == LevelLimit.None)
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
                _wrapUp?.Stop();
                _timedOut = false;
                BreakRule(rule.Forbidden);
            }
        }
        else if (rule.IsTimed)
        {
            if (CUS_NUM == 0 && !_timedOut)
            {
                TimeOut();
            }
        }
        else if (CusNum_Level == 0 && LstCustomerCreate.Count == 0 && CountCoinsTip == 0 && !_endGame && !IsAngryLeaverOnTheWay(rule))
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
        _wrapUp = StartRoutine(EndgameLevelTime(WrapUpSeconds));
    }

    // Customers who leave angry break the rule only at the door, so a level that forbids it waits for them.
    private bool IsAngryLeaverOnTheWay(LevelRule rule) =>
        rule.Forbidden == LEVEL_TYPE.NO_CUSTOMER_LEAVE
        && LstCustomer.Children.Any(child => child.ActiveSelf && child.GetOrNull<CustomerObject>() is { MoveTarget: Target.DONTSERVE, isHungry: true });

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
