using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>Mixes the playing voices on the device's own thread. Without a device, voices are dropped and the game plays on.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private static readonly List<Voice> Voices = [];

    private readonly AudioStream? _stream;

    public SoundDevice()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 1);
            Raylib.SetAudioStreamCallback(_stream.Value, &Mix);
            Raylib.PlayAudioStream(_stream.Value);
        }
    }

    public void Play(Voice voice)
    {
        // Asking for the samples here reads them from disk, which the device's thread has no time for.
        if (_stream is not null && !voice.Clip.Samples.IsEmpty)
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
        var buffer = new Span<float>(output, (int)frames);
        buffer.Clear();
        lock (Voices)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(buffer))
                {
                    Voices.RemoveAt(i);
                }
            }
        }

        // Many effects at once round off instead of crackling.
        foreach (ref var sample in buffer)
        {
            sample = MathF.Tanh(sample);
        }
    }
}
