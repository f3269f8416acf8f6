/*
 * Draws the quads of a finished draw list onto a new bitmap with Skia on the CPU. Paint sets up
 * the canvas once, then clips and draws each quad in list order, taking one shader per texture
 * from ShaderOf and the geometry from VerticesOf. The caller owns the bitmap that it returns.
 */
using System.Numerics;
using SkiaSharp;

namespace Mossbell.Engine;

/// <summary>Paints a draw list without a GPU, for screen captures.</summary>
internal static class SoftwarePainter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public static SKBitmap Paint(DrawList list, int width, int height)
    {
        var bitmap = Texture.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        var shaders = new Dictionary<Texture, SKShader>();
        canvas.Clear(SKColors.Black);
        canvas.Translate(width / 2f, height / 2f);
        // The origin already sits at the centre, moved there in pixels; the negative factor turns
        // y upwards, as on the game's canvas.
        canvas.Scale(width / list.Bounds.Width, -height / list.Bounds.Height);
        foreach (var quad in list.Quads)
        {
            paint.Shader = shaders.TryGetValue(quad.Texture, out var shader) ? shader : shaders[quad.Texture] = ShaderOf(quad.Texture);
            canvas.Save();
            // With y pointing up, Bottom is the smaller value, so it goes in as the top of the
            // Skia rectangle.
            canvas.ClipRect(new SKRect(quad.Clip.Left, quad.Clip.Bottom, quad.Clip.Right, quad.Clip.Top));
            using var vertices = VerticesOf(quad);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
            canvas.Restore();
        }

        shaders.Values.ToList().ForEach(shader => shader.Dispose());
        return bitmap;
    }

    private static SKShader ShaderOf(Texture texture)
    {
        using var pixels = texture.Decode();
        pixels.SetImmutable();
        using var image = SKImage.FromBitmap(pixels);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, texture.Mipmaps ? Mipmapped : Smooth);
    }

    private static SKVertices VerticesOf(Quad quad)
    {
        Vector4[] corners = [quad.A, quad.B, quad.C, quad.D];
        var tint = (SKColor)new SKColorF(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A);
        // The fan makes the triangles ABC and ACD; a quad from AddTriangle repeats C as D, so its
        // second one is empty. Texture points are in pixels: u = 0.5 on a page 256 wide becomes
        // 128.
        return SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            [.. corners.Select(corner => new SKPoint(corner.X, corner.Y))],
            [.. corners.Select(corner => new SKPoint(corner.Z * quad.Texture.Width, corner.W * quad.Texture.Height))],
            [tint, tint, tint, tint]);
    }
}
