/*
 * Checks the JSON texts and writes them to the content folder. Build copies the plain tables
 * first, then compares the term tables with one another, and last calls BuildWords, which merges
 * the files of text/words. Placeholders are compared as one sorted string per text, made by
 * PlaceholdersOf. A fault becomes a ContentException, whose line LineOf finds by searching the
 * file again.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Mossbell.Content;

/// <summary>
/// Copies the text tables, once they are valid JSON and all languages have the same terms with the same placeholders;
/// and joins the game's own texts, which stand in three languages side by side, into one table.
/// </summary>
internal static partial class TextBuilder
{
    /// <summary>The languages of each of the game's own texts, in the order of <c>Words</c>.</summary>
    private static readonly string[] Languages = ["zh", "en", "ja"];

    public static void Build(ContentBuild build)
    {
        // Sources also looks into subfolders, so the word files are taken out here; BuildWords
        // joins them instead of copying them.
        foreach (var file in build.Sources("text", "*.json").Except(build.Sources("text/words", "*.json")))
        {
            // The parsed document isn't used: parsing only makes invalid JSON throw before the
            // copy.
            Parse(file).Dispose();
            File.Copy(file, build.Output($"text/{build.NameOf("text", file)}.json"), overwrite: true);
        }

        var tables = build.Sources("text/terms", "*.json").ToDictionary(file => file, ReadTerms);
        foreach (var (file, table) in tables)
        {
            // CheckAgainst looks only for the other table's terms, so each pair is compared both
            // ways to find a term missing on either side.
            foreach (var (otherFile, other) in tables)
            {
                CheckAgainst(file, table, Path.GetFileName(otherFile), other);
            }
        }

        BuildWords(build);
    }

    /// <summary>Joins <c>text/words/*.json</c>, where each text has a name and its three languages, into <c>text/words.json</c>.</summary>
    public static void BuildWords(ContentBuild build)
    {
        // Ordinal sorting keeps the output in the same order, whichever file a text stands in.
        var words = new SortedDictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var file in build.Sources("text/words", "*.json"))
        {
            using var json = Parse(file);
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                var texts = ReadWords(file, entry);
                if (!words.TryAdd(entry.Name, texts))
                {
                    throw new ContentException(file, LineOf(file, entry.Name), $"The text \"{entry.Name}\" stands twice.");
                }
            }
        }

        File.WriteAllText(build.Output("text/words.json"), JsonSerializer.Serialize(words));
    }

    private static string[] ReadWords(string file, JsonProperty entry)
    {
        var fail = (string fault) => new ContentException(file, LineOf(file, entry.Name), $"The text \"{entry.Name}\" {fault}.");
        if (entry.Value.ValueKind != JsonValueKind.Object)
        {
            throw fail("has no languages; write { \"zh\": …, \"en\": …, \"ja\": … }");
        }

        // Unknown languages are looked for first, so a mistyped "jp" is reported as such and not
        // as a missing "ja".
        if (entry.Value.EnumerateObject().Select(language => language.Name).FirstOrDefault(name => !Languages.Contains(name)) is { } odd)
        {
            throw fail($"has a language \"{odd}\" that the game doesn't speak");
        }

        // The result follows the order of Languages, not that of the file, because words.json
        // holds bare arrays without language names. An empty text counts as missing.
        var texts = Array.ConvertAll(Languages, language =>
            entry.Value.TryGetProperty(language, out var text) && text.ValueKind == JsonValueKind.String && text.GetString() != ""
                ? text.GetString()!
                : throw fail($"has no \"{language}\""));
        var placeholders = Array.ConvertAll(texts, PlaceholdersOf);
        // The first language is the measure for the others, so the index found is 1 or 2, or -1
        // when they agree.
        var other = Array.FindIndex(placeholders, each => each != placeholders[0]);
        return other < 0 ? texts : throw fail($"has other placeholders in \"{Languages[other]}\" than in \"{Languages[0]}\"");
    }

    /// <summary>
    /// Sorting lets languages order their placeholders differently: "{b} of {a}" and "{a}: {b}"
    /// both give "{a}{b}". Repeats still count, so using {a} twice differs from using it once.
    /// </summary>
    private static string PlaceholdersOf(string text) => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    private static void CheckAgainst(string file, Dictionary<string, string> table, string otherName, Dictionary<string, string> other)
    {
        foreach (var (term, placeholders) in other)
        {
            // A missing term gives null, which differs even from the empty string of a term
            // without placeholders.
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
            // A value that is not a string was turned into an empty text above, so it fails here
            // too.
            if (text == "" || !terms.TryAdd(term.Name, PlaceholdersOf(text)))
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
            // JsonException counts lines from 0, and build errors count from 1.
            throw new ContentException(file, (int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }

    private static int LineOf(string file, string term) => Math.Max(0, Array.FindLastIndex(File.ReadAllLines(file), line => line.Contains($"\"{term}\":"))) + 1;

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Placeholder();
}
