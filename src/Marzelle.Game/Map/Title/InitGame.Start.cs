using Marzelle.Game.Rewards;
using Marzelle.Game.Services;

namespace Marzelle.Game.Core;

// The start of a run, which sets up the player's state and tells every service.
public sealed partial class InitGame
{
    private const float SplashSeconds = 0.1f;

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

    private static void HideSplash()
    {
        Outside.Host?.onHideSplash();
        if (isChina)
            Outside.Host?.HideSplash();
    }
}
