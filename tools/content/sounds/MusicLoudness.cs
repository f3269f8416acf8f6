namespace Mossbell.Content;

/// <summary>
/// Sets a tune's gain from its loudness as the ear hears it (BS.1770: K-weighted, gated, integrated), not from its
/// peak, so that every tune sits at the level that the effects are balanced against.
/// </summary>
internal static class MusicLoudness
{
    /// <summary>Integrated loudness of the music, in LUFS: what phone games commonly play at.</summary>
    public const float Target = -18;

    // Headroom for the device's limiter and for what the conversion to the device's rate adds between samples.
    private const float HighestPeak = -2;

    public static void Normalise(float[][] channels, SourceLine tune)
    {
        var gain = MathF.Pow(10, (Target - Integrated(channels)) / 20);
        var peak = 20 * MathF.Log10(channels.SelectMany(channel => channel).Max(MathF.Abs) * gain);
        if (!float.IsFinite(gain) || peak > HighestPeak)
        {
            throw tune.Error($"At {Target} LUFS the tune would peak at {peak:0.0} dBFS, over {HighestPeak}: soften its loudest notes.");
        }

        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
            {
                channel[i] *= gain;
            }
        }
    }

    /// <summary>The gated mean loudness, over blocks of 400 ms that overlap by three quarters.</summary>
    public static float Integrated(float[][] channels)
    {
        const int Hop = SoundBuilder.SampleRate / 10;
        var weighted = channels.Select(KWeighted).ToArray();
        var tenths = new double[weighted[0].Length / Hop];
        foreach (var channel in weighted)
        {
            for (var i = 0; i < tenths.Length * Hop; i++)
            {
                tenths[i / Hop] += channel[i] * channel[i];
            }
        }

        var powers = Enumerable.Range(0, Math.Max(0, tenths.Length - 3)).Select(start => tenths.Skip(start).Take(4).Sum() / (4 * Hop));
        var heard = powers.Where(power => Lufs(power) > -70).ToList();
        var relative = Lufs(heard.DefaultIfEmpty().Average()) - 10;
        return (float)Lufs(heard.Where(power => Lufs(power) > relative).DefaultIfEmpty().Average());
    }

    private static double Lufs(double power) => -0.691 + (10 * Math.Log10(power));

    // A shelf that lifts what the head lifts above 1.5 kHz, then a high pass that drops what the ear barely hears below 40 Hz.
    private static double[] KWeighted(float[] samples)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / SoundBuilder.SampleRate);
        var (q, high) = (0.7071752369554196, Math.Pow(10, 3.999843853973347 / 20));
        var middle = Math.Pow(high, 0.4996667741545416);
        var shelf = Biquad(high + (middle * k / q) + (k * k), 2 * ((k * k) - high), high - (middle * k / q) + (k * k), 1 + (k / q) + (k * k), 2 * ((k * k) - 1), 1 - (k / q) + (k * k));
        (k, q) = (Math.Tan(Math.PI * 38.13547087602444 / SoundBuilder.SampleRate), 0.5003270373238773);
        var scale = 1 + (k / q) + (k * k); // the standard leaves the high pass's numerator as 1, -2, 1
        var pass = Biquad(scale, -2 * scale, scale, scale, 2 * ((k * k) - 1), 1 - (k / q) + (k * k));
        return [.. samples.Select(sample => pass(shelf(sample)))];
    }

    private static Func<double, double> Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
        return x =>
        {
            var y = ((b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2)) / a0;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        };
    }
}
