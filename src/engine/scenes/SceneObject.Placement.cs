using System.Numerics;

namespace Mossbell.Engine;

// Where an object is, and how its sub-tree is drawn and tapped.
public sealed partial class SceneObject
{
    public const float CanvasUnitsPerWorldUnit = 100;

    /// <summary>The local position: from the <see cref="Anchor"/> if there is one, else from the parent's pivot.</summary>
    public Vec Position { get; set; }

    public Vec Scale { get; set; } = Vec.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The rectangle's size, to which <see cref="Stretch"/> adds.</summary>
    public Vec Size { get; set; }

    /// <summary>The share of the parent's width and height that is added to <see cref="Size"/>.</summary>
    public Vec Stretch { get; set; }

    /// <summary>The point of the own rectangle that sits at <see cref="Position"/>.</summary>
    public Vec Pivot { get; set; } = Side.Center;

    /// <summary>The point of the parent's rectangle from which <see cref="Position"/> is measured.</summary>
    public Vec? Anchor { get; set; }

    /// <summary>The rectangle is the whole window, however the parent is moved or scaled, as a popup's backdrop must be.</summary>
    public bool CoversScreen { get; set; }

    /// <summary>The opacity of the whole sub-tree. It has no effect on taps.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Lifts the sub-tree out of its parent's place in the drawing order.</summary>
    public Sorting? Sorting { get; set; }

    /// <summary>An index into <see cref="GameDefinition.RenderLayers"/>.</summary>
    public int RenderLayer { get; set; }

    /// <summary>The sub-tree is seen and tapped only inside this object's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle stops taps even without a pointer handler, as a backdrop does.</summary>
    public bool CatchesTaps { get; set; }

    /// <summary>Taps pass through the whole sub-tree.</summary>
    public bool IgnoresTaps { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Rect Rect => CoversScreen ? Screen.Bounds : RectWithin(Stretch == default ? default : ParentRect);

    /// <summary>The upright bounds of the rectangle on the canvas.</summary>
    public Rect CanvasRect => Rect.Transform(ToCanvasMatrix);

    public Vec CanvasPosition
    {
        get => ToCanvas(Vec.Zero);
        set => Position = (Parent?.FromCanvas(value) ?? value) - AnchorWithin(ParentRect);
    }

    public Vec WorldPosition
    {
        get => CanvasPosition / CanvasUnitsPerWorldUnit;
        set => CanvasPosition = value * CanvasUnitsPerWorldUnit;
    }

    public Vec CanvasScale => Scale * (Parent?.CanvasScale ?? Vec.One);

    internal Matrix3x2 CanvasMatrix => ToCanvasMatrix;

    private Rect ParentRect => Parent?.Rect ?? Screen.Bounds;

    private Matrix3x2 ToCanvasMatrix => CoversScreen
        ? Matrix3x2.Identity
        : MatrixWithin(Anchor is null ? default : ParentRect) * (Parent?.ToCanvasMatrix ?? Matrix3x2.Identity);

    public Vec ToCanvas(Vec localPoint) => localPoint.Transform(ToCanvasMatrix);

    /// <summary>A canvas point in the object's own coordinates; the origin while the object is scaled to nothing.</summary>
    public Vec FromCanvas(Vec canvasPoint) => Matrix3x2.Invert(ToCanvasMatrix, out var inverse) ? canvasPoint.Transform(inverse) : Vec.Zero;

    internal Rect RectWithin(in Rect parent)
    {
        var width = Size.X + (parent.Width * Stretch.X);
        var height = Size.Y + (parent.Height * Stretch.Y);
        return new Rect(-width * Pivot.X, -height * Pivot.Y, width * (1 - Pivot.X), height * (1 - Pivot.Y));
    }

    internal Matrix3x2 MatrixWithin(in Rect parent)
    {
        var at = Position + AnchorWithin(parent);
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, at.X, at.Y);
    }

    /// <summary>A copy of the name and placement, without children or components.</summary>
    internal SceneObject Twin() => new(Name)
    {
        ActiveSelf = ActiveSelf,
        CreatedWhileHidden = CreatedWhileHidden,
        Position = Position,
        Scale = Scale,
        Rotation = Rotation,
        Size = Size,
        Stretch = Stretch,
        Pivot = Pivot,
        Anchor = Anchor,
        CoversScreen = CoversScreen,
        Alpha = Alpha,
        Sorting = Sorting,
        RenderLayer = RenderLayer,
        Clips = Clips,
        CatchesTaps = CatchesTaps,
        IgnoresTaps = IgnoresTaps,
    };

    private Vec AnchorWithin(in Rect parent) => Anchor is { } anchor ? parent.At(anchor) : Vec.Zero;

    private void TakePlace(Vec canvasPosition, Vec canvasScale)
    {
        var outer = Parent!.CanvasScale;
        if (outer.X != 0 && outer.Y != 0)
        {
            Scale = Scale with { X = canvasScale.X / outer.X, Y = canvasScale.Y / outer.Y };
            CanvasPosition = canvasPosition;
        }
    }
}
