using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

// The hub's reports to the host application.
public sealed partial class GameController
{
    /// <summary>The states of <see cref="upLevelData"/>.</summary>
    public const int LevelStarted = 1, LevelWon = 2, LevelLost = 3, LevelQuit = 4, MovesGranted = 5;

    /// <summary>The states of <see cref="upLoginDataForParse"/> after start-up, whose steps count from -5 up to them.</summary>
    public const int InForeground = 1, InBackground = 2;

    private const int StepCount = 5;

    /// <summary>The boosters that the player took into the current level.</summary>
    private string inProps = "";

    private static IHostReports? Reports => Outside.Host?.Reports;

    private static int PassedLevel => DataManager.Instance.GetDBKey(PrefKeys.PassedLevel);

    private static int Coins => UserManager.Instance.getGold();

    private static int Lives => UserManager.Instance.getPower();

    public void upUserDataForParse() => Reports?.upUserData(PassedLevel, Coins, Lives);

    public void upLoginDataForParse(int state) => Reports?.upLoginData(state, PassedLevel, Coins, Lives);

    public void upNewUserdata() => Reports?.upNewUserdata(PassedLevel <= 0);

    public void upGoldData(bool isAdd, int num, string source) => Reports?.upGoldData(isAdd, num, source, DataManager.iSelectNowLv);

    public void upClickShowVideoData(string source) => Reports?.upClickShowVideoData(PassedLevel, source);

    public void upInterstitialData(string source) => Reports?.upInterstitialData(DataManager.iSelectNowLv, source);

    public void upIAPData(int gold, float money) => Reports?.upIAPData(PassedLevel, gold, Lives, money, Coins);

    /// <summary>
    /// Reports a moment in the level. For <see cref="MovesGranted"/>, step n holds the price of the level's n-th purchase of
    /// moves, or step 1 holds -1 for a video. Steps left out are 0.
    /// </summary>
    public void upLevelData(int state, params int[] steps)
    {
        var started = state == LevelStarted;
        if (started)
            inProps = GetSkillCount();
        Reports?.upLevelData(new LevelReport(
            state,
            Goals: started ? "" : OpenGoals(),
            DataManager.iSelectNowLv,
            Coins,
            Lives,
            Moves: started ? 0 : Served.Level.MovesLeft,
            inProps,
            BoostersNow: started ? "" : GetSkillCount(),
            [.. Enumerable.Range(0, StepCount).Select(steps.ElementAtOrDefault)]));
    }

    /// <summary>Asks the host which variant of the first levels to play, unless that is settled.</summary>
    public void GetLevelType()
    {
        if (DataManager.Instance.GetDBKey(PrefKeys.LevelType) == 0)
            Outside.Host?.GetLevelType();
    }

    public string GetSkillCount() =>
        string.Join('|', BoosterInfo.All.Select((booster, i) => $"{i + 1}#{UserManager.Instance.GetSkill(booster.Kind, bSelect: false)}"));

    private static string OpenGoals() => Served.Level.OpenGoals;
}
