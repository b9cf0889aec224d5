namespace Marzelle.Game.Core;

// What the play log, attribution and the cloud records remember.
public static partial class PrefKeys
{
    public static readonly PrefKey<long> PlayLogRegTime = new("AliyunRegTime");

    /// <summary>0 until the player has come back on the day after a day of play.</summary>
    public static readonly PrefKey<int> HasReturned = new("newuser");
    public static readonly PrefKey<int> ReturnChainDay = new("newuser_oneday");
    public static readonly PrefKey<int> LastStartDay = new("openTimes");
    public static readonly PrefKey<int> StartsThatDay = new("alluser_opentime");
    public static readonly PrefKey<int> DaysPlayed = new("alluser_day");
    public static readonly PrefKey<int> Videos = new("DB_VideoTime");
    public static readonly PrefKey<int> NewPlayerVideos = new("new_one_ads");
    public static readonly PrefKey<int> Interstitials = new("DB_InterstitialTime");
    public static readonly PrefKey<int> NewPlayerInterstitials = new("new_one_inads");
    public static readonly PrefKey<int> MovePurchases = new("DB_BuyStepTime");
    public static readonly PrefKey<float> DollarsSpent = new("DB_AllPayGold");
    public static readonly PrefKey<int> Purchases = new("DB_PayTime");

    public static readonly PrefKey<string> CloudUid = new("FB_UID");
    public static readonly PrefKey<string> CloudCreateTime = new("FB_UserCreateTime");
    public static readonly PrefKey<string> CloudFirstDay = new("FB_UserDay");
    public static readonly PrefKey<string> CloudFirstMonth = new("FB_UserMonth");
    public static readonly PrefKey<string> CloudNewPlayerDay = new("FB_isnewtime");
    public static readonly PrefKey<int> CloudSeries = new("FB_UserID");
    public static readonly PrefKey<int> SnapshotRingSeries = new("FB_AllUserID");

    /// <summary>"normal" or "retry": how the current level was started.</summary>
    public static readonly PrefKey<string> LevelStartKind = new("FB_Leveltype");
    public static readonly PrefKey<string> StartTimeLevel = new("StartTimeLevel");

    /// <summary>An attribution event that is sent only once is its own key, which holds 1 once it has been sent.</summary>
    public static readonly PrefKeyFamily<string, int> AttributionSent = new("{0}");

    public static readonly PrefKeyFamily<int, int> LevelEntries = new("AliYunEntryCount{0}");

    public static readonly PrefKeyFamily<int, int> LevelFailures = new("AliyunFailCount{0}");

    public static readonly PrefKeyFamily<int, int> LevelWins = new("AliyunSuccessCount{0}");

    public static readonly PrefKeyFamily<EMSystemType, int> FeatureOpenings = new("AliyunPackUsedCount{0}");

    public static readonly PrefKeyFamily<int, string> SnapshotRingSlot = new("FB_TimeData{0}");

    public static readonly PrefKeyFamily<string, string> LoginTime = new("FB_Logintime{0}");

    public static readonly PrefKeyFamily<string, int> VideosWatched = new("FB_adsnum{0}");

    public static readonly PrefKeyFamily<string, int> InterstitialsSeen = new("FB_inadsnum{0}");

    public static readonly PrefKeyFamily<string, int> PurchasesMade = new("FB_buynum{0}");

    public static readonly PrefKeyFamily<string, int> LevelsLoaded = new("FB_levelnum{0}");

    public static readonly PrefKeyFamily<string, int> LevelsWon = new("FB_successnum{0}");

    public static readonly PrefKeyFamily<string, int> LevelsLost = new("FB_failnum{0}");

    /// <summary>By booster kind and day.</summary>
    public static readonly PrefKeyFamily<Put_SkillType, string, int> BoostersUsed = new("{0}{1}");

    /// <summary>By the name of the booster's stock and the day.</summary>
    public static readonly PrefKeyFamily<string, string, int> BoostersGained = new("Get{0}{1}");
}
