namespace Marzelle.Game.Core;

/// <summary>
/// The start-up of the player's state, once per run, and the reports of the application's comings and goings. The start itself
/// tells every service, so it stands with the title scene, above them all.
/// </summary>
public sealed partial class InitGame : Component
{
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

    /// <summary>At the start, and whenever the VIP month begins or ends.</summary>
    internal static void ApplyLifeRules()
    {
        var edition = Edition.Current;
        Surroundings.Level.SecondsPerLife = edition.SecondsPerLife;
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
                Surroundings.Reports.CoinsChanged(true, coins, "FirstLogin");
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
}
