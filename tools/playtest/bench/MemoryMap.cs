using System.Globalization;

namespace Mossbell.Playtest;

/// <summary>Where the process's resident memory lies, read from the kernel's map of it: a row of megabytes for each kind of mapping.</summary>
internal sealed class MemoryMap
{
    private const double Megabyte = 1 << 20;

    private MemoryMap(List<(string What, double Megabytes)> rows) => Rows = rows;

    public List<(string What, double Megabytes)> Rows { get; }

    public double Total => Rows.Sum(row => row.Megabytes);

    /// <summary>
    /// Anonymous memory is split by what the game can count of it: the pages that the texture store holds on the GPU
    /// (a software driver keeps them in main memory), the decoded pages that wait for their upload, and the managed heap.
    /// </summary>
    public static MemoryMap Read(long gpuBytes, long decodedBytes)
    {
        var kinds = new Dictionary<string, double>();
        var kind = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                kinds[kind] = kinds.GetValueOrDefault(kind) + (long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024 / Megabyte);
            }
            else if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                kind = KindOf(line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is { Length: 6 } cells ? cells[5] : "");
            }
        }

        var anonymous = kinds.GetValueOrDefault("") + kinds.GetValueOrDefault("[heap]");
        kinds.Remove("");
        kinds.Remove("[heap]");
        var info = GC.GetGCMemoryInfo();
        var managed = Math.Min(info.TotalCommittedBytes / Megabyte, anonymous);
        var gpu = Math.Min(gpuBytes / Megabyte, anonymous - managed);
        var decoded = Math.Min(decodedBytes / Megabyte, anonymous - managed - gpu);
        List<(string, double)> rows =
        [
            ("atlas pages on the GPU, as the texture store counts them", gpu),
            ("decoded pages waiting for their upload", decoded),
            ("managed heap, committed", managed),
            ("malloc, driver and other anonymous memory", anonymous - managed - gpu - decoded),
            .. kinds.OrderByDescending(pair => pair.Value).Select(pair => (pair.Key, pair.Value)),
        ];
        return new MemoryMap(rows);
    }

    private static string KindOf(string path) => path switch
    {
        "" or "[heap]" => path,
        _ when path.Contains("LLVM", StringComparison.Ordinal) => "the driver's compiler library",
        _ when path.Contains("dri", StringComparison.Ordinal) || path.Contains("gallium", StringComparison.Ordinal) || path.Contains("libGL", StringComparison.Ordinal) => "the OpenGL driver's other libraries",
        _ when path.Contains("doublemapper", StringComparison.Ordinal) => "compiled code",
        _ when path.EndsWith(".dll", StringComparison.Ordinal) => ".NET assemblies mapped from disk",
        _ when path.Contains(".so", StringComparison.Ordinal) => "other native libraries",
        _ when path.StartsWith("[stack", StringComparison.Ordinal) => "stacks",
        _ when path.EndsWith(".ttf", StringComparison.Ordinal) || path.EndsWith(".otf", StringComparison.Ordinal) || path.EndsWith(".ttc", StringComparison.Ordinal) => "fonts mapped from disk",
        _ => "other mappings (shared memory, files)",
    };
}
