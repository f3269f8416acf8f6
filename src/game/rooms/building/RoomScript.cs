namespace Mossbell.Game;

/// <summary>The view of the building, which scrolls from floor to floor.</summary>
public sealed class RoomScript : SceneSingleton<RoomScript>
{
    /// <summary>The content's height that brings each floor into view.</summary>
    public static int[] TowerPos { get; } = [1232, 234, -666, -1600];

    public required SceneObject Content { get; init; }

    public required ReplaceItem Replace_Panel { get; init; }

    public ScrollView scroll => Node.Get<ScrollView>();

    public Tween ScrollTo(int floor, float seconds) => Content.MoveYTo(HeightOf(floor), seconds);

    /// <summary>Opens the skin picker for a task's new item and its twin, which completes the task.</summary>
    public void Open_ReplaceTask_Panel(int tower, SceneObject item, SceneObject taskaward, Action? taskAction, SceneObject? two)
    {
        Replace_Panel.Open_Panel();
        Replace_Panel.Replace_Value_Task(tower, item.Name, item.Get<Image>(), taskaward, taskAction, two?.Get<Image>());
    }

    protected override void OnStart() => Content.Position = (0, HeightOf(FloorProgress.FloorInWork));

    private static int HeightOf(int floor) => TowerPos[Math.Clamp(floor, 0, FloorProgress.TopFloor)];
}
