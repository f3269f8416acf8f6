namespace Mossbell.Game;

/// <summary>Swells and shrinks without end.</summary>
public class Breathe : Component
{
    public float scale { get; init; } = 1.2f;

    protected override void OnStart() => Node.ScaleTo(scale, 0.7f).Linear().Yoyo();
}
