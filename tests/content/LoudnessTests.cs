/*
 * Checks how sounds are measured, mastered and synthesised, mostly with signals whose right answer
 * can be worked out by hand. Sine makes plain tones for the loudness meter, Render turns a few
 * lines of sound text into samples through the real block reader, and Level measures one frequency
 * in them. The tests of GainStage add a clip first and then call Check, which is where a bad clip
 * is expected to throw. Those tests work in a temporary folder and delete it even when an
 * assertion fails.
 */
using Mossbell.Content;

namespace Mossbell.Tests;

public sealed class LoudnessTests
{
    private const int Rate = SoundBuilder.SampleRate;

    [Fact]
    public void AFullScaleToneAtOneKilohertzMeasuresThreeUnderFullScaleAndGatesOutSilence()
    {
        var tone = Sine(997, 1, 20);
        var silent = new float[tone.Length];
        var loudness = Loudness.Measure([tone, silent]);
        // A sine's mean square is half its squared peak, and 10 * log10(0.5) is -3.01.
        Assert.Equal(-3.01, loudness.Integrated, 0.1);
        Assert.Equal(-3.01, loudness.Loudest, 0.1);

        // Silence and a part 30 dB quieter are left out of the whole; two channels are twice the power of one.
        float[] paused = [.. tone, .. new float[10 * Rate], .. Sine(997, 0.03f, 20)];
        // The quiet part is at 20 * log10(0.03), about -30.5 dB against the tone, so it is far
        // from silent and has to be dropped for being quiet relative to the rest. If all 50
        // seconds counted, the 20 loud ones would read about 4 dB lower, well outside the
        // tolerance.
        var withPauses = Loudness.Measure([paused, new float[paused.Length]]);
        Assert.Equal(loudness.Integrated, withPauses.Integrated, 0.1);
        Assert.Equal(loudness.Integrated + 3.01, Loudness.Measure([tone, tone]).Integrated, 0.1);
    }

    [Fact]
    public void AMonoClipIsMeasuredAsBothSpeakersPlayIt()
    {
        var tone = Sine(997, 0.5f, 5);
        Assert.Equal(Loudness.Measure([tone, tone]).Integrated, Loudness.Measure([tone]).Integrated, 0.01);
        Assert.Equal(Loudness.Measure([tone, tone]).Loudest, Loudness.Measure([tone]).Loudest, 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MasteringTakesAnOffsetAwayAndALoopStillClosesOnItself(bool loops)
    {
        // A hum that sits well off the middle, as a lopsided noise or a frog's croak can.
        var hum = Enumerable.Range(0, 2 * Rate).Select(i => 0.05f + (0.3f * MathF.Sin(MathF.Tau * 441 * i / Rate))).ToArray();
        // 441 Hz makes exactly 882 cycles in two seconds, so the hum itself meets its own start.
        // Any jump at the seam would come from mastering.
        var mastered = Mastering.Master([hum], SoundKind.Ambience, loops: loops).Channels[0];
        // The first half second is left out, so only the settled part is judged. Over so many
        // cycles the sine averages out to almost nothing, and what remains is the offset.
        Assert.InRange(mastered[(Rate / 2)..].Average(), -0.001, 0.001);
        if (loops)
        {
            // When a loop repeats, the last sample is followed by the first, so a large difference
            // between them would be heard as a click.
            Assert.InRange(MathF.Abs(mastered[0] - mastered[^1]), 0, 0.02f);
        }
    }

    [Theory]
    [InlineData("tap", 120, true)]
    [InlineData("feedback", 150, true)]
    [InlineData("tap", 900, false)]
    [InlineData("ambience", 120, false)]
    public void ATapOrAFeedbackWithNothingAboveThreeHundredHertzFailsTheBuild(string kind, float hertz, bool fails)
    {
        var folder = Directory.CreateTempSubdirectory("mossbell-").FullName;
        try
        {
            var header = new SourceLine("kitchen.sound", 9, $"sound thud kind={kind}");
            var stage = new GainStage(new ContentBuild(folder, folder));
            // A sine that fades by a factor of e every 0.1 s. At 120 or 150 Hz almost all its
            // power is under 300 Hz; at 900 Hz almost all is above. The ambience case shows that a
            // low sound is allowed for a kind outside the rule.
            var thud = Enumerable.Range(0, Rate / 2).Select(i => MathF.Sin(MathF.Tau * hertz * i / Rate) * MathF.Exp(-i / (0.1f * Rate))).ToArray();
            stage.Add(header, Mastering.KindOf(header), "thud", () => [thud]);
            if (fails)
            {
                Assert.Contains("above 300 Hz", Assert.Throws<ContentException>(stage.Check).Message, StringComparison.Ordinal);
            }
            else
            {
                // Passing means only that nothing is thrown.
                stage.Check();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheTruePeakIsFoundBetweenSamples()
    {
        // A quarter of the sample rate, sampled halfway between its crests: the samples reach 0.707, the wave 1.
        var samples = Enumerable.Range(0, Rate).Select(i => MathF.Sin((MathF.PI / 2 * i) + (MathF.PI / 4))).ToArray();
        // The samples fall at 45, 135, 225 and 315 degrees, so each is 0.707 in size, or -3 dB. A
        // meter that looked at samples alone would report this in place of the 0 dB expected
        // below.
        Assert.Equal(-3, Loudness.Decibels(samples.Max()), 0.1);
        Assert.Equal(0, Loudness.Measure([samples]).TruePeak, 0.3);
    }

    [Theory]
    [InlineData(500, 0, 0.01)]
    [InlineData(1000, 0, 0.01)]
    [InlineData(8000, 0.97, 1)]
    public void BrightnessIsTheShareOfPowerAboveTwoKilohertz(float hertz, float least, float most) =>
        Assert.InRange(Loudness.Measure([Sine(hertz, 0.5f, 1)]).Bright, least, most);

    [Theory]
    [InlineData("music")]
    [InlineData("tap")]
    [InlineData("ambience")]
    public void MasteringBringsAClipToItsKindUnderTheCeiling(string name)
    {
        var kind = Enum.Parse<SoundKind>(name, ignoreCase: true);
        // Knocks: loud for a moment, quiet on the whole, and far over full scale.
        var click = Enumerable.Range(0, Rate).Select(i => i % 11025 < 2000 ? 3 * MathF.Sin(i * 0.3f) : 0.01f * MathF.Sin(i * 0.05f)).ToArray();
        // The knocks peak at 3, about 9.5 dB over full scale, while the rest is near -40 dB. Gain
        // alone can't satisfy both checks below, so the peaks have to be held down as well. The
        // result is measured again from the mastered samples.
        var mastered = Loudness.Measure(Mastering.Master([click], kind).Channels);
        var (_, lowest, highest) = Mastering.Range(kind);
        Assert.InRange(Mastering.Measured(kind, mastered), lowest, highest);
        // Checked apart from the loudness, since a clip could reach its band simply by going over
        // the ceiling.
        Assert.True(mastered.TruePeak <= Mastering.Ceiling);
    }

    [Fact]
    public void AClipThatCannotReachItsBandFailsTheBuildByName()
    {
        var folder = Directory.CreateTempSubdirectory("mossbell-").FullName;
        try
        {
            var header = new SourceLine("interface.sound", 3, "sound tick kind=tap");
            var stage = new GainStage(new ContentBuild(folder, folder));

            // A tick of one sample can't be as loud as a tap without going far over the ceiling.
            stage.Add(header, SoundKind.Tap, "tick", () => [[1, .. new float[Rate / 2]]]);
            // The message has to begin with the file and line given in the header, so that the
            // error leads to the sound's declaration.
            var error = Assert.Throws<ContentException>(stage.Check);
            Assert.StartsWith("interface.sound(3): error : The sound \"tick\" is tap", error.Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The limits differ because a saw's partials fall as 1/n and a triangle's as 1/n². Left to
    /// fold, a saw's 18th partial would be only about 25 dB under its first, and a triangle's 19th
    /// about 51 dB, so both would fail.
    /// </summary>
    [Theory]
    [InlineData("saw", 45)]
    [InlineData("triangle", 70)]
    public void WavesWithCornersHoldNoPartialsAboveHalfTheSampleRate(string wave, double decibelsUnder)
    {
        // A partial over half the sample rate is heard folded back under it, as a tone that is not in the note.
        const float Pitch = 2300;
        var samples = Render($"sound test kind=tap\n  {wave} pitch={Pitch} length=1");
        // The loudest of three is taken because a wave may lack some partials; a triangle has no
        // second.
        var harmonic = Enumerable.Range(1, 3).Max(partial => Level(samples, Pitch * partial));
        // Each partial over half the rate folds to its distance from the nearest multiple of the
        // rate. With a rate of 44100, partial 18 at 41400 Hz folds to 2700 Hz. Results within 100
        // Hz of a true partial are dropped, as the note itself would be measured there. At least
        // one has to remain, or Max throws.
        var folded = Enumerable.Range(2, 60).Select(partial => Pitch * partial).Where(hertz => hertz > Rate / 2)
            .Select(hertz => Math.Abs(hertz - (Math.Round(hertz / Rate) * Rate)))
            .Where(hertz => hertz < 8000 && Math.Abs(Math.IEEERemainder(hertz, Pitch)) > 100)
            .Max(hertz => Level(samples, hertz));
        Assert.True(harmonic - folded > decibelsUnder, $"A folded partial is {harmonic - folded:0} dB under the loudest.");
    }

    [Fact]
    public void NoiseIsDrawnAfreshForEachNote()
    {
        var samples = Render("instrument hiss\n  noise length=0.2\nsound test kind=tap\n  play hiss step=0.5 C4 C4");
        // Both spans start 100 samples into their note, the second note beginning a quarter of a
        // second in. Noise repeated from the same start would make them equal.
        var (first, second) = (samples.AsSpan(100, 4000).ToArray(), samples.AsSpan((Rate / 4) + 100, 4000).ToArray());
        Assert.NotEqual(first, second);
    }

    private static float[] Sine(float hertz, float amplitude, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Rate))];

    /// <summary>
    /// The text goes through a file because Block.Read takes paths. It has to declare a sound named
    /// test, and only the first channel comes back.
    /// </summary>
    private static float[] Render(string text)
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, text);
            var blocks = Block.Read([file], "sound", "instrument");
            var instruments = blocks.Where(block => block.Value.Kind == "instrument").ToDictionary(block => block.Key, block => block.Value.Lines);
            return SoundBuilder.Render(blocks["test"], instruments)[0];
        }
        finally
        {
            File.Delete(file);
        }
    }

    // The level in dB of one frequency, through a Hann window over the middle of the samples.
    private static double Level(float[] samples, double hertz)
    {
        // The middle half avoids the note's attack and its end.
        var (from, count) = (samples.Length / 4, samples.Length / 2);
        var (real, imaginary) = (0.0, 0.0);
        for (var i = 0; i < count; i++)
        {
            // The window fades both ends to zero, which keeps a strong partial from leaking into
            // the weak frequencies measured beside it. Sums against both cosine and sine make the
            // result independent of phase.
            var weight = samples[from + i] * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / count)));
            real += weight * Math.Cos(2 * Math.PI * hertz * i / Rate);
            imaginary += weight * Math.Sin(2 * Math.PI * hertz * i / Rate);
        }

        // The small term keeps silence at -200 dB instead of minus infinity. The sum isn't divided
        // by the count, so only levels taken from equally long clips can be compared.
        return 10 * Math.Log10((real * real) + (imaginary * imaginary) + 1e-20);
    }
}
