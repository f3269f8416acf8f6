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
        CheckFiles();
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

    /// <summary>
    /// Finds every file of the build's index there, whole and readable, so that a damaged install is refused at the start
    /// rather than failing where a file is first wanted, on another thread or halfway through a scene. Sounds aren't
    /// listed: a sound that can't be played is logged, and the game goes on without it.
    /// </summary>
    /// <exception cref="StartupException">A file is missing, cut short or unreadable.</exception>
    private static void CheckFiles()
    {
        // Without the folder, the pictures are said to be missing.
        if (!Directory.Exists(Folder))
        {
            return;
        }

        var file = Path.Combine(Folder, "files.tsv");
        try
        {
            var lines = File.ReadAllLines(file);
            if (lines is not [.., var last] || last != $"end\t{lines.Length - 1}")
            {
                throw new InvalidDataException("The list of the game's files is cut short.");
            }

            foreach (var line in lines[..^1])
            {
                var (name, length) = line.Split('\t') is [var path, var bytes] && long.TryParse(bytes, CultureInfo.InvariantCulture, out var expected)
                    ? (path, expected)
                    : throw new InvalidDataException($"The list of the game's files has a line that it can't read: {GameLog.Brief(line)}");
                file = Path.Combine(Folder, name);
                using var reading = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
                if (reading.Length != expected)
                {
                    throw new InvalidDataException($"It holds {reading.Length} bytes instead of {expected}.");
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new StartupException($"The game's file {file} is missing or damaged. Unpack the game again. ({error.Message})", error)
            {
                Reason = StartupRefusal.InstallDamaged,
                Subject = file,
            };
        }
    }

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
