namespace Marzelle.Game.Core;

// The sign-in, the gift pack, the prize wheel and the challenges.
public static partial class PrefKeys
{
    public const string SignInCount = "DB_GGQianDaoCount";
    public const string WheelUsed = "DB_ZhuanPanIsFirstUse";
    public const string LastSpinTime = "DB_iNowZhuanGetTime";
    public const string DayPackBought = "DB_DayPackageBuy";
    public const string DayPackCount = "DB_DaySignCount";
    public const string WeekStart = "DB_ChallengeTime";
    public const string WeekRewardSet = "DB_ChallengeWeek";

    /// <summary>The sector, counted from 1, whose prize is drawn and not yet paid; 0 for none.</summary>
    public const string WheelSectorOwed = "DB_ZhuanPanOwed";

    public static string SignInShown(string day) => "DB_Sgin_" + day;
    public static string SignedIn(string day) => "DB_GGQianDaoBooL" + day;
    public static string WheelSpins(string day) => "DB_iNowZhuan" + day;
    public static string DayPackTaken(string day) => "DB_DaySignBool" + day;

    public static string WheelSpinsReported(string day) => "DB_ZhuanpanClickCount" + day;

    public static string ChallengeReplaced(string day) => "DB_ChallengeRes" + day;

    public static string WeeklyClaimed(int row) => $"db_Challenge2_reward_{row}";

    public static string WeeklyVideoTaken(int row) => $"db_Challenge2_rewardAds_{row}";
}
