using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// From the finger to a swap.
public sealed partial class GameLogic
{
    /// <summary>A finger must travel more than this many pixels along one axis to swipe.</summary>
    private const float SwipeThreshold = 40;

    /// <summary>The piece that the finger is on.</summary>
    private CandyObj? touched;

    private Vector2 startFingerPos;

    /// <summary>This touch has had its one attempt at a swap.</summary>
    private bool ishold;

    public static bool IsWheelSpinning() => LiveBoard.Pieces.Any(static piece => piece.isUseQP);

    /// <summary>Whether a finger could try this swap, whatever the rules then say to it.</summary>
    public static bool CanTrySwap(GridPos from, GridPos to) =>
        LiveBoard.PieceAt(from) is { } piece && LiveBoard.PieceAt(to) is { } neighbour && MayBeSwapped(piece) && MayBeSwapped(neighbour)
        && !Enum.GetValues<OrientationType>().Any(way => from + way.Step() == to && LiveBoard.IsClosed(from, way));

    internal static bool TakesInput() => BoardActivity.TakesSwipe(LoopFacts.Live);

    private void CandySelecter(bool takesInput)
    {
        // A lifted finger is noticed even while the board is busy, or the next touch would pass for the same one.
        if (!Pointer.IsHeld)
        {
            (touched, ishold) = (null, false);
        }
        else if (takesInput && !ishold && !Pointer.PressedOnInterface)
        {
            FollowFinger();
        }
    }

    private void FollowFinger()
    {
        if (!touched.Exists())
        {
            var piece = IsWheelSpinning() ? null : CandySpawner.spawn.MustExist().CandyTouchChecker(Pointer.Position);
            touched = piece != null && MayPickUp(piece) ? piece : null;
            startFingerPos = Pointer.Position;
        }
        else if (DirectionOf(Pointer.Position) is var direction and not OrientationType.NONE)
        {
            Swipe(touched, direction);
        }
    }

    /// <summary>A swipe goes along its longer axis; a tie counts as vertical.</summary>
    private OrientationType DirectionOf(Vector2 nowFingerPos)
    {
        var travel = nowFingerPos - startFingerPos;
        var (xMoveDistance, yMoveDistance) = (Math.Abs(travel.X), Math.Abs(travel.Y));
        return (xMoveDistance > yMoveDistance, travel) switch
        {
            (true, { X: > SwipeThreshold }) => OrientationType.Right,
            (true, { X: < -SwipeThreshold }) => OrientationType.Left,
            (false, { Y: > SwipeThreshold }) => OrientationType.Up,
            (false, { Y: < -SwipeThreshold }) => OrientationType.Down,
            _ => OrientationType.NONE,
        };
    }

    /// <summary>The finger takes this piece, which lies still and may be swapped.</summary>
    internal static bool MayPickUp(CandyObj piece) => BoardActivity.MayBePickedUp(piece.candy) && MayBeSwapped(piece);

    private static bool MayBeSwapped(CandyObj piece) =>
        piece.candy.Row.Move && LiveBoard.TopRowAt(piece.candy.Position) is not { DownMove: false };

    /// <summary>The neighbour that a swipe points at; null at the edge of the board and at an empty cell.</summary>
    private static CandyObj? GetSelectObj(CandyObj piece, OrientationType direction) =>
        LiveBoard.PieceAt(piece.candy.Position + direction.Step());

    private void Swipe(CandyObj piece, OrientationType direction)
    {
        if (GetSelectObj(piece, direction) is not { } Selected)
        {
            touched = null;
        }
        else if (LiveBoard.IsClosed(piece.candy.Position, direction))
        {
            piece.SetBackAnimation2(direction.Step());
        }
        else if (MayBeSwapped(piece) && MayBeSwapped(Selected))
        {
            ishold = true;
            if (LevelManager.iNowMove > 0 && Links.Tutorial.AllowsSwap(piece.candy.Position, Selected.candy.Position))
                Swap(piece, Selected);
        }
    }

    private void Swap(CandyObj piece, CandyObj Selected)
    {
        calmSteps = 0;
        CountPandaSwap();
        piece.HideTips();
        Selected.HideTips();
        if (CandySpawner.spawn.MustExist().RuleChecker(piece, Selected))
            SpendMove();

        // Even a swap that springs back ends its tutorial step: no other swap is allowed, so the player would be stuck.
        Links.Tutorial.SwapMade();
    }

    /// <summary>The armed panda gives one free swap, and the next attempt uses it up, whether or not the rules take that one.</summary>
    private static void CountPandaSwap()
    {
        if (!DataManager.isPanda)
            return;
        DataManager.NowPanda = false;
        if (DataManager.iPandaCount == 1)
        {
            DataManager.iPandaCount = 2;
            DataManager.isPanda = false;
            Links.PandaSpent();
        }
        else if (DataManager.iPandaCount != 2)
        {
            DataManager.iPandaCount = 1;
        }
    }

    private void SpendMove()
    {
        Links.Referee.RestartHintWait();
        LevelManager.iNowMove--;
        Links.ShowMoves(LevelManager.iNowMove);
        Links.MoveCounted();
        isUserMove = true;
        SoundController.iSonudLv = 1;
        CalcScore._iCombo = 1;
    }
}
