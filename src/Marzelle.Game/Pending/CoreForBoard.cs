// Delete this file when the player's state and the services land.
namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>
    /// A number of days, not a moment: InitGame.Start sets it to the days between the last play day
    /// and today.
    /// </summary>
    public int lastLoginTime;
    /// <summary>
    /// Reads, adds and saves: a stored 5 with an amount of 3 becomes 8. A negative amount
    /// subtracts, and no limit is applied here.
    /// </summary>
    public void AddDBKey(string key, int amount) => SaveDBKey(key, GetDBKey(key) + amount);
    public void SetChallenge(string stitlekey, int _icount) { }
}

public static partial class PrefKeys
{
    public const string LevelType = "DB_Level_Type";
    /// <summary>
    /// The day is part of the key, so each day has its own count: day "7" gives "FB_levelnum7".
    /// </summary>
    public static string LevelsLoaded(string day) => "FB_levelnum" + day;
}

/// <summary>
/// The texts are the identifiers and must stay distinct, or two events would count as one.
/// </summary>
public static class ChallengeEvent
{
    public const string CombinedSpecialFired = "skill";
    public const string ColourBombFired = "usecai";
    public const string ColourBombMade = "createcai";
    public const string BiscuitRemoved = "killbg";
    public const string IceRemoved = "killxg";
    public const string RedRemoved = "killhong";
    public const string YellowRemoved = "killhuang";
    public const string GreenRemoved = "killlv";
    public const string ChocolateRemoved = "killqkl";
    public const string TopRemoved = "killtz";
}

public sealed class UserManager : Singleton<UserManager>
{
    public void delPower() { }
    public void RewordPower() { }
}

public sealed class GameController : Singleton<GameController>
{
    public bool IsEditor;
    public void upLevelData(int state) { }
    public void ShowToast(string message) { }
}

public static class AliyunLogData
{
    public static int AliyunLogRealiveCoinBuy;
    public static int AliyunLogRealiveWatchVideo;
}
