namespace Mossbell.Engine;

/// <summary>A text broken into lines at the largest size that fits its frame. Positions are from the frame's alignment point.</summary>
internal sealed class TextLayout : IShared
{
    private const float LineHeight = 1.25f;
    private const float BaselineDepth = 0.99f;
    private const float ShrinkStep = 0.95f;

    private readonly string _text;
    private readonly List<ShapedGlyph> _shaped;
    private readonly List<(int From, int Before, float Width)> _lines = [];

    public TextLayout(string text, TextFrame frame)
    {
        (_text, Frame, FontSize) = (text, frame, frame.FontSize);
        _shaped = Fonts.Shape(text);
        while ((Overflows = !TryFit()) && FontSize > frame.MinFontSize)
        {
            FontSize = MathF.Max(frame.MinFontSize, MathF.Floor(FontSize * ShrinkStep));
        }

        Place();
    }

    public TextFrame Frame { get; }

    public float FontSize { get; }

    public bool Overflows { get; }

    public float Height => _lines.Count * LineHeight * FontSize;

    public List<(ShapedGlyph Glyph, Vec Position)> Glyphs { get; } = [];

    private bool TryFit()
    {
        var room = Frame.Size.X > 0 ? Frame.Size.X / FontSize : float.MaxValue;
        BreakLines(Frame.Wraps ? room : float.MaxValue);

        // The space above the first line and below the last may stick out of the frame.
        var height = (((_lines.Count - 1) * LineHeight) + 1) * FontSize;
        return _lines.TrueForAll(line => line.Width <= room) && (Frame.Size.Y <= 0 || height <= Frame.Size.Y);
    }

    private void BreakLines(float room)
    {
        _lines.Clear();
        var (from, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < _shaped.Count; i++)
        {
            var character = _shaped[i].Character;
            if (i > from && character != _shaped[i - 1].Character && LineBreaks.AllowedBefore(_text, character))
            {
                lastBreak = i;
            }

            width += _shaped[i].Advance;
            if (_text[character] == '\n')
            {
                AddLine(from, i);
                (from, width) = (i + 1, 0);
            }
            else if (width > room && lastBreak > from && _text[character] != ' ')
            {
                AddLine(from, lastBreak);
                (from, width) = (lastBreak, WidthOf(lastBreak, i + 1));
            }
        }

        AddLine(from, _shaped.Count);
    }

    private void AddLine(int from, int before)
    {
        while (before > from && _text[_shaped[before - 1].Character] == ' ')
        {
            before--;
        }

        _lines.Add((from, before, WidthOf(from, before)));
    }

    private float WidthOf(int from, int before)
    {
        var width = 0f;
        for (var i = from; i < before; i++)
        {
            width += _shaped[i].Advance;
        }

        return width;
    }

    private void Place()
    {
        var y = (_lines.Count * LineHeight * (1 - Frame.Align.Y)) - BaselineDepth;
        foreach (var (from, before, width) in _lines)
        {
            var x = -width * Frame.Align.X;
            for (var i = from; i < before; i++)
            {
                Glyphs.Add((_shaped[i], (_shaped[i].Offset + (x, y)) * FontSize));
                x += _shaped[i].Advance;
            }

            y -= LineHeight;
        }
    }
}
