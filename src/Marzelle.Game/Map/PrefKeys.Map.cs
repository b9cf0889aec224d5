namespace Marzelle.Game.Core;

// What the title and the map keep, with the China edition's offers that the map makes.
public static partial class PrefKeys
{
    public const string ConsentGiven = "DB_Anewuser";
    public const string SocialLoginSeen = "DB_FacebookLogin";
    public const string EventStars = "DB_huoDongStar_";

    public const string FamilySlot = "DB_LIbaoIndex";
    public const string FamilySlotStart = "DB_LIbaoTime";

    public const string ChinaBoosterPackTaps = "ClickOpenDaojuLibaoChinaClick1";
    public const string ChinaNextDayRewardTaken = "Marzelle_BUYLB11";

    public static string MapGifts(string day) => "DB_Christmas" + day;

    public static string ChinaLivesOffers(string day) => "DB_OPenSaleKey4" + day;

    public static string ChinaVipGiftTaken(string day) => "DB_RewardChinaVIP_" + day;

    public static string ChinaNoonGiftTaken(string day) => "FreeDropsChinaUIAM" + day;

    public static string ChinaEveningGiftTaken(string day) => "FreeDropsChinaUIPM" + day;
}
