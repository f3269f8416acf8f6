using System.Runtime.InteropServices;

namespace Mossbell.Engine;

/// <summary>A built sound: 16-bit mono samples, read from disk when they are first heard.</summary>
public sealed class SoundClip : IShared
{
    public const int SampleRate = 44100;

    private const int WaveHeaderBytes = 44;

    private readonly Lazy<byte[]> _file;

    internal SoundClip(string name, string? file)
    {
        Name = name;
        Seconds = file is null ? 0 : (new FileInfo(file).Length - WaveHeaderBytes) / 2f / SampleRate;
        _file = new Lazy<byte[]>(() => file is null ? new byte[WaveHeaderBytes] : File.ReadAllBytes(file));
    }

    public string Name { get; }

    public float Seconds { get; }

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_file.Value.AsSpan(WaveHeaderBytes));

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
