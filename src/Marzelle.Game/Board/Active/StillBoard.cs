namespace Marzelle.Game.Board;

/// <summary>The moment at which the board may act by itself.</summary>
internal static class StillBoard
{
    private const float CheckSeconds = 0.1f;

    /// <summary>Nothing moves, no reshuffle runs, and the level is not won.</summary>
    public static bool IsNow => BoardActivity.MayActAlone(LoopFacts.Live);

    /// <summary>Once the level is won, it waits for good.</summary>
    public static Routine Await()
    {
        while (!IsNow)
            yield return Wait.Seconds(CheckSeconds);
    }
}
