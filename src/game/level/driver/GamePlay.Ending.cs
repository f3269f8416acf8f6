/*
 * Winds a level up and chooses which popup closes it. The clock starts EndgameLevelTime when a
 * timed level runs out, or calls EndGame itself once a customer-limited level has nobody left to
 * serve; EndGame then checks the goal and leads to the win routine or to an offer of more seconds
 * or customers. A broken rule comes in through OnShowChancePopup or OnShowGameLost instead. Once
 * _endGame is true, the clock no longer calls EndGame or BreakRule.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// The ways in which a level ends: time-out, win, rescue offers and loss.
public sealed partial class GamePlay
{
    private const float BrokenRuleSeconds = 2.5f;

    public bool _endGame;

    public void EndGame()
    {
        // Emptying the lists first leaves OnPauseGame with no customers to tell, and isOnPause
        // then makes the clock's ticks return at once.
        DestroyAllCus();
        OnPauseGame();
        var rule = LevelRule.Current;
        if (rule.Goal != LEVEL_TYPE.NONE)
        {
            if (rule.IsMet)
            {
                _LockClick.SetActive(true);
                StartRoutine(startAnimGameWin());
            }
            else if (rule.IsTimed)
            {
                InitNeedBuyTimer(NEED_BOOST_TYPE.NORMAL);
            }
            else
            {
                InitNeedBuyCus(NEED_BOOST_TYPE.NORMAL);
            }
        }

        _endGame = true;
    }

    public void OnShowGameWin()
    {
        DestroyAllCus();
        _LockClick.SetActive(true);
        StartRoutine(startAnimGameWin());
        _endGame = true;
    }

    public void InitNeedBuyCus(NEED_BOOST_TYPE kind)
    {
        var offer = UIGamePlayHandle.Instance!.needBuyCus;
        offer.Node.SetActive(true);
        offer.ShowNeedCus(kind);
    }

    public void InitNeedBuyTimer(NEED_BOOST_TYPE kind)
    {
        DestroyAllCus();
        var offer = UIGamePlayHandle.Instance!.needBuyTimes;
        offer.Node.SetActive(true);
        offer.ShowNeedTime(kind);
    }

    public void InitGameLose(int typelost)
    {
        // With isPauseGame set the loss is dropped: clock, customers and popup all stay as they
        // are.
        if (isPauseGame)
        {
            return;
        }

        StopCountTimes();
        DestroyAllCus();
        UIGamePlayHandle.Instance!.gameLost.Open();
    }

    /// <summary>A developer's shortcut: 1 wins with three stars, 2 loses.</summary>
    public void TestButton(int ID)
    {
        if (ID == 1 && UIGamePlayHandle.Instance.IsAlive())
        {
            OnPauseGame();
            Current_Coins = Current_Likes = Current_Dishes = STAR3;
            GameWinTest();
        }
        else if (ID == 2)
        {
            InitGameLose(1);
        }
    }

    public void GameWinTest() => StartRoutine(startAnimGameWin());

    public void GameLostTest() => EndGame();

    private IEnumerator<Wait> EndgameLevelTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // ToList takes a snapshot, because the loop removes customers from the list and a foreach
        // over the list itself would throw.
        foreach (var customer in LstCustomerCreate.ToList())
        {
            if (!customer.isOrder && !customer.isPayment)
            {
                customer.Node.SetActive(false);
                LstCustomerCreate.Remove(customer);
            }
            else if (customer.isPayment || customer.ProductID.Count > 0)
            {
                customer.ExitTimeLest(false);
            }
            else
            {
                // Here the customer has ordered, has nothing left to be served and is not paying
                // yet: isOrder is true and ProductID is empty.
                customer.PaymentEndTime();
            }
        }

        yield return Wait.Seconds(1);
        // Ending before then would judge the level while its rule could still be broken.
        yield return Wait.Until(() => !IsAngryLeaverOnTheWay(LevelRule.Current));

        // A broken rule is the level clock's to handle.
        if (!LevelRule.Current.IsBroken)
        {
            EndGame();
        }
    }

    private IEnumerator<Wait> startAnimGameWin()
    {
        yield return Wait.Seconds(0.1f);
        isGamewin = true;
        _LockClick.SetActive(false);
        StartRoutine(InitGameWin(0.5f));
    }

    private IEnumerator<Wait> InitGameWin(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isNeedTimer = false;
        StopCountTimes();
        DestroyAllCus();
        var popup = UIGamePlayHandle.Instance!.gameWin;
        popup.Node.SetActive(true);
        popup.ShowGamewin();
    }

    private IEnumerator<Wait> OnShowGameLost(int typelost)
    {
        yield return Wait.RealSeconds(BrokenRuleSeconds);
        InitGameLose(typelost);
        _endGame = true;
    }

    private IEnumerator<Wait> OnShowChancePopup(LEVEL_TYPE kind)
    {
        yield return Wait.RealSeconds(BrokenRuleSeconds);
        TopBar.instance.tween?.Kill(complete: true);
        UIGamePlayHandle.Instance!.OnShowChancePopup((int)kind);
        // Until this is set, isOnPause alone holds the clock back during the 2.5 seconds;
        // afterwards BreakRule returns early until the boost has been used.
        isShowChane = true;
    }
}
