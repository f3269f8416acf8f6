/*
 * Builds word tables with TextBuilder.BuildWords from topic files in a temporary folder, which is
 * given to ContentBuild for both of its paths. Each test first writes its topics through Write,
 * then builds, and looks at the joined words.json or at the message of the ContentException. xUnit
 * makes a new instance for each test case, so no case meets another's topics, and Dispose removes
 * the folder.
 */
using System.Text.Json;
using Mossbell.Content;

namespace Mossbell.Tests;

public sealed class TextTableTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("words").FullName;

    [Fact]
    public void TheTopicsTablesAreJoinedIntoOne()
    {
        Write("map", """{ "Map.Play": { "zh": "开始", "en": "Play", "ja": "スタート" } }""");
        Write("shop", """{ "Shop.Coins": { "zh": "{0} 金币", "en": "{0} coins", "ja": "{0} コイン" } }""");
        TextBuilder.BuildWords(new ContentBuild(_folder, _folder));

        // In the joined table a text is an array in the order zh, en, ja, without the languages'
        // names.
        var joined = JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(Path.Combine(_folder, "content", "text", "words.json")))!;
        Assert.Equal(["Map.Play", "Shop.Coins"], joined.Keys.Order());
        Assert.Equal(["{0} 金币", "{0} coins", "{0} コイン"], joined["Shop.Coins"]);
    }

    [Theory]
    [InlineData("""  "Map.Play": { "zh": "开始", "en": "Play" }""", "\"Map.Play\" has no \"ja\"")]
    [InlineData("""  "Map.Play": { "zh": "开始", "en": "", "ja": "スタート" }""", "\"Map.Play\" has no \"en\"")]
    [InlineData("""  "Map.Play": { "zh": "开始", "en": "Play", "ja": "スタート", "fr": "Jouer" }""", "a language \"fr\"")]
    [InlineData("""  "Map.Play": "Play" """, "\"Map.Play\" has no languages")]
    [InlineData("""  "Map.Coins": { "zh": "{0} 金币", "en": "{1} coins", "ja": "{0} コイン" }""", "\"Map.Coins\" has other placeholders in \"en\"")]
    [InlineData("""  "Map.Coins": { "zh": "{0} 金币", "en": "{0} coins", "ja": "コイン" }""", "\"Map.Coins\" has other placeholders in \"ja\"")]
    [InlineData("""  "Shop.Coins": { "zh": "金币", "en": "Coins", "ja": "コイン" }""", "\"Shop.Coins\" stands twice")]
    public void ATextWithoutAllThreeLanguagesOrWithOtherPlaceholdersInOneFailsTheBuildAtItsLine(string entry, string error)
    {
        // The entry lands on the third line, after the brace and Map.Title, which is why every row
        // expects map.json(3).
        Write("map", $$"""
            {
              "Map.Title": { "zh": "地图", "en": "Map", "ja": "マップ" },
            {{entry}}
            }
            """);
        // This second topic gives the "stands twice" row its clash. The error is expected in
        // map.json, not here.
        Write("kit", """{ "Shop.Coins": { "zh": "金币", "en": "Coins", "ja": "コイン" } }""");
        var failure = Assert.Throws<ContentException>(() => TextBuilder.BuildWords(new ContentBuild(_folder, _folder)));
        Assert.Contains(error, failure.Message, StringComparison.Ordinal);
        Assert.Contains("map.json(3)", failure.Message, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private void Write(string topic, string json)
    {
        Directory.CreateDirectory(Path.Combine(_folder, "text", "words"));
        File.WriteAllText(Path.Combine(_folder, "text", "words", topic + ".json"), json);
    }
}
