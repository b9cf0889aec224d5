namespace Marzelle.Game.Board;

/// <summary>
/// The board's gravity. A pass only starts movements: a piece takes its new cell in the grid at once and counts as immovable
/// until it lands, and the next pass picks up whatever this one left.
/// </summary>
public sealed partial class DropController : Component
{
    public static DropController? Controlle { get => field.Exists() ? field : null; private set; }

    /// <summary>The gaps must stay for now: a wide blast is winding up, or a reshuffle has lifted the pieces that belong there.</summary>
    private static bool IsHeld => GameLogic.action.MustExist().mGameState != GameState.NONE || Links.Referee.IsReshuffling;

    protected override void Awake() => Controlle = this;

    /// <summary>One refill pass.</summary>
    public void DropAndSpawn()
    {
        if (!LiveBoard.IsBuilt || IsHeld)
            return;
        CandySpawner.spawn.MustExist().ClearCandyDropObjArray();
        if (HasGap())
        {
            Drop();
            checkHui();
        }

        FollowUserMove();
    }

    /// <summary>Lets the pieces of a column fall straight into the gaps below them.</summary>
    public void fallExistingByCol(int col, DropStyle style)
    {
        if (IsWaiting(col))
            return;
        for (var cell = new GridPos(0, col); cell.Row < LiveBoard.Size.height; cell += GridPos.Up)
        {
            if (IsGap(cell))
                NextToFallInto(cell)?.DropTo(cell, style);
        }
    }

    private void Drop()
    {
        FallEverywhere(DropStyle.Fall);
        for (var col = 0; col < LiveBoard.Size.width; col++)
            AddNewCandyByCol(col, DropStyle.Fall);

        ServeDoors();
        DropFunctionMerge2();
    }

    private void FallEverywhere(DropStyle style)
    {
        for (var col = 0; col < LiveBoard.Size.width; col++)
            fallExistingByCol(col, style);
    }

    /// <summary>Brings new pieces, stacked above the board, for the gaps of a column that are open to the top.</summary>
    private void AddNewCandyByCol(int col, DropStyle style)
    {
        if (IsWaiting(col))
            return;
        FallEverywhere(style);
        var stacked = 0;
        for (var cell = new GridPos(0, col); cell.Row < LiveBoard.Size.height; cell += GridPos.Up)
        {
            if (IsGap(cell) && IsOpenToTop(cell))
                CandySpawner.spawn.MustExist().createAndDropObjByPoint(++stacked, cell, style);
        }
    }

    private static CandyObj? NextToFallInto(GridPos gap)
    {
        for (var cell = gap; isCanMove(cell); cell += GridPos.Up)
        {
            if (LiveBoard.PieceAt(cell) is { } piece)
                return piece;
            if (LiveBoard.IsClosed(cell, OrientationType.Up))
                break;
        }

        return null;
    }

    private static bool IsOpenToTop(GridPos gap)
    {
        for (var cell = gap; cell.Row < LiveBoard.Size.height; cell += GridPos.Up)
        {
            if (!isCanMove(cell) || IsDoorExit(cell))
                return false;
            if (LiveBoard.PieceAt(cell) is not null)
                return true;
            if (LiveBoard.IsClosed(cell, OrientationType.Up))
                return false;
        }

        return true;
    }

    /// <summary>Nothing falls into a column while its removals are still playing.</summary>
    private static bool IsWaiting(int col)
    {
        var pieces = CandySpawner.spawn.MustExist().CandyObjArray;
        for (var row = 0; row < pieces.GetLength(0); row++)
        {
            if (pieces[row, col] is { IsLeaving: true })
                return true;
        }

        return false;
    }

    private static bool HasGap()
    {
        foreach (var cell in LiveBoard.Cells)
        {
            if (IsGap(cell))
                return true;
        }

        return false;
    }

    /// <summary>A cell that could hold a piece and does not.</summary>
    private static bool IsGap(GridPos cell) => LiveBoard.PieceAt(cell) is null && LiveBoard.Level[cell].Floor.HoldsPiece;

    private static bool isNullGrid(GridPos cell) => LiveBoard.Level[cell].Floor.IsNull;

    /// <summary>The cell is on the board, and its floor, its piece and its top all allow moving down.</summary>
    private static bool isCanSupplement(GridPos cell) =>
        LiveBoard.Size.Contains(cell) && LiveBoard.Level[cell].Floor.IsMoveDown
        && LiveBoard.PieceAt(cell) is not { candy.Row.CanMoveDown: false }
        && LiveBoard.TopRowAt(cell) is not { DownMove: false };

    /// <summary>As <see cref="isCanSupplement"/>, and right now: the cell's piece, if it has one, is at rest.</summary>
    private static bool isCanMove(GridPos cell) =>
        LiveBoard.PieceAt(cell) is not { candy.State: not CandyState.NONE } && isCanSupplement(cell);
}
