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
    /// reshuffle has pieces off the grid. What else each of them waits for is its own gate: <see cref="TakesBoosterArming"/>,
    /// <see cref="TakesPanda"/> and <see cref="TakesPause"/>.
    /// </summary>
    public static bool TakesBooster(IStillnessFacts board) =>
        board.Idle && !board.LevelWon && !board.BoostersArriving && !board.BoosterArmed && !board.PandaArmed && !board.Reshuffling;

    /// <summary>
    /// A pressed booster's button arms it, once <see cref="TakesBooster"/> lets it. Not without a move left: the offer of more is
    /// then on its way, and an effect could win the level underneath it; nor under a panel, which has the touches.
    /// </summary>
    public static bool TakesBoosterArming(IStillnessFacts board) => TakesBooster(board) && board.MovesLeft && !board.PanelOpen;

    /// <summary>
    /// A tap calls the panda, once <see cref="TakesBooster"/> lets it. Not without a move left: its gift is a free swap, and
    /// the offer of more moves is on its way.
    /// </summary>
    public static bool TakesPanda(IStillnessFacts board) => TakesBooster(board) && board.MovesLeft;

    /// <summary>
    /// The pause opens. While a colour wheel clears or a booster is at work it does not: both play out on their own clock, and
    /// the pause would stop the board under them; a booster at work leaves the board idle for a while (the dropper pumps up its
    /// candy before the drops fly). Then it waits as a booster does (<see cref="TakesBooster"/>).
    /// </summary>
    public static bool TakesPause(IStillnessFacts board) => !board.WheelSpinning && !board.BoosterRunning && TakesBooster(board);

    /// <summary>
    /// A charged shooter takes aim: it waits for an idle board, bounces counted, for its shots change candies that must be at
    /// rest. Whether it then fires is <see cref="MayActAlone"/>, asked once it has aimed.
    /// </summary>
    public static bool LetsShooterAim(IStillnessFacts board) => board.Idle;

    /// <summary>
    /// The board has settled for what the referee and the tutorial do next: the boss's strike, each look of the bonus for
    /// specials, a tutorial's step. Each asking runs one refill and one match pass (<see cref="IStillnessFacts.Settles"/>), so
    /// the board is moved on even where its loop waits, and the answer is whether it is then idle, bounces counted; during a
    /// reshuffle it is no, with no pass. Unlike the other gates it does not ask about the win: the bonus waits on it after the
    /// win.
    /// </summary>
    public static bool HasSettled(IStillnessFacts board) => board.Settles;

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
