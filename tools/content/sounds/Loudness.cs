namespace Mossbell.Content;

/// <summary>
/// How loud a clip is heard, by the broadcast loudness measure: the power of its channels, weighted as the ear
/// weighs frequencies, in blocks of 400 ms every 100 ms.
/// </summary>
/// <param name="Integrated">The whole clip in LUFS, without its silences and its much quieter moments.</param>
/// <param name="Loudest">The loudest block in LUFS.</param>
/// <param name="TruePeak">The highest point of the wave between samples too, in dB of full scale.</param>
/// <param name="Bright">The share of the power above 2 kHz, from 0 to 1: little for a dull sound.</param>
/// <param name="Present">The share of the power above 300 Hz, from 0 to 1: what a laptop's small speakers can play.</param>
internal readonly record struct Loudness(float Integrated, float Loudest, float TruePeak, float Bright, float Present)
{
    private const double BrightFrom = 2000;
    private const double PresentFrom = 300;

    public const float Silence = -70;

    private const int Rate = SoundBuilder.SampleRate;
    private const int Hop = Rate / 10;
    private const int Block = 4 * Hop;

    // Four times as many samples find the peaks that fall between two of them.
    private const int Oversampling = 4;
    private const int TapsPerPhase = 16;

    private static readonly float[][] Interpolators = [.. Enumerable.Range(1, Oversampling - 1).Select(Interpolator)];

    /// <param name="channels">One array of samples for each channel, all as long. One alone is heard from both speakers, which is twice its power.</param>
    /// <param name="withTruePeak">False leaves the true peak, which takes longest to find, as that of the samples.</param>
    public static Loudness Measure(float[][] channels, bool withTruePeak = true)
    {
        var powers = (channels.Length == 1 ? [channels[0], channels[0]] : channels).Select(BlockPowers).ToList();
        var blocks = Enumerable.Range(0, powers[0].Length).Select(block => powers.Sum(channel => channel[block])).ToArray();

        // The whole is of the blocks that lie within the clip, unless it is shorter than one.
        var whole = Math.Max(1, ((channels[0].Length - Block) / Hop) + 1);
        return new Loudness(
            MathF.Max(Silence, Gated(blocks.Take(whole)) ?? Silence),
            MathF.Max(Silence, Lufs(blocks.DefaultIfEmpty().Max())),
            Decibels(channels.Max(channel => withTruePeak ? TrueMaximum(channel) : channel.Max(MathF.Abs))),
            withTruePeak ? ShareAbove(BrightFrom, channels) : 0,
            withTruePeak ? ShareAbove(PresentFrom, channels) : 0);
    }

    public static float Decibels(float linear) => linear > 0 ? 20 * MathF.Log10(linear) : float.NegativeInfinity;

    /// <summary>The loudness of blocks, given as their weighted powers, without silence and the much quieter ones; null when all are silent.</summary>
    public static float? Gated(IEnumerable<double> blocks)
    {
        var heard = blocks.Where(power => Lufs(power) > Silence).ToArray();
        if (heard.Length == 0)
        {
            return null;
        }

        var relativeGate = Lufs(heard.Average()) - 10;
        return Lufs(heard.Where(power => Lufs(power) > relativeGate).Average());
    }

    public static float Lufs(double power) => power > 0 ? -0.691f + (10 * MathF.Log10((float)power)) : float.NegativeInfinity;

    /// <summary>A shelf that lifts what is above 1.5 kHz by 4 dB, as the head does, then a cut of the lowest bass: the measure's weighting.</summary>
    public static float[] KWeighted(float[] samples, int rate = Rate)
    {
        var shelf = Biquad.HighShelf(1681.974450955533, 3.999843853973347, 0.7071752369554196, rate);
        var highPass = Biquad.HighPass(38.13547087602444, 0.5003270373238773, rate);
        return highPass.Run(shelf.Run(samples));
    }

    // Two cuts of 12 dB an octave under the frequency make a steep one.
    private static float ShareAbove(double frequency, float[][] channels)
    {
        var cut = Biquad.EvenHighPass(frequency, Rate);
        var high = channels.Sum(channel => cut.Run(cut.Run(channel)).Sum(sample => (double)sample * sample));
        var all = channels.Sum(channel => channel.Sum(sample => (double)sample * sample));
        return all > 0 ? (float)(high / all) : 0;
    }

    // The mean square of each block after K-weighting. The last blocks run on into silence, so that a short clip
    // is measured whole.
    private static double[] BlockPowers(float[] samples)
    {
        var weighted = KWeighted(samples);
        var hops = (weighted.Length + Hop - 1) / Hop;
        var hopSums = new double[hops + 3];
        for (var i = 0; i < weighted.Length; i++)
        {
            hopSums[i / Hop] += (double)weighted[i] * weighted[i];
        }

        return [.. Enumerable.Range(0, hops).Select(hop => (hopSums[hop] + hopSums[hop + 1] + hopSums[hop + 2] + hopSums[hop + 3]) / Block)];
    }

    // Between two samples well under the highest the wave doesn't rise over it, so only the loud parts are read
    // between their samples.
    private static float TrueMaximum(float[] samples)
    {
        var peak = samples.DefaultIfEmpty().Max(MathF.Abs);
        var loud = peak / 2;
        for (var i = 0; i + 1 < samples.Length; i++)
        {
            if (MathF.Abs(samples[i]) < loud && MathF.Abs(samples[i + 1]) < loud)
            {
                continue;
            }

            foreach (var taps in Interpolators)
            {
                var sum = 0f;
                for (var tap = 0; tap < TapsPerPhase; tap++)
                {
                    var at = i + tap - (TapsPerPhase / 2) + 1;
                    sum += at >= 0 && at < samples.Length ? samples[at] * taps[tap] : 0;
                }

                peak = MathF.Max(peak, MathF.Abs(sum));
            }
        }

        return peak;
    }

    // The windowed sinc that reads the wave a fraction of a sample after each sample.
    private static float[] Interpolator(int phase)
    {
        var fraction = (double)phase / Oversampling;
        return [.. Enumerable.Range(0, TapsPerPhase).Select(tap =>
        {
            var x = tap - (TapsPerPhase / 2) + 1 - fraction;
            var window = 0.5 + (0.5 * Math.Cos(Math.PI * x / (TapsPerPhase / 2)));
            return (float)(x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * window);
        })];
    }

    private sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public static Biquad HighShelf(double frequency, double gainDecibels, double q, int rate)
        {
            var k = Math.Tan(Math.PI * frequency / rate);
            var (high, band) = (Math.Pow(10, gainDecibels / 20), Math.Pow(Math.Pow(10, gainDecibels / 20), 0.4996667741545416));
            var a0 = 1 + (k / q) + (k * k);
            return new((high + (band * k / q) + (k * k)) / a0, 2 * ((k * k) - high) / a0, (high - (band * k / q) + (k * k)) / a0,
                2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
        }

        /// <summary>A cut under a frequency that leaves what is above it as it was.</summary>
        public static Biquad EvenHighPass(double frequency, int rate)
        {
            var k = Math.Tan(Math.PI * frequency / rate);
            var a0 = 1 + (Math.Sqrt(2) * k) + (k * k);
            return new(1 / a0, -2 / a0, 1 / a0, 2 * ((k * k) - 1) / a0, (1 - (Math.Sqrt(2) * k) + (k * k)) / a0);
        }

        // As the loudness measure has it: unity gain is reached only well above the frequency, which is low.
        public static Biquad HighPass(double frequency, double q, int rate)
        {
            var k = Math.Tan(Math.PI * frequency / rate);
            var a0 = 1 + (k / q) + (k * k);
            return new(1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
        }

        public float[] Run(float[] input)
        {
            var output = new float[input.Length];
            var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
            for (var i = 0; i < input.Length; i++)
            {
                var y = (B0 * input[i]) + (B1 * x1) + (B2 * x2) - (A1 * y1) - (A2 * y2);
                (x2, x1, y2, y1) = (x1, input[i], y1, y);
                output[i] = (float)y;
            }

            return output;
        }
    }
}
