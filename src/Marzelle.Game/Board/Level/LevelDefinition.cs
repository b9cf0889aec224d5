namespace Marzelle.Game.Board;

/// <summary>A level as its file describes it. <see cref="LevelFile.Parse"/> hands out only levels that a board can be built from.</summary>
public sealed class LevelDefinition(LevelCell[,] cells)
{
    /// <summary>Stands in while no level is loaded.</summary>
    public static readonly LevelDefinition Empty = new(new LevelCell[0, 0])
    {
        LevelName = "",
        HasTutorial = false,
        Type = LevelsType.NONE,
        Moves = 0,
        StarScores = [0, 0, 0],
        PandaScore = 0,
        SpawnList = [],
        LeftoverMoveSpecials = [],
        Goals = [],
        Animals = [],
        Wolf = WolfDefinition.None,
    };

    /// <summary>What the editor and the campaign write as <see cref="LeftoverMoveSpecials"/>.</summary>
    public static IReadOnlyList<LevelMoveChangeSkill> UsualLeftoverSpecials =>
        [new(SkillType.C_5_SKILL, 80), new(SkillType.V_SKILL, 120), new(SkillType.H_SKILL, 150)];

    public required string LevelName { get; init; }

    public required bool HasTutorial { get; init; }

    /// <summary>As the file has it: a floor level is <see cref="LevelsType.DIBAN"/> here, and is played as a common one.</summary>
    public required LevelsType Type { get; init; }

    public required int Moves { get; init; }

    /// <summary>The scores to beat for one, two and three stars.</summary>
    public required IReadOnlyList<int> StarScores { get; init; }

    public required int PandaScore { get; init; }

    public required IReadOnlyList<LevelObject> SpawnList { get; init; }

    public required IReadOnlyList<LevelMoveChangeSkill> LeftoverMoveSpecials { get; init; }

    /// <summary>Empty on wolf levels.</summary>
    public required IReadOnlyList<LevelObject> Goals { get; init; }

    /// <summary>On common and floor levels, at least one animal for each goal.</summary>
    public required IReadOnlyList<LevelObjectPeople> Animals { get; init; }

    public required WolfDefinition Wolf { get; init; }

    public Size Size { get; } = new(cells.GetLength(1), cells.GetLength(0));

    /// <summary>Every cell position, row by row from the bottom.</summary>
    public IEnumerable<GridPos> Positions =>
        from row in Enumerable.Range(0, Size.height)
        from col in Enumerable.Range(0, Size.width)
        select new GridPos(row, col);

    public LevelCell this[int row, int col] => cells[row, col];

    public LevelCell this[GridPos cell] => cells[cell.Row, cell.Col];

    /// <summary>Where the load of a belt's last cell starts its slide onto the first; null if it just travels there.</summary>
    public GridPos? BeltEntry(GridPos first) =>
        this[first] is { Transfer: { Function: TransferFunction.Belt } belt, Mark: not TransferMark.Last } ? first + belt.SlideFrom : null;
}

/// <param name="Period">The wolf attacks every so many swaps.</param>
/// <param name="Attack">The tops that it throws, and how many of each.</param>
/// <param name="Damage">The keys that hurt it, and by how much.</param>
public sealed record WolfDefinition(int HitPoints, int Period, IReadOnlyList<LevelObject> Attack, IReadOnlyList<LevelObject> Damage)
{
    public static readonly WolfDefinition None = new(0, 0, [], []);
}
