namespace Marzelle.Game.Board;

/// <summary>The cells that blasts sweep, in the order in which they take them.</summary>
public static class BlastAreas
{
    /// <summary>Down-left, down-right, up-left, up-right.</summary>
    public static GridPos[] Diagonals => [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    public static GridPos[] Cross => [GridPos.Down, GridPos.Left, GridPos.Right, GridPos.Up];

    /// <summary>From beside a cell to the edge of the board.</summary>
    public static IEnumerable<GridPos> Ray(GridPos from, GridPos step, Size board)
    {
        for (var cell = from + step; board.Contains(cell); cell += step)
            yield return cell;
    }

    /// <summary>
    /// The rows, bottom first, of the square that reaches so far around a block of <paramref name="side"/> cells a side.
    /// The block's top-left cell, <paramref name="centre"/>, is left out.
    /// </summary>
    public static IEnumerable<IEnumerable<GridPos>> SquareRows(GridPos centre, int reach, Size board, int side = 1) =>
        from row in Enumerable.Range(centre.Row - reach - side + 1, 2 * reach + side)
        select Enumerable.Range(centre.Col - reach, 2 * reach + side)
            .Select(col => new GridPos(row, col))
            .Where(cell => cell != centre && board.Contains(cell));

    public static IEnumerable<GridPos> Square(GridPos centre, int reach, Size board, int side = 1) =>
        SquareRows(centre, reach, board, side).SelectMany(row => row);
}
