/*
 * Lets a gap draw a piece through a door once straight falls and new pieces have had their turn.
 * ServeDoors climbs from each gap to the nearest exit, and Door moves in a resting piece from an
 * entry with the same DoorIndex.
 */
namespace Marzelle.Game.Board;

// Falling through doors.
public sealed partial class DropController
{
    private static bool IsDoorExit(GridPos cell) => LiveBoard.TopRowAt(cell) is { IsDoorExit: true };

    /// <summary>Every gap asks the first door exit straight above it for a piece.</summary>
    private void ServeDoors()
    {
        foreach (var gap in LiveBoard.Cells)
        {
            for (var cell = gap; IsGap(gap) && isCanMove(cell); cell += GridPos.Up)
            {
                if (IsDoorExit(cell))
                {
                    Door(cell);
                    break;
                }
            }
        }
    }

    private void Door(GridPos exit)
    {
        // The exit itself must be empty, even when the gap that asked lies further down; the piece
        // falls on from there in a later pass.
        if (!IsGap(exit) || PieceWaitingFor(LiveBoard.Level[exit].DoorIndex) is not { } piece)
            return;
        // Kept because DropTo gives the piece its new cell at once, and the column it left must
        // still close up.
        var entry = piece.candy.Position;
        EffectSpawner.spawn.MustExist().PlayDoorEffect(exit, isExit: true);
        EffectSpawner.spawn.MustExist().PlayDoorEffect(entry, isExit: false);
        piece.DropTo(exit, DropStyle.Door);
        EffectSpawner.FadeInBelow(exit.Row + 1, piece.Node);
        fallExistingByCol(entry.Col, DropStyle.Fall);
    }

    private static CandyObj? PieceWaitingFor(int doorIndex)
    {
        foreach (var piece in LiveBoard.Pieces)
        {
            if (piece.candy is { State: CandyState.NONE, Row.CanMoveDown: true, Position: var cell }
                && LiveBoard.TopRowAt(cell) is { IsDoorEntry: true } && LiveBoard.Level[cell].DoorIndex == doorIndex)
            {
                return piece;
            }
        }

        return null;
    }
}
