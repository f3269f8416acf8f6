namespace Mossbell.Desktop;

/// <summary>game.log, which becomes game.log.old when it grows long. A disk that refuses it costs only the log.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private const int LongestBytes = 256 << 10;

    private readonly Lock _writing = new();
    private StreamWriter? _writer;

    public void Write(string line)
    {
        var path = Path.Combine(folder, "game.log");
        lock (_writing)
        {
            try
            {
                _writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
                _writer.WriteLine(line);
                if (_writer.BaseStream.Position > LongestBytes)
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
}
