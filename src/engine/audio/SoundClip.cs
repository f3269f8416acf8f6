using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Mossbell.Engine;

/// <summary>
/// A built sound in one or two channels: 16-bit samples, or a tune in Ogg Vorbis. A short clip is read whole when it is
/// first heard and kept; a long one, such as a tune, is read from disk a little ahead of where it plays.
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
        if (file is not null && IsEncoded)
        {
            using var reader = new NVorbis.VorbisReader(file);
            (Channels, Frames) = (reader.Channels, (int)reader.TotalSamples);
        }
        else if (file is not null)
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

    public bool IsStreamed => Seconds > LongestHeld || IsEncoded;

    /// <summary>The interleaved samples of a clip that is kept whole; none for a long one.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_file.Value.AsSpan(WaveHeaderBytes));

    internal string? File { get; }

    /// <summary>Whether the file is in Ogg Vorbis rather than plain samples.</summary>
    internal bool IsEncoded => File is { } file && IsOgg(file);

    /// <summary>Every interleaved sample of a clip's file, from -1 to 1, and its count of channels; for measuring, never while the game plays.</summary>
    public static (float[] Samples, int Channels) ReadWhole(string file)
    {
        if (IsOgg(file))
        {
            using var reader = new NVorbis.VorbisReader(file);
            var samples = new List<float>();
            var chunk = new float[4096 * reader.Channels];
            while (reader.ReadSamples(chunk, 0, chunk.Length) is > 0 and var count)
            {
                samples.AddRange(chunk.AsSpan(0, count));
            }

            return ([.. samples], reader.Channels);
        }

        var bytes = System.IO.File.ReadAllBytes(file);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22));
        return ([.. MemoryMarshal.Cast<byte, short>(bytes.AsSpan(WaveHeaderBytes)).ToArray().Select(sample => sample / (float)short.MaxValue)], channels);
    }

    private static bool IsOgg(string file) => file.EndsWith(".ogg", StringComparison.Ordinal);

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
