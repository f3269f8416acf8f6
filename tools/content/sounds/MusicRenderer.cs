using MeltySynth;

namespace Mossbell.Content;

/// <summary>
/// Plays the tunes' scores on General MIDI instruments of a sound font, in stereo, with reverb and chorus, and as a
/// person plays: a touch early or late, a touch louder or softer, the same way at every build.
/// </summary>
internal sealed class MusicRenderer
{
    private const int Rate = SoundBuilder.SampleRate;

    // What rings on past a loop's end, releases and reverb, is rendered and laid over its start.
    private const float TailSeconds = 6;

    private static readonly string[] FontPlaces =
        ["/usr/share/sounds/sf2/FluidR3_GM.sf2", "/usr/share/soundfonts/FluidR3_GM.sf2", "/usr/local/share/soundfonts/FluidR3_GM.sf2"];

    private readonly Lazy<string?> _fontFile = new(() =>
        (Environment.GetEnvironmentVariable("MOSSBELL_SOUNDFONT") is { Length: > 0 } chosen ? [chosen] : FontPlaces).FirstOrDefault(File.Exists));

    private readonly Lazy<SoundFont> _font;

    private readonly Dictionary<string, Block> _blocks;

    public MusicRenderer(Dictionary<string, Block> blocks)
    {
        _blocks = blocks;
        _font = new(() => new SoundFont(_fontFile.Value!));
    }

    /// <summary>The sounds that name a band are tunes.</summary>
    public static bool Plays(Block sound) => sound.Header.Options.ContainsKey("band");

    /// <summary>What the tune is made of besides its own lines: its band, and the font, so that another font renders it anew.</summary>
    public string Recipe(Block sound)
    {
        var font = new FileInfo(FontFile(sound.Header));
        return string.Join('\n', BandOf(sound).Lines.Prepend(BandOf(sound).Header).Select(line => line.Text).Append($"{font.Length} {font.LastWriteTimeUtc.Ticks}"));
    }

    public Stereo Render(Block sound)
    {
        var band = Band.Read(BandOf(sound));
        var tempo = sound.Header.Option("tempo", 120);
        var loop = (int)(sound.Header.Option("loop", 0) * Rate);
        var touch = new Random(StableSeed(sound.Header.Words[1]));
        var events = new List<(int At, Action<Synthesizer> Do)>();
        var score = new Score();
        foreach (var line in sound.Lines)
        {
            if (line.Words[0] != "play")
            {
                throw line.Error("A tune holds only \"play\" lines.");
            }

            var (name, notes) = score.Read(line, band.Members.ContainsKey);
            var member = band.Members[name];
            var velocity = line.Option("velocity", 90);
            foreach (var note in notes)
            {
                // Downbeats lean a little harder; every note is a little early or late, loud or soft.
                var accent = note.Beat % 4 == 0 ? 5 : note.Beat % 2 == 0 ? 2 : 0;
                var on = Math.Max(0, (int)(((note.Beat * 60 / tempo) + ((touch.NextSingle() - 0.5f) * 0.02f)) * Rate));
                var off = on + (int)(Math.Max(0.06f, (note.Beats * 60 / tempo) - 0.03f) * Rate);
                var strength = (int)Math.Clamp(velocity + accent + ((touch.NextSingle() - 0.5f) * 12), 1, 127);
                if (loop > 0 && on >= loop)
                {
                    throw line.Error("A note starts after the end of the loop.");
                }

                var key = member.Key ?? note.Key;
                events.Add((on, synth => synth.NoteOn(member.Channel, key, strength)));
                events.Add((off, synth => synth.NoteOff(member.Channel, key)));
            }
        }

        if (events.Count == 0)
        {
            throw sound.Header.Error("A tune needs notes.");
        }

        var length = loop > 0 ? loop : events.Max(entry => entry.At);
        var played = Play(band, sound.Header, events, length + (int)(TailSeconds * Rate));
        return new Stereo(SoundBuilder.Wrap(played.Left, length), SoundBuilder.Wrap(played.Right, length));
    }

    private Stereo Play(Band band, SourceLine tune, List<(int At, Action<Synthesizer> Do)> events, int length)
    {
        FontFile(tune);
        var synth = new Synthesizer(_font.Value, new SynthesizerSettings(Rate) { EnableReverbAndChorus = true, MaximumPolyphony = 128 });
        band.SetUp(synth, _font.Value, tune);
        var played = new Stereo(new float[length], new float[length]);
        var at = 0;
        foreach (var (time, play) in events.OrderBy(entry => entry.At))
        {
            synth.Render(played.Left.AsSpan(at, time - at), played.Right.AsSpan(at, time - at));
            play(synth);
            at = time;
        }

        synth.Render(played.Left.AsSpan(at), played.Right.AsSpan(at));
        return played;
    }

    // string.GetHashCode changes from run to run.
    private static int StableSeed(string name) => name.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter));

    private string FontFile(SourceLine tune) => _fontFile.Value
        ?? throw tune.Error("The music is played from the sound font FluidR3_GM (MIT), which is not installed. On Debian and its kin ./play installs it " +
            "(the package fluid-soundfont-gm); elsewhere, set MOSSBELL_SOUNDFONT to the path of FluidR3_GM.sf2.");

    private Block BandOf(Block sound)
    {
        var name = sound.Header.Options["band"];
        return _blocks.TryGetValue(name, out var band) && band.Kind == "band" ? band : throw sound.Header.Error($"There is no band \"{name}\".");
    }
}

/// <summary>A tune's two channels, as the synthesiser plays them: floats, full scale at 1.</summary>
internal sealed record Stereo(float[] Left, float[] Right)
{
    public float[][] Channels => [Left, Right];
}
