using Mossbell.Engine;

namespace Mossbell.Content;

/// <summary>One voice of the synthesiser: a wave or noise, with a pitch glide, an envelope, an optional band filter and a place between the speakers.</summary>
internal sealed class Layer(SourceLine line)
{
    private const int Rate = SoundBuilder.SampleRate;

    // How often, in samples, a jittering pitch takes a new course: 40 times a second.
    private const int JitterPeriod = Rate / 40;

    // How long a crackle rings before the band filter, in seconds.
    private const float CrackleLength = 0.0015f;

    /// <param name="mix">The samples so far; it grows as needed.</param>
    /// <param name="start">Seconds from the start of the sound.</param>
    /// <param name="pitch">The note's frequency when this layer belongs to an instrument; its own pitch is then a ratio.</param>
    /// <param name="held">The note's length, which the layer takes unless it has one of its own.</param>
    /// <param name="gain">The note's loudness.</param>
    /// <param name="pan">The note's place, to which the layer's own is added.</param>
    public void AddTo(Mix mix, float start, float? pitch, float held, float gain, float pan = 0)
    {
        var (pitches, bands) = (Curve("pitch") ?? [1], Curve("band"));
        var (attack, decay, release) = (line.Option("attack", 0.004f), line.Option("decay", float.PositiveInfinity), line.Option("release", 0.02f));
        var (vibrato, vibratoRate, jitter) = (line.Option("vibrato", 0), line.Option("vibrato-rate", 6), line.Option("jitter", 0));
        var damping = 1 / line.Option("q", 1);
        var count = (int)((line.Option("length", held) + release) * Rate);
        var first = (int)((start + line.Option("at", 0)) * Rate);
        var place = Voice.Panned(Math.Clamp(pan + line.Option("pan", 0), -1, 1));
        gain *= line.Option("gain", 1);
        mix.Reach(first + count);

        // Each note draws its own noise, so that nothing repeats, and each build draws the same.
        var random = new Random(line.Text.Aggregate(line.Number, (hash, letter) => unchecked((hash * 31) + letter)) ^ first);
        var wave = Wave(line.Words[0], random);
        var (phase, low, band) = (0.0, 0f, 0f);
        var (course, nextCourse) = (0f, Wobble(random, jitter));
        for (var i = 0; i < count; i++)
        {
            var (time, progress) = ((float)i / Rate, (float)i / count);
            if (jitter > 0 && i % JitterPeriod == 0)
            {
                (course, nextCourse) = (nextCourse, Wobble(random, jitter));
            }

            var wobble = jitter > 0 ? float.Lerp(course, nextCourse, (float)(i % JitterPeriod) / JitterPeriod) : 0;
            var step = (pitch ?? 1) * Along(pitches, progress) * (1 + (vibrato * MathF.Sin(MathF.Tau * vibratoRate * time)) + wobble) / Rate;
            phase = (phase + step) % 1;
            var sample = wave((float)phase, MathF.Min(0.5f, (float)step));
            if (bands is not null)
            {
                var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(Along(bands, progress), Rate / 6f) / Rate);
                low += tuning * band;
                band += tuning * (sample - low - (damping * band));
                sample = band * damping;
            }

            var envelope = MathF.Min(1, time / attack) * MathF.Exp(-time / decay) * MathF.Min(1, (count - 1 - i) / (release * Rate));
            mix.Add(first + i, sample * envelope * gain, place);
        }
    }

    // Glides are even in pitch, not in hertz.
    private static float Along(float[] points, float progress)
    {
        var at = progress * (points.Length - 1);
        var from = (int)at;
        return points.Length == 1 ? points[0] : points[from] * MathF.Pow(points[from + 1] / points[from], at - from);
    }

    private static float Wobble(Random random, float jitter) => jitter * ((2 * random.NextSingle()) - 1);

    // The waves with corners are rounded over the sample on each side of a corner, so that they hold no partial
    // above half the sample rate, which would be heard folded back as a tone that is not in the note.
    private static float Saw(float phase, float step) => (2 * phase) - 1 + (2 * Step(phase, step));

    private static float Triangle(float phase, float step) =>
        (4 * MathF.Abs(phase - 0.5f)) - 1 + (8 * step * (Corner((phase + 0.5f) % 1, step) - Corner(phase, step)));

    // What a band-limited fall of one from a jump at phase 0 adds to the sharp one.
    private static float Step(float phase, float step) =>
        phase < step ? MathF.Pow(1 - (phase / step), 2) / 2 : phase > 1 - step ? -MathF.Pow(1 - ((1 - phase) / step), 2) / 2 : 0;

    // What a band-limited bend of the slope by one a sample at phase 0 adds to the sharp one.
    private static float Corner(float phase, float step) =>
        phase < step ? MathF.Pow(1 - (phase / step), 3) / 6 : phase > 1 - step ? MathF.Pow(1 - ((1 - phase) / step), 3) / 6 : 0;

    private float[]? Curve(string key) => line.Options.GetValueOrDefault(key)?.Split('>').Select(line.ToNumber).ToArray();

    private Func<float, float, float> Wave(string name, Random random) => name switch
    {
        "sine" => (phase, _) => MathF.Sin(MathF.Tau * phase),
        "triangle" => Triangle,
        "saw" => Saw,
        "noise" => (_, _) => (2 * random.NextSingle()) - 1,
        "crackle" => Crackles(random),
        _ => throw line.Error("A layer is sine, triangle, saw, noise or crackle."),
    };

    // Pops of noise at random moments, rate= a second, each as loud as chance has it.
    private Func<float, float, float> Crackles(Random random)
    {
        var (chance, fade, level) = (line.Option("rate", 10) / Rate, MathF.Exp(-1 / (CrackleLength * Rate)), 0f);
        return (_, _) =>
        {
            level = random.NextSingle() < chance ? 0.3f + (0.7f * random.NextSingle()) : level * fade;
            return level * ((2 * random.NextSingle()) - 1);
        };
    }
}
