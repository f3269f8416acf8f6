using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Mossbell.Engine;

/// <summary>
/// A built sound: 16-bit samples in one or two channels. A short clip is read whole when it is first heard and kept;
/// a long one, such as a tune, is read from disk a little ahead of where it plays.
/// </summary>
public sealed class SoundClip : IShared
{
    public const int SampleRate = 44100;

    /// <summary>The longest clip, in seconds, that is kept whole in memory.</summary>
    public const float LongestHeld = 10;

    internal const int WaveHeaderBytes = 44;

    private readonly Lazy<byte[]> _file;

    internal SoundClip(string name, string? file)
    {
        (Name, File) = (name, file);
        if (file is not null)
        {
            Span<byte> header = stackalloc byte[WaveHeaderBytes];
            using (var stream = System.IO.File.OpenRead(file))
            {
                stream.ReadExactly(header);
            }

            Channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
            Frames = BinaryPrimitives.ReadInt32LittleEndian(header[40..]) / 2 / Channels;
        }

        _file = new Lazy<byte[]>(() => file is null || IsStreamed ? new byte[WaveHeaderBytes] : System.IO.File.ReadAllBytes(file));
    }

    public string Name { get; }

    /// <summary>One for mono, two for stereo.</summary>
    public int Channels { get; } = 1;

    public int Frames { get; }

    public float Seconds => (float)Frames / SampleRate;

    public bool IsStreamed => Seconds > LongestHeld;

    /// <summary>The interleaved samples of a clip that is kept whole; none for a long one.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_file.Value.AsSpan(WaveHeaderBytes));

    internal string? File { get; }

    /// <summary>The clip of that name, or a silent one, with an error, when there is none.</summary>
    public static SoundClip Load(string name)
    {
        if (Application.Content.FindSound(name) is { } clip)
        {
            return clip;
        }

        Log.Missing("sound", name);
        return new SoundClip(name, null);
    }
}
