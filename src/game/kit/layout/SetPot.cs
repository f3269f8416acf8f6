namespace Mossbell.Game;

/// <summary>Pins its object to a position.</summary>
public sealed class SetPot : Component
{
    public Vec pot { get; init; }

    protected override void OnUpdate() => Node.Position = pot;
}
