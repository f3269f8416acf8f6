namespace Mossbell.Content;

/// <summary>Turns sound recipes and scores into WAV files, each as loud as its kind.</summary>
internal static class SoundBuilder
{
    public const int SampleRate = 44100;

    public static void Build(ContentBuild build)
    {
        var blocks = Block.Read(build.Sources("sounds", "*.sound"), "sound", "instrument");
        var instruments = blocks.Where(entry => entry.Value.Kind == "instrument").ToDictionary(entry => entry.Key, entry => entry.Value.Lines);
        var sounds = blocks.Values.Where(block => block.Kind == "sound").ToList();
        var stage = new GainStage(build);
        Parallel.Invoke(
            () => MusicBuilder.Build(stage, [.. sounds.Where(MusicBuilder.IsMusic)], instruments),
            () => Parallel.ForEach(sounds.Where(sound => !MusicBuilder.IsMusic(sound)), sound =>
                stage.Add(sound.Header, Mastering.KindOf(sound.Header), Recipe(sound, instruments), () => Render(sound, instruments))));
        stage.Check();
    }

    /// <summary>A sound's lines and those of the instruments that it plays, which are all that its samples depend on.</summary>
    public static string Recipe(Block sound, Dictionary<string, List<SourceLine>> instruments)
    {
        var used = sound.Lines.SelectMany(line => line.Words).Distinct().SelectMany(word => instruments.GetValueOrDefault(word) ?? []);
        return string.Join('\n', sound.Lines.Concat(used).Prepend(sound.Header).Select(line => line.Text));
    }

    /// <summary>Plays a sound's layers and score lines.</summary>
    /// <returns>One array of samples for each channel.</returns>
    public static float[][] Render(Block sound, Dictionary<string, List<SourceLine>> instruments)
    {
        var mix = new Mix();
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

        return mix.Channels(sound.Header.Option("loop", 0) is > 0 and var seconds ? (int)(seconds * SampleRate) : null);
    }
}
