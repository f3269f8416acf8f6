namespace Mossbell.Engine;

/// <summary>Downloads, within limits of time and size, and the opening of links.</summary>
public sealed class WebAccess(IHost host) : IDisposable
{
    public const int SizeLimit = 4 << 20;

    private readonly Lazy<HttpClient> _client = new(() => new HttpClient(host.CreateHttpHandler()) { MaxResponseContentBufferSize = SizeLimit });

    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Begins a GET. A routine waits for it with <c>yield return download.Finished</c>.</summary>
    public Download Get(string url) => new(Task.Run(async () => (await Fetch(url), (Texture?)null)));

    /// <summary>Begins a GET of a picture, which is unpacked off the main thread. One with a longer side than <paramref name="largestSide"/> counts as none.</summary>
    public Download GetPicture(string url, int largestSide = int.MaxValue) => new(Task.Run(async () =>
    {
        var bytes = await Fetch(url);
        return (bytes, Texture.FromBytes(bytes, largestSide));
    }));

    /// <summary>Hands a web or store address to the system, and refuses anything else.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "market"))
        {
            host.WriteLog(LogLevel.Warning, $"Refused to open {GameLog.Brief(url)}");
            return false;
        }

        // A parsed address would gain a slash before a store link's query, which the store doesn't take.
        host.OpenUrl(url);
        return true;
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
        {
            _client.Value.Dispose();
        }
    }

    private async Task<byte[]> Fetch(string url)
    {
        using var deadline = new CancellationTokenSource(TimeLimit);
        using var reply = await _client.Value.GetAsync(new Uri(url, UriKind.Absolute), deadline.Token);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(deadline.Token);
    }
}
