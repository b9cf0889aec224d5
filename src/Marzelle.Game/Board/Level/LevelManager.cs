using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>The level being played, and the counters that the board, the referee and the screens share.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    private int nLevelIndex;

    /// <summary>The level's move budget, boosters included.</summary>
    public static int ilevelMove { get; internal set; }

    /// <summary>Moves left.</summary>
    public static int iNowMove { get; set; }
    public static int LevelScore { get; private set; }

    /// <summary>The requested level has been loaded.</summary>
    public static bool isNetLoadOver { get; internal set; }

    /// <summary>A level is on its way from the server, and the loading scene waits for it.</summary>
    public bool IsDownloading { get; private set; }

    /// <summary>1 when the level was started with five extra moves.</summary>
    public static int ifiveadd { get; internal set; }

    /// <summary>How often extra moves were taken in this level.</summary>
    public static int addnum { get; internal set; }

    /// <summary>The pieces that the goals shown so far ask for; <see cref="RemoveTargetNum"/> of them have arrived.</summary>
    public static int AllTargetNum { get; internal set; }

    public static int RemoveTargetNum { get; internal set; }

    /// <summary>The level loaded last; an empty one until a load has succeeded, and after one has failed.</summary>
    public LevelDefinition Level { get; private set; } = LevelDefinition.Empty;
    public DropSequences DropSequences { get; private set; } = new();

    public int iLevelIndex { get => nLevelIndex; set => nLevelIndex = Math.Min(value, DataManager.iLevelMax); }

    /// <summary>
    /// Seconds for one life to come back. The start sets it to the edition's <see cref="Edition.SecondsPerLife"/>
    /// (<c>InitGame.ApplyLifeRules</c>), and so does the beginning or end of a VIP month; the first value stands only until then.
    /// </summary>
    public int ResTime { get; set; } = 300;
    public int iStarResult { get; set; }

    /// <summary>The step of this level's ladder of out-of-moves offers.</summary>
    public int bBuySetupOne { get; set; }

    /// <summary>The out-of-moves video may still be offered.</summary>
    public bool bLose { get; set; } = true;
    public bool bOpenNewLevel { get; set; }

    /// <summary>The level-won tip has closed, so the bonus may begin.</summary>
    public bool isPlayTipWinUI { get; set; }

    /// <summary>The spawn list, with the extra weight that a struggling player's first colour gets.</summary>
    public IReadOnlyList<LevelObject> gemSpawnChance { get; private set; } = [];

    /// <summary>All six colours, which drop once the level is won.</summary>
    public IReadOnlyList<LevelObject> gemSpawnChanceAll { get; } = [.. PieceKeys.Colours.Select(key => new LevelObject(key, 1))];

    public bool isOpenGuide => Level.HasTutorial;
    public LevelsType levelTpye => bDIBAN ? LevelsType.COMMON : Level.Type;

    /// <summary>The goal is to cover the floor with jam.</summary>
    public bool bDIBAN => Level.Type == LevelsType.DIBAN;
    public int iConfigMove => Level.Moves;
    public Size GribVisibleSize => Level.Size;
    public IReadOnlyList<LevelObject> ObjTarget => Level.Goals;
    public IReadOnlyList<LevelObjectPeople> ObjTargetPeople => Level.Animals;
    public int iAllTarget => ObjTarget.Count;

    /// <summary>The level has a single goal.</summary>
    public bool isSingleRoom => iAllTarget == 1;

    public int wolfHp => Level.Wolf.HitPoints;

    /// <summary>The wolf attacks every so many swaps.</summary>
    public int wolfbout => Level.Wolf.Period;

    public IReadOnlyList<LevelObject> ObjWolfTarget => Level.Wolf.Damage;
    public IReadOnlyList<LevelObject> ObjWolfSkill => Level.Wolf.Attack;
    public int levelMasteryScore1 => Level.StarScores[0];
    public int levelMasteryScore2 => Level.StarScores[1];
    public int levelMasteryScore3 => Level.StarScores[2];
    public int iPandaScore => Level.PandaScore;

    public static CreateSkillType GetCreateSkillTypeForID(int id) =>
        Enum.IsDefined((CreateSkillType)id) ? (CreateSkillType)id : CreateSkillType.NONE;
}
