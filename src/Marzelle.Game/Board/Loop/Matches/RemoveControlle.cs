using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>The match engine: it finds lines, makes specials, runs what follows a move, and looks for the next one.</summary>
public sealed partial class RemoveControlle : Component
{
    public static RemoveControlle? Controlle { get => field.Exists() ? field : null; private set; }

    /// <summary>A swap is being played and judged; no pass matches meanwhile.</summary>
    public bool isChange { get; set; }

    protected override void Awake() => Controlle = this;

    /// <summary>The settled-board pass: decides whether the board may be touched, matches, and notices a board without a move.</summary>
    public void CheckRemove()
    {
        if (!LiveBoard.IsBuilt)
            return;
        var piecesStill = HideTipsOfBusyPieces();
        HideHintWhileBoosterArmed();
        GameLogic.action.MustExist().isTouch = !LiveBoard.Tops.Any(static top => top.isJump || top.LockTop);
        if (!GameLogic.action.MustExist().isTouch)
            return;
        foreach (var piece in LiveBoard.Pieces)
            piece.candy.isCheck = false;

        var matched = Check();
        if (piecesStill && !matched && !isChange && GameLogic.action.MustExist().isTouch)
            CheckStalemateGoIEnumerator(true);

        CheckChains();
        foreach (var piece in LiveBoard.Pieces)
            piece.candy.isProtect = false;
    }

    /// <summary>One match pass over the whole board. Every landing runs one, which is what makes a cascade.</summary>
    /// <returns>Whether anything was removed or became a special.</returns>
    public bool Check()
    {
        if (isChange)
            return false;
        foreach (var piece in LiveBoard.Pieces)
            CheckCreateSkillAndRemove(piece);

        var removed = RemoveMarked();
        foreach (var piece in LiveBoard.Pieces)
            piece.shouji();

        if (SoundController.Sound.MustExist().playRemove(removed) is int wave)
            CalcScore.CountCombo(wave);
        EndTopsPass();
        return removed;
    }

    /// <summary>
    /// The pass for a piece that was just swapped. Its group starts at that piece, so a special appears under the finger.
    /// </summary>
    public void CheckObj(CandyObj mObj)
    {
        if (DataManager.isPlayDebug || DataManager.isPanda || mObj.candy.State is CandyState.REMOVING or CandyState.REMOVEEND)
            return;
        mObj.candy.State = CandyState.NONE;
        mObj.candy.isCheck = false;
        CheckCreateSkillAndRemove(mObj);
        RemoveMarked();
        EndTopsPass();
    }

    /// <summary>Whether a deal holds a ready-made three, or three in a corner, which a reshuffle avoids.</summary>
    public bool CheckThreeRemove()
    {
        foreach (var cell in LiveBoard.Cells)
        {
            var type = MatchGrid.GetCandyType(cell);
            var (above, right) = (cell + GridPos.Up, cell + GridPos.Right);
            if (type != MatchGrid.Covered
                && (Both(type, right, right + GridPos.Right) || Both(type, above, above + GridPos.Up) || Both(type, above, right)))
            {
                return true;
            }
        }

        return false;

        static bool Both(int type, GridPos first, GridPos second) => MatchGrid.Matches(type, first) && MatchGrid.Matches(type, second);
    }

    /// <summary>A piece that keeps the player from touching the board. While the wolf attacks, they all do.</summary>
    internal static bool IsBusy(CandyObj piece) =>
        BoardActivity.HoldsUpSwipes(piece) || Links.Referee.BossAttacking;

    private static bool HideTipsOfBusyPieces()
    {
        var still = true;
        foreach (var piece in LiveBoard.Pieces)
        {
            if (IsBusy(piece))
            {
                piece.NowHideTips();
                still = false;
            }
        }

        return still;
    }

    private static bool RemoveMarked()
    {
        var any = false;
        foreach (var piece in LiveBoard.Pieces)
            any |= Remove(piece);

        return any;
    }

    private static bool Remove(CandyObj mObj)
    {
        switch (mObj.candy.State)
        {
            case CandyState.CHANGE:
                mObj.isFly = false;
                if (mObj.candy.skillType == SkillType.C_SKILL)
                    DataManager.Instance.SetChallenge(ChallengeEvent.ColourBombMade, 1);

                mObj.ChangeToSkill(mObj.candy.skillType, isCheckNearbyRemove: true, isOver: false, isAddtarget: true);
                return true;
            case CandyState.REMOVE:
                mObj.Destroy();
                return true;
            default:
                return false;
        }
    }

    /// <summary>A top takes one hit a pass; from here on it can take the next.</summary>
    private static void EndTopsPass()
    {
        foreach (var top in LiveBoard.Tops)
            top.EndMatchPass();
    }
}
