namespace Marzelle.Game.Board;

/// <summary>
/// Whether a piece keeps the board busy, once for each question that the board asks before it acts. The questions wait for
/// different states on purpose, and each says why; whoever asks one of them asks it here. A piece is idle again only when its
/// animations hand it back in <see cref="CandyState.NONE"/>.
/// </summary>
public static partial class BoardActivity
{
    /// <summary>
    /// A swipe waits for this piece. A piece that is only marked for removal, one becoming a special and one that is still
    /// bouncing from its landing hold up no finger: the next pass deals with them, and the player need not wait for it.
    /// </summary>
    public static bool HoldsUpSwipes(CandyObj piece) =>
        piece.candy.State is CandyState.MOVE or CandyState.MOVING or CandyState.REMOVING or CandyState.WAIT or CandyState.WAITREMOVE
        || piece.candyObjAnim.IsFouronShaking;

    /// <summary>The finger picks up only a piece at rest; any other state lets the touch go by.</summary>
    public static bool MayBePickedUp(Candy candy) => candy.State == CandyState.NONE;

    /// <summary>
    /// The board is not idle while this piece plays: boosters, the panda, the pause, the pieces that act by themselves and the
    /// offer of more moves wait for it. Unlike a swipe they also wait for a piece marked for removal and for a lit fuse, since
    /// each of them changes the board and would find a piece that is about to go.
    /// </summary>
    /// <param name="countsLanding">A piece that is still bouncing from its landing counts too.</param>
    public static bool HoldsUpIdle(Candy candy, bool countsLanding) =>
        !candy.isCanTouchMove
        || candy.State is CandyState.MOVE or CandyState.MOVING or CandyState.REMOVE or CandyState.REMOVING or CandyState.WAIT
            or CandyState.WAITREMOVE
        || (countsLanding && candy.isShake);

    /// <summary>
    /// A reshuffle waits for what holds up an idle board, and also for a piece that has gone but not yet left its cell, which
    /// it would deal again.
    /// </summary>
    public static bool HoldsUpReshuffle(Candy candy) => HoldsUpIdle(candy, countsLanding: true) || candy.State == CandyState.REMOVEEND;

    /// <summary>
    /// A move has yet to play out while this piece plays, so the refill after it waits. A lit fuse does not hold it up: the
    /// bomb goes off by itself once the board is still, and the refill need not wait for that.
    /// </summary>
    public static bool HoldsUpMoveEnd(Candy candy) =>
        candy.isShake
        || candy.State is CandyState.MOVE or CandyState.MOVING or CandyState.REMOVE or CandyState.REMOVING or CandyState.REMOVEEND
            or CandyState.WAIT;

    /// <summary>
    /// The after-move actions wait for every piece to be back at rest, whatever it is doing: fleas, jelly and belts move pieces
    /// about, and would take one that is in the middle of anything.
    /// </summary>
    public static bool HoldsUpAfterMove(Candy candy) => candy.State != CandyState.NONE || candy.isShake;

    /// <summary>
    /// A lit bomb waits for this piece before it goes off. It does not wait for lit bombs, itself among them, or it would wait
    /// for ever; nor for a piece that has already gone.
    /// </summary>
    public static bool HoldsUpFuse(Candy candy) =>
        candy.State is CandyState.MOVE or CandyState.MOVING or CandyState.REMOVE or CandyState.REMOVING or CandyState.WAIT;
}
