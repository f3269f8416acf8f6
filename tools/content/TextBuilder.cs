using System.Text.Json;
using System.Text.RegularExpressions;

namespace Mossbell.Content;

/// <summary>Copies the text tables, once they are valid JSON and all languages have the same terms with the same placeholders.</summary>
internal static partial class TextBuilder
{
    public static void Build(ContentBuild build)
    {
        foreach (var file in build.Sources("text", "*.json"))
        {
            Parse(file).Dispose();
            File.Copy(file, build.Output($"text/{build.NameOf("text", file)}.json"), overwrite: true);
        }

        var tables = build.Sources("text/terms", "*.json").ToDictionary(file => file, ReadTerms);
        foreach (var (file, table) in tables)
        {
            foreach (var (otherFile, other) in tables)
            {
                CheckAgainst(file, table, Path.GetFileName(otherFile), other);
            }
        }
    }

    private static void CheckAgainst(string file, Dictionary<string, string> table, string otherName, Dictionary<string, string> other)
    {
        foreach (var (term, placeholders) in other)
        {
            if (table.GetValueOrDefault(term) != placeholders)
            {
                var fault = table.ContainsKey(term) ? "has other placeholders than in" : "is missing, but stands in";
                throw new ContentException(file, LineOf(file, term), $"The term \"{term}\" {fault} {otherName}.");
            }
        }
    }

    /// <returns>The placeholders of each term.</returns>
    private static Dictionary<string, string> ReadTerms(string file)
    {
        using var json = Parse(file);
        var terms = new Dictionary<string, string>();
        foreach (var term in json.RootElement.EnumerateObject())
        {
            var text = term.Value.ValueKind == JsonValueKind.String ? term.Value.GetString()! : "";
            if (text == "" || !terms.TryAdd(term.Name, string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal))))
            {
                throw new ContentException(file, LineOf(file, term.Name), $"The term \"{term.Name}\" has no text, or stands twice.");
            }
        }

        return terms;
    }

    private static JsonDocument Parse(string file)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(file));
        }
        catch (JsonException error)
        {
            throw new ContentException(file, (int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }

    private static int LineOf(string file, string term) => Math.Max(0, Array.FindLastIndex(File.ReadAllLines(file), line => line.Contains($"\"{term}\":"))) + 1;

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Placeholder();
}
