namespace Mossbell.Engine;

/// <summary>
/// The samples of a long clip, read from its file a second or so ahead of where it plays, round and round, by a
/// thread of their own. The sound device's thread takes them, and never waits for the disk.
/// </summary>
internal sealed class ClipStream : IDisposable
{
    private const float SecondsAhead = 1.5f;
    private const int ReadFrames = SoundClip.SampleRate / 8;

    private static readonly List<ClipStream> Open = [];
    private static readonly AutoResetEvent Wanted = new(false);
    private static readonly Thread Reader = new(ReadAll) { IsBackground = true, Name = "Sound streams" };

    private readonly FileStream _file;
    private readonly short[] _ring;
    private readonly byte[] _chunk;
    private readonly long _dataBytes;
    private long _written, _taken;
    private volatile bool _isDone;

    private ClipStream(SoundClip clip)
    {
        _file = new FileStream(clip.File!, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        _dataBytes = (long)clip.Frames * clip.Channels * 2;
        _ring = new short[(int)(SecondsAhead * SoundClip.SampleRate) * clip.Channels];
        _chunk = new byte[ReadFrames * clip.Channels * 2];
        _file.Position = SoundClip.WaveHeaderBytes;
    }

    /// <summary>Opens a clip's stream with its first samples read.</summary>
    public static ClipStream Start(SoundClip clip)
    {
        var stream = new ClipStream(clip);
        stream.Fill();
        lock (Open)
        {
            Open.Add(stream);
            if (Open.Count == 1 && !Reader.IsAlive)
            {
                Reader.Start();
            }
        }

        return stream;
    }

    /// <summary>Takes up to as many samples as fit, as many as have been read; returns their count.</summary>
    public int Take(Span<short> samples)
    {
        var (written, taken) = (Interlocked.Read(ref _written), _taken);
        var count = (int)Math.Min(samples.Length, written - taken);
        for (var i = 0; i < count; i++)
        {
            samples[i] = _ring[(taken + i) % _ring.Length];
        }

        Interlocked.Exchange(ref _taken, taken + count);
        Wanted.Set();
        return count;
    }

    /// <summary>Lets the reading thread close the file; the device's thread has no time for it.</summary>
    public void Dispose()
    {
        _isDone = true;
        Wanted.Set();
    }

    private static void ReadAll()
    {
        while (true)
        {
            Wanted.WaitOne(TimeSpan.FromSeconds(SecondsAhead / 4));
            ClipStream[] streams;
            lock (Open)
            {
                Open.FindAll(stream => stream._isDone).ForEach(stream => stream._file.Dispose());
                Open.RemoveAll(stream => stream._isDone);
                streams = [.. Open];
            }

            foreach (var stream in streams)
            {
                stream.Fill();
            }
        }
    }

    // Reads whole chunks while the ring has room for them, from the start again after the end.
    private void Fill()
    {
        while (_ring.Length - (Interlocked.Read(ref _written) - Interlocked.Read(ref _taken)) >= _chunk.Length / 2)
        {
            var bytes = (int)Math.Min(_chunk.Length, SoundClip.WaveHeaderBytes + _dataBytes - _file.Position);
            _file.ReadExactly(_chunk, 0, bytes);
            if (_file.Position >= SoundClip.WaveHeaderBytes + _dataBytes)
            {
                _file.Position = SoundClip.WaveHeaderBytes;
            }

            var written = _written;
            for (var i = 0; i < bytes / 2; i++)
            {
                _ring[(written + i) % _ring.Length] = BitConverter.ToInt16(_chunk, 2 * i);
            }

            Interlocked.Exchange(ref _written, written + (bytes / 2));
        }
    }
}
