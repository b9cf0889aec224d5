namespace Marzelle.Game.Core;

// What the win board remembers.
public static partial class PrefKeys
{
    public const string LastInterstitialTime = "DB_PayWinInterstitialLastTime";

    public static string FirstWin(int level) => $"DB_GoogleFirstLevelWin{level}";

    public static string StarReached(int level, int star) => $"DB_GoogleRewardGBForWin{level}Start_{star}";

    public static string WinVideoWatched(int level) => $"DB_GoogleRewardFreeeBtn{level}";

    public static string LevelsPassed(string day) => "DB_PassLevelTime" + day;
}
