/*
 * Names the stored values behind the consent, the sign-in, the wheel and the challenges. Single
 * keys hold one value each, while a family puts its argument in place of {0} to give a separate
 * value per argument. The strings are the names in storage, so changing one, even to mend its
 * spelling, leaves the values saved under it unread.
 */
using Marzelle.Game.Rewards;

namespace Marzelle.Game.Core;

// The consent, the sign-in, the gift pack, the prize wheel and the challenges.
public static partial class PrefKeys
{
    /// <summary>
    /// ProtocolPanel writes 1 here once both boxes are ticked.
    /// </summary>
    public static readonly PrefKey<int> ConsentGiven = new("DB_Anewuser");
    public static readonly PrefKey<int> SignInCount = new("DB_GGQianDaoCount", SignLadder.Days - 1);
    public static readonly PrefKey<int> WheelUsed = new("DB_ZhuanPanIsFirstUse");
    public static readonly PrefKey<long> LastSpinTime = new("DB_iNowZhuanGetTime");

    public static readonly PrefKey<long> WeekStart = new("DB_ChallengeTime");
    public static readonly PrefKey<int> WeekRewardSet = new("DB_ChallengeWeek", WeeklyChallenges.WeeksInCycle);

    /// <summary>The sector, counted from 1, whose prize is drawn and not yet paid; 0 for none.</summary>
    public static readonly PrefKey<int> WheelSectorOwed = new("DB_ZhuanPanOwed");

    public static readonly PrefKeyFamily<string, int> SignInShown = new("DB_Sgin_{0}");
    public static readonly PrefKeyFamily<string, int> SignedIn = new("DB_GGQianDaoBooL{0}");
    public static readonly PrefKeyFamily<string, int> WheelSpins = new("DB_iNowZhuan{0}");

    public static readonly PrefKeyFamily<string, int> WheelSpinsReported = new("DB_ZhuanpanClickCount{0}");

    public static readonly PrefKeyFamily<string, int> ChallengeReplaced = new("DB_ChallengeRes{0}");

    public static readonly PrefKeyFamily<int, int> WeeklyClaimed = new("db_Challenge2_reward_{0}");

    public static readonly PrefKeyFamily<int, int> WeeklyVideoTaken = new("db_Challenge2_rewardAds_{0}");

    /// <summary>
    /// The argument is the day, so a new day reads a fresh key and no reset is needed.
    /// </summary>
    public static readonly PrefKeyFamily<string, int> ChinaVipGiftTaken = new("DB_RewardChinaVIP_{0}");
}
