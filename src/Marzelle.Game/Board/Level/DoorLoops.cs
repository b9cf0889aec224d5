namespace Marzelle.Game.Board;

/// <summary>
/// Finds a door that only feeds itself. Its exit drains back into one of its own entries, and nothing else ever brings a piece
/// there: whenever the exit empties, the door sends it the entry's piece, which comes straight back, so the board never rests
/// and the player can never move again. A loop that new pieces also reach fills up and stops, as any door does.
/// </summary>
internal static class DoorLoops
{
    /// <summary>The first such exit, scanning as the refill does, and the entry that its pieces reach; null when there is none.</summary>
    /// <remarks>
    /// Locks, walls and fixed pieces can all be cleared in play, so in the loop nothing but the floor stops a fall; new pieces
    /// are stopped by them, since nothing can be cleared while the board never rests.
    /// </remarks>
    public static (GridPos Exit, GridPos Entry)? Find(LevelCell[,] cells)
    {
        var fed = FedFromAbove(cells);
        foreach (var exit in Cells(cells))
        {
            if (cells.At(exit) is not { Top.IsDoorExit: true, DoorIndex: var index })
                continue;
            var reached = ReachedFrom(cells, [exit]);
            if (reached.Overlaps(fed))
                continue;
            foreach (var cell in Cells(cells))
            {
                if (reached.Contains(cell) && IsEntry(cells, cell, index))
                    return (exit, cell);
            }
        }

        return null;
    }

    /// <summary>
    /// Where new pieces can get to: down from the top of each column, and on through every door that they reach. A lock, a wall or
    /// a fixed piece may stand in their way until the player clears it, and a board that never rests cannot be played, so here
    /// they stop the pieces.
    /// </summary>
    private static HashSet<GridPos> FedFromAbove(LevelCell[,] cells)
    {
        var tops = new List<GridPos>();
        for (var col = 0; col < cells.GetLength(1); col++)
        {
            for (var cell = new GridPos(cells.GetLength(0) - 1, col); IsOpen(cells, cell) && !IsExit(cells, cell); cell += GridPos.Down)
            {
                if (cells.At(cell)!.Floor.HoldsPiece)
                {
                    tops.Add(cell);
                    break;
                }
                if (IsWalledBelow(cells, cell))
                    break;
            }
        }

        var fed = ReachedFrom(cells, tops, blocked: true);
        while (Cells(cells).Where(cell => IsExit(cells, cell) && !fed.Contains(cell)
            && fed.Any(entry => IsEntry(cells, entry, cells.At(cell)!.DoorIndex))).ToList() is [_, ..] exits)
        {
            fed.UnionWith(ReachedFrom(cells, exits, blocked: true));
        }

        return fed;
    }

    /// <summary>Every cell where a piece from one of these starts could come to rest, by falling or by sliding round a corner.</summary>
    /// <param name="blocked">Locks, walls and fixed pieces stop a piece, as they do while they stand.</param>
    private static HashSet<GridPos> ReachedFrom(LevelCell[,] cells, IEnumerable<GridPos> starts, bool blocked = false)
    {
        var reached = new HashSet<GridPos>(starts);
        var waiting = new Queue<GridPos>(reached);
        while (waiting.TryDequeue(out var from))
        {
            foreach (var to in NextRests(cells, from, blocked))
            {
                if (reached.Add(to))
                    waiting.Enqueue(to);
            }
        }

        return reached;
    }

    private static IEnumerable<GridPos> NextRests(LevelCell[,] cells, GridPos from, bool blocked)
    {
        Func<GridPos, bool> passes = blocked ? cell => IsOpen(cells, cell) : cell => LetsFall(cells, cell);
        if (!passes(from))
            yield break;

        // Straight down, through gaps that hold no piece.
        var cell = from;
        while (!(blocked && IsWalledBelow(cells, cell)) && passes(cell + GridPos.Down))
        {
            cell += GridPos.Down;
            if (cells.At(cell)!.Floor.HoldsPiece)
            {
                yield return cell;
                break;
            }
        }

        // A piece slides only into a cell that nothing can reach from straight above.
        foreach (var below in (GridPos[])[from + GridPos.Down + GridPos.Left, from + GridPos.Down + GridPos.Right])
        {
            if (passes(below) && cells.At(below)!.Floor.HoldsPiece && IsUnderABlocker(cells, below))
                yield return below;
        }
    }

    /// <summary>A piece can pass through the cell as the level starts: nothing there holds it in place.</summary>
    private static bool IsOpen(LevelCell[,] cells, GridPos cell) => cells.At(cell) is { Floor.IsMoveDown: true } level
        && level.Piece is not { CanMoveDown: false } && level.Top is not { DownMove: false };

    private static bool IsWalledBelow(LevelCell[,] cells, GridPos cell) =>
        (cells.At(cell)!.Walls & Sides.Down) != 0 || cells.At(cell + GridPos.Down) is { Walls: var below } && (below & Sides.Up) != 0;

    private static bool IsUnderABlocker(LevelCell[,] cells, GridPos gap)
    {
        for (var cell = gap; cells.At(cell) is { } level; cell += GridPos.Up)
        {
            if (level.Floor is { IsNull: true } or { IsMoveDown: false } || level.Piece is { CanMoveDown: false }
                || level.Top is { DownRemove: false } or { DownMove: false } || (level.Walls & Sides.Down) != 0
                || cells.At(cell + GridPos.Down) is { Walls: var below } && (below & Sides.Up) != 0)
            {
                return true;
            }
        }

        return false;
    }

    private static bool LetsFall(LevelCell[,] cells, GridPos cell) => cells.At(cell) is { Floor.IsMoveDown: true };

    private static bool IsExit(LevelCell[,] cells, GridPos cell) => cells.At(cell) is { Top.IsDoorExit: true };

    private static bool IsEntry(LevelCell[,] cells, GridPos cell, int index) =>
        cells.At(cell) is { Top.IsDoorEntry: true } entry && entry.DoorIndex == index;

    private static IEnumerable<GridPos> Cells(LevelCell[,] cells)
    {
        for (var col = 0; col < cells.GetLength(1); col++)
        {
            for (var row = 0; row < cells.GetLength(0); row++)
                yield return new GridPos(row, col);
        }
    }
}
