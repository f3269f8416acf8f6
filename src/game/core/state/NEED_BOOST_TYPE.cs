namespace Mossbell.Game.GameSupport;

/// <summary>The kind that is handed to the offers at the end of a level.</summary>
public enum NEED_BOOST_TYPE
{
    STAR,
    NORMAL,
}
