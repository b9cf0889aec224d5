/*
 * Holds a swap as a cell and a direction, deriving the second cell.
 */
using Marzelle.Game.Board;

namespace Marzelle.Tools;

public readonly record struct Move(GridPos From, OrientationType Direction)
{
    public GridPos To => From + Direction.Step();

    /// <summary>
    /// Tries each direction in turn, and throws if none leads to the second cell.
    /// </summary>
    public static Move Between(GridPos from, GridPos to) =>
        Enum.GetValues<OrientationType>().Select(direction => new Move(from, direction)).First(move => move.To == to);
}
