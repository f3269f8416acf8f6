/*
 * Keeps one shared set of pictures for the map's windows and switches, reached through Instance.
 * Most load once, while the component is being constructed and so before OnCreate publishes it;
 * the older map's three load on each read. Instance is null until then, so callers must allow for
 * that.
 */
namespace Mossbell.Game;

/// <summary>The pictures that code, and not the scene, puts on the level-start windows and the settings switches.</summary>
public sealed class ResoureMapHandle : Component
{
    public static ResoureMapHandle? Instance { get; private set; }

    public Sprite spriteLike { get; } = Sprite.Load("kit/icons/like");

    public Sprite spriteDish { get; } = Sprite.Load("kit/icons/dish");

    public Sprite spriteCoin { get; } = Sprite.Load("kit/icons/coin");

    public Sprite spriteBurn { get; } = Sprite.Load("map/registry/no-burning");

    public Sprite spriteRecycle { get; } = Sprite.Load("map/registry/no-binning");

    public Sprite spriteCustomer { get; } = Sprite.Load("map/registry/no-leaving");

    public Sprite spriteLockBoost { get; } = Sprite.Load("results/popups/slot-locked");

    public Sprite spriteUnlockBoost { get; } = Sprite.Load("results/popups/slot-mint");

    public Sprite spriteUnlockBoostjiu { get; } = Sprite.Load("results/popups/slot-gold");

    /// <summary>
    /// Shares its picture with soundon and musicon, so a new look for Tone.Go changes all three.
    /// </summary>
    public Sprite spriteBGGreen { get; } = Sprite.Load(Kit.RoundPicture(Tone.Go));

    public Sprite spriteBGPink { get; } = Sprite.Load(Kit.RoundPicture(Tone.Close));

    public Sprite soundon { get; } = Sprite.Load(Kit.RoundPicture(Tone.Go));

    public Sprite soundoff { get; } = Sprite.Load(Kit.RoundPicture(Tone.Off));

    public Sprite musicon { get; } = Sprite.Load(Kit.RoundPicture(Tone.Go));

    public Sprite musicoff { get; } = Sprite.Load(Kit.RoundPicture(Tone.Off));

    // Only the older map shows these, so they are loaded when it asks.
    public Sprite spriteBBQ => Sprite.Load("older/town/barbecue");

    public Sprite spriteSeafoodRes => Sprite.Load("older/town/seafood");

    public Sprite spriteSteakHouse => Sprite.Load("older/town/steak-house");

    /// <summary>
    /// The first living component keeps the role; a later one takes over only if that one is gone.
    /// </summary>
    protected override void OnCreate() => Instance = Instance.IfAlive() ?? this;
}
