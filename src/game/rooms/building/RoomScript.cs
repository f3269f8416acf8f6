namespace Mossbell.Game;

/// <summary>
/// The view of the building, which scrolls from floor to floor. It keeps the floor that the player chose in view when the
/// window changes shape: a tall window holds the building by its middle, and would otherwise leave it there.
/// </summary>
public sealed class RoomScript : SceneSingleton<RoomScript>, IDragHandler, IWheelHandler
{
    private (float Width, float Height) _screen;
    private int _floor;
    private bool _isSteered;
    private float _lastY;

    /// <summary>The content's height that brings each floor into view.</summary>
    public static int[] TowerPos { get; } = [1232, 234, -666, -1600];

    public required SceneObject Content { get; init; }

    public required ReplaceItem Replace_Panel { get; init; }

    public ScrollView scroll => Node.Get<ScrollView>();

    public Tween ScrollTo(int floor, float seconds)
    {
        (_floor, _isSteered) = (floor, false);
        return Content.MoveYTo(HeightOf(floor), seconds);
    }

    public void OnDrag(PointerEvent pointer) => _isSteered = true;

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnWheel(float notches) => _isSteered = true;

    /// <summary>Opens the skin picker for a task's new item and its twin, which completes the task.</summary>
    public void Open_ReplaceTask_Panel(int tower, SceneObject item, SceneObject taskaward, Action? taskAction, SceneObject? two)
    {
        Replace_Panel.Open_Panel();
        Replace_Panel.Replace_Value_Task(tower, item.Name, item.Get<Image>(), taskaward, taskAction, two?.Get<Image>());
    }

    protected override void OnStart()
    {
        _floor = FloorProgress.FloorInWork;
        Content.Position = (0, _lastY = HeightOf(_floor));
        _screen = (Screen.Bounds.Width, Screen.Bounds.Height);
    }

    protected override void OnUpdate()
    {
        if ((Screen.Bounds.Width, Screen.Bounds.Height) != _screen)
        {
            _screen = (Screen.Bounds.Width, Screen.Bounds.Height);
            (Content.Y, _isSteered) = (HeightOf(_floor), false);
        }
        else if (_isSteered && Content.Y == _lastY)
        {
            // Only where the player brings the view to rest is a floor chosen.
            (_floor, _isSteered) = (NearestFloor(Content.Y), false);
        }

        _lastY = Content.Y;
    }

    private static int HeightOf(int floor) => TowerPos[Math.Clamp(floor, 0, FloorProgress.TopFloor)];

    private static int NearestFloor(float y) => Enumerable.Range(0, FloorProgress.TopFloor + 1).MinBy(floor => MathF.Abs(TowerPos[floor] - y));
}
