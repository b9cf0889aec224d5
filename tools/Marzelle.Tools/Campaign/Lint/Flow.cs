/*
 * Works out which cells of a board new pieces can reach, and then which lines of three among them
 * a swap can complete. The constructor grows the set of fed cells until a pass adds none, and only
 * then builds Lines, which needs the finished set. The isCleared flag chooses between the board as
 * it starts and the board with its breakable obstacles gone.
 */
using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>Where new candies get to on a board, and where they can be matched.</summary>
internal sealed class Flow
{
    private readonly LevelDefinition level;
    private readonly bool isCleared;
    private readonly HashSet<GridPos> fed = [];

    private Flow(LevelDefinition level, bool isCleared)
    {
        (this.level, this.isCleared) = (level, isCleared);
        bool grew;
        do
        {
            // A cell can be fed from above, from a diagonal or through a door, so a source may be
            // found later in the same pass. Cells are only ever added, so the loop ends, and the
            // order of the visit affects the number of passes but not the result.
            grew = false;
            foreach (var cell in level.Positions.Reverse())
                grew |= !fed.Contains(cell) && LetsThrough(cell) && HasSource(cell) && fed.Add(cell);
        }
        while (grew);

        Lines = [.. from cell in level.Positions
                    from step in new[] { GridPos.Up, GridPos.Right }
                    let line = new[] { cell - step, cell, cell + step }
                    where line.All(IsFed) && line.Any(end => CanBeSwappedInto(end, line))
                    select line];
    }

    /// <summary>Every three cells in a row that refill, and that a swap can complete.</summary>
    public List<GridPos[]> Lines { get; }

    public static Flow AtStart(LevelDefinition level) => new(level, isCleared: false);

    /// <summary>Once everything that can be broken has been.</summary>
    public static Flow WhenCleared(LevelDefinition level) => new(level, isCleared: true);

    /// <summary>
    /// The set is asked first, so a position off the board, which is never in it, does not index
    /// the level.
    /// </summary>
    public bool IsFed(GridPos cell) => fed.Contains(cell) && level[cell].Floor.HoldsPiece;

    private bool LetsThrough(GridPos cell) => level[cell] is { Floor.IsMoveDown: true } at
        && (isCleared ? !Supply.IsPermanent(at.Piece) : at is { Piece: not { CanMoveDown: false }, Top: not { DownMove: false } });

    private bool HasSource(GridPos cell)
    {
        var (at, above) = (level[cell], cell + GridPos.Up);
        if (at.Transfer?.Function == TransferFunction.Direction)
            return true;
        // A door exit takes pieces only from the entry with its number; what lies above it does
        // not count.
        if (at.Top is { IsDoorExit: true })
            return fed.Any(entry => level[entry].Top is { IsDoorEntry: true } && level[entry].DoorIndex == at.DoorIndex);
        // New pieces enter from the row just over the board: with a height of 9, that is row 9
        // above the top row 8.
        if (!IsWalled(cell, above) && (above.Row == level.Size.height || fed.Contains(above)))
            return true;
        return at.Floor.HoldsPiece && (SlidesFrom(GridPos.Left) || SlidesFrom(GridPos.Right));

        // A slide goes round one of two corners, the cell above or the cell beside, and needs both
        // edges of that corner free of walls.
        bool SlidesFrom(GridPos side) => IsFed(above + side) && (IsOpenVia(above, above + side) || IsOpenVia(cell + side, above + side));

        bool IsOpenVia(GridPos corner, GridPos source) => !IsWalled(cell, corner) && !IsWalled(corner, source);
    }

    /// <summary>
    /// The piece swapped in must come from outside the line, since a swap within it brings no new
    /// piece.
    /// </summary>
    private bool CanBeSwappedInto(GridPos cell, GridPos[] line) =>
        GridPos.Sides.ToArray().Select(side => cell + side).Any(from => IsFed(from) && !line.Contains(from) && !IsWalled(cell, from));

    /// <summary>
    /// Either of the two cells may carry the wall between them, so both are asked.
    /// </summary>
    private bool IsWalled(GridPos a, GridPos b) => HasWall(a, b - a) || HasWall(b, a - b);

    private bool HasWall(GridPos cell, GridPos side) =>
        level.Size.Contains(cell) && level[cell] is { Top: { } top, Walls: var walls } && (top.IsUnbreakable || !isCleared)
        && walls.HasFlag(side switch
        {
            { Row: > 0 } => Sides.Up,
            { Row: < 0 } => Sides.Down,
            { Col: < 0 } => Sides.Left,
            _ => Sides.Right,
        });
}
