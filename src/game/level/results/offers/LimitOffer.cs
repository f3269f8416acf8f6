namespace Mossbell.Game;

/// <summary>An offer to extend a level that has reached its limit of customers or time.</summary>
public abstract class LimitOffer(Booster item, string adPlace, string noneOwnedTerm, string ownedTerm)
    : RescueOffer(item, adPlace, noneOwnedTerm, ownedTerm)
{
    /// <summary>Whether the level is lost without the offer, or only short of a star.</summary>
    public NEED_BOOST_TYPE type { get; private set; }

    protected void Open(NEED_BOOST_TYPE kind)
    {
        type = kind;
        Open();
    }

    /// <summary>Sets the new limit, and shows it.</summary>
    protected abstract void Extend();

    protected override void Rescue()
    {
        GamePlay.Instance.SetBarPosEmpty();
        GameTestSetting.CountPointNull = 0;
        Extend();
        GamePlay.Instance.CreateCustomer();
    }

    protected override void Decline()
    {
        if (type == NEED_BOOST_TYPE.STAR)
        {
            GamePlay.Instance.OnShowGameWin();
        }
        else
        {
            base.Decline();
        }
    }
}
