namespace Mossbell.Engine;

/// <summary>Everything that an app takes from the outside world: a real desktop, or a test's make-believe.</summary>
public interface IHost
{
    DeviceFacts Device { get; }

    TimeProvider Clock { get; }

    int Seed { get; }

    /// <summary>Null when nothing is drawn, in which case no picture is loaded ahead.</summary>
    ITextureCache? Textures { get; }

    HttpMessageHandler CreateHttpHandler();

    void PlaySound(Voice voice);

    /// <summary>Shows an address that <see cref="WebAccess.OpenUrl"/> has already vetted, exactly as it was written.</summary>
    void OpenUrl(string address);

    void WriteLog(LogLevel level, string message);
}
