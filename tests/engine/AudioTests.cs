/*
 * Checks the sound code by its samples. Most tests place an AudioSource on the stage, play a clip,
 * take the voice from Audio.Voices and let it mix into a buffer of their own, which they compare
 * with the clip or the decoded file. Buffers are interleaved stereo, so frame f lies at 2 * f and
 * 2 * f + 1. For clips streamed from disk, Prepare comes before MixInto and Release after it. The
 * limiter is tested by itself, on made tones.
 */
namespace Mossbell.Tests;

public sealed class AudioTests : Stage
{
    [Fact]
    public void TheLimiterHoldsABurstUnderItsCeilingAndLeavesQuietSoundAlone()
    {
        const float Ceiling = 0.5f;
        var limiter = new Limiter(2, SoundClip.SampleRate, Ceiling);
        var quiet = Tone(0.3f, 4000);
        var loud = Tone(4, 4000);
        // The long quiet end gives the limiter time to let go after the burst.
        float[] samples = [.. quiet, .. loud, .. Tone(0.3f, 40000)];
        limiter.Process(samples);

        // The delay is counted in frames, and each has two samples here.
        var delay = 2 * limiter.Delay;
        Assert.True(samples.Max(MathF.Abs) <= Ceiling * 1.0001f);
        // The quiet part has to come out exactly as it went in, just later by the delay.
        Assert.Equal(quiet[..^delay], samples[delay..quiet.Length]);
        // The last 2000 frames are back at the tone's own 0.3, so the burst has left no lasting
        // damping.
        Assert.InRange(samples[^4000..].Max(), 0.299f, 0.301f);
    }

    [Fact]
    public void AOneShotIsHeardFromWhereItsObjectStandsAndAtItsPitch()
    {
        Place(Ui.Group("Speaker").Add(new AudioSource("Effects"), out var source));
        var right = Place(Ui.Group("Right", (800, 0)));
        var clip = SoundClip.Load("click");
        source.PlayOneShot(clip, pitch: 2, from: right);
        Player.Step();
        var voice = Assert.Single(Audio.Voices);
        var heard = new float[clip.Frames * 2];
        // At double pitch the clip needs half of this buffer, so the voice reports that it has
        // come to its end.
        Assert.False(voice.MixInto(heard));

        var (left, rightSide) = (Power(heard, 0), Power(heard, 1));
        // The difference in decibels: the right side has about 4 to 100 times the power of the
        // left, which still isn't silent.
        Assert.InRange(10 * MathF.Log10(rightSide / left), 6, 20);
        var last = clip.Samples.LastIndexOfAnyExcept((short)0);
        // Two frames of the clip go into each one heard. If its last sound is at 1000, the last
        // one heard must lie between frames 498 and 501.
        Assert.InRange(Array.FindLastIndex(heard, sample => sample != 0) / 2, (last / 2) - 2, (last / 2) + 1);
    }

    [Fact]
    public void ALongClipIsReadFromDiskAsItPlays()
    {
        Place(Ui.Group("Speaker").Add(new AudioSource("Music"), out var source));
        var clip = source.Clip = SoundClip.Load("music-map");
        source.Play();
        var voice = Assert.Single(Audio.Voices);
        Assert.True(voice.Prepare());
        // Half a second, in two channels.
        var heard = new float[SoundClip.SampleRate / 2 * 2];
        Assert.True(voice.MixInto(heard));
        voice.Release();

        var (file, _) = SoundClip.ReadWhole(Path.Combine(ContentLibrary.Folder, "sounds", "music-map.ogg"));
        Assert.True(clip.IsStreamed && clip.Samples.IsEmpty);
        // Frame 1000, left channel: the stream must give what decoding the whole file gives.
        Assert.Equal(file[2 * 1000], heard[2 * 1000], 4);
    }

    [Fact]
    public void AVoiceRisesFromSilenceInAFewMilliseconds()
    {
        Place(Ui.Group("Speaker").Add(new AudioSource("Effects"), out var source));

        // The pan's loop starts well off the middle, as a loop may.
        var clip = SoundClip.Load("pour");
        var first = clip.Samples[0] / (float)short.MaxValue;
        source.PlayOneShot(clip);
        Player.Step();
        var heard = new float[2 * 512];
        Assert.True(Assert.Single(Audio.Voices).MixInto(heard));

        // Guards the next check, which a clip that starts near silence would pass without any
        // rise.
        Assert.True(MathF.Abs(first) > 0.03f);
        Assert.InRange(MathF.Abs(heard[0]), 0, MathF.Abs(first) / 50);
        // By frame 300 the rise is over and the clip is heard at its full level.
        Assert.Equal(clip.Samples[300] / (float)short.MaxValue, heard[2 * 300], 4);
    }

    [Theory]
    [InlineData("music-map", 140)]
    [InlineData("music-kitchen", 135)]
    public void ATuneInOggVorbisKeepsItsLoopToTheSample(string name, int seconds)
    {
        Place(Ui.Group("Speaker").Add(new AudioSource("Music"), out AudioSource _));
        var clip = SoundClip.Load(name);
        var (samples, channels) = SoundClip.ReadWhole(Path.Combine(ContentLibrary.Folder, "sounds", name + ".ogg"));
        // The length has to be exact, since one frame too many or too few would be heard at each
        // turn of the loop.
        Assert.Equal(seconds * SoundClip.SampleRate, clip.Frames);
        Assert.Equal(clip.Frames, samples.Length / channels);
    }

    [Fact]
    public void ALongClipCostsTheMemoryOfItsStreamNotOfItsSamples()
    {
        Place(Ui.Group("Speaker").Add(new AudioSource("Music"), out var source));
        var clip = source.Clip = SoundClip.Load("music-kitchen");
        // Counts this thread's allocations alone, which is why the test prepares and mixes the
        // voice itself.
        var before = GC.GetAllocatedBytesForCurrentThread();
        source.Play();
        var voice = Audio.Voices[^1];
        voice.Prepare();
        var opened = GC.GetAllocatedBytesForCurrentThread();
        var heard = new float[2 * 512];
        // Ten seconds, in blocks of 512 frames.
        for (var played = 0; played < 10 * SoundClip.SampleRate; played += 512)
        {
            Assert.True(voice.MixInto(heard));
        }

        voice.Release();

        // Opening costs the decoder's tables (some 0.85 MB), the ring and its first reads, once; playing on costs next
        // to nothing more.
        var fileBytes = 2L * clip.Channels * clip.Frames;
        // Measured against the clip's size as 16-bit samples: a twelfth of it for opening, a
        // five-hundredth for playing on, which includes the buffer above.
        Assert.InRange(opened - before, 0, fileBytes / 12);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - opened, 0, fileBytes / 500);
    }

    /// <summary>
    /// The whole-number i / 2 gives both samples of a frame the same moment: 6 and 7 both stand for
    /// frame 3.
    /// </summary>
    private static float[] Tone(float amplitude, int frames) =>
        [.. Enumerable.Range(0, 2 * frames).Select(i => amplitude * MathF.Sin(MathF.Tau * 440 * (i / 2) / SoundClip.SampleRate))];

    /// <summary>
    /// The sum of squares over one channel, 0 for the left and 1 for the right.
    /// </summary>
    private static float Power(float[] stereo, int channel) => stereo.Where((_, i) => i % 2 == channel).Sum(sample => sample * sample);
}
