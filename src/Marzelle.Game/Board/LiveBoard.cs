namespace Marzelle.Game.Board;

/// <summary>
/// The grids of the board being played. Scans go column by column from the left and upwards within a column; that order
/// decides which piece is served first wherever two could be. None of this allocates.
/// </summary>
public static class LiveBoard
{
    public static LevelDefinition Level => LevelManager.Instance.Level;

    public static Size Size => Level.Size;

    /// <summary>False until the first fill has been accepted.</summary>
    public static bool IsBuilt => CandySpawner.spawn.Exists() && CandySpawner.spawn.IsFilled;

    public static CellScan Cells => new(Size);

    public static GridScan<CandyObj> Pieces => new(CandySpawner.spawn.MustExist().CandyObjArray);

    public static GridScan<TopObj> Tops => new(TopSpawner.spawn.MustExist().TopObjArray);

    public static CandyObj? PieceAt(GridPos cell) => CandySpawner.spawn.MustExist().CandyObjArray.At(cell);

    public static TopObj? TopAt(GridPos cell) => TopSpawner.spawn.MustExist().TopObjArray.At(cell);

    /// <summary>The piece on a cell if it is a candy of a plain colour and no special.</summary>
    public static CandyObj? PlainCandyAt(GridPos cell) =>
        PieceAt(cell) is { candy: { skillType: SkillType.NONE, Row.IsPlainColour: true } } piece ? piece : null;

    public static TopRow? TopRowAt(GridPos cell) => TopAt(cell)?.top.Row;

    /// <summary>The top on a cell has a wall on the given side.</summary>
    public static bool HasWall(GridPos cell, OrientationType side) => TopAt(cell) is { } top && side switch
    {
        OrientationType.Down => top.top2,
        OrientationType.Left => top.top3,
        OrientationType.Right => top.top4,
        _ => top.top1,
    };

    /// <summary>A wall stands between a cell and its neighbour, on either side of their edge.</summary>
    public static bool IsClosed(GridPos cell, OrientationType side) => HasWall(cell, side) || HasWall(cell + side.Step(), side.Opposite());
}
