using System.Collections.Immutable;
using static Marzelle.Game.Board.OrientationType;

namespace Marzelle.Game.Board;

/// <summary>
/// Two equal pieces, one on the anchor cell, and the moves that bring a third into line. Cells are offsets from the anchor.
/// </summary>
public sealed record PairPattern(GridPos Second, ImmutableArray<(GridPos From, OrientationType Direction)> Movers);

/// <summary>A move, and the cells (as offsets from the mover) that must hold its colour for it to make a special.</summary>
public sealed record ShapePattern(OrientationType Direction, ImmutableArray<GridPos> Cells);

/// <summary>The moves that the hint searches look for. Order matters everywhere: the first one found is the one shown.</summary>
public static class MovePatterns
{
    public static readonly ImmutableArray<PairPattern> Pairs =
    [
        Pair(0, 1, (1, -1, Down), (0, -2, Right), (-1, -1, Up), (1, 2, Down), (0, 3, Left), (-1, 2, Up)),
        Pair(1, 0, (-1, -1, Right), (-2, 0, Up), (-1, 1, Left), (2, -1, Right), (2, 1, Left), (3, 0, Down)),
        Pair(2, 0, (1, -1, Right), (1, 1, Left)),
        Pair(0, 2, (1, 1, Down), (-1, 1, Up)),
    ];

    public static readonly ImmutableArray<ShapePattern> Five =
    [
        Shape(Left, (-2, -1), (-1, -1), (1, -1), (2, -1)),
        Shape(Right, (-2, 1), (-1, 1), (1, 1), (2, 1)),
        Shape(Down, (-1, -2), (-1, -1), (-1, 1), (-1, 2)),
        Shape(Up, (1, -2), (1, -1), (1, 1), (1, 2)),
    ];

    public static readonly ImmutableArray<ShapePattern> T =
    [
        Shape(Up, (1, -1), (1, 1), (2, 0), (3, 0)),
        Shape(Down, (-1, -1), (-1, 1), (-2, 0), (-3, 0)),
        Shape(Right, (1, 1), (-1, 1), (0, 2), (0, 3)),
        Shape(Left, (-1, -1), (1, -1), (0, -2), (0, -3)),
    ];

    public static readonly ImmutableArray<ShapePattern> L =
    [
        Shape(Left, (1, -1), (2, -1), (0, -2), (0, -3)),
        Shape(Up, (2, 0), (3, 0), (1, -1), (1, -2)),
        Shape(Right, (1, 1), (2, 1), (0, 2), (0, 3)),
        Shape(Up, (2, 0), (3, 0), (1, 1), (1, 2)),
        Shape(Down, (-2, 0), (-3, 0), (-1, 1), (-1, 2)),
        Shape(Right, (0, 2), (0, 3), (-1, 1), (-2, 1)),
        Shape(Down, (-1, -1), (-1, -2), (-2, 0), (-3, 0)),
        Shape(Left, (0, -2), (0, -3), (-1, -1), (-2, -1)),
    ];

    public static readonly ImmutableArray<ShapePattern> UprightFour =
    [
        Shape(Right, (1, 1), (-1, 1), (-2, 1)),
        Shape(Left, (-1, -1), (1, -1), (2, -1)),
        Shape(Right, (-1, 1), (1, 1), (2, 1)),
        Shape(Left, (1, -1), (-1, -1), (-2, -1)),
    ];

    public static readonly ImmutableArray<ShapePattern> FlatFour =
    [
        Shape(Up, (1, -1), (1, 1), (1, 2)),
        Shape(Down, (-1, -2), (-1, -1), (-1, 1)),
        Shape(Down, (-1, -1), (-1, 1), (-1, 2)),
        Shape(Up, (1, -2), (1, -1), (1, 1)),
    ];

    private static PairPattern Pair(int row, int col, params (int Row, int Col, OrientationType Direction)[] movers) =>
        new(new GridPos(row, col), [.. movers.Select(mover => (new GridPos(mover.Row, mover.Col), mover.Direction))]);

    private static ShapePattern Shape(OrientationType direction, params (int Row, int Col)[] cells) =>
        new(direction, [.. cells.Select(cell => new GridPos(cell.Row, cell.Col))]);
}
