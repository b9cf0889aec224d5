namespace Marzelle.Game.Services;

/// <summary>
/// The application that the game runs inside on Android. Its methods keep the host's own names.
/// Nothing is answered inside a call: answers come on a later step, through <see cref="HostCallbacks"/>.
/// </summary>
public interface IHostApplication
{
    IHostReports Reports { get; }

    IHostStore Store { get; }

    IHostAds Ads { get; }

    IHostScores Scores { get; }

    /// <summary>A remote feature flag.</summary>
    bool getConfigByKey(string key);

    /// <summary>The device's two-letter country code, or "" when it is not known.</summary>
    string getCountryZipCode();

    /// <summary>Answered by <see cref="IScoreCallbacks.ReturnDownLoadLevelType"/>.</summary>
    void GetLevelType();

    /// <summary>The back key was pressed on the map.</summary>
    void onBack();

    /// <summary>The China edition's <see cref="onBack"/>.</summary>
    void doExit();

    void onHideSplash();

    /// <summary>Follows <see cref="onHideSplash"/> in the China edition.</summary>
    void HideSplash();
}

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

/// <summary>The host's store. It answers through <see cref="IPurchaseCallbacks"/>.</summary>
public interface IHostStore
{
    void Pay(string productId, string payKey);

    /// <summary>The purchase has been granted and need not be delivered again.</summary>
    void PayEnd(string productId);

    /// <summary>The China edition's <see cref="Pay"/>.</summary>
    void doChainePay(string payKey, string productId, string description, string coins, string price);
}

/// <summary>The host's side of advertising. The banners and the award videos are the China edition's.</summary>
public interface IHostAds
{
    /// <summary>"1" when the player has removed advertisements, else "0".</summary>
    void SetIsNoADs(string removed);

    bool GetIsNoADs();

    /// <summary>"1" when a rewarded video is ready.</summary>
    string hasVideo();

    void hideBanner();

    void ShowBottomBanner(string position);

    void CloseBottomBanner();

    void ShowAwardAd(string placement);

    string HasAwardAd(string placement);
}

/// <summary>Progress kept by the host under social ids. It answers through <see cref="IScoreCallbacks"/>.</summary>
public interface IHostScores
{
    void ReadFBNowLevel(string userId);

    void DownLoadFaceBookScore(string userId);

    /// <summary>Takes <c>id-1</c> for each friend, joined by commas.</summary>
    void SearchFriendSum(string friends);

    /// <summary>Takes <c>id-level</c> for each friend, joined by commas.</summary>
    void SearchRankScore(string friendsWithLevel);

    void UpdateScore(string userId, string level, string stars, string score);
}
