namespace Marzelle.Game.Board;

/// <summary>The board as the match rules see it: the live pieces, or the plan while the first fill is being tried out.</summary>
public static class MatchGrid
{
    /// <summary>The type of a cell without a matchable piece. It matches nothing, not even itself.</summary>
    public const int Unmatchable = int.MinValue;

    /// <summary>The type of a piece under a flea or a cover.</summary>
    public const int Covered = 6666;

    private static bool IsPlanning => CandySpawner.spawn.MustExist().b_CandyObjArray;

    public static PieceRow? RowAt(GridPos cell) =>
        IsPlanning ? CandySpawner.spawn.MustExist()._CandyObjArray.At(cell) : LiveBoard.PieceAt(cell)?.candy.Row;

    public static int GetCandyType(GridPos cell)
    {
        var piece = IsPlanning ? null : LiveBoard.PieceAt(cell);
        if ((piece?.candy.Row ?? RowAt(cell)) is not { } row)
            return Unmatchable;
        return LiveBoard.TopRowAt(cell) is { BlocksMatching: true } ? Covered
            : !row.Remove ? Unmatchable
            : piece?.candy.CandyType ?? (row.Kind == PieceKind.ColourChanger ? row.MatchType : row.Type);
    }

    public static bool Matches(int type, GridPos cell) => type != Unmatchable && type == GetCandyType(cell);

    /// <summary>
    /// Whether the piece on one cell would make a line that counts on another. Swaps and hints both ask here, so they agree.
    /// </summary>
    public static bool WouldLineUp(GridPos mover, GridPos target, int type)
    {
        var column = Run.Through(target, GridPos.Up, type, mover);
        var row = Run.Through(target, GridPos.Right, type, mover);
        return (column.IsLine || row.IsLine) && !(RowAt(mover)!.Kind == PieceKind.NeverSpecial && column.IsInert() && row.IsInert());
    }
}
