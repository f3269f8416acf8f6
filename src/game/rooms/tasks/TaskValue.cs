namespace Mossbell.Game;

/// <summary>The tasks' icons, and their costs and names by id.</summary>
public sealed class TaskValue : SceneSingleton<TaskValue>
{
    public static int[] Can_Num { get; } = [.. TaskTable.Rooms.Select(task => task.Cost)];

    public static string[] Task_name_CN { get; } = [.. TaskTable.Rooms.Select(task => task.Name.Chinese)];

    public static string[] Task_name_EN { get; } = [.. TaskTable.Rooms.Select(task => task.Name.English)];

    public static string[] Task_name_jap { get; } = [.. TaskTable.Rooms.Select(task => task.Name.Japanese)];

    public static string[] cakeTask_NameCn { get; } = [.. TaskTable.Cake.Select(task => task.Name.Chinese)];

    public static string[] cakeTask_NameEn { get; } = [.. TaskTable.Cake.Select(task => task.Name.English)];

    public static string[] cakeTask_NameJap { get; } = [.. TaskTable.Cake.Select(task => task.Name.Japanese)];

    public int[] cakeCannum { get; } = [.. TaskTable.Cake.Select(task => task.Cost)];

    /// <summary>Resource paths rather than sprites, so that only the icons on offer are loaded.</summary>
    public required IReadOnlyList<string> Icon_Sprite { get; init; }

    public required IReadOnlyList<string> cakeIcon_Sprite { get; init; }
}
