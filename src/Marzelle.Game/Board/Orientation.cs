/*
 * Turns a direction into a one-cell offset or its reverse, for walls and diagonal slides as well
 * as swaps.
 */
namespace Marzelle.Game.Board;

/// <summary>The direction of a swap.</summary>
public enum OrientationType
{
    NONE,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Directions as steps on the board.</summary>
public static class Orientation
{
    /// <summary>
    /// Added to a cell, the step gives its neighbour: Up leads to the next higher row, and NONE
    /// stays on the same cell.
    /// </summary>
    public static GridPos Step(this OrientationType direction) => direction switch
    {
        OrientationType.Up => GridPos.Up,
        OrientationType.Down => GridPos.Down,
        OrientationType.Left => GridPos.Left,
        OrientationType.Right => GridPos.Right,
        _ => default,
    };

    public static OrientationType Opposite(this OrientationType direction) => direction switch
    {
        OrientationType.Up => OrientationType.Down,
        OrientationType.Down => OrientationType.Up,
        OrientationType.Left => OrientationType.Right,
        OrientationType.Right => OrientationType.Left,
        _ => OrientationType.NONE,
    };
}
