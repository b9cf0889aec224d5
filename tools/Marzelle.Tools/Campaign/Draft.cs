using Marzelle.Game.Board;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

/// <summary>A level in the making: all of it but the numbers that come from playing it.</summary>
internal sealed class Draft(Sketch board)
{
    /// <summary>As the count of a goal: as many as the finished board holds.</summary>
    public const int All = 0;

    public Sketch Board => board;
    public LevelsType Type { get; set; } = LevelsType.COMMON;
    public List<string> Spawns { get; } = [];
    public List<LevelObject> Goals { get; } = [];
    public WolfDefinition Wolf { get; set; } = WolfDefinition.None;
    public bool HasTutorial { get; set; }

    public LevelDefinition ToLevel(string name, Tuning tuning) => new(board.ToArray())
    {
        LevelName = name,
        HasTutorial = HasTutorial,
        Type = Type,
        Moves = tuning.Moves,
        StarScores = [tuning.Star1, tuning.Star2, tuning.Star3],
        PandaScore = Campaign.NumberOf(name) < pandaSkill.TutorialLevel ? 0 : tuning.Panda,
        SpawnList = [.. Spawns.Select(key => new LevelObject(key, 1))],
        LeftoverMoveSpecials = LevelDefinition.UsualLeftoverSpecials,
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
