namespace Marzelle.Game.Core;

// Purchases, offers, rewarded videos and timed sales. A granted purchase's token is a key too.
public static partial class PrefKeys
{
    public const string LastPurchaseRequest = "DB_PayLastTime";
    public const string HasPaid = "DB_PaySuccessFirst";
    public const string StorePurchases = "googlepaycount";
    public const string CloudPurchaseNumber = "FB_Buynum";
    public const string ChinaPurchaseOwed = "BUFAPay";
    public const string ChinaFirstCoinsBought = "DBbFirstBuy";

    /// <summary>Any value but 0 turns the iOS plug-in's banners, interstitials and icons off.</summary>
    public const string PluginAdsRemoved = "hasAD";

    public const string WeeklyMoneySpent = "db_Challenge2_pay_";
    public const string PrimaryPackage = "DB_PrimaryPackage";
    public const string FamilyPackage = "DB_FamilyPackage";

    public const string PrimaryPackageButton = "DB_BuyPrimaryPackageBtn";
    public const string BravePackageButton = "DB_BuyBravePackageBtn";
    public const string CarnivalPurchases = "DB_huoDongCount";

    /// <summary>The coins of a broken piggy bank, paid for and not yet in the purse.</summary>
    public const string PiggyBankOwed = "DB_GoldenPigOwed";

    public const string VipStart = "dbVipOpenTime";
    public const string VipEnd = "dbVipCloseTime";
    public const string ChinaVipEnd = "CnVipOverTime";

    public const string JoinedActivities = "db_ActivateNumber";
    public const string RunningActivity = "db_iNowActivity";
    public const string ActivityEnd = "db_Activate_Now";

    public static string PurchaseToken(int number) => $"googlepaytoken_{number}1";

    public static string EverBought(string payKey) => "PayKeyLog" + payKey;

    public static string PackOffersAfterShop(string day) => "DB_POPBuyPrimaryPackageBtn" + day;

    public static string LivesRefilled(string day) => "DB_FirstBuyPower" + day;

    public static string ActivityCooldownEnd(int id) => $"db_Activate_cd_{id}";

    public static string ActivityUsedUp(int id) => $"GameActivity{id}";

    public static string SignVideoUsed(string day) => "DB_SignADFree" + day;

    public static string RetryVideos(string day) => "GGLoseVideoCount" + day;

    public static string LifeVideos(string day) => "GGVideoCallBack" + day;

    public static string FreeLivesTaken(string day) => "DB_FreeLiveNumber" + day;

    public static string FreeCoinsTaken(string day) => "DB_FreeCoinsNumber" + day;

    public static string FreeCoinsSecondRound(string day) => "DB_FreeCoinsTime" + day;
}
