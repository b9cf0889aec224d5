using Marzelle.Game.Board;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

/// <summary>How much of a goal a board can give.</summary>
internal static class Supply
{
    /// <summary>How much of a goal a board starts with; for jam, the cells that are still to cover.</summary>
    public static int OnBoard(IEnumerable<LevelCell> cells, string goal) => cells.Count(cell => Mechanics.OfKey(goal) switch
    {
        Mechanic.Jam => cell is { Floor.HoldsPiece: true, Barrier: not { IsJam: true } } && !IsPermanent(cell.Piece),
        Mechanic.IceCreams => cell.IceCream != null,
        Mechanic.Biscuits => cell.Barrier is { Gather: true },
        _ => cell.Piece != null && GoalKeys.CountedAs(LastStage(cell.Piece).Key) == goal,
    });

    public static bool IsPermanent(PieceRow? piece) => piece is { IsPermanent: true };

    private static PieceRow LastStage(PieceRow piece) =>
        piece.NextLevel.Length > 0 ? LastStage(CampaignFiles.Tables.Pieces[piece.NextLevel]) : piece;
}
