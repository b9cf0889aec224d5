using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marzelle.Tools;

/// <summary>
/// A web server on this machine that answers badly, at once or late. Each game is given an address of its own under it, whose
/// requests get the answer that was registered for that address.
/// </summary>
public sealed class BrokenServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (Func<string, byte[]> Answer, TimeSpan Delay)> answers = new();
    private readonly CancellationTokenSource stopping = new();

    public BrokenServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Where a game finds the answers that <paramref name="answer"/> gives to the paths that it asks for.</summary>
    /// <param name="delay">How long each answer waits; <see cref="Timeout.InfiniteTimeSpan"/> for one that never comes.</param>
    public string Register(string name, Func<string, byte[]> answer, TimeSpan delay = default)
    {
        answers[name] = (answer, delay);
        return $"http://{listener.LocalEndpoint}/{name}";
    }

    public static byte[] Http(string status, string body, params string[] headers) =>
        Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\n{string.Concat(headers.Select(header => header + "\r\n"))}"
            + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}");

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
        stopping.Dispose();
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token));
            }
            catch (Exception failure) when (failure is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, leaveOpen: true);
            var path = (await reader.ReadLineAsync())?.Split(' ') is [_, var asked, ..] ? asked : "/";
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }
            var name = path.Split('/', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
            if (!answers.TryGetValue(name, out var found))
            {
                await stream.WriteAsync(Http("404 Not Found", ""));
                return;
            }
            if (found.Delay != TimeSpan.Zero)
                await Task.Delay(found.Delay, stopping.Token);
            await stream.WriteAsync(found.Answer(path[(name.Length + 1)..]));
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            // The game may give up on an answer that it does not like, or that is too slow for it.
        }
    }
}
