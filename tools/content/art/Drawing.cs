using SkiaSharp;

namespace Mossbell.Content;

/// <summary>A picture ready to render: an SVG document of its own, with the facts that the game needs about it.</summary>
internal sealed record Drawing(string Sheet, string Svg, SKRect Box, SKSize Border, float Resolution)
{
    public int Width => (int)MathF.Ceiling(Box.Width * Resolution);

    public int Height => (int)MathF.Ceiling(Box.Height * Resolution);
}
