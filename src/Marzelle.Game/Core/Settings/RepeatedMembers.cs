using System.Text;
using System.Text.Json;

namespace Marzelle.Game.Core;

/// <summary>
/// Finds a member that an object of a JSON file gives twice. The reader has a check of its own, but that one seeds its hashing
/// from the system's cryptography, and so loads megabytes of libraries that the game has no other use for.
/// </summary>
internal static class RepeatedMembers
{
    /// <summary>Whether some object gives one member twice, its name compared as the reader unescapes it.</summary>
    /// <exception cref="JsonException">The text is not JSON, even where it also repeats a member earlier on.</exception>
    public static bool AreIn(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        var open = new Stack<HashSet<string>?>();
        var repeated = false;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    open.Push([]);
                    break;
                case JsonTokenType.StartArray:
                    open.Push(null);
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    open.Pop();
                    break;
                case JsonTokenType.PropertyName:
                    repeated |= !open.Peek()!.Add(reader.GetString()!);
                    break;
            }
        }
        return repeated;
    }
}
