/*
 * Paints a sheet of colour with a hole as up to five pieces: a square holding the soft hole, and
 * plain strips around it. The square is opaque at its rim, so it joins the strips without a
 * visible edge.
 */
using SkiaSharp;

namespace Mossbell.Engine;

/// <summary>Covers its rectangle in its colour, except for a soft round hole. The hole is only seen: taps ignore it.</summary>
public sealed class Spotlight : Graphic
{
    private const int HolePixels = 256;

    private static readonly Lazy<Sprite> Hole = new(PaintHole);

    /// <summary>The hole's middle, on the canvas.</summary>
    public Vec Center { get; set; }

    public float Radius { get; set; }

    internal override void Draw(DrawList list, in Rect rect)
    {
        var hole = Rect.Around(Node.FromCanvas(Center), Vec.All(2 * MathF.Max(Radius, 0)));
        list.Add(Hole.Value, hole, Color);
        // The strips below and above span the full width and the side ones only the hole's height,
        // so none overlap. With Radius 0 and the centre inside, the first two meet and cover
        // everything.
        Cover(list, rect with { Top = MathF.Min(hole.Bottom, rect.Top) });
        Cover(list, rect with { Bottom = MathF.Max(hole.Top, rect.Bottom) });
        Cover(list, hole with { Left = rect.Left, Right = hole.Left });
        Cover(list, hole with { Left = hole.Right, Right = rect.Right });
    }

    private static Sprite PaintHole()
    {
        const float Middle = HolePixels / 2f;
        var bitmap = Texture.NewBitmap(HolePixels, HolePixels);
        using var canvas = new SKCanvas(bitmap);
        // White, so that Color tints it: clear out to 0.88 of the radius, opaque from 0.99, and
        // clamped to opaque in the corners.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Middle, Middle), Middle, [SKColors.White.WithAlpha(0), SKColors.White], [0.88f, 0.99f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
        return new Sprite(new Texture(bitmap));
    }

    private void Cover(DrawList list, in Rect part)
    {
        if (part.Width > 0 && part.Height > 0)
        {
            list.Add(Sprite.White, part, Color);
        }
    }
}
