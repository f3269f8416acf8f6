namespace Mossbell.Engine;

/// <summary>
/// Holds interleaved samples under a ceiling by turning the gain down just before a peak and letting it back up
/// slowly, so that loud moments are quieter instead of distorted. Its output is <see cref="Delay"/> frames late.
/// </summary>
public sealed class Limiter
{
    private readonly int _channels;
    private readonly float _ceiling;
    private readonly float _release;
    private readonly int _reach;

    // The input waits here while the gain that it needs is worked out.
    private readonly float[] _delayed;

    // The frames of the last window whose need of gain is smaller than that of any later frame, oldest first, as a
    // ring: the head is always the smallest need of the window.
    private readonly long[] _queuedFrames;
    private readonly float[] _queuedNeeds;

    // The smallest needs, averaged over a window, give a gain that glides down and is low enough at every peak.
    private readonly float[] _lows;
    private double _lowSum;

    private long _frame;
    private long _head, _tail;
    private float _gain = 1;

    /// <param name="ceiling">The highest sample, as a linear value.</param>
    /// <param name="lookAhead">Seconds over which the gain comes down before a peak.</param>
    /// <param name="release">Seconds for the gain to come most of the way back up.</param>
    public Limiter(int channels, int sampleRate, float ceiling, float lookAhead = 0.0025f, float release = 0.08f)
    {
        (_channels, _ceiling) = (channels, ceiling);
        _reach = Math.Max(1, (int)(lookAhead * sampleRate));
        _release = 1 - MathF.Exp(-1 / (release * sampleRate));
        _delayed = new float[channels * Delay];
        _queuedFrames = new long[Window];
        _queuedNeeds = new float[Window];
        _lows = new float[Window];
        Array.Fill(_lows, 1);
        _lowSum = Window;
    }

    /// <summary>The gain on the frames that leave now.</summary>
    public float Gain => _gain;

    /// <summary>How many frames late the output is.</summary>
    public int Delay => 2 * _reach;

    private int Window => (2 * _reach) + 1;

    /// <summary>The largest factor, at most 1, by which a sample can be added to another and keep their sum within a limit.</summary>
    public static float Room(float under, float added, float limit) =>
        MathF.Abs(under + added) <= limit ? 1 : MathF.Max(0, limit - (MathF.Sign(added) * under)) / MathF.Abs(added);

    /// <summary>How far interleaved frames, added to the input that waits to leave, must be turned down to leave under the ceiling at the gain of now.</summary>
    public float RoomInWaiting(ReadOnlySpan<float> samples)
    {
        var room = 1f;
        for (var at = 0; at < Math.Min(samples.Length, _delayed.Length); at++)
        {
            room = MathF.Min(room, Room(_gain * _delayed[WaitingSlot(at)], _gain * samples[at], _ceiling));
        }

        return room;
    }

    /// <summary>
    /// Adds interleaved frames, at most <see cref="Delay"/> of them, to the input that waits to leave, oldest first. They
    /// leave at the gain that the waiting input already had: nothing turns them down before a peak of their own.
    /// </summary>
    public void AddToWaiting(ReadOnlySpan<float> samples)
    {
        for (var at = 0; at < Math.Min(samples.Length, _delayed.Length); at++)
        {
            _delayed[WaitingSlot(at)] += samples[at];
        }
    }

    /// <summary>Limits interleaved frames in place.</summary>
    public void Process(Span<float> samples)
    {
        for (var at = 0; at + _channels <= samples.Length; at += _channels, _frame++)
        {
            var frame = samples.Slice(at, _channels);
            var loudest = 0f;
            foreach (var sample in frame)
            {
                loudest = MathF.Max(loudest, MathF.Abs(sample));
            }

            var gain = Smooth(loudest > _ceiling ? _ceiling / loudest : 1);
            var slot = (int)(_frame % Delay) * _channels;
            for (var channel = 0; channel < _channels; channel++)
            {
                (frame[channel], _delayed[slot + channel]) = (_delayed[slot + channel] * gain, frame[channel]);
            }
        }
    }

    // The gain of the frame that leaves now, which entered Delay frames ago. Each low is the smallest need of the
    // window that ends at its frame, and every window of the average holds the leaving frame.
    private float Smooth(float need)
    {
        while (_tail > _head && _queuedNeeds[Ring(_tail - 1)] >= need)
        {
            _tail--;
        }

        (_queuedFrames[Ring(_tail)], _queuedNeeds[Ring(_tail)]) = (_frame, need);
        _tail++;
        if (_queuedFrames[Ring(_head)] <= _frame - Window)
        {
            _head++;
        }

        var (low, index) = (_queuedNeeds[Ring(_head)], Ring(_frame));
        _lowSum += low - _lows[index];
        _lows[index] = low;
        _gain = MathF.Min((float)(_lowSum / Window), _gain + ((1 - _gain) * _release));
        return _gain;
    }

    private int Ring(long count) => (int)(count % Window);

    // Where a sample of the waiting input lies, counted from the oldest one: that frame leaves next.
    private int WaitingSlot(int at) => ((int)((_frame + (at / _channels)) % Delay) * _channels) + (at % _channels);
}
