namespace Mossbell.Content;

/// <summary>Turns sound recipes and scores into WAV files, each as loud as its kind.</summary>
internal static class SoundBuilder
{
    public const int SampleRate = 44100;

    public static void Build(ContentBuild build)
    {
        var blocks = Block.Read(build.Sources("sounds", "*.sound"), "sound", "instrument", "band");
        var instruments = blocks.Where(entry => entry.Value.Kind == "instrument").ToDictionary(entry => entry.Key, entry => entry.Value.Lines);
        var sounds = blocks.Values.Where(block => block.Kind == "sound").ToList();
        var music = new MusicRenderer(blocks);
        var stage = new GainStage(build);

        // The tunes take longest, so they start first.
        Parallel.ForEach(sounds.OrderByDescending(MusicRenderer.Plays), sound =>
        {
            if (MusicRenderer.Plays(sound))
            {
                stage.Add(sound.Header, SoundKind.Music, Recipe(sound, instruments) + music.Recipe(sound), () => music.Render(sound).Channels);
            }
            else
            {
                stage.Add(sound.Header, Mastering.KindOf(sound.Header), Recipe(sound, instruments), () => Render(sound, instruments));
            }
        });
        stage.Check();
    }

    /// <summary>A sound's lines and those of the instruments that it plays, which are all that its samples depend on.</summary>
    public static string Recipe(Block sound, Dictionary<string, List<SourceLine>> instruments)
    {
        var used = sound.Lines.SelectMany(line => line.Words).Distinct().SelectMany(word => instruments.GetValueOrDefault(word) ?? []);
        return string.Join('\n', sound.Lines.Concat(used).Prepend(sound.Header).Select(line => line.Text));
    }

    /// <summary>Plays a sound's layers and score lines on the synthesised instruments.</summary>
    /// <returns>One array of samples for each channel.</returns>
    public static float[][] Render(Block sound, Dictionary<string, List<SourceLine>> instruments)
    {
        var mix = new Mix();
        var (score, tempo) = (new Score(), sound.Header.Option("tempo", 120));
        foreach (var line in sound.Lines)
        {
            if (line.Words[0] == "play")
            {
                var (name, notes) = score.Read(line, instruments.ContainsKey);
                foreach (var note in notes)
                {
                    instruments[name].ForEach(layer => new Layer(layer).AddTo(
                        mix, note.Beat * 60 / tempo, Score.Frequency(note.Key), note.Beats * 60 / tempo, line.Option("gain", 1), line.Option("pan", 0)));
                }
            }
            else
            {
                new Layer(line).AddTo(mix, start: 0, pitch: null, held: 0, gain: 1);
            }
        }

        return mix.Channels(sound.Header.Option("loop", 0) is > 0 and var seconds ? (int)(seconds * SampleRate) : null);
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
}
