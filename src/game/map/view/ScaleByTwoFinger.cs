/*
 * Reads the touches every frame and turns the change in distance between two fingers into a change
 * of scale on `game`. Any two touches stop the scroll view, but only two that both land on the
 * house zoom. The previous pair of touches is kept between frames as the baseline for the next
 * step.
 */
namespace Mossbell.Game;

/// <summary>Zooms the building while two fingers rest on it. It sits beside the scroll view, which it stops meanwhile.</summary>
public sealed class ScaleByTwoFinger : Component
{
    /// <summary>The name of the object on which, or on whose children, a pinch counts.</summary>
    public const string House = "房子";

    private const float PixelsPerScale = 100;
    private const float SnapBackAbove = 1.1f;
    private const float Smallest = 0.4f;

    private Touch oldTouch1;
    private Touch oldTouch2;

    public required SceneObject game { get; init; }

    public float minScale { get; init; } = 0.8f;

    public float maxScale { get; init; } = 3;

    public Action? call_back { get; set; }

    public bool touchTwo { get; private set; }

    public static SceneObject? GetCanvasTouch(Vec screenPosition) => Input.HitTest(Screen.ToCanvas(screenPosition));

    protected override void OnUpdate()
    {
        touchTwo = Input.Touches.Count == 2;
        // Set on every frame, so scrolling comes back as soon as the count is no longer two.
        Node.Get<ScrollView>().Enabled = !touchTwo;
        if (Input.Touches is not [var first, var second] || !IsHouse(GetCanvasTouch(first.ScreenPosition)) || !IsHouse(GetCanvasTouch(second.ScreenPosition)))
        {
            return;
        }

        // A new second finger only sets the baseline. Without this, the first step would be
        // measured against the last pinch and the building would jump.
        if (second.Began)
        {
            (oldTouch1, oldTouch2) = (first, second);
        }
        else if (game.Scale is { X: > SnapBackAbove, Y: > SnapBackAbove })
        {
            game.Scale = Vec.One;
        }
        else if (game.Scale is { X: < Smallest, Y: < Smallest })
        {
            game.Scale = Vec.All(Smallest);
        }
        else
        {
            // Fingers that move from 300 to 320 pixels apart add 0.2, so a scale of 0.85 becomes
            // 1.05. From 1 it would become 1.2, which the next frame of the pinch sets back to 1.
            Zoom((Gap(first, second) - Gap(oldTouch1, oldTouch2)) / PixelsPerScale);
            (oldTouch1, oldTouch2) = (first, second);
            call_back?.Invoke();
        }
    }

    /// <summary>
    /// Climbs the parents until the name matches, or until there is no parent left, which counts as
    /// a miss.
    /// </summary>
    private static bool IsHouse(SceneObject? node) => node is not null && (node.Name == House || IsHouse(node.Parent));

    private static float Gap(Touch first, Touch second) => (first.ScreenPosition - second.ScreenPosition).Length;

    private void Zoom(float change)
    {
        // A step that would reach or pass a limit is dropped whole, not clamped: with the default
        // minimum, 0.9 less 0.2 leaves the scale at 0.9.
        var scale = game.Scale + Vec.All(change);
        if (IsAllowed(scale.X) && IsAllowed(scale.Y) && IsAllowed(scale.Z))
        {
            game.Scale = scale;
        }
    }

    private bool IsAllowed(float scale) => scale > minScale && scale < maxScale;
}
