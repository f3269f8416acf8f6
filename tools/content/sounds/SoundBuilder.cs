using System.Runtime.InteropServices;

namespace Mossbell.Content;

/// <summary>Turns sound recipes and scores into WAV files.</summary>
internal static class SoundBuilder
{
    public const int SampleRate = 44100;

    private const float LoudestPeak = -3;

    public static void Build(ContentBuild build)
    {
        var blocks = Block.Read(build.Sources("sounds", "*.sound"), "sound", "instrument", "band");
        var instruments = blocks.Where(entry => entry.Value.Kind == "instrument").ToDictionary(entry => entry.Key, entry => entry.Value.Lines);
        var music = new MusicRenderer(blocks);

        // The tunes take longest, so they start first.
        Parallel.ForEach(blocks.Where(entry => entry.Value.Kind == "sound").OrderByDescending(entry => MusicRenderer.Plays(entry.Value)), entry =>
        {
            var (name, sound) = entry;
            var used = sound.Lines.SelectMany(line => line.Words).Distinct().SelectMany(word => instruments.GetValueOrDefault(word) ?? []);
            var recipe = string.Join('\n', sound.Lines.Concat(used).Prepend(sound.Header).Select(line => line.Text));
            var tune = MusicRenderer.Plays(sound);
            build.Make($"sounds/{name}.wav", tune ? recipe + music.Recipe(sound) : recipe, file => Write(file, tune ? ForTheEngine(music.Render(sound), sound.Header) : Render(sound, instruments)));
        });
    }

    // The engine plays mono clips, so the tunes are mixed down to one channel until it plays stereo.
    private static short[] ForTheEngine(Stereo tune, SourceLine header)
    {
        float[][] channels = [[.. tune.Left.Zip(tune.Right, (left, right) => (left + right) / 2)]];
        MusicLoudness.Normalise(channels, header);
        return Array.ConvertAll(channels[0], sample => (short)MathF.Round(sample * short.MaxValue));
    }

    private static short[] Render(Block sound, Dictionary<string, List<SourceLine>> instruments)
    {
        var mix = new List<float>();
        var (score, tempo) = (new Score(), sound.Header.Option("tempo", 120));
        foreach (var line in sound.Lines)
        {
            if (line.Words[0] == "play")
            {
                var (name, notes) = score.Read(line, instruments.ContainsKey);
                foreach (var note in notes)
                {
                    instruments[name].ForEach(layer => new Layer(layer).AddTo(mix, note.Beat * 60 / tempo, Score.Frequency(note.Key), note.Beats * 60 / tempo, line.Option("gain", 1)));
                }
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
    public static float[] Wrap(IReadOnlyList<float> samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Count; i++)
        {
            loop[i % length] += samples[i];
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
