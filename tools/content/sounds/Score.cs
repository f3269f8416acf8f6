using System.Text.RegularExpressions;

namespace Mossbell.Content;

/// <summary>Reads lines such as "play marimba C5 E5:2 - G4+C5": notes, rests and chords, each one step long unless it says otherwise.</summary>
internal sealed partial class Score
{
    private const string Semitones = "C D EF G A B";

    // Each instrument's next line goes on where its last one ended.
    private readonly Dictionary<string, float> _beats = [];

    /// <summary>One note of a line, in beats from the start of the sound. Key is the MIDI key: C4 is 60.</summary>
    public readonly record struct Note(float Beat, float Beats, int Key);

    public static float Frequency(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The instrument that a line names, which <paramref name="exists"/> must know, and its notes.</summary>
    public (string Instrument, List<Note> Notes) Read(SourceLine line, Func<string, bool> exists)
    {
        if (line.Arguments is not [_, var name, .. var words] || !exists(name))
        {
            throw line.Error("A score line is \"play INSTRUMENT notes…\", with an instrument that exists.");
        }

        var notes = new List<Note>();
        var beat = line.Option("beat", _beats.GetValueOrDefault(name));
        foreach (var note in words.Where(word => word != "|").Select(word => word.Split(':')))
        {
            var beats = line.Option("step", 1) * (note is [_, var steps] ? line.ToNumber(steps) : 1);
            notes.AddRange(note[0].Split('+').Where(pitch => pitch != "-").Select(pitch => new Note(beat, beats, Key(line, pitch))));
            beat += beats;
        }

        _beats[name] = beat;
        return (name, notes);
    }

    private static int Key(SourceLine line, string note)
    {
        if (!NoteName().IsMatch(note))
        {
            throw line.Error($"\"{note}\" is not a note such as C4, F#5 or Bb3.");
        }

        return 60 + Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + (12 * (note[^1] - '4'));
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
