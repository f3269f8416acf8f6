using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Mossbell.Engine;

/// <summary>One installed typeface, with the file it was found in by name, if any. Faces live as long as the process, and are shared by all its apps.</summary>
internal sealed class FontFace(SKTypeface typeface, string? file = null) : IDisposable
{
    private const float Em = 512;

    private readonly SKFont _font = new(typeface, Em) { Hinting = SKFontHinting.None };
    private readonly Lazy<SKShaper> _shaper = new(() => new SKShaper(typeface));
    private readonly Lock _inUse = new();

    public string Family => typeface.FamilyName;

    public SKTypeface Typeface => typeface;

    public string? File => file;

    public bool Has(int codePoint)
    {
        lock (_inUse)
        {
            return _font.ContainsGlyph(codePoint);
        }
    }

    public void Shape(string text, int from, int before, List<ShapedGlyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, from, before - from);
        buffer.GuessSegmentProperties();
        lock (_inUse)
        {
            _shaper.Value.Shape(buffer, _font);
        }

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vec(places[i].XOffset, places[i].YOffset) / Em;
            glyphs.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance / Em, offset));
        }
    }

    /// <summary>A glyph's outline at a size in pixels, y down; null for one that has none.</summary>
    public SKPath? Outline(ushort glyph, int pixels)
    {
        using var font = new SKFont(typeface, pixels) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(glyph);
    }

    public void Dispose() => _font.Dispose();
}
