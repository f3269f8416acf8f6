/*
 * Writes a JSON file for each rig block; a base is read only as the parent of another block.
 * LinesOf climbs from a block to its parents, handing the values of blanks up, and returns a
 * parent's lines ahead of the child's. RigDraft reads them in that order, which lets a child
 * restate what its parent set.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Mossbell.Content;

/// <summary>Reads the rig files, in which a rig may be built on a base with blanks to fill.</summary>
internal static partial class RigBuilder
{
    public static void Build(ContentBuild build, HashSet<string> pictures)
    {
        var blocks = Block.Read(build.Sources("rigs", "*.rig"), "rig", "base");
        foreach (var (name, block) in blocks.Where(entry => entry.Value.Kind == "rig"))
        {
            var rig = new RigDraft(pictures);
            foreach (var line in LinesOf(block, blocks, []))
            {
                rig.Read(line);
            }

            File.WriteAllText(build.Output($"rigs/{name}.json"), JsonSerializer.Serialize(rig));
        }
    }

    private static IEnumerable<SourceLine> LinesOf(Block block, Dictionary<string, Block> blocks, Dictionary<string, string> given)
    {
        // A value from the child beats this block's default: a base with size=1 under a rig with
        // size=2 fills $size with 2.
        var blanks = block.Header.Options.ToDictionary(option => option.Key, option => given.GetValueOrDefault(option.Key, option.Value));
        // Blanks that this block does not declare are kept too, so they reach its lines and
        // parents further up.
        given.ToList().ForEach(blank => blanks.TryAdd(blank.Key, blank.Value));
        var inherited = block.Header.Arguments switch
        {
            [_, _] => [],
            [_, _, ":", var parent] when blocks.TryGetValue(parent, out var found) && found != block => LinesOf(found, blocks, blanks),
            _ => throw block.Header.Error("A rig begins \"rig NAME [: BASE] [blank=value …]\", with a base that exists."),
        };
        return inherited.Concat(block.Lines.Select(line => line with
        {
            Text = Blank().Replace(line.Text, blank => blanks.GetValueOrDefault(blank.Groups[1].Value) ?? throw line.Error($"{blank} has no value.")),
        }));
    }

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex Blank();
}
