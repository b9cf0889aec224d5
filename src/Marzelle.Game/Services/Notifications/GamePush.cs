/*
 * Schedules a batch of reminders each time the game is paused and cancels them on waking or
 * resuming. Each reminder passes through LocalNotificationPushAndroid, which drops those outside
 * the China edition or due too soon. The running id in iPushIDCount links the two sides: sending
 * advances it, and cleaning cancels the ids up to it and starts again at 1.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>Plans the China edition's reminders when the game goes to the background, and withdraws them when it returns.</summary>
public sealed class GamePush : Component
{
    private const int ShortestDelay = 5, ShortestLivesDelay = 11;
    private const int LivesWorthAReminder = 5;
    private const long Day = TimeSpan.SecondsPerDay;

    /// <summary>The id that the next reminder gets.</summary>
    public static int iPushIDCount { get; internal set; } = 1;

    private static readonly TimeSpan ChinaTime = TimeSpan.FromHours(8);

    /// <summary>
    /// Set at the first pause that finds few lives and no infinite ones; from then on this
    /// component plans no further lives reminder.
    /// </summary>
    private bool bPowerPush;

    private static DataManager Data => DataManager.Instance;

    protected override void Awake() => CleanNotification();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            PushManager();
        else
            CleanNotification();
    }

    private static void LocalNotificationPushAndroid(string message, long seconds)
    {
        // The lower bound also drops moments already past: at 13:00 China time the noon meal's
        // 12:01 gives -3540 seconds, so nothing is scheduled.
        if (InitGame.isChina && seconds >= ShortestDelay)
            CandyLocalNotification.SendNotification(seconds, "Marzelle", message);
    }

    private static void CleanNotification()
    {
        if (!InitGame.isChina || AppMgr.Device != Device.Android)
            return;
        for (var id = 1; id <= iPushIDCount; id++)
            CandyLocalNotification.CancelNotification(id);
        // Must follow the loop, which needs the old count to know how far the ids reach.
        iPushIDCount = 1;
    }

    private static void PushToDay()
    {
        LocalNotificationPushAndroid("别忘了领取每日免费的礼物哦！", Day);
        LocalNotificationPushAndroid("熊猫先生需要你的帮助！探索更多有趣的关卡！", 3 * Day);
    }

    private static void PushMeal(int hour, PrefKey<int> takenKey)
    {
        var served = new DateTimeOffset(Clock.LocalNow.Date + new TimeSpan(hour, 1, 0), ChinaTime);
        if (Data.GetDBKey(takenKey) == 0)
            LocalNotificationPushAndroid("别错过了美味的体力大餐！", served.ToUnixTimeSeconds() - Util.GetNowTime());
    }

    private void PushManager()
    {
        LocalNotificationPushAndroid("Push 测试 1！", 5);
        LocalNotificationPushAndroid("Push 测试 2！", 15);
        LocalNotificationPushAndroid("Push 测试 3！", 30);
        PushPowerTip();
        PushToDay();
        PushMeal(12, PrefKeys.ChinaNoonGiftTaken[Util.GetNowTime_Day()]);
        PushMeal(20, PrefKeys.ChinaEveningGiftTaken[Util.GetNowTime_Day()]);
    }

    private void PushPowerTip()
    {
        var player = UserManager.Instance;
        if (bPowerPush || player.getPower() >= LivesWorthAReminder || player.getLoveInfinite() > 0)
            return;
        bPowerPush = true;
        // FullLoveTime is a moment in seconds, so the difference is the wait until lives are full;
        // under 11 seconds, no reminder is planned.
        if (Data.GetDBKey(PrefKeys.FullLoveTime) - Util.GetNowTime() is >= ShortestLivesDelay and var delay)
            LocalNotificationPushAndroid("你的体力恢复满了！快继续收集甜美糖果吧！", delay);
    }
}
