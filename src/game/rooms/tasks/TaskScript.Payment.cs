namespace Mossbell.Game;

// A payment: the can's flight, then the task's reward.
public sealed partial class TaskScript
{
    private const float FlightSeconds = 0.8f;
    private const float PauseSeconds = 0.2f;
    private const float ScrollSeconds = 0.2f;

    private SceneObject? _flyingCan;

    public required SceneObject can_Template { get; init; }

    public required Label can_text { get; init; }

    public required SceneObject can_icon { get; init; }

    /// <summary>The cans that the panel shows. It runs ahead of the balance while a can flies.</summary>
    public int can_jia { get; private set; }

    /// <summary>One payment at a time, and none in a panel that is on its way out.</summary>
    public bool TakesPayments => _flyingCan is null && !_isClosing;

    public void Initialize_Can() => ShowCans(GameManager.Main.Can);

    /// <param name="tasknum">The task's id.</param>
    /// <param name="course">The payments already made on it.</param>
    /// <param name="taskaward">Its entry.</param>
    /// <param name="num">Minus its cost.</param>
    /// <param name="tra">Where the can lands.</param>
    public void Update_Can(int tasknum, int course, SceneObject taskaward, int num, SceneObject tra)
    {
        exit_btn.Enabled = false;
        ShowCans(can_jia + num);

        var can = _flyingCan = can_Template.Clone(can_icon);
        can.SetParent(Body, keepPlace: true);
        var target = Body.FromCanvas(tra.CanvasPosition);
        can.ScaleTo(0.4f, FlightSeconds);
        can.MoveXTo(target.X, FlightSeconds).Linear();
        can.MoveYTo(target.Y, FlightSeconds).Ease(Ease.InCubic).Then(() =>
        {
            Toolbar.INSTANCE.Jia_Can(num);
            StartRoutine(GameManager.Delay(PauseSeconds, () => Reward(tasknum, course, taskaward)));
            can.Destroy();
        });
    }

    public void Each_CakeAward(int tasknum, int course, SceneObject taskaward) => Dispatch(TaskSeries.Cake, tasknum, course, taskaward);

    public void Each_Award(int tasknum, int course, SceneObject taskaward) => Dispatch(TaskSeries.Rooms, tasknum, course, taskaward);

    private void Reward(int tasknum, int course, SceneObject taskaward)
    {
        // The scroll starts first, so that the slower one of a floor's opening has the last word in every frame.
        if (GameManager.Main.isWinCakeTask())
        {
            RoomScript.INSTANCE.ScrollTo(0, ScrollSeconds);
            Each_CakeAward(tasknum, course, taskaward);
        }
        else
        {
            RoomScript.INSTANCE.ScrollTo(TaskTable.Rooms[tasknum].Floor, ScrollSeconds);
            Each_Award(tasknum, course, taskaward);
        }
    }

    private void Dispatch(TaskSeries series, int tasknum, int course, SceneObject taskaward)
    {
        if (series.Tasks.ElementAtOrDefault(tasknum) is { } task)
        {
            TaskAward.INSTANCE.Grant(task.Floor, course == 0 ? task.Stages[0] : task.Stages[^1], taskaward);
        }

        CloseAtOnce();
    }

    private void EndPayment()
    {
        _flyingCan?.Destroy();
        _flyingCan = null;
        exit_btn.Enabled = true;
    }

    private void ShowCans(int cans)
    {
        can_jia = cans;
        can_text.Text = $"{cans}";
    }
}
