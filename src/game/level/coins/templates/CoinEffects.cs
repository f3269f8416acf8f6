namespace Mossbell.Game;

/// <summary>A coin that sweeps along the path "movecoins" and ends in the middle.</summary>
public sealed class CoinEffects : Component
{
    public void DestroyConis()
    {
        Node.MoveAlong("movecoins", 1);
        Node.MoveXTo(0, 0.75f).Ease(Ease.InCubic).Delay(0.25f);
    }
}
