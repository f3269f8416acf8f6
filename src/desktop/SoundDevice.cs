using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>
/// Mixes the playing voices in stereo on a thread of its own, a little ahead of the device, which only copies what is
/// ready. Without a device, voices are dropped and the game plays on.
/// </summary>
public sealed unsafe partial class SoundDevice : IDisposable
{
    private const int Channels = 2;

    // Raylib sends a stream in the middle at 0.6875 of itself to each side, its pan law; made up for here, so that the
    // speakers get what the build measured.
    private const float CentrePanLaw = 0.6875f;

    /// <summary>The highest sample that leaves: a little under full scale, and many effects at once are turned down instead of crackling.</summary>
    public const float Ceiling = 0.89f;

    // Mixed this far ahead of the device: a stall of the mixing thread shorter than that is not heard.
    private const int AheadFrames = 1024;

    private static readonly Limiter Limiter = new(Channels, SoundClip.SampleRate, Ceiling, lookAhead: 0.003f, release: 0.12f);

    private static readonly SampleRing Ring = new(8192);

    private readonly ConcurrentQueue<Voice> _started = [];
    private readonly Thread? _mixer;
    private readonly AudioStream? _stream;
    private volatile bool _isClosing;

    public SoundDevice()
    {
        _deviceHurried = false;
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            Ring.Clear();
            _mixer = new Thread(MixAhead) { IsBackground = true, Name = "Sound mixer", Priority = ThreadPriority.Highest };
            _mixer.Start();
            _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: Channels);
            Raylib.SetAudioStreamCallback(_stream.Value, &Copy);
            Raylib.PlayAudioStream(_stream.Value);
        }
    }

    /// <summary>The device's gain on a centred stream, which the mix is turned up by beforehand.</summary>
    public static float MakeUp => 1 / CentrePanLaw;

    /// <summary>How many frames the device asked for at its last call.</summary>
    public static int Asked => _asked;

    /// <summary>Frames that the device asked for and found nothing ready: each is heard as a gap.</summary>
    public static long MissedFrames => Ring.Missed;

    public void Play(Voice voice)
    {
        // Getting ready reads from disk, which the mixing thread has no time for.
        if (_stream is not null && voice.Prepare())
        {
            _started.Enqueue(voice);
        }
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
            _isClosing = true;
            _mixer!.Join();
        }
    }

    private static bool _deviceHurried;
    private static volatile int _asked = 1024;

    // The device's thread: no locks, no allocation, no waiting. It is hurried along the first time, as the mixer is.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Copy(void* output, uint frames)
    {
        if (!_deviceHurried)
        {
            _deviceHurried = true;
            Hurry();
        }

        _asked = (int)frames;
        Ring.Read(new Span<float>(output, (int)frames * Channels));
    }

    // Linux gives a thread's priority no heed. A thread of sound is put in the realtime round, a step under the sound
    // server's own, where the player has the right to; else its nice value is lowered, where they have that right; and
    // else it runs as any other.
    private const int RoundRobin = 2;
    private const int RealtimePriority = 4;

    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int thread, int policy, in int priority);

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int nice);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();

    private static void Hurry()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                if (SetScheduler(ThreadId(), RoundRobin, RealtimePriority) != 0)
                {
                    _ = SetPriority(0, ThreadId(), -11);
                }
            }
            catch (EntryPointNotFoundException)
            {
            }
        }
    }

    private void MixAhead()
    {
        Hurry();
        var mix = new SoundMix(Ring, Limiter, MakeUp, Ceiling);
        while (!_isClosing)
        {
            while (_started.TryDequeue(out var voice))
            {
                mix.Start(voice, _asked);
            }

            if (!mix.MixBlock(AheadFrames))
            {
                Thread.Sleep(1);
            }
        }

        mix.ReleaseAll();
    }
}

/// <summary>
/// Interleaved stereo frames handed from one writing thread to one reading thread, neither ever waiting for the other.
/// A read that finds too little takes what there is and is silent for the rest.
/// </summary>
public sealed class SampleRing(int frames)
{
    private const int Channels = 2;

    private readonly float[] _samples = new float[frames * Channels];
    private long _written, _read, _missed;

    public int Capacity => frames;

    /// <summary>Frames written and not yet read.</summary>
    public int Ready => (int)(Volatile.Read(ref _written) - Volatile.Read(ref _read));

    /// <summary>Frames that reads wanted and did not find, since the ring was cleared.</summary>
    public long Missed => Volatile.Read(ref _missed);

    /// <summary>Empties the ring; only while neither thread uses it.</summary>
    public void Clear() => _written = _read = _missed = 0;

    /// <summary>Adds frames, as many as fit; the writer keeps itself from getting too far ahead.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        var (written, read) = (_written, Volatile.Read(ref _read));
        var count = Math.Min(samples.Length / Channels, frames - (int)(written - read));
        for (var i = 0; i < count * Channels; i++)
        {
            _samples[((written * Channels) + i) % _samples.Length] = samples[i];
        }

        Volatile.Write(ref _written, written + count);
    }

    /// <summary>How far samples, added to the newest frames that are ready, must be turned down to keep every sample within the limit.</summary>
    public float RoomInNewest(ReadOnlySpan<float> samples, float limit)
    {
        var (first, room) = ((_written * Channels) - samples.Length, 1f);
        for (var i = 0; i < samples.Length; i++)
        {
            room = MathF.Min(room, Limiter.Room(_samples[(first + i) % _samples.Length], samples[i], limit));
        }

        return room;
    }

    /// <summary>
    /// Adds to the newest frames that are ready, so that they end where the next write begins. Only the writer calls
    /// it, and only on frames that the reader won't take meanwhile.
    /// </summary>
    public void AddToNewest(ReadOnlySpan<float> samples)
    {
        var first = (_written * Channels) - samples.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            _samples[(first + i) % _samples.Length] += samples[i];
        }
    }

    public void Read(Span<float> output)
    {
        var (read, written) = (_read, Volatile.Read(ref _written));
        var count = (int)Math.Min(output.Length / Channels, written - read);
        for (var i = 0; i < count * Channels; i++)
        {
            output[i] = _samples[((read * Channels) + i) % _samples.Length];
        }

        output[(count * Channels)..].Clear();
        Volatile.Write(ref _missed, _missed + (output.Length / Channels) - count);
        Volatile.Write(ref _read, read + count);
    }
}
