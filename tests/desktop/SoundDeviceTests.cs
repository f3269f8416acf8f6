using System.Diagnostics;
using Mossbell.Desktop;

namespace Mossbell.Tests;

public sealed class SoundDeviceTests : Stage
{
    private const int Ahead = 1024;

    [Fact]
    public void TheRingHandsOverFramesInOrderAcrossItsEndAndIsSilentWhereNoneWereReady()
    {
        var ring = new SampleRing(frames: 4);
        ring.Write([1, -1, 2, -2, 3, -3]);
        var output = new float[4];
        ring.Read(output);
        Assert.Equal([1, -1, 2, -2], output);

        // The writer fills what is free, round past the end; what does not fit waits for the next write.
        ring.Write([4, -4, 5, -5, 6, -6, 7, -7]);
        Assert.Equal(4, ring.Ready);
        output = new float[10];
        ring.Read(output);
        Assert.Equal([3, -3, 4, -4, 5, -5, 6, -6, 0, 0], output);
        Assert.Equal(1, ring.Missed);
    }

    // A voice that starts goes into the newest frames that wait for the device, turned down where it would pass the limit.
    [Theory]
    [InlineData(0.25f, 1f, 1.25f)]
    [InlineData(1f, 0.5f, 1.5f)]
    public void AStartIsAddedToTheNewestReadyFramesAcrossTheEnd(float loudest, float gain, float heard)
    {
        var ring = new SampleRing(frames: 4);
        ring.Write([1, -1, 1, -1, 1, -1]);
        ring.Read(new float[4]);
        ring.Write([1, -1, 1, -1]);

        float[] start = [0.25f, 0.25f, loudest, -loudest];
        Assert.Equal(gain, ring.RoomInNewest(start, limit: 1.5f));
        ring.AddToNewest([.. start.Select(sample => sample * gain)]);
        var output = new float[6];
        ring.Read(output);
        Assert.Equal([1, -1, 1 + (0.25f * gain), -1 + (0.25f * gain), heard, -heard], output);
    }

    // A tap is heard a device's call and a block after what the device may be taking, not after all that is ready,
    // and from there on as the clip goes, through what the limiter still holds and into the blocks mixed after.
    [Theory]
    [InlineData(356, true)]
    [InlineData(1000, false)]
    public void AStartIsHeardAheadOfWhatIsReadyAndGoesOnWithoutAGap(int deviceFrames, bool intoTheReadyFrames)
    {
        var (ring, limiter, mix, click, alone) = AClickOverAFullRing(ceiling: 10);
        mix.Start(click, deviceFrames);

        var output = new float[((Ahead + limiter.Delay + (alone.Length / 2)) / 64 + 1) * 64 * 2];
        for (var at = 0; at < output.Length; at += 2 * 64)
        {
            ring.Read(output.AsSpan(at, 2 * 64));
            while (mix.MixBlock(Ahead))
            {
            }
        }

        var onset = intoTheReadyFrames ? deviceFrames + SoundMix.BlockFrames : Ahead + limiter.Delay;
        var heard = output.AsSpan(2 * onset, alone.Length).ToArray();
        Assert.Equal(Array.FindIndex(alone, sample => sample != 0), Array.FindIndex(output, sample => sample != 0) - (2 * onset));
        Assert.InRange(alone.Zip(heard, (made, got) => MathF.Abs(made - got)).Max(), 0, 1e-6f);
    }

    // A start that would pass the ceiling is turned down whole, rather than cut where it passes.
    [Fact]
    public void ALoudStartIsTurnedDownNotCut()
    {
        const float Ceiling = 0.05f;
        var (ring, _, mix, click, alone) = AClickOverAFullRing(Ceiling);
        mix.Start(click, 356);

        var output = new float[Ahead * 2];
        ring.Read(output);
        var start = output[(2 * (356 + SoundMix.BlockFrames))..];
        var loudest = Array.IndexOf(start, start.MaxBy(MathF.Abs));
        var gain = start[loudest] / alone[loudest];
        Assert.InRange(gain, 0.01f, 0.99f);
        Assert.InRange(start.Zip(alone, (got, made) => MathF.Abs(got - (gain * made))).Max(), 0, 1e-6f);
        Assert.InRange(start.Max(MathF.Abs), 0, Ceiling * 1.0001f);
    }

    // A device that fills a large buffer asks for many blocks back to back, then nothing for as long. Only the first
    // such burst may find too little; the mix keeps that much more ready from then on.
    [Fact]
    public void TheMixStaysAheadOfTheLargestBurstTheDeviceAskedFor()
    {
        using var wanted = new AutoResetEvent(false);
        var feed = new SoundFeed(new SampleRing(32768), leadFrames: 2048, refillFrames: 512, wanted);
        var mix = new SoundMix(feed.Ring, new Limiter(2, SoundClip.SampleRate, 1), ceiling: 1);
        var (now, call) = (0L, new float[441 * 2]);
        var missed = new List<long>();
        for (var burst = 0; burst < 4; burst++)
        {
            while (mix.MixBlock(feed.Lead))
            {
            }

            var before = feed.Ring.Missed;
            for (var i = 0; i < 20; i++, now += Stopwatch.Frequency / 20000)
            {
                feed.Take(call, now);
            }

            missed.Add(feed.Ring.Missed - before);
            now += Stopwatch.Frequency / 5;
        }

        Assert.Equal(20 * 441, feed.LargestBurst);
        Assert.True(missed[0] > 0);
        Assert.Equal([0, 0, 0], missed[1..]);
    }

    // The mixer is woken once a refill's worth has gone, not at every call of the device.
    [Fact]
    public void TheDeviceWakesTheMixerOnlyWhenARefillIsWanted()
    {
        using var wanted = new AutoResetEvent(false);
        var feed = new SoundFeed(new SampleRing(32768), leadFrames: 2048, refillFrames: 1024, wanted);
        var mix = new SoundMix(feed.Ring, new Limiter(2, SoundClip.SampleRate, 1), ceiling: 1);
        var (call, wakes) = (new float[256 * 2], 0);
        while (mix.MixBlock(feed.Lead))
        {
        }

        for (var i = 0; i < 64; i++)
        {
            feed.Take(call, i * Stopwatch.Frequency / 100);
            if (wanted.WaitOne(0))
            {
                wakes++;
                while (mix.MixBlock(feed.Lead))
                {
                }
            }
        }

        Assert.Equal(0, feed.Ring.Missed);
        Assert.InRange(wakes, 64 * 256 / 1280, 64 * 256 / 1024);
    }

    // No device at first, then one, which goes, and another: each is said in the log, and the game goes on throughout.
    [Fact]
    public void ADeviceThatGoesIsLetGoAndOneIsOpenedWhenThereIsOne()
    {
        var speaker = new FakeSpeaker(null, null, "Speakers", null, "Headphones");
        var log = new List<string>();
        using var device = new SoundDevice((level, line) => { lock (log) { log.Add($"{level}: {line}"); } }, speaker, TimeSpan.FromMilliseconds(20));
        WaitFor(() => device.Device == "Speakers");
        speaker.Feed!.Take(new float[512], Stopwatch.GetTimestamp());
        speaker.IsGone = true;
        WaitFor(() => device.Device == "Headphones");
        lock (log)
        {
            Assert.Equal(
                [
                    "Warning: No sound device was found: the game plays silently, and looks for one as it goes.",
                    "Info: Sound plays through Speakers.",
                    "Warning: The sound device Speakers is gone: the game plays on silently until one is there.",
                    "Info: Sound is back, through Headphones.",
                ],
                log);
        }

        Assert.Equal(1, speaker.Closed);
    }

    // A device whose server died may never let go: the game ends all the same, soon after it is closed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClosedGameEndsSoonWhateverTheDeviceDoes(bool lostFirst)
    {
        var speaker = new FakeSpeaker("Stuck") { Holds = true };
        var device = new SoundDevice((_, _) => { }, speaker, TimeSpan.FromMilliseconds(20));
        WaitFor(() => device.Device is not null);
        speaker.IsGone = lostFirst;
        WaitFor(() => !lostFirst || speaker.Closed == 1);
        var closing = new Thread(device.Dispose) { IsBackground = true };
        closing.Start();
        var ended = closing.Join(TimeSpan.FromSeconds(2));
        speaker.Holds = false;
        Assert.True(ended);
    }

    private static void WaitFor(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), "Waited in vain.");
            Thread.Sleep(5);
        }
    }

    // Opens as the list says, a name or none; is lost when told; and holds on closing while told to.
    private sealed class FakeSpeaker(params string?[] opens) : ISpeaker
    {
        private readonly Queue<string?> _opens = new(opens);

        public volatile bool IsGone;

        public volatile bool Holds;

        public SoundFeed? Feed { get; private set; }

        public int Closed { get; private set; }

        public string? Open(SoundFeed feed)
        {
            (Feed, IsGone) = (feed, false);
            return _opens.TryDequeue(out var name) ? name : null;
        }

        public bool IsLost() => IsGone;

        public void Close()
        {
            Closed++;
            while (Holds)
            {
                Thread.Sleep(10);
            }
        }
    }

    // A ring that holds all it should of silence, and a click to start in it, with what the click sounds like alone.
    private (SampleRing Ring, Limiter Limiter, SoundMix Mix, Voice Click, float[] Alone) AClickOverAFullRing(float ceiling)
    {
        var (ring, limiter) = (new SampleRing(8192), new Limiter(2, SoundClip.SampleRate, ceiling));
        var mix = new SoundMix(ring, limiter, ceiling);
        while (mix.MixBlock(Ahead))
        {
        }

        Place(Ui.Group("Speaker").Add(new AudioSource("Effects"), out var source));
        var clip = SoundClip.Load("click");
        source.PlayOneShot(clip);
        source.PlayOneShot(clip);
        Player.Step();
        var alone = new float[clip.Frames * 2];
        Audio.Voices[1].MixInto(alone);
        return (ring, limiter, mix, Audio.Voices[0], alone);
    }
}
