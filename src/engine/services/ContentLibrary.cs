using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using SkiaSharp;

namespace Mossbell.Engine;

/// <summary>The built content beside the executable. It never changes, so all apps of a process share it.</summary>
public sealed class ContentLibrary
{
    private static readonly Lazy<ContentLibrary> Instance = new(() => new ContentLibrary());

    private readonly ConcurrentDictionary<string, Rig?> _rigs = new();
    private readonly ConcurrentDictionary<string, SoundClip?> _sounds = new();

    private ContentLibrary()
    {
        try
        {
            ReadPictureIndex();
        }
        catch (IOException error)
        {
            throw new StartupException($"The game's pictures are missing from {Folder}. Build the game again.", error) { Reason = StartupRefusal.ContentMissing, Subject = Folder };
        }
    }

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    internal static ContentLibrary Shared => Instance.Value;

    internal Dictionary<string, Sprite> Sprites { get; } = [];

    /// <summary>A file under content/text, such as "story/en.json".</summary>
    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Folder, "text", path));

    internal Rig? FindRig(string name) => _rigs.GetOrAdd(name, static key =>
        Existing("rigs", key + ".json") is { } file ? JsonSerializer.Deserialize(File.ReadAllBytes(file), RigJson.Default.Rig) : null);

    internal void ReadAllRigs()
    {
        var rigs = Path.Combine(Folder, "rigs");
        foreach (var file in Directory.EnumerateFiles(rigs, "*.json", SearchOption.AllDirectories))
        {
            FindRig(Path.ChangeExtension(Path.GetRelativePath(rigs, file), null).Replace('\\', '/'));
        }
    }

    internal SoundClip? FindSound(string name) => _sounds.GetOrAdd(name, static key =>
        (Existing("sounds", key + ".wav") ?? Existing("sounds", key + ".ogg")) is { } file ? new SoundClip(key, file) : null);

    private static string? Existing(string kind, string name) => Path.Combine(Folder, kind, name) is var file && File.Exists(file) ? file : null;

    // A "page" line, then a line for each picture on that page.
    private void ReadPictureIndex()
    {
        Texture? page = null;
        foreach (var line in File.ReadLines(Path.Combine(Folder, "pictures.tsv")))
        {
            var cells = line.Split('\t');
            var n = Array.ConvertAll(cells[2..], cell => float.Parse(cell, CultureInfo.InvariantCulture));
            if (cells[0] == "page")
            {
                page = new Texture(Path.Combine(Folder, "art", cells[1]), (int)n[0], (int)n[1], mipmaps: n[2] != 0);
            }
            else
            {
                var pixels = SKRectI.Create((int)n[0], (int)n[1], (int)n[2], (int)n[3]);
                var box = new Rect(n[4], -n[5] - n[7], n[4] + n[6], -n[5]);
                Sprites[cells[1]] = new Sprite(cells[1], page!, pixels, box, (n[8], n[9]));
            }
        }
    }
}
