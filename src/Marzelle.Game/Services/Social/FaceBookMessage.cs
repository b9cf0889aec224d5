namespace Marzelle.Game.Services;

/// <summary>A request that a friend has left with the social network.</summary>
public sealed record FaceBookMessage(string id, string from_id, string from_name, string message)
{
    public string GraphPath => GraphId.Escape(id);

    private static ISocialNetwork Network => Outside.Services.Social;

    public static void Fetch(Action<IReadOnlyList<FaceBookMessage>> received) =>
        Network.Get("/me/apprequests", answer => received(Parse(answer.RawResult)));

    /// <summary>Fetches each sender's first request with the given text, and deletes their further ones.</summary>
    public static void FetchOnePerSender(string message, Action<IReadOnlyList<FaceBookMessage>> received) => Fetch(requests =>
    {
        var senders = requests.Where(request => request.message == message).GroupBy(request => request.from_id).ToList();
        foreach (var repeat in senders.SelectMany(sender => sender.Skip(1)))
            repeat.Delete();
        received(senders.ConvertAll(sender => sender.First()));
    });

    /// <summary>The complete entries of an answer; none if it cannot be read.</summary>
    public static IReadOnlyList<FaceBookMessage> Parse(string answer) =>
    [
        .. GraphValue.Parse(answer)["data"].Items
            .Select(entry => new FaceBookMessage(
                entry["id"].Text, entry["from"]["id"].Text, entry["from"]["name"].Text, entry["message"].Text))
            .Where(request => GraphId.IsUsable(request.id) && request is { from_id.Length: > 0, message.Length: > 0 }),
    ];

    public void Delete(Action? confirmed = null) => Network.Delete(GraphPath, answer =>
    {
        if (answer.Json["success"].Text is "true" or "True")
            confirmed?.Invoke();
    });
}
