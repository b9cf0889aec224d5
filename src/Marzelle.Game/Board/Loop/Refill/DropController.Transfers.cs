namespace Marzelle.Game.Board;

// Belts, and chains of direction cells.
public sealed partial class DropController
{
    private List<TransferPath>? paths;

    private List<TransferPath> Paths => paths ??= TransferPath.AllOf(LiveBoard.Level);

    /// <summary>
    /// Serves the chains of direction cells. Each is a pipe: its pieces slide towards the end, and new ones enter at the start.
    /// </summary>
    private void checkHui()
    {
        foreach (var (function, chain, _) in Paths)
        {
            if (function != TransferFunction.Direction)
                continue;
            if (LiveBoard.PieceAt(chain[0]) is not { } head)
            {
                CandySpawner.spawn.MustExist().createAndDropObjByPoint(chain[0].Local, chain[0]);
            }
            else if (head.candy.State == CandyState.NONE && CloseGaps(chain))
            {
                Feed(chain);
            }
        }
    }

    /// <returns>False if a busy piece holds the chain up.</returns>
    private static bool CloseGaps(IReadOnlyList<GridPos> chain)
    {
        for (var gap = chain.Count - 1; gap > 0; gap--)
        {
            var source = NearestPiece(chain, gap);
            if (source == gap || source < 0)
                continue;
            var piece = LiveBoard.PieceAt(chain[source])!;
            if (piece.candy.State != CandyState.NONE)
                return false;
            piece.DropTo5(chain[gap], Corners(chain, gap, source), gap - source + 1);
        }

        return true;
    }

    /// <summary>Fills the gaps left at the start of a chain with new pieces, which queue up below it.</summary>
    private static void Feed(IReadOnlyList<GridPos> chain)
    {
        var gaps = 0;
        while (gaps < chain.Count && LiveBoard.PieceAt(chain[gaps]) is null)
            gaps++;

        for (var gap = gaps - 1; gap >= 0; gap--)
        {
            var queued = chain[0] - new GridPos(gaps - gap, 0);
            var piece = CandySpawner.spawn.MustExist().createAndDropObjByPoint(queued.Local, chain[gap]);
            piece.DropTo5(chain[gap], [.. Corners(chain, gap, 0), chain[0]], gaps + 1);
        }
    }

    /// <summary>The index of the nearest cell with a piece, from <paramref name="from"/> upstream; -1 for none.</summary>
    private static int NearestPiece(IReadOnlyList<GridPos> chain, int from)
    {
        while (from >= 0 && LiveBoard.PieceAt(chain[from]) is null)
            from--;

        return from;
    }

    /// <summary>The cells at which a stretch of a chain turns, listed upstream.</summary>
    private static List<GridPos> Corners(IReadOnlyList<GridPos> chain, int from, int upTo)
    {
        var corners = new List<GridPos>();
        for (var i = Math.Min(from, chain.Count - 2); i >= Math.Max(upTo, 1); i--)
        {
            if (chain[i] - chain[i - 1] != chain[i + 1] - chain[i])
                corners.Add(chain[i]);
        }

        return corners;
    }

    /// <summary>Moves every belt one cell along.</summary>
    private void useTransfer()
    {
        foreach (var (function, belt, _) in Paths)
        {
            if (function == TransferFunction.Belt && LiveBoard.PieceAt(belt[0]) is not null)
                Transfer(belt);
        }
    }

    /// <summary>Moves everything on a belt one cell along; the load of its last cell comes back in at the first.</summary>
    private static void Transfer(IReadOnlyList<GridPos> belt)
    {
        var barriers = GribSpawner.spawn.MustExist().BarrierArray;
        var piece = Lift(CandySpawner.spawn.MustExist().CandyObjArray, belt[^1]);
        var barrier = Lift(barriers, belt[^1]);
        var top = Lift(TopSpawner.spawn.MustExist().TopObjArray, belt[^1]);
        for (var i = belt.Count - 2; i >= 0; i--)
        {
            LiveBoard.PieceAt(belt[i])?.DropTo2(belt[i + 1]);
            barriers.At(belt[i])?.DropTo(belt[i + 1]);
            LiveBoard.TopAt(belt[i])?.DropTo(belt[i + 1]);
        }

        piece?.DropTo3(belt[0]);
        barrier?.DropTo2(belt[0]);
        top?.DropTo2(belt[0]);
        foreach (var cell in belt)
            GribSpawner.spawn.MustExist().BeltArray.At(cell)?.PlayMove();

        static T? Lift<T>(T?[,] grid, GridPos cell) where T : class
        {
            var load = grid.At(cell);
            grid.Put(cell, null);
            return load;
        }
    }
}
