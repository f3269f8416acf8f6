namespace Mossbell.Game;

/// <summary>A press shrinks the button, which springs back at once.</summary>
public sealed class UIButtonClickHandle : PressChain
{
    protected override (Vec Scale, float Seconds)[] Steps => [((0.7f, 0.7f, 0), 0.15f), .. ScaleChains.Rebound(0.03f)];
}
