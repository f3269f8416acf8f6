using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mossbell.Tests;

/// <summary>A web server on this machine that answers each path and query as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(Func<string, Reply> answer)
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
            {
                _ = Serve(await _listener.AcceptTcpClientAsync(), answer);
            }
        });
    }

    public string Url { get; }

    /// <summary>Makes this the maker's server of a device.</summary>
    public void SetAsHostOf(HeadlessHost device) => device.WriteSettings(("serverHost", Url));

    public void Dispose() => _listener.Dispose();

    private static async Task Serve(TcpClient client, Func<string, Reply> answer)
    {
        using var connection = client;
        using var request = new StreamReader(client.GetStream());
        var reply = answer((await request.ReadLineAsync())!.Split(' ')[1]);
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
            // The headers don't matter, but have to be read.
        }

        await Task.Delay(reply.Delay);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} X\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n"));
        await client.GetStream().WriteAsync(reply.Body);
    }
}
