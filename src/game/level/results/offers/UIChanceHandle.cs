/*
 * Offers to forgive a broken level rule and let play go on. OnSetContent stores the rule with its
 * title and picture; OnEnable then pauses the game, opens the offer and shows that rule again. A
 * payment reaches Rescue, which clears the broken-rule flags and calls OnRefreshState with the
 * stored rule, while declining loses the level.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Game;

/// <summary>The second chance: the offer to forgive a level's broken rule, once.</summary>
public sealed class UIChanceHandle() : RescueOffer(Booster.SecondChance, "ChanceHandle", "2nd5", "2nd1")
{
    public static UIChanceHandle? Instance { get; private set; }

    public required Label txtTitle { get; init; }

    public required Image imgIcon { get; init; }

    public required Sprite spriteNoBurn { get; init; }

    public required Sprite spriteNoRecycle { get; init; }

    public required Sprite spriteNoCusLeave { get; init; }

    /// <summary>The rule that was broken.</summary>
    public LEVEL_TYPE levelType { get; private set; }

    protected override bool IsPending
    {
        set => isNeedBoostChance = value;
    }

    /// <summary>
    /// NO_BURN, for example, gives the title term 2nd3 and spriteNoBurn. A kind without a case
    /// leaves the title null, so the text, picture and levelType stay as they were.
    /// </summary>
    public void OnSetContent(LEVEL_TYPE kind)
    {
        var (title, icon) = kind switch
        {
            LEVEL_TYPE.NO_BURN => ("2nd3", spriteNoBurn),
            LEVEL_TYPE.NO_RECYLE => ("2nd2", spriteNoRecycle),
            LEVEL_TYPE.NO_CUSTOMER_LEAVE => ("2nd4", spriteNoCusLeave),
            _ => default((string?, Sprite?)),
        };
        if (title is not null)
        {
            (txtTitle.Text, imgIcon.Sprite, levelType) = (Terms[title], icon, kind);
        }
    }

    public void OnInitData() => OnSetContent(levelType);

    public void onClickBuyButton() => PayGems(priceBoost);

    /// <summary>Buys the player some time, so that the same rule isn't broken again at once.</summary>
    public void OnRefreshState(LEVEL_TYPE kind)
    {
        // NO_RECYLE has no branch, since clearing its flag in Rescue is enough.
        if (kind == LEVEL_TYPE.NO_BURN)
        {
            foreach (var clock in GamePlay.Instance.clockList)
            {
                clock.ResetUsingBoost();
                clock._clockEffect?.StopEffect();
                clock.OnRevertClockImg();
            }
        }
        else if (kind == LEVEL_TYPE.NO_CUSTOMER_LEAVE)
        {
            // Customers with another MoveTarget get no extra time.
            foreach (var customer in LstCustomerCreate.Where(customer => customer.MoveTarget is Target.TAKEACHAIR or Target.GOTOBAR))
            {
                customer.StatusObj.TimeLest.AddTimesBoost(TIME_CUS + GameTestData.OnGetDeltaTimeWait());
            }
        }
    }

    /// <summary>
    /// A living earlier instance keeps its place; this one steps in when there is none.
    /// </summary>
    protected override void OnCreate() => Instance = Instance.IfAlive() ?? this;

    protected override void OnEnable()
    {
        OnPauseGame();
        Open();
        OnInitData();
    }

    protected override void Rescue()
    {
        isUsedChanceBoost = true;
        // The three flags are cleared together, whichever rule was broken.
        isHungry = isItemFire = isItemRecebin = false;
        OnRefreshState(levelType);
    }

    protected override void Decline()
    {
        base.Decline();
        Node.SetActive(false);
    }
}
