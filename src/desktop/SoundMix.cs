namespace Mossbell.Desktop;

/// <summary>
/// Mixes the playing voices into a ring, a block at a time, through a limiter. A short clip that starts is also mixed
/// at once into what is ready and not yet taken, so that it isn't heard as late as the ring is long.
/// </summary>
public sealed class SoundMix(SampleRing ring, Limiter limiter, float ceiling)
{
    public const int BlockFrames = 128;

    private const int Channels = 2;

    private readonly List<Voice> _voices = [];
    private readonly float[] _block = new float[BlockFrames * Channels];
    private readonly float[] _start = new float[(ring.Capacity + limiter.Delay) * Channels];

    /// <summary>
    /// Takes up a voice. The device may be taking the oldest ready frames as this runs, so the start goes in a device's
    /// call and a block after them, then on into what waits in the limiter, so that it goes on without a gap where the
    /// next block takes it up. It goes in at the limiter's gain of the moment, turned down if it would pass the
    /// ceiling, and glides up from there. A tune only starts with the next block: reading it takes too long.
    /// </summary>
    /// <param name="deviceFrames">How many frames the device takes at a call.</param>
    public void Start(Voice voice, int deviceFrames)
    {
        var frames = ring.Ready - deviceFrames - BlockFrames;
        var playing = true;
        if (frames > 0 && !voice.Clip.IsStreamed)
        {
            var start = _start.AsSpan(0, (frames + limiter.Delay) * Channels);
            start.Clear();
            playing = voice.MixInto(start);
            var ready = start[..(frames * Channels)];
            var waiting = start[(frames * Channels)..];
            Scale(ready, limiter.Gain);

            var turnedDown = MathF.Min(ring.RoomInNewest(ready, ceiling), limiter.RoomInWaiting(waiting));
            Scale(ready, turnedDown);
            Scale(waiting, turnedDown);
            ring.AddToNewest(ready);
            limiter.AddToWaiting(waiting);
            voice.TurnDown(turnedDown);
        }

        if (playing)
        {
            _voices.Add(voice);
        }
        else
        {
            voice.Release();
        }
    }

    /// <summary>Mixes the next block, unless the ring already holds as many frames as it should.</summary>
    /// <returns>False when there was no room for it.</returns>
    public bool MixBlock(int aheadFrames)
    {
        if (ring.Ready + BlockFrames > aheadFrames)
        {
            return false;
        }

        Array.Clear(_block);
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].MixInto(_block))
            {
                _voices[i].Release();
                _voices.RemoveAt(i);
            }
        }

        // A start that was put in past the limiter's look-ahead may pass the ceiling: what passes it is cut.
        limiter.Process(_block);
        for (var i = 0; i < _block.Length; i++)
        {
            _block[i] = Math.Clamp(_block[i], -ceiling, ceiling);
        }

        ring.Write(_block);
        return true;
    }

    private static void Scale(Span<float> samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    public void ReleaseAll()
    {
        _voices.ForEach(voice => voice.Release());
        _voices.Clear();
    }
}
