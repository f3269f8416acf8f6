namespace Mossbell.Game;

/// <summary>Sends a burst of coins along a path of the scene.</summary>
public abstract class CoinEmitter : Component
{
    /// <summary>The paths from the four seats to the top bar's goal icon.</summary>
    public static readonly string[] SeatPaths = ["CoinLine1", "CoinLine2", "Line3", "Line4"];

    /// <summary>The template of a coin.</summary>
    public required SceneObject _itemPrefab { get; set; }

    /// <summary>The seconds between two coins.</summary>
    public float _emissionRate { get; init; } = 0.1f;

    public static CoinEmitter? OfSeat(int seat) => seat switch
    {
        0 => CoinsEffect1._instance,
        1 => CoinsEffect2._instance,
        2 => CoinsEffect3._instance,
        3 => CoinsEffect4._instance,
        _ => null,
    };

    public void CollectItem(int quantity, SceneObject? obj, int coins, string path, float time) => StartRoutine(PopItems(quantity, obj, coins, path, time));

    public IEnumerator<Wait> PopItems(int quantity, SceneObject? target, int coinsTip, string path, float time)
    {
        for (var i = 0; i < quantity; i++)
        {
            var coin = _itemPrefab.Clone(Node).Get<CollectingAnimation>();
            coin.Initialize(Node, Vec.Zero, Vec.One);
            (coin.path, coin._target, coin._time, coin.Coins) = (path, target, time, i == 0 ? coinsTip : 0);
            coin.PlayAnim();
            yield return Wait.Seconds(_emissionRate);
        }
    }

    /// <summary>Drops one small coin at a world position.</summary>
    public void OnClickEffect(Vec position) => _itemPrefab.Clone(UIGamePlayHandle.Instance!.canvas).Scaled(0.4f).WorldPosition = position;
}
