namespace Marzelle.Game.Board;

// The three gates that wait for a still board as a whole. They differ on purpose, and each says why; the facts come from their
// owners through IStillnessFacts, and each gate reads them in its own order.
public static partial class BoardActivity
{
    /// <summary>
    /// The board takes a swipe. It does not wait for an idle board: a piece marked for removal, one becoming a special, one
    /// still bouncing from its landing and a lit fuse let the finger by, for they play out on their own and the player need not
    /// wait for them (see <see cref="HoldsUpSwipes"/>). It waits for whatever takes the board from the player: the match pass
    /// or a winding blast that shuts the board, a panel or interface over it, the opening until the characters stand in their
    /// places, the end, a reshuffle, a booster that is placed, runs or is armed (the armed one takes the next touch), the
    /// after-move step, which moves pieces about, and a shooter that is about to fire. An armed panda is no reason to wait: its
    /// free swap is a swipe.
    /// </summary>
    public static bool TakesSwipe(IStillnessFacts board) =>
        board.TouchAllowed && !board.LoopWaiting && !board.PieceHoldsUpSwipes && !board.PanelOpen && !board.InterfaceOpen
        && board.LevelStarted && !board.LevelWon && !board.Reshuffling && !board.BoostersArriving && !board.BoosterRunning
        && !board.BoosterArmed && !board.AfterMoveDue && !board.AfterMoveRunning && !board.Shooting && board.CharactersInPlace;

    /// <summary>
    /// A booster may be armed, the panda called or the pause opened. Each of them stops or aims at the board, so it waits for an
    /// idle one, a landing's bounce counted, and never finds a piece that is about to go; not once the level is won, nor while
    /// the chosen boosters arrive, another booster or the panda is armed (one thing at a time has the next touch), or a
    /// reshuffle has pieces off the grid. What else each of them waits for (an open panel, a running effect, moves left) stays
    /// with its caller, where they differ.
    /// </summary>
    public static bool TakesBooster(IStillnessFacts board) =>
        board.Idle && !board.LevelWon && !board.BoostersArriving && !board.BoosterArmed && !board.PandaArmed && !board.Reshuffling;

    /// <summary>
    /// The board may act by itself: fleas jump, a colour wheel clears, the after-move step runs. They move and remove pieces,
    /// so they wait for an idle board, bounces counted, and for no reshuffle. Once the level is won the bonus has the board, and
    /// they wait for good. What the player has armed does not hold them up: it waits for the board, not the board for it.
    /// </summary>
    public static bool MayActAlone(IStillnessFacts board) => board.Idle && !board.LevelWon && !board.Reshuffling;
}
