namespace Marzelle.Engine;

/// <summary>An HTTP GET that runs beside the game. A routine waits for it with <c>yield return request.Finished</c>.</summary>
public sealed class WebRequest
{
    private const int MaxBodyBytes = 4 << 20;
    private static readonly Lazy<HttpClient> client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxBodyBytes });

    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly Task transfer;

    private WebRequest(string url, TimeSpan timeout)
    {
        transfer = Task.Run(() => Fetch(url, timeout));
        Latest = Task.WhenAll(Latest, transfer);
    }

    /// <summary>Ends when every request made so far has. A game that runs faster than real time can wait on it.</summary>
    [field: OutlivesStage("A request of an earlier game may still be running.")]
    public static Task Latest { get; private set; } = Task.CompletedTask;

    public Wait Finished => Wait.Until(() => transfer.IsCompleted);

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }
    public string Text { get; private set; } = "";

    public static WebRequest Get(string url, float timeoutSeconds = 10) => new(url, TimeSpan.FromSeconds(timeoutSeconds));

    public string? Header(string name) => headers.GetValueOrDefault(name);

    private async Task Fetch(string url, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var response = await client.Value.GetAsync(url, deadline.Token);
            foreach (var (name, values) in response.Headers.NonValidated)
                headers[name] = values.ToString();
            Text = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline.Token);
        }
        catch (Exception exception)
        {
            Error = exception is OperationCanceledException ? "The request timed out." : exception.Message;
        }
    }
}
