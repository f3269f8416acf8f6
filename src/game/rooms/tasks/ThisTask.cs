namespace Mossbell.Game;

/// <summary>The entry of a task on floors 1 to 3.</summary>
public sealed class ThisTask : TaskEntry
{
    protected override TaskSeries Series => TaskSeries.Rooms;

    protected override IReadOnlyList<string> Icons => TaskValue.INSTANCE.Icon_Sprite;
}
