using System.Text.RegularExpressions;

namespace Mossbell.Tests;

/// <summary>The game's topic folders share one namespace, so which may name which is kept here.</summary>
public partial class TopicTests
{
    // Besides its own, the topics whose types a topic may name, as they stand. core and kit are at the bottom and
    // name only each other; MossbellGame.cs, above all of them, may name any.
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["core"] = ["kit"],
        ["kit"] = ["core"],
        ["kitchen"] = ["core", "kit", "level"],
        ["level"] = ["core", "kit", "kitchen", "map", "upgrades", "shop"],
        ["upgrades"] = ["core", "kit", "level", "kitchen", "map", "shop"],
        ["shop"] = ["core", "kit", "level", "map", "upgrades", "animals"],
        ["animals"] = ["core", "kit", "map", "rooms", "shop"],
        ["map"] = ["core", "kit", "level", "kitchen", "upgrades", "rooms", "shop", "animals"],
        ["rooms"] = ["core", "kit", "level", "kitchen", "map", "upgrades", "shop", "animals"],
    };

    // What the bottom still names of the topics above it. These are to be moved up, not added to.
    private static readonly Dictionary<string, string[]> Upwards = new()
    {
        ["core/account/scenes/AccountScreens.cs"] = ["Prompts"],
        ["core/audio/AudioManage.cs"] = ["PauseGameControll", "TopBarMap", "UIMapHandle"],
        ["core/scenes/BootScene.cs"] = ["AdService"],
        ["core/settings/SettingControler.cs"] = ["ResoureMapHandle", "UIMapHandle"],
        ["core/startup/DataController.TestStart.cs"] = ["KitchenTuning", "ManageSprite", "TestLevel", "UpgradeCatalogue"],
        ["core/startup/DataController.cs"] = ["AdService", "GuideProgress", "OlderSave", "SpinWheel"],
        ["core/state/GameManager.cs"] = ["AllUI", "LevelScreen", "RewardKind"],
        ["core/state/GameTestSetting.Services.cs"] = ["TopBarMap"],
        ["core/state/GameTestSetting.Shop.cs"] = ["UIGamePlayHandle", "UIMapHandle"],
        ["core/state/GameTestSetting.Upgrades.cs"] = ["UpgradeItem"],
        ["core/state/OutsideServices.cs"] = ["StandInAdClient", "StandInStoreClient"],
        ["core/store/GameTestConstan.cs"] = ["TopBarMap", "UIUpgradeHandle"],
        ["core/store/RenovationRepair.cs"] = ["FloorProgress", "GuideProgress", "OlderSave", "TaskAction", "TaskReward", "TaskSeries"],
        ["core/store/SaveRepair.cs"] = ["FloorProgress", "GuideProgress", "LevelSetup", "RoomPiece", "TaskScript", "TaskSeries", "UpgradeItem"],
        ["kit/KitSheet.cs"] = ["AdBtn"],
        ["kit/effects/ButterflyEffect.cs"] = ["UIGamePlayHandle"],
    };

    [Fact]
    public void EachTopicNamesOnlyTheTopicsItMayUse()
    {
        var game = Path.Combine(RepositoryRoot(), "src", "game");
        Assert.Equal(Allowed.Keys.Order(), Directory.EnumerateDirectories(game).Select(Path.GetFileName).Order());
        var sources = Allowed.Keys.SelectMany(topic => Directory.EnumerateFiles(Path.Combine(game, topic), "*.cs", SearchOption.AllDirectories)
            .Select(file => new Source(topic, Path.GetRelativePath(game, file).Replace('\\', '/'), File.ReadAllText(file)))).ToList();

        var crossings = Crossings(sources).ToList();
        Assert.True(crossings.Count == 0, string.Join(Environment.NewLine, ["Names that cross from one topic into another that it may not use:", .. crossings.Select(use => $"  {use.File} names {use.Type} from {use.Topic}")]));
    }

    [Fact]
    public void ANameInCodeCrossesButNotOneInACommentAStringOrAMemberAccess()
    {
        Source[] sources =
        [
            new("level", "level/Menu.cs", "public sealed class Menu { }"),
            new("core", "core/Ok.cs", "// Menu\nclass Ok { string s = \"Menu\"; int n = x.Menu; }"),
            new("core", "core/Bad.cs", "class Bad { Menu? menu; }"),
        ];

        Assert.Equal([new Use("core/Bad.cs", "Menu", "level")], Crossings(sources));
    }

    private static IEnumerable<Use> Crossings(IReadOnlyList<Source> sources)
    {
        var code = sources.ToDictionary(source => source, source => NotCode().Replace(source.Text, " "));
        var home = code.SelectMany(pair => Declared().Matches(pair.Value).Select(match => (Type: match.Groups[1].Value, pair.Key.Topic)))
            .ToLookup(declared => declared.Type, declared => declared.Topic);
        foreach (var (source, text) in code)
        {
            var named = Name().Matches(text).Select(match => match.Value).Distinct();
            var known = Upwards.GetValueOrDefault(source.File, []);

            // A type split over several topics may be named wherever one of them may be.
            foreach (var type in named.Where(type => home.Contains(type) && !known.Contains(type)
                && !home[type].Any(topic => topic == source.Topic || Allowed[source.Topic].Contains(topic))))
            {
                yield return new Use(source.File, type, string.Join(" and ", home[type].Distinct()));
            }
        }
    }

    internal static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "src", "game")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("No src/game above " + AppContext.BaseDirectory);
        }

        return folder.FullName;
    }

    [GeneratedRegex("""//[^\n]*|/\*[\s\S]*?\*/|"{3}[\s\S]*?"{3}|@"(?:[^"]|"")*"|"(?:\\.|[^"\\\n])*"|'(?:\\.|[^'\\\n])+'""")]
    private static partial Regex NotCode();

    // Only types at the top of a file: a nested one is named from outside through its parent.
    [GeneratedRegex(@"^(?:[a-z]+ )*(?:class|struct|interface|enum|record|delegate [\w.<>?]+) ([A-Za-z_]\w*)", RegexOptions.Multiline)]
    private static partial Regex Declared();

    // A name after a dot is a member, not a type.
    [GeneratedRegex(@"(?<![.\w])[A-Za-z_]\w*")]
    private static partial Regex Name();

    private sealed record Source(string Topic, string File, string Text);

    private sealed record Use(string File, string Type, string Topic);
}
