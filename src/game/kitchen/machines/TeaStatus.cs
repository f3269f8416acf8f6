/*
 * Lays out one to three teapots through CupRack and dresses them in the loaded drink sprites.
 */
using static Mossbell.Game.ManageSprite;

namespace Mossbell.Game;

/// <summary>The pots and cups of the tea station.</summary>
public sealed class TeaStatus : CupRack
{
    protected override Layout[] Layouts { get; } =
    [
        new([(45, -90)], Clock: (73, -180)),
        new([(88, -162), (0, -44)], Clock: (73, -180)),
        new([(112, -205), (27, -96), (-68, 9)], Clock: (170, -258)),
    ];

    /// <summary>
    /// CupRack calls this only for the cups it shows, so each of those nodes must hold a Teapot.
    /// </summary>
    protected override void Prepare(int cup, Layout layout) =>
        cups[cup].Node.Get<Teapot>().ChangeSprite(LstSprCoffee[DrinkMaker], LstSprCoffee[EmptyCup], LstSprCoffee[FullCup]);
}
