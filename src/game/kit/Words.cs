using System.Text.Json;

namespace Mossbell.Game;

/// <summary>A text in Chinese, English and Japanese, named in the text tables; or one plain text for all three.</summary>
public readonly record struct Words(string Chinese, string English, string Japanese)
{
    // content/text/words, joined by the build: each name with its texts in the order of the fields.
    private static readonly Lazy<Dictionary<string, Words>> Table = new(() =>
        JsonSerializer.Deserialize<Dictionary<string, string[]>>(ContentLibrary.ReadText("words.json"))!
            .ToDictionary(entry => entry.Key, entry => new Words(entry.Value[0], entry.Value[1], entry.Value[2])));

    /// <summary>The text in the player's language.</summary>
    public string Text => Pick(Chinese, English, Japanese);

    /// <summary>The text in the language that the game would pick for <paramref name="language"/>, for where no game runs.</summary>
    public string In(SystemLanguage language) => Pick(GameManager.LanguageIndex(language), Chinese, English, Japanese);

    public static implicit operator Words((string Chinese, string English, string Japanese) texts) => new(texts.Chinese, texts.English, texts.Japanese);

    public static implicit operator Words(string text) => new(text, text, text);

    /// <summary>The text of that name in the text tables; the name itself, with an error, when there is none.</summary>
    public static Words Of(string name)
    {
        if (Table.Value.TryGetValue(name, out var words))
        {
            return words;
        }

        Log.Error($"Missing text: {name}");
        return name;
    }

    /// <summary>The text with its placeholders, {0} and on, filled in each language.</summary>
    public Words Format(params object[] values) => new(Fill(Chinese, values), Fill(English, values), Fill(Japanese, values));

    public static T Pick<T>(T chinese, T english, T japanese) => Pick(GameManager.IsChinese, chinese, english, japanese);

    private static T Pick<T>(int language, T chinese, T english, T japanese) => language switch
    {
        GameManager.English => english,
        GameManager.Japanese => japanese,
        _ => chinese,
    };

    public override string ToString() => Text;

    private static string Fill(string text, object[] values) => string.Format(System.Globalization.CultureInfo.InvariantCulture, text, values);
}
