using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>What the map offers in the China edition, and when.</summary>
public static class ChinaLobby
{
    private const int LivesOffersPerDay = 2;
    private const int BoosterTab = 0;
    private const int PackOfferLevel = 20;

    // The free one leads: behind an offer for money, a player who never pays would never see it.
    private static ReadOnlySpan<int> ArrivalOffers => [ChinaOffer.Welcome, ChinaOffer.SweetPack, ChinaOffer.LuxuryPack];

    /// <summary>Seconds until the reward for coming back a day after the first login can be taken.</summary>
    public static long NextDayRewardWait =>
        Math.Max(0, Data.GetDBKey(PrefKeys.FirstLoginSeconds) + TimeSpan.SecondsPerDay - Util.GetNowTime());

    /// <summary>It is the half hour after noon or after eight in the evening, and that window's booster is untaken.</summary>
    public static bool IsTimedGiftWaiting => GiftWindow.Current is { IsTaken: false };

    private static DataManager Data => DataManager.Instance;

    private static string Today => Util.GetNowTime_Day();

    public static bool IsBought(int offer) => Data.GetDBKey(PrefKeys.EverBought[ChinaOffer.Of(offer).PayKey]) > 0;

    public static void OpenOffer(int offer)
    {
        Data.iSaleKey = offer;
        UI.Instance.OpenPanel(UIPanelType.SaleChina);
    }

    /// <summary>The two packs take turns.</summary>
    public static void OpenBoosterPack() =>
        OpenOffer(Data.AddDBKey(PrefKeys.ChinaBoosterPackTaps, 1) % 2 == 1 ? ChinaOffer.PreLevelPack : ChinaOffer.BoosterPack);

    public static void OpenBoosterShop()
    {
        Data.iSelectBuyChinaType = BoosterTab;
        UI.Instance.OpenPanel(UIPanelType.BuyChina);
    }

    /// <summary>Offers lives to a player who has too few for a level, twice a day at most. False when it does not.</summary>
    public static bool TryOfferLives()
    {
        if (!Edition.Current.OffersBeforeLevels)
            return false;
        var shownToday = PrefKeys.ChinaLivesOffers[Today];
        if (UserManager.Instance.CanPayForLevel || Data.GetDBKey(shownToday) >= LivesOffersPerDay)
            return false;
        Data.AddDBKey(shownToday, 1);
        OpenOffer(ChinaOffer.Lives);
        return true;
    }

    /// <summary>Offers a booster pack before a level, which then begins when the offer closes. False when it does not.</summary>
    public static bool bDayPlayGame()
    {
        if (!Edition.Current.OffersBeforeLevels || UserManager.Instance.iNowPassLevelID < PackOfferLevel)
            return false;
        Data.OpenSaleChina = true;
        var hasChosen = BoosterInfo.PreLevel.Any(booster => booster.Chosen!(Data));
        OpenOffer(hasChosen ? ChinaOffer.PreLevelPack : ChinaOffer.BoosterPack);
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
        if (Data.bvipcn)
            return false;
        Data.iSaleKey = ChinaOffer.Vip;
        return true;
    }
}
