using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

/// <summary>
/// What the shop and the rewards must reach of the map, the level's start panel and the wheel, which stand above the shop.
/// The game connects them when it boots, so that this folder names none of their types.
/// </summary>
internal sealed record ShopLinks
{
    /// <summary>The map's reward routine: it grants a reward by its item code, with its sound, flight and play-log line.</summary>
    public required Action<int, int, EMPropsGetLocaltion> SendReward { get; init; }

    /// <summary>Shows the free-booster notice for so many boosters of a reward code.</summary>
    public required Action<int, int> ShowFreeBoosters { get; init; }

    /// <summary>The level-start panel goes on to the level once an offer before it has closed.</summary>
    public required Action StartAfterOffer { get; init; }

    /// <summary>Seconds until the China edition's next-day reward may be taken.</summary>
    public required Func<long> NextDayRewardWait { get; init; }

    /// <summary>The prize wheel may be spun now.</summary>
    public required Func<bool> WheelIsReady { get; init; }
}

/// <summary>Where the shop and the rewards find what stands above the shop.</summary>
internal static class Storefront
{
    private static ShopLinks? links;

    public static long NextDayRewardWait => Up.NextDayRewardWait();

    public static bool WheelIsReady => Up.WheelIsReady();

    public static void SendReward(int code, int count, EMPropsGetLocaltion where) => Up.SendReward(code, count, where);

    public static void ShowFreeBoosters(int rewardCode, int count) => Up.ShowFreeBoosters(rewardCode, count);

    public static void StartAfterOffer() => Up.StartAfterOffer();

    public static void Connect(ShopLinks what) => links = what;

    private static ShopLinks Up => links ?? throw new InvalidOperationException("The game has not booted.");
}
