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

    public void ClearCandyDropObjArray() => Array.Clear(CandyDropObjArray);

    /// <summary>Drops a new piece into a cell from above the board.</summary>
    /// <param name="index">1 for the lowest new piece of its column, 2 for the next: they arrive in a stack.</param>
    public void createAndDropObjByPoint(int index, GridPos cell, DropStyle type)
    {
        var drawn = DrawForRefill(cell);
        CandyDropObjArray.Put(cell, drawn);
        var row = Level[cell].Drop ?? drawn;
        if (Links.Matches.addDangao >= 1 && IsCakeEntry(cell))
        {
            Links.Matches.addDangao--;
            row = DataManager.Instance.dDataGameObj[PieceKeys.Cake];
        }

        if (LevelManager.Instance.DropSequences.GetKeyFromData(cell.Col + 1) is { Length: > 0 } scripted)
            row = DataManager.Instance.dDataGameObj[scripted];
        var piece = CandyInstantiate(cell, row);
        piece.Node.Position = Ulti.GetPositionByRowCol(Level.Size.height - 1 + index, cell.Col);
        piece.DropTo(cell, type);
        EffectSpawner.FadeInBelow(EntryRow(cell.Col), piece.Node);
    }

    /// <summary>
    /// The row just above a column's highest cell. A new piece comes into sight there, and not above the whole board, so that it
    /// does not cross the cut-away corners of a board that is not square.
    /// </summary>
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
