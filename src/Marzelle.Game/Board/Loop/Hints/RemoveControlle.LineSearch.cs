using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// The search for moves that line up three.
public sealed partial class RemoveControlle
{
    /// <summary>The first swap that lines up three. It also reads a planned fill, as long as no filter is asked for.</summary>
    /// <param name="isLock">Only lines through a locked piece.</param>
    /// <param name="isTask">Only lines of a colour that the level asks for.</param>
    /// <param name="bBarrier">Only lines beside an obstacle.</param>
    public HintMap? CheckStalemate(bool isLock, bool isTask, bool bBarrier) => Surroundings.LevelWon
        ? HintMap.Won
        : BestLineMove((isLock, isTask, bBarrier), enough: 1, static (move, only) =>
            (!only.isLock || IsLocked(move.First) || IsLocked(move.Second))
            && (!only.isTask || isTargetCandy(move.Hint.Mover))
            && (!only.bBarrier || move.IsBesideObstacle) ? 1 : 0);

    /// <summary>The line of three that fires the weightiest specials.</summary>
    private HintMap? CheckStalemateTipReleaseSkill_Precedence() =>
        BestLineMove(0, enough: int.MaxValue, static (move, _) => move.getWeightForData());

    /// <summary>
    /// The first of the weightiest moves that line up three. One that weighs 0 is never chosen; one that weighs enough ends the
    /// search.
    /// </summary>
    private HintMap? BestLineMove<TFilter>(TFilter filter, int enough, Func<LineMove, TFilter, int> weigh)
    {
        (HintMap? Hint, int Weight) best = (null, 0);
        foreach (var anchor in LiveBoard.Cells)
        {
            var type = MatchGrid.GetCandyType(anchor);
            foreach (var pattern in MovePatterns.Pairs)
            {
                if (type == MatchGrid.Covered || !MatchGrid.Matches(type, anchor + pattern.Second))
                    continue;
                foreach (var (from, direction) in pattern.Movers)
                {
                    var move = new LineMove(anchor, anchor + pattern.Second, new HintMap(anchor + from, direction, SmallestMatch));
                    if (CompletesLine(move.Hint, type) && weigh(move, filter) is var weight && weight > best.Weight)
                    {
                        best = (move.Hint, weight);
                        if (weight >= enough)
                            return best.Hint;
                    }
                }
            }
        }

        return best.Hint;
    }

    private bool CompletesLine(HintMap move, int type) =>
        MatchGrid.Matches(type, move.Mover) && CanMove(move.Mover, move.Direction) && MatchGrid.WouldLineUp(move.Mover, move.Partner, type);

    private static bool IsLocked(GridPos cell) => TopSpawner.spawn.MustExist().CheckLock(cell);

    private static bool isTargetCandy(GridPos cell) =>
        LiveBoard.PieceAt(cell)?.candy is { IsColour: true } candy && Links.Referee.WantsColour(candy.CandyType);

    /// <summary>An obstacle that hints prefer lies beside the cell.</summary>
    private static bool CheckRoundisBarrier(GridPos cell)
    {
        foreach (var side in GridPos.Sides)
        {
            if (MatchGrid.RowAt(cell + side) is { HintRemove: true })
                return true;
        }

        return false;
    }

    /// <summary>Two equal pieces, and the move that brings a third.</summary>
    private readonly record struct LineMove(GridPos First, GridPos Second, HintMap Hint)
    {
        public int getWeightForData() => CheckSkill(First) + CheckSkill(Second) + CheckSkill(Hint.Mover);

        public bool IsBesideObstacle => CheckRoundisBarrier(Hint.Partner) || CheckRoundisBarrier(First) || CheckRoundisBarrier(Second);
    }
}
