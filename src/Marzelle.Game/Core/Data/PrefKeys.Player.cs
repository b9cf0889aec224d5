namespace Marzelle.Game.Core;

// The player's resources and progress. A "day" is a date as yyyyMMdd; times are Unix seconds.
public static partial class PrefKeys
{
    public const string LoveCount = "DB_LoveCount";
    public const string FullLoveTime = "DB_FullLoveTime";
    public const string LoveInfinite = "DB_LoveInfinite";
    public const string OneLifeItems = "Love1";
    public const string FiveLivesItems = "Love5";

    public const string Gold = "db_gold";
    public const string UseGoldCount = "db_UseGoldCount";
    public const string TopUpCount = "db_TopUpCount";
    public const string GoldLog = "db_goldLog";
    public const string MoneyLog = "db_MoneyLog";
    public const string SecondCurrency = "DB_CNGBCount";
    public const string UsePropCount = "UsePropCount";
    public const string NoAds = "DB_NOADS";

    public const string PassedLevel = "DB_iNowPassLevelID";

    /// <summary>Which of the two variants of the first levels this player gets; 0 until it is drawn.</summary>
    public const string LevelType = "DB_Level_Type";
    public const string GoldenPigGoldCount = "DB_GoldenPigGoldCount";
    public const string LevelBoxClaimedAwardCount = "DB_LevelBoxClaimedAwardCount";
    public const string LevelBoxLevelCount = "DB_LevelBoxLevelCount";
    public const string SuccessionSucceedCount = "DB_SuccessionSucceedCount";

    public const string ChallengeOpen = "DB_ChallengeOpen";
    public const string WeeklyCoinsSpent = "db_Challenge2_useGold_";
    public const string WeeklyStars = "db_Challenge2_start_";
    public const string WeeklyLevels = "db_Challenge2_level_";

    public const string RegTime = "RegTime";
    public const string FirstLoginSeconds = "DB_FirstLoginGetNowTime";
    public const string FirstLoginDay = "DB_FirstLoginTime";
    public const string FirstLoginGifts = "DB_FirstLogin";
    public const string PreLevelBoosterGifts = "DB_FirstLogin1";
    public const string LastPlayDay = "DB_PlayGame";
    public const string InMapOpenSale = "DB_in_map_openSale";
    public const string City = "city";
    public const string Ip = "ip";

    public static string CoinsGained(string day) => "FB_getcoin" + day;

    public static string CoinsSpent(string day) => "FB_costcoin" + day;

    public static string LevelStar(int level) => $"DB_LevelStar_{level}";

    public static string LevelScore(int level) => $"DB_LevelScore_{level}";

    /// <summary>Despite its name, 1 means locked. See <see cref="BoosterInfo.LockKey"/> for the numbering.</summary>
    public static string SkillOpen(int number) => $"DB_SkillOpen_{number}";

    public static string TimedBoosters(int rewardCode) => $"DB_Skill_Count_Time_{rewardCode}";

    public static string FirstStartOfDay(string day) => "DB_sGoogleLibaoTime" + day;

    public static string ChallengeID(int slot) => $"DB_ChallengeID{slot}";

    public static string ChallengeProgress(int id, string titleKey) => $"{id}Challenge{titleKey}";

    public static string ChallengeDrawn(string day) => "DB_OpenToDayUI" + day;
}
