/*
 * Names the video placements and lists the prizes of the two daily series. The panels pass a
 * placement both to the exposure log and to WatchVideo, so the two must agree.
 */
namespace Marzelle.Game.Shop;

/// <summary>The places that offer a rewarded video. The name alone decides the reward.</summary>
public static class VideoPlacement
{
    public const string SignDayFree = "SignDayFree";
    public const string Challenge2 = "Challenge2";
    public const string FreePower = "FreePower";
    public const string Retryt_AD = "Retryt_AD";
    public const string Lottery = "Lottery";
    public const string Freelive = "Freelive";
    public const string FreeCoins = "FreeCoins";
    public const string LoseBuyStep = "LoseBuyStep";
    public const string WinFree = "WinFree";
    public const string Retryt = "Retryt";
}

/// <summary>The two daily series of three videos.</summary>
internal static class FreeSeries
{
    /// <summary>
    /// Rows are numbered from 1 to this. A fourth slot would also need its own case in Coins, which
    /// otherwise gives it no prizes.
    /// </summary>
    public const int Slots = 3;

    public static ProductItem[] Lives(int slot) => [new(RewardTypeCode.Lives, slot)];

    public static ProductItem[] Coins(int slot) => slot switch
    {
        1 => [new(RewardTypeCode.Coins, 5)],
        2 => [new(RewardTypeCode.Coins, 10)],
        3 => [new(RewardTypeCode.RainbowStar, 1), new(RewardTypeCode.Shockwave, 1), new(RewardTypeCode.Spoon, 1)],
        _ => [],
    };
}
