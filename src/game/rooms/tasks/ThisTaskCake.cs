namespace Mossbell.Game;

/// <summary>The entry of a task on the cake shop's floor.</summary>
public sealed class ThisTaskCake : TaskEntry
{
    protected override TaskSeries Series => TaskSeries.Cake;

    protected override IReadOnlyList<string> Icons => TaskValue.INSTANCE.cakeIcon_Sprite;
}
