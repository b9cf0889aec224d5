using Marzelle.Game.Matching;
using Marzelle.Game.Rewards;

namespace Marzelle.Game.Core;

/// <summary>
/// Brings a save that was edited, or written by another version, back into the ranges that the game counts on. It runs once,
/// before anything reads the save, so no reader has to doubt a number.
/// </summary>
internal static class StoredRanges
{
    /// <summary>Every whole number in a save is a flag, a count or a Unix time, and none is beyond the year 5000.</summary>
    private const long Largest = 100_000_000_000;

    /// <summary>Leaves room to add to a count.</summary>
    private const int LargestStock = 1_000_000_000;

    public static void Enforce(Preferences save)
    {
        var limits = Limits().ToDictionary();
        foreach (var (key, value) in save.All.ToList())
        {
            if (value is not long stored)
                continue;
            var sound = limits.TryGetValue(key, out var most) ? Math.Clamp(stored, 0, most) : stored is < 0 or > Largest ? 0 : stored;
            if (sound == stored)
                continue;
            Log.Warning($"The stored {key} was out of range: {stored} is now {sound}.");
            save.Set(key, sound);
        }
    }

    private static IEnumerable<(string Key, int Most)> Limits() =>
    [
        (PrefKeys.PassedLevel, DataManager.iLevelMax),
        (PrefKeys.SignInCount, SignLadder.Days - 1),
        (PrefKeys.SuccessionSucceedCount, PlayerDataManager.SuccessionSucceedMax),
        (PrefKeys.GoldenPigGoldCount, PlayerDataManager.GoldenPigMaxGoldCount),
        (PrefKeys.WeekRewardSet, WeeklyChallenges.WeeksInCycle),
        (PrefKeys.DayPackCount, DaySignLibaoPanel.DayCoins.Length),
        (PrefKeys.LevelBoxLevelCount, DataManager.iLevelMax),
        (PrefKeys.LevelBoxClaimedAwardCount, DataManager.iLevelMax),
        .. BoosterInfo.All.Select(booster => (booster.CountKey, LargestStock)),
        .. Enumerable.Range(1, DataManager.ChallengeSlots).Select(slot => (PrefKeys.ChallengeID(slot), InitGame.LastChallenge)),
        .. Enumerable.Range(1, DataManager.iLevelMax).Select(level => (PrefKeys.LevelStar(level), StarProgress.MostStars)),
    ];
}
