namespace Marzelle.Game.Board;

/// <summary>
/// What the board and its loop must reach of the referee, the boosters, the tutorial, the heads-up display and the editor,
/// which all stand above them. The game connects them when it boots, so that this folder names none of their types.
/// </summary>
internal sealed record BoardLinks
{
    /// <summary>The referee of the level, as it publishes itself; absent outside a board scene.</summary>
    public required Func<IBoardReferee> Referee { get; init; }

    public required Func<bool> RefereeHere { get; init; }

    /// <summary>The level's opening has ended and it may be played.</summary>
    public required Func<bool> LevelStarted { get; init; }

    /// <summary>A new level is loading: it has neither started nor been won.</summary>
    public required Action ForgetLevelFlags { get; init; }

    /// <summary>The player has made one more move.</summary>
    public required Action MoveCounted { get; init; }

    /// <summary>The spoon is armed and waits for its piece.</summary>
    public required Func<bool> SpoonArmed { get; init; }

    public required Func<ITutorialSwaps> Tutorial { get; init; }

    /// <summary>The panda's free swap has been used: its frost goes, and its meter starts again.</summary>
    public required Action PandaSpent { get; init; }

    /// <summary>Points that fill the panda's meter, while there is a panda.</summary>
    public required Action<int> FeedPanda { get; init; }

    /// <summary>Shows the moves that are left, a moment after the swap.</summary>
    public required Action<int> ShowMoves { get; init; }

    /// <summary>Shows the stars earned and the way to the next one.</summary>
    public required Action<int, float> ShowStars { get; init; }

    /// <summary>The folder that the level editor saves into.</summary>
    public required Func<string> EditorFolder { get; init; }
}

/// <summary>Where the board and its loop find what stands above them.</summary>
internal static class Links
{
    private static BoardLinks? links;

    public static IBoardReferee Referee => Up.Referee();

    public static bool RefereeHere => Up.RefereeHere();

    public static bool LevelStarted => Up.LevelStarted();

    public static bool SpoonArmed => Up.SpoonArmed();

    public static ITutorialSwaps Tutorial => Up.Tutorial();

    public static string EditorFolder => Up.EditorFolder();

    public static void ForgetLevelFlags() => Up.ForgetLevelFlags();

    public static void MoveCounted() => Up.MoveCounted();

    public static void PandaSpent() => Up.PandaSpent();

    public static void FeedPanda(int points) => Up.FeedPanda(points);

    public static void ShowMoves(int moves) => Up.ShowMoves(moves);

    public static void ShowStars(int stars, float progress) => Up.ShowStars(stars, progress);

    public static void Connect(BoardLinks what) => links = what;

    private static BoardLinks Up => links ?? throw new InvalidOperationException("The game has not booted.");
}

/// <summary>What the board and its loop tell the referee and ask of it.</summary>
public interface IBoardReferee
{
    /// <summary>Something has gone from the board; the goal that wants it, if any, counts it.</summary>
    /// <param name="from">Where its icon starts its flight.</param>
    /// <param name="piece">Null for barriers, ice creams and tops.</param>
    void CountRemoval(Vector2 from, int row, int col, string key, CandyObj? piece);

    /// <summary>The jelly has spread, and the goal is now to clear all of these pieces of it.</summary>
    void JellyToClear(int pieces);

    /// <summary>A reshuffle is under way, and the refill stands still.</summary>
    bool IsReshuffling { get; }

    /// <summary>The player did something, so the hint waits its full time again.</summary>
    void RestartHintWait();

    /// <summary>The first characters have all arrived, so the board takes swaps; once open, it stays open.</summary>
    bool SwapsOpen();

    /// <summary>Asks for a reshuffle, which a busy board drops.</summary>
    /// <param name="noMoveLeft">The board has no move; false for the shuffle booster.</param>
    void AskReshuffle(bool noMoveLeft);

    /// <summary>Candies of this colour are wanted.</summary>
    bool WantsColour(int colour);

    /// <summary>What the characters still ask for.</summary>
    List<LevelObject> Goals { get; }

    /// <summary>The boss's attack is in the air, and the board takes no swap meanwhile.</summary>
    bool BossAttacking { get; }
}

/// <summary>The tutorial's say over the swaps, and the cells that it lifts above its shade.</summary>
public interface ITutorialSwaps
{
    bool AllowsSwap(GridPos a, GridPos b);

    void SwapMade();

    IReadOnlyList<GridPos> LiftedCells { get; }
}
