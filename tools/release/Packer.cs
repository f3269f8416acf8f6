/*
 * Writes a zip or a gzipped tarball through the same Add methods; the path's ending picks the
 * format, and only that format's writers are set. An archive is complete only after Dispose, so
 * Listing must not read it before then. Listing picks the format by the same ending and reports
 * the execute bit that Add stored.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Mossbell.Release;

/// <summary>Writes a zip or a gzipped tarball, and reads back what one holds.</summary>
public sealed class Packer : IDisposable
{
    /// <summary>
    /// In octal, this is 644 and the next is 755.
    /// </summary>
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Executable = Readable | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    private readonly Stream _file;
    private readonly ZipArchive? _zip;
    private readonly GZipStream? _gzip;
    private readonly TarWriter? _tar;

    public Packer(string path)
    {
        _file = File.Create(path);
        if (IsTarball(path))
        {
            _gzip = new GZipStream(_file, CompressionLevel.Optimal);
            _tar = new TarWriter(_gzip, TarEntryFormat.Pax);
        }
        else
        {
            _zip = new ZipArchive(_file, ZipArchiveMode.Create);
        }
    }

    public void Add(string name, string file, bool executable = false)
    {
        using var source = File.OpenRead(file);
        Add(name, source, executable);
    }

    public void AddText(string name, string text)
    {
        // GetBytes writes no byte order mark, so the entry starts with the text itself.
        using var source = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
        Add(name, source, executable: false);
    }

    /// <summary>Each name in the archive, with whether it may be run.</summary>
    public static Dictionary<string, bool> Listing(string path)
    {
        var listing = new Dictionary<string, bool>();
        if (IsTarball(path))
        {
            using var reader = new TarReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
            while (reader.GetNextEntry() is { } entry)
            {
                // Assigning by name means that a repeated name keeps its last entry instead of
                // throwing.
                listing[entry.Name] = entry.Mode.HasFlag(UnixFileMode.UserExecute);
            }
        }
        else
        {
            using var zip = ZipFile.OpenRead(path);
            foreach (var entry in zip.Entries)
            {
                // This undoes the shift in Add: octal 755 is 0x1ED, stored as 0x1ED0000, and
                // shifting it back gives 0x1ED, which has the owner's execute bit, 0x40.
                listing[entry.FullName] = ((UnixFileMode)(entry.ExternalAttributes >> 16)).HasFlag(UnixFileMode.UserExecute);
            }
        }

        return listing;
    }

    public void Dispose()
    {
        // The order matters: the tar writer ends its data into the gzip stream, which flushes into
        // the file, and the zip writes its directory of entries on disposal. The file must still
        // be open for each.
        _tar?.Dispose();
        _gzip?.Dispose();
        _zip?.Dispose();
        _file.Dispose();
    }

    private static bool IsTarball(string path) => path.EndsWith(".tar.gz", StringComparison.Ordinal);

    private void Add(string name, Stream source, bool executable)
    {
        var mode = executable ? Executable : Readable;
        if (_tar is not null)
        {
            _tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, name) { DataStream = source, Mode = mode, ModificationTime = DateTimeOffset.UtcNow });
            return;
        }

        // The mode rides in the high half of the attributes, where macOS reads it.
        var entry = _zip!.CreateEntry(name, CompressionLevel.Optimal);
        entry.ExternalAttributes = (int)mode << 16;
        // A zip being created allows one open entry at a time, so this must close before the next
        // Add.
        using var target = entry.Open();
        source.CopyTo(target);
    }
}
