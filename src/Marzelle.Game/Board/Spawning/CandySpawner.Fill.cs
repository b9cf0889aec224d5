using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// The first fill is planned and tested before any piece is made.
public sealed partial class CandySpawner
{
    /// <summary>What a random draw answers when no key fits.</summary>
    public const string CreateError = "CreateError";

    private const int MaxRejections = 1000;
    private const int OffBoard = -1;

    /// <summary>The pairs of cells with which a piece would make a line of three.</summary>
    private static readonly ImmutableArray<(GridPos, GridPos)> LinePairs =
    [
        (new(1, 0), new(2, 0)), (new(-1, 0), new(-2, 0)), (new(-1, 0), new(1, 0)),
        (new(0, 1), new(0, 2)), (new(0, -1), new(0, -2)), (new(0, -1), new(0, 1)),
    ];

    /// <summary>A fill is being planned: whoever asks what stands on a cell reads <see cref="_CandyObjArray"/>.</summary>
    public bool b_CandyObjArray { get; private set; }

    /// <summary>The planned piece of each cell.</summary>
    public PieceRow?[,] _CandyObjArray { get; private set; } = new PieceRow?[0, 0];

    /// <summary>Once the level is won, all six colours drop.</summary>
    private static IReadOnlyList<LevelObject> ActiveSpawnList =>
        Links.RefereeHere && Surroundings.LevelWon ? LevelManager.Instance.gemSpawnChanceAll : LevelManager.Instance.gemSpawnChance;

    /// <summary>One attempt at the first fill.</summary>
    /// <returns>True if the plan was rejected, and another attempt is needed.</returns>
    public bool CandyInit()
    {
        if (!PlanFill() || RemoveControlle.Controlle.MustExist().CheckStalemate(false, false, false) is not { IsMove: true })
            return true;
        CreatePlannedPieces();
        return false;
    }

    /// <summary>Chooses a piece for every cell; false if some random cell has no colour that avoids a line.</summary>
    public bool PlanFill()
    {
        b_CandyObjArray = true;
        _CandyObjArray = new PieceRow?[Level.Size.height, Level.Size.width];
        return Level.Positions.All(Plan);
    }

    public void CreatePlannedPieces()
    {
        var (width, height) = Level.Size;
        b_CandyObjArray = false;
        CandyObjArray = new CandyObj?[height, width];
        CandyDropObjArray = new PieceRow?[height, width];
        foreach (var cell in Level.Positions)
        {
            if (_CandyObjArray.At(cell) is { } row)
                CandyInstantiate(cell, row, Level[cell].Special, Level[cell].Part);
        }
    }

    /// <summary>A plain colour other than <paramref name="mkey"/> that makes no line at a cell, or <see cref="CreateError"/>.</summary>
    public string RandomCandy2(GridPos cell, string mkey)
    {
        var colours = ActiveSpawnList.Where(entry => RowOf(entry).IsPlainColour && entry.key != mkey).ToList();
        return (colours.Count > 0 ? RandomCandy(cell, colours)?.Key : null) ?? CreateError;
    }

    private static PieceRow RowOf(LevelObject entry) => DataManager.Instance.dDataGameObj[entry.key];

    // Every entry is as likely as any other: the weights of a spawn list play no part.
    private static PieceRow Draw(IReadOnlyList<LevelObject> spawns) => RowOf(Chance.Rules.Pick(spawns));

    private bool Plan(GridPos at)
    {
        var cell = Level[at];
        if (!cell.Floor.HoldsPiece || cell.StartsEmpty)
            return true;
        var piece = cell.Piece ?? cell.Drop ?? RandomCandy(at, ActiveSpawnList);
        _CandyObjArray.Put(at, piece);
        return piece != null;
    }

    private PieceRow? RandomCandy(GridPos cell, IReadOnlyList<LevelObject> spawns)
    {
        for (var rejections = 0; rejections <= MaxRejections; rejections++)
        {
            var drawn = Draw(spawns);
            if (!MakesLine(cell, drawn.MatchType))
                return drawn;
        }

        Log.Info("create Candy Error 100+");
        return null;
    }

    private bool MakesLine(GridPos cell, int type)
    {
        foreach (var (first, second) in LinePairs)
        {
            if (GetMapKey(cell + first) == type && GetMapKey(cell + second) == type)
                return true;
        }

        return false;
    }

    /// <summary>What the piece of a cell matches as; for an empty cell, the piece that the level fixes there.</summary>
    private int GetMapKey(GridPos cell)
    {
        if (!Level.Size.Contains(cell))
            return OffBoard;
        var standing = b_CandyObjArray ? _CandyObjArray.At(cell) : CandyObjArray.At(cell)?.candy.Row;
        return (standing ?? Level[cell].Piece)?.MatchType ?? OffBoard;
    }
}
