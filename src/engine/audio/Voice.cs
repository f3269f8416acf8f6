namespace Mossbell.Engine;

/// <summary>One playing of a clip. The game steers it each frame while the host's sound thread mixes it.</summary>
public sealed class Voice : IShared
{
    // Gain glides over about 5 ms, so that muting or cutting a clip doesn't click.
    private const float GainStep = 1f / 220;

    private int _position;
    private float? _heardGain;

    internal Voice(AudioSource source, SoundClip clip, bool isOneShot) => (Source, Clip, IsOneShot) = (source, clip, isOneShot);

    public SoundClip Clip { get; }

    public float Gain { get; internal set; }

    public bool Loops { get; internal set; }

    public bool IsStopped { get; internal set; }

    internal AudioSource Source { get; }

    internal bool IsOneShot { get; }

    internal float Played { get; set; }

    /// <summary>Adds the next samples to a buffer. Returns false once there are no more.</summary>
    public bool MixInto(Span<float> buffer)
    {
        var samples = Clip.Samples;
        var goal = IsStopped ? 0 : Gain;
        var gain = _heardGain ?? goal;
        foreach (ref var mixed in buffer)
        {
            _position = _position == samples.Length && Loops ? 0 : _position;
            if (_position == samples.Length)
            {
                return false;
            }

            gain += Math.Clamp(goal - gain, -GainStep, GainStep);
            mixed += samples[_position++] * gain / short.MaxValue;
        }

        _heardGain = gain;
        return !IsStopped || gain > 0;
    }
}
