/*
 * Checks that scores are rendered as written, that faulty ones fail the build, and that the
 * shipped tunes are long enough. Render writes a score to a file in the test's own folder, puts
 * the shared Band in front when needed, and plays it through MusicRenderer. xUnit creates the
 * class anew for each test case, so every case gets a fresh folder and Dispose removes it.
 */
using Mossbell.Content;

namespace Mossbell.Tests;

public sealed class MusicTests : IDisposable
{
    private const int Rate = SoundBuilder.SampleRate;

    /// <summary>
    /// The blank last line gives the text a closing line break. Without it the score's first line
    /// would run on from the hat, and an indented first line could not join the band as another
    /// member.
    /// </summary>
    private const string Band = """
        band trio
          strings program=49 pan=-0.6 reverb=0.5
          flute program=74 pan=0.5
          hat key=42

        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("tunes").FullName;

    [Fact]
    public void ATuneRingsOnAcrossItsLoopInStereoAndPlaysTheSameAtEveryBuild()
    {
        // The chord is held from 1 s to 3 s, past the loop's end at 2 s; the rest stays clear of both ends.
        var tune = Render("""
            sound held band=trio tempo=60 loop=2
              play strings beat=1 C4+G4:2
              play flute beat=1.2 C6:0.2 E6:0.2
              play hat beat=1.2 C4:0.2 C4:0.2
            """);
        // The chord's last second has to wrap round to the loop's start, so both ends should sound
        // about equally loud. If the tail were cut, the start would be silent and the ratio near
        // 0.
        var (start, end) = (Loudness(tune.Left.AsSpan(0, Rate / 4)), Loudness(tune.Left.AsSpan(tune.Left.Length - (Rate / 4))));

        Assert.Equal(2 * Rate, tune.Left.Length);
        Assert.InRange(start / end, 0.5, 2);
        Assert.NotEqual(tune.Left, tune.Right);
        // The file already holds the band, so Render writes it back unchanged.
        Assert.Equal(tune, Render(File.ReadAllText(Path.Combine(_folder, "tune.sound"))), new SameSamples());
    }

    [Theory]
    [InlineData("music-map")]
    [InlineData("music-kitchen")]
    public void EachTunePlaysTwoMinutesBeforeItRepeats(string name)
    {
        using var tune = new NVorbis.VorbisReader(Path.Combine(ContentLibrary.Folder, "sounds", name + ".ogg"));
        // Dividing by Rate assumes the file has that sample rate; the cast keeps the fraction.
        Assert.True(tune.TotalSamples / (float)Rate >= 120);
    }

    [Theory]
    [InlineData("  drums kit=100", "play hat C4", "no drum kit 100")]
    [InlineData("  organ program=0", "play organ C4", "no General MIDI program 0")]
    [InlineData("", "play hat beat=3 C4", "after the end of the loop")]
    [InlineData("", "play tuba C4", "an instrument that exists")]
    public void AScoreTheFontCannotPlayAsWrittenFailsTheBuild(string member, string line, string error)
    {
        // The member line comes straight after Band's last line and so extends the trio. The loop
        // is two beats long, which puts beat 3 past its end.
        var failure = Assert.Throws<ContentException>(() => Render($"""
            {member}
            sound odd band=trio tempo=60 loop=2
              {line}
            """));
        Assert.Contains(error, failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ADullTuneFailsTheBuild()
    {
        var header = new SourceLine("music.sound", 7, "sound hum band=trio loop=3");
        var stage = new GainStage(new ContentBuild(_folder, _folder));

        // A low hum has next to none of its power above 2 kHz, however loud it is set.
        float[] hum = [.. Enumerable.Range(0, 3 * Rate).Select(i => 0.3f * MathF.Sin(MathF.Tau * 220 * i / Rate))];
        stage.Add(header, SoundKind.Music, "hum", () => [hum, hum]);
        var error = Assert.Throws<ContentException>(stage.Check);
        Assert.Contains("above 2 kHz", error.Message, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static SourceLine Line() => new("tune.sound", 1, "sound tone");

    /// <summary>
    /// The root mean square, a plain ratio and not decibels. An empty span gives NaN.
    /// </summary>
    private static double Loudness(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return Math.Sqrt(sum / samples.Length);
    }

    private Stereo Render(string tune)
    {
        var file = Path.Combine(_folder, "tune.sound");
        // Scores say "band=trio", which does not match, so only text that declares the band itself
        // is left alone.
        File.WriteAllText(file, tune.Contains("band trio", StringComparison.Ordinal) ? tune : Band + tune);
        var blocks = Block.Read([file], "sound", "instrument", "band");
        // Single throws unless the text declares exactly one sound.
        return new MusicRenderer(blocks).Render(blocks.Values.Single(block => block.Kind == "sound"));
    }

    private sealed class SameSamples : IEqualityComparer<Stereo>
    {
        public bool Equals(Stereo? x, Stereo? y) => x!.Left.SequenceEqual(y!.Left) && x.Right.SequenceEqual(y.Right);

        /// <summary>
        /// Equal tunes have equal lengths, so the length is a valid hash.
        /// </summary>
        public int GetHashCode(Stereo obj) => obj.Left.Length;
    }
}
