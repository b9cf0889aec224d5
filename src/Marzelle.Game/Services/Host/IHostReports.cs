namespace Marzelle.Game.Services;

/// <summary>What the game tells the host about the player. Nobody waits for these.</summary>
public interface IHostReports
{
    void upUserData(int passedLevel, int coins, int lives);

    void upLoginData(int state, int passedLevel, int coins, int lives);

    void upLevelData(LevelReport report);

    void upGoldData(bool added, int amount, string source, int level);

    void upNewUserdata(bool isNew);

    void upClickShowVideoData(int passedLevel, string placement);

    void upInterstitialData(int level, string source);

    void upIAPData(int passedLevel, int coinsBought, int lives, float price, int coins);

    void GAEvent(string text);

    void GAEventByGameStatus(int status, string level);

    /// <summary>One line of the play log.</summary>
    void UpdataALY(string line);
}

/// <summary>A moment in a level. Goals and boosters are lists of <c>key#count</c> joined by "|"; there are always five steps.</summary>
public sealed record LevelReport(
    int State, string Goals, int Level, int Coins, int Lives, int Moves,
    string BoostersAtStart, string BoostersNow, IReadOnlyList<int> Steps);
