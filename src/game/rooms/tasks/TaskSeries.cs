namespace Mossbell.Game;

/// <summary>One of the two series of tasks, with the steps in which it is offered and the player's progress through it.</summary>
public sealed class TaskSeries : IShared
{
    internal const int Done = 9;

    private readonly string _progressKey;
    private readonly int[][] _steps;
    private readonly Func<int> _readStep;
    private readonly Action<int> _writeStep;

    private TaskSeries(IReadOnlyList<RenovationTask> tasks, string progressKey, int[][] steps, Func<int> readStep, Action<int> writeStep) =>
        (Tasks, _progressKey, _steps, _readStep, _writeStep) = (tasks, progressKey, steps, readStep, writeStep);

    public static TaskSeries Cake { get; } = new(
        TaskTable.Cake, "领取进度Cake", GameManager.Main.TaskCake_array,
        () => GameManager.Main.currentCake_tasknum, step => GameManager.Main.currentCake_tasknum = step);

    public static TaskSeries Rooms { get; } = new(
        TaskTable.Rooms, "领取进度", GameManager.Main.Task_array,
        () => GameManager.Main.current_tasknum, step => GameManager.Main.current_tasknum = step);

    public IReadOnlyList<RenovationTask> Tasks { get; }

    public int StepCount => _steps.Length;

    public bool IsFinished => _readStep() >= StepCount;

    /// <summary>The tasks of the current step that are still to be paid.</summary>
    public IEnumerable<RenovationTask> Offered =>
        IsFinished ? [] : _steps[_readStep()].Select(cell => Tasks[cell - 1]).Where(task => Payments(task.Id) != Done);

    /// <summary>The number of finished steps, going by the payments alone.</summary>
    public int StepsPaid => Array.FindLastIndex(_steps, step => step.All(cell => Payments(cell - 1) == Done)) + 1;

    /// <summary>The rewards that the payments so far have brought.</summary>
    public IEnumerable<TaskReward> Granted =>
        _steps.Index().SelectMany(step => step.Item.SelectMany(cell => Tasks[cell - 1].Stages.Take(step.Index < _readStep() ? Done : Payments(cell - 1))));

    public int Payments(int id) => Prefs.GetInt(_progressKey + id);

    /// <summary>Counts one more payment on a task, and returns how many that makes.</summary>
    public int CountPayment(int id)
    {
        var payments = Payments(id) + 1;
        Prefs.SetInt(_progressKey + id, payments >= Tasks[id].Stages.Length ? Done : payments);
        return payments;
    }

    public void Advance() => _writeStep(_readStep() + 1);
}
