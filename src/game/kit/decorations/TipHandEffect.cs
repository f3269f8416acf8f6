/*
 * Swings between its starting place and a point 20 left and 20 up, half a second each way.
 */
namespace Mossbell.Game;

/// <summary>A pointing hand's jab.</summary>
public sealed class TipHandEffect : Component
{
    protected override void OnStart() => Node.MoveTo((Node.X - 20, Node.Y + 20), 0.5f).Linear().Yoyo();
}
