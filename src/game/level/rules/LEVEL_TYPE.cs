namespace Mossbell.Game.GameSupport;

/// <summary>A level's kind of goal, or the event that it forbids.</summary>
public enum LEVEL_TYPE
{
    NONE,
    COIN,
    LIKE,
    DISH,
    NO_BURN,
    NO_RECYLE,
    NO_CUSTOMER_LEAVE,
}
