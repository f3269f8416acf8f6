/*
 * Credits a gift while its cells are being filled, not when the player claims it. Claiming clears
 * the row, runs the continuation and closes the panel; doubling credits the same cells once more
 * from the video's callback and leaves the panel open for the claim.
 */
namespace Mossbell.Game;

/// <summary>The gift panel. Fill it, which credits the rewards, then activate it.</summary>
public sealed class GiftScript() : GiftBox(Words.Of("GiftScript.AGiftForYou"))
{
    private float btn_x;

    public SceneObject? DoubleBtn { get; init; }

    /// <summary>Runs once, at the claim or the doubling, whichever comes first.</summary>
    public Action? TiYan_action { get; set; }

    public void Create_GiftBag_(int type, int num) => AddCell().This_Value(type, num);

    /// <summary>Fills the panel and opens it.</summary>
    public void Present(params (int Kind, int Count)[] rewards)
    {
        Array.ForEach(rewards, reward => Create_GiftBag_(reward.Kind, reward.Count));
        Node.SetActive(true);
    }

    public void Acquire()
    {
        AudioManage.instance.PlayButtonClick();
        ClearCells();
        RunContinuation();
        Node.SetActive(false);
    }

    public void DoubleAcquire()
    {
        if (!AdService.OfferVideo(CreditAgain, ""))
        {
            AudioManage.instance.PlayButtonClick();
        }
    }

    protected override void OnCreate() => btn_x = Btn.X;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Undoes the centring by CreditAgain, which would otherwise carry over to the next gift.
        Btn.X = btn_x;
        DoubleBtn?.SetActive(true);
    }

    private void CreditAgain()
    {
        AudioManage.instance.PlayButtonClick();
        foreach (var cell in item_List.Select(item => item.Get<NewItemValue>()))
        {
            cell.This_Value(cell.type, cell.count);
            // Must follow This_Value, which rewrites the label with the single count. For 500
            // coins the label goes to X500 and then X1000, while count stays 500.
            cell.ShowDouble();
        }

        // Tested before RunContinuation, which sets the action to null.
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
