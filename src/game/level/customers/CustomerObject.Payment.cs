using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

// Paying, and leaving without.
public sealed partial class CustomerObject
{
    public int PriceFood;
    public int _coinsTIP;
    public bool isPayment;

    private ClickCoin _clickCoins => ObjCoinsTIP.Get<ClickCoin>();

    public void ReceiveFoodDone() => PlessWaitDone();

    /// <summary>Pays the bill and the tip, once a visit. The coin bubble then sends the customer home.</summary>
    public void PlessWaitDone()
    {
        if (isPayment)
        {
            return;
        }

        LstCusID.Add(ID_Cus);
        (isOrder, isPayment) = (false, true);
        StatusPopup.SetActive(false);

        // Showing the bubble empties it, so the amounts go in afterwards.
        ObjCoinsTIP.SetActive(true);
        _clickCoins.NumCoins += PriceFood;
        _clickCoins.NumCoinsTIP = _coinsTIP;
        _clickCoins.ClickBubbleCoins();
    }

    /// <summary>The time is up while the customer is still enjoying its last dish.</summary>
    public void PaymentEndTime()
    {
        CancelInvoke(ReceiveFoodDone);
        PlessWaitDone();
    }

    public void LestDoneServe()
    {
        ObjCoinsTIP.SetActive(false);
        if (IsSeated)
        {
            DoneLest(IndexLine, false, Target.DONTSERVE);
        }
    }

    /// <param name="isLeave">Its patience has run out, rather than the level's time.</param>
    public void ExitTimeLest(bool isLeave)
    {
        CancelInvoke(ReceiveFoodDone);
        if (!isPayment)
        {
            CountPointNull--;
        }

        DoneLest(IndexLine, false, Target.DONTSERVE);
        // Once the time is up the player can't serve, so a patience that ends then doesn't undo a level already won.
        (isOrder, isHungry) = (false, isLeave && !(isNeedTimer && LevelRule.Current.IsMet));
        if (isLeave)
        {
            AnimationPlay("stomp");
        }
    }
}
