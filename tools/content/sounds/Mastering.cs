using Mossbell.Engine;

namespace Mossbell.Content;

/// <summary>What a clip is for, which sets how loud it is beside the music.</summary>
internal enum SoundKind
{
    Music,

    /// <summary>A tap on a station or a button: the most frequent sounds, heard just over the music.</summary>
    Tap,

    /// <summary>Something done or changed: a dish served, a pan ready, a plate binned.</summary>
    Feedback,

    /// <summary>A moment of a level or a reward: fanfares, coins won, the clock's last seconds.</summary>
    Stinger,

    /// <summary>An animal's voice.</summary>
    Voice,

    /// <summary>What a pan or a machine sounds like while it works, several at once, under the music.</summary>
    Ambience,
}

/// <summary>Sets each clip's gain from the loudness of its kind, and keeps its peaks under the ceiling.</summary>
internal static class Mastering
{
    /// <summary>The music's integrated loudness, which all else is set against.</summary>
    public const float MusicLoudness = -24;

    /// <summary>The highest true peak of any clip, in dB.</summary>
    public const float Ceiling = -3;

    // An effect peaks lower still: the game's mix sums it with the tune's peaks, and 2.6 dB more on one side when it is
    // placed at the screen's edge, and stays under its limiter's ceiling of -1 dB.
    private const float EffectCeiling = -9;

    // Room for the limiter: its gain is found on the samples, and the wave peaks a little higher between them.
    private const float LimiterMargin = 0.5f;

    private const int Rounds = 8;

    // How near its kind's loudness a clip has to come, in LU: a tenth of what is heard as a change.
    private const float Tolerance = 0.1f;

    private static readonly Dictionary<SoundKind, Band> Bands = new()
    {
        [SoundKind.Music] = new(0, -2, 2),
        [SoundKind.Tap] = new(3, 1, 6),
        [SoundKind.Feedback] = new(5, 2, 9),
        [SoundKind.Stinger] = new(8, 3, 14),
        [SoundKind.Voice] = new(4, 1, 8),
        [SoundKind.Ambience] = new(-4, -6, 0),
    };

    public static SoundKind KindOf(SourceLine header)
    {
        var word = header.Options.GetValueOrDefault("kind");
        return Enum.TryParse<SoundKind>(word, ignoreCase: true, out var kind) && word!.All(char.IsAsciiLetterLower)
            ? kind
            : throw header.Error($"A sound needs kind= one of: {string.Join(", ", Enum.GetNames<SoundKind>().Select(name => name.ToLowerInvariant()))}.");
    }

    /// <summary>The highest true peak of a clip of this kind, in dB.</summary>
    public static float CeilingOf(SoundKind kind) => kind == SoundKind.Music ? Ceiling : EffectCeiling;

    /// <summary>The loudness that a kind is measured by: the whole of a tune, the loudest moment of an effect.</summary>
    public static float Measured(SoundKind kind, Loudness loudness) => kind == SoundKind.Music ? loudness.Integrated : loudness.Loudest;

    /// <summary>The loudness, in LUFS, that a clip of this kind is set to, and the lowest and highest it may have.</summary>
    public static (float Target, float Lowest, float Highest) Range(SoundKind kind) =>
        Bands[kind] is var band ? (MusicLoudness + band.Target, MusicLoudness + band.Lowest, MusicLoudness + band.Highest) : default;

    /// <summary>Brings rendered channels to their kind's loudness, nudged by <paramref name="offset"/> LU.</summary>
    /// <param name="loops">Whether the clip's end runs into its start, which the limiter has to know of.</param>
    /// <returns>The channels, louder or quieter, with any peak over the ceiling limited, and their loudness.</returns>
    public static (float[][] Channels, Loudness Loudness) Master(float[][] channels, SoundKind kind, float offset = 0, bool loops = false)
    {
        channels = [.. channels.Select(channel => WithoutOffset(channel, loops))];
        var target = Range(kind).Target + offset;
        var gain = MathF.Pow(10, (target - Measured(kind, Loudness.Measure(channels, withTruePeak: false))) / 20);
        var ceiling = CeilingOf(kind) - LimiterMargin;
        if (!float.IsFinite(gain))
        {
            return (channels, Loudness.Measure(channels));
        }

        // The limiter lowers the loudness of a peaky clip a little, which the next round makes up for; and the wave
        // may peak higher between samples than on them, which the next round's lower ceiling makes up for.
        for (var round = 0; ; round++)
        {
            var leveled = Limited(channels, gain, ceiling, loops);
            var heard = Measured(kind, Loudness.Measure(leveled, withTruePeak: false));
            if (round < Rounds && MathF.Abs(heard - target) >= Tolerance)
            {
                gain *= MathF.Pow(10, (target - heard) / 20);
                continue;
            }

            var loudness = Loudness.Measure(leveled);
            var overshoot = loudness.TruePeak - (CeilingOf(kind) - (LimiterMargin / 2));
            if (overshoot <= 0)
            {
                return (leveled, loudness);
            }

            // Out of rounds, the gain comes down by what is over, at the cost of a little loudness.
            if (round >= Rounds)
            {
                var under = MathF.Pow(10, -overshoot / 20);
                leveled = [.. leveled.Select(channel => channel.Select(sample => sample * under).ToArray())];
                return (leveled, Loudness.Measure(leveled));
            }

            ceiling -= overshoot;
        }
    }

    // A wave that sits off the middle wastes headroom and steps at every start and stop. A cut under a few hertz takes
    // the offset away; a loop is cut twice round, and its second time kept, so that its start follows on from its end.
    private static float[] WithoutOffset(float[] samples, bool loops)
    {
        const float Keep = 1 - (MathF.Tau * 4 / SoundBuilder.SampleRate);
        var output = new float[samples.Length];
        var (input, previous) = (0f, 0f);
        for (var i = loops ? -samples.Length : 0; i < samples.Length; i++)
        {
            var sample = samples[(i + samples.Length) % samples.Length];
            previous = sample - input + (Keep * previous);
            input = sample;
            if (i >= 0)
            {
                output[i] = previous;
            }
        }

        return output;
    }

    // A loop is limited twice over, and its second time kept, so that the gain at its start follows on from its end.
    private static float[][] Limited(float[][] channels, float gain, float ceiling, bool loops)
    {
        var (count, length) = (channels.Length, channels[0].Length);
        var limiter = new Limiter(count, SoundBuilder.SampleRate, MathF.Pow(10, ceiling / 20));
        if (channels.Max(channel => channel.DefaultIfEmpty().Max(MathF.Abs)) * gain <= MathF.Pow(10, ceiling / 20))
        {
            return [.. channels.Select(channel => channel.Select(sample => sample * gain).ToArray())];
        }

        var (skipped, passes) = (limiter.Delay + (loops ? length : 0), loops ? 2 : 1);
        var frames = new float[((passes * length) + limiter.Delay) * count];
        for (var i = 0; i < passes * length; i++)
        {
            for (var channel = 0; channel < count; channel++)
            {
                frames[(i * count) + channel] = channels[channel][i % length] * gain;
            }
        }

        limiter.Process(frames);
        var limited = channels.Select(_ => new float[length]).ToArray();
        for (var i = 0; i < length * count; i++)
        {
            limited[i % count][i / count] = frames[(skipped * count) + i];
        }

        return limited;
    }

    private sealed record Band(float Target, float Lowest, float Highest);
}
