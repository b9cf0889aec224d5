/*
 * Turns moments of the game into calls on the analytics service, so that event names and value
 * formats are kept in one place. Start picks the key and channel for the build's platform and
 * opens the service. The other methods hold no state and pass their arguments straight on, some of
 * them built into an event name or value.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>Every event that the game sends to the analytics service.</summary>
public static class Analytics
{
    private static IAnalyticsService Service => Outside.Services.Analytics;

    public static void Start()
    {
        var settings = GameSettings.Current.Analytics;
        var (appKey, channel) = AppMgr.AppPlatform switch
        {
            EMPlatform.AndroidEN => (settings.AndroidKey, "Android Channel"),
            EMPlatform.iOSEN => (settings.IosKey, "IOS EN Channel"),
            _ => ("", ""),
        };
        // An unknown platform is only warned about: the service is still started, with an empty
        // key and channel.
        if (channel.Length == 0)
            Log.Warning($"InitGame::Start(): 初始化友盟失败, 未知编译平台: {AppMgr.AppPlatform}");
        Log.Info($"Analytics channel: {channel}");
        Service.Start(appKey, channel, verbose: AppMgr.AppModel == EMAppModel.Debug);
    }

    public static void Paused(bool paused) => Service.Lifecycle(paused ? "pause" : "resume");

    public static void Quit() => Service.Lifecycle("quit");

    public static void LevelStarted(int level)
    {
        // Level 12 is sent twice, as the event value "Level12" and as the plain level name "12"
        // for the service's own level tracking.
        Service.Event("level_info", $"Level{level}");
        Service.StartLevel($"{level}");
    }

    public static void LevelFailed(int level)
    {
        Service.Event("level_fail", $"Level{level}");
        Service.FailLevel($"{level}");
    }

    /// <summary>
    /// The key becomes part of the event name, so each pay key is counted as an event of its own.
    /// </summary>
    public static void PurchaseRequested(string payKey) => Service.Event("Ready" + payKey, null);

    public static void PurchaseGranted(float price, int coins) => Service.Pay(price, coins);

    public static void ItemBought(string item, int count, int price) => Service.Buy(item, count, price);

    public static void ItemUsed(string item, int count, int price) => Service.Use(item, count, price);

    public static void LivesRefilled() => Service.Event("FullLove", null);

    public static void RewardItemUsed(int rewardCode) => Service.Event($"Usedaoju{rewardCode}", null);

    /// <summary>
    /// Here the number goes into the value, not the name: 2 paid spins send zhuanpanData with
    /// "Shoufei2".
    /// </summary>
    public static void WheelSpunForCoins(int paidSpins) => Service.Event("zhuanpanData", $"Shoufei{paidSpins}");

    public static void SignedIn(string userId) => Service.SignIn(userId, "FaceBook");
}
