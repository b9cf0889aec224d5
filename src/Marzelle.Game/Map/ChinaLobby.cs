namespace Marzelle.Game.Map;

/// <summary>What the map offers in the China edition, and when.</summary>
public static class ChinaLobby
{
    public const int FirstPack = 1, Vip = 10, NextDayReward = 11;

    private const int LivesOffer = 4, BoosterPack = 6, PreLevelPack = 8;
    private const int LivesOffersPerDay = 2;
    private const int BoosterTab = 0;

    private static readonly TimeSpan GiftWindow = TimeSpan.FromMinutes(30);

    private static ReadOnlySpan<int> ArrivalOffers => [3, 5, 9];

    public static bool IsVip => Data.GetDBKey(PrefKeys.ChinaVipEnd, 0L) > Util.GetNowTime();

    /// <summary>Seconds until the reward for coming back a day after the first login can be taken.</summary>
    public static long NextDayRewardWait =>
        Math.Max(0, Data.GetDBKey(PrefKeys.FirstLoginSeconds, 0L) + TimeSpan.SecondsPerDay - Util.GetNowTime());

    /// <summary>It is the half hour after noon or after eight in the evening, and that window's booster is untaken.</summary>
    public static bool IsTimedGiftWaiting =>
        IsWaiting(12, PrefKeys.ChinaNoonGiftTaken(Today)) || IsWaiting(20, PrefKeys.ChinaEveningGiftTaken(Today));

    private static DataManager Data => DataManager.Instance;

    private static string Today => Util.GetNowTime_Day();

    public static bool IsBought(int offer) => Data.GetDBKey(PrefKeys.ChinaOfferBought(offer)) > 0;

    public static void OpenOffer(int offer)
    {
        Data.iSaleKey = offer;
        UI.Instance.OpenPanel(UIPanelType.SaleChina);
    }

    /// <summary>The two packs take turns.</summary>
    public static void OpenBoosterPack() =>
        OpenOffer(Data.AddDBKey(PrefKeys.ChinaBoosterPackTaps, 1) % 2 == 1 ? PreLevelPack : BoosterPack);

    public static void OpenBoosterShop()
    {
        Data.iSelectBuyChinaType = BoosterTab;
        UI.Instance.OpenPanel(UIPanelType.BuyChina);
    }

    /// <summary>Offers lives to a player who has too few for a level, twice a day at most. False when it does not.</summary>
    public static bool TryOfferLives()
    {
        var (user, shownToday) = (UserManager.Instance, PrefKeys.ChinaLivesOffers(Today));
        if (user.getPower() >= user.iCutLove || user.getLoveInfinite() > 0 || Data.GetDBKey(shownToday) >= LivesOffersPerDay)
            return false;
        Data.AddDBKey(shownToday, 1);
        OpenOffer(LivesOffer);
        return true;
    }

    /// <summary>Chooses the first offer of the arrival's sequence that the player has not taken. False when none is left.</summary>
    public static bool TryChooseArrivalOffer()
    {
        foreach (var offer in ArrivalOffers)
        {
            if (IsBought(offer))
                continue;
            Data.iSaleKey = offer;
            return true;
        }
        if (IsVip)
            return false;
        Data.iSaleKey = Vip;
        return true;
    }

    private static bool IsWaiting(int hour, string takenKey)
    {
        var sinceStart = Clock.LocalNow.TimeOfDay - TimeSpan.FromHours(hour);
        return sinceStart > TimeSpan.Zero && sinceStart < GiftWindow && Data.GetDBKey(takenKey) == 0;
    }
}
