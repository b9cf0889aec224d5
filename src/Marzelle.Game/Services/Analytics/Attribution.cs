/*
 * Reports purchases, advertisements and play milestones to the attribution service, which knows
 * events by tokens looked up in the settings. Public methods raise counters in the preferences and
 * pass the results to one of three senders. Send reports every time, SendOnceEach reports each
 * threshold reached once per player, and SendAtCounts reports only when a counter stands exactly
 * on a milestone. The counters and sent marks live in DataManager, so they carry over between
 * sessions.
 */
using System.Collections.Frozen;
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>The milestones sent to the attribution service, with the counting that finds them. Their tokens are settings.</summary>
public static partial class Attribution
{
    private const string ProductPrefix = "com.marzelle.free.";

    /// <summary>
    /// Revenue reported for each store product. A key must equal the store's product id exactly, or
    /// Revenue treats the product as unknown.
    /// </summary>
    private static readonly FrozenDictionary<string, decimal> DollarsByProduct = new Dictionary<string, decimal>
    {
        [ProductPrefix + "newcoin50"] = 1.99m,
        [ProductPrefix + "newcoin135"] = 4.99m,
        [ProductPrefix + "newcoin600"] = 19.99m,
        [ProductPrefix + "newcoin1500"] = 49.99m,
        [ProductPrefix + "gift1299"] = 12.99m,
        [ProductPrefix + "gift2199"] = 21.99m,
        [ProductPrefix + "gift2999"] = 29.99m,
        [ProductPrefix + "gift4999"] = 49.99m,
        [ProductPrefix + "pack01"] = 1.99m,
        [ProductPrefix + "pack02"] = 4.99m,
        [ProductPrefix + "pack03"] = 19.99m,
        [ProductPrefix + "pack04"] = 14.99m,
        [ProductPrefix + "pack05"] = 39.99m,
        [ProductPrefix + "live"] = 0.99m,
        [ProductPrefix + "live1"] = 1.99m,
    }.ToFrozenDictionary();

    private static IAttributionService Service => Outside.Services.Attribution;

    private static DataManager Data => DataManager.Instance;

    public static void Start()
    {
        var sandbox = AppMgr.AppModel == EMAppModel.Debug;
        // The warning does not stop the start: the service runs with the same app token on this
        // platform too.
        if (AppMgr.AppPlatform == EMPlatform.iOSZH)
            Log.Warning($"Attribution: unknown build platform {AppMgr.AppPlatform}");
        Log.Info($"Attribution environment: {(sandbox ? "Sandbox" : "Production")}");
        Service.Start(GameSettings.Current.Attribution.AppToken, sandbox);
    }

    public static void SetPushToken(string pushToken) => Service.SetDeviceToken(pushToken);

    public static void VideoRewarded()
    {
        // The new player's counter moves only while the player is new. The third such video sends
        // newuser_ads and newuser_ads3, but nothing for all players, whose milestones are 1, 5, 10
        // and 50.
        if (IsNewPlayer)
        {
            Send("newuser_ads");
            SendAtCounts("newuser_ads", Data.AddDBKey(PrefKeys.NewPlayerVideos, 1), 1, 3, 5);
        }

        SendAtCounts("alluser_ads", Data.AddDBKey(PrefKeys.Videos, 1), 1, 5, 10, 50);
    }

    public static void WinInterstitialRequested()
    {
        // Raised for every player, though its milestones are sent only while the player is new.
        var count = Data.AddDBKey(PrefKeys.NewPlayerInterstitials, 1);
        if (IsNewPlayer)
        {
            Send("newuser_inads");
            SendAtCounts("newuser_inads", count, 1, 3, 5);
        }

        SendAtCounts("alluser_inads", Data.AddDBKey(PrefKeys.Interstitials, 1), 1, 5, 10, 50);
    }

    /// <summary>Extra moves were bought for coins.</summary>
    public static void MovesBought() => SendOnceEach(
        Data.AddDBKey(PrefKeys.MovePurchases, 1),
        (1, "alluser_buystepone"), (5, "alluser_buystepfive"), (10, "alluser_buystepten"), (50, "alluser_buystepfifty"));

    public static void PurchaseRequested() => Send("pay_request");

    /// <summary>The store completed a purchase. An unknown product has no token and no revenue.</summary>
    public static void Revenue(string productId)
    {
        // For an unknown product TryGetValue leaves dollars at 0, so the event is tracked with an
        // empty token and a revenue of 0.
        var known = DollarsByProduct.TryGetValue(productId, out var dollars);
        Service.Track(productId, known ? TokenOf(productId) : "", dollars);
    }

    /// <summary>A purchase of this price was granted.</summary>
    public static void payDataAdjust(float dollars)
    {
        var total = Data.GetDBKey(PrefKeys.DollarsSpent) + dollars;
        Data.SaveDBKey(PrefKeys.DollarsSpent, total);
        // The first line judges this price alone, the second the sum of all prices so far. After 8
        // dollars spent, a purchase of 12.99 reaches the mid and small charge, and the total of
        // 20.99 reaches allcharge10.
        SendOnceEach(dollars, (30, "alluser_bigcharge"), (10, "alluser_midcharge"), (5, "alluser_smallcharge"));
        SendOnceEach(total, (10, "alluser_allcharge10"), (50, "alluser_allcharge50"), (100, "alluser_allcharge100"));
        SendOnceEach(
            Data.AddDBKey(PrefKeys.Purchases, 1),
            (2, "alluser_chargetimetwo"), (5, "alluser_chargetimefive"), (10, "alluser_chargetimeten"));
    }

    private static void Send(string name) => Service.Track(name, TokenOf(name), null);

    /// <summary>The event's name is also the preference that remembers it was sent. False when it had been.</summary>
    private static bool SendOnce(string name)
    {
        // Because the name is part of the preference key, renaming an event makes it count as
        // unsent for players who already have it.
        if (Data.GetDBKey(PrefKeys.AttributionSent[name]) == 1)
            return false;
        Send(name);
        Data.SaveDBKey(PrefKeys.AttributionSent[name], 1);
        return true;
    }

    private static void SendOnceEach(float reached, params ReadOnlySpan<(int From, string Name)> milestones)
    {
        // Every threshold reached is tried, not just the highest, so a value that jumps past
        // several reports them all. A count of 12 against 1, 5, 10 and 50 tries the first three,
        // and SendOnce drops those already sent.
        foreach (var (from, name) in milestones)
        {
            if (reached >= from)
                SendOnce(name);
        }
    }

    private static void SendAtCounts(string family, int count, params ReadOnlySpan<int> milestones)
    {
        // Exact match, so the counter must rise by one at a time or a milestone could be jumped
        // over. A count of 5 in family alluser_ads sends alluser_ads5; 4 sends nothing.
        if (milestones.Contains(count))
            Send($"{family}{count}");
    }

    /// <summary>
    /// The token falls back to "" for an event missing from the settings; the event is still
    /// tracked under its name.
    /// </summary>
    private static string TokenOf(string name) => GameSettings.Current.Attribution.Events.GetValueOrDefault(name, "");
}
