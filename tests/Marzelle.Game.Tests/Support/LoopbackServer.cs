/*
 * Accepts connections on a free loopback port, notes each path asked for, and holds the answer
 * back until Release, so that a test can look at the game while it waits. The answer goes out as
 * it stands, so it must include the status line and headers.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marzelle.Game.Tests;

/// <summary>A web server on this machine that gives every request the same raw answer, once it is released.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public LoopbackServer(string answer)
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            // Serve is not awaited, so a held connection does not keep others out. Disposing the
            // listener makes the accept throw, which ends the loop.
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(), answer);
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The paths that were asked for.</summary>
    public ConcurrentBag<string> Requests { get; } = [];

    /// <summary>
    /// May be called twice, as Dispose releases too.
    /// </summary>
    public void Release() => released.TrySetResult();

    public void Dispose()
    {
        Release();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client, string answer)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        // From "GET /a.png HTTP/1.1" this keeps "/a.png".
        Requests.Add((await reader.ReadLineAsync())!.Split(' ')[1]);
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }
        await released.Task;
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
    }
}
