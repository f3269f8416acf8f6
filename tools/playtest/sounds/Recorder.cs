using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mossbell.Playtest;

/// <summary>Records what the sound server's speaker plays, in stereo floats, and when each part of it arrived.</summary>
internal sealed class Recorder : IDisposable
{
    public const int Rate = 48000;

    // Room for the longest recording, taken at once: a recorder that grew as it went would have the game's process
    // collect garbage for it, and the pauses of a collection are heard too.
    private const int LongestSeconds = 240;

    private readonly Process _parec;
    private readonly Thread _reader;
    private readonly float[] _samples = new float[LongestSeconds * Rate * 2];
    private readonly List<(double Seconds, long Frames)> _arrivals = new(LongestSeconds * 1000);
    private readonly Stopwatch _clock;
    private long _bytes;

    public Recorder(string monitor, Stopwatch clock)
    {
        _clock = clock;
        var start = new ProcessStartInfo("parec", [$"--device={monitor}", "--format=float32le", $"--rate={Rate}", "--channels=2", "--latency-msec=5", "--raw"])
        {
            RedirectStandardOutput = true,
        };

        // A latency asked of the game's own stream is not the recorder's, which keeps its own.
        start.Environment.Remove("PULSE_LATENCY_MSEC");
        _parec = Process.Start(start) ?? throw new PlaytestException("parec did not start.");
        _reader = new Thread(Read) { IsBackground = true, Name = "Recorder" };
        _reader.Start();
    }

    /// <summary>Interleaved left and right.</summary>
    public float[] Samples
    {
        get
        {
            lock (_arrivals)
            {
                return _samples[..(int)(_bytes / 8 * 2)];
            }
        }
    }

    /// <summary>The frame that was being played at a moment of the clock, as near as its arrival tells.</summary>
    public long FrameAt(double seconds)
    {
        lock (_arrivals)
        {
            var index = _arrivals.FindIndex(arrival => arrival.Seconds >= seconds);
            return index < 0 ? _bytes / 8 : _arrivals[index].Frames;
        }
    }

    /// <summary>The moment of the clock at which a frame arrived, and so was played, at the latest.</summary>
    public double SecondsAt(long frame)
    {
        lock (_arrivals)
        {
            var index = _arrivals.FindIndex(arrival => arrival.Frames > frame);
            return index < 0 ? _clock.Elapsed.TotalSeconds : _arrivals[index].Seconds;
        }
    }

    public void Dispose()
    {
        _parec.Kill();
        _parec.WaitForExit();
        _reader.Join();
        _parec.Dispose();
    }

    // Straight into the samples, a whole frame or not: the next read finishes it.
    private void Read()
    {
        var stream = _parec.StandardOutput.BaseStream;
        var into = MemoryMarshal.AsBytes(_samples.AsSpan());
        int count;
        while (_bytes < into.Length && (count = stream.Read(into[(int)_bytes..])) > 0)
        {
            lock (_arrivals)
            {
                _bytes += count;
                _arrivals.Add((_clock.Elapsed.TotalSeconds, _bytes / 8));
            }
        }
    }
}
