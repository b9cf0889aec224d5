/*
 * Adds two stored-value keys; PackageOffers yields one per day string.
 */
namespace Marzelle.Game.Core;

public static partial class PrefKeys
{
    public static readonly PrefKey<long> LastMovesBuyTap = new("DB_BuyMoenyLast");

    public static readonly PrefKeyFamily<string, int> PackageOffers = new("DB_PackageTimes{0}");
}
