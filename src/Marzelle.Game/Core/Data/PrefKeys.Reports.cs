/*
 * Builds the save names behind the reporting figures as plain strings. They are not PrefKey
 * values, so GetDBKey does not accept them, and the caller alone decides the type that is read and
 * written. The reflection in PrefKeys does see the constants, as they are static fields, but
 * OfType drops them, so Declared does not list them and they carry no range.
 */
using Marzelle.Game.Services;

namespace Marzelle.Game.Core;

// What the play log, attribution and the cloud records remember. An attribution event sent only once is its own key.
public static partial class PrefKeys
{
    public const string PlayLogRegTime = "AliyunRegTime";

    /// <summary>0 until the player has come back on the day after a day of play.</summary>
    public const string HasReturned = "newuser";
    public const string ReturnChainDay = "newuser_oneday";
    public const string LastStartDay = "openTimes";
    public const string StartsThatDay = "alluser_opentime";
    public const string DaysPlayed = "alluser_day";
    public const string Videos = "DB_VideoTime";
    public const string NewPlayerVideos = "new_one_ads";
    public const string Interstitials = "DB_InterstitialTime";
    public const string NewPlayerInterstitials = "new_one_inads";
    public const string MovePurchases = "DB_BuyStepTime";
    public const string DollarsSpent = "DB_AllPayGold";
    public const string Purchases = "DB_PayTime";

    public const string CloudUid = "FB_UID";
    public const string CloudCreateTime = "FB_UserCreateTime";
    public const string CloudFirstDay = "FB_UserDay";
    public const string CloudFirstMonth = "FB_UserMonth";
    public const string CloudNewPlayerDay = "FB_isnewtime";
    public const string CloudSeries = "FB_UserID";
    public const string SnapshotRingSeries = "FB_AllUserID";

    /// <summary>"normal" or "retry": how the current level was started.</summary>
    public const string LevelStartKind = "FB_Leveltype";
    public const string StartTimeLevel = "StartTimeLevel";

    public static string LevelEntries(int level) => $"AliYunEntryCount{level}";

    /// <summary>
    /// The lower-case y, unlike the one in LevelEntries, is part of the stored name; making the two
    /// alike would cut off the failure counts already saved.
    /// </summary>
    public static string LevelFailures(int level) => $"AliyunFailCount{level}";

    public static string LevelWins(int level) => $"AliyunSuccessCount{level}";

    public static string FeatureOpenings(EMSystemType feature) => $"AliyunPackUsedCount{feature}";

    public static string SnapshotRingSlot(int slot) => $"FB_TimeData{slot}";

    /// <summary>
    /// The day ends the name, so each day has an entry of its own and a new day needs no reset.
    /// </summary>
    public static string LoginTime(string day) => "FB_Logintime" + day;

    public static string VideosWatched(string day) => "FB_adsnum" + day;

    public static string InterstitialsSeen(string day) => "FB_inadsnum" + day;

    public static string PurchasesMade(string day) => "FB_buynum" + day;

    public static string LevelsLoaded(string day) => "FB_levelnum" + day;

    public static string LevelsWon(string day) => "FB_successnum" + day;

    public static string LevelsLost(string day) => "FB_failnum" + day;

    /// <summary>
    /// The text of the kind opens the name, with no prefix or separator, so renaming a kind cuts
    /// off the counts stored under the old one.
    /// </summary>
    public static string BoostersUsed(Put_SkillType kind, string day) => $"{kind}{day}";

    public static string BoostersGained(BoosterInfo booster, string day) => $"Get{booster.CountKey}{day}";
}
