using Marzelle.Game.Board;
using Marzelle.Game.Rewards;
using Marzelle.Game.Services;

namespace Marzelle.Game.Core;

/// <summary>The start-up of the player's state, once per run, and the reports of the application's comings and goings.</summary>
public sealed partial class InitGame : Component
{
    private const float SplashSeconds = 0.1f;

    /// <summary>The day on which this run began.</summary>
    private string sTime = "";

    public static InitGame? Action { get => field.Exists() ? field : null; private set; }

    public static bool isChina => GameSettings.Current.China;

    /// <summary>0 during the very first run, until the play button has led straight into a level.</summary>
    public int iDB_FirstLogin { get; set; }

    private static DataManager Data => DataManager.Instance;

    protected override void Awake()
    {
        Action = this;
        sTime = Util.GetNowTime_Day();
    }

    // The login states -5 to -1 tell the host how far a start that never finished had come.
    protected override void Start()
    {
        var hub = GameController.Instance.MustExist();
        hub.upLoginDataForParse(-5);
        ApplyLifeRules();
        RequestTimePage();
        LevelEvents.NoteNextStart(isRetry: false);
        hub.GetLevelType();
        Analytics.Start();
        Attribution.Start();
        RecordRegistration();
        RequestLocation();
        KeepFirstTime(PrefKeys.FirstLoginSeconds);

        hub.upLoginDataForParse(-4);
        GiveFirstLoginGifts();
        GivePreLevelBoosters();
        Data.SaveDBKey(PrefKeys.InMapOpenSale, 0);

        hub.upLoginDataForParse(-3);
        initOpenSkill();
        LotteryPanel.PayOwedPrize(EMPropsGetLocaltion.spin);

        hub.upLoginDataForParse(-2);
        Data.lastLoginTime = Util.DaysBetween(Data.GetDBKey(PrefKeys.LastPlayDay), sTime);
        KeepFirstTime(PrefKeys.FirstStartOfDay[sTime]);
        After(SplashSeconds, HideSplash);
        CheckChallengeOpen();

        hub.upLoginDataForParse(-1);
        hub.upUserDataForParse();
        hub.upLoginDataForParse(GameController.InForeground);
        hub.upNewUserdata();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Data.SaveDBKey(PrefKeys.LastPlayDay, sTime);
        Analytics.Paused(paused);
    }

    protected override void OnApplicationFocus(bool focused) =>
        AliyunLog.Instance.LoginLog(focused ? EMLoginState.entergame : EMLoginState.leavegame);

    protected override void OnApplicationQuit()
    {
        // A phone pauses an application before it ends it; a window is simply closed.
        Data.SaveDBKey(PrefKeys.LastPlayDay, sTime);
        AliyunLog.Instance.LoginLog(EMLoginState.exitgame);
        Analytics.Quit();
    }

    /// <summary>At the start, and whenever the VIP month begins or ends.</summary>
    internal static void ApplyLifeRules()
    {
        var edition = Edition.Current;
        LevelManager.Instance.ResTime = edition.SecondsPerLife;
        UserManager.Instance.iCutLove = edition.LivesPerLevel;
        Data.iLoveMaxAll = edition.MaxLives + (Data.bvipcn ? edition.VipExtraLives : 0);
    }

    private static void RecordRegistration()
    {
        if (Data.GetDBKey(PrefKeys.RegTime).Length == 0)
            Data.SaveDBKey(PrefKeys.RegTime, Util.GetTimeStamp());
    }

    private static void KeepFirstTime(PrefKey<long> key)
    {
        if (Data.GetDBKey(key) == 0)
            Data.SaveDBKey(key, Util.GetNowTime());
    }

    private void GiveFirstLoginGifts()
    {
        var user = UserManager.Instance;
        if (Data.GetDBKey(PrefKeys.FirstLoginGifts) == 0)
        {
            Data.SaveDBKey(PrefKeys.FirstLoginDay, sTime);
            Data.SaveDBKey(PrefKeys.FirstLoginGifts, 1);
            Data.SaveDBKey(PrefKeys.LoveCount, Data.iLoveMaxAll);
            Data.SaveDBKey(PrefKeys.SkillOpen[(int)Put_SkillType.NONE], 1);
            GiveOneLocked(preLevel: false);
            if (Edition.Current.FirstLoginCoins is > 0 and var coins)
            {
                user.addGold(coins);
                GameController.Instance.MustExist().upGoldData(true, coins, "FirstLogin");
            }
        }

        user.bFirstDay = Data.GetDBKey(PrefKeys.FirstLoginDay) == sTime;
    }

    private void GivePreLevelBoosters()
    {
        iDB_FirstLogin = Data.GetDBKey(PrefKeys.PreLevelBoosterGifts);
        if (iDB_FirstLogin == 0)
        {
            Data.SaveDBKey(PrefKeys.PreLevelBoosterGifts, 1);
            GiveOneLocked(preLevel: true);
        }
    }

    private static void GiveOneLocked(bool preLevel)
    {
        foreach (var booster in BoosterInfo.All.Where(booster => booster.IsPreLevel == preLevel))
        {
            booster.Lock();
            UserManager.Instance.BuySkill(booster.Stock, 1);
        }
    }

    /// <summary>Unlocks what the player's progress has earned, wherever that progress came from.</summary>
    internal static void initOpenSkill()
    {
        var passed = UserManager.Instance.iNowPassLevelID = Data.GetDBKey(PrefKeys.PassedLevel);
        foreach (var booster in BoosterInfo.All.Where(booster => passed >= booster.UnlockLevel))
            booster.Unlock();
    }

    private static void HideSplash()
    {
        Outside.Host?.onHideSplash();
        if (isChina)
            Outside.Host?.HideSplash();
    }
}
