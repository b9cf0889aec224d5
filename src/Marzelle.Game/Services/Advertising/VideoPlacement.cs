namespace Marzelle.Game.Services;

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
