using System.Collections.Immutable;

namespace Marzelle.Game.Shop;

/// <summary>The daily gift pack, which the shop sells and the sign-in pays out day by day.</summary>
public static class DayPack
{
    /// <summary>What each day pays. The first comes with the purchase.</summary>
    public static readonly ImmutableArray<int> Coins = [300, 30, 35, 40, 45, 50, 100];
}
