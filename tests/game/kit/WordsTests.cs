using System.Text.Json;
using System.Text.RegularExpressions;

namespace Mossbell.Tests;

public sealed partial class WordsTests
{
    [Fact]
    public void EveryTextThatTheCodeNamesStandsInTheTablesAndEveryTextThereIsNamed()
    {
        var table = JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(Path.Combine(ContentLibrary.Folder, "text", "words.json")))!;
        var uses = Directory.EnumerateFiles(Path.Combine(TopicTests.RepositoryRoot(), "src", "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Named().Matches(File.ReadAllText(file)).Select(use => (File: Path.GetFileName(file), Name: use.Groups["name"].Value, Built: use.Groups["built"].Success)))
            .ToList();

        // A name built in the code, such as $"Pets.{id}.Name", stands for every name of that form.
        var forms = uses.Where(use => use.Built).Select(use => new Regex($"^{Regex.Replace(Regex.Escape(use.Name), @"\\\{[^}]*}", @"[^.]+")}$")).ToList();
        var missing = uses.Where(use => !use.Built && !table.ContainsKey(use.Name)).Select(use => $"  {use.File} names {use.Name}");
        var unused = table.Keys.Where(name => !uses.Any(use => !use.Built && use.Name == name) && !forms.Any(form => form.IsMatch(name))).Select(name => $"  {name}");
        Assert.True(uses.Count > 300 && forms.Count > 0, $"Only {uses.Count} uses of Words.Of were found");
        Expect.All(
            Fact.Of("texts that the code names but the tables lack", "", string.Join(Environment.NewLine, missing)),
            Fact.Of("texts in the tables that no code names", "", string.Join(Environment.NewLine, unused)));
    }

    [Theory]
    [InlineData("zh-CN", "暂停", "柴柴")]
    [InlineData("en", "Paused", "Shibano")]
    [InlineData("ja", "ひとやすみ", "ムギ")]
    public void ATextIsPickedByTheLanguageAndAMissingOneIsAnErrorThatShowsItsName(string language, string paused, string firstPet)
    {
        using var device = new HeadlessHost(language);
        device.Launch(_ =>
        {
            Expect.All(
                Fact.Of("pause popup's title", paused, Words.Of("LevelPopups.Paused").Text),
                Fact.Of("first pet's name", firstPet, Pet_Value.Name(0).Text),
                Fact.Of("a misspelt name", "LevelPopups.Pasued", Words.Of("LevelPopups.Pasued").Text),
                Fact.Of("errors", "Missing text: LevelPopups.Pasued", string.Join(" | ", device.Errors)));
            device.Errors.Clear();
        });
    }

    [GeneratedRegex("""Words\.Of\((?<built>\$)?"(?<name>[^"]+)"\)""")]
    private static partial Regex Named();
}
