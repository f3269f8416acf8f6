namespace Mossbell.Game;

/// <summary>A steady spotlight, a little wider than its target.</summary>
public sealed class UIDefaultMask1 : SpotlightMask
{
    protected override float NextRadius() => diameter + 5;
}
