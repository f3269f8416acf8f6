/*
 * Sells three more customers to a level that ran out of them: ShowNeedCus opens the offer, and
 * payment leads through OnUseBoost and Rescue to Extend, after which the next customer is created.
 */
namespace Mossbell.Game;

/// <summary>The offer of three more customers.</summary>
public sealed class NeedBuyCus() : LimitOffer(Booster.MoreCustomers, "NeedBuyCus", "nmc3", "nmc2")
{
    private const int ExtraCustomers = 3;

    public static NeedBuyCus? intance { get; private set; }

    protected override bool IsPending
    {
        set => GameTestSetting.isNeedCus = value;
    }

    public void ShowNeedCus(NEED_BOOST_TYPE type) => Open(type);

    public void NeedCusbuy() => PayGems(priceBoost);

    protected override void OnEnable() => intance = this;

    protected override void Extend()
    {
        // Both counts are replaced, not added to.
        GameTestSetting.CUS_NUM = ExtraCustomers;
        GamePlay.Instance.CusNum_Level = ExtraCustomers;
        TopBar.instance.ShowCloseCus(false);
    }
}
