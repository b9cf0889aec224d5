using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>The bookkeeping that the play log's level records report, and the log's names for the game's items.</summary>
public static class AliyunLogData
{
    /// <summary>Extra moves bought for coins in this level.</summary>
    public static int AliyunLogRealiveCoinBuy { get; internal set; }

    /// <summary>Extra moves earned by video in this level.</summary>
    public static int AliyunLogRealiveWatchVideo { get; internal set; }

    /// <summary>The clock's UTC ticks at the moment from which the time online is counted.</summary>
    public static long lGameStartTime { get; private set; }

    /// <summary>Boosters used in this level.</summary>
    public static Dictionary<EMProps, int> dicUsededPropCount => field ??= [];

    /// <summary>Seconds played in this level.</summary>
    public static float fLevelPlayerTime { get; internal set; }

    public static TimeSpan TimeOnline => TimeSpan.FromTicks(Clock.UtcNow.UtcTicks - lGameStartTime);

    private static DataManager Data => DataManager.Instance;

    public static void RestartTimeOnline() => lGameStartTime = Clock.UtcNow.UtcTicks;

    public static int AliYunEntryCount(int level) => Data.GetDBKey(PrefKeys.LevelEntries[level]);

    public static int AliyunFailCount(int level) => Data.GetDBKey(PrefKeys.LevelFailures[level]);

    public static int AliyunSuccessCount(int level) => Data.GetDBKey(PrefKeys.LevelWins[level]);

    public static void SetAliyunEntryCount(int level, int count) => Data.SaveDBKey(PrefKeys.LevelEntries[level], count);

    public static void SetAliyunFailCount(int level, int count) => Data.SaveDBKey(PrefKeys.LevelFailures[level], count);

    public static void SetAliyunSuccessCount(int level, int count) => Data.SaveDBKey(PrefKeys.LevelWins[level], count);

    public static EMProps GetEMPropByNumber(int code) => code switch
    {
        _ when BoosterInfo.OfRewardCode(code) is { } booster => booster.LogItem,
        RewardTypeCode.Coins or RewardTypeCode.SecondCurrency => EMProps.coin,
        RewardTypeCode.Lives => EMProps.life,
        RewardTypeCode.InfiniteHalfHours => EMProps.halfhourlife,
        RewardTypeCode.InfiniteHours => EMProps.onehourlife,
        _ => Unknown($"AliyunLogData::GetEMPropByNumber(): 未知道具类型: {code}", EMProps.none),
    };

    public static EMProps GetEMPropByEMSkillType(Put_SkillType kind) =>
        BoosterInfo.Of(kind) is { } booster ? booster.LogItem : Unknown($"未知道具类型: {kind}", EMProps.none);

    private static T Unknown<T>(string message, T none)
    {
        Log.Warning(message);
        return none;
    }
}
