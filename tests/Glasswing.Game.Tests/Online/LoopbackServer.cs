/*
 * Listens on a loopback port and points one publisher setting at it, so that the code under test
 * talks HTTP over a real socket. The constructor starts the listener, replaces Services.Current
 * and leaves the rest to a background task running Serve. Serve takes one connection, queues its
 * head and body in Requests and then sends the prepared reply; Dispose cancels its wait for a
 * client or, when silent, its endless delay.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Glasswing.Publisher;

namespace Glasswing.Game.Tests;

/// <summary>A real HTTP server with one reply for every request, set as the game's version and gift server.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>A status that makes the server accept the request and never answer.</summary>
    public const int Silent = 0;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer(string setting, string reply, int status = 200)
    {
        listener.Start();
        // The listener asks for port 0, so the real port is known only after Start.
        var settings = new BuildSettings(name => name == setting ? $"http://{listener.LocalEndpoint}/" : null);
        Services.Current = Services.Local(settings);
        // A silent server would hold up a client with a long timeout; 0.3 seconds makes it give up
        // soon.
        if (status == Silent)
            Services.Current = Services.Current with { Web = new WebRequests(new SocketsHttpHandler(), TimeSpan.FromSeconds(0.3)) };
        _ = Task.Run(() => Serve(Encoding.UTF8.GetBytes(reply), status));
    }

    public ConcurrentQueue<(string[] Head, string Body)> Requests { get; } = [];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve(byte[] reply, int status)
    {
        using TcpClient client = await listener.AcceptTcpClientAsync(closing.Token);
        using var reader = new StreamReader(client.GetStream());
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);
        var body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Requests.Enqueue(([.. head], new string(body)));
        if (status == Silent)
            await Task.Delay(Timeout.Infinite, closing.Token);
        byte[] replyHead = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n");
        await client.GetStream().WriteAsync((byte[])[.. replyHead, .. reply]);
    }
}
