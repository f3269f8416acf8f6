/*
 * Loops a small shift and shrink for as long as the hand is enabled.
 */
namespace Mossbell.Game;

/// <summary>The guide's pointing hand, which draws back again and again.</summary>
public sealed class HandDongHua : Component
{
    private const float Seconds = 1.5f;

    private (Vec Position, Vec Scale) _rest;

    protected override void OnEnable()
    {
        _rest = (Node.Position, Node.Scale);
        Node.MoveTo((Node.X + 20, Node.Y - 20), Seconds).Loop();
        Node.ScaleTo((0.9f, 0.9f, 1), Seconds).Loop();
    }

    protected override void OnDisable()
    {
        // Tweens stop before the rest pose returns. Without the reset, the next OnEnable would
        // record a half-moved hand as its rest.
        Node.KillTweens();
        (Node.Position, Node.Scale) = _rest;
    }
}
