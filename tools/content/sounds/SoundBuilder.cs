using System.Runtime.InteropServices;

namespace Mossbell.Content;

/// <summary>Turns sound recipes and scores into WAV files.</summary>
internal static class SoundBuilder
{
    public const int SampleRate = 44100;

    private const float LoudestPeak = -3;

    public static void Build(ContentBuild build)
    {
        var blocks = Block.Read(build.Sources("sounds", "*.sound"), "sound", "instrument");
        var instruments = blocks.Where(entry => entry.Value.Kind == "instrument").ToDictionary(entry => entry.Key, entry => entry.Value.Lines);
        Parallel.ForEach(blocks.Where(entry => entry.Value.Kind == "sound"), entry =>
        {
            var (name, sound) = entry;
            var used = sound.Lines.SelectMany(line => line.Words).Distinct().SelectMany(word => instruments.GetValueOrDefault(word) ?? []);
            var recipe = string.Join('\n', sound.Lines.Concat(used).Prepend(sound.Header).Select(line => line.Text));
            build.Make($"sounds/{name}.wav", recipe, file => Write(file, Render(sound, instruments)));
        });
    }

    private static short[] Render(Block sound, Dictionary<string, List<SourceLine>> instruments)
    {
        var mix = new List<float>();
        var score = new Score(sound.Header.Option("tempo", 120), instruments);
        foreach (var line in sound.Lines)
        {
            if (line.Words[0] == "play")
            {
                score.Play(line, mix);
            }
            else
            {
                new Layer(line).AddTo(mix, start: 0, pitch: null, held: 0, gain: 1);
            }
        }

        var samples = sound.Header.Option("loop", 0) is > 0 and var seconds ? Wrap(mix, (int)(seconds * SampleRate)) : [.. mix];
        var peak = samples.Select(MathF.Abs).DefaultIfEmpty().Max();
        var decibels = sound.Header.Option("peak", -6);
        if (peak == 0 || !float.IsFinite(peak) || decibels >= LoudestPeak)
        {
            throw sound.Header.Error($"A sound must be heard, and must peak below {LoudestPeak} dB.");
        }

        var gain = MathF.Pow(10, decibels / 20) / peak * short.MaxValue;
        return Array.ConvertAll(samples, sample => (short)(sample * gain));
    }

    // What rings on past the end of a loop is heard at its start, so there is no seam.
    private static float[] Wrap(List<float> mix, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < mix.Count; i++)
        {
            loop[i % length] += mix[i];
        }

        return loop;
    }

    private static void Write(string file, short[] samples)
    {
        using var wave = new BinaryWriter(File.Create(file));
        wave.Write("RIFF"u8);
        wave.Write(36 + (samples.Length * 2));
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write((short)1); // PCM
        wave.Write((short)1); // mono
        wave.Write(SampleRate);
        wave.Write(SampleRate * 2);
        wave.Write((short)2);
        wave.Write((short)16);
        wave.Write("data"u8);
        wave.Write(samples.Length * 2);
        wave.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
