namespace Mossbell.Game;

/// <summary>The coins that greet a player on a new day. They are credited at the claim, twice over after a video.</summary>
public sealed class ComebackGift() : GiftBox(Words.Of("ComebackGift.WelcomeBack"))
{
    public const int addCoins = 200;

    private bool is_reward;

    public SceneObject doubleBtn { get; set; } = null!;

    /// <summary>Shows a reward without crediting it.</summary>
    public void Create_GiftBag_(int type, int num) => AddCell().Show_Value(type, num);

    public void DoubleCoins()
    {
        AudioManage.instance.IfAlive()?.PlayButtonClick();
        AdService.OfferVideo(ShowDoubled, "Comeback");
    }

    public void Acquire()
    {
        AudioManage.instance.IfAlive()?.PlayButtonClick();
        ClearCells();
        Toolbar.INSTANCE.IfAlive()?.UpdateGold(is_reward ? 2 * addCoins : addCoins);
        AllUI.INSTANCE.IfAlive()?.RecordOpenDay();
        Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        is_reward = false;
        base.OnEnable();
        Create_GiftBag_(RewardKind.Coins, addCoins);
    }

    private void ShowDoubled()
    {
        is_reward = true;
        doubleBtn.SetActive(false);
        Btn.X = 0;
        item_List.ForEach(cell => cell.Get<NewItemValue>().ShowDouble());
    }
}
