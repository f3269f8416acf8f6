namespace Mossbell.Game;

/// <summary>The boosters that an icon cell can stand for.</summary>
public enum TYPE_BOOST
{
    NO_BURNT,
    X2_COINS,
    TIME_COOK,
    SPEED,
    DHC,
    COOK_FAST,
    NMT,
    NMC,
    ND2,
}
