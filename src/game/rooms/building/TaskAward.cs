namespace Mossbell.Game;

/// <summary>The state of the rooms: it rebuilds them from the save, and carries out what a paid task does to them.</summary>
public sealed partial class TaskAward : SceneSingleton<TaskAward>
{
    private const float EffectSeconds = 3;
    private const float LargeItem = 400;
    private const float StoryAfterItem = 3;

    /// <summary>From the cake shop upwards.</summary>
    public required FloorItems[] Floors { get; init; }

    public SceneObject[] cake_Unlock => Floors[0].New;

    public SceneObject[] cake_no_Unlock => Floors[0].Old;

    public SceneObject[] One_Unlock => Floors[1].New;

    public SceneObject[] One_no_Unlock => Floors[1].Old;

    public SceneObject[] Two_Unlock => Floors[2].New;

    public SceneObject[] Two_no_Unlock => Floors[2].Old;

    public SceneObject[] Three_Unlock => Floors[3].New;

    public SceneObject[] Three_no_Unlock => Floors[3].Old;

    public required SceneObject fog_Template { get; init; }

    public SceneObject? fog { get; private set; }

    public required SceneObject xingxing_Template { get; init; }

    public SceneObject? xingxing { get; private set; }

    public required SceneObject taskTalk { get; init; }

    public void Initialize_RoomCourse() => Array.ForEach(Floors, floor => floor.Restore());

    public void Show_Game(int tower, SceneObject showGame, SceneObject? taskaward, int shownum)
    {
        Show(tower, showGame, shownum, sparkles: true);
        Complete(taskaward, StoryAfterItem);
    }

    public void Hide_Game(int tower, SceneObject hideGame, SceneObject? taskaward, int hidenum, bool isFog)
    {
        Hide(tower, hideGame, hidenum);
        AudioManage.instance.PlayFogSound();
        if (isFog)
        {
            Create_Fog(hideGame);
        }

        Complete(taskaward, StoryAfterItem);
    }

    public void Unlock_Change(int tower, SceneObject showGame, SceneObject hideGame, int Shownum, int hidenum, bool is_shanXing)
    {
        Hide(tower, hideGame, hidenum);
        Show(tower, showGame, Shownum, is_shanXing);
    }

    public void Create_XingXing(SceneObject pos)
    {
        xingxing = CreateEffect(xingxing_Template, pos);
        xingxing.Scale = xingxing[0].Scale = Vec.All(pos.Size.X > LargeItem || pos.Size.Y > LargeItem ? 3 : 1.2f);
    }

    public void Create_Fog(SceneObject pos) => fog = CreateEffect(fog_Template, pos);

    /// <summary>Opens the story dialogue after a while.</summary>
    public void ShowTask(float time, bool isFireworks)
    {
        // The story is picked by the steps done, so a task that was paid meanwhile would cost the player a scene.
        SuspendTaskButton(time);
        TaskTalkNew.Owe(isFireworks);
        StartRoutine(OpenTalk(time, isFireworks));
    }

    protected override void OnStart()
    {
        Initialize_RoomCourse();
        MakeUpForLostPets();
        Initialize_KittyAndDog();
        if (TaskTalkNew.IsDue || NewRestaurant.IsDue)
        {
            ShowTask(OpeningSeconds, TaskTalkNew.IsDueUnderFireworks || NewRestaurant.IsDue);
        }
    }

    private static bool IsGreeting => AllUI.INSTANCE.IfAlive()?.comebackGift.Node.ActiveSelf == true;

    private IEnumerator<Wait> OpenTalk(float time, bool isFireworks)
    {
        yield return Wait.Seconds(time);

        // The new day's gift greets a player before a scene that was owed: behind it, the scene would play unseen.
        // Without it the scene opens at once, as the task button comes back.
        if (IsGreeting)
        {
            yield return Wait.Until(() => !IsGreeting);
        }

        taskTalk.Get<TaskTalkNew>().fireworks = isFireworks;
        taskTalk.SetActive(true);
    }

    private static void Hide(int floor, SceneObject item, int index)
    {
        if (FloorProgress.IsFloor(floor))
        {
            item.SetActive(false);
            FloorItems.StoreHidden(floor, index);
        }
    }

    private void Show(int floor, SceneObject item, int index, bool sparkles)
    {
        if (!FloorProgress.IsFloor(floor))
        {
            return;
        }

        item.SetActive(true);
        FloorItems.StoreShown(floor, index);
        if (sparkles)
        {
            Create_XingXing(item);
        }
    }

    private void SuspendTaskButton(float seconds)
    {
        var button = AllUI.INSTANCE.task_btn.Get<Button>();
        button.Enabled = false;
        StartRoutine(GameManager.Delay(seconds, () => button.Enabled = true));
    }

    /// <summary>Completes an entry's payment. If that finishes its step, the story goes on after some seconds.</summary>
    private void Complete(SceneObject? entry, float storyDelay, bool fireworks = false) =>
        entry?.Get<TaskEntry>().WinTask(() => ShowTask(storyDelay, fireworks));

    private SceneObject CreateEffect(SceneObject template, SceneObject item)
    {
        var effect = template.Clone(item.Parent!);
        effect.CanvasPosition = item.CanvasPosition;
        Invoke(effect.Destroy, EffectSeconds);
        return effect;
    }
}
