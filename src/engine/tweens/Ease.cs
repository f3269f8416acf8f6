namespace Mossbell.Engine;

/// <summary>The shape of a tween's progress.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InOutQuad,
    InCubic,
    OutQuart,
    InOutQuart,
    InOutSine,
    InCirc,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}
