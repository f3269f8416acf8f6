using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

/// <summary>Where the resident pets arrive and walk on each floor of the building.</summary>
public static class PetQuarters
{
    /// <summary>Gives each room a layer for its pets, in front of the furniture, and hands them to the roster.</summary>
    public static void Furnish(SceneObject[] rooms, TaskAward roster)
    {
        SceneObject[] catSpots = [.. FloorPlan.All.Select(plan => Group("CatSpot", plan.CatSpot))];
        SceneObject[] dogSpots = [.. FloorPlan.All.Select(plan => Group("DogSpot", plan.DogSpot))];
        Is_there[][] waypoints = [.. FloorPlan.All.Select(plan => Waypoints(plan.PetArea))];
        foreach (var (floor, room) in rooms.Index())
        {
            room.With(Group("Pets").With(catSpots[floor], dogSpots[floor]).With(waypoints[floor].Select(waypoint => waypoint.Node)));
        }

        roster.Cats = new PetKind(PetKind.CatName, catSpots);
        roster.Dogs = new PetKind(PetKind.DogName, dogSpots);
        roster.paopao_Prefabs = PetEffects.Bath();
        roster.shan_Prefabs = PetEffects.Sparkle(area: (170, 170));
        roster.Node.Add(new AnimalMovePos { Zero_movePos = waypoints[0], One_movePos = waypoints[1], Two_movePos = waypoints[2], Three_movePos = waypoints[3] });
    }

    // They zigzag across the area, so that neighbours don't hide each other.
    private static Is_there[] Waypoints(Rect area) =>
    [
        .. from index in Enumerable.Range(0, AnimalMovePos.WaypointsAFloor)
           let share = new Vec(index / (AnimalMovePos.WaypointsAFloor - 1f), index % 2)
           select Group($"Waypoint{index}", area.At(share)).Add(new Is_there()).Get<Is_there>(),
    ];
}
