using System.Globalization;

namespace Mossbell.Engine;

/// <summary>A text broken into lines at the largest size that fits its frame. Positions are from the frame's alignment point.</summary>
internal sealed class TextLayout : IShared
{
    private const float LineHeight = 1.25f;
    private const float BaselineDepth = 0.99f;
    private const float ShrinkStep = 0.95f;

    // A word this short alone on the last line looks dropped there.
    private const int ShortWord = 2;

    private readonly string _text;
    private readonly List<ShapedGlyph> _shaped;
    private readonly bool _hasKana;
    private readonly List<(int From, int Before, float Width)> _lines = [];

    public TextLayout(string text, TextFrame frame)
    {
        (_text, Frame, FontSize) = (text, frame, frame.FontSize);
        _shaped = Fonts.Shape(text);
        _hasKana = text.Any(c => c is >= '\u3041' and <= '\u30ff');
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
        var from = 0;
        for (var i = 0; i < _shaped.Count; i++)
        {
            if (_text[_shaped[i].Character] == '\n')
            {
                BreakParagraph(from, i, room);
                from = i + 1;
            }
        }

        BreakParagraph(from, _shaped.Count, room);
    }

    // Chinese and Japanese wrap anywhere, so a line may end one character short of the box and leave that
    // character alone below; in other languages a short word or number may be left so. Japanese may also be
    // split inside a word of kanji. Narrower breaks that keep the number of lines move such a break back.
    private void BreakParagraph(int from, int end, float room)
    {
        var start = _lines.Count;
        BreakGreedily(from, end, room);
        var count = _lines.Count - start;
        var faults = count < 2 ? 0 : FaultsFrom(start);
        if (faults > 0 && _hasKana)
        {
            faults = BreakAtWordEnds(from, end, room, start, faults);
        }

        if (faults == 0)
        {
            return;
        }

        var best = _lines.GetRange(start, count);
        for (var attempt = 0; attempt < 32 && faults > 0; attempt++)
        {
            var widest = 0f;
            for (var i = start; i < _lines.Count; i++)
            {
                widest = MathF.Max(widest, _lines[i].Width);
            }

            var tighter = widest * 0.999f;
            _lines.RemoveRange(start, _lines.Count - start);
            BreakGreedily(from, end, tighter);
            if (_lines.Count - start != count || _lines[^count..].Exists(line => line.Width > tighter))
            {
                break;
            }

            if (FaultsFrom(start) < faults)
            {
                (faults, best) = (FaultsFrom(start), _lines.GetRange(start, count));
            }
        }

        _lines.RemoveRange(start, _lines.Count - start);
        _lines.AddRange(best);
    }

    /// <summary>A lone last line counts two, and each line that ends inside a word in a Japanese text one.</summary>
    private int FaultsFrom(int start)
    {
        var faults = IsLone(_lines[^1]) ? 2 : 0;
        if (_hasKana)
        {
            for (var i = start + 1; i < _lines.Count; i++)
            {
                var at = _lines[i].From;
                faults += IsInsideAJapaneseWord(_text[_shaped[at - 1].Character], _text[_shaped[at].Character]) ? 1 : 0;
            }
        }

        return faults;
    }

    // Japanese has no spaces. A line ends well after a mark, before an opening one, or where kana gives way to a
    // word of kanji or katakana; elsewhere it would split a word, or tear its kana ending off its kanji.
    private static bool IsInsideAJapaneseWord(char before, char after) =>
        !(char.IsPunctuation(before) || char.IsWhiteSpace(before) || char.GetUnicodeCategory(after) == UnicodeCategory.OpenPunctuation
            || (IsHiragana(before) && !IsHiragana(after)));

    private static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゟ';

    // Breaks the paragraph again, ending each line at the last word's end that leaves it at least half full; kept
    // when that takes no more lines and splits fewer words.
    private int BreakAtWordEnds(int from, int end, float room, int start, int faults)
    {
        var (plain, count) = (_lines.GetRange(start, _lines.Count - start), _lines.Count - start);
        _lines.RemoveRange(start, count);
        BreakGreedily(from, end, room, atWordEnds: true);
        if (_lines.Count - start <= count && FaultsFrom(start) < faults)
        {
            return FaultsFrom(start);
        }

        _lines.RemoveRange(start, _lines.Count - start);
        _lines.AddRange(plain);
        return faults;
    }

    private void BreakGreedily(int from, int end, float room, bool atWordEnds = false)
    {
        var (lastBreak, lastWordEnd, width) = (from, from, 0f);
        for (var i = from; i < end; i++)
        {
            var character = _shaped[i].Character;
            if (i > from && character != _shaped[i - 1].Character && LineBreaks.AllowedBefore(_text, character))
            {
                lastBreak = i;
                lastWordEnd = atWordEnds && !IsInsideAJapaneseWord(_text[character - 1], _text[character]) ? i : lastWordEnd;
            }

            width += _shaped[i].Advance;
            if (width > room && lastBreak > from && _text[character] != ' ')
            {
                var at = lastWordEnd > from && WidthOf(from, lastWordEnd) >= room / 2 ? lastWordEnd : lastBreak;
                AddLine(from, at);
                (from, width) = (at, WidthOf(at, i + 1));
            }
        }

        AddLine(from, end);
    }

    /// <summary>
    /// A line that holds one Chinese or Japanese character, or one short word or number, with only the marks
    /// that may not start a line after it.
    /// </summary>
    private bool IsLone((int From, int Before, float Width) line)
    {
        var (from, to) = (_shaped[line.From].Character, line.Before < _shaped.Count ? _shaped[line.Before].Character : _text.Length);
        var (letters, cjk) = (0, false);
        for (var i = from; i < to; i++)
        {
            var c = _text[i];
            if (i > from && LineBreaks.AllowedBefore(_text, i))
            {
                return false;
            }

            if (!char.IsWhiteSpace(c) && !LineBreaks.NeverStartsALine(c))
            {
                letters++;
                cjk |= LineBreaks.IsHanOrKana(c);
            }
        }

        return letters == 1 || (letters is > 0 and <= ShortWord && !cjk);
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
