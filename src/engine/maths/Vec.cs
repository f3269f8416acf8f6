/*
 * Component-wise arithmetic on immutable triples, which the engine uses for positions, sizes and
 * scales. The implicit conversions let a tuple stand where a Vec is expected, and the operators
 * return new values rather than change their operands.
 */
using System.Numerics;

namespace Mossbell.Engine;

/// <summary>A position, size or scale, usually written as a tuple. Drawing and hit tests ignore <see cref="Z"/>.</summary>
public readonly record struct Vec(float X, float Y, float Z = 0)
{
    public static Vec Zero => default;

    public static Vec One => new(1, 1, 1);

    public float Length => MathF.Sqrt((X * X) + (Y * Y) + (Z * Z));

    /// <summary>
    /// A pair gets a Z of 0, so multiplying by a pair also clears the product's Z.
    /// </summary>
    public static implicit operator Vec((float X, float Y) value) => new(value.X, value.Y);

    public static implicit operator Vec((float X, float Y, float Z) value) => new(value.X, value.Y, value.Z);

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec operator -(Vec a) => new(-a.X, -a.Y, -a.Z);

    public static Vec operator *(Vec a, Vec b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vec operator *(Vec a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    public static Vec operator /(Vec a, float divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);

    public static Vec All(float value) => new(value, value, value);

    /// <summary>The point at an angle, counter-clockwise from the x axis.</summary>
    public static Vec Polar(float degrees, float length)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * length, sin * length);
    }

    /// <summary>
    /// The amount isn't clamped: 1.5 goes half the distance beyond the end.
    /// </summary>
    public static Vec Lerp(Vec from, Vec to, float amount) => (from * (1 - amount)) + (to * amount);

    /// <summary>
    /// The point is a row vector, so in a product of matrices the leftmost acts first. Scaling by 2
    /// and then moving by (10, 0) takes (3, 0) to (16, 0).
    /// </summary>
    public Vec Transform(in Matrix3x2 m) => new((X * m.M11) + (Y * m.M21) + m.M31, (X * m.M12) + (Y * m.M22) + m.M32, Z);

    public override string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";
}
