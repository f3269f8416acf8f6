/*
 * Sells thirty more seconds to a level whose time is up: ShowNeedTime opens the offer, and payment
 * leads through OnUseBoost and Rescue to Extend.
 */
namespace Mossbell.Game;

/// <summary>The offer of thirty more seconds.</summary>
public sealed class NeedBuyTimes() : LimitOffer(Booster.MoreTime, "NeedBuyTime", "nmt3", "nmt2")
{
    private const int ExtraSeconds = 30;

    public static NeedBuyTimes? intance { get; private set; }

    protected override bool IsPending
    {
        set => GameTestSetting.isNeedTimer = value;
    }

    public void ShowNeedTime(NEED_BOOST_TYPE type) => Open(type);

    public void NeedTimeBuy() => PayGems(priceBoost);

    protected override void OnCreate() => intance = this;

    protected override void Extend()
    {
        // CUS_NUM carries seconds here, though NeedBuyCus puts a number of customers into it.
        GameTestSetting.CUS_NUM = ExtraSeconds;
        GamePlay.Instance._LockClick.SetActive(false);
        TopBar.instance.isTypeLevelTimes = true;
        TopBar.instance.ShowTimeUp(false);
    }

    protected override void Decline()
    {
        // The base ends the level first, as a win for STAR and otherwise as a loss.
        base.Decline();
        Node.SetActive(false);
    }
}
