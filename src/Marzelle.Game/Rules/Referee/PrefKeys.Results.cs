/*
 * Names the stored values behind the win board, from the last interstitial to each level's first
 * win.
 */
namespace Marzelle.Game.Core;

// What the win board remembers.
public static partial class PrefKeys
{
    public static readonly PrefKey<long> LastInterstitialTime = new("DB_PayWinInterstitialLastTime");

    public static readonly PrefKeyFamily<int, int> FirstWin = new("DB_GoogleFirstLevelWin{0}");

    /// <summary>By level and star.</summary>
    public static readonly PrefKeyFamily<int, int, int> StarReached = new("DB_GoogleRewardGBForWin{0}Start_{1}");

    public static readonly PrefKeyFamily<int, int> WinVideoWatched = new("DB_GoogleRewardFreeeBtn{0}");

    /// <summary>
    /// Keyed by a text, unlike the families above, which take whole numbers.
    /// </summary>
    public static readonly PrefKeyFamily<string, int> LevelsPassed = new("DB_PassLevelTime{0}");
}
