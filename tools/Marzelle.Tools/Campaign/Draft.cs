namespace Marzelle.Tools;

/// <summary>A level in the making: all of it but the numbers that come from playing it.</summary>
internal sealed class Draft(Sketch board)
{
    /// <summary>As the count of a goal: as many as the finished board holds.</summary>
    public const int All = 0;

    /// <summary>The panda's meter stays off until the level that introduces it.</summary>
    private const int PandaLevel = 5;

    public Sketch Board => board;
    public LevelsType Type { get; set; } = LevelsType.COMMON;
    public List<string> Spawns { get; } = [];
    public List<LevelObject> Goals { get; } = [];
    public WolfDefinition Wolf { get; set; } = WolfDefinition.None;
    public bool HasTutorial { get; set; }

    public LevelDefinition ToLevel(string name, Tuning tuning) => new(board.ToArray())
    {
        Name = name,
        HasTutorial = HasTutorial,
        Type = Type,
        Moves = tuning.Moves,
        StarScores = [tuning.Star1, tuning.Star2, tuning.Star3],
        PandaScore = Campaign.NumberOf(name) < PandaLevel ? 0 : tuning.Panda,
        SpawnList = [.. Spawns.Select(key => new LevelObject(key, 1))],
        LeftoverMoveSpecials = [new(SkillType.C_5_SKILL, 80), new(SkillType.V_SKILL, 120), new(SkillType.H_SKILL, 150)],
        Goals = [.. Goals.Select(goal => goal.value == All ? goal with { value = Supply.OnBoard(board.Cells, goal.key) } : goal)],
        Animals = Type == LevelsType.TIGER ? [] : [.. Goals.Select((_, index) => Customer(Campaign.NumberOf(name), index))],
        Wolf = Wolf,
    };

    /// <summary>The animals take turns, so that a level never shows one twice.</summary>
    private LevelObjectPeople Customer(int number, int index)
    {
        var animals = Enum.GetValues<SpritePeopleType>();
        var turn = number - 1 + number / animals.Length + 3 * index;
        return new LevelObjectPeople($"{index + 1}", Type == LevelsType.DIBAN ? SpritePeopleType.owl : animals[turn % animals.Length]);
    }
}
