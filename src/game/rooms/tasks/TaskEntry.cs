/*
 * Binds one panel row to a task and carries its payment through two phases. Acquire checks the
 * balance and hands over to the panel, which flies a can and grants the reward; WinTask later
 * charges the cans and counts the payment. When the last row of a step is gone, WinTask advances
 * the series and has the panel build the next rows. Subclasses supply the series and the icons,
 * both indexed by the same id.
 */
namespace Mossbell.Game;

/// <summary>One row of the task panel: a task's icon, name and cost, and the button that pays for it.</summary>
public abstract class TaskEntry : Component
{
    private static readonly Words PayCaption = Words.Of("TaskEntry.PayCaption");

    public Image icon { get; init; } = null!;

    public Label name_ { get; init; } = null!;

    /// <summary>The pay button's caption.</summary>
    public Label action_new { get; init; } = null!;

    public Button PayButton { get; init; } = null!;

    public Label can { get; init; } = null!;

    public string name_str => Task.Name.Text;

    public int can_num => Task.Cost;

    public int Win_numMax => Task.Stages.Length;

    public int Win_num { get; private set; }

    public int id { get; private set; }

    public RenovationTask Task => Series.Tasks[id];

    protected abstract TaskSeries Series { get; }

    protected abstract IReadOnlyList<string> Icons { get; }

    private static ReplaceItem replaceItem => ReplaceItem.INSTANCE;

    public void Task_Value(int rankin)
    {
        id = rankin;
        icon.Sprite = Sprite.Load(Icons[id]);
        can.Text = $"{can_num}";
        name_.Text = name_str;
        HaveMax();
    }

    /// <summary>
    /// With two stages and one payment made the name ends in "1/2". A task of a single stage keeps
    /// its plain name, and its Win_num stays 0 until WinTask.
    /// </summary>
    public void HaveMax()
    {
        if (Win_numMax > 1)
        {
            Win_num = Math.Min(Series.Payments(id), Win_numMax);
            name_.Text = $"{name_str} <color=#ee6a5e>{Win_num}/{Win_numMax}</color>";
        }
    }

    public void Is_English() => action_new.Text = PayCaption.Text;

    public void Acquire()
    {
        var panel = TaskScript.INSTANCE;
        if (!panel.TakesPayments)
        {
            return;
        }

        AudioManage.instance.PlayButtonClick();
        if (GameManager.Main.Can < can_num)
        {
            Toolbar.INSTANCE.can_NotEnough.SetActive(true);
            return;
        }

        // Win_num goes along as the count of earlier payments: 0 earns the first stage's reward,
        // anything higher the last stage's. Only the panel's figure drops now.
        panel.Update_Can(id, Win_num, Node, -can_num, action_new.Node);
        PayButton.Enabled = false;
        // A closing task earns its floor point already here, and WinTask leaves it out later.
        if (Task.ClosedFloor is { } floor && !TaskSeries.Rooms.IsFinished)
        {
            FloorProgress.AddClosingPoint(floor);
            panel.Initial_Slider();
        }
    }

    /// <summary>Completes one payment. <paramref name="tasktalkAcrion"/> runs only if that finishes the step.</summary>
    public void WinTask(Action? tasktalkAcrion)
    {
        var panel = TaskScript.INSTANCE;
        TaskScript.PaymentsSinceAdvert++;
        Toolbar.INSTANCE.UpdateCan(-can_num);
        Win_num = Series.CountPayment(id);
        HaveMax();
        if (Win_num >= Win_numMax)
        {
            // Must take effect at once, since the count of the remaining rows is read next.
            Node.DestroyNow();
        }

        var stepIsFinished = panel.create_ThisTask.Children.Count == 0;
        // The step counts as finished when no rows remain. The task with id 0 never leads to a
        // talk on closing.
        replaceItem.is_taskTalk_Show = id != 0 && stepIsFinished;
        GameTestSetting.OnLogEvent($"任务完成_房间{FloorProgress.FloorInWork}_{Task.Name.Chinese}");
        if (!stepIsFinished)
        {
            return;
        }

        if (!Series.IsFinished)
        {
            Series.Advance();
            // Closing tasks had their point in Acquire; a second one would overfill the slider.
            if (Task.ClosedFloor is null)
            {
                FloorProgress.AddPoint();
            }
        }

        // Comes after Advance, so that the rows are built for the new step.
        panel.Create_ThisTaskEntry();
        tasktalkAcrion?.Invoke();
    }

    protected override void OnCreate() => PayButton.OnClick(Acquire);

    /// <summary>
    /// Acquire leaves the button disabled, so a row that is shown again has to free it.
    /// </summary>
    protected override void OnEnable() => PayButton.Enabled = true;

    protected override void OnStart() => Is_English();
}
