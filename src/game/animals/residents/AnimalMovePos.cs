namespace Mossbell.Game;

/// <summary>The waypoints of the four floors. A floor's waypoints and its pets share one coordinate space.</summary>
public sealed class AnimalMovePos : SceneSingleton<AnimalMovePos>
{
    public const int WaypointsAFloor = 10;

    public required Is_there[] Zero_movePos { get; init; }

    public required Is_there[] One_movePos { get; init; }

    public required Is_there[] Two_movePos { get; init; }

    public required Is_there[] Three_movePos { get; init; }

    public Is_there[] On(CurrentTower floor) => new[] { Zero_movePos, One_movePos, Two_movePos, Three_movePos }[(int)floor];
}
