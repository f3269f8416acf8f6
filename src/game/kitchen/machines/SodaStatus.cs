/*
 * Gives CupRack the positions for one to three soda cups, and places a stream for each cup shown.
 */
namespace Mossbell.Game;

/// <summary>The cups of the soda machine.</summary>
public sealed class SodaStatus : CupRack
{
    public required SceneObject[] flows { get; init; }

    protected override Layout[] Layouts { get; } =
    [
        new([(58, -58)], Streams: [(5.3f, 23)]),
        new([(100, -18), (14, -80)], Streams: [(6, 33), (-14, 33)]),
        new([(134, 6), (58, -55), (-20, -125)], Streams: [(0, 36), (0, 36), (-15, 45)]),
    ];

    /// <summary>
    /// Every row needs as many Streams as Cups, since both are indexed by cup.
    /// </summary>
    protected override void Prepare(int cup, Layout layout) => flows[cup].Position = layout.Streams![cup];
}
