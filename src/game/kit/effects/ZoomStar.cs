namespace Mossbell.Game;

/// <summary>Pops once when it first shows.</summary>
public sealed class ZoomStar : Component
{
    protected override void OnStart() => Node.ScaleThrough(0.2f, (1.1f, 1.1f, 1), Vec.One);
}
