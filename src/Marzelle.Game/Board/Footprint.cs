using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>The block of cells under a large piece or an ice cream. Its anchor is the top-left cell.</summary>
public readonly record struct Footprint(int Rows, int Columns)
{
    /// <summary>The tables' "direction" of a block that stands; any other value lies on its side.</summary>
    public const int Upright = 1;

    public int Count => Rows * Columns;

    /// <summary>From the anchor's centre to the block's centre, in board units.</summary>
    public Vector2 CentreOffset => new Vector2(Columns - 1, 1 - Rows) * (DataManager.CandySzie / 2);

    public static Footprint Of(int shape, int direction)
    {
        var (longSide, shortSide) = shape switch
        {
            2 => (2, 1),
            4 => (2, 2),
            6 => (3, 2),
            8 => (4, 2),
            12 => (4, 3),
            _ => (1, 1),
        };
        return direction == Upright ? new(longSide, shortSide) : new(shortSide, longSide);
    }

    /// <summary>The step from the anchor to a part; parts are numbered in reading order.</summary>
    public GridPos Offset(int part) => new(-(part / Columns), part % Columns);

    /// <summary>The covered cells in reading order, the anchor first.</summary>
    public IEnumerable<GridPos> Cells(GridPos anchor)
    {
        for (var part = 0; part < Count; part++)
            yield return anchor + Offset(part);
    }
}
