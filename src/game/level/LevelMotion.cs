namespace Mossbell.Game;

/// <summary>The small movements that a level's bubbles and icons share.</summary>
internal static class LevelMotion
{
    private const float WobbleStep = 0.1f;

    /// <summary>Wide, tall, wide again, and to rest.</summary>
    public static Tween Wobble(this SceneObject node, Vec wide, Vec tall, Vec rest) => node.ScaleThrough(WobbleStep, wide, tall, wide, rest);

    /// <summary>An icon's answer when something flies into it.</summary>
    public static void Bump(this SceneObject? icon)
    {
        if (icon.IsAlive())
        {
            icon.ScaleTo(1.5f, 0.3f);
            icon.ScaleTo(1, 0.3f).Delay(0.5f);
        }
    }
}
