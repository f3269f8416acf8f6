/*
 * Loads the three sprites as the component is constructed; the static Instance keeps the first
 * component and passes to a newcomer only once that one is dead.
 */
namespace Mossbell.Game;

/// <summary>The pictures of the three forbidden events.</summary>
public sealed class ResourceGamePlayHandle : Component
{
    public static ResourceGamePlayHandle? Instance;

    public Sprite spriteNoRecycle { get; } = Sprite.Load("Topbar/No_Recycle");

    public Sprite spriteNoBurn { get; } = Sprite.Load("Topbar/No_Fire");

    public Sprite spriteNoCusLeave { get; } = Sprite.Load("Topbar/No_Angry");

    protected override void OnCreate() => Instance = Instance.IfAlive() ?? this;
}
