using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mossbell.Playtest;

/// <summary>Records what the sound server's speaker plays, in stereo floats, and when each part of it arrived.</summary>
internal sealed class Recorder : IDisposable
{
    public const int Rate = 48000;

    private readonly Process _parec;
    private readonly Thread _reader;
    private readonly List<float> _samples = [];
    private readonly List<(double Seconds, long Frames)> _arrivals = [];
    private readonly Stopwatch _clock;

    public Recorder(string monitor, Stopwatch clock)
    {
        _clock = clock;
        var start = new ProcessStartInfo("parec", [$"--device={monitor}", "--format=float32le", $"--rate={Rate}", "--channels=2", "--latency-msec=5", "--raw"])
        {
            RedirectStandardOutput = true,
        };
        _parec = Process.Start(start) ?? throw new PlaytestException("parec did not start.");
        _reader = new Thread(Read) { IsBackground = true, Name = "Recorder" };
        _reader.Start();
    }

    /// <summary>Interleaved left and right.</summary>
    public float[] Samples
    {
        get
        {
            lock (_samples)
            {
                return [.. _samples];
            }
        }
    }

    /// <summary>The frame that was being played at a moment of the clock, as near as its arrival tells.</summary>
    public long FrameAt(double seconds)
    {
        lock (_samples)
        {
            var index = _arrivals.FindIndex(arrival => arrival.Seconds >= seconds);
            return index < 0 ? _samples.Count / 2 : _arrivals[index].Frames;
        }
    }

    /// <summary>The moment of the clock at which a frame arrived, and so was played, at the latest.</summary>
    public double SecondsAt(long frame)
    {
        lock (_samples)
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

    private void Read()
    {
        var stream = _parec.StandardOutput.BaseStream;
        var buffer = new byte[4096];
        var (carry, held) = (new byte[8], 0);
        int count;
        while ((count = stream.Read(buffer)) > 0)
        {
            lock (_samples)
            {
                var bytes = new byte[held + count];
                carry.AsSpan(0, held).CopyTo(bytes);
                buffer.AsSpan(0, count).CopyTo(bytes.AsSpan(held));
                var whole = bytes.Length / 8 * 8;
                _samples.AddRange(MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, whole)).ToArray());
                held = bytes.Length - whole;
                bytes.AsSpan(whole).CopyTo(carry);
                _arrivals.Add((_clock.Elapsed.TotalSeconds, _samples.Count / 2));
            }
        }
    }
}
