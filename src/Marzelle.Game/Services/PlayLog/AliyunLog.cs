/*
 * Builds one text line per player action and passes it on for the host. Each public method starts
 * a LogLine with its record type and fields; level, advertisement and item records then gain the
 * player's balances through AllPropCount. All of them end in AddAliEvent, which appends the common
 * tail and decides whether the line is sent, written to the local log on desktop, or dropped
 * because the city or registration date is unknown. Counters and the online clock live in
 * AliyunLogData and the stored preferences, so some calls here change state as well as report it.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>The play log: one line for each thing the player does, handed to the host application.</summary>
public sealed class AliyunLog : Singleton<AliyunLog>
{
    private const string UnknownCity = "--";

    /// <summary>The registration date of players who had progress before dates were recorded.</summary>
    private const string UnknownRegistration = "19900101";
    /// <summary>
    /// Written as the life count while infinite lives are running, in place of the real number.
    /// </summary>
    private const int InfiniteLives = 100;

    private static DataManager Data => DataManager.Instance;

    private static int Level => DataManager.iSelectNowLv;

    private static int PassedLevel => Data.GetDBKey(PrefKeys.PassedLevel);

    public void LevelLog(EMLevelState state, float usetime, IReadOnlyDictionary<EMProps, int> usedProps)
    {
        var line = new LogLine("levellog")
            .Add("thislevelid", Level)
            .Add("levelstate", state)
            .Add("coinplay", AliyunLogData.AliyunLogRealiveCoinBuy)
            .Add("adsplay", AliyunLogData.AliyunLogRealiveWatchVideo);
        // Only the states that end an attempt carry the outcome fields; other moments report just
        // the level and the two counts of extra moves. The cast cuts the time to whole seconds, so
        // 75.9 becomes 75.
        if (state is EMLevelState.pause_retry_retry or EMLevelState.pause_quit_quit or EMLevelState.win or EMLevelState.fail)
            AddOutcome(line, state == EMLevelState.win).Add("usetime", (int)usetime);
        // The reset must come after AddOutcome has read these counts, so that the winning line
        // still tells how many entries and failures came before it; the next attempt then starts
        // from 0.
        if (state == EMLevelState.win)
        {
            AliyunLogData.SetAliyunFailCount(Level, 0);
            AliyunLogData.SetAliyunEntryCount(Level, 0);
        }

        foreach (var (prop, count) in usedProps)
            line.Add($"use{prop}", count);
        AddAliEvent(AllPropCount(line));
    }

    public void AdsLog(EMADType type, EMAdLocaltion location, EMADState state, EMADPlatform platform) =>
        AddAliEvent(AllPropCount(new LogLine("adlog")
            .Add("adtype", type)
            .Add("adplatform", platform)
            .Add("adlocaltion", location)
            .Add("adstate", state)
            .Add("thislevelid", Level)));

    public void PropLog(EMPropsGetLocaltion getLocation, EMUsePropLocaltion useLocation, EMProps item, int number, bool isAdd)
    {
        // The verb picks both the field names and the location that counts. A gain writes
        // propstype:getprops, getlocaltion and getnumber, and useLocation is ignored; a use writes
        // the use fields, and getLocation is ignored.
        var verb = isAdd ? "get" : "use";
        AddAliEvent(AllPropCount(new LogLine("propslog")
            .Add("propstype", verb + "props")
            .Add("propscategory", item)
            .Add(verb + "localtion", isAdd ? getLocation : useLocation)
            .Add(verb + "number", number)
            .Add("thislevelid", Level)));
    }

    public void WinRewardLog(EMProps item, int number) =>
        PropLog(EMPropsGetLocaltion.levegain, EMUsePropLocaltion.none, item, number, isAdd: true);

    public void LoginLog(EMLoginState state)
    {
        var line = new LogLine("userdatalog").Add("userdatatype", state).Add("maxlevelid", PassedLevel);
        // The duration runs from the last opengame, which restarts the clock below. Leaving does
        // not restart it, so two leaves in a row both count from the same opening.
        if (state is EMLoginState.leavegame or EMLoginState.exitgame)
        {
            line.Add("onlineduration", (long)AliyunLogData.TimeOnline.TotalSeconds);
        }
        else if (state == EMLoginState.opengame)
        {
            AliyunLogData.RestartTimeOnline();
        }

        AddAliEvent(line);
    }

    public void PurchaseLog(EMPurchaseType type, EMPurchaseState state, string amount) =>
        AddAliEvent(new LogLine("purchaselog").Add("purchasetype", type).Add("paystate", state).Add("purchaseamount", amount));

    /// <summary>Opening a lobby feature, or spinning the wheel, also counts one more use of it.</summary>
    public void SystemUsededLog(EMSystemState state, EMSystemType type)
    {
        var openings = PrefKeys.FeatureOpenings[type];
        // Counted before the line is built, so howmonytimes includes this opening: the first one
        // reports 1. Other states report the count unchanged.
        if (state is EMSystemState.openpack or EMSystemState.start)
            Data.AddDBKey(openings, 1);
        AddAliEvent(new LogLine("systemlog")
            .Add("systemtype", type)
            .Add("systemstate", state)
            .Add("howmonytimes", Data.GetDBKey(openings)));
    }

    private static LogLine AddOutcome(LogLine line, bool won)
    {
        var level = Served.Level;
        // The pair is the sum wanted and the sum still open, so the difference is what was
        // collected: 30 wanted with 12 open gives 18. A level without goal sums reports 0 for
        // both.
        var (wanted, open) = level.GoalSums ?? (0, 0);
        line.Add("movecount", level.MovesGiven - level.MovesLeft)
            .Add("nowmovecount", level.MovesLeft)
            .Add("levelmovecount", level.MovesOfLevel)
            .Add("faiseveraltimes", AliyunLogData.AliyunFailCount(Level))
            .Add("enterseveraltimes", AliyunLogData.AliYunEntryCount(Level))
            .Add("wincount", AliyunLogData.AliyunSuccessCount(Level))
            .Add("leveltarget", wanted)
            .Add("collecttarget", wanted - open)
            .Add("onestarscore", level.StarScore1)
            .Add("twostarscore", level.StarScore2)
            .Add("threestarscore", level.StarScore3)
            .Add("score", level.Score);
        return won ? line.Add("levelstar", level.Stars) : line;
    }

    /// <summary>
    /// Adds the balances to the given line and returns that same line, so the calls can be chained;
    /// the balances are those at the moment of logging.
    /// </summary>
    private static LogLine AllPropCount(LogLine line)
    {
        var user = UserManager.Instance;
        line.Add("coin", user.getGold()).Add("life", user.getLoveInfinite() > 0 ? InfiniteLives : user.getPower());
        foreach (var booster in BoosterInfo.PreLevelFirst)
            line.Add($"{AliyunLogData.GetEMPropByNumber(booster.RewardCode)}", user.GetSkill(booster.Kind));
        return line;
    }

    /// <summary>Ends a line with who the player is and sends it. A line that cannot say so is dropped.</summary>
    private static void AddAliEvent(LogLine line)
    {
        var strRetTime = Data.GetDBKey(PrefKeys.RegTime);
        var strCity = Data.GetDBKey(PrefKeys.City) is { Length: > 0 } known ? known : UnknownCity;
        // Added before the checks below, so the lines written to the local log show the tail too,
        // and even a dropped line can fix the play log's own registration time.
        AlilogTimeFlagPre(line, strRetTime, strCity);

        if (strCity == UnknownCity)
        {
            Log.Info($"AliyunLog::AddAliEvent(): 还没获取到city字段,不传递日志数据[{line}]");
        }
        else if (strRetTime is "" or UnknownRegistration)
        {
            Log.Info($"AliyunLog::AddAliEvent(): RegTime 或 City字段没有取到有效值,不发送日志[RegTime: {strRetTime} City: {strCity}]");
        }
        else if (AppMgr.Device == Device.Desktop)
        {
            Log.Info($"AliyunLog::PrintLog()[{line}]");
        }
        else
        {
            Served.AddAliLog(line.ToString());
        }
    }

    /// <summary>The tail that every line ends with.</summary>
    private static void AlilogTimeFlagPre(LogLine line, string registered, string city) =>
        line.Add("regtime", registered)
            .Add("regtime2", GetAliyunLogRegTime())
            .Add("basetime", Util.GetNowTime())
            .Add("versioncode", AppMgr.Version)
            .Add("city", city)
            .Add("maxlevelid", PassedLevel);

    /// <summary>
    /// A stored 0 means not set yet: the first line logged saves the current time, and later lines
    /// repeat that saved value.
    /// </summary>
    private static long GetAliyunLogRegTime()
    {
        if (Data.GetDBKey(PrefKeys.PlayLogRegTime) == 0)
            Data.SaveDBKey(PrefKeys.PlayLogRegTime, Util.GetNowTime());
        return Data.GetDBKey(PrefKeys.PlayLogRegTime);
    }
}
