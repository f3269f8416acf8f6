using System.Numerics;
using System.Runtime.InteropServices;

namespace Mossbell.Engine;

/// <summary>What one frame shows, back to front. Graphics add to it in their own coordinates.</summary>
public sealed class DrawList
{
    private readonly List<Quad> _quads = [];
    private readonly List<Texture> _upcoming = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>Pages of what is not shown yet but may be soon: just out of view, or scaled or faded to nothing.</summary>
    public ReadOnlySpan<Texture> Upcoming => CollectionsMarshal.AsSpan(_upcoming);

    /// <summary>The part of the canvas that the window shows.</summary>
    public Rect Bounds { get; private set; }

    internal Matrix3x2 Matrix { get; set; }

    internal float Alpha { get; set; }

    internal Rect Clip { get; set; }

    internal void Reset(Rect bounds)
    {
        Bounds = bounds;
        _quads.Clear();
        _upcoming.Clear();
    }

    /// <summary>A quarter of a view away from it: what can scroll in there before its page would load.</summary>
    internal static Rect Near(in Rect view)
    {
        var (x, y) = (view.Width / 4, view.Height / 4);
        return new Rect(view.Left - x, view.Bottom - y, view.Right + x, view.Top + y);
    }

    internal void Foresee(SceneObject tree) => tree.ListPages(_upcoming);

    /// <summary>Notes the page of a picture that is not shown yet but may be soon: faded out, emptied or folded flat.</summary>
    internal void Expect(Texture texture)
    {
        if (_upcoming.Count == 0 || _upcoming[^1] != texture)
        {
            _upcoming.Add(texture);
        }
    }

    internal void Add(Sprite sprite, in Rect rect, Color color) => Add(sprite.Texture, rect, sprite.Uv, color, Matrix);

    internal void Add(Texture texture, in Rect rect, in Rect uv, Color color, in Matrix3x2 matrix)
    {
        var bounds = rect.Transform(matrix);
        if (color.A <= 0 || bounds.Width <= 0 || bounds.Height <= 0)
        {
            Expect(texture);
            return;
        }

        if (!bounds.Overlaps(Clip))
        {
            if (bounds.Overlaps(Near(Clip)))
            {
                Expect(texture);
            }

            return;
        }

        // Behind a solid sheet, such as the loading overlay, nothing needs drawing or keeping in memory.
        if (texture == Sprite.White.Texture && color.A * Alpha >= 1 && matrix.M12 == 0 && bounds.Intersect(Clip) == Bounds)
        {
            _quads.Clear();
            _upcoming.Clear();
        }

        _quads.Add(new Quad(
            texture,
            Corner(rect.Left, rect.Top, uv.Left, uv.Top, matrix),
            Corner(rect.Left, rect.Bottom, uv.Left, uv.Bottom, matrix),
            Corner(rect.Right, rect.Bottom, uv.Right, uv.Bottom, matrix),
            Corner(rect.Right, rect.Top, uv.Right, uv.Top, matrix),
            color.Faded(Alpha),
            Clip));
    }

    /// <summary>A triangle of a sprite, its corners given as shares of the sprite's rectangle.</summary>
    internal void AddTriangle(Sprite sprite, Rect rect, Vec a, Vec b, Vec c, Color color)
    {
        Vector4 At(Vec share) => Corner(rect.At(share).X, rect.At(share).Y, sprite.Uv.At(share).X, sprite.Uv.At(share).Y, Matrix);
        _quads.Add(new Quad(sprite.Texture, At(a), At(b), At(c), At(c), color.Faded(Alpha), Clip));
    }

    private static Vector4 Corner(float x, float y, float u, float v, in Matrix3x2 matrix) => new(Vector2.Transform(new Vector2(x, y), matrix), u, v);
}
