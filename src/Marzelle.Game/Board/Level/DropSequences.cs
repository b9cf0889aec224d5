using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>A row of a drop-sequence table: the pieces that enter one column, first to last.</summary>
public sealed record DropSequenceRow(string Key, IReadOnlyList<string> Pieces)
{
    public static DropSequenceRow Parse(TableRow row) => new(row.Key, row["col"].Split('|', StringSplitOptions.RemoveEmptyEntries));
}

/// <summary>The fixed refills that keep a tutorial on its script. List n serves column n - 1.</summary>
public sealed class DropSequences
{
    public const int Lists = 9;

    private readonly Queue<string>[] lists = [.. Enumerable.Range(0, Lists).Select(_ => new Queue<string>())];

    /// <exception cref="StartException">The table is broken, or names something that cannot drop in.</exception>
    public static Table<DropSequenceRow> TableOf(string level) => Tables.LoadData("Level" + level, DropSequenceRow.Parse).Checked(row =>
        row.Pieces.FirstOrDefault(key => !DataManager.Instance.dDataGameObj.TryGetValue(key, out var piece) || !piece.CanSpawn) is { } stray
            ? $"\"{stray}\" is not a piece that can drop in"
            : null);

    /// <summary>Appends the numbered rows of a level's table, such as "1_1".</summary>
    public void duquLevel(string strLevel)
    {
        var table = TableOf(strLevel);
        for (var i = 1; i <= Lists; i++)
        {
            if (table.TryGetValue($"{i}", out var row))
                SaveListLevel(row.Pieces, i);
        }
    }

    public void SaveListLevel(IEnumerable<string> keys, int i)
    {
        foreach (var key in keys)
            lists[i - 1].Enqueue(key);
    }

    /// <summary>Takes the next key of a list; empty once it has run out, and for a list that does not exist.</summary>
    public string GetKeyFromData(int n) => n is >= 1 and <= Lists && lists[n - 1].TryDequeue(out var key) ? key : "";
}
