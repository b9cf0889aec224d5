namespace Marzelle.Game.Board;

/// <summary>
/// What the board's loop must reach of the referee, the boosters, the tutorial and the heads-up display, which stand above
/// it. The game connects them when it boots, so that this folder names none of their types.
/// </summary>
internal sealed record LoopOverhead
{
    /// <summary>The referee of the level, as it publishes itself.</summary>
    public required Func<ILoopReferee> Referee { get; init; }

    /// <summary>The level's opening has ended and it may be played.</summary>
    public required Func<bool> LevelStarted { get; init; }

    /// <summary>The player has made one more move.</summary>
    public required Action MoveCounted { get; init; }

    /// <summary>The spoon is armed and waits for its piece.</summary>
    public required Func<bool> SpoonArmed { get; init; }

    public required Func<ITutorialSwaps> Tutorial { get; init; }

    /// <summary>The panda's free swap has been used: its frost goes, and its meter starts again.</summary>
    public required Action PandaSpent { get; init; }

    /// <summary>Shows the moves that are left, a moment after the swap.</summary>
    public required Action<int> ShowMoves { get; init; }

    /// <summary>Shows the stars earned and the way to the next one.</summary>
    public required Action<int, float> ShowStars { get; init; }

    /// <summary>Points that fill the panda's meter, while there is a panda.</summary>
    public required Action<int> FeedPanda { get; init; }
}

/// <summary>Where the loop finds what stands above it.</summary>
internal static class Overhead
{
    private static LoopOverhead? overhead;

    public static ILoopReferee Referee => Up.Referee();

    public static bool LevelStarted => Up.LevelStarted();

    public static bool SpoonArmed => Up.SpoonArmed();

    public static ITutorialSwaps Tutorial => Up.Tutorial();

    public static void MoveCounted() => Up.MoveCounted();

    public static void PandaSpent() => Up.PandaSpent();

    public static void ShowMoves(int moves) => Up.ShowMoves(moves);

    public static void ShowStars(int stars, float progress) => Up.ShowStars(stars, progress);

    public static void FeedPanda(int points) => Up.FeedPanda(points);

    public static void Connect(LoopOverhead what) => overhead = what;

    private static LoopOverhead Up => overhead ?? throw new InvalidOperationException("The game has not booted.");
}

/// <summary>What the loop asks of the referee, beyond what the pieces tell it.</summary>
public interface ILoopReferee : IBoardReferee
{
    bool isShooting();

    bool CheckStartMove();

    void StartCheckStalemate(bool bauto);

    bool isTargetCandy(int iCandyType);

    List<LevelObject> NowTarget { get; }

    bool isWolfSkill { get; }
}

/// <summary>The tutorial's say over the swaps.</summary>
public interface ITutorialSwaps
{
    bool AllowsSwap(GridPos a, GridPos b);

    void SwapMade();
}
