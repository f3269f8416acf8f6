using System.Collections.Concurrent;

namespace Mossbell.Engine;

/// <summary>A make-believe device with a manual clock and a temporary data folder. It outlives the apps that run on it.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private const int KeptLogLines = 2000;

    private readonly string _temporaryFolder = Directory.CreateTempSubdirectory("mossbell-").FullName;

    public HeadlessHost(string language = "en", Platform platform = Platform.Desktop) =>
        Device = new DeviceFacts(language, platform, _temporaryFolder);

    public DeviceFacts Device { get; set; }

    public ManualClock Clock { get; } = new(new DateTime(2025, 3, 10, 9, 0, 0));

    /// <summary>Reads the system's wall clock, as the desktop does, instead of <see cref="Clock"/>: for a run whose clock is moved from outside.</summary>
    public bool UsesSystemClock { get; set; }

    public int Seed { get; set; } = 1;

    /// <summary>The window's size in pixels at the next launch.</summary>
    public (int Width, int Height) Size { get; set; } = (1920, 1080);

    /// <summary>Null unless the run is shown in a window.</summary>
    public ITextureCache? Textures { get; set; }

    /// <summary>The name of every clip that was started, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public ConcurrentQueue<Uri> Requests { get; } = [];

    public ConcurrentQueue<string> LogLines { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    TimeProvider IHost.Clock => UsesSystemClock ? TimeProvider.System : Clock;

    public HttpMessageHandler CreateHttpHandler() => new LoopbackOnly(Requests);

    /// <summary>Null unless the run is heard: then it plays every voice too.</summary>
    public Action<Voice>? Speaker { get; set; }

    public void PlaySound(Voice voice)
    {
        Sounds.Add(voice.Clip.Name);
        Speaker?.Invoke(voice);
    }

    public void OpenUrl(string address) => OpenedUrls.Add(address);

    public void WriteLog(LogLevel level, string message)
    {
        LogLines.Enqueue(message);
        if (LogLines.Count > KeptLogLines)
        {
            LogLines.TryDequeue(out _);
        }

        if (level == LogLevel.Error)
        {
            Errors.Enqueue(message);
        }
    }

    public void Dispose() => Directory.Delete(_temporaryFolder, recursive: true);

    private sealed class LoopbackOnly(ConcurrentQueue<Uri> requests) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            requests.Enqueue(request.RequestUri!);
            return request.RequestUri!.IsLoopback
                ? base.SendAsync(request, cancellationToken)
                : throw new HttpRequestException("The headless host reaches only this machine.");
        }
    }
}
