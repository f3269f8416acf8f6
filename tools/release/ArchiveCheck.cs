using System.Buffers.Binary;

namespace Mossbell.Release;

/// <summary>Finds what a download lacks before a player does.</summary>
public static class ArchiveCheck
{
    /// <summary>One line for each file that the listing lacks, or holds without the executable mode it needs.</summary>
    public static List<string> Problems(IReadOnlyDictionary<string, bool> listing, IEnumerable<(string Name, bool Executable)> needs)
    {
        var problems = new List<string>();
        foreach (var (name, executable) in needs)
        {
            if (!listing.TryGetValue(name, out var isExecutable))
            {
                problems.Add($"{name} is missing");
            }
            else if (executable && !isExecutable)
            {
                problems.Add($"{name} is not executable");
            }
        }

        return problems;
    }

    /// <summary>The most that a download may weigh, in bytes.</summary>
    public const long Heaviest = 85_000_000;

    // What the content build keeps for itself: its stamps, what it measured and its table of loudness.
    private static readonly string[] BuildOnly = [".stamp", ".loudness", "/sounds/loudness.tsv"];

    /// <summary>One line for each file that only the build needs, and one for an archive heavier than <see cref="Heaviest"/>.</summary>
    public static List<string> Waste(IEnumerable<string> names, long bytes)
    {
        var problems = names.Where(name => BuildOnly.Any(end => name.EndsWith(end, StringComparison.Ordinal))).Order(StringComparer.Ordinal)
            .Select(name => $"{name} is left over from the build").ToList();
        if (bytes > Heaviest)
        {
            problems.Add($"the archive weighs {bytes / 1e6:0.0} MB, over {Heaviest / 1e6:0} MB");
        }

        return problems;
    }

    private const uint Thin64 = 0xfeedfacf;
    private const uint Fat = 0xcafebabe;
    private const uint CodeSignature = 0x1d;

    /// <summary>
    /// The processors that a Mach-O file has code for ("arm64", "x64"), each with whether that code is signed, which
    /// macOS on Apple silicon demands even of a library. None for a file of another kind.
    /// </summary>
    public static Dictionary<string, bool> MacCode(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var code = new Dictionary<string, bool>();
        if (bytes.Length >= 8 && BinaryPrimitives.ReadUInt32LittleEndian(bytes) == Thin64)
        {
            Note(code, bytes, 0);
        }
        else if (bytes.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(bytes) == Fat)
        {
            // A universal file: a count, then five big-endian words for each processor's code, where it starts the third.
            var count = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4));
            for (var i = 0; i < count && 8 + (20 * i) + 20 <= bytes.Length; i++)
            {
                Note(code, bytes, (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8 + (20 * i) + 8)));
            }
        }

        return code;
    }

    // A 64-bit header of eight words, the processor second and the count of load commands fifth; then the commands, each a kind and a size.
    private static void Note(Dictionary<string, bool> code, byte[] bytes, int start)
    {
        var processor = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(start + 4)) switch
        {
            0x0100000c => "arm64",
            0x01000007 => "x64",
            _ => null,
        };
        if (processor is null)
        {
            return;
        }

        var (commands, at, signed) = (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(start + 16)), start + 32, false);
        for (var i = 0; i < commands && at + 8 <= bytes.Length; i++)
        {
            signed |= BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at)) == CodeSignature;
            at += (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 4));
        }

        code[processor] = signed;
    }
}
