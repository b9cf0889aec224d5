/*
 * Turns a slot's number into the prizes of its video: slot 2 is worth two lives in one series and
 * 10 coins in the other.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>The two daily series of three videos.</summary>
internal static class FreeSeries
{
    public const int Slots = 3;

    public static Prize[] Lives(int slot) => [new(RewardTypeCode.Lives, slot)];

    public static Prize[] Coins(int slot) => slot switch
    {
        1 => [new(RewardTypeCode.Coins, 5)],
        2 => [new(RewardTypeCode.Coins, 10)],
        3 => [new(RewardTypeCode.RainbowStar, 1), new(RewardTypeCode.Shockwave, 1), new(RewardTypeCode.Spoon, 1)],
        _ => [],
    };
}
