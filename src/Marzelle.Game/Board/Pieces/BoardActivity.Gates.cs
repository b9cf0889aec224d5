namespace Marzelle.Game.Board;

// The gates that wait for a still board as a whole. They differ on purpose, and each says why; the facts come from their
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

    /// <summary>
    /// The board may be searched for moves: to show a hint, or to reshuffle a board that has none. A reshuffle takes pieces off
    /// the grid, so it waits for a built board and for the loop to wait for nothing, not once the level is won nor while another
    /// reshuffle runs. A booster on its way, or armed, holds on to its piece, and the armed panda to its swap, which a reshuffle
    /// would take from under them; a jumping or leaving top is still to land. It does not wait for idle pieces: the search runs
    /// again and again on its own timer. While a tutorial's step runs, the hints are off and the board is not searched at all:
    /// the step has the board, and a reshuffle would deal its pieces away.
    /// </summary>
    public static bool MayLookForMoves(IStillnessFacts board) =>
        board.BoardBuilt && !board.LevelWon && !board.Reshuffling && !board.LoopWaiting && board.HintsOn && !board.PandaArmed
        && !board.BoosterArmed && !board.BoosterRunning && !board.TopsMoving;

    /// <summary>
    /// A reshuffle may begin: the board is at rest, bounces counted, and no other reshuffle runs. It also waits for an ejector
    /// that is charged or firing, whose shot would land among the pieces that a reshuffle takes, and for a piece that has gone
    /// but not yet left its cell, which it would deal again (<see cref="HoldsUpReshuffle"/>).
    /// </summary>
    public static bool TakesReshuffle(IStillnessFacts board) =>
        !board.Reshuffling && board.Idle && !board.EjectorsCharged && !board.PieceHoldsUpReshuffle;

    /// <summary>
    /// A booster's button may be pressed at all. While a colour wheel clears, the chosen boosters arrive or a booster runs, the
    /// press is ignored, with no click, as it is once the level is won. Whether it then arms the booster is the booster's gate
    /// (<see cref="TakesBooster"/>), which the press asks next.
    /// </summary>
    public static bool TakesBoosterPress(IStillnessFacts board) =>
        !board.WheelSpinning && !board.BoostersArriving && !board.BoosterRunning && !board.LevelWon;

    /// <summary>
    /// The moves have run out and the board has come to rest, so the offer of more moves may open: nothing fires, the last
    /// cascade has played out and no booster runs, for any of them could still win the level. Asking settles the board first:
    /// the refill and the match pass run once (<see cref="IStillnessFacts.Settles"/>). Whether a shooter fires is read before
    /// that pass, which may charge one.
    /// </summary>
    public static bool RestsForTheOffer(IStillnessFacts board)
    {
        var shooting = board.Shooting;
        return board.Settles && !shooting && !board.BoosterRunning && !board.MoreToCome;
    }
}
