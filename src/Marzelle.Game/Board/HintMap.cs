namespace Marzelle.Game.Board;

/// <summary>A move that a search found.</summary>
/// <param name="Count">How many pieces take part: the mover, and those it lines up or combines with.</param>
public readonly record struct HintMap(GridPos Mover, OrientationType Direction, int Count)
{
    /// <summary>The answer of a search on a level that is already won: one entry, and no move.</summary>
    public static HintMap Won => new(default, OrientationType.NONE, 1);

    public GridPos Partner => Mover + Direction.Step();

    /// <summary>False only for <see cref="Won"/>.</summary>
    public bool IsMove => Count != Won.Count;
}
