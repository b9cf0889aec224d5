namespace Marzelle.Game.Core;

/// <summary>What the start needs to know of a stored key to keep its number in range.</summary>
public interface IPrefKey
{
    string Name { get; }

    /// <summary>The most that the game counts on, from 0; null for the wide range that every stored whole number keeps to.</summary>
    long? Most { get; }
}

/// <summary>
/// A stored preference: the name that the save holds it under, and the type of its value, an int, a long, a float or a
/// string. Absent, or stored as another type, it reads as 0 or as the empty string. A key is read and written through
/// <see cref="DataManager.GetDBKey(PrefKey{int})"/> and <see cref="DataManager.SaveDBKey(PrefKey{int}, int)"/>, so reading it
/// as another type does not compile.
/// </summary>
public readonly struct PrefKey<T> : IPrefKey
{
    internal PrefKey(string name, long? most = null) => (Name, Most) = (name, most);

    public string Name { get; }

    public long? Most { get; }

    public override string ToString() => Name;
}

/// <summary>What the start needs to know of a family of keys: which of its keys keep to a range.</summary>
public interface IPrefKeyFamily
{
    /// <summary>The keys' name, with "{0}" (and "{1}") where the arguments go.</summary>
    string Pattern { get; }

    IEnumerable<IPrefKey> RangedKeys { get; }
}

/// <summary>Keys that differ by one argument, a level or a day for instance: "DB_LevelStar_{0}".</summary>
/// <param name="most">The most that the keys of <paramref name="ranged"/> may hold.</param>
public sealed class PrefKeyFamily<TArg, T>(string pattern, long? most = null, IEnumerable<TArg>? ranged = null) : IPrefKeyFamily
{
    private readonly string[] parts = PrefKeyPattern.Split(pattern, 1);

    public string Pattern => pattern;

    public PrefKey<T> this[TArg argument] => new($"{parts[0]}{argument}{parts[1]}", most);

    public IEnumerable<IPrefKey> RangedKeys => most == null ? [] : (ranged ?? []).Select(argument => (IPrefKey)this[argument]);
}

/// <summary>Keys that differ by two arguments: "{0}Challenge{1}".</summary>
public sealed class PrefKeyFamily<TArg1, TArg2, T>(string pattern) : IPrefKeyFamily
{
    private readonly string[] parts = PrefKeyPattern.Split(pattern, 2);

    public string Pattern => pattern;

    public PrefKey<T> this[TArg1 first, TArg2 second] => new($"{parts[0]}{first}{parts[1]}{second}{parts[2]}");

    public IEnumerable<IPrefKey> RangedKeys => [];
}

internal static class PrefKeyPattern
{
    /// <summary>The text around "{0}" .. "{n-1}", which must stand in that order.</summary>
    public static string[] Split(string pattern, int arguments)
    {
        var parts = new string[arguments + 1];
        var rest = pattern;
        for (var argument = 0; argument < arguments; argument++)
        {
            var placeholder = $"{{{argument}}}";
            var at = rest.IndexOf(placeholder, StringComparison.Ordinal);
            if (at < 0)
                throw new ArgumentException($"The key pattern \"{pattern}\" lacks {placeholder}.", nameof(pattern));
            (parts[argument], rest) = (rest[..at], rest[(at + placeholder.Length)..]);
        }
        parts[arguments] = rest;
        return parts;
    }
}
