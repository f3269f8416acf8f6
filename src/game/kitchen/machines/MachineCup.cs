namespace Mossbell.Game;

/// <summary>One cup of a drink machine. The machine's clock knows whether it is full; this shows it.</summary>
public abstract class MachineCup : Component
{
    /// <summary>What flies to the customer.</summary>
    public abstract SceneObject Drink { get; }

    /// <summary>Whether the player sees a drink that is ready.</summary>
    public abstract bool LooksFull { get; }

    public abstract void Redraw(bool full);

    /// <summary>Called in every frame in which the machine works on this cup.</summary>
    public abstract void ShowFilling(float progress);

    /// <summary>The machine's batch is ready.</summary>
    public virtual void Finish() => Redraw(full: true);

    /// <summary>A customer took the drink.</summary>
    public virtual void Empty() => Redraw(full: false);

    protected static Sprite? CupPicture(bool full) => ManageSprite.LstSprCoffee[full ? ManageSprite.FullCup : ManageSprite.EmptyCup];
}
