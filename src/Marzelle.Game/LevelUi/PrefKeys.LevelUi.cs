namespace Marzelle.Game.Core;

public static partial class PrefKeys
{
    public const string LastMovesBuyTap = "DB_BuyMoenyLast";

    /// <summary>Videos that a paying player has watched for five moves.</summary>
    public static string MovesVideos(string day) => "GGVideoErrorCallBack" + day;

    /// <summary>Videos that a paying player has watched for two specials at a level's start.</summary>
    public static string FreePowerVideos(string day) => "DB_FreePowerTime" + day;

    public static string PackageOffers(string day) => "DB_PackageTimes" + day;
}
