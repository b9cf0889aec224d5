using System.Text.Json;

namespace Marzelle.Game.Services;

/// <summary>A piece of JSON from outside. Whatever is missing, or of another kind than was asked for, reads as empty.</summary>
public readonly struct GraphValue(JsonElement element)
{
    public string Text => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.True => "true",
        _ => "",
    };

    /// <summary>The items of a list. A lone text is a list of one.</summary>
    public IEnumerable<GraphValue> Items => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Select(item => new GraphValue(item)),
        JsonValueKind.String => [this],
        _ => [],
    };

    public GraphValue this[string name] =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? new GraphValue(member) : default;

    public static GraphValue Parse(string json)
    {
        try
        {
            return new GraphValue(JsonSerializer.Deserialize<JsonElement>(json));
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
