namespace Mossbell.Engine;

/// <summary>One playing of a clip. The game steers it each frame while the host's sound thread mixes it.</summary>
public sealed class Voice : IShared
{
    // Gain glides over about 5 ms, from nothing at the start too, so that starting, muting or cutting a clip doesn't click.
    private const float GainStep = 1f / 220;

    // How many frames of a long clip are taken from its stream at a time.
    private const int StreamedFrames = 256;

    private static long _late;

    private readonly float[] _streamed;
    private ClipStream? _stream;
    private int _streamedCount, _streamedAt;
    private double _position;
    private float? _heardGain;
    private (float Left, float Right)? _heardPan;

    internal Voice(AudioSource source, SoundClip clip, bool isOneShot, float pitch, SceneObject? from)
    {
        (Source, Clip, IsOneShot, Pitch, From) = (source, clip, isOneShot, clip.IsStreamed ? 1 : pitch, from);
        _streamed = clip.IsStreamed ? new float[StreamedFrames * clip.Channels] : [];
    }

    /// <summary>Frames that a long clip had nothing to play, since its stream had not been read so far: each is heard as a gap.</summary>
    public static long LateFrames => Interlocked.Read(ref _late);

    public SoundClip Clip { get; }

    public float Gain { get; internal set; }

    /// <summary>Where it is heard, from -1 (left) to 1 (right).</summary>
    public float Pan { get; internal set; }

    /// <summary>How much faster than it was built it plays, and so how much higher. A long clip plays as built.</summary>
    public float Pitch { get; }

    public bool Loops { get; internal set; }

    public bool IsStopped { get; internal set; }

    internal AudioSource Source { get; }

    /// <summary>What the voice is placed by, when not by its source.</summary>
    internal SceneObject? From { get; }

    internal bool IsOneShot { get; }

    internal float Played { get; set; }

    /// <summary>Gets the voice ready for the sound thread: reads a short clip, or starts the stream of a long one.</summary>
    /// <returns>False for a clip that has nothing to play.</returns>
    public bool Prepare()
    {
        if (Clip.IsStreamed)
        {
            _stream ??= ClipStream.Start(Clip);
            return true;
        }

        return !Clip.Samples.IsEmpty;
    }

    /// <summary>Lets go of what <see cref="Prepare"/> opened.</summary>
    public void Release() => _stream?.Dispose();

    /// <summary>Turns what is heard down at once, by a factor of at most 1; the gain glides back from there.</summary>
    public void TurnDown(float factor) => _heardGain = (_heardGain ?? 0) * Math.Clamp(factor, 0, 1);

    /// <summary>Adds the next frames to an interleaved stereo buffer. Returns false once there are no more.</summary>
    public bool MixInto(Span<float> buffer)
    {
        var samples = Clip.Samples;
        var channels = Clip.Channels;
        var goal = IsStopped ? 0 : Gain;
        var gain = _heardGain ?? 0;
        var (pan, heardPan) = (Panned(Pan), _heardPan ?? Panned(Pan));
        var frames = buffer.Length / 2;
        for (var frame = 0; frame < frames; frame++)
        {
            if (_position >= Clip.Frames)
            {
                if (!Loops)
                {
                    return false;
                }

                _position -= Clip.Frames;
            }

            var (left, right) = _stream is null ? Held(samples, channels) : Streamed(channels);
            var glide = (float)frame / frames;
            gain += Math.Clamp(goal - gain, -GainStep, GainStep);
            buffer[2 * frame] += left * gain * float.Lerp(heardPan.Left, pan.Left, glide);
            buffer[(2 * frame) + 1] += right * gain * float.Lerp(heardPan.Right, pan.Right, glide);
        }

        (_heardGain, _heardPan) = (gain, pan);
        return !IsStopped || gain > 0;
    }

    /// <summary>The gains of each channel for a place from -1 (left) to 1 (right): in the middle each is 1, and the power stays the same across.</summary>
    public static (float Left, float Right) Panned(float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        return pan == 0 ? (1, 1) : (MathF.Cos(angle) * MathF.Sqrt(2), MathF.Sin(angle) * MathF.Sqrt(2));
    }

    // A kept clip is read between its samples when its pitch is changed.
    private (float Left, float Right) Held(ReadOnlySpan<short> samples, int channels)
    {
        var (at, fraction) = ((int)_position, (float)(_position - (int)_position));
        var next = at + 1 < Clip.Frames ? at + 1 : Loops ? 0 : at;
        _position += Pitch;
        var left = float.Lerp(samples[at * channels], samples[next * channels], fraction) / short.MaxValue;
        return (left, channels == 1 ? left : float.Lerp(samples[(at * channels) + 1], samples[(next * channels) + 1], fraction) / short.MaxValue);
    }

    private (float Left, float Right) Streamed(int channels)
    {
        if (_streamedAt == _streamedCount)
        {
            (_streamedAt, _streamedCount) = (0, _stream!.Take(_streamed) / channels * channels);
            if (_streamedCount == 0)
            {
                // The disk is late: a moment of silence, and the tune goes on where it was.
                Interlocked.Increment(ref _late);
                return (0, 0);
            }
        }

        _position++;
        var left = _streamed[_streamedAt++];
        return (left, channels == 1 ? left : _streamed[_streamedAt++]);
    }
}
