namespace Mossbell.Game;

/// <summary>One job in the building. It is paid for once for each of its stages, at the full cost in cans.</summary>
public sealed record RenovationTask(int Id, int Floor, int Cost, Words Name, params TaskReward[] Stages) : IShared
{
    private const int LastDecorations = 65;

    /// <summary>The floor whose slider this task fills as soon as it is paid, if it is one of the four that do.</summary>
    public int? ClosedFloor => Stages[0] switch
    {
        { Action: TaskAction.OpenFloor, Index: var opened } => opened - 1,
        _ => Id == LastDecorations ? Floor : null,
    };
}
