namespace Marzelle.Game.Board;

/// <summary>
/// What the pieces must reach of the board's loop, its referee, the tutorial and the editor, which all stand above them. The
/// game connects them when it boots, so that this folder names none of their types.
/// </summary>
internal sealed record BoardLinks
{
    /// <summary>The referee of the level, as it publishes itself; absent outside a board scene.</summary>
    public required Func<IBoardReferee> Referee { get; init; }

    public required Func<bool> RefereeHere { get; init; }

    /// <summary>The level is won, and its bonus plays.</summary>
    public required Func<bool> LevelWon { get; init; }

    /// <summary>Where the gates of a still board find what they weigh.</summary>
    public required IStillnessFacts Stillness { get; init; }

    /// <summary>A new level is loading: it has neither started nor been won.</summary>
    public required Action ForgetLevelFlags { get; init; }

    public required Func<IBoardDriver> Driver { get; init; }

    public required Func<IMatchPass> Matches { get; init; }

    public required Func<IRefillPass> Refill { get; init; }

    /// <summary>The only way in for points; it keeps the stars and the score bar in step.</summary>
    public required Action<int> AddScore { get; init; }

    /// <summary>The cells that the tutorial lifts above its shade.</summary>
    public required Func<IReadOnlyList<GridPos>> TutorialCells { get; init; }

    /// <summary>The folder that the level editor saves into.</summary>
    public required Func<string> EditorFolder { get; init; }
}

/// <summary>Where the pieces find what stands above them.</summary>
internal static class Links
{
    private static BoardLinks? links;

    public static IBoardReferee Referee => Up.Referee();

    public static bool RefereeHere => Up.RefereeHere();

    public static bool LevelWon => Up.LevelWon();

    public static IStillnessFacts Stillness => Up.Stillness;

    public static IBoardDriver Driver => Up.Driver();

    public static IMatchPass Matches => Up.Matches();

    public static IRefillPass Refill => Up.Refill();

    public static IReadOnlyList<GridPos> TutorialCells => Up.TutorialCells();

    public static string EditorFolder => Up.EditorFolder();

    public static void ForgetLevelFlags() => Up.ForgetLevelFlags();

    public static void AddScore(int points) => Up.AddScore(points);

    public static void Connect(BoardLinks what) => links = what;

    private static BoardLinks Up => links ?? throw new InvalidOperationException("The game has not booted.");
}

/// <summary>What the pieces tell the referee and ask of it.</summary>
public interface IBoardReferee
{
    void RemoveTarget(Vector2 pos, int row, int col, string key, CandyObj? _obj);

    void refreshTarget(int num);

    List<GridPos> GetSwitchSkillPos_White_List2();

    List<GridPos> GetSwitchSkillPos_White_List3();

    bool isCanUseSkill(bool isCheckShake);

    bool isRestChange { get; }

    void ResetNowbCheckTipTime();
}

/// <summary>The board's driver: removed things are reported to it, and it keeps the hand-off flags of the loop.</summary>
public interface IBoardDriver
{
    void removeObj(CandyObj piece);

    void removeObj(BarrierObj barrier);

    void removeObj(IceCreamObj iceCream);

    GameState mGameState { get; set; }

    bool isTouch { get; set; }
}

/// <summary>The match pass, which a landing piece or a removal wakes.</summary>
public interface IMatchPass
{
    bool Check();

    bool isJelly { get; set; }

    void CheckCandyGroundRemove(CandyObj removed);

    HintMap? CheckStalemate(bool isLock, bool isTask, bool bBarrier);

    int addDangao { get; set; }
}

/// <summary>The refill, which a landing piece hands on.</summary>
public interface IRefillPass
{
    void DropFunctionMerge2();

    void fallExistingByCol(int col, DropStyle style);
}

public enum GameState
{
    NONE,

    /// <summary>A three-wide blast is winding up; input and the refill wait for it.</summary>
    WAITREMOVE,
}
