namespace Mossbell.Game;

/// <summary>A coin that sweeps along a path of the scene and ends in the middle.</summary>
public sealed class CoinEffects : Component
{
    public const string Path = "movecoins";

    public void DestroyConis()
    {
        Node.MoveAlong(Path, 1);
        Node.MoveXTo(0, 0.75f).Ease(Ease.InCubic).Delay(0.25f);
    }
}
