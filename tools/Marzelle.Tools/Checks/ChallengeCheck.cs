namespace Marzelle.Tools;

/// <summary>Every daily challenge counts something real, and can be shown and paid.</summary>
internal sealed class ChallengeCheck : IContentCheck
{
    private const int MostRewards = 3;

    private static readonly HashSet<object?> Events = [.. typeof(ChallengeEvent).GetFields().Select(each => each.GetValue(null))];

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
        if (row.Number < 1 || row.RewardCodes.Length > MostRewards || row.RewardCounts.Any(count => count < 1))
            yield return "its target or its rewards are out of range";
        foreach (var code in row.RewardCodes.Where(code => !RewardTypeCode.Grant(code, 1)))
            yield return $"the reward {code} grants nothing";
        foreach (var picture in row.RewardCodes.Select(RewardTypeCode.Icon).Append(row.Icon).Where(path => Assets.Picture(path) == null))
            yield return $"there is no picture {picture}";
        string[] texts = [row.TitleText, row.DescriptionText];
        foreach (var text in texts.Where(key => !DataManager.Instance.dDataLanguage.ContainsKey(key)))
            yield return $"there is no text {text}";
    }
}
