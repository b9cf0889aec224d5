using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// The new pieces of a refill.
public sealed partial class CandySpawner
{
    private const int MaxRefillDraws = 10;
    private const float AppearSeconds = 0.3f;

    /// <summary>New pieces may arrive in a line of three, but never of four: that would be a special for free.</summary>
    private const int LongestFreeLine = 3;

    /// <summary>What has been drawn for each cell in the current refill pass.</summary>
    private PieceRow?[,] CandyDropObjArray = new PieceRow?[0, 0];

    private Node?[] entries = [];

    public void ClearCandyDropObjArray() => Array.Clear(CandyDropObjArray);

    /// <summary>Drops a new piece into a cell from above the board.</summary>
    /// <param name="index">1 for the lowest new piece of its column, 2 for the next: they arrive in a stack.</param>
    public void createAndDropObjByPoint(int index, GridPos cell, DropStyle type)
    {
        var drawn = DrawForRefill(cell);
        CandyDropObjArray.Put(cell, drawn);
        var row = Level[cell].Drop ?? drawn;
        if (RemoveControlle.Controlle.MustExist().addDangao >= 1 && IsCakeEntry(cell))
        {
            RemoveControlle.Controlle.MustExist().addDangao--;
            row = DataManager.Instance.dDataGameObj[PieceKeys.Cake];
        }

        if (LevelManager.Instance.DropSequences.GetKeyFromData(cell.Col + 1) is { Length: > 0 } scripted)
            row = DataManager.Instance.dDataGameObj[scripted];
        var piece = CandyInstantiate(cell, row);
        piece.Node.Position = Ulti.GetPositionByRowCol(Level.Size.height - 1 + index, cell.Col);
        piece.DropTo(cell, type);
        piece.Node.SetParent(EntryOf(cell.Col));
    }

    /// <summary>
    /// Where the new pieces of a column wait and fall in: it shows nothing above the column's highest cell, so that they come in from
    /// behind the board's edge, and not over the backdrop or across the cut-away corners of a board that is not square. A piece
    /// stays there until it next moves (<see cref="CandyObj.LeaveEntry"/>), which lets its landing bounce be cut at the edge too.
    /// </summary>
    private Node EntryOf(int col)
    {
        if (entries.Length != Level.Size.width)
            entries = new Node?[Level.Size.width];
        if (entries[col].Exists())
            return entries[col]!;

        // The box is centred on the board's origin, the middle of cell (0, 0), so it reaches as far below as it does above.
        var cell = DataManager.CandySzie * Camera.PixelsPerUnit;
        var top = (EntryRow(col) - 0.5f) * cell;
        return entries[col] = new Node($"Entry{col}", CandyParent) { Clip = new Vector2(2 * (Level.Size.width + 1) * cell, 2 * top) };
    }

    /// <summary>The row just above a column's highest cell.</summary>
    private static int EntryRow(int col)
    {
        var row = Level.Size.height;
        while (row > 1 && Level[row - 1, col].Floor.IsNull)
            row--;
        return row;
    }

    /// <summary>Makes a new piece for a cell of a direction chain, standing at <paramref name="pos"/>.</summary>
    public CandyObj createAndDropObjByPoint(Vector2 pos, GridPos cell)
    {
        var drawn = DrawForRefill(cell);
        var piece = CandyInstantiate(cell, Level[cell].Drop ?? drawn);
        (piece.Node.Position, piece.Node.Alpha) = (pos, 0);
        piece.Node.FadeTo(1, AppearSeconds);
        return piece;
    }

    /// <summary>Cakes enter on the top row, or on the highest plain cell of a column.</summary>
    private static bool IsCakeEntry(GridPos cell)
    {
        var topRow = Level.Size.height - 1;
        for (var row = cell.Row + 1; row < topRow; row++)
        {
            if (Level[row, cell.Col].Floor.Key == FloorKeys.Plain)
                return false;
        }

        return cell.Row == topRow || Level[cell].Floor.Key == FloorKeys.Plain;
    }

    private PieceRow DrawForRefill(GridPos cell)
    {
        for (var draws = 1; ; draws++)
        {
            var drawn = Draw(ActiveSpawnList);
            if (LineLength(cell, drawn, GridPos.Up) <= LongestFreeLine && LineLength(cell, drawn, GridPos.Right) <= LongestFreeLine)
                return drawn;
            if (draws < MaxRefillDraws)
                continue;
            Log.Info("Create  10+");
            return drawn;
        }
    }

    /// <summary>How long a line of this pass's new pieces would be with a piece on a cell.</summary>
    private int LineLength(GridPos cell, PieceRow piece, GridPos step)
    {
        var length = 1;
        for (var next = cell + step; GetDropTmpKey(next) == piece.MatchType; next += step)
            length++;
        for (var next = cell - step; GetDropTmpKey(next) == piece.MatchType; next -= step)
            length++;
        return length;
    }

    /// <summary>What the piece drawn for a cell in this pass matches as; null where none has been drawn.</summary>
    private int? GetDropTmpKey(GridPos cell) => CandyDropObjArray.At(cell)?.MatchType;
}
