namespace Marzelle.Game.Core;

/// <summary>
/// The player's purse and progress book, read afresh from the preferences on every call.
/// Nothing here checks a balance: whoever spends checks first.
/// </summary>
public sealed partial class UserManager : Singleton<UserManager>
{
    /// <summary>The stars that the best result of a level can earn.</summary>
    public const int MostStars = 3;

    /// <summary>The highest level passed.</summary>
    public int iNowPassLevelID { get; set; }

    /// <summary>A level got its first result, so the map plays the opening of the next one.</summary>
    public bool OpenNewLevel { get; set; }

    /// <summary>This run began on the day of the first login.</summary>
    public bool bFirstDay { get; set; } = true;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Books a won level: best result, challenges, highest level, piggy bank, level chest and win streak.</summary>
    public void SetLevelStarAndScore(int iPassLevelID, int iStar, int iScore)
    {
        var oldStars = GetLevelStar(iPassLevelID);
        var oldScore = GetLevelScore(iPassLevelID);
        OpenNewLevel |= oldScore == 0;

        if (iScore > oldScore)
            StoreBestResult(iPassLevelID, iStar, iScore, iStar - oldStars);
        if (iPassLevelID > iNowPassLevelID)
            AdvanceHighestLevel(iPassLevelID);
        PlayerDataManager.Instance.CountResult(oldStars, iStar);
    }

    public int GetLevelStar(int level) => Data.GetDBKey(PrefKeys.LevelStar[level]);

    public int GetLevelScore(int level) => Data.GetDBKey(PrefKeys.LevelScore[level]);

    /// <summary>Shares a level's best result with friends. False when the level has none worth sharing.</summary>
    public bool UpdateScore(int iPassLevelID)
    {
        var stars = GetLevelStar(iPassLevelID);
        var score = GetLevelScore(iPassLevelID);
        if (stars <= 0 || score <= 100)
            return false;
        Surroundings.Reports.ShareScore(iPassLevelID, stars, score);
        return true;
    }

    private void StoreBestResult(int level, int stars, int score, int starsGained)
    {
        if (starsGained > 0)
        {
            Data.SetChallenge(ChallengeEvent.StarsEarned, starsGained);
            if (iNowPassLevelID >= DataManager.WeeklyUnlockLevel)
                Data.AddDBKey(PrefKeys.WeeklyStars, starsGained);
        }

        Data.SaveDBKey(PrefKeys.LevelStar[level], stars);
        Data.SaveDBKey(PrefKeys.LevelScore[level], score);
        UpdateScore(level);
        if (stars >= MostStars)
            Data.SetChallenge(ChallengeEvent.ThreeStarWin, 1);
    }

    private void AdvanceHighestLevel(int level)
    {
        if (level != DataManager.iLevelMax)
            Surroundings.Level.OpensNextLevel = true;
        iNowPassLevelID = level;
        Data.SetChallenge(ChallengeEvent.NewLevelPassed, 1);
        Data.SaveDBKey(PrefKeys.PassedLevel, level);
        EventRouter.Instance.BroadCastEvent(EventID.LOBBY_GOLDENPIG_UPDATE);
        if (level > DataManager.WeeklyUnlockLevel)
            Data.AddDBKey(PrefKeys.WeeklyLevels, 1);
    }
}
