namespace Marzelle.Game.Board;

// From a group of equal pieces to its lines and its special.
public sealed partial class RemoveControlle
{
    private const int SmallestMatch = 3;

    private readonly List<CandyObj> group = [];

    /// <summary>
    /// Gathers the equal pieces that touch <paramref name="first"/>, and marks those in lines for removal and one to become a
    /// special.
    /// </summary>
    private void CheckCreateSkillAndRemove(CandyObj first)
    {
        if (first.candy.isCheck || first.candy.isProtect || !first.candy.Row.Remove || !CanJoinGroup(first))
            return;
        GatherGroup(first);
        if (group.Count < SmallestMatch)
            return;
        var (chosen, special) = ChooseSpecial();
        foreach (var member in group)
            MarkIfInLine(member, member == chosen);

        if (chosen is not null)
        {
            chosen.candy.isProtect = true;
            if (chosen.candy.skillType != SkillType.NONE)
                chosen.RemoveSkill();

            chosen.candy.skillType = special;
            chosen.candy.State = CandyState.CHANGE;
        }
    }

    private static bool CanJoinGroup(CandyObj piece) =>
        piece.candy.State == CandyState.NONE && LiveBoard.TopRowAt(piece.candy.Position) is not { BlocksMatching: true };

    private void GatherGroup(CandyObj first)
    {
        group.Clear();
        group.Add(first);
        for (var i = 0; i < group.Count; i++)
        {
            foreach (var side in GridPos.Sides)
            {
                if (GetCandyGround(group[i], side) is { } neighbour && CanJoinGroup(neighbour) && !group.Contains(neighbour))
                {
                    neighbour.candy.isCheck = true;
                    group.Add(neighbour);
                }
            }
        }
    }

    /// <summary>The neighbour on one side of a piece, if it is of the same type.</summary>
    private static CandyObj? GetCandyGround(CandyObj obj, GridPos side) =>
        LiveBoard.PieceAt(obj.candy.Position + side) is { } neighbour && neighbour.candy.CandyType == obj.candy.CandyType
            ? neighbour
            : null;

    /// <summary>The member that earns the strongest special; among equals, the first gathered.</summary>
    private (CandyObj? Piece, SkillType Special) ChooseSpecial()
    {
        (CandyObj? Piece, SkillType Special) best = (null, SkillType.NONE);
        foreach (var member in group)
        {
            var special = checkSearchSkill(member);
            if (special > best.Special)
                best = (member, special);
        }

        return best;
    }

    private static SkillType checkSearchSkill(CandyObj member)
    {
        var row = member.GetRow(member.candy.Position);
        var column = member.GetCollumn(member.candy.Position);
        return member.candy.Row.Kind == PieceKind.NeverSpecial || SpoilsSpecial(row) || SpoilsSpecial(column)
            ? SkillType.NONE
            : new LineShape(row.Before, row.After, column.Before, column.After).Special;

        static bool SpoilsSpecial(Run run) =>
            run.Any(candy => candy.State != CandyState.NONE || candy.isChangeC || candy.Row.Kind == PieceKind.NeverSpecial);
    }

    private static void MarkIfInLine(CandyObj member, bool isChosen)
    {
        var candy = member.candy;
        var column = Counting(member.GetCollumn(candy.Position), candy, isChosen);
        var row = Counting(member.GetRow(candy.Position), candy, isChosen);
        if (!column.IsLine && !row.IsLine)
            return;
        candy.islaying = SkillController.isCanLaying1(candy.Position) || CrossesJam(column) || CrossesJam(row);
        candy.RemoveIndex = 0;
        if (isChosen)
            return;
        candy.State = CandyState.REMOVE;

        // A line of three scores once, at its middle piece.
        if (candy.skillType == SkillType.NONE && CheckScoreCandyGround(column.Count == 2 ? column : row))
        {
            candy.isPostMergeCandy = true;
            candy.imergeScore = CalcScore.LineOfThree;
        }

        static bool CrossesJam(Run run) => run.IsLine && run.Any(other => SkillController.isCanLaying1(other.Position));
    }

    /// <summary>The run is a line of exactly three, seen from its middle piece.</summary>
    private static bool CheckScoreCandyGround(Run run) => run is { Before: 1, After: 1 };

    /// <summary>
    /// The run, or an empty one if it cannot remove this member: it is still falling, promised to a colour bomb, or inert.
    /// </summary>
    private static Run Counting(Run run, Candy member, bool isChosen) =>
        member.isChangeC
        || (!isChosen && run.Any(candy => candy.State is CandyState.MOVE or CandyState.MOVING || candy.isChangeC))
        || (member.Row.Kind == PieceKind.NeverSpecial && run.IsInert())
            ? default
            : run;
}
