using System.Collections.Immutable;
using static Marzelle.Game.Board.OrientationType;

namespace Marzelle.Game.Board;

// The search for moves that combine specials or make one.
public sealed partial class RemoveControlle
{
    private const int PairSize = 2;

    /// <summary>A swap that needs no line: two specials, or a colour bomb and a candy.</summary>
    private HintMap? SpecialSwap() => CheckStalemateTipSkillToSkill_Precedence() ?? CheckSkillForCai();

    /// <summary>The weightiest pair of neighbouring specials; among equals, the first found.</summary>
    private HintMap? CheckStalemateTipSkillToSkill_Precedence()
    {
        (HintMap? Hint, int Weight) best = (null, 0);
        foreach (var piece in LiveBoard.Pieces)
        {
            if (piece.candy.skillType == SkillType.NONE || CheckRoundSkill(piece.candy.Position) is not { } swap)
                continue;
            var weight = CheckSkill(swap.Mover) + CheckSkill(swap.Partner);
            if (weight > best.Weight)
                best = (swap, weight);
        }

        return best.Hint;
    }

    /// <summary>The swap into a cell by the weightiest special beside it; among equals, the first found.</summary>
    private HintMap? CheckRoundSkill(GridPos cell)
    {
        (HintMap? Hint, int Weight) best = (null, 0);
        foreach (var side in (ReadOnlySpan<OrientationType>)[Up, Down, Left, Right])
        {
            var neighbour = cell + side.Step();
            if (CheckSkill(neighbour) > best.Weight && CanMove(neighbour, side.Opposite()))
                best = (new HintMap(neighbour, side.Opposite(), PairSize), CheckSkill(neighbour));
        }

        return best.Hint;
    }

    /// <summary>The first colour bomb that has a candy to swap with.</summary>
    private HintMap? CheckSkillForCai()
    {
        foreach (var piece in LiveBoard.Pieces)
        {
            if (piece.candy.skillType != SkillType.C_SKILL)
                continue;
            foreach (var side in (ReadOnlySpan<OrientationType>)[Right, Down, Left, Up])
            {
                var swap = new HintMap(piece.candy.Position, side, PairSize);
                if (LiveBoard.PieceAt(swap.Partner) is { candy.IsColour: true } && CanMove(swap.Mover, side))
                    return swap;
            }
        }

        return null;
    }

    /// <summary>The first move that makes a special, trying the strongest shapes first.</summary>
    private HintMap? CheckStalemateTipCreateSkill_Precedence() =>
        FirstMoveMaking(MovePatterns.Five)
        ?? FirstMoveMaking(MovePatterns.T)
        ?? FirstMoveMaking(MovePatterns.L)
        ?? FirstMoveMaking(MovePatterns.UprightFour)
        ?? FirstMoveMaking(MovePatterns.FlatFour);

    private HintMap? FirstMoveMaking(ImmutableArray<ShapePattern> shapes)
    {
        foreach (var mover in LiveBoard.Cells)
        {
            var type = MatchGrid.GetCandyType(mover);
            foreach (var shape in shapes)
            {
                var move = new HintMap(mover, shape.Direction, shape.Cells.Length + 1);
                if (Fits(shape, mover, type) && CompletesLine(move, type))
                    return move;
            }
        }

        return null;
    }

    private static bool Fits(ShapePattern shape, GridPos mover, int type)
    {
        foreach (var offset in shape.Cells)
        {
            if (!MatchGrid.Matches(type, mover + offset))
                return false;
        }

        return true;
    }
}
