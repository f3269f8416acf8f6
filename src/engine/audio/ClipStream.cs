namespace Mossbell.Engine;

/// <summary>
/// The samples of a long clip, read (and decoded, for a tune) from its file a second or so ahead of where it plays,
/// round and round, by a thread of their own. The sound device's thread takes them, and never waits for the disk.
/// </summary>
internal sealed class ClipStream : IDisposable
{
    private const float SecondsAhead = 1.5f;
    private const int ReadFrames = SoundClip.SampleRate / 8;

    // What is read before the stream is handed over: decoding a second of a tune takes 20 ms or more, and the game's
    // own thread, which opens the stream, has a frame to draw; the reading thread does the rest.
    private const int FirstReads = 2;

    private static readonly List<ClipStream> Open = [];
    private static readonly AutoResetEvent Wanted = new(false);
    private static readonly Thread Reader = new(ReadAll) { IsBackground = true, Name = "Sound streams" };

    private readonly FileStream? _file;
    private readonly NVorbis.VorbisReader? _decoder;
    private readonly float[] _ring;
    private readonly byte[] _chunk;
    private readonly float[] _decoded;
    private readonly long _dataBytes;
    private readonly int _frames;
    private long _written, _taken;
    private volatile bool _isDone;

    private ClipStream(SoundClip clip)
    {
        _dataBytes = (long)clip.Frames * clip.Channels * 2;
        _frames = clip.Frames;
        _ring = new float[(int)(SecondsAhead * SoundClip.SampleRate) * clip.Channels];
        _chunk = new byte[ReadFrames * clip.Channels * 2];
        _decoded = new float[ReadFrames * clip.Channels];
        if (clip.IsEncoded)
        {
            _decoder = new NVorbis.VorbisReader(clip.File!);
        }
        else
        {
            _file = new FileStream(clip.File!, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            _file.Position = SoundClip.WaveHeaderBytes;
        }
    }

    /// <summary>Opens a clip's stream with its first samples read.</summary>
    public static ClipStream Start(SoundClip clip)
    {
        var stream = new ClipStream(clip);
        stream.Fill(FirstReads);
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
    public int Take(Span<float> samples)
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
                Open.FindAll(stream => stream._isDone).ForEach(stream =>
                {
                    stream._file?.Dispose();
                    stream._decoder?.Dispose();
                });
                Open.RemoveAll(stream => stream._isDone);
                streams = [.. Open];
            }

            foreach (var stream in streams)
            {
                stream.Fill(int.MaxValue);
            }
        }
    }

    // Reads whole chunks, up to a count, while the ring has room for them, from the start again after the end.
    private void Fill(int reads)
    {
        for (var read = 0; read < reads && _ring.Length - (Interlocked.Read(ref _written) - Interlocked.Read(ref _taken)) >= _decoded.Length; read++)
        {
            var count = _decoder is null ? ReadWave() : Decode();
            var written = _written;
            for (var i = 0; i < count; i++)
            {
                _ring[(written + i) % _ring.Length] = _decoded[i];
            }

            Interlocked.Exchange(ref _written, written + count);
        }
    }

    private int ReadWave()
    {
        var bytes = (int)Math.Min(_chunk.Length, SoundClip.WaveHeaderBytes + _dataBytes - _file!.Position);
        _file.ReadExactly(_chunk, 0, bytes);
        if (_file.Position >= SoundClip.WaveHeaderBytes + _dataBytes)
        {
            _file.Position = SoundClip.WaveHeaderBytes;
        }

        for (var i = 0; i < bytes / 2; i++)
        {
            _decoded[i] = BitConverter.ToInt16(_chunk, 2 * i) / (float)short.MaxValue;
        }

        return bytes / 2;
    }

    // The decoder ends the loop on its last sample, as it was built, and goes back to the first. The clip knows how
    // many there are: the decoder finds out by reading through to the end of the file, each time it is asked.
    private int Decode()
    {
        var count = _decoder!.ReadSamples(_decoded, 0, _decoded.Length);
        if (_decoder.SamplePosition >= _frames)
        {
            _decoder.SamplePosition = 0;
        }

        return count;
    }
}
