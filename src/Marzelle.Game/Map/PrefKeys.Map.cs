namespace Marzelle.Game.Core;

// What the title and the map keep, and what they read to dress their buttons.
public static partial class PrefKeys
{
    public const string ConsentGiven = "DB_Anewuser";
    public const string SocialLoginSeen = "DB_FacebookLogin";
    public const string EventStars = "DB_huoDongStar_";

    public const string HasPaid = "DB_PaySuccessFirst";
    public const string LastSpinTime = "DB_iNowZhuanGetTime";
    public const string FamilySlot = "DB_LIbaoIndex";
    public const string FamilySlotStart = "DB_LIbaoTime";
    public const string DayPackBought = "DB_DayPackageBuy";
    public const string DayPackCount = "DB_DaySignCount";

    public const string ChinaBoosterPackTaps = "ClickOpenDaojuLibaoChinaClick1";
    public const string ChinaNextDayRewardTaken = "Marzelle_BUYLB11";
    public const string ChinaVipEnd = "CnVipOverTime";

    public static string MapGifts(string day) => "DB_Christmas" + day;

    public static string SignedIn(string day) => "DB_GGQianDaoBooL" + day;

    public static string WheelSpins(string day) => "DB_iNowZhuan" + day;

    public static string DayPackTaken(string day) => "DB_DaySignBool" + day;

    public static string ChinaOfferBought(int offer) => $"PayKeyLogMarzelle_BUYLB{offer}";

    public static string ChinaLivesOffers(string day) => "DB_OPenSaleKey4" + day;

    public static string ChinaVipGiftTaken(string day) => "DB_RewardChinaVIP_" + day;

    public static string ChinaNoonGiftTaken(string day) => "FreeDropsChinaUIAM" + day;

    public static string ChinaEveningGiftTaken(string day) => "FreeDropsChinaUIPM" + day;
}
