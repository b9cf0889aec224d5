namespace Marzelle.Game.Board;

// Waiting for a move to play out, and then giving the board its turn.
public sealed partial class DropController
{
    private const float WatchInterval = 0.01f;
    private const float AfterMovePause = 0.1f;
    private const float BeltDelay = 0.001f;

    private int movesWatched;

    /// <summary>The board has come to rest after a move, and the after-move step is due.</summary>
    public bool isUserTransfer { get; private set; }

    /// <summary>The after-move step is due or running.</summary>
    public bool nowUserTransfer { get; private set; }

    /// <summary>A move has been made, and its after-move step has yet to finish.</summary>
    public bool IsFollowingMove => GameLogic.action.MustExist().isUserMove || movesWatched > 0 || isUserTransfer || nowUserTransfer;

    /// <summary>The move's pieces still play, so the refill after it waits.</summary>
    internal static bool IsMovePlaying => LiveBoard.Pieces.Any(static piece => BoardActivity.HoldsUpMoveEnd(piece.candy));

    /// <summary>Every piece is back at rest, and the board may take its turn.</summary>
    internal static bool IsBoardAtRest => !LiveBoard.Pieces.Any(static piece => BoardActivity.HoldsUpAfterMove(piece.candy));

    private void FollowUserMove()
    {
        if (GameLogic.action.MustExist().isUserMove)
        {
            GameLogic.action.MustExist().isUserMove = false;
            Run(IEcheckUserMove());
        }

        if (isUserTransfer)
        {
            nowUserTransfer = true;
            if (IsBoardAtRest)
            {
                isUserTransfer = false;
                Run(UserMoveAction());
            }
        }
    }

    private Routine IEcheckUserMove()
    {
        movesWatched++;
        while (IsHeld || IsMovePlaying)
            yield return Wait.Seconds(WatchInterval);

        Drop();
        yield return Wait.Seconds(WatchInterval);
        isUserTransfer = true;
        movesWatched--;
    }

    /// <summary>The after-move step: the board takes its turn, then the belts move. On a won level it never gets that far.</summary>
    private Routine UserMoveAction()
    {
        do
        {
            yield return Wait.Seconds(AfterMovePause);
        }
        while (!StillBoard.IsNow);

        RemoveControlle.Controlle.MustExist()._checkAction();
        yield return Wait.Seconds(AfterMovePause);
        CandySpawner.spawn.MustExist().ClearisQingpingList();
        do
        {
            yield return Wait.Seconds(AfterMovePause);
            if (StillBoard.IsNow)
                yield return Wait.Seconds(BeltDelay);
        }
        while (!StillBoard.IsNow);

        useTransfer();
        nowUserTransfer = false;
    }
}
