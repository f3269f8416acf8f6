using System.Numerics;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>Turns a draw list into GPU calls.</summary>
internal static class QuadRenderer
{
    public static void Draw(DrawList list, GpuTextures textures)
    {
        var scale = Raylib.GetScreenWidth() / list.Bounds.Width;
        var toWindow = Matrix3x2.CreateTranslation(-list.Bounds.Left, -list.Bounds.Top) * Matrix3x2.CreateScale(scale, -scale);
        var (clip, texture, id) = (list.Bounds, (Texture?)null, 0u);

        BeginState();
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Clip != clip)
            {
                clip = quad.Clip;
                var window = clip.Transform(toWindow);
                Raylib.BeginScissorMode((int)MathF.Round(window.Left), (int)MathF.Round(window.Bottom), (int)MathF.Round(window.Width), (int)MathF.Round(window.Height));
            }

            if (quad.Texture != texture)
            {
                id = textures.IdOf(texture = quad.Texture);
            }

            // Its page is still on its way; the frame doesn't wait for it.
            if (id == 0)
            {
                continue;
            }

            var color = quad.Color;
            var alpha = MathF.Min(color.A, 1);
            Emit(id, new(color.R * alpha, color.G * alpha, color.B * alpha, alpha), quad.A, quad.B, quad.C, quad.D, toWindow);
        }

        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    /// <summary>A clear quad with each texture, drawn as the game draws, so that the driver has readied what that takes.</summary>
    public static void DrawUnseen(IEnumerable<uint> textures)
    {
        BeginState();
        foreach (var id in textures)
        {
            Emit(id, Vector4.Zero, new(0, 0, 0, 0), new(0, 1, 0, 1), new(1, 1, 1, 1), new(1, 0, 1, 0), Matrix3x2.Identity);
        }

        // Handed over under the game's own state; the textures may go once this returns.
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
    }

    // What every frame's drawing sets, shared so that a readying draw stays the same to the driver as a real one.
    private static void BeginState()
    {
        // Mirrored sprites face away.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>One quad, its colour premultiplied; each corner holds its place, then its place on the texture.</summary>
    private static void Emit(uint texture, Vector4 color, in Vector4 a, in Vector4 b, in Vector4 c, in Vector4 d, in Matrix3x2 toWindow)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        Corner(a, toWindow);
        Corner(b, toWindow);
        Corner(c, toWindow);
        Corner(d, toWindow);
        Rlgl.End();
    }

    private static void Corner(Vector4 corner, in Matrix3x2 toWindow)
    {
        var at = Vector2.Transform(new Vector2(corner.X, corner.Y), toWindow);
        Rlgl.TexCoord2f(corner.Z, corner.W);
        Rlgl.Vertex2f(at.X, at.Y);
    }
}
