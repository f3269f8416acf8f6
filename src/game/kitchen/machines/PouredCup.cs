namespace Mossbell.Game;

/// <summary>A cup whose own picture, empty or full, is the drink, and which a machine pours into.</summary>
public abstract class PouredCup : MachineCup
{
    public required Image Cup { get; init; }

    public override SceneObject Drink => Cup.Node;

    public override bool LooksFull => Cup.Sprite == CupPicture(full: true);

    public override void Redraw(bool full)
    {
        Cup.Wear(CupPicture(full));
        StopPouring();
    }

    /// <summary>Hides what shows the machine at work.</summary>
    protected abstract void StopPouring();
}
