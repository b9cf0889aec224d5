using System.Collections.Immutable;
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Marzelle.Game.Core;

/// <summary>Typed rows by key, in file order.</summary>
public sealed class Table<T> : IEnumerable<T>
{
    private readonly OrderedDictionary<string, T> rows = [];

    /// <summary>
    /// Reads the table format, which is not ordinary CSV: the first line is a comment and the second names the columns; lines
    /// are split at every comma, without quoting; the first field is the row's key, and the last is dropped.
    /// </summary>
    /// <param name="keyColumns">What the first column may be called, if the name matters.</param>
    public Table(string name, string text, Func<TableRow, T> parse, IReadOnlyCollection<string>? keyColumns = null)
    {
        Name = name;
        var lines = text.Split('\n');
        var columns = lines.Length > 1 ? lines[1].Split(',')[..^1] : throw Broken(2, "the column names are missing");
        if (keyColumns != null && !keyColumns.Contains(columns.FirstOrDefault() ?? ""))
            throw Broken($"the first column must hold the keys ({string.Join(", ", keyColumns.SkipLast(1))} or {keyColumns.Last()}), "
                + $"not \"{columns.FirstOrDefault()}\"");
        for (var i = 2; i < lines.Length; i++)
        {
            try
            {
                if (lines[i].Trim().Length > 0)
                    Add(columns, lines[i].Split(','), parse);
            }
            catch (Exception exception) when (exception is not StartException)
            {
                throw Broken(i + 1, exception.Message);
            }
        }
    }

    public string Name { get; }
    public IReadOnlyList<string> Keys => rows.Keys;

    public T this[string key] => rows.TryGetValue(key, out var row) ? row : throw new KeyNotFoundException($"{Name} has no row \"{key}\".");

    /// <summary>The row whose key is that number.</summary>
    public T this[int key] => this[$"{key}"];

    public bool ContainsKey(string key) => rows.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T row) => rows.TryGetValue(key, out row);

    /// <summary>Refuses a table that lacks a row which the game asks for by its key.</summary>
    public Table<T> WithRows(params IEnumerable<string> keys) =>
        keys.FirstOrDefault(key => !ContainsKey(key)) is { } missing ? throw Broken($"there is no row \"{missing}\"") : this;

    public Table<T> WithRows(int first, int last) => WithRows(Enumerable.Range(first, last - first + 1).Select(number => $"{number}"));

    /// <summary>Refuses a table with a row that does not fit the rest of the game.</summary>
    /// <param name="faultOf">What is wrong with a row; null if nothing is.</param>
    public Table<T> Checked(Func<T, string?> faultOf)
    {
        foreach (var (key, row) in rows)
        {
            if (faultOf(row) is { } fault)
                throw Broken($"in the row \"{key}\", {fault}");
        }
        return this;
    }

    public IEnumerator<T> GetEnumerator() => rows.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Add(string[] columns, string[] fields, Func<TableRow, T> parse)
    {
        if (fields.Length > columns.Length + 1)
            throw new FormatException("the line has more fields than there are columns");
        var cells = columns.Zip(fields[..^1]).Skip(1).ToDictionary();
        if (!rows.TryAdd(fields[0], parse(new TableRow(fields[0], cells))))
            throw new FormatException($"the key \"{fields[0]}\" is used twice");
    }

    private StartException Broken(string reason) => new($"Data/{Name}.csv: {reason}");

    private StartException Broken(int line, string reason) => new($"Data/{Name}.csv, line {line}: {reason}");
}

/// <summary>Loads the tables of assets/Data.</summary>
public static class Tables
{
    /// <summary>
    /// The names of the game's columns of keys. A table that had lost its own would key its rows by the next column, and
    /// every look-up by key would fail later, in the middle of play.
    /// </summary>
    private static readonly ImmutableArray<string> KeyColumns = ["key", "id", "stars"];

    /// <summary>The table "Data/" + name. It is parsed once for the process, so its rows must be immutable.</summary>
    public static Table<T> LoadData<T>(string name, Func<TableRow, T> parse)
    {
        try
        {
            return Assets.Parse($"Data/{name}", text => new Table<T>(name, text, parse, KeyColumns));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Data/{name}.csv: {exception.Message}");
        }
    }
}
