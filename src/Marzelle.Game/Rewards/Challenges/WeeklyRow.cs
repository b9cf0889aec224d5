using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

public enum WeeklyCounter { Levels = 1, Stars = 2, CoinsSpent = 3, MoneySpent = 4 }

/// <summary>A goal of the weekly ladder, with its prizes in each week of the cycle. Its text has a blank for the target.</summary>
public sealed record WeeklyRow(WeeklyCounter Counter, float Target, string TextKey, ImmutableArray<ImmutableArray<Prize>> PrizesByWeek)
{
    public static WeeklyRow Parse(TableRow row) => new((WeeklyCounter)row.Int("type"), row.Float("num"), row["text"],
        [.. Enumerable.Range(1, WeeklyChallenges.WeeksInCycle).Select(week => Prize.ParsePairs(row[$"reward{week}"]))]);
}
