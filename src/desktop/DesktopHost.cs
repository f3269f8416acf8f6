/*
 * Answers the game's requests with the operating system's services. The log can be written from
 * construction on, but textures and sound arrive only with Attach, which needs a window. Until
 * then Textures is null and PlaySound does nothing.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Mossbell.Desktop;

/// <summary>The real machine: its clock, disk, network, loudspeaker and browser.</summary>
public sealed class DesktopHost(DeviceFacts device, int seed) : IHost, IDisposable
{
    private readonly LogFile _log = new(device.DataFolder);
    private SoundDevice? _sound;

    /// <summary>
    /// DoNotVerify gives the path even when the folder doesn't exist yet.
    /// </summary>
    public static string UsualDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "MossbellDiner");

    public static string SystemLanguageTag => CultureInfo.InstalledUICulture.Name;

    public DeviceFacts Device => device;

    public TimeProvider Clock => TimeProvider.System;

    public int Seed => seed;

    public ITextureCache? Textures { get; private set; }

    /// <summary>Gives the game its eyes and its voice, once nothing stands in the way of starting.</summary>
    public void Attach(GameWindow window)
    {
        (Textures, _sound) = (window.Textures, new SoundDevice(WriteLog));
        window.BackgroundChanged += _sound.Rest;
    }

    public HttpMessageHandler CreateHttpHandler() => new SocketsHttpHandler();

    public void PlaySound(Voice voice) => _sound?.Play(voice);

    public void OpenUrl(string address)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            // The address goes as one argument with no shell between, so spaces or & don't split
            // it. Disposing releases only the handle; the opener runs on.
            using var process = Process.Start(new ProcessStartInfo(opener, [address]) { UseShellExecute = false });
        }
        catch (Win32Exception error)
        {
            WriteLog(LogLevel.Warning, $"{GameLog.Brief(address)} could not be opened: {error.Message}");
        }
    }

    public void WriteLog(LogLevel level, string message) => _log.Write($"{Clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {message}");

    public void Dispose()
    {
        // Sound goes first because it logs through WriteLog, and a write after the log's Dispose
        // would open the file again.
        _sound?.Dispose();
        _log.Dispose();
    }
}
