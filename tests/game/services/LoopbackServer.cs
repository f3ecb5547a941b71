using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tozzle.Tests;

/// <summary>A real HTTP server on this machine, which answers as well or as badly as a test wants.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer(Reply reply)
    {
        Answer = reply;
        listener.Start();
        Task.Run(Listen);
    }

    public delegate Task Reply(Stream client, CancellationToken stop);

    public static Reply Hang => (_, stop) => Task.Delay(Timeout.Infinite, stop);

    public static Reply Endless =>
        async (client, stop) =>
        {
            await Text("""{"country":"FR","padding":" """)(client, stop);
            var padding = Encoding.ASCII.GetBytes(new string('x', 1 << 16));
            while (true)
                await client.WriteAsync(padding, stop);
        };

    public Reply Answer { get; set; }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The path and query of each request so far, as they came over the wire.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static Reply Text(string body, int status = 200) =>
        async (client, stop) =>
            await client.WriteAsync(
                Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\n\r\n{body}"),
                stop
            );

    /// <summary>The ways a server lets a client down, by name. Where it can, it tempts with a good body.</summary>
    public static Reply Failing(string how, string goodBody) =>
        how switch
        {
            "hang" => Hang,
            "endless" => Endless,
            "garbage" => Text("<html>\0\u0001{{"),
            _ => Text(goodBody, int.Parse(how)),
        };

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        var request = new StreamReader(client.GetStream());
        Requests.Enqueue((await request.ReadLineAsync())!.Split(' ')[1]);
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        await Answer(client.GetStream(), stop.Token);
    }
}
