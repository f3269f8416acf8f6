namespace Mossbell.Game;

/// <summary>The outside of the building and the town around it, in the coordinates of the scrolling content.</summary>
public static class BuildingPlan
{
    /// <summary>All that is painted. It reaches past <see cref="ScrollBounds"/>, for wide windows and a view that is zoomed out.</summary>
    public static Rect PaintedBounds => new(-1900, -2700, 1900, 3200);

    /// <summary>What is worth scrolling to, from the street to the weather vane.</summary>
    public static Rect ScrollBounds => new(-960, -2000, 960, 2840);

    /// <summary>Back to front, all behind the rooms.</summary>
    public static IReadOnlyList<Piece> Pieces { get; } =
    [
        new("Left sky", "rooms/outside/sky", (-1340, 175), (1120, 3670)),
        new("Right sky", "rooms/outside/sky", (1340, 175), (1120, 3670)),
        new("High sky", "rooms/outside/high-sky", (0, 2604), (3800, 1192)),
        new("Cloud 1", "rooms/outside/cloud", (-1010, 650), (360, 164)),
        new("Cloud 2", "rooms/outside/cloud", (1090, 1010), (360, 164)),
        new("Cloud 3", "rooms/outside/cloud", (-1380, 1210), (360, 164)),
        new("Cloud 4", "rooms/outside/cloud", (1450, 450), (360, 164)),
        new("Cloud 5", "rooms/outside/cloud", (-1080, 1790), (360, 164)),
        new("Cloud 6", "rooms/outside/cloud", (1180, 1930), (360, 164)),
        new("Cloud 7", "rooms/outside/cloud", (-700, 2590), (360, 164)),
        new("Cloud 8", "rooms/outside/cloud", (620, 2710), (360, 164)),
        new("Cloud 9", "rooms/outside/cloud", (1420, 2530), (360, 164)),
        new("Cloud 10", "rooms/outside/cloud", (-1400, 2410), (360, 164)),
        new("Balloon", "rooms/outside/balloon", (1010, 1445), (180, 290)),
        new("Birds", "rooms/outside/birds", (-960, 1330), (160, 100)),
        new("West neighbours", "rooms/outside/west", (-1350, -710), (1100, 1900)),
        new("East neighbours", "rooms/outside/east", (1350, -710), (1100, 1900)),
        new("Lawn", "rooms/outside/lawn", (0, -2430), (3800, 540)),
        new("Street", "rooms/outside/street", (0, -1920), (3800, 540)),
        new("West wall", "rooms/outside/west-wall", (-788, 177), (112, 3674)),
        new("East wall", "rooms/outside/east-wall", (788, 177), (112, 3674)),
        new("Awning", "rooms/outside/awning", (0, -732), (1700, 192)),
        new("Checked band", "rooms/outside/checked-band", (0, 217), (1700, 94)),
        new("Tiled eaves", "rooms/outside/tiled-eaves", (0, 1134), (1700, 128)),
        new("Footing", "rooms/outside/footing", (0, -1672), (1700, 66)),
        new("Roof", "rooms/outside/roof", (0, 2351), (1780, 698)),
        new("Street lamp", "rooms/outside/street-lamp", (-1030, -1459), (152, 590)),
        new("Planter", "rooms/outside/planter", (1030, -1627), (140, 244)),
    ];

    /// <summary>A picture with its middle and the size to draw it at.</summary>
    public sealed record Piece(string Name, string Picture, Vec At, Vec Size);
}
