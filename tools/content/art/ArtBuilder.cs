/*
 * Turns the SVG sheets and catalogue lines into atlas pages and pictures.tsv. Build defines the
 * palettes, reads the sheets, collects their drawings by path, and adds the catalogue's variants
 * through AddVariant. Only then does Atlas pack them, sheet by sheet. The returned paths go on to
 * RigBuilder.
 */
namespace Mossbell.Content;

/// <summary>Turns sheets and catalogues into atlas pages and the index of pictures.</summary>
internal static class ArtBuilder
{
    /// <returns>Every resource path.</returns>
    public static HashSet<string> Build(ContentBuild build)
    {
        var palettes = new Palettes();
        var catalogue = build.Sources("art", "*.catalogue").SelectMany(SourceLine.Read).ToLookup(line => line.Words[0] == "palette");
        catalogue[true].ToList().ForEach(palettes.Define);

        var sheets = new Dictionary<string, Sheet>();
        foreach (var file in build.Sources("art", "*.svg"))
        {
            sheets[file] = new Sheet(file, build.NameOf("art", file), sheets.GetValueOrDefault, palettes);
        }

        var pictures = sheets.Values.SelectMany(sheet => sheet.DrawingIds.Select(id => ($"{sheet.Name}/{id}", sheet.Draw(id)))).ToDictionary();
        // Variants join the dictionary one by one, so an entry can build on one that stands before
        // it.
        foreach (var line in catalogue[false])
        {
            AddVariant(pictures, palettes, line);
        }

        // Equal drawings are packed once; the lookup below leads from a drawing back to its paths.
        var pages = pictures.Values.Distinct().GroupBy(drawing => drawing.Sheet).SelectMany(sheet => Atlas.Pack(sheet.Key, sheet)).ToList();
        // A failure in here arrives wrapped in an AggregateException, which Program unwraps.
        Parallel.ForEach(pages, page => build.Make($"art/{page.FileName}", page.Recipe, page.Render));

        var paths = pictures.ToLookup(picture => picture.Value, picture => picture.Key);
        File.WriteAllLines(build.Output("pictures.tsv"), pages.SelectMany(page => page.IndexLines(paths)));
        return [.. pictures.Keys];
    }

    private static void AddVariant(Dictionary<string, Drawing> pictures, Palettes palettes, SourceLine line)
    {
        // The text is split at " = " rather than into words, so a resource path may contain
        // spaces.
        if (line.Text.Split(" = ") is not [var path, var source] || (line with { Text = source }).Words is not [var name, .. var swaps])
        {
            throw line.Error("An entry is \"RESOURCE PATH = sheet/drawing [colour swaps]\".");
        }

        var drawing = pictures.GetValueOrDefault(name) ?? throw line.Error($"There is no drawing {name}.");
        if (!pictures.TryAdd(path.Trim(), drawing with { Svg = palettes.Swap(drawing.Svg, swaps, line) }))
        {
            throw line.Error($"There is already a picture {path}.");
        }
    }
}
