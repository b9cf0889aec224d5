using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.LevelUi;

/// <summary>The terms of the out-of-moves offer.</summary>
public static class MovesOffer
{
    public const int Moves = UserManager.MovesPerPurchase;

    private const int FirstPrice = 30, PriceStep = 5, HighestPrice = 55;
    private const int PackageOffersADay = 3, PackageUnlockLevel = 15;

    /// <summary>The coins asked at a level's n-th offer, counted from 1.</summary>
    public static int Price(int offer) => Math.Min(HighestPrice, FirstPrice + PriceStep * (offer - 1));

    /// <summary>The package to show to a player who declines, if any. It is counted against the day's offers.</summary>
    public static UIPanelType? TakePackage()
    {
        var (data, user) = (DataManager.Instance, UserManager.Instance);
        var offersToday = PrefKeys.PackageOffers[Util.GetNowTime_Day()];
        if (data.GetDBKey(offersToday) >= PackageOffersADay || user.iNowPassLevelID < PackageUnlockLevel
            || (user.getPower() < 1 && !PayManager.IsPayer))
        {
            return null;
        }

        var package = PackOffers.Next;
        if (package != null)
            data.AddDBKey(offersToday, 1);
        return package;
    }
}
