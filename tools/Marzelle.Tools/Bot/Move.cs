using Marzelle.Game.Board;
using Marzelle.Game.Matching;

namespace Marzelle.Tools;

public readonly record struct Move(GridPos From, OrientationType Direction)
{
    public GridPos To => From + Direction.Step();

    public static Move Between(GridPos from, GridPos to) =>
        Enum.GetValues<OrientationType>().Select(direction => new Move(from, direction)).First(move => move.To == to);
}
