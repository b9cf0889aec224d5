using System.Text.Json;

namespace Marzelle.Game.Map;

/// <summary>A request that a friend has left with the social network.</summary>
public sealed record FriendRequest(string Id, string Sender, string Message)
{
    /// <summary>The id comes from outside, so it must not be able to name anything but one request.</summary>
    public string GraphPath => Uri.EscapeDataString(Id);

    public static void Fetch(Action<IReadOnlyList<FriendRequest>> received) =>
        FaceBookApi.Action.GraphGet("/me/apprequests", answer => received(Parse(answer)));

    /// <summary>The complete entries of an answer; none if it cannot be read.</summary>
    public static IReadOnlyList<FriendRequest> Parse(string answer)
    {
        try
        {
            using var json = JsonDocument.Parse(answer);
            return Member(json.RootElement, "data") is { ValueKind: JsonValueKind.Array } data
                ? [.. data.EnumerateArray().Select(Read).OfType<FriendRequest>()]
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    // Escaping leaves dots alone, and "." and ".." are not names in a path.
    private static FriendRequest? Read(JsonElement entry) =>
        (Text(entry, "id"), Text(Member(entry, "from"), "id"), Text(entry, "message")) is
        ({ } id and not ("" or "." or ".."), { Length: > 0 } sender, { } message)
            ? new FriendRequest(id, sender, message)
            : null;

    private static JsonElement Member(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? member : default;

    private static string? Text(JsonElement element, string name) =>
        Member(element, name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null;
}
