namespace Marzelle.Game.Board;

public sealed partial class CandyObj
{
    /// <summary>The pieces that this one lines up with, or would, in the row through a cell.</summary>
    public Run GetRow(GridPos cell) => Board.Run.Through(cell, GridPos.Right, candy.CandyType, candy.Position);

    /// <summary>The pieces that this one lines up with, or would, in the column through a cell.</summary>
    public Run GetCollumn(GridPos cell) => Board.Run.Through(cell, GridPos.Up, candy.CandyType, candy.Position);
}
