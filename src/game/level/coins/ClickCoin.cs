/*
 * Showing the bubble empties it, after which the customer fills in bill and tip and calls
 * ClickBubbleCoins. DestroyCoins credits both amounts, while the wobble started by OnPlayEffect
 * ends by releasing the customer. A tip bubble shown for a seated customer outside the tutorial
 * also collects itself after a delay unless it is collected sooner. The seat number picks where
 * the amount appears and which path the coins fly.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The coin bubble through which a customer pays its bill and its tip.</summary>
public sealed class ClickCoin : Component
{
    private const float SelfCollectSeconds = 2;
    private const int TutorialTip = 3;
    private const int CoinsInABurst = 5;
    private const float FlightSeconds = 1.2f;

    /// <summary>
    /// Indexed by seat from 0, like CoinEmitter.SeatPaths; both hold four entries, so a larger
    /// SeatCount needs more in each.
    /// </summary>
    private static readonly float[] AmountX = [-479, -58, 303, 704];

    /// <summary>The seat, from 1.</summary>
    public int id;
    public int NumCoins;
    public int NumCoinsTIP;
    public bool isClick;
    public SceneObject? _topbar;

    public enum TypeCoins
    {
        PAYMENT,
        TIPS,
    }

    public static float AmountY => isSceneIPAD ? 0 : 150;

    /// <summary>The template of the floating "+N".</summary>
    public required SceneObject CoinsNum { get; init; }

    public TypeCoins _typeCoins { get; init; }

    public CustomerObject? _ObjCus { get; set; }

    private bool HasSeat => id is >= 1 and <= GamePlay.SeatCount;

    /// <summary>
    /// Only a bonus of exactly 100 doubles the tip here: 4 becomes 8, while at 50 it stays 4.
    /// </summary>
    private int Tip => (int)GameTestData.OnGetDeltaTipCombo() == 100 ? 2 * NumCoinsTIP : NumCoinsTIP;

    public void ClickBubbleCoins()
    {
        // Set before DestroyCoins, which would otherwise release the customer and hide the bubble
        // at once instead of leaving that to the end of the wobble.
        isClick = true;
        FindTopBar();
        OnPlayEffect();
        DestroyCoins();
    }

    public void OnPlayEffect() => Node.Wobble((0.8f, 0.65f), (0.7f, 0.9f), (0.7f, 0.7f)).Then(() => _ObjCus?.LestDoneServe());

    /// <summary>Credits what the bubble holds.</summary>
    public void DestroyCoins()
    {
        // Drops the pending self-collection, which would credit the same coins again.
        CancelInvoke();
        AudioManage.instance.IfAlive()?.PlayGetCoins();
        Current_Coins += NumCoins;
        // ExitTimeLest does the same for a customer who leaves without having paid.
        CountPointNull--;
        if (_typeCoins == TypeCoins.TIPS)
        {
            // OnEnable doesn't count bubbles during the tutorial, yet they are subtracted here, so
            // the count is held at 0.
            GamePlay.Instance.CountCoinsTip = Math.Max(0, GamePlay.Instance.CountCoinsTip - 1);
            if (TutorialHC.Instance.IfAlive() is { } tutorial)
            {
                PayInTutorial(tutorial);
            }
            else if (CheckTypeLevel())
            {
                var amount = ShowAmount(NumCoins + Tip);
                amount.Position = HasSeat ? (AmountX[id - 1], AmountY) : amount.Position;
            }
        }

        CreditTip();
        TopBar.instance.updateProgressCoin();
        if (!isClick)
        {
            _ObjCus?.LestDoneServe();
            Node.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        FindTopBar();
        NumCoins = NumCoinsTIP = 0;
        if (_typeCoins == TypeCoins.TIPS && !TutorialHC.IsPresent)
        {
            GamePlay.Instance.CountCoinsTip++;
            if (_ObjCus?.MoveTarget == Target.GOTOBAR)
            {
                Invoke(DestroyCoins, SelfCollectSeconds);
            }
        }
    }

    /// <summary>
    /// Keeps the icon found earlier if the top bar no longer exists.
    /// </summary>
    private void FindTopBar() => _topbar = TopBar.instance.IfAlive()?.iconCoins.Node ?? _topbar;

    private SceneObject ShowAmount(int coins) =>
        CoinsNum.Clone(UIGamePlayHandle.Instance!.canvas).Scaled(1).Configure<BonusController>(number => number.textCoin.Text = $"+{coins}");

    private void PayInTutorial(TutorialHC tutorial)
    {
        // Replaces the customer's tip before CreditTip reads it. With a bill of 10 the label shows
        // "+13".
        NumCoinsTIP = TutorialTip;
        ShowAmount(NumCoins + TutorialTip).CanvasPosition = Node.CanvasPosition;
        if (_ObjCus?.MoveTarget == Target.TAKEACHAIR)
        {
            if (Num_Levels == 1)
            {
                tutorial.SetStep(60);
            }
        }
        else if (Num_Levels != 3 && GamePlay.Instance.CountCusTus == 1)
        {
            tutorial.SetStep(8);
            GamePlay.Instance.CreateCustomer();
        }
    }

    private void CreditTip()
    {
        // With a coin goal, Coins_Tip grows only when the flying coin lands, so it isn't raised
        // here. Current_Coins is credited at once in either case.
        if (LevelRule.Current.Goal != LEVEL_TYPE.COIN)
        {
            Coins_Tip += Tip;
        }
        else if (HasSeat)
        {
            // Passes the plain tip rather than Tip, because CollectingAnimation adds the bonus
            // itself and would otherwise apply it twice.
            CoinEmitter.OfSeat(id - 1)?.CollectItem(CoinsInABurst, _topbar, NumCoinsTIP, CoinEmitter.SeatPaths[id - 1], FlightSeconds);
        }

        Current_Coins += Tip;
    }
}
