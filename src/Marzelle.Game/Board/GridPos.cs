using System.Collections.Immutable;
namespace Marzelle.Game.Board;

/// <summary>A cell of the board, or a step between cells. Row 0 is the bottom row, so "up" is row + 1.</summary>
public readonly record struct GridPos(int Row, int Col)
{
    public static readonly GridPos Up = new(1, 0);
    public static readonly GridPos Down = new(-1, 0);
    public static readonly GridPos Left = new(0, -1);
    public static readonly GridPos Right = new(0, 1);

    private static readonly ImmutableArray<GridPos> SideSteps = [Down, Up, Left, Right];

    /// <summary>The steps to the four neighbours, in the order in which every rule visits them.</summary>
    public static ReadOnlySpan<GridPos> Sides => SideSteps.AsSpan();

    /// <summary>The cell's centre under the board origin, in board units.</summary>
    public Vector2 Local => Ulti.GetPositionByRowCol(Row, Col);

    public static GridPos operator +(GridPos a, GridPos b) => new(a.Row + b.Row, a.Col + b.Col);

    public static GridPos operator -(GridPos a, GridPos b) => new(a.Row - b.Row, a.Col - b.Col);

    public static GridPos operator -(GridPos step) => new(-step.Row, -step.Col);

    public override string ToString() => $"({Row}, {Col})";
}
