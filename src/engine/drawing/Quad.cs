using System.Numerics;

namespace Mossbell.Engine;

/// <summary>Four corners on the canvas, each as (x, y, u, v), with a tint and the rectangle outside which nothing shows.</summary>
public readonly record struct Quad(Texture Texture, Vector4 A, Vector4 B, Vector4 C, Vector4 D, Color Color, Rect Clip);
