namespace Mossbell.Game;

/// <summary>Sends a like from a seat to the goal icon, in levels that count likes.</summary>
public sealed class ManageLike : Component
{
    public static ManageLike? Instance;

    /// <summary>One for each seat.</summary>
    public required LikeEffect[] LstObjLikes { get; init; }

    public void ShowLikeEffect(int IndexLine)
    {
        if (LevelRule.Current.Goal == LEVEL_TYPE.LIKE)
        {
            var like = LstObjLikes[IndexLine];
            (like.path, like._time) = (CoinEmitter.SeatPaths[IndexLine], 1);
            like.Node.SetActive(true);
        }
    }

    protected override void OnCreate() => Instance = this;
}
