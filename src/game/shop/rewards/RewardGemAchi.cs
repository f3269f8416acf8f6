namespace Mossbell.Game;

/// <summary>A reward count that floats up and vanishes.</summary>
public sealed class RewardGemAchi : Component
{
    public required Label txtReward { get; init; }

    public int numReward { get; init; }

    public void DestroyObj() => Node.SetActive(false);

    protected override void OnStart()
    {
        txtReward.Text = $"x{numReward}";
        Node.MoveYTo(150, 0.7f).Then(DestroyObj);
    }
}
