using System.Text.RegularExpressions;

namespace Mossbell.Content;

/// <summary>Colour variants: swaps written "#from>#to", and named sets of them written "@name".</summary>
internal sealed partial class Palettes
{
    private readonly Dictionary<string, string[]> _named = [];

    public void Define(SourceLine line)
    {
        if (line.Words is not [_, var name, .. var swaps] || !_named.TryAdd("@" + name, swaps))
        {
            throw line.Error("A palette is \"palette NAME #from>#to …\", and its name must be new.");
        }
    }

    public string Swap(string svg, string[] words, SourceLine line)
    {
        var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var swap in words.SelectMany(word => _named.GetValueOrDefault(word) ?? [word]))
        {
            var (from, to) = swap.Split('>') is [var a, var b] ? (a, b) : throw line.Error($"\"{swap}\" is neither #from>#to nor a known @palette.");
            swaps[from] = to;
        }

        // One pass, so new colours are not swapped again: "#111>#222 #222>#111" exchanges the two.
        return HexColor().Replace(svg, color => swaps.GetValueOrDefault(color.Value, color.Value));
    }

    [GeneratedRegex("(?<=\")#[0-9a-fA-F]{3,6}(?=\")")]
    private static partial Regex HexColor();
}
