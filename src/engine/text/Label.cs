namespace Mossbell.Engine;

/// <summary>
/// Bold text that wraps in its object's rectangle and shrinks until it fits. A side of size 0 sets no limit.
/// Understands &lt;color=#rrggbb&gt; tags.
/// </summary>
public sealed class Label : Graphic
{
    private RichText _content = RichText.Empty;
    private TextLayout? _layout;

    public string Text
    {
        get => _content.Source;
        set
        {
            Revealed = int.MaxValue;
            if (value != Text)
            {
                _content = new RichText(value);
                _layout = null;
                Fonts.ReportMissingGlyphs(_content.Plain);
            }
        }
    }

    /// <summary>The number of characters, without tags.</summary>
    public int Length => _content.Plain.Length;

    /// <summary>How many characters show. Setting <see cref="Text"/> shows them all again.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    public float FontSize { get; set; } = 40;

    /// <summary>The size below which the text spills over rather than shrinking further.</summary>
    public float MinFontSize { get; set; } = 20;

    public bool Wraps { get; set; } = true;

    /// <summary>One of <see cref="Side"/>.</summary>
    public Vec Align { get; set; } = Side.Center;

    /// <summary>The outline's colour. Its width follows the size of the letters.</summary>
    public Color? Outline { get; set; }

    /// <summary>The colour of a shadow that falls just below the text.</summary>
    public Color? Shadow { get; set; }

    /// <summary>The text does not fit its rectangle even at the smallest size.</summary>
    public bool Overflows => LayoutFor(Node.Rect).Overflows;

    /// <summary>The height of all its lines.</summary>
    public float Height => LayoutFor(Node.Rect).Height;

    internal override void Draw(DrawList list, in Rect rect)
    {
        if (Length == 0 || Alpha <= 0)
        {
            return;
        }

        var layout = LayoutFor(rect);
        var origin = rect.At(Align);

        // Glyphs are rasterised at whole zoom steps only, so that a popping label doesn't fill the atlas.
        var zoom = Math.Clamp(MathF.Ceiling(MathF.Sqrt(MathF.Abs(list.Matrix.GetDeterminant())) - 0.3f), 1, 4);
        var pixels = Math.Clamp((int)MathF.Round(layout.FontSize * Screen.Scale * zoom), 4, GlyphAtlas.LargestGlyph);
        if (Shadow is { } shadow)
        {
            DrawGlyphs(list, layout, origin + (0, -layout.FontSize / 12), pixels, Outline is not null, shadow);
        }

        if (Outline is { } outline)
        {
            DrawGlyphs(list, layout, origin, pixels, outlined: true, outline);
        }

        DrawGlyphs(list, layout, origin, pixels, outlined: false, color: null);
    }

    private void DrawGlyphs(DrawList list, TextLayout layout, Vec origin, int pixels, bool outlined, Color? color)
    {
        var atlas = Application.Glyphs;
        var unit = layout.FontSize / pixels;
        foreach (var (glyph, position) in layout.Glyphs)
        {
            if (glyph.Character < Revealed && atlas.Get(glyph.Face, glyph.Id, pixels, outlined) is { } sprite)
            {
                var tint = (color ?? _content.ColorAt(glyph.Character))?.Faded(Alpha) ?? Color;
                list.Add(sprite, Rect.Around(origin + position + (sprite.Box.Center * unit), sprite.Size * unit), tint);
            }
        }
    }

    private TextLayout LayoutFor(in Rect rect)
    {
        var frame = new TextFrame(rect.Size, FontSize, MathF.Min(MinFontSize, FontSize), Wraps, Align);
        return _layout?.Frame == frame ? _layout : _layout = new TextLayout(_content.Plain, frame);
    }
}
