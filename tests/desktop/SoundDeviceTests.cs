using Mossbell.Desktop;

namespace Mossbell.Tests;

public sealed class SoundDeviceTests
{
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
}
