/*
 * Writes its count on start, floats its node up for 0.7 seconds and then switches it off.
 */
namespace Mossbell.Game;

/// <summary>A reward count that floats up and vanishes.</summary>
public sealed class RewardGemAchi : Component
{
    public const string TemplatePath = "Prefab/RewardCount";

    public required Label txtReward { get; init; }

    public int numReward { get; init; }

    /// <summary>
    /// Despite the name, the node is deactivated and not destroyed, so it stays in the scene until
    /// something else removes it.
    /// </summary>
    public void DestroyObj() => Node.SetActive(false);

    protected override void OnStart()
    {
        txtReward.Text = $"x{numReward}";
        Node.MoveYTo(150, 0.7f).Then(DestroyObj);
    }

    [Template(TemplatePath)]
    private static SceneObject Build() => Ui.Group("RewardCount").With(
            Kit.Icon("Gem", "gem", (-50, 0), 96),
            Kit.Outlined("Count", "", (54, 0), (110, 70), 56).Its(out Label count))
        .Add(new RewardGemAchi { txtReward = count, numReward = 1 });
}
