namespace Mossbell.Desktop;

/// <summary>
/// game.log, which becomes game.log.old when it grows long. A disk that refuses it costs only the log, and so does a pipe or a
/// device in its place, which would hold up the game until something read it.
/// </summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private const int LongestBytes = 256 << 10;

    private readonly Lock _writing = new();
    private StreamWriter? _writer;
    private bool _refused;

    public void Write(string line)
    {
        var path = Path.Combine(folder, "game.log");
        lock (_writing)
        {
            try
            {
                _writer ??= Open(path);
                _writer?.WriteLine(line);
                if (_writer?.BaseStream.Position > LongestBytes)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                _writer = null;
            }
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }

    /// <summary>Null, from then on, for what is no plain file: opened for reading as well, a pipe doesn't wait for a reader.</summary>
    private StreamWriter? Open(string path)
    {
        if (_refused)
        {
            return null;
        }

        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            _refused = true;
            return null;
        }

        stream.Seek(0, SeekOrigin.End);
        return new StreamWriter(stream) { AutoFlush = true };
    }
}
