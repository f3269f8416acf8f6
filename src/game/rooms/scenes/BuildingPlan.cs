namespace Mossbell.Game;

/// <summary>The outside of the building and the town around it, in the coordinates of the scrolling content.</summary>
public static class BuildingPlan
{
    /// <summary>All that is painted. It reaches past <see cref="ScrollBounds"/>, for wide windows and a view that is zoomed out.</summary>
    public static Rect PaintedBounds => new(-1700, -2700, 1700, 3200);

    /// <summary>What is worth scrolling to, from the street to the weather vane.</summary>
    public static Rect ScrollBounds => new(-960, -2000, 960, 2700);

    /// <summary>Back to front, all behind the rooms.</summary>
    public static IReadOnlyList<Piece> Pieces { get; } =
    [
        new("Sky", "rooms/outside/sky", (0, 250), (3400, 5900)),
    ];

    /// <summary>A picture with its middle and the size to draw it at.</summary>
    public sealed record Piece(string Name, string Picture, Vec At, Vec Size);
}
