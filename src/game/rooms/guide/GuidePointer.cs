namespace Mossbell.Game;

/// <summary>Keeps its object, and a spotlight, on the thing that the guide wants pressed, wherever the window's shape puts that.</summary>
public sealed class GuidePointer : Component
{
    private const float Margin = 40;

    /// <summary>A hand beyond this share of the way to the window's edge is turned round, to stay in view.</summary>
    private const float NearEdge = 0.6f;

    public required SceneObject Hand { get; init; }

    public required Func<SceneObject?> Target { get; init; }

    public required Spotlight Light { get; init; }

    protected override void OnLateUpdate()
    {
        if (Target() is { IsDestroyed: false } target)
        {
            var area = target.CanvasRect;
            Light.Center = Node.CanvasPosition = area.Center;
            Light.Radius = (area.Size.Length / 2) + Margin;

            // The fingertip hovers beside a small target, and a tap there counts too.
            Node.Size = area.Size + (Vec.One * (2 * Margin));
            Hand.Scale = (area.Center.X > Screen.Bounds.Right * NearEdge ? -1 : 1, area.Center.Y < Screen.Bounds.Bottom * NearEdge ? -1 : 1, 1);
        }
    }
}
