using System.Text.Json;

namespace Marzelle.Game.Board;

/// <summary>A value of a level file that knows its own path, so that every complaint can say where it is.</summary>
/// <param name="IsDraft">The file need only be readable: what keeps it from being played is let through.</param>
internal readonly record struct JsonField(string Path, string Name, JsonElement Value, bool IsDraft = false)
{
    /// <summary>Far beyond any real level, and small enough to add up and multiply.</summary>
    private const int LargestCount = 1_000_000;

    public JsonField this[string name] => Find(name) ?? throw new LevelFormatException($"{PathOf(name)} is missing");

    public int Number => Value.ValueKind == JsonValueKind.Number && Value.TryGetInt32(out var number)
        ? number
        : throw Fault("must be a whole number");

    public string Text => Expect(JsonValueKind.String, "a text").GetString()!;

    /// <summary>Reads a file's text. Broken JSON, even half a character in a text, is a format fault like any other.</summary>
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
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var member) ? Member(name, member) : null;

    public List<JsonField> Members()
    {
        var (self, members) = (this, Expect(JsonValueKind.Object, "an object").EnumerateObject());
        return [.. members.Select(member => self.Member(member.Name, member.Value))];
    }

    public List<JsonField> Items()
    {
        var (self, items) = (this, Expect(JsonValueKind.Array, "a list").EnumerateArray());
        return [.. items.Select((item, i) => new JsonField($"{self.Path}[{i}]", "", item, self.IsDraft))];
    }

    public List<JsonField> Items(int count)
    {
        var items = Items();
        return items.Count == count ? items : throw Fault($"has {items.Count} entries where {count} are needed");
    }

    public int NumberFrom(int least, int most = LargestCount) =>
        Number >= least && Number <= most ? Number : throw Fault(Number < least ? $"must be at least {least}" : $"must be at most {most}");

    public int PlayableFrom(int least) => IsDraft ? Number : NumberFrom(least);

    /// <summary>States a condition for playing the level, which a draft need not meet.</summary>
    public void Demand(bool isMet, string complaint)
    {
        if (!isMet && !IsDraft)
            throw Fault(complaint);
    }

    public LevelFormatException Fault(string complaint) => new($"{(Path.Length == 0 ? "the file" : Path)} {complaint}");

    private JsonField Member(string name, JsonElement value) => new(PathOf(name), name, value, IsDraft);

    private string PathOf(string name) => Path.Length == 0 ? name : $"{Path}.{name}";

    private JsonElement Expect(JsonValueKind kind, string what) => Value.ValueKind == kind ? Value : throw Fault($"must be {what}");
}
