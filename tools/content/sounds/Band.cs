using MeltySynth;

namespace Mossbell.Content;

/// <summary>
/// The General MIDI instruments that play the parts of the tunes, one MIDI channel each: "flute program=74 pan=-0.3
/// reverb=0.4 chorus=0.2 volume=0.8". Drums share the kit's channel: "drums kit=1 reverb=0.2" chooses the kit, and
/// "shaker key=70" is one of its drums, whatever note a score gives it.
/// </summary>
internal sealed class Band
{
    private const int DrumChannel = 9;

    private readonly List<(int Channel, SourceLine Line)> _channels = [];

    public Dictionary<string, Member> Members { get; } = [];

    /// <summary>A part: the channel that plays it, and the drum it strikes, if it is one.</summary>
    public sealed record Member(int Channel, int? Key);

    public static Band Read(Block block)
    {
        var band = new Band();
        var free = new Queue<int>(Enumerable.Range(0, 16).Where(channel => channel != DrumChannel));
        foreach (var line in block.Lines)
        {
            var name = line.Words[0];
            var member = line.Options.ContainsKey("key") ? new Member(DrumChannel, (int)line.Option("key", 0))
                : name == "drums" ? new Member(DrumChannel, null)
                : new Member(free.TryDequeue(out var channel) ? channel : -1, null);
            if (member.Channel < 0 || !band.Members.TryAdd(name, member))
            {
                throw line.Error("A band has at most 15 instruments and its drums, each with a name of its own.");
            }

            if (member.Key is null)
            {
                band._channels.Add((member.Channel, line));
            }
        }

        return band;
    }

    /// <summary>Gives each channel its instrument, place and effects. An instrument that the font lacks fails the build.</summary>
    public void SetUp(Synthesizer synth, SoundFont font, SourceLine tune)
    {
        foreach (var (channel, line) in _channels)
        {
            var (bank, program) = channel == DrumChannel ? (128, line.Option("kit", 1)) : (0, line.Option("program", 0));
            if (!font.Presets.Any(preset => preset.BankNumber == bank && preset.PatchNumber == program - 1))
            {
                throw line.Error($"The sound font has no {(bank == 0 ? "General MIDI program" : "drum kit")} {program} (1 to 128), which {tune.Words[1]} needs.");
            }

            synth.ProcessMidiMessage(channel, 0xC0, (int)program - 1, 0);
            Control(7, line.Option("volume", 0.8f));
            Control(10, (line.Option("pan", 0) + 1) / 2);
            Control(91, line.Option("reverb", 0.3f));
            Control(93, line.Option("chorus", 0));

            void Control(int controller, float amount) => synth.ProcessMidiMessage(channel, 0xB0, controller, (int)MathF.Round(Math.Clamp(amount, 0, 1) * 127));
        }
    }
}
