using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mossbell.Desktop;

/// <summary>The machine's sound output, which takes frames from a ring as fast as it plays them.</summary>
public interface ISpeaker
{
    /// <summary>Starts the default output, which from then on reads interleaved stereo frames from the feed.</summary>
    /// <returns>The device's name, or null when there is none.</returns>
    string? Open(SoundFeed feed);

    /// <summary>Whether the open device has gone: its server ended, or it was unplugged.</summary>
    bool IsLost();

    void Close();
}

/// <summary>
/// The sound output through SDL, which reaches PipeWire, PulseAudio or ALSA on Linux, WASAPI on Windows and Core Audio
/// on macOS, and takes frames at whatever period the device plays. Only its audio is started, beside Raylib's window.
/// </summary>
public sealed unsafe partial class SdlSpeaker : ISpeaker
{
    private const string Library = "SDL3";
    private const uint InitAudio = 0x10;
    private const uint DefaultPlayback = 0xFFFFFFFF;
    private const int Float32 = 0x8120;
    private const uint DeviceAdded = 0x1100;
    private const uint DeviceRemoved = 0x1101;
    private const int GetEvent = 2;

    // The one feed that SDL's thread reads: its callback can carry no managed object.
    private static SoundFeed? _feed;
    private static float[] _copy = [];

    // A device that plays periods shorter than about 9 ms holds less than a collection of the game's memory may last,
    // and a collection holds up SDL's thread while it is in managed code: there the stream is filled from a thread of
    // our own, this far ahead, and SDL's thread reads it without leaving its own code. Slower devices call for what
    // they need, which hears a click sooner than a stream kept full.
    private const int QuickPeriodsASecond = 110;
    private const int QueuedFrames = 1024;

    private nint _stream, _played;
    private Thread? _feeder;
    private volatile bool _isFeeding;
    private bool _foundNone;

    public string? Open(SoundFeed feed)
    {
        // The game answers the signals to end itself; SDL must not take them, nor name the stream after the runtime.
        _ = SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        _ = SetHint("SDL_APP_NAME", "Mossbell Diner");
        _ = SetHint("SDL_AUDIO_DEVICE_STREAM_ROLE", "Game");

        // A period of about 35 ms rides out a sound server kept waiting by a busy machine, where SDL's own 23 ms
        // dropped out several times a minute; a click is still heard within 40 to 50 ms of it. SDL lets the same
        // name in the environment win over it.
        _ = SetHint("SDL_AUDIO_DEVICE_SAMPLE_FRAMES", "1536");

        // ALSA without a card says so on the terminal, many lines a time: once is enough. A server may yet start.
        _ = _foundNone && OperatingSystem.IsLinux() ? SetHint("SDL_AUDIO_DRIVER", "pipewire,pulseaudio") : ResetHint("SDL_AUDIO_DRIVER");
        _foundNone = true;
        if (!InitSubSystem(InitAudio))
        {
            return null;
        }

        (_feed, _copy) = (feed, new float[feed.Ring.Capacity * 2]);
        var wanted = new SampleFormat { Format = Float32, Channels = 2, Rate = SoundClip.SampleRate };
        _stream = OpenAudioDeviceStream(DefaultPlayback, &wanted, null, 0);
        if (_stream == 0)
        {
            QuitSubSystem(InitAudio);
            return null;
        }

        var format = default(SampleFormat);
        var frames = 0;
        var device = GetAudioStreamDevice(_stream);
        var name = Marshal.PtrToStringUTF8(GetAudioDeviceName(device)) ?? "?";
        var details = GetAudioDeviceFormat(device, &format, &frames) ? $", {format.Rate} Hz, {frames} frames a period" : "";
        if (frames > 0 && frames * QuickPeriodsASecond < format.Rate && StartFeeding(device, feed))
        {
            details += ", filled ahead";
        }
        else
        {
            _ = SetAudioStreamGetCallback(_stream, &Pull, 0);
        }

        _ = ResumeAudioStreamDevice(_stream);
        _foundNone = false;
        return $"{name} ({Marshal.PtrToStringUTF8(GetCurrentAudioDriver())}{details})";
    }

    public bool IsLost()
    {
        // Only the audio is started, so its events are the only ones that come.
        PumpEvents();
        var lost = false;
        var events = stackalloc byte[128 * 8];
        while (PeepEvents(events, 8, GetEvent, DeviceAdded, DeviceRemoved) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
            {
                var audio = (AudioDeviceEvent*)(events + (128 * i));
                lost |= audio->Type == DeviceRemoved && audio->Recording == 0;
            }
        }

        return lost;
    }

    public void Close()
    {
        if (_feeder is { } feeder)
        {
            _isFeeding = false;
            SignalSemaphore(_played);
            _ = feeder.Join(TimeSpan.FromSeconds(1));
            _feeder = null;
        }

        if (_stream != 0)
        {
            DestroyAudioStream(_stream);
            _stream = 0;
        }

        // Only once the device is closed: until then its thread may still signal it.
        if (_played != 0)
        {
            DestroySemaphore(_played);
            _played = 0;
        }

        QuitSubSystem(InitAudio);
    }

    // The device's thread signals after each period it played, straight into SDL: the hook's first argument is the
    // semaphore, and the ones after it are left unread, as every calling convention of ours allows.
    private bool StartFeeding(uint device, SoundFeed feed)
    {
        var library = NativeLibrary.Load(Library, typeof(SdlSpeaker).Assembly, null);
        if (!NativeLibrary.TryGetExport(library, "SDL_SignalSemaphore", out var signal) || CreateSemaphore(0) is var played && played == 0)
        {
            return false;
        }

        if (!SetAudioPostmixCallback(device, (delegate* unmanaged[Cdecl]<nint, nint, float*, int, void>)signal, played))
        {
            DestroySemaphore(played);
            return false;
        }

        (_played, _isFeeding) = (played, true);
        _feeder = new Thread(() => Fill(feed)) { IsBackground = true, Name = "Sound feeder", Priority = ThreadPriority.Highest };
        _feeder.Start();
        return true;
    }

    private void Fill(SoundFeed feed)
    {
        SoundDevice.Hurry();
        var samples = new float[QueuedFrames * 2];
        while (true)
        {
            // Waited first, so that the mixer fills the ring while the device plays its first period.
            _ = WaitSemaphoreTimeout(_played, 100);
            if (!_isFeeding)
            {
                return;
            }

            var frames = QueuedFrames - (GetAudioStreamQueued(_stream) / sizeof(float) / 2);
            if (frames > 0)
            {
                Hand(feed, _stream, samples.AsSpan(0, frames * 2));
            }
        }
    }

    // What the feed has ready, into SDL's stream.
    private static void Hand(SoundFeed feed, nint stream, Span<float> samples)
    {
        feed.Take(samples, Stopwatch.GetTimestamp());
        fixed (float* copy = samples)
        {
            _ = PutAudioStreamData(stream, copy, samples.Length * sizeof(float));
        }
    }

    // SDL's thread of the device: it asks for as many bytes as it lacks, and is handed them at once.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint context, nint stream, int wanted, int total)
    {
        var frames = Math.Min(wanted / sizeof(float) / 2, _copy.Length / 2);
        if (frames > 0 && _feed is { } feed)
        {
            Hand(feed, stream, _copy.AsSpan(0, frames * 2));
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct SampleFormat
    {
        public int Format;
        public int Channels;
        public int Rate;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct AudioDeviceEvent
    {
        public uint Type;
        public uint Reserved;
        public ulong Timestamp;
        public uint Which;
        public byte Recording;
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_ResetHint", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool ResetHint(string name);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_QuitSubSystem")]
    private static partial void QuitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDeviceStream")]
    private static partial nint OpenAudioDeviceStream(uint device, SampleFormat* format, delegate* unmanaged[Cdecl]<nint, nint, int, int, void> callback, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_GetAudioStreamDevice")]
    private static partial uint GetAudioStreamDevice(nint stream);

    [LibraryImport(Library, EntryPoint = "SDL_GetAudioDeviceName")]
    private static partial nint GetAudioDeviceName(uint device);

    [LibraryImport(Library, EntryPoint = "SDL_GetAudioDeviceFormat")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool GetAudioDeviceFormat(uint device, SampleFormat* format, int* frames);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentAudioDriver")]
    private static partial nint GetCurrentAudioDriver();

    [LibraryImport(Library, EntryPoint = "SDL_ResumeAudioStreamDevice")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool ResumeAudioStreamDevice(nint stream);

    [LibraryImport(Library, EntryPoint = "SDL_PutAudioStreamData")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool PutAudioStreamData(nint stream, float* samples, int bytes);

    [LibraryImport(Library, EntryPoint = "SDL_SetAudioStreamGetCallback")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool SetAudioStreamGetCallback(nint stream, delegate* unmanaged[Cdecl]<nint, nint, int, int, void> callback, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_SetAudioPostmixCallback")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool SetAudioPostmixCallback(uint device, delegate* unmanaged[Cdecl]<nint, nint, float*, int, void> callback, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_GetAudioStreamQueued")]
    private static partial int GetAudioStreamQueued(nint stream);

    [LibraryImport(Library, EntryPoint = "SDL_CreateSemaphore")]
    private static partial nint CreateSemaphore(uint value);

    [LibraryImport(Library, EntryPoint = "SDL_SignalSemaphore")]
    private static partial void SignalSemaphore(nint semaphore);

    [LibraryImport(Library, EntryPoint = "SDL_WaitSemaphoreTimeout")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool WaitSemaphoreTimeout(nint semaphore, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_DestroySemaphore")]
    private static partial void DestroySemaphore(nint semaphore);

    [LibraryImport(Library, EntryPoint = "SDL_DestroyAudioStream")]
    private static partial void DestroyAudioStream(nint stream);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    private static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_PeepEvents")]
    private static partial int PeepEvents(byte* events, int count, int action, uint first, uint last);
}
