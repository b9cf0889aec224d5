/*
 * Writes records of levels, days and purchases to the cloud database under slash-separated paths.
 * On iOS, Start stores the device's id and runs Connect, which opens the way for records once the
 * database's dependencies are confirmed and then writes the day's summary. Every record passes
 * through Send, which drops it while the database is unavailable. Figures come from the
 * preferences, and KeepFirst fixes the dates and ids that must not change once set.
 */
using System.Globalization;
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>Analysis records of the player's behaviour. They are written on iOS only; elsewhere just a few first dates are kept.</summary>
public sealed partial class FireBaseDataBase : Component
{
    private const string TimeFormat = "yyyyMMddHHmmss", PathTimeFormat = "yyyy_MM_dd_HH_mm_ss", MonthFormat = "yyyyMM";

    /// <summary>
    /// False until Connect succeeds, and so for good on devices other than iOS. Records made before
    /// then are dropped, not queued.
    /// </summary>
    private bool isAvailable;

    public static FireBaseDataBase? Action { get => field.Exists() ? field : null; private set; }

    private static bool IsEnabled => AppMgr.Device == Device.Ios;

    private static ICloudDatabase Database => Outside.Services.CloudDatabase;

    private static DataManager Data => DataManager.Instance;

    private static string Uid => Text(PrefKeys.CloudUid);

    /// <summary>
    /// A finished level: <paramref name="success"/> is "1" won, "0" lost or "0_2" quit. It began at the last snapshot of stage "1".
    /// </summary>
    public void UpdateLevelData(
        int level, string success, int move, int fiveadd, int addnum,
        int props = 0, int props1 = 0, int props2 = 0, int props3 = 0, int props4 = 0) =>
        Write(
            ["MZUser_LevelData", .. TodaysFolder(), Uid, Now(PathTimeFormat)],
            ("level", level), ("starttime", Text(PrefKeys.StartTimeLevel)), ("endtime", Now(TimeFormat)), ("success", success),
            ("move", move), ("stagenum", Number(PrefKeys.LevelType)), ("leveltype", Text(PrefKeys.LevelStartKind)),
            ("fiveadd", fiveadd), ("addnum", addnum),
            ("props", props), ("props1", props1), ("props2", props2), ("props3", props3), ("props4", props4));

    /// <summary>The summary of the player's day so far.</summary>
    public void UpDataUserltv()
    {
        var day = Util.GetNowTime_Day();
        // The first call of the day fixes the login time, and it ends the path, so later calls
        // that day write to the same place with newer figures.
        var loginTime = KeepFirst(PrefKeys.LoginTime[day], Now(TimeFormat));
        Write(
            ["MZUser_ltv", .. TodaysFolder(), Uid, loginTime],
            ("version", AppMgr.Version), ("CreateTime", Text(PrefKeys.CloudCreateTime)), ("isNew", NoteNewPlayer()),
            ("logintime", loginTime),
            ("inadsnum", Number(PrefKeys.InterstitialsSeen[day])), ("adsnum", Number(PrefKeys.VideosWatched[day])),
            ("buynum", Number(PrefKeys.PurchasesMade[day])), ("maxlevel", Number(PrefKeys.PassedLevel)),
            ("stagenum", Number(PrefKeys.LevelType)), ("levelnum", Number(PrefKeys.LevelsLoaded[day])),
            ("successnum", Number(PrefKeys.LevelsWon[day])), ("failnum", Number(PrefKeys.LevelsLost[day])),
            ("getcoin", Number(PrefKeys.CoinsGained[day])), ("costcoin", Number(PrefKeys.CoinsSpent[day])), ("gold", Number(PrefKeys.Gold)),
            ("props", GetAllProp()), ("costprops", GetCostProp(day)), ("getprops", Getprops(day)));
    }

    /// <summary>A purchase, with the choices that led up to it.</summary>
    public void UpdataUserBuy(int buynum, string buything, float buyprice)
    {
        var time = Now(PathTimeFormat);
        // The same path is handed to WriteRing, so the snapshots land beneath the purchase they
        // led to.
        string[] path = ["MZUser_BuyData", Uid, time];
        Write(
            path,
            ("version", AppMgr.Version), ("isnew", NoteNewPlayer()), ("CreateTime", Text(PrefKeys.CloudCreateTime)), ("buytime", time),
            ("BuyNum", $"{buynum}"), ("BuyPrice", buyprice.ToString(CultureInfo.InvariantCulture)), ("buything", buything));
        WriteRing(path);
    }

    protected override void Awake() => Action = this;

    protected override void Start()
    {
        // These two dates are kept on every device, so they stand before the platform check.
        KeepFirst(PrefKeys.CloudCreateTime, Now(TimeFormat));
        KeepFirst(PrefKeys.CloudFirstDay, Util.GetNowTime_Day());
        if (IsEnabled)
        {
            // Stored before Connect runs, because the first record it writes has the id in its
            // path.
            KeepFirst(PrefKeys.CloudUid, Database.DeviceId);
            Run(Connect());
        }
    }

    // Polled rather than continued, because the preferences may only be touched from the game's own thread.
    private Routine Connect()
    {
        var check = Database.CheckDependenciesAsync();
        yield return Wait.Until(() => check.IsCompleted);
        // A check that failed, was cancelled or answered false counts as unavailable.
        isAvailable = check is { IsCompletedSuccessfully: true, Result: true };
        if (isAvailable)
        {
            // Only after isAvailable is set, or Send would drop this record.
            UpDataUserltv();
        }
        else
        {
            // A check that ended normally with false has no exception, hence the fallback text.
            Log.Warning($"Could not resolve all Firebase dependencies: {check.Exception?.GetBaseException().Message ?? "unavailable"}");
        }
    }

    private void Write(string[] path, params (string Name, object Value)[] fields) => Send(path, at => Database.Write(at, fields));

    private void Send(string[] path, Action<string> request)
    {
        // An empty part means that a value such as the player's id is not stored yet. The record
        // is skipped, as joining it would give a path with a missing level.
        if (!isAvailable || path.Contains(""))
            return;
        try
        {
            request(string.Join('/', path));
        }
        catch (Exception error)
        {
            // A lost record must never cost the player anything.
            Log.Warning($"A cloud record was not written: {error.Message}");
        }
    }

    /// <summary>1 on the first day on which the player is seen with progress, else 0.</summary>
    private static int NoteNewPlayer()
    {
        var today = Util.GetNowTime_Day();
        // The day is stored only once a level has been passed, because && stops before KeepFirst
        // for a player without progress. Every call on that stored day gives 1, and calls on later
        // days give 0.
        return Data.GetDBKey(PrefKeys.PassedLevel) > 0 && KeepFirst(PrefKeys.CloudNewPlayerDay, today) == today ? 1 : 0;
    }

    private static string GetAllProp() => PerBooster(booster => booster.IsLocked ? "0" : Number(booster.Stock));

    /// <summary>
    /// Unlike the other two lists this one does not look at the lock, and it counts by booster kind
    /// and day.
    /// </summary>
    private static string GetCostProp(string day) => PerBooster(booster => Number(PrefKeys.BoostersUsed[booster.Kind, day]));

    private static string Getprops(string day) =>
        PerBooster(booster => booster.IsLocked ? "0" : Number(PrefKeys.BoostersGained[booster.CountKey, day]));

    /// <summary>
    /// Counts carry no names, as in "2|0|5", so a reader knows a booster only by its position in
    /// PreLevelFirst. Changing that order changes the meaning of the field.
    /// </summary>
    private static string PerBooster(Func<BoosterInfo, string> count) => string.Join('|', BoosterInfo.PreLevelFirst.Select(count));

    private static string[] TodaysFolder() => ["Month_" + Now(MonthFormat), "DayTime_" + Util.GetNowTime_Day()];

    /// <summary>Stores the value unless the key has one already, and returns what the key then holds.</summary>
    private static string KeepFirst(PrefKey<string> key, string value)
    {
        // An empty text counts as not stored, so passing an empty value leaves the key open for a
        // later call.
        if (Text(key).Length == 0)
            Data.SaveDBKey(key, value);
        return Text(key);
    }

    private static string Text(PrefKey<string> key) => Data.GetDBKey(key);

    private static string Number(PrefKey<int> key) => $"{Data.GetDBKey(key)}";

    /// <summary>
    /// The invariant culture keeps digits and calendar the same whatever the device's language,
    /// since these texts become path parts and stored times.
    /// </summary>
    private static string Now(string format) => Clock.LocalNow.ToString(format, CultureInfo.InvariantCulture);
}
