/*
 * Reads line-based source files for the builders. Read strips comments, drops empty lines and lets
 * Expand turn a line with {…} lists into several, which keep the number of their source line.
 * Callers take words or options from Text, and throw Error to point back at the file and line.
 */
using System.Text.RegularExpressions;

namespace Mossbell.Content;

/// <summary>A line of a catalogue, rig or sound file: words, of which those like key=value are options. // starts a comment.</summary>
internal sealed partial record SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string[] Arguments => [.. Words.Where(word => !word.Contains('='))];

    /// <summary>
    /// The split is at the first "=" only, and a repeated key keeps its last value: "a=1 a=2" gives
    /// 2.
    /// </summary>
    public Dictionary<string, string> Options =>
        Words.Select(word => word.Split('=', 2)).Where(pair => pair.Length == 2).GroupBy(pair => pair[0]).ToDictionary(same => same.Key, same => same.Last()[1]);

    public static IEnumerable<SourceLine> Read(string file) => System.IO.File.ReadLines(file)
        .Select((text, index) => new SourceLine(file, index + 1, text.Split("//")[0].Trim()))
        .Where(line => line.Text != "")
        .SelectMany(line => line.Expand());

    public ContentException Error(string message) => new(File, Number, message);

    public float ToNumber(string word) => float.TryParse(word, out var number) ? number : throw Error($"\"{word}\" is not a number.");

    /// <summary>
    /// The fallback stands in only for a missing key; a value that is not a number throws.
    /// </summary>
    public float Option(string key, float fallback) => Options.TryGetValue(key, out var word) ? ToNumber(word) : fallback;

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Choices();

    // "a{1,2} = b{x,y}" stands for "a1 = bx" and "a2 = by".
    private IEnumerable<SourceLine> Expand()
    {
        // Two lists of three give one distinct count, 3, and so three lines; lengths 2 and 3 give
        // two counts and an error.
        var counts = Choices().Matches(Text).Select(match => match.Value.Split(',').Length).Distinct().ToList();
        return counts switch
        {
            [] => [this],
            [var count] => Enumerable.Range(0, count).Select(i => this with { Text = Choices().Replace(Text, match => match.Groups[1].Value.Split(',')[i]) }),
            _ => throw Error("The {…} lists of a line must be equally long."),
        };
    }
}
