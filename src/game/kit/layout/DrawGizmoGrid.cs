/*
 * Builds its lines once, on creation, as thin white sprites under its own object: one per whole
 * number from Min to Max on each axis. Bounds are in grid steps, which GridScale and the canvas
 * factor turn into canvas units.
 */
namespace Mossbell.Game;

/// <summary>A developer's grid in world units, to lay a screen out against.</summary>
public sealed class DrawGizmoGrid : Component
{
    private static readonly Color LineColor = Color.Hex(0x66664d);

    public int MinX { get; init; } = -15;

    public int MaxX { get; init; } = 15;

    public int MinY { get; init; } = -15;

    public int MaxY { get; init; } = 15;

    public float GridScale { get; init; } = 1;

    /// <summary>Every so many lines, one is stronger.</summary>
    public int GizmoMajorLines { get; init; } = 5;

    protected override void OnCreate()
    {
        var step = GridScale * SceneObject.CanvasUnitsPerWorldUnit;
        // Lines are placed by their centres, so each needs the middle of the other axis and its
        // full span. Bounds of -15 and 15 give a middle of 0 and a span of 30 steps.
        var (middle, span) = (new Vec(MinX + MaxX, MinY + MaxY) * step / 2, new Vec(MaxX - MinX, MaxY - MinY) * step);
        // Both ends are included, hence the + 1: -15 to 15 makes 31 lines.
        Node.With(Enumerable.Range(MinX, MaxX - MinX + 1).Select(x => Line(x, (x * step, middle.Y), (2, span.Y))));
        Node.With(Enumerable.Range(MinY, MaxY - MinY + 1).Select(y => Line(y, (middle.X, y * step), (span.X, 2))));
    }

    [Template("kit/Grid")]
    private static SceneObject Build() => Ui.Group("~~ GIZMO GRID ~~").Add(new DrawGizmoGrid());

    /// <summary>
    /// With 5 major lines, numbers such as -10, 0 and 5 are drawn at full strength and the rest at
    /// 0.3. GizmoMajorLines must not be 0, as it is a divisor.
    /// </summary>
    private SceneObject Line(int number, Vec at, Vec size) =>
        Ui.Group("Line", at, size).Add(new Image { Sprite = Sprite.White, Color = LineColor.Faded(number % GizmoMajorLines == 0 ? 1 : 0.3f) });
}
