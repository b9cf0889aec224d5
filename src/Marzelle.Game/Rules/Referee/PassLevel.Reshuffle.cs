using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// The idle-hint timer, and the reshuffle of a board that has no move left.
public sealed partial class PassLevel
{
    private const float HintTick = 0.1f;

    /// <summary>Ticks without activity before a hint.</summary>
    private const int bCheckTipTime = 50;
    private const int HintPostponedTicks = 20;
    private const int MostDeals = 20000;

    /// <summary>After this many failures a deal may come with a line ready-made.</summary>
    private const int ChoosyDeals = 1000;
    private const int ShortestLine = 3;
    private const float ShuffleFlight = 0.67f;
    private const float PauseInTheMiddle = 0.2f;
    private const float DealtPiecesRestAfter = 1.58f;
    private const float ReshuffleEndsAfter = 1.6f;

    /// <summary>The cells that take part in the reshuffle, and their pieces in the same order.</summary>
    private readonly List<GridPos> ShuffleOldPos = [];
    private readonly List<CandyObj> DealList = [];

    private int iNowbCheckTipTime;

    /// <summary>A reshuffle is under way, and the refill stands still. It stays set when the reshuffle loses the level.</summary>
    public bool isRestChange { get; private set; }

    public void ResetNowbCheckTipTime() => iNowbCheckTipTime = 0;

    private static bool CanReshuffle() => BoardActivity.TakesReshuffle(LoopFacts.Live);

    /// <summary>The shuffle booster would change something. A board without a piece to deal would be given up as lost.</summary>
    public bool IsWorthShuffling() => CanReshuffle() && LiveBoard.Pieces.Any(IsShufflable);

    /// <summary>Asks for a reshuffle. On a busy board the request is dropped, and the next look for a move repeats it.</summary>
    /// <param name="bauto">The board has no move; false for the shuffle booster.</param>
    public void StartCheckStalemate(bool bauto)
    {
        if (LevelManager.iNowMove < 1)
        {
            DataManager.bSkillIng = false;
            Screens.Hud.OfferMoreMoves();
        }
        else if (!CanReshuffle())
        {
            DataManager.bSkillIng = false;
        }
        else
        {
            isRestChange = true;
            Run(_StartCheckStalemate(bauto));
        }
    }

    private static bool IsShufflable(CandyObj piece) =>
        piece.candy is { IsPlain: true, Row.Shuffle: true } && !RemoveControlle.Controlle.MustExist().isLockMove(piece.candy.Position);

    /// <summary>No deal can help a board that lacks three pieces of any one colour.</summary>
    private static bool IsDead() => !CandySpawner.spawn.MustExist().CandyObjArray.OfType<CandyObj>()
        .Where(piece => piece.candy.IsColour)
        .CountBy(piece => piece.candy.Key)
        .Any(colour => colour.Value >= ShortestLine);

    /// <summary>Whether the i-th deal will do.</summary>
    private static bool ReadCandyDeal(int i) =>
        !(i < ChoosyDeals && RemoveControlle.Controlle.MustExist().CheckThreeRemove())
        && RemoveControlle.Controlle.MustExist().CheckStalemate(false, false, false) is { IsMove: true };

    /// <summary>Lowers a piece that has landed back among the others.</summary>
    private static void CandyMoveDealEnd(CandyObj piece) => piece.ChangeCandySwitchHigh(false, 0);

    private Routine CandyTipUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(HintTick);
            if (isWinFlag || isLoseFlag)
                yield break;
            iNowbCheckTipTime = (iNowbCheckTipTime + 1) % (bCheckTipTime + 1);
            if (iNowbCheckTipTime != bCheckTipTime)
                continue;
            if (isRestChange)
                iNowbCheckTipTime -= HintPostponedTicks;
            else
                RemoveControlle.Controlle.MustExist().CheckStalemateGoIEnumerator(false);
        }
    }

    private Routine _StartCheckStalemate(bool bauto)
    {
        SoundController.Sound.MustExist().playNow(bauto ? Sfx.CandyShuffling : Sfx.CandyShuffle);
        if (isWinFlag)
        {
            DataManager.bSkillIng = false;
            yield return Wait.For(ResisRestChange());
            yield break;
        }
        if (IsDead() || !LiveBoard.Pieces.Any(IsShufflable))
        {
            LoseForWantOfMoves();
            yield break;
        }
        yield return Wait.For(Gather(bauto));
        if (!FindDeal())
        {
            LoseForWantOfMoves();
            yield break;
        }
        yield return bauto ? Wait.Seconds(PauseInTheMiddle) : Wait.Until(() => CandyShuffleParent.action.MustExist().candy_out);
        FlyOut(bauto);
        yield return Wait.For(ResisRestChange());
    }

    private void LoseForWantOfMoves()
    {
        DataManager.bSkillIng = false;
        MoveLosePanel();
    }

    /// <summary>Flies the pieces together: to the middle of the board, or into the booster's mixing bowl once that is open.</summary>
    private Routine Gather(bool bauto)
    {
        var bowl = CandyShuffleParent.action.MustExist();
        if (!bauto)
        {
            bowl.ShowImgShuffle();
            yield return Wait.Until(() => bowl.candy_in);
        }
        CandyShuffle();
        foreach (var piece in DealList)
        {
            piece.HideTips();
            BaseUIAnimation.action.MustExist().CandyShuffle(piece, CandyShuffleParent.GatheringPoint, ShuffleFlight, bauto);
        }
        if (bauto)
        {
            bowl.candy_in = false;
            yield return Wait.Until(() => bowl.candy_in);
        }
    }

    /// <summary>Deals until the grid holds an arrangement that has a move.</summary>
    private bool FindDeal()
    {
        for (var i = 0; i < MostDeals; i++)
        {
            CandyDeal();
            if (ReadCandyDeal(i))
                return true;
            CandyShuffle();
        }
        return false;
    }

    /// <summary>Takes the shufflable pieces off the grid.</summary>
    private void CandyShuffle()
    {
        ResetNowbCheckTipTime();
        ShuffleOldPos.Clear();
        DealList.Clear();
        foreach (var piece in LiveBoard.Pieces)
        {
            if (IsShufflable(piece))
            {
                DealList.Add(piece);
                ShuffleOldPos.Add(piece.candy.Position);
                CandySpawner.spawn.MustExist().CandyObjArray.Put(piece.candy.Position, null);
            }
        }
    }

    private void CandyDeal()
    {
        foreach (var cell in ShuffleOldPos)
        {
            var piece = TakeAnyButLast(DealList);
            CandySpawner.spawn.MustExist().CandyObjArray.Put(cell, piece);
            piece.candy.Position = cell;
        }
    }

    private void FlyOut(bool bauto)
    {
        ResetNowbCheckTipTime();
        foreach (var piece in ShuffleOldPos.Select(LiveBoard.PieceAt).OfType<CandyObj>())
        {
            BaseUIAnimation.action.MustExist().CandyShuffleOut(piece, piece.candy.Position.Local, ShuffleFlight, bauto);
            piece.After(DealtPiecesRestAfter, () => CandyMoveDealEnd(piece));
        }
        After(DealtPiecesRestAfter, () => DataManager.bSkillIng = false);
    }

    /// <summary>Ends the reshuffle, once the pieces have had time to land.</summary>
    private Routine ResisRestChange()
    {
        yield return Wait.Seconds(ReshuffleEndsAfter);
        isRestChange = false;
        if (LevelManager.iNowMove == 0)
            Screens.Hud.OfferMoreMoves();
    }
}
