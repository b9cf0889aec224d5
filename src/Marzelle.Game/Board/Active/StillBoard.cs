namespace Marzelle.Game.Board;

internal static class StillBoard
{
    private const float CheckSeconds = 0.1f;

    /// <summary>Waits until nothing moves and no reshuffle runs. Once the level is won, it waits for good.</summary>
    public static Routine Await()
    {
        while (!PassLevel.action.isCanUseSkill(true) || PassLevel.isWinFlag || PassLevel.action.isRestChange)
            yield return Wait.Seconds(CheckSeconds);
    }
}
