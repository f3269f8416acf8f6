namespace Mossbell.Release;

/// <summary>A system that the game is built for, and what its download must hold for the game to start there.</summary>
public sealed record TargetSystem(string Rid, string Family, string Executable, string Runtime, string[] NativeLibraries)
{
    public static readonly TargetSystem[] All =
    [
        new("linux-x64", "linux", "MossbellDiner", "libcoreclr.so", ["libraylib.so", "libSDL3.so", "libSkiaSharp.so", "libHarfBuzzSharp.so", "libe_sqlite3.so"]),
        new("win-x64", "windows", "MossbellDiner.exe", "coreclr.dll", ["raylib.dll", "SDL3.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "e_sqlite3.dll"]),
        new("osx-arm64", "macos", "MossbellDiner", "libcoreclr.dylib", ["libraylib.dylib", "libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libe_sqlite3.dylib"]),
        new("osx-x64", "macos", "MossbellDiner", "libcoreclr.dylib", ["libraylib.dylib", "libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libe_sqlite3.dylib"]),
    ];

    /// <summary>Fonts that come with the game, found by family in its fonts folder.</summary>
    public static readonly string[] Fonts = ["NotoSans-Bold.ttf", "NotoSansThai-Bold.ttf"];

    public const string Database = "Kettlerun.db";

    /// <summary>The game's icon as the content build draws it for each system, in the built content's icon folder.</summary>
    public const string IconName = "MossbellDiner";

    /// <summary>Where the macOS app keeps its icon, which Info.plist names.</summary>
    public const string MacIcon = "Mossbell Diner.app/Contents/Resources/" + IconName + ".icns";

    public bool IsMac => Family == "macos";

    /// <summary>Linux keeps the executable's mode only in a tarball; Windows and macOS open a zip with a double-click.</summary>
    public string ArchiveName(string version) => $"MossbellDiner-{version}-{Rid}" + (Family == "linux" ? ".tar.gz" : ".zip");

    /// <summary>README.txt, from its text for the system's family in <paramref name="playerTexts"/>.</summary>
    public string Readme(string version, string playerTexts)
    {
        var processor = Rid.EndsWith("arm64", StringComparison.Ordinal) ? "Apple silicon" : "Intel";
        return PlayerText(File.ReadAllText(Path.Combine(playerTexts, $"README-{Family}.txt")).Replace("{version}", version).Replace("{processor}", processor));
    }

    /// <summary>A text for the player in the system's line endings: an older Notepad shows a bare line feed as nothing.</summary>
    public string PlayerText(string text) => text.ReplaceLineEndings(Family == "windows" ? "\r\n" : "\n");

    /// <summary>The folder that the archive unpacks into.</summary>
    public static string TopFolder(string version) => $"MossbellDiner-{version}/";

    /// <summary>Where the executable and everything that it loads lie in the archive. On macOS that is inside the app bundle.</summary>
    public string GameFolder(string version) => TopFolder(version) + (IsMac ? "Mossbell Diner.app/Contents/MacOS/" : "");

    /// <summary>The files that a player needs, with whether each must be executable: the runtime, the native libraries of every package, the content and database, the fonts and the texts beside them.</summary>
    public IEnumerable<(string Name, bool Executable)> Needs(string version, IEnumerable<string> contentFiles)
    {
        var game = GameFolder(version);
        yield return (game + Executable, Family != "windows");
        yield return (game + "MossbellDiner.dll", false);
        yield return (game + Runtime, false);
        yield return (game + Database, false);
        foreach (var file in NativeLibraries.Concat(Fonts.Select(font => "fonts/" + font)).Concat(contentFiles.Select(file => "content/" + file)))
        {
            yield return (game + file, false);
        }

        yield return (TopFolder(version) + "README.txt", false);
        yield return (TopFolder(version) + "NOTICES.txt", false);
        if (IsMac)
        {
            yield return (TopFolder(version) + "Mossbell Diner.app/Contents/Info.plist", false);
            yield return (TopFolder(version) + MacIcon, false);
        }

        if (Family == "linux")
        {
            yield return (TopFolder(version) + IconName + ".png", false);
        }
    }
}
