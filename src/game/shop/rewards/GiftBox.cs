namespace Mossbell.Game;

/// <summary>A gift box that bursts open on a row of rewards each time it is activated.</summary>
public abstract class GiftBox(Words heading) : Component
{
    private const float PauseAfterBox = 0.6f;
    private const float SecondsPerTurn = 3;

    private static readonly Words Claim = ("领取", "Claim", "受け取る");

    public SceneObject BoxPart { get; set; } = null!;

    public SceneObject ContentPart { get; set; } = null!;

    public Label title { get; set; } = null!;

    public Label btn { get; set; } = null!;

    public Skeleton gift { get; set; } = null!;

    public SceneObject light_spin { get; set; } = null!;

    public SceneObject item_Prefabs { get; set; } = null!;

    public SceneObject Create_item_pos { get; set; } = null!;

    public Particles ring { get; set; } = null!;

    public Particles roll { get; set; } = null!;

    public SceneObject Btn { get; set; } = null!;

    public List<SceneObject> item_List { get; } = [];

    public void Language_() => (title.Text, btn.Text) = (heading.Text, Claim.Text);

    public void Animation_Play()
    {
        AudioManage.instance.IfAlive()?.PlayGiftSound();
        BoxPart.SetActive(true);
        ContentPart.SetActive(false);
        gift.Completed = Gift_Event;
        gift.Play("hd", plays: 1);
        ring.Node.SetActive(true);
        ring.Play();
    }

    protected NewItemValue AddCell()
    {
        item_List.Add(item_Prefabs.Clone(Create_item_pos));
        return item_List[^1].Get<NewItemValue>();
    }

    protected void ClearCells()
    {
        item_List.ForEach(cell => cell.Destroy());
        item_List.Clear();
    }

    protected override void OnEnable()
    {
        roll.Node.SetActive(false);
        Animation_Play();
        Language_();
    }

    protected override void OnDisable() => light_spin.KillTweens();

    private void Gift_Event()
    {
        gift.Completed = null;
        ring.Node.SetActive(false);
        roll.Node.SetActive(true);
        roll.Play();
        BoxPart.SetActive(false);
        StartRoutine(ShowRewards());
    }

    private IEnumerator<Wait> ShowRewards()
    {
        yield return Wait.RealSeconds(PauseAfterBox);
        ContentPart.SetActive(true);
        light_spin.RotateTo(360, SecondsPerTurn, beyond360: true).From(0).Linear().Loop();
    }
}
