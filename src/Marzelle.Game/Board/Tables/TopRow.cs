using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>A row of the top table.</summary>
public sealed class TopRow(TableRow row)
{
    public string Key { get; } = row.Key;

    /// <summary>Hit by the removal of the piece beneath.</summary>
    public bool IsEffect { get; } = row.Flag("iseffect");

    /// <summary>Hit by a removal beside it.</summary>
    public bool IsGround { get; } = row.Flag("isground");

    /// <summary>The piece beneath can be removed; otherwise the top takes the hit in its place.</summary>
    public bool DownRemove { get; } = row.Flag("downremove");

    /// <summary>The piece beneath can be swapped and can fall.</summary>
    public bool DownMove { get; } = row.Flag("downmove");

    /// <summary>The column "shuffle": the piece beneath is left out of move searches and reshuffles.</summary>
    public bool Locks { get; } = row.Flag("shuffle");

    /// <summary>Empty for none.</summary>
    public string Sound { get; } = row["sound"];

    /// <summary>The key of the top that a hit leaves in its place; empty for none.</summary>
    public string NextLevel { get; } = row["nextlevel"];

    /// <summary>Empty for the invisible marks.</summary>
    public string Picture { get; } = BoardPictures.FromTable(row);

    public bool IsFlea { get; } = row.Key is TopKeys.Flea or TopKeys.DoubleFlea;

    public bool IsCover { get; } = row.Key is "X1" or "X2";

    /// <summary>A staged lock, which holds a chain.</summary>
    public bool IsChainLock { get; } = row.Key is "bgdj1" or "bgdj2" or "bgdj3";

    public bool IsWall { get; } = row.Key.Contains("SZ", StringComparison.Ordinal);

    public bool IsUnbreakable { get; } = row.Key == "SZB";

    public bool IsDoorEntry { get; } = row.Key == TopKeys.DoorEntry;

    public bool IsDoorExit { get; } = row.Key == TopKeys.DoorExit;

    public bool IsDoor => IsDoorEntry || IsDoorExit;

    /// <summary>The piece beneath cannot be matched, and it breaks the lines through its cell.</summary>
    public bool BlocksMatching => IsFlea || IsCover;

    public static TopRow Parse(TableRow row) => new(row);
}
