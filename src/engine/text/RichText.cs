/*
 * Strips the colour tags from a text once, in the constructor, and keeps an optional colour for
 * each character left, so ColorAt takes an index into Plain and not into Source.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mossbell.Engine;

/// <summary>A text with its tags taken out, and the colours that they gave its characters.</summary>
internal sealed partial class RichText : IShared
{
    private readonly Color?[]? _colors;

    public RichText(string source)
    {
        Source = source;
        Plain = source.Contains('<') ? Tag().Replace(source, "") : source;
        if (Plain.Length == source.Length)
        {
            return;
        }

        _colors = new Color?[Plain.Length];
        var removed = 0;
        foreach (Match tag in Tag().Matches(source))
        {
            var rgb = tag.Groups["rgb"];
            // Each tag paints to the end and later ones paint over it. With a 15-character opening
            // tag before "Hi!" and a closing one at 17, the second fill starts at 17 - 15 = 2 and
            // clears "!".
            _colors.AsSpan(tag.Index - removed).Fill(rgb.Success ? Color.Hex(int.Parse(rgb.Value, NumberStyles.HexNumber)) : null);
            removed += tag.Length;
        }
    }

    public static RichText Empty { get; } = new("");

    public string Source { get; }

    public string Plain { get; }

    public Color? ColorAt(int character) => _colors?[character];

    [GeneratedRegex("<color=#(?<rgb>[0-9a-fA-F]{6})(?:[0-9a-fA-F]{2})?>|</color>")]
    private static partial Regex Tag();
}
