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
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4f(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
            Corner(quad.A, toWindow);
            Corner(quad.B, toWindow);
            Corner(quad.C, toWindow);
            Corner(quad.D, toWindow);
            Rlgl.End();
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
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4f(0, 0, 0, 0);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (0, 1), (1, 1), (1, 0)])
            {
                Rlgl.TexCoord2f(x, y);
                Rlgl.Vertex2f(x, y);
            }

            Rlgl.End();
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

    private static void Corner(Vector4 corner, in Matrix3x2 toWindow)
    {
        var at = Vector2.Transform(new Vector2(corner.X, corner.Y), toWindow);
        Rlgl.TexCoord2f(corner.Z, corner.W);
        Rlgl.Vertex2f(at.X, at.Y);
    }
}
