namespace Marzelle.Game.Board;

// Whether a move is left, and which one to suggest.
public sealed partial class RemoveControlle
{
    /// <summary>
    /// Hands a board without a move to the referee. Otherwise shows a hint, unless <paramref name="bshuffle"/> asks for the test
    /// alone.
    /// </summary>
    public void CheckStalemateGoIEnumerator(bool bshuffle)
    {
        if (!BoardActivity.MayLookForMoves(LoopFacts.Live))
            return;
        if ((SpecialSwap() ?? CheckStalemate(false, false, false)) is null)
        {
            Links.Referee.AskReshuffle(true);
        }
        else if (!bshuffle && FindHint() is { } hint)
        {
            EffectSpawner.spawn.MustExist().CandyTip(LiveBoard.PieceAt(hint.Mover)!, hint.Direction);
        }
    }

    /// <summary>The move to suggest: the more spectacular, or failing that the more useful, the better.</summary>
    public HintMap? FindHint() =>
        SpecialSwap()
        ?? CheckStalemateTipReleaseSkill_Precedence()
        ?? CheckStalemateTipCreateSkill_Precedence()
        ?? CheckStalemate(isLock: true, isTask: false, bBarrier: false)
        ?? CheckStalemate(isLock: false, isTask: false, bBarrier: true)
        ?? CheckStalemate(isLock: false, isTask: true, bBarrier: false)
        ?? CheckStalemate(isLock: false, isTask: false, bBarrier: false);

    /// <summary>The piece may not be moved, or there is none.</summary>
    public bool isLockMove(GridPos cell) => MatchGrid.RowAt(cell) is not { Move: true } || TopSpawner.spawn.MustExist().CheckLock(cell);

    /// <summary>A wall, the edge of the board or the piece that stands there keeps a piece from moving that way.</summary>
    private bool CheckOrientationMove(GridPos cell, OrientationType direction) =>
        isLockMove(cell + direction.Step()) || LiveBoard.IsClosed(cell, direction);

    private bool CanMove(GridPos cell, OrientationType direction) => !isLockMove(cell) && !CheckOrientationMove(cell, direction);

    /// <summary>The weight of a cell in a hint: that of the special on it.</summary>
    private static int CheckSkill(GridPos cell) => (int)(LiveBoard.PieceAt(cell)?.candy.skillType ?? SkillType.NONE);

    /// <summary>
    /// While a booster is armed a tap aims it rather than swapping, so a hint that was showing when it was armed would point the
    /// player at the wrong thing: it goes at once, and no other comes while the booster is in hand. The glow of the piece that
    /// the booster aims at is the booster's own, and stays. Arming and putting away both start the wait for the next hint afresh.
    /// </summary>
    private static void HideHintWhileBoosterArmed()
    {
        if (Links.SpoonArmed)
            EffectSpawner.HideHint();
    }

}
