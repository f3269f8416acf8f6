using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mossbell.Desktop;

/// <summary>
/// Mixes the playing voices in stereo on a thread of its own, ahead of the device, which only copies what is ready.
/// The same thread watches the device: one that goes is let go and looked for again, and while there is none the voices
/// are mixed by the clock and heard by no one, so that a tune goes on where it would be when a device comes back.
/// </summary>
public sealed partial class SoundDevice : IDisposable
{
    private const int Channels = 2;

    /// <summary>The highest sample that leaves: a little under full scale, and many effects at once are turned down instead of crackling.</summary>
    public const float Ceiling = 0.89f;

    // Mixed at least this far ahead of what the device takes at once: a stall of the mixing thread, as a busy machine
    // gives, shorter than what is left of it when the mixer is woken is not heard.
    private const int LeadFrames = 6144;

    // The mixer is woken when this much has been taken, not at every call of the device, so that it wakes seldom.
    private const int RefillFrames = 2048;

    // How often the device is asked whether it is still there, and looked for while there is none.
    private readonly TimeSpan _watch;

    // While there is no device, the clock stands in for it: often enough that a start isn't long held back.
    private static readonly TimeSpan ClockStep = TimeSpan.FromMilliseconds(250);

    // A device that doesn't let go in this time is left to itself: the game ends all the same.
    private static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(1);

    private static readonly Limiter Limiter = new(Channels, SoundClip.SampleRate, Ceiling, lookAhead: 0.003f, release: 0.12f);

    private readonly ConcurrentQueue<Voice> _started = [];
    private readonly AutoResetEvent _wake = new(false);
    private readonly ISpeaker _speaker;
    private readonly Action<LogLevel, string> _log;
    private readonly Thread _mixer;
    private volatile bool _isClosing, _isResting;
    private string? _heardFrom;
    private bool _isQuiet, _saidNone;

    /// <param name="log">Told when a device opens, is missing, goes, and comes back.</param>
    /// <param name="watch">How often the device is asked whether it is still there, and looked for while there is none.</param>
    public SoundDevice(Action<LogLevel, string> log, ISpeaker? speaker = null, TimeSpan? watch = null)
    {
        (_log, _speaker, _watch) = (log, speaker ?? new SdlSpeaker(), watch ?? TimeSpan.FromSeconds(1));
        Feed = new SoundFeed(new SampleRing(32768), LeadFrames, RefillFrames, _wake);
        _mixer = new Thread(MixAhead) { IsBackground = true, Name = "Sound mixer", Priority = ThreadPriority.Highest };
        _mixer.Start();
    }

    /// <summary>What the device reads.</summary>
    public SoundFeed Feed { get; }

    /// <summary>The name of the device that plays, or null while there is none.</summary>
    public string? Device { get; private set; }

    public void Play(Voice voice)
    {
        // Getting ready reads from disk, which the mixing thread has no time for.
        if (voice.Prepare())
        {
            _started.Enqueue(voice);
            _wake.Set();
        }
    }

    /// <summary>
    /// While the game is out of sight and silent, the device is let go and nothing is mixed, so that no thread of sound
    /// wakes more than once a second; then the voices go on where they were.
    /// </summary>
    public void Rest(bool resting)
    {
        _isResting = resting;
        _wake.Set();
    }

    /// <summary>Ends the mixing and lets the device go, waiting for it a moment at the most.</summary>
    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        _mixer.Join(CloseWait);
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

    internal static void Hurry()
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
        var mix = new SoundMix(Feed.Ring, Limiter, Ceiling);
        var heard = new float[RefillFrames * Channels];
        var (watched, clock) = (0L, Stopwatch.GetTimestamp());
        while (!_isClosing)
        {
            if (_isResting)
            {
                // The device is let go, for its threads to sleep too, and taken up again as soon as the game is back.
                if (Device is not null)
                {
                    _speaker.Close();
                    Device = null;
                }

                (watched, clock) = (0L, Stopwatch.GetTimestamp());
                _ = _wake.WaitOne(_watch);
                continue;
            }

            if (Stopwatch.GetElapsedTime(watched) >= _watch)
            {
                watched = Stopwatch.GetTimestamp();
                WatchDevice();
                clock = Stopwatch.GetTimestamp();
            }

            if (Device is null)
            {
                // Nobody listens: the clock takes what a device would have.
                var owed = (long)(Stopwatch.GetElapsedTime(clock).TotalSeconds * SoundClip.SampleRate);
                clock += owed * Stopwatch.Frequency / SoundClip.SampleRate;
                for (; owed > 0 && !_isClosing; owed -= RefillFrames)
                {
                    Feed.Ring.Read(heard.AsSpan(0, (int)Math.Min(owed, RefillFrames) * Channels));
                    Mix(mix);
                }
            }

            Mix(mix);
            _ = _wake.WaitOne(Device is null && ClockStep < _watch ? ClockStep : _watch);
        }

        mix.ReleaseAll();
        _speaker.Close();
    }

    private void Mix(SoundMix mix)
    {
        while (_started.TryDequeue(out var voice))
        {
            mix.Start(voice, Feed.Asked);
        }

        while (mix.MixBlock(Feed.Lead))
        {
        }
    }

    // Lets a device that went go, and opens one where there is none. The log hears of each change: the first device, a
    // device gone, one back, another; and once that there is none at all. A device opened again after a rest is none.
    private void WatchDevice()
    {
        if (Device is { } device && _speaker.IsLost())
        {
            _log(LogLevel.Warning, $"The sound device {device} is gone: the game plays on silently until one is there.");
            _speaker.Close();
            (Device, _isQuiet) = (null, true);
        }
        else if (Device is null && _speaker.Open(Feed) is { } opened)
        {
            if (_isQuiet || opened != _heardFrom)
            {
                _log(LogLevel.Info, _isQuiet ? $"Sound is back, through {opened}." : $"Sound plays through {opened}.");
            }

            (Device, _heardFrom, _isQuiet) = (opened, opened, false);
        }
        else if (Device is null && _heardFrom is null && !_saidNone)
        {
            _saidNone = true;
            _log(LogLevel.Warning, "No sound device was found: the game plays silently, and looks for one as it goes.");
        }
    }
}

/// <summary>
/// What the device reads, from the thread it calls on: the ring that the mixer fills, and how much the device takes at
/// once, which the mixer stays ahead of. Each call wakes the mixer once enough has gone.
/// </summary>
public sealed class SoundFeed(SampleRing ring, int leadFrames, int refillFrames, EventWaitHandle wanted)
{
    // Calls that come this close after the one before are one burst: the device fills its buffer in several.
    private static readonly long BurstGap = Stopwatch.Frequency / 1000;

    private long _lastCall = long.MinValue, _longestWait;
    private int _run;
    private volatile int _asked = 1024, _largestBurst;

    public SampleRing Ring => ring;

    /// <summary>How many frames the device asked for at its last call.</summary>
    public int Asked => _asked;

    /// <summary>The most frames the device has asked for in one burst of calls.</summary>
    public int LargestBurst => _largestBurst;

    /// <summary>The longest time between two calls of the device, in <see cref="Stopwatch"/> ticks: since the last time this was asked.</summary>
    public long TakeLongestWait() => Interlocked.Exchange(ref _longestWait, 0);

    /// <summary>How many frames the mixer keeps ready: enough for the largest burst and a stall after it.</summary>
    public int Lead => Math.Min(leadFrames + _largestBurst, ring.Capacity - SoundMix.BlockFrames);

    /// <summary>The device's call: hands it what is ready, no more than it fits.</summary>
    /// <param name="now">A <see cref="Stopwatch"/> timestamp of the call.</param>
    public void Take(Span<float> output, long now)
    {
        var frames = output.Length / 2;
        if (_lastCall != long.MinValue && now - _lastCall > Interlocked.Read(ref _longestWait))
        {
            Interlocked.Exchange(ref _longestWait, now - _lastCall);
        }

        _run = now - _lastCall < BurstGap ? _run + frames : frames;
        (_lastCall, _asked) = (now, frames);
        if (_run > _largestBurst)
        {
            _largestBurst = _run;
        }

        ring.Read(output);
        if (ring.Ready <= Lead - refillFrames || _run > ring.Ready)
        {
            _ = wanted.Set();
        }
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
