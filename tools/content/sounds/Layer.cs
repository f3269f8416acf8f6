namespace Mossbell.Content;

/// <summary>One voice of the synthesiser: a wave or noise, with a pitch glide, an envelope and an optional band filter.</summary>
internal sealed class Layer(SourceLine line)
{
    private const int Rate = SoundBuilder.SampleRate;

    /// <param name="mix">The samples so far; it grows as needed.</param>
    /// <param name="start">Seconds from the start of the sound.</param>
    /// <param name="pitch">The note's frequency when this layer belongs to an instrument; its own pitch is then a ratio.</param>
    /// <param name="held">The note's length, which the layer takes unless it has one of its own.</param>
    /// <param name="gain">The note's loudness.</param>
    public void AddTo(List<float> mix, float start, float? pitch, float held, float gain)
    {
        var wave = WaveOf(line.Words[0]);
        var (pitches, bands) = (Curve("pitch") ?? [1], Curve("band"));
        var (attack, decay, release) = (line.Option("attack", 0.004f), line.Option("decay", float.PositiveInfinity), line.Option("release", 0.02f));
        var (vibrato, vibratoRate) = (line.Option("vibrato", 0), line.Option("vibrato-rate", 6));
        var damping = 1 / line.Option("q", 1);
        var count = (int)((line.Option("length", held) + release) * Rate);
        var first = (int)((start + line.Option("at", 0)) * Rate);
        gain *= line.Option("gain", 1);
        mix.AddRange(new float[Math.Max(0, first + count - mix.Count)]);

        var (phase, low, band) = (0.0, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var (time, progress) = ((float)i / Rate, (float)i / count);
            phase += (pitch ?? 1) * Along(pitches, progress) * (1 + (vibrato * MathF.Sin(MathF.Tau * vibratoRate * time))) / Rate;
            var sample = wave((float)(phase % 1));
            if (bands is not null)
            {
                var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(Along(bands, progress), Rate / 6f) / Rate);
                low += tuning * band;
                band += tuning * (sample - low - (damping * band));
                sample = band * damping;
            }

            var envelope = MathF.Min(1, time / attack) * MathF.Exp(-time / decay) * MathF.Min(1, (count - 1 - i) / (release * Rate));
            mix[first + i] += sample * envelope * gain;
        }
    }

    // Glides are even in pitch, not in hertz.
    private static float Along(float[] points, float progress)
    {
        var at = progress * (points.Length - 1);
        var from = (int)at;
        return points.Length == 1 ? points[0] : points[from] * MathF.Pow(points[from + 1] / points[from], at - from);
    }

    private float[]? Curve(string key) => line.Options.GetValueOrDefault(key)?.Split('>').Select(line.ToNumber).ToArray();

    private Func<float, float> WaveOf(string name)
    {
        var noise = new Random(line.Text.Sum(letter => letter));
        return name switch
        {
            "sine" => phase => MathF.Sin(MathF.Tau * phase),
            "triangle" => phase => (4 * MathF.Abs(phase - 0.5f)) - 1,
            "saw" => phase => (2 * phase) - 1,
            "noise" => _ => (2 * noise.NextSingle()) - 1,
            _ => throw line.Error("A layer is sine, triangle, saw or noise."),
        };
    }
}
