namespace Marzelle.Game.Core;

// Purchases, offers, rewarded videos and timed sales.
public static partial class PrefKeys
{
    public static readonly PrefKey<long> LastPurchaseRequest = new("DB_PayLastTime");
    public static readonly PrefKey<int> HasPaid = new("DB_PaySuccessFirst");
    public static readonly PrefKey<int> StorePurchases = new("googlepaycount");
    public static readonly PrefKey<int> CloudPurchaseNumber = new("FB_Buynum");
    public static readonly PrefKey<string> ChinaPurchaseOwed = new("BUFAPay");
    public static readonly PrefKey<int> ChinaFirstCoinsBought = new("DBbFirstBuy");

    /// <summary>Any value but 0 turns the iOS plug-in's banners, interstitials and icons off.</summary>
    public static readonly PrefKey<int> PluginAdsRemoved = new("hasAD");

    public static readonly PrefKey<float> WeeklyMoneySpent = new("db_Challenge2_pay_");
    public static readonly PrefKey<int> PrimaryPackage = new("DB_PrimaryPackage");
    public static readonly PrefKey<int> FamilyPackage = new("DB_FamilyPackage");
    public static readonly PrefKey<int> FamilySlot = new("DB_LIbaoIndex");
    public static readonly PrefKey<long> FamilySlotStart = new("DB_LIbaoTime");

    public static readonly PrefKey<int> PrimaryPackageButton = new("DB_BuyPrimaryPackageBtn");
    public static readonly PrefKey<int> BravePackageButton = new("DB_BuyBravePackageBtn");
    public static readonly PrefKey<int> CarnivalPurchases = new("DB_huoDongCount");
    public static readonly PrefKey<int> EventStars = new("DB_huoDongStar_");
    public static readonly PrefKey<int> DayPackBought = new("DB_DayPackageBuy");

    /// <summary>The coins of a broken piggy bank, paid for and not yet in the purse.</summary>
    public static readonly PrefKey<int> PiggyBankOwed = new("DB_GoldenPigOwed");

    public static readonly PrefKey<long> VipStart = new("dbVipOpenTime");
    public static readonly PrefKey<long> VipEnd = new("dbVipCloseTime");
    public static readonly PrefKey<long> ChinaVipEnd = new("CnVipOverTime");
    public static readonly PrefKey<int> ChinaNextDayRewardTaken = new("Marzelle_BUYLB11");

    public static readonly PrefKey<string> JoinedActivities = new("db_ActivateNumber");
    public static readonly PrefKey<int> RunningActivity = new("db_iNowActivity");
    public static readonly PrefKey<long> ActivityEnd = new("db_Activate_Now");

    /// <summary>A granted purchase's token is a key too, which holds "ok".</summary>
    public static readonly PrefKeyFamily<string, string> PurchaseGranted = new("{0}");

    /// <summary>The tokens of the granted purchases, numbered from 0 in the order they were granted.</summary>
    public static readonly PrefKeyFamily<int, string> PurchaseToken = new("googlepaytoken_{0}1");

    public static readonly PrefKeyFamily<string, int> EverBought = new("PayKeyLog{0}");

    public static readonly PrefKeyFamily<string, int> PackOffersAfterShop = new("DB_POPBuyPrimaryPackageBtn{0}");

    public static readonly PrefKeyFamily<string, int> LivesRefilled = new("DB_FirstBuyPower{0}");

    public static readonly PrefKeyFamily<int, long> ActivityCooldownEnd = new("db_Activate_cd_{0}");

    public static readonly PrefKeyFamily<int, int> ActivityUsedUp = new("GameActivity{0}");

    public static readonly PrefKeyFamily<string, int> SignVideoUsed = new("DB_SignADFree{0}");

    public static readonly PrefKeyFamily<string, int> RetryVideos = new("GGLoseVideoCount{0}");

    public static readonly PrefKeyFamily<string, int> LifeVideos = new("GGVideoCallBack{0}");

    /// <summary>Videos that a paying player has watched for five moves.</summary>
    public static readonly PrefKeyFamily<string, int> MovesVideos = new("GGVideoErrorCallBack{0}");

    /// <summary>Videos that a paying player has watched for two specials at a level's start.</summary>
    public static readonly PrefKeyFamily<string, int> FreePowerVideos = new("DB_FreePowerTime{0}");

    public static readonly PrefKeyFamily<string, int> DayPackTaken = new("DB_DaySignBool{0}");

    public static readonly PrefKeyFamily<string, int> FreeLivesTaken = new("DB_FreeLiveNumber{0}");

    public static readonly PrefKeyFamily<string, int> FreeCoinsTaken = new("DB_FreeCoinsNumber{0}");

    public static readonly PrefKeyFamily<string, int> FreeCoinsSecondRound = new("DB_FreeCoinsTime{0}");

    public static readonly PrefKeyFamily<string, int> ChinaNoonGiftTaken = new("FreeDropsChinaUIAM{0}");

    public static readonly PrefKeyFamily<string, int> ChinaEveningGiftTaken = new("FreeDropsChinaUIPM{0}");
}
