using System.Runtime.InteropServices;
using Mossbell.Desktop;

namespace Mossbell.Tests;

// Plays through SDL's own device that writes to a file in real time, so what the speaker hands over can be read back.
public sealed class SpeakerTests : IDisposable
{
    private const int Frames = 8192;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("speaker");

    public void Dispose()
    {
        foreach (var name in (string[])["SDL_AUDIO_DRIVER", "SDL_AUDIO_DISK_OUTPUT_FILE", "SDL_AUDIO_DEVICE_SAMPLE_FRAMES"])
        {
            Environment(name, null);
        }

        _folder.Delete(recursive: true);
    }

    // A quick device is filled ahead from a thread of the speaker's own; a slower one calls for its frames. Both play
    // the feed whole and in order, and let go at once when closed.
    [Theory]
    [InlineData(128, true)]
    [InlineData(2048, false)]
    public void TheFeedIsPlayedWholeAtAQuickPeriodAndASlowOne(int period, bool filledAhead)
    {
        var file = Path.Combine(_folder.FullName, "heard.raw");
        Environment("SDL_AUDIO_DRIVER", "disk");
        Environment("SDL_AUDIO_DISK_OUTPUT_FILE", file);
        Environment("SDL_AUDIO_DEVICE_SAMPLE_FRAMES", $"{period}");
        var feed = new SoundFeed(new SampleRing(Frames * 2), Frames, 1024, new AutoResetEvent(false));
        var ramp = Enumerable.Range(1, Frames).SelectMany(frame => new[] { frame / 16384f, -frame / 16384f }).ToArray();
        feed.Ring.Write(ramp);

        var speaker = new SdlSpeaker();
        var name = speaker.Open(feed);
        try
        {
            Assert.Contains("(disk, ", name ?? "none", StringComparison.Ordinal);
            Assert.True(filledAhead == name!.Contains("filled ahead", StringComparison.Ordinal), name);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (feed.Ring.Ready > 0 || clock.Elapsed < TimeSpan.FromSeconds(0.3))
            {
                Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), "The device took too little.");
                Thread.Sleep(20);
            }
        }
        finally
        {
            var closing = System.Diagnostics.Stopwatch.StartNew();
            speaker.Close();
            Assert.True(closing.Elapsed < TimeSpan.FromSeconds(1));
        }

        var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray();
        var first = Array.FindIndex(heard, sample => sample != 0);
        Assert.True(first >= 0 && heard.Length - first >= ramp.Length, $"{heard.Length} samples, the first heard at {first}.");
        Assert.Equal(ramp, heard.AsSpan(first, ramp.Length).ToArray());
        Assert.All(heard.Skip(first + ramp.Length), sample => Assert.Equal(0, sample));
    }

    // SDL reads some names from the process's own environment and others from its copy of it, taken once.
    private static void Environment(string name, string? value)
    {
        NativeEnvironment.Set(name, value);
        var key = NativeEnvironment.Bytes(name);
        Assert.True(value is null ? UnsetEnvironmentVariable(GetEnvironment(), key) : SetEnvironmentVariable(GetEnvironment(), key, NativeEnvironment.Bytes(value), overwrite: true));
    }

    [DllImport("SDL3", EntryPoint = "SDL_GetEnvironment")]
    private static extern nint GetEnvironment();

    [DllImport("SDL3", EntryPoint = "SDL_SetEnvironmentVariable")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern bool SetEnvironmentVariable(nint environment, byte[] name, byte[] value, [MarshalAs(UnmanagedType.U1)] bool overwrite);

    [DllImport("SDL3", EntryPoint = "SDL_UnsetEnvironmentVariable")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern bool UnsetEnvironmentVariable(nint environment, byte[] name);
}
