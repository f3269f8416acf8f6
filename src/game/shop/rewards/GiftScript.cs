namespace Mossbell.Game;

/// <summary>A gift box that bursts open on a row of rewards. Fill it, which credits them, then activate it.</summary>
public sealed class GiftScript : Component
{
    private const float PauseAfterBox = 0.6f;
    private const float SecondsPerTurn = 3;

    private static readonly Words Title = ("恭喜获得", "A gift for you!", "プレゼント！");
    private static readonly Words Claim = ("领取", "Claim", "受け取る");

    private float btn_x;

    public required SceneObject BoxPart { get; init; }

    public required SceneObject ContentPart { get; init; }

    public required Label title { get; init; }

    public required Label btn { get; init; }

    public required Skeleton gift { get; init; }

    public required SceneObject light_spin { get; init; }

    public required SceneObject item_Prefabs { get; init; }

    public required SceneObject Create_item_pos { get; init; }

    public required Particles ring { get; init; }

    public required Particles roll { get; init; }

    public required SceneObject Btn { get; init; }

    public SceneObject? DoubleBtn { get; init; }

    public List<SceneObject> item_List { get; } = [];

    /// <summary>Runs once, at the claim or the doubling, whichever comes first.</summary>
    public Action? TiYan_action { get; set; }

    public void Create_GiftBag_(int type, int num)
    {
        var cell = item_Prefabs.Clone(Create_item_pos);
        cell.Get<NewItemValue>().This_Value(type, num);
        item_List.Add(cell);
    }

    public void Acquire()
    {
        AudioManage.instance.PlayButtonClick();
        item_List.ForEach(cell => cell.Destroy());
        item_List.Clear();
        RunContinuation();
        Node.SetActive(false);
    }

    public void DoubleAcquire()
    {
        if (!AdService.OfferVideo(OnVideoResult, ""))
        {
            AudioManage.instance.PlayButtonClick();
        }
    }

    public void Language_() => (title.Text, btn.Text) = (Title.Text, Claim.Text);

    protected override void OnCreate() => btn_x = Btn.X;

    protected override void OnEnable()
    {
        roll.Node.SetActive(false);
        AudioManage.instance.PlayGiftSound();
        BoxPart.SetActive(true);
        ContentPart.SetActive(false);
        gift.Completed = OnBoxOpened;
        gift.Play("hd", plays: 1);
        ring.Node.SetActive(true);
        ring.Play();
        Language_();
        Btn.X = btn_x;
        DoubleBtn?.SetActive(true);
    }

    protected override void OnDisable() => light_spin.KillTweens();

    private void OnBoxOpened()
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

    private void OnVideoResult(bool earned)
    {
        if (!earned)
        {
            return;
        }

        AudioManage.instance.PlayButtonClick();
        foreach (var cell in item_List.Select(item => item.Get<NewItemValue>()))
        {
            cell.This_Value(cell.type, cell.count);
            cell.ShowDouble();
        }

        if (TiYan_action is null)
        {
            LevelScreen.instance.IfAlive()?.OnPropPriceText();
        }

        RunContinuation();
        DoubleBtn?.SetActive(false);
        Btn.X = 0;
    }

    private void RunContinuation()
    {
        TiYan_action?.Invoke();
        TiYan_action = null;
    }
}
