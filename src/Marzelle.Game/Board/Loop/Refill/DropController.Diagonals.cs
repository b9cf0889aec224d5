namespace Marzelle.Game.Board;

// Sliding into the gaps under a blocker.
public sealed partial class DropController
{
    /// <summary>The diagonal pass: gaps that nothing reaches from straight above are filled from the neighbouring columns.</summary>
    public void DropFunctionMerge2()
    {
        if (!HasGap())
            return;
        foreach (var cell in LiveBoard.Cells)
        {
            if (IsGap(cell) && BlockerFrom(cell) is { } blocker)
                DropFunctionMerge(blocker);
        }

        for (var col = 0; col < LiveBoard.Size.width; col++)
        {
            if (LowestHeldCell(col) is { } held)
                DropFunctionMerge(held);
        }
    }

    /// <summary>The first cell, from a gap upwards, that keeps the column from filling it.</summary>
    private static GridPos? BlockerFrom(GridPos gap)
    {
        for (var cell = gap; cell.Row < LiveBoard.Size.height; cell += GridPos.Up)
        {
            if (LiveBoard.Level[cell].Floor is { IsNull: true } or { IsMoveDown: false }
                || LiveBoard.PieceAt(cell) is { candy.Row.CanMoveDown: false }
                || LiveBoard.TopRowAt(cell) is { DownRemove: false }
                || LiveBoard.IsClosed(cell, OrientationType.Down))
            {
                return cell;
            }
        }

        return null;
    }

    private static GridPos? LowestHeldCell(int col)
    {
        for (var cell = new GridPos(0, col); cell.Row < LiveBoard.Size.height; cell += GridPos.Up)
        {
            if (LiveBoard.TopRowAt(cell) is { DownMove: false })
                return cell;
        }

        return null;
    }

    /// <summary>Slides one piece into the highest gap under a blocker that a neighbouring column can reach.</summary>
    private void DropFunctionMerge(GridPos blocker)
    {
        for (var cell = blocker + GridPos.Down; isCanMove(cell) && IsGap(cell); cell += GridPos.Down)
        {
            var (left, right) = (CanSlide(cell, OrientationType.Left), CanSlide(cell, OrientationType.Right));
            if (left || right)
            {
                // Drawn only when there is a choice, so that an idle board with a gap leaves the rules' chance alone.
                Slide(cell, right && (!left || Chance.Rules.Range(0, 2) == 0) ? OrientationType.Right : OrientationType.Left);
                return;
            }

            // A piece is on its way to a diagonal: wait for it, rather than fill the lower cells first.
            if (WillBeSupplied(cell, OrientationType.Left) || WillBeSupplied(cell, OrientationType.Right))
                return;
        }
    }

    private static GridPos SourceOf(GridPos gap, OrientationType side) => gap + GridPos.Up + side.Step();

    private static bool CanSlide(GridPos gap, OrientationType side) =>
        LiveBoard.PieceAt(SourceOf(gap, side)) is not null && isCanMove(SourceOf(gap, side)) && HasRoute(gap, side);

    private static bool WillBeSupplied(GridPos gap, OrientationType side) => HasRoute(gap, side) && checkcanSupplement(SourceOf(gap, side));

    /// <summary>
    /// A sliding piece goes round the corner through the cell above the gap or the one beside it; walls can close both ways.
    /// </summary>
    private static bool HasRoute(GridPos gap, OrientationType side) =>
        !(LiveBoard.IsClosed(gap, OrientationType.Up) || LiveBoard.IsClosed(gap + GridPos.Up, side))
        || !(LiveBoard.IsClosed(gap, side) || LiveBoard.IsClosed(gap + side.Step(), OrientationType.Up));

    private void Slide(GridPos gap, OrientationType side)
    {
        var source = SourceOf(gap, side);
        LiveBoard.PieceAt(source)!.DropTo(gap, DropStyle.Diagonal);
        fallExistingByCol(source.Col, DropStyle.SourceRefill);
        AddNewCandyByCol(source.Col, DropStyle.SourceRefill);
    }

    /// <summary>The cell holds a piece that can fall, or its column will bring one.</summary>
    private static bool checkcanSupplement(GridPos source)
    {
        if (!isCanSupplement(source) || isNullGrid(source))
            return false;
        return LiveBoard.PieceAt(source) is not null || NextToFallInto(source) is not null || IsOpenToTop(source);
    }
}
