namespace Mossbell.Game;

/// <summary>Puts a customer on floor 1 or 2, for show.</summary>
public sealed class RoomCus : Component
{
    public static RoomCus? Instance { get; private set; }

    /// <summary>Builders rather than objects, so that the map doesn't load the customers' pictures in advance.</summary>
    public required Func<SceneObject>[] cus { get; init; }

    public required SceneObject one_towerPos { get; init; }

    public required SceneObject two_towerPos { get; init; }

    public void Create_Cus(int tower)
    {
        if (tower is 1 or 2)
        {
            Rng.Pick(cus)().SetParent(tower == 1 ? one_towerPos : two_towerPos);
        }
    }

    protected override void OnCreate() => Instance = this;
}
