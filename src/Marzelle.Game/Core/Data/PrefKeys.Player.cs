/*
 * Binds the player's lives, coins, boosters, levels and challenges to their names in the save.
 * DataManager.GetDBKey and SaveDBKey take the keys, whose type argument picks the overload; a
 * family first builds its key from an argument. PrefKeys finds the public static fields by
 * reflection, so a key declared here joins Declared or DeclaredFamilies without being registered.
 * Where a most is given, it is for the start to keep the number in range, and SaveDBKey does not
 * check it. Changing a name abandons the value that players have stored under it.
 */
namespace Marzelle.Game.Core;

// The player's resources and progress. A "day" is a date as yyyyMMdd; times are Unix seconds.
public static partial class PrefKeys
{
    /// <summary>Leaves room to add to a count.</summary>
    private const int LargestStock = 1_000_000_000;

    public static readonly PrefKey<int> LoveCount = new("DB_LoveCount");
    public static readonly PrefKey<long> FullLoveTime = new("DB_FullLoveTime");
    public static readonly PrefKey<long> LoveInfinite = new("DB_LoveInfinite");
    public static readonly PrefKey<int> OneLifeItems = new("Love1");
    public static readonly PrefKey<int> FiveLivesItems = new("Love5");

    /// <summary>
    /// Has no most of its own, so AddDBKey is what guards a sum: it adds as long and saturates, and
    /// 2,147,483,647 + 10 stays 2,147,483,647 instead of turning negative.
    /// </summary>
    public static readonly PrefKey<int> Gold = new("db_gold");
    public static readonly PrefKey<int> UseGoldCount = new("db_UseGoldCount");
    public static readonly PrefKey<int> TopUpCount = new("db_TopUpCount");
    public static readonly PrefKey<int> GoldLog = new("db_goldLog");
    public static readonly PrefKey<float> MoneyLog = new("db_MoneyLog");
    public static readonly PrefKey<int> SecondCurrency = new("DB_CNGBCount");
    public static readonly PrefKey<int> UsePropCount = new("UsePropCount");
    public static readonly PrefKey<int> NoAds = new("DB_NOADS");

    // The stocks of the boosters. Their names are also the boosters' names in analytics and the names of their icons.
    public static readonly PrefKey<int> SpoonStock = new("skill_spoon", LargestStock);
    /// <summary>
    /// Two stocks at the limit add up to 2,000,000,000, which an int still holds, as its largest
    /// value is 2,147,483,647.
    /// </summary>
    public static readonly PrefKey<int> ShuffleStock = new("skill_xipai", LargestStock);
    public static readonly PrefKey<int> BrushStock = new("skill_brush", LargestStock);
    public static readonly PrefKey<int> DropperStock = new("skill_dropper", LargestStock);
    public static readonly PrefKey<int> CreamStock = new("skill_cream", LargestStock);
    public static readonly PrefKey<int> FiveMovesStock = new("skill_play1", LargestStock);
    public static readonly PrefKey<int> ShockwaveStock = new("skill_play2", LargestStock);
    public static readonly PrefKey<int> RainbowStarStock = new("skill_play3", LargestStock);

    public static readonly PrefKey<int> PassedLevel = new("DB_iNowPassLevelID", DataManager.iLevelMax);

    /// <summary>Which of the two variants of the first levels this player gets; 0 until it is drawn.</summary>
    public static readonly PrefKey<int> LevelType = new("DB_Level_Type");
    public static readonly PrefKey<int> GoldenPigGoldCount = new("DB_GoldenPigGoldCount", PlayerDataManager.GoldenPigMaxGoldCount);
    public static readonly PrefKey<int> LevelBoxClaimedAwardCount = new("DB_LevelBoxClaimedAwardCount", DataManager.iLevelMax);
    public static readonly PrefKey<int> LevelBoxLevelCount = new("DB_LevelBoxLevelCount", DataManager.iLevelMax);
    public static readonly PrefKey<int> SuccessionSucceedCount = new("DB_SuccessionSucceedCount", PlayerDataManager.SuccessionSucceedMax);

    public static readonly PrefKey<int> ChallengeOpen = new("DB_ChallengeOpen");
    /// <summary>
    /// Nothing is appended after the underscore: one counter serves week after week, so a new week
    /// counts from 0 only once 0 is written.
    /// </summary>
    public static readonly PrefKey<int> WeeklyCoinsSpent = new("db_Challenge2_useGold_");
    public static readonly PrefKey<int> WeeklyStars = new("db_Challenge2_start_");
    public static readonly PrefKey<int> WeeklyLevels = new("db_Challenge2_level_");

    public static readonly PrefKey<string> RegTime = new("RegTime");
    public static readonly PrefKey<long> FirstLoginSeconds = new("DB_FirstLoginGetNowTime");
    public static readonly PrefKey<string> FirstLoginDay = new("DB_FirstLoginTime");
    public static readonly PrefKey<int> FirstLoginGifts = new("DB_FirstLogin");
    public static readonly PrefKey<int> PreLevelBoosterGifts = new("DB_FirstLogin1");
    /// <summary>
    /// Days cannot be subtracted as numbers: 0131 and 0201 are 70 apart but only one day apart, so
    /// parse both before counting the days between them.
    /// </summary>
    public static readonly PrefKey<string> LastPlayDay = new("DB_PlayGame");
    public static readonly PrefKey<int> InMapOpenSale = new("DB_in_map_openSale");
    public static readonly PrefKey<string> City = new("city");
    public static readonly PrefKey<string> Ip = new("ip");

    public static readonly PrefKeyFamily<string, int> CoinsGained = new("FB_getcoin{0}");

    public static readonly PrefKeyFamily<string, int> CoinsSpent = new("FB_costcoin{0}");

    /// <summary>
    /// LevelStar[12] is "DB_LevelStar_12". The range covers levels 1 to 850 and follows iLevelMax;
    /// a level beyond it still gets a key, but RangedKeys does not list it.
    /// </summary>
    public static readonly PrefKeyFamily<int, int> LevelStar =
        new("DB_LevelStar_{0}", UserManager.MostStars, Enumerable.Range(1, DataManager.iLevelMax));

    public static readonly PrefKeyFamily<int, int> LevelScore = new("DB_LevelScore_{0}");

    /// <summary>Despite its name, 1 means locked. See <see cref="BoosterInfo.LockKey"/> for the numbering.</summary>
    public static readonly PrefKeyFamily<int, int> SkillOpen = new("DB_SkillOpen_{0}");

    /// <summary>Numbered by reward code.</summary>
    public static readonly PrefKeyFamily<int, string> TimedBoosters = new("DB_Skill_Count_Time_{0}");

    public static readonly PrefKeyFamily<string, long> FirstStartOfDay = new("DB_sGoogleLibaoTime{0}");

    /// <summary>
    /// Slots count from 1, as SetChallenge walks them, which gives "DB_ChallengeID1" to
    /// "DB_ChallengeID3". The range starts at 0, so the 0 of an empty slot is within it.
    /// </summary>
    public static readonly PrefKeyFamily<int, int> ChallengeID =
        new("DB_ChallengeID{0}", InitGame.LastChallenge, Enumerable.Range(1, DataManager.ChallengeSlots));

    /// <summary>By challenge id and title key.</summary>
    public static readonly PrefKeyFamily<int, string, int> ChallengeProgress = new("{0}Challenge{1}");

    public static readonly PrefKeyFamily<string, int> ChallengeDrawn = new("DB_OpenToDayUI{0}");
}
