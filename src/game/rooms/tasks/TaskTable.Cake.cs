/*
 * Lists the 25 tasks of the cake series, each with a cost, a name and one or more rewards, which
 * are its stages. TaskSeries.Cake reads the list by position, a step's cell n meaning Tasks[n -
 * 1], but keeps payments by id, so each id must equal its index. TaskValue takes its cake costs
 * and names from the same order.
 */
using static Mossbell.Game.TaskReward;

namespace Mossbell.Game;

/// <summary>Every renovation task. The cake shop's floor has a series of ids of its own.</summary>
public static partial class TaskTable
{
    /// <summary>
    /// Payments are saved under the id, so renumbering a task would hand its progress to another.
    /// The number of rewards, not Cost, decides how many payments finish a task: task 10 has two,
    /// so the first payment stores 1 and the second stores Done, while task 14 costs 2 but is done
    /// after one. Nine rewards are the limit, since a stored 9 reads as Done.
    /// </summary>
    public static IReadOnlyList<RenovationTask> Cake { get; } =
    [
        new(0, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.0"), Install(0, replaces: 0, sparkles: false)),
        new(1, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.1"), Bathe(Cat, 0)),
        new(2, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.2"), Bathe(Dog, 0)),
        new(3, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.3"), Tidy(1)),
        new(4, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.4"), Install(1, replaces: 2)),
        new(5, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.5"), Install(2)),
        new(6, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.6"), Install(3)),
        new(7, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.7"), Adopt(Cat)),
        new(8, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.8"), Bathe(Cat, 1)),
        new(9, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.9"), Install(4, replaces: 3)),
        new(10, Floor: 0, Cost: 2, Words.Of("TaskTable.Cake.10"), Install(5, replaces: 4), Install(6, replaces: 5)),
        new(11, Floor: 0, Cost: 2, Words.Of("TaskTable.Cake.11"), Install(7), Install(8)),
        new(12, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.12"), Install(9)),
        new(13, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.13"), Install(10)),
        new(14, Floor: 0, Cost: 2, Words.Of("TaskTable.Cake.14"), Adopt(Dog)),
        new(15, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.15"), Bathe(Dog, 1)),
        new(16, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.16"), Install(11)),
        new(17, Floor: 0, Cost: 2, Words.Of("TaskTable.Cake.17"), Install(12, replaces: 6)),
        new(18, Floor: 0, Cost: 2, Words.Of("TaskTable.Cake.18"), Install(13)),
        new(19, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.19"), Install(14)),
        new(20, Floor: 0, Cost: 2, Words.Of("TaskTable.Cake.20"), Install(15, replaces: 7)),
        new(21, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.21"), Install(16)),
        new(22, Floor: 0, Cost: 1, Words.Of("TaskTable.Cake.22"), Install(17, twin: 18)),
        new(23, Floor: 0, Cost: 2, Words.Of("TaskTable.Cake.23"), Install(19)),
        new(24, Floor: 0, Cost: 2, Words.Of("TaskTable.Cake.24"), OpenFloor(1)),
    ];
}
