namespace Marzelle.Game.Board;

/// <summary>The cells of a belt or of a chain of direction cells, from its start.</summary>
/// <param name="Fault">Why the path had to be cut short; null for a sound one.</param>
public sealed record TransferPath(TransferFunction Function, IReadOnlyList<GridPos> Cells, string? Fault)
{
    /// <summary>Every belt and chain of a level, in the order in which they are served.</summary>
    public static List<TransferPath> AllOf(LevelDefinition level)
    {
        var paths = new List<TransferPath>();
        foreach (var cell in new CellScan(level.Size))
        {
            if (level[cell] is { Mark: TransferMark.First, Floor.HoldsPiece: true, Transfer.Function: var function }
                && function != TransferFunction.None)
            {
                var cells = new List<GridPos> { cell };
                paths.Add(new TransferPath(function, cells, Follow(level, function, cells)));
            }
        }

        return paths;
    }

    /// <summary>A belt runs up to its end mark, a chain as far as there are direction cells.</summary>
    private static string? Follow(LevelDefinition level, TransferFunction function, List<GridPos> cells)
    {
        var isBelt = function == TransferFunction.Belt;
        while (!(isBelt && level[cells[^1]].Mark == TransferMark.Last))
        {
            var next = cells[^1] + level[cells[^1]].Transfer!.Next;
            if (!level.Size.Contains(next))
                return $"points off the board at {cells[^1]}";
            if (cells.Contains(next))
                return $"runs in a circle at {cells[^1]}";
            if (level[next].Transfer?.Function != function || !level[next].Floor.HoldsPiece)
                return isBelt ? $"has no end mark at {cells[^1]}" : null;
            cells.Add(next);
        }

        return null;
    }
}
