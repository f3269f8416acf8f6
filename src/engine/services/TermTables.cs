using System.Text.Json;

namespace Mossbell.Engine;

/// <summary>Texts by term, in the current one of the game's languages.</summary>
public sealed class TermTables
{
    private static readonly (string Name, string File)[] Tables =
    [
        ("English", "en"), ("Korean", "ko"), ("French", "fr"), ("German", "de"), ("Indonesian", "id"),
        ("Italian", "it"), ("Japanese", "ja"), ("Portuguese", "pt"), ("Russian", "ru"), ("Spanish", "es"),
        ("Turkish", "tr"), ("Chinese", "zh"), ("Chinese (Traditional)", "zh-Hant"), ("Thai", "th"), ("Vietnamese", "vi"),
    ];

    private readonly Dictionary<string, Dictionary<string, string>> _loaded = [];

    public IReadOnlyList<string> Languages { get; } = [.. Tables.Select(table => table.Name)];

    /// <summary>One of <see cref="Languages"/>.</summary>
    public string CurrentLanguage { get; set; } = Tables[0].Name;

    public string this[string term] => In(CurrentLanguage, term);

    /// <summary>A term's text in a given language; the term itself, with an error, when there is none.</summary>
    public string In(string language, string term)
    {
        if (!_loaded.TryGetValue(language, out var table))
        {
            using var json = JsonDocument.Parse(ContentLibrary.ReadText($"terms/{Array.Find(Tables, entry => entry.Name == language).File}.json"));
            table = _loaded[language] = json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
        }

        if (!table.TryGetValue(term, out var text))
        {
            Log.Missing("term", term);
        }

        return text ?? term;
    }
}
