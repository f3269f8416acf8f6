using SkiaSharp;

namespace Mossbell.Engine;

/// <summary>
/// The Chinese, Japanese and Korean faces that Windows and macOS ship, found by their usual files. Linux needs no list:
/// fontconfig finds Noto by its name there.
/// </summary>
public static class SystemFonts
{
    /// <summary>For each region, the files in the order tried: bold first, then lighter weights of the same family, then older families.</summary>
    private static readonly Dictionary<string, string[]> WindowsFiles = new()
    {
        ["SC"] = ["msyhbd.ttc", "msyh.ttc", "Dengb.ttf", "Deng.ttf", "simhei.ttf"],
        ["TC"] = ["msjhbd.ttc", "msjh.ttc"],
        ["JP"] = ["YuGothB.ttc", "meiryob.ttc", "YuGothM.ttc", "meiryo.ttc", "msgothic.ttc"],
        ["KR"] = ["malgunbd.ttf", "malgun.ttf", "gulim.ttc"],
    };

    private static readonly Dictionary<string, string[]> MacFiles = new()
    {
        ["SC"] = ["PingFang.ttc", "Hiragino Sans GB.ttc", "STHeiti Medium.ttc", "STHeiti Light.ttc"],
        ["TC"] = ["PingFang.ttc", "STHeiti Medium.ttc", "STHeiti Light.ttc"],
        ["JP"] = ["ヒラギノ角ゴシック W6.ttc", "ヒラギノ角ゴシック W5.ttc", "ヒラギノ角ゴシック W4.ttc", "ヒラギノ角ゴシック W3.ttc"],
        ["KR"] = ["AppleSDGothicNeo.ttc", "AppleGothic.ttf"],
    };

    /// <summary>The system's face for a region ("SC", "TC", "JP" or "KR") and its file, or null on Linux and where none of the usual files is there.</summary>
    public static (SKTypeface Face, string File)? Find(string region) =>
        OperatingSystem.IsWindows() ? Find(region, WindowsFolders(), WindowsFiles)
        : OperatingSystem.IsMacOS() ? Find(region, MacFolders(), MacFiles)
        : null;

    public static (SKTypeface Face, string File)? Find(string region, IEnumerable<string> folders, IReadOnlyDictionary<string, string[]> files)
    {
        var found = files.GetValueOrDefault(region, []).SelectMany(file => folders.Select(folder => Path.Combine(folder, file))).FirstOrDefault(File.Exists);
        return found is not null && Best(found, region) is { } face ? (face, found) : null;
    }

    /// <summary>
    /// The boldest upright face of a file. A collection may hold a family for each region, named for it as in
    /// "PingFang SC", and then the region's own is taken, since the same character is drawn differently from country to country.
    /// </summary>
    public static SKTypeface? Best(string file, string region)
    {
        SKTypeface? best = null;
        for (var index = 0; SKTypeface.FromFile(file, index) is { } face; index++)
        {
            if (best is null || Rank(face, region).CompareTo(Rank(best, region)) < 0)
            {
                (best, face) = (face, best);
            }

            face?.Dispose();
        }

        return best;
    }

    private static (bool OtherRegion, bool Slanted, int FromBold) Rank(SKTypeface face, string region) =>
        (!face.FamilyName.EndsWith(" " + region, StringComparison.Ordinal), face.FontSlant != SKFontStyleSlant.Upright, Math.Abs(face.FontWeight - (int)SKFontStyleWeight.Bold));

    // Fonts installed for one user alone lie in the user's own folder.
    private static string[] WindowsFolders() =>
        [Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts")];

    private static string[] MacFolders() =>
        ["/System/Library/Fonts", "/System/Library/Fonts/Supplemental", "/Library/Fonts", Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Fonts")];
}
