using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>Picks the bot's move: it foresees what each would do to the pieces in sight, and takes the one that is worth most.</summary>
public static class MoveChooser
{
    private static readonly OrientationType[] Directions =
        [OrientationType.Up, OrientationType.Right, OrientationType.Down, OrientationType.Left];

    /// <summary>Null on a board without a move.</summary>
    public static Move? Best()
    {
        var forecast = new Forecast(new Wishes());
        (Move? Move, float Worth) best = (null, float.MinValue);
        foreach (var cell in LiveBoard.Cells)
        {
            foreach (var direction in Directions)
            {
                var move = new Move(cell, direction);
                if (IsWorthTrying(move) && forecast.WorthOf(move) is var worth && worth > best.Worth)
                    best = (move, worth);
            }
        }
        return best.Move;
    }

    /// <summary>
    /// After the panda's free swap the board waits for one more attempt, which uses the panda up whether or not the rules
    /// take it; its lines are then cleared. On a board left without a move, a player makes that attempt anyway.
    /// </summary>
    public static IEnumerable<Move> AttemptsThatEndThePanda()
    {
        if (!DataManager.isPanda || DataManager.iPandaCount != 1)
            yield break;
        foreach (var cell in LiveBoard.Cells)
        {
            foreach (var direction in Directions)
            {
                if (new Move(cell, direction) is var move && GameLogic.CanTrySwap(move.From, move.To))
                    yield return move;
            }
        }
    }

    /// <summary>The rules accept the swap, and it is the touched piece that makes the line or the combination.</summary>
    private static bool IsWorthTrying(Move move)
    {
        if (!GameLogic.CanTrySwap(move.From, move.To))
            return false;
        var (moved, other) = (LiveBoard.PieceAt(move.From)!.candy, LiveBoard.PieceAt(move.To)!.candy);
        if (moved.skillType == SkillType.C_SKILL)
            return other.IsColour || other.skillType == SkillType.C_SKILL;
        return other.skillType != SkillType.C_SKILL
            && (Combinations.Of(moved.skillType, other.skillType) != SkillType.NONE
                || MatchGrid.WouldLineUp(move.From, move.To, moved.CandyType));
    }
}
