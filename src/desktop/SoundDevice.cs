using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>Mixes the playing voices in stereo on the device's own thread. Without a device, voices are dropped and the game plays on.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;

    // The mix stays a little under full scale, and many effects at once are turned down instead of crackling.
    private static readonly Limiter Limiter = new(Channels, SoundClip.SampleRate, ceiling: 0.89f, lookAhead: 0.003f, release: 0.12f);

    private static readonly List<Voice> Voices = [];

    private readonly AudioStream? _stream;

    public SoundDevice()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: Channels);
            Raylib.SetAudioStreamCallback(_stream.Value, &Mix);
            Raylib.PlayAudioStream(_stream.Value);
        }
    }

    public void Play(Voice voice)
    {
        // Getting ready reads from disk, which the device's thread has no time for.
        if (_stream is not null && voice.Prepare())
        {
            lock (Voices)
            {
                Voices.Add(voice);
            }
        }
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Mix(void* output, uint frames)
    {
        var buffer = new Span<float>(output, (int)frames * Channels);
        buffer.Clear();
        lock (Voices)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(buffer))
                {
                    Voices[i].Release();
                    Voices.RemoveAt(i);
                }
            }
        }

        Limiter.Process(buffer);
    }
}
