/*
 * Checks the game's texts from two sides: the source code under `src/game` is searched with
 * regular expressions, and the word tables are read as JSON. The first test compares the names
 * used in code with the built `words.json` and with the per-topic tables. Others look for texts
 * written straight into the code, compare pairs of entries, and look texts up on a device launched
 * in each language.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Mossbell.Tests;

public sealed partial class WordsTests
{
    [Fact]
    public void EveryTextThatTheCodeNamesStandsInTheTableOfItsTopicAndEveryTextThereIsNamed()
    {
        var root = TopicTests.RepositoryRoot();
        var built = JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(Path.Combine(ContentLibrary.Folder, "text", "words.json")))!;
        // Maps each name to the file name of its table. `ToDictionary` throws on a duplicate key,
        // so a name that stands in two topics fails the test here.
        var topicOf = Directory.EnumerateFiles(Path.Combine(root, "content", "text", "words"), "*.json")
            .SelectMany(table => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(table))!.Keys.Select(name => (Name: name, Topic: Path.GetFileNameWithoutExtension(table))))
            .ToDictionary(text => text.Name, text => text.Topic);
        var game = Path.Combine(root, "src", "game");
        var uses = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Named().Matches(File.ReadAllText(file)).Select(use => (
                File: Path.GetRelativePath(game, file).Replace('\\', '/'), Name: use.Groups["name"].Value, Built: use.Groups["built"].Success)))
            .ToList();

        // A name built in the code, such as $"Pets.{id}.Name", stands for every name of that form.
        var forms = uses.Where(use => use.Built).Select(use => new Regex($"^{Regex.Replace(Regex.Escape(use.Name), @"\\\{[^}]*}", @"[^.]+")}$")).ToList();
        // Only literal names can be looked up directly; built ones count just towards the check
        // for unused texts.
        var named = uses.Where(use => !use.Built).ToList();
        var missing = named.Where(use => !built.ContainsKey(use.Name)).Select(use => $"  {use.File} names {use.Name}");
        // The topic of a use is the first folder below `src/game`. Names that stand in no topic
        // table are skipped here.
        var elsewhere = named.Where(use => topicOf.TryGetValue(use.Name, out var topic) && topic != use.File.Split('/')[0]).Select(use => $"  {use.File} names {use.Name} of {topicOf[use.Name]}.json");
        // The form of `$"Pets.{id}.Name"` is `^Pets\.[^.]+\.Name$`. It covers `Pets.3.Name` but
        // not `Pets.3.Old.Name`, because a placeholder stands for one part without dots.
        var unused = built.Keys.Where(name => !named.Any(use => use.Name == name) && !forms.Any(form => form.IsMatch(name))).Select(name => $"  {name}");
        // If the pattern stopped matching, the lists of missing and misplaced texts would be empty
        // and prove nothing, so a minimum number of uses is required first.
        Assert.True(named.Count > 300 && forms.Count > 0, $"Only {uses.Count} uses of Words.Of were found");
        Expect.All(
            Fact.Of("texts that the code names but the tables lack", "", string.Join(Environment.NewLine, missing)),
            Fact.Of("texts that stand in another topic's table", "", string.Join(Environment.NewLine, elsewhere)),
            Fact.Of("texts in the tables that no code names", "", string.Join(Environment.NewLine, unused)));
    }

    [Fact]
    public void NoTextIsWrittenInThreeLanguagesInTheCode()
    {
        var game = Path.Combine(TopicTests.RepositoryRoot(), "src", "game");
        // Only a triple with a character beyond ASCII is reported, so three plain ASCII arguments
        // in a row are allowed.
        var triples = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Triple().Matches(File.ReadAllText(file)).Where(triple => triple.Value.Any(letter => letter > '\x7f'))
                .Select(triple => $"  {Path.GetRelativePath(game, file)}: {triple.Value}"));
        Assert.True(!triples.Any(), string.Join(Environment.NewLine, ["Texts that belong in content/text/words:", .. triples]));
    }

    // A player who meets one thing under two names takes them for two things.
    [Theory]
    [InlineData("TaskScript.Title", "MapButtons.Tasks")]
    [InlineData("LevelStartWindow.Boosters", "ShopWindow.BoostersTab")]
    public void TextsThatNameOneThingNameItAlikeInEveryLanguage(string text, string sameThing)
    {
        var built = JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(Path.Combine(ContentLibrary.Folder, "text", "words.json")))!;
        // Compares the whole arrays, so a difference in a single language fails the row.
        Assert.Equal(built[sameThing], built[text]);
    }

    [Theory]
    [InlineData("zh-CN", "暂停", "柴柴")]
    [InlineData("en", "Paused", "Shibano")]
    [InlineData("ja", "ひとやすみ", "ムギ")]
    public void ATextIsPickedByTheLanguageAndAMissingOneIsAnErrorThatShowsItsName(string language, string paused, string firstPet)
    {
        // The language is set when the device is built, so each row needs a device of its own.
        using var device = new HeadlessHost(language);
        device.Launch(_ =>
        {
            // A missing text yields its own name and logs an error. Arguments are evaluated in
            // order, so the fact that reads the errors must come after the misspelt lookup.
            Expect.All(
                Fact.Of("pause popup's title", paused, Words.Of("LevelPopups.Paused").Text),
                Fact.Of("first pet's name", firstPet, Pet_Value.Name(0).Text),
                Fact.Of("a misspelt name", "LevelPopups.Pasued", Words.Of("LevelPopups.Pasued").Text),
                Fact.Of("errors", "Missing text: LevelPopups.Pasued", string.Join(" | ", device.Errors)));
            // The error was provoked on purpose, so it is removed before the launch ends.
            device.Errors.Clear();
        });
    }

    // Three plain strings in a row; one built with $ is built from parts, as the booster cards' lock is.
    [GeneratedRegex("""\(\s*(?:(?<!\$)"(?:[^"\\\n]|\\.)*"\s*,\s*){2}(?<!\$)"(?:[^"\\\n]|\\.)*"\s*\)""")]
    private static partial Regex Triple();

    /// <summary>
    /// The closing parenthesis must follow the string at once, so a name passed as a variable or
    /// followed by another argument is not found.
    /// </summary>
    [GeneratedRegex("""Words\.Of\((?<built>\$)?"(?<name>[^"]+)"\)""")]
    private static partial Regex Named();
}
