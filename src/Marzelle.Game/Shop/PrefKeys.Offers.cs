using Marzelle.Game.Shop;

namespace Marzelle.Game.Core;

// The offers that the shop makes on the map and before a level, and the gift pack that it sells.
public static partial class PrefKeys
{
    public static readonly PrefKey<int> ChinaBoosterPackTaps = new("ClickOpenDaojuLibaoChinaClick1");
    public static readonly PrefKeyFamily<string, int> ChinaLivesOffers = new("DB_OPenSaleKey4{0}");

    /// <summary>The days of the gift pack taken; the shop pays day 1.</summary>
    public static readonly PrefKey<int> DayPackCount = new("DB_DaySignCount", DayPack.Coins.Length);
}
