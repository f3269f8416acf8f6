/*
 * Checks how a system font is chosen for a region, both from within one collection and by
 * searching folders for file names. The search runs on temporary folders and a small table of
 * names, while the faces come from an installed Noto collection, which has to be present.
 */
namespace Mossbell.Tests;

public sealed class SystemFontTests : IDisposable
{
    // Holds a face for each of Japan, Korea, China and Taiwan, all bold.
    private const string Collection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";

    /// <summary>
    /// JP has a second choice, SC has one name, and KR is left out to show a region without an
    /// entry.
    /// </summary>
    private static readonly Dictionary<string, string[]> Files = new() { ["JP"] = ["YuGothB.ttc", "meiryob.ttc"], ["SC"] = ["msyhbd.ttc"] };

    private readonly string[] _folders = [Directory.CreateTempSubdirectory().FullName, Directory.CreateTempSubdirectory().FullName];

    [Theory]
    [InlineData("JP", "Noto Sans CJK JP")]
    [InlineData("KR", "Noto Sans CJK KR")]
    [InlineData("SC", "Noto Sans CJK SC")]
    [InlineData("TC", "Noto Sans CJK TC")]
    public void ACollectionGivesTheFaceOfTheRegion(string region, string family)
    {
        using var face = SystemFonts.Best(Collection, region);
        Assert.Equal(family, face?.FamilyName);
    }

    [Fact]
    public void TheFirstUsualFileFoundInAnyFolderServesItsRegion()
    {
        Assert.Null(SystemFonts.Find("JP", _folders, Files));

        // A later file of the list, in the user's own folder.
        File.CreateSymbolicLink(Path.Combine(_folders[1], "meiryob.ttc"), Collection);
        // The path returned is that of the link, not of its target. The caller owns the face and
        // disposes of it.
        var (face, file) = SystemFonts.Find("JP", _folders, Files)!.Value;
        using (face)
        {
            Expect.All(Fact.Of("family", "Noto Sans CJK JP", face.FamilyName), Fact.Of("file", Path.Combine(_folders[1], "meiryob.ttc"), file));
        }

        Assert.Null(SystemFonts.Find("SC", _folders, Files));
        Assert.Null(SystemFonts.Find("KR", _folders, Files));

        // Not a font at all.
        File.WriteAllText(Path.Combine(_folders[0], "msyhbd.ttc"), "broken");
        // A file with the right name but unreadable content gives null, not an exception.
        Assert.Null(SystemFonts.Find("SC", _folders, Files));
    }

    public void Dispose()
    {
        foreach (var folder in _folders)
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
