using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Mossbell.Content;

/// <summary>One run of the build: where things come from and go, and what can be left as it is.</summary>
internal sealed class ContentBuild(string sources, string gameFolder)
{
    private static readonly string ToolVersion = typeof(ContentBuild).Module.ModuleVersionId.ToString();

    private readonly ConcurrentDictionary<string, bool> _wanted = new();
    private readonly string _sourcesStamp = Fingerprint(string.Concat(
        new DirectoryInfo(sources).EnumerateFiles("*", SearchOption.AllDirectories).Select(file => $"{file.FullName}{file.LastWriteTimeUtc.Ticks}{file.Length}")));

    public string GameFolder => gameFolder;

    public bool IsUpToDate => File.Exists(StampFile) && File.ReadAllText(StampFile) == _sourcesStamp && File.Exists(Path.Combine(gameFolder, DatabaseBuilder.FileName));

    private string OutputFolder => Path.Combine(gameFolder, "content");

    private string StampFile => Path.Combine(OutputFolder, "sources.stamp");

    /// <summary>Stands for a recipe and for the tool that reads it.</summary>
    public static string Fingerprint(string recipe) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ToolVersion + recipe)))[..16];

    public string[] Sources(string folder, string pattern) => Directory.Exists(Path.Combine(sources, folder))
        ? [.. Directory.EnumerateFiles(Path.Combine(sources, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>A source's path below one of the content folders, without its extension.</summary>
    public string NameOf(string folder, string file) => Path.ChangeExtension(Path.GetRelativePath(Path.Combine(sources, folder), file), null).Replace('\\', '/');

    /// <summary>The path of a file that this build makes or keeps. Whatever is not asked for is removed at the end.</summary>
    public string Output(string name)
    {
        var path = Path.GetFullPath(Path.Combine(OutputFolder, name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _wanted[path] = true;
        return path;
    }

    /// <summary>Makes a file, unless it was last made from the same recipe.</summary>
    public void Make(string name, string recipe, Action<string> write)
    {
        var (path, stamp) = (Output(name), Output(name + ".stamp"));
        if (!File.Exists(path) || !File.Exists(stamp) || File.ReadAllText(stamp) != Fingerprint(recipe))
        {
            File.Delete(stamp);
            write(path);
            File.WriteAllText(stamp, Fingerprint(recipe));
        }
    }

    public void Finish()
    {
        WriteFileIndex();
        foreach (var stale in Directory.GetFiles(OutputFolder, "*", SearchOption.AllDirectories).Except(_wanted.Keys))
        {
            File.Delete(stale);
        }

        File.WriteAllText(StampFile, _sourcesStamp);
    }

    /// <summary>
    /// content/files.tsv: each file that the game checks at its start, with its length, and a last line that counts them,
    /// so that a list cut short shows. Sounds, the build's stamps and the icons that only a system's package uses are left out.
    /// </summary>
    private void WriteFileIndex()
    {
        var index = Output("files.tsv");
        var files = _wanted.Keys
            .Select(path => (Path: path, Name: Path.GetRelativePath(OutputFolder, path).Replace('\\', '/')))
            .Where(file => file.Path != index && !file.Name.StartsWith("sounds/", StringComparison.Ordinal) && Path.GetExtension(file.Name) is not (".stamp" or ".ico" or ".icns"))
            .OrderBy(file => file.Name, StringComparer.Ordinal)
            .Select(file => $"{file.Name}\t{new FileInfo(file.Path).Length}")
            .ToList();
        File.WriteAllLines(index, [.. files, $"end\t{files.Count}"]);
    }
}
