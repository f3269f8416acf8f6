using System.Text.RegularExpressions;

namespace Mossbell.Content;

/// <summary>Plays lines such as "play marimba C5 E5:2 - G4+C5": notes, rests and chords, each one step long unless it says otherwise.</summary>
internal sealed partial class Score(float tempo, Dictionary<string, List<SourceLine>> instruments)
{
    private const string Semitones = "C D EF G A B";

    // Each instrument's next line goes on where its last one ended.
    private readonly Dictionary<string, float> _beats = [];

    public void Play(SourceLine line, Mix mix)
    {
        if (line.Arguments is not [_, var name, .. var notes] || !instruments.TryGetValue(name, out var layers))
        {
            throw line.Error("A score line is \"play INSTRUMENT notes…\", with an instrument that exists.");
        }

        var beat = line.Option("beat", _beats.GetValueOrDefault(name));
        foreach (var note in notes.Where(word => word != "|").Select(word => word.Split(':')))
        {
            var beats = line.Option("step", 1) * (note is [_, var steps] ? line.ToNumber(steps) : 1);
            foreach (var pitch in note[0].Split('+').Where(pitch => pitch != "-"))
            {
                layers.ForEach(layer => new Layer(layer).AddTo(mix, beat * 60 / tempo, Frequency(line, pitch), beats * 60 / tempo, line.Option("gain", 1), line.Option("pan", 0)));
            }

            beat += beats;
        }

        _beats[name] = beat;
    }

    private static float Frequency(SourceLine line, string note)
    {
        if (!Note().IsMatch(note))
        {
            throw line.Error($"\"{note}\" is not a note such as C4, F#5 or Bb3.");
        }

        var semitone = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + (12 * (note[^1] - '4'));
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex Note();
}
