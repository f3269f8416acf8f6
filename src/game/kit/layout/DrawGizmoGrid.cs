namespace Mossbell.Game;

/// <summary>A developer's grid in world units, to lay a screen out against.</summary>
public sealed class DrawGizmoGrid : Component
{
    private static readonly Color LineColor = Color.Hex(0x66664d);

    public int minX { get; init; } = -15;

    public int maxX { get; init; } = 15;

    public int minY { get; init; } = -15;

    public int maxY { get; init; } = 15;

    public float gridScale { get; init; } = 1;

    /// <summary>Every so many lines, one is stronger.</summary>
    public int gizmoMajorLines { get; init; } = 5;

    protected override void OnCreate()
    {
        var step = gridScale * SceneObject.CanvasUnitsPerWorldUnit;
        var (middle, span) = (new Vec(minX + maxX, minY + maxY) * step / 2, new Vec(maxX - minX, maxY - minY) * step);
        Node.With(Enumerable.Range(minX, maxX - minX + 1).Select(x => Line(x, (x * step, middle.Y), (2, span.Y))));
        Node.With(Enumerable.Range(minY, maxY - minY + 1).Select(y => Line(y, (middle.X, y * step), (span.X, 2))));
    }

    [Template("kit/Grid")]
    private static SceneObject Build() => Ui.Group("~~ GIZMO GRID ~~").Add(new DrawGizmoGrid());

    private SceneObject Line(int number, Vec at, Vec size) =>
        Ui.Group("Line", at, size).Add(new Image { Sprite = Sprite.White, Color = LineColor.Faded(number % gizmoMajorLines == 0 ? 1 : 0.3f) });
}
