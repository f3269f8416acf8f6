/*
 * Gives CupRack the cup and dial positions of the coffee machine; the row for level n places n
 * cups.
 */
namespace Mossbell.Game;

/// <summary>The cups of the coffee machine.</summary>
public sealed class KaFeiStatus : CupRack
{
    protected override Layout[] Layouts { get; } =
    [
        new([(94, -44.7f)], Clock: (-30.375f, -125.4f)),
        new([(136, 24), (43, -60)], Clock: (-61, 0)),
        new([(83.9f, -31.875f), (-6.4f, -99.4f), (185, 51)], Clock: (-76, 63)),
    ];
}
