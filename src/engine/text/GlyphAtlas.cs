/*
 * Draws each combination of face, glyph, pixel size and outlining once and keeps the sprite for
 * later frames. On a miss, Get has Rasterise draw into the place that Reserve hands out. Places
 * aren't freed singly: BeginFrame empties the cache and the pages together, so it belongs before a
 * frame's first Get, since sprites handed out earlier lose their pixels.
 */
using SkiaSharp;

namespace Mossbell.Engine;

/// <summary>White glyphs, rasterised when first drawn and packed onto shelves. A glyph's box is in pixels about its pen position.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    public const int LargestGlyph = 320;

    private const int PageSize = 1024;
    private const int MostPages = 6;
    private const float OutlineShare = 0.22f;

    private readonly Dictionary<(FontFace, ushort, int, bool), Sprite?> _glyphs = [];
    private readonly List<Texture> _pages = [];
    private int _page;
    private SKPointI _pen;
    private int _shelfHeight;

    /// <summary>Starts over when sizes that are no longer shown have piled up, as they do while a window is resized.</summary>
    public void BeginFrame()
    {
        // Pages count from 0, so this is true once a seventh has been started. Within a frame the
        // pages may grow past that.
        if (_page >= MostPages)
        {
            _glyphs.Clear();
            _pages.ForEach(page => page.Bitmap!.Erase(SKColors.Transparent));
            (_page, _pen, _shelfHeight) = (0, default, 0);
        }
    }

    /// <summary>
    /// A glyph with nothing to draw, such as a space, is cached as null, so that it isn't tried
    /// again.
    /// </summary>
    public Sprite? Get(FontFace face, ushort glyph, int pixels, bool outlined) =>
        _glyphs.TryGetValue((face, glyph, pixels, outlined), out var sprite) ? sprite : _glyphs[(face, glyph, pixels, outlined)] = Rasterise(face, glyph, pixels, outlined);

    public void Dispose() => _pages.ForEach(page => page.Bitmap!.Dispose());

    private Sprite? Rasterise(FontFace face, ushort glyph, int pixels, bool outlined)
    {
        using var path = face.Outline(glyph, pixels);
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        var stroke = outlined ? pixels * OutlineShare : 0;
        // Half the stroke falls outside the path, and a pixel more leaves room for smoothed edges:
        // at 100 pixels the stroke is 22 and each side grows by 12.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, 1 + (stroke / 2), 1 + (stroke / 2)), outwards: true);
        var (page, place) = Reserve(bounds.Size);
        using var canvas = new SKCanvas(page.Bitmap!);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(place.Left - bounds.Left, place.Top - bounds.Top);
        canvas.DrawPath(path, paint);
        if (outlined)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }

        // The empty range (1024, 0) makes the first glyph's rows win both comparisons; later
        // glyphs widen the range.
        var (from, before) = page.ChangedRows ?? (PageSize, 0);
        page.ChangedRows = (Math.Min(from, place.Top), Math.Max(before, place.Bottom));
        return new Sprite("", page, place, new Rect(bounds.Left, -bounds.Bottom, bounds.Right, -bounds.Top), default);
    }

    private (Texture Page, SKRectI Place) Reserve(SKSizeI size)
    {
        // A full shelf is closed before the height is tested, because that moves the pen down by
        // the shelf's tallest glyph.
        if (_pen.X + size.Width > PageSize)
        {
            (_pen, _shelfHeight) = (new SKPointI(0, _pen.Y + _shelfHeight), 0);
        }

        if (_pen.Y + size.Height > PageSize)
        {
            (_page, _pen, _shelfHeight) = (_page + 1, default, 0);
        }

        if (_page == _pages.Count)
        {
            _pages.Add(new Texture(Texture.NewBitmap(PageSize, PageSize)));
        }

        var place = SKRectI.Create(_pen, size);
        _pen.X += size.Width;
        _shelfHeight = Math.Max(_shelfHeight, size.Height);
        return (_pages[_page], place);
    }
}
