using Marzelle.Game.Core;
using Marzelle.Game.Rewards;

namespace Marzelle.Tools;

/// <summary>The sign-in, the wheel and the weekly ladder can show and pay what their tables name, and the chest can be closed.</summary>
internal sealed class RewardCheck : IContentCheck
{
    private static DataManager Data => DataManager.Instance;

    public IEnumerable<string> FindProblems() =>
    [
        .. ProblemsOf(Data.dDataSign, SignLadder.Days, row => PrizeProblems(row.Prizes, most: 3)),
        .. ProblemsOf(Data.dDatazhuanpan, WheelSectors.Angles.Length, SectorProblems),
        .. ProblemsOf(Data.dDataChallenge2, WeeklyChallenges.Rows, GoalProblems),
        .. ChestProblems(),
        .. Missing.Skins(SharedRigs.Streak, Enumerable.Range(0, PlayerDataManager.SuccessionSucceedMax + 1).Select(step => $"step{step}")),
    ];

    private static IEnumerable<string> ProblemsOf<T>(Table<T> table, int rows, Func<T, IEnumerable<string>> check) =>
        Enumerable.Range(1, rows).SelectMany(id => check(table[id]).Select(problem => $"{table.Name} {id}: {problem}"));

    private static IEnumerable<string> SectorProblems(WheelRow row)
    {
        var paid = row.Prize.Code == RewardTypeCode.RandomBooster ? row.Prize with { Code = RewardTypeCode.Spoon } : row.Prize;
        return PrizeProblems([paid], most: 1);
    }

    // A goal that cannot be reached would block every row after it.
    private static IEnumerable<string> GoalProblems(WeeklyRow row)
    {
        if (!Enum.IsDefined(row.Counter) || row.Target <= 0)
            yield return "its type or its target is out of range";
        if (!Data.dDataLanguage.ContainsKey(row.TextKey))
            yield return $"there is no text {row.TextKey}";
        foreach (var problem in row.PrizesByWeek.SelectMany(prizes => PrizeProblems(prizes, most: 2)))
            yield return problem;
    }

    /// <summary>What keeps prizes from being shown, in a place with room for so many, or from being paid.</summary>
    public static IEnumerable<string> PrizeProblems(IReadOnlyList<Prize> prizes, int most)
    {
        if (prizes.Count > most)
            yield return $"there is room for only {most} rewards";
        foreach (var (code, count) in prizes)
        {
            if (count < 1 || !RewardTypeCode.Grant(code, count))
                yield return $"the reward {code} x {count} grants nothing";
            if (Assets.TryPicture(RewardTypeCode.Icon(code)) == null)
                yield return $"the reward {code} has no picture";
        }

        foreach (var problem in ShortenedProblems(prizes))
            yield return problem;
    }

    /// <summary>Half hours of infinite lives are given as whole hours, so an odd count above one would lose its last half hour.</summary>
    public static IEnumerable<string> ShortenedProblems(IEnumerable<Prize> prizes) => prizes
        .Where(prize => RewardTypeCode.LosesHalfAnHour(prize.Code, prize.Count))
        .Select(prize => $"the reward {prize.Code} x {prize.Count} gives only {prize.Count / 2} of its {prize.Count / 2}.5 hours");

    private static IEnumerable<string> ChestProblems()
    {
        var opening = Assets.Rig(SharedRigs.Chest).Clips.GetValueOrDefault(LevelBoxPanel.OpenClip);
        var reveals = opening?.Events.Count(key => key.Name == LevelBoxPanel.RevealEvent) ?? 0;
        if (reveals < LevelChest.PrizeCount)
            yield return $"{SharedRigs.Chest}: only {reveals} events {LevelBoxPanel.RevealEvent}, so it could not be closed";
    }
}
