using System.Numerics;

namespace Mossbell.Engine;

/// <summary>An upright rectangle, with y pointing up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vec Size => new(Width, Height);

    public Vec Center => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Around(Vec center, Vec size) =>
        new(center.X - (size.X / 2), center.Y - (size.Y / 2), center.X + (size.X / 2), center.Y + (size.Y / 2));

    /// <summary>The point at a share of the width and height: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vec At(Vec share) => new(Left + (Width * share.X), Bottom + (Height * share.Y));

    /// <summary>The inverse of <see cref="At"/>.</summary>
    public Vec ShareOf(Vec point) => new((point.X - Left) / Width, (point.Y - Bottom) / Height);

    public bool Contains(Vec point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Overlaps(in Rect other) => Left < other.Right && Right > other.Left && Bottom < other.Top && Top > other.Bottom;

    public Rect Intersect(in Rect other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Bottom, other.Bottom), MathF.Min(Right, other.Right), MathF.Min(Top, other.Top));

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transform(in Matrix3x2 m) => Around(
        Center.Transform(m),
        (MathF.Abs(Width * m.M11) + MathF.Abs(Height * m.M21), MathF.Abs(Width * m.M12) + MathF.Abs(Height * m.M22)));
}
