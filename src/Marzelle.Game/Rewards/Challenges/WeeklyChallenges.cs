using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

/// <summary>The week's clock, counters and claims. Rows are numbered from 1.</summary>
public static class WeeklyChallenges
{
    public const int Rows = 12, WeeksInCycle = 3;

    public const int UnlockLevel = DataManager.WeeklyUnlockLevel;

    private const long SecondsPerDay = TimeSpan.SecondsPerDay, SecondsPerWeek = 7 * SecondsPerDay;

    /// <summary>Whole days, or under two days a clock.</summary>
    public static string TimeLeftText =>
        SecondsLeft >= 2 * SecondsPerDay ? Texts.Format("Weekly_Days", SecondsLeft / SecondsPerDay) : Countdown.Hours(SecondsLeft);

    private static DataManager Data => DataManager.Instance;

    private static int Week => Data.GetDBKey(PrefKeys.WeekRewardSet);

    private static long SecondsLeft => Data.GetDBKey(PrefKeys.WeekStart) + SecondsPerWeek - Util.GetNowTime();

    public static ImmutableArray<Prize> PrizesOf(int row) => Data.dDataChallenge2[row].PrizesByWeek[Week - 1];

    public static bool IsClaimed(int row) => Data.GetDBKey(PrefKeys.WeeklyClaimed[row]) == 1;

    public static bool IsVideoTaken(int row) => Data.GetDBKey(PrefKeys.WeeklyVideoTaken[row]) == 1;

    public static float Progress(WeeklyCounter counter) => counter switch
    {
        WeeklyCounter.Levels => Data.GetDBKey(PrefKeys.WeeklyLevels),
        WeeklyCounter.Stars => Data.GetDBKey(PrefKeys.WeeklyStars),
        WeeklyCounter.CoinsSpent => Data.GetDBKey(PrefKeys.WeeklyCoinsSpent),
        // Whole cents, so that the error of a sum of prices cannot leave a goal unmet.
        WeeklyCounter.MoneySpent => MathF.Round(Data.GetDBKey(PrefKeys.WeeklyMoneySpent), 2),
        _ => 0,
    };

    /// <summary>Starts the first week if none has begun, or the next if this one is over. True in the second case.</summary>
    public static bool Advance()
    {
        if (Week == 0)
            Data.SaveDBKey(PrefKeys.WeekRewardSet, 1);
        if (Data.GetDBKey(PrefKeys.WeekStart) == 0)
            Data.SaveDBKey(PrefKeys.WeekStart, Util.GetNowTime());
        if (SecondsLeft > 0)
            return false;
        Data.SaveDBKey(PrefKeys.WeekRewardSet, Week % WeeksInCycle + 1);
        Data.SaveDBKey(PrefKeys.WeekStart, Util.GetNowTime());
        reset();
        return true;
    }

    private static void reset()
    {
        Data.SaveDBKey(PrefKeys.WeeklyLevels, 0);
        Data.SaveDBKey(PrefKeys.WeeklyStars, 0);
        Data.SaveDBKey(PrefKeys.WeeklyCoinsSpent, 0);
        Data.SaveDBKey(PrefKeys.WeeklyMoneySpent, 0f);
        for (var row = 1; row <= Rows; row++)
        {
            Data.SaveDBKey(PrefKeys.WeeklyClaimed[row], 0);
            Data.SaveDBKey(PrefKeys.WeeklyVideoTaken[row], 0);
        }
    }
}
