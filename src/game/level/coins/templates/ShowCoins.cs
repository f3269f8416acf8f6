namespace Mossbell.Game;

/// <summary>An amount that shows for a moment.</summary>
public sealed class ShowCoins : Component
{
    public required Label txtCoins { get; init; }

    protected override void OnEnable() => Invoke(Node.Destroy, 0.45f);
}
