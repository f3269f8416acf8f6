/*
 * Draws a sprite as one quad, nine patches or a clock-like sector, and answers whether a tap lands
 * on a solid pixel. Draw and IsSolidAt both go through Shown, so taps are tested against the
 * rectangle that is painted. Left and bottom fills crop each patch against Uncovered, while a
 * partial clockwise fill builds triangles from Rim.
 */
namespace Mossbell.Engine;

/// <summary>A sprite stretched over its object's rectangle, nine-sliced if the sprite has a border. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    // The rim of the unit square from twelve o'clock, an eighth of a turn apart.
    private static readonly Vec[] Rim = [(0.5f, 1), (1, 1), (1, 0.5f), (1, 0), (0.5f, 0), (0, 0), (0, 0.5f), (0, 1), (0.5f, 1)];

    public Sprite? Sprite { get; set; }

    public Fill Fill { get; set; }

    public float FillAmount
    {
        get;
        // Math.Clamp would let NaN through; a Slider whose Min equals its Max produces 0 / 0,
        // which shows here as empty.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Taps on pixels less opaque than this pass through.</summary>
    public float AlphaHitThreshold { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    /// <summary>
    /// Without a threshold or a sprite the whole rectangle takes taps, even the margins KeepsAspect
    /// leaves; with both, those margins let taps through. The fill plays no part.
    /// </summary>
    internal bool IsSolidAt(Vec point, in Rect rect)
    {
        if (AlphaHitThreshold <= 0 || Sprite is null)
        {
            return true;
        }

        var shown = Shown(Sprite, rect);
        return shown.Contains(point) && Sprite.IsSolidAt(shown.ShareOf(point), AlphaHitThreshold);
    }

    internal override void ListPages(List<Texture> pages)
    {
        if (Sprite is { } sprite)
        {
            pages.Add(sprite.Texture);
        }
    }

    internal override void Draw(DrawList list, in Rect rect)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        if (Alpha <= 0 || FillAmount <= 0)
        {
            list.Expect(sprite.Texture);
            return;
        }

        var shown = Shown(sprite, rect);
        // A partial clockwise fill is tested first, so a bordered sprite is stretched rather than
        // sliced until FillAmount reaches 1.
        if (Fill == Fill.Clockwise && FillAmount < 1)
        {
            DrawSector(list, sprite, shown);
        }
        else if (sprite.Border == default)
        {
            DrawPatch(list, sprite, shown, sprite.Uv, Uncovered(shown));
        }
        else
        {
            DrawSliced(list, sprite, shown);
        }
    }

    /// <summary>
    /// A 200 by 100 sprite in a 100 by 100 rectangle takes the scale min(0.5, 1) and shows as 100
    /// by 50, centred.
    /// </summary>
    private Rect Shown(Sprite sprite, in Rect rect) =>
        KeepsAspect ? Rect.Around(rect.Center, sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y)) : rect;

    private Rect Uncovered(in Rect rect) => Fill switch
    {
        Fill.FromLeft => rect with { Right = rect.Left + (rect.Width * FillAmount) },
        Fill.FromBottom => rect with { Top = rect.Bottom + (rect.Height * FillAmount) },
        _ => rect,
    };

    private void DrawPatch(DrawList list, Sprite sprite, in Rect patch, in Rect uv, in Rect uncovered)
    {
        var part = patch.Intersect(uncovered);
        if (part.Width > 0 && part.Height > 0)
        {
            // The texture rectangle is cropped by the same shares as the patch, so a fill uncovers
            // the picture instead of squeezing it.
            var low = uv.At(patch.ShareOf((part.Left, part.Bottom)));
            var high = uv.At(patch.ShareOf((part.Right, part.Top)));
            list.Add(sprite.Texture, part, new Rect(low.X, low.Y, high.X, high.Y), Color, list.Matrix);
        }
    }

    private void DrawSliced(DrawList list, Sprite sprite, in Rect rect)
    {
        // Corners shrink together when the rectangle is too small for them, so they stay round.
        var border = sprite.Border * MathF.Min(1, MathF.Min(rect.Width / (2 * sprite.Border.X), rect.Height / (2 * sprite.Border.Y)));
        var uv = sprite.Uv;
        // Taken from the unshrunk border, so a shrunken corner still shows its whole artwork. With
        // borders of 40 in a width of 60 and ample height, the scale is 60 / 80, corners are 30
        // wide and the middle column is empty.
        var (du, dv) = (uv.Width * sprite.Border.X / sprite.Size.X, uv.Height * sprite.Border.Y / sprite.Size.Y);
        ReadOnlySpan<float> x = [rect.Left, rect.Left + border.X, rect.Right - border.X, rect.Right];
        ReadOnlySpan<float> y = [rect.Bottom, rect.Bottom + border.Y, rect.Top - border.Y, rect.Top];
        ReadOnlySpan<float> u = [uv.Left, uv.Left + du, uv.Right - du, uv.Right];
        ReadOnlySpan<float> v = [uv.Bottom, uv.Bottom + dv, uv.Top - dv, uv.Top];
        var uncovered = Uncovered(rect);
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var patch = new Rect(x[column], y[row], x[column + 1], y[row + 1]);
            DrawPatch(list, sprite, patch, new Rect(u[column], v[row], u[column + 1], v[row + 1]), uncovered);
        }
    }

    private void DrawSector(DrawList list, Sprite sprite, in Rect rect)
    {
        var whole = (int)(FillAmount * 8);
        for (var i = 0; i < whole; i++)
        {
            list.AddTriangle(sprite, rect, Side.Center, Rim[i + 1], Rim[i], Color);
        }

        // For 0.3, two whole eighths are done and the hand points 18 degrees below three o'clock.
        // Dividing by twice its larger component puts the tip on the square's edge, about (1,
        // 0.34), and the last triangle closes the gap from Rim[2].
        var hand = Vec.Polar(90 - (FillAmount * 360), 1);
        var tip = Side.Center + (hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y))));
        list.AddTriangle(sprite, rect, Side.Center, tip, Rim[whole], Color);
    }
}
