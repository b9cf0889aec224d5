/*
 * Checks that the challenge table has enough kinds to draw from, then checks each row by itself.
 * ProblemsOf yields bare messages, and FindProblems puts the row's id before them.
 */
using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>Every daily challenge counts something real, and can be shown and paid.</summary>
internal sealed class ChallengeCheck : IContentCheck
{
    private const int MostRewards = 3;

    /// <summary>
    /// Reflection picks up a new public field of ChallengeEvent without a change here. The fields
    /// must be static, as they are read without an instance.
    /// </summary>
    private static readonly HashSet<object?> Events = [.. typeof(ChallengeEvent).GetFields().Select(each => each.GetValue(null))];

    /// <summary>
    /// Rows with the same title key are one kind, and the first challenge does not count. There
    /// must be at least one kind more than there are slots: with every slot holding a different
    /// kind, one is still left to draw.
    /// </summary>
    public IEnumerable<string> FindProblems()
    {
        var table = DataManager.Instance.dDataChallenge;

        // Replacing a challenge draws one of a kind that the player does not hold.
        if (table.Where(row => row.Id != InitGame.FirstChallenge).DistinctBy(row => row.TitleKey).Count() <= DataManager.ChallengeSlots)
            yield return "Challenge: too few kinds to replace one";
        foreach (var row in table)
        {
            foreach (var problem in ProblemsOf(row))
                yield return $"Challenge {row.Id}: {problem}";
        }
    }

    private static IEnumerable<string> ProblemsOf(ChallengeRow row)
    {
        if (!Events.Contains(row.TitleKey))
            yield return $"nothing counts \"{row.TitleKey}\"";
        if (row.Number < 1)
            yield return "its target is out of range";
        var lacking = Missing.Pictures(row.Icon).Concat(Missing.Texts(row.TitleText, row.DescriptionText));
        foreach (var problem in lacking.Concat(RewardCheck.PrizeProblems(row.Prizes, MostRewards)))
            yield return problem;
    }
}
