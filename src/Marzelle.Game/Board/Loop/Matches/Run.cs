namespace Marzelle.Game.Board;

/// <summary>
/// The pieces of one colour that line up on both sides of a cell, along its row or its column. The cell itself is not one of
/// them.
/// </summary>
public readonly record struct Run(GridPos Centre, GridPos Axis, int Before, int After)
{
    public int Count => Before + After;

    /// <summary>With the piece in the centre, the run is a line of three or more.</summary>
    public bool IsLine => Count >= 2;

    public GridPos this[int index] => Along(index < Before ? index - Before : index - Before + 1);

    /// <summary>The run that the piece on <paramref name="mover"/> would join if it stood on <paramref name="centre"/>.</summary>
    public static Run Through(GridPos centre, GridPos axis, int type, GridPos mover) =>
        LiveBoard.TopRowAt(centre) is { BlocksMatching: true }
            ? default
            : new(centre, axis, Reach(centre, -axis, type, mover), Reach(centre, axis, type, mover));

    public bool Any(Func<Candy, bool> test)
    {
        for (var i = 0; i < Count; i++)
        {
            if (test(LiveBoard.PieceAt(this[i])!.candy))
                return true;
        }

        return false;
    }

    /// <summary>Holds nothing but pieces that cannot make a match on their own. True of an empty run.</summary>
    public bool IsInert()
    {
        for (var i = 0; i < Count; i++)
        {
            if (MatchGrid.RowAt(this[i])!.Kind != PieceKind.NeverSpecial)
                return false;
        }

        return true;
    }

    private static int Reach(GridPos from, GridPos step, int type, GridPos mover)
    {
        var count = 0;
        for (var cell = from + step; cell != mover && MatchGrid.GetCandyType(cell) == type; cell += step)
            count++;

        return count;
    }

    private GridPos Along(int distance) => new(Centre.Row + Axis.Row * distance, Centre.Col + Axis.Col * distance);
}
