namespace Mossbell.Game;

/// <summary>
/// Follows a window that changes shape during a level. In a tablet-shaped window the burger counter stands lower,
/// and the canvas is taller to keep it in view; widened, that canvas would be wider than the room that is drawn.
/// </summary>
public sealed class WindowShape : Component
{
    private (int Width, int Height) _size;

    public required CanvasScaler Scaler { get; init; }

    public required SceneObject Room { get; init; }

    /// <summary>What is placed by the counter's edge: the guests and what flies from their seats.</summary>
    public required SceneObject[] ByCounter { get; init; }

    protected override void OnStart() => _size = (Screen.Width, Screen.Height);

    protected override void OnLateUpdate()
    {
        if (_size == (Screen.Width, Screen.Height))
        {
            return;
        }

        _size = (Screen.Width, Screen.Height);
        var restaurant = GameTestSetting.IDRestaurant;
        var drop = GamePlay.CounterDrop(restaurant);
        GameManager.OnCheckIPADDevice();
        var lower = GamePlay.CounterDrop(restaurant) - drop;
        if (lower == 0)
        {
            return;
        }

        Scaler.LeastHeight = LevelScene.LeastHeight(restaurant);
        DiningRoom.Fit(Room, restaurant);
        foreach (var node in ByCounter)
        {
            node.Y -= lower;
        }

        GamePlay.Instance.LowerCounter(lower);
        TutorialHC.Instance.IfAlive()?.FollowCounter();
    }
}
