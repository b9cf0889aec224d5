using System.Text.Json;

namespace Marzelle.Game.Board;

/// <summary>A value of a level file that knows its own path, so that every complaint can say where it is.</summary>
internal readonly record struct JsonField(string Path, string Name, JsonElement Value)
{
    /// <summary>Far beyond any real level, and small enough to add up and multiply.</summary>
    private const int LargestCount = 1_000_000;

    public JsonField this[string name] => Find(name) ?? throw new LevelFormatException($"{PathOf(name)} is missing");

    public int Number => Value.ValueKind == JsonValueKind.Number && Value.TryGetInt32(out var number)
        ? number
        : throw Fault("must be a whole number");

    public string Text => Expect(JsonValueKind.String, "a text").GetString()!;

    /// <summary>Reads a file's text. JSON that cannot be parsed, or has half a character in a text, is a format fault like any other.</summary>
    public static T Read<T>(string json, Func<JsonField, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'));
            return read(new JsonField("", "", document.RootElement));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new LevelFormatException($"the file is not JSON: {error.Message}");
        }
    }

    public JsonField? Find(string name) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var member) ? new JsonField(PathOf(name), name, member) : null;

    public List<JsonField> Members()
    {
        var (self, members) = (this, Expect(JsonValueKind.Object, "an object").EnumerateObject());
        return [.. members.Select(member => new JsonField(self.PathOf(member.Name), member.Name, member.Value))];
    }

    public List<JsonField> Items()
    {
        var path = Path;
        return [.. Expect(JsonValueKind.Array, "a list").EnumerateArray().Select((item, i) => new JsonField($"{path}[{i}]", "", item))];
    }

    public List<JsonField> Items(int count)
    {
        var items = Items();
        return items.Count == count ? items : throw Fault($"has {items.Count} entries where {count} are needed");
    }

    public int NumberFrom(int least, int most = LargestCount) =>
        Number >= least && Number <= most ? Number : throw Fault(Number < least ? $"must be at least {least}" : $"must be at most {most}");

    public LevelFormatException Fault(string complaint) => new($"{(Path.Length == 0 ? "the file" : Path)} {complaint}");

    private string PathOf(string name) => Path.Length == 0 ? name : $"{Path}.{name}";

    private JsonElement Expect(JsonValueKind kind, string what) => Value.ValueKind == kind ? Value : throw Fault($"must be {what}");
}
