/*
 * Runs the panel that lists the tasks still to be paid in the current step. Enabling it may first
 * show an interstitial, then hides the gift preview, pops the body in and prepares the slider and
 * the cans, while OnStart sets the title and fills the list. The entries come from either the cake
 * or the rooms series, as GameManager decides, with one cloned template per task that TaskSeries
 * still offers. Closing with Task_Hide deactivates the node only after the pop-out, and OnDisable
 * then clears the closing flag, the tweens and the payment.
 */
namespace Mossbell.Game;

/// <summary>The task panel, where cans pay for the tasks of the current step.</summary>
public sealed partial class TaskScript : SceneSingleton<TaskScript>
{
    /// <summary>
    /// Compared with current_tasknum, which moves on by one per finished step of the rooms series,
    /// so this is a number of steps and not of single tasks.
    /// </summary>
    public const int TaskMax = 44;

    internal const string AdvertCountKey = "ADChaping";
    private const int PaymentsBetweenAdverts = 5;

    private static readonly Words Title = Words.Of("TaskScript.Title");

    private bool _isClosing;

    /// <summary>The part that pops in and out.</summary>
    public required SceneObject Body { get; init; }

    public required Label to_do { get; init; }

    public required Button exit_btn { get; init; }

    /// <summary>Holds the entries, and nothing else: a step is finished when it is empty.</summary>
    public required SceneObject create_ThisTask { get; init; }

    public required SceneObject ThisTask_Template { get; init; }

    public required SceneObject ThisTaskCake_Template { get; init; }

    /// <summary>Takes the place of the entries when the last task is done.</summary>
    public required SceneObject AllDoneNote { get; init; }

    public required SceneObject taskTalk { get; init; }

    /// <summary>The entry of the very first task, which the guide pays.</summary>
    public ThisTaskCake? first_task { get; private set; }

    internal static int PaymentsSinceAdvert
    {
        get => Prefs.GetInt(AdvertCountKey);
        set => Prefs.SetInt(AdvertCountKey, value);
    }

    public void Task_Show()
    {
        AudioManage.instance.PlayButtonClick();
        PopupMotion.PopIn(Body, 0.8f);
        Prefs.SetInt(Toolbar.NewCansKey, 0);
        AllUI.INSTANCE.IsCan_Bright();
    }

    public void Task_Hide()
    {
        AudioManage.instance.PlayButtonClick();
        // Stays set during the 0.3 second pop-out, until OnDisable clears it for the next opening.
        _isClosing = true;
        PopupMotion.PopOut(Body, 0.3f, () => Node.SetActive(false));
    }

    public void Is_English() => to_do.Text = Title.Text;

    public void Create_ThisTaskEntry()
    {
        if (GameManager.Main.current_tasknum >= TaskMax)
        {
            AllDoneNote.SetActive(true);
        }
        else if (GameManager.Main.isWinCakeTask())
        {
            Creat_Caketaske();
        }
        else
        {
            Creat_taske();
        }
    }

    /// <summary>
    /// Find returns null once task 0 is fully paid, because Offered leaves it out. The fallback
    /// then keeps the earlier reference instead of clearing it.
    /// </summary>
    public void Creat_Caketaske() =>
        first_task = CreateEntries<ThisTaskCake>(TaskSeries.Cake, ThisTaskCake_Template).Find(entry => entry.id == 0) ?? first_task;

    public void Creat_taske() => CreateEntries<ThisTask>(TaskSeries.Rooms, ThisTask_Template);

    protected override void OnEnable()
    {
        if (PaymentsSinceAdvert >= PaymentsBetweenAdverts)
        {
            // The count restarts whether or not an advert is ready, so a failed attempt also waits
            // for five more payments.
            PaymentsSinceAdvert = 0;
            AdService.Instance.showInterstitial(null, "");
        }

        Hide_Gift_Preview();
        Task_Show();
        Initial_Slider();
        Initialize_Can();
        gift_Preview_game.SetActive(false);
    }

    protected override void OnStart()
    {
        Is_English();
        Create_ThisTaskEntry();
    }

    protected override void OnDisable()
    {
        _isClosing = false;
        Body.KillTweens();
        EndPayment();
    }

    private List<T> CreateEntries<T>(TaskSeries series, SceneObject template)
        where T : TaskEntry
    {
        List<T> entries = [];
        foreach (var task in series.Offered)
        {
            entries.Add(template.Clone(create_ThisTask).Get<T>());
            entries[^1].Task_Value(task.Id);
        }

        return entries;
    }

    private void CloseAtOnce()
    {
        Node.SetActive(false);
        // A pop-out would have shrunk the body. This path skips the animation, so full size is
        // restored directly.
        Body.Scale = Vec.One;
    }
}
