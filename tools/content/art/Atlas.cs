/*
 * Packs a sheet's drawings into PNG pages and describes where each one lies. Pack creates the
 * pages and fills them through Place; only then are Recipe, Width, Height and IndexLines
 * meaningful, since they are worked out from the placed drawings. Render draws a finished page,
 * and Recipe lets the build skip that when neither the SVG nor the places have changed.
 */
using SkiaSharp;
using Svg.Skia;

namespace Mossbell.Content;

/// <summary>One texture page. A sheet's small drawings share pages; a large one has its own, so it loads only when it is shown.</summary>
internal sealed class Atlas(string fileName, bool isShared)
{
    /// <summary>
    /// With a margin on both sides, a picture of 4088 pixels fills a page of 4096.
    /// </summary>
    public const int LargestPicture = 4096 - (2 * Margin);

    private const int PageWidth = 1024;
    private const int PageHeight = 1024;
    private const int LargestSharedArea = 160_000;
    private const int Margin = 4;

    private readonly List<(Drawing Drawing, SKRectI Place)> _placed = [];

    public string FileName => fileName;

    public string Recipe => string.Concat(_placed.Select(entry => entry.Drawing.Svg + entry.Place));

    /// <summary>
    /// Pages are cropped to their content: one drawing 100 pixels wide lies from 4 to 104, so its
    /// page is 108 wide.
    /// </summary>
    private int Width => _placed.Max(entry => entry.Place.Right) + Margin;

    private int Height => _placed.Max(entry => entry.Place.Bottom) + Margin;

    public static List<Atlas> Pack(string sheet, IEnumerable<Drawing> drawings)
    {
        var pages = new List<Atlas>();
        Atlas NewPage(bool shared)
        {
            pages.Add(new Atlas($"{sheet}-{pages.Count}.png", shared));
            return pages[^1];
        }

        // Drawings fill rows from left to right, and shelf is the height of the current row. Boxes
        // of 400 by 300, margins included, go to x 0 and 400; a third would reach 1200, past 1024,
        // so it starts a row at y 300. A fourth row would end at 1200, so it starts a new page.
        var (page, x, y, shelf) = ((Atlas?)null, 0, 0, 0);
        // With the tallest first, a row's first drawing sets its height and later ones waste
        // little space.
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.Height))
        {
            var (width, height) = (drawing.Width + (2 * Margin), drawing.Height + (2 * Margin));
            // A large drawing leaves the current shared page and position alone, so the next small
            // one continues there. A box of 400 by 400 is exactly at the limit and still shares.
            if (width * height > LargestSharedArea || width > PageWidth || height > PageHeight)
            {
                NewPage(shared: false).Place(drawing, 0, 0);
                continue;
            }

            (x, y, shelf) = x + width > PageWidth ? (0, y + shelf, 0) : (x, y, shelf);
            if (page is null || y + height > PageHeight)
            {
                (page, x, y, shelf) = (NewPage(shared: true), 0, 0, 0);
            }

            page.Place(drawing, x, y);
            (x, shelf) = (x + width, Math.Max(shelf, height));
        }

        return pages;
    }

    /// <summary>
    /// The page's line comes before its pictures. A drawing with two paths gives two lines with the
    /// same place.
    /// </summary>
    public IEnumerable<string> IndexLines(ILookup<Drawing, string> paths) =>
    [
        string.Join('\t', "page", fileName, Width, Height, isShared ? 1 : 0),
        .. from entry in _placed
           let place = entry.Place
           let box = entry.Drawing.Box
           let border = entry.Drawing.Border
           from path in paths[entry.Drawing]
           select string.Join(
               '\t', "picture", path, place.Left, place.Top, place.Width, place.Height, box.Left, box.Top, box.Width, box.Height, border.Width, border.Height),
    ];

    public void Render(string file)
    {
        using var page = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(page);
        canvas.Clear(SKColors.Transparent);
        foreach (var (drawing, place) in _placed)
        {
            // The edge pixels are repeated into the margin, so a picture that fills its box has no pale seam when stretched.
            using var image = Rasterise(drawing);
            // The translation puts the image's corner at its place; without it, the shader would
            // start at the page's corner.
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(SKRect.Inflate(place, Margin, Margin), paint);
        }

        using var pixels = page.PeekPixels();
        // No filters and the lowest compression trade file size for speed; the pixels stay exact.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 1))!;
        File.WriteAllBytes(file, png.AsSpan());
    }

    private static SKImage Rasterise(Drawing drawing)
    {
        using var svg = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo(drawing.Width, drawing.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The SVG is drawn in units of its box, so a box 50 wide rendered 100 pixels wide is
        // scaled by 2.
        surface.Canvas.Scale(drawing.Width / drawing.Box.Width, drawing.Height / drawing.Box.Height);
        surface.Canvas.DrawPicture(svg.FromSvg(drawing.Svg));
        return surface.Snapshot();
    }

    private void Place(Drawing drawing, int x, int y) => _placed.Add((drawing, SKRectI.Create(x + Margin, y + Margin, drawing.Width, drawing.Height)));
}
