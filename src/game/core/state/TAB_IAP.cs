namespace Mossbell.Game.GameSupport;

/// <summary>The shop's tabs. <see cref="GEM"/> holds the stamina packs.</summary>
public enum TAB_IAP
{
    COIN,
    GEM,
    BOOST,
}
