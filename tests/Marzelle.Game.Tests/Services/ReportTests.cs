/*
 * Checks the text of the log lines and the calls that reach the Android host. Most tests boot a
 * driver, send one report and compare LastLogLine, the newest log call without its wrapping, with
 * the exact fields. The journal keeps calls in order, so tests that send several reports look at
 * its end or at the whole list.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Tests.Services;

public sealed class ReportTests : IDisposable
{
    /// <summary>
    /// What a new player owns, in the order in which the log line lists it after the report's own
    /// fields.
    /// </summary>
    private const string Stock =
        "coin:0|life:5|addfivemoves:1|shockwave:1|rainbowstar:1|spoon:1|shuffle:1|brush:1|dropper:1|spray:1|";

    private readonly Driver game = new();

    /// <summary>
    /// Reads the newest line at the moment of the call, and throws if nothing has been logged yet.
    /// </summary>
    private string LastLogLine => game.Journal("host UpdataALY")[^1]["host UpdataALY(".Length..^1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayLogLineHasItsFieldsThenTheStockThenThePlayer()
    {
        game.Boot();
        var now = Util.GetNowTime();

        AliyunLog.Instance.LevelLog(EMLevelState.enter, 0, new Dictionary<EMProps, int> { [EMProps.spoon] = 2 });

        Assert.Equal(
            $"logtype:levellog|thislevelid:1|levelstate:enter|coinplay:0|adsplay:0|usespoon:2|{Stock}"
            + $"regtime:{now}|regtime2:{now}|basetime:{now}|versioncode:{AppMgr.Version}|city:local|maxlevelid:0|",
            LastLogLine);
    }

    [Fact]
    public void AWinReportsTheTriesItTookAndThenForgetsThem()
    {
        // Two failures, three entries and one success of level 1 are on record before the game
        // boots.
        game.Run("set AliyunFailCount1 2\nset AliYunEntryCount1 3\nset AliyunSuccessCount1 1").Boot();

        AliyunLog.Instance.LevelLog(EMLevelState.win, 61.9f, AliyunLogData.dicUsededPropCount);
        Assert.Contains("faiseveraltimes:2|enterseveraltimes:3|wincount:1|", LastLogLine);
        Assert.Contains("|levelstar:0|usetime:61|", LastLogLine);

        // The win has cleared the failures and entries, so the next line says 0 for both, while
        // the count of wins stays at 1.
        AliyunLog.Instance.LevelLog(EMLevelState.fail, 5, AliyunLogData.dicUsededPropCount);
        Assert.Contains("faiseveraltimes:0|enterseveraltimes:0|wincount:1|", LastLogLine);
        Assert.DoesNotContain("levelstar", LastLogLine);
    }

    [Fact]
    public void ACityCannotForgeFields()
    {
        // The bar and the colon separate fields and names in a log line. They and the line break
        // are taken out of the city, so what is left stays one value.
        game.Boot().Preferences.Set(PrefKeys.City, "Oslo|coin:9\n");
        AliyunLog.Instance.LoginLog(EMLoginState.startgame);
        Assert.EndsWith("|city:Oslocoin9|maxlevelid:0|", LastLogLine);
    }

    /// <summary>
    /// An empty city, an empty registration time or one in 1990 stops the line from being sent at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("city", "")]
    [InlineData("RegTime", "")]
    [InlineData("RegTime", "19900101")]
    public void ALineThatCannotNameThePlayerIsDropped(string key, string value)
    {
        game.Boot().Preferences.Set(key, value);
        AliyunLog.Instance.LoginLog(EMLoginState.startgame);
        Assert.DoesNotContain(game.Journal(), call => call.Contains("startgame"));
    }

    [Fact]
    public void GoingToTheBackgroundIsReportedWithTheTimeOnline()
    {
        game.Boot();
        AliyunLog.Instance.LoginLog(EMLoginState.opengame);
        // The time online is cut to whole seconds, so 90.7 is reported as 90.
        game.Time.Jump(TimeSpan.FromSeconds(90.7));

        // Losing focus comes before the pause, as two separate signals, and the last two host
        // calls must still be one login and one user report.
        game.Stage.SetFocused(false);
        game.Stage.SetPaused(true);

        Assert.Contains("userdatatype:leavegame|maxlevelid:0|onlineduration:90|", LastLogLine);
        Assert.Equal(["host upLoginData(2, 0, 0, 5)", "host upUserData(0, 0, 5)"], game.Journal("host up").TakeLast(2));
    }

    [Fact]
    public void ALevelReportComparesTheBoostersWithThoseAtTheStart()
    {
        const string rest = "|2#1|3#1|4#1|5#1|6#1|7#1|8#1";
        game.Boot();
        // This report must come first: it fixes the stock that later reports of the level are
        // compared with. The second one then carries 1#1 from the start beside 1#0 after the spoon
        // was used.
        GameController.Instance.MustExist().upLevelData(GameController.LevelStarted);
        UserManager.Instance.DelSkillConut(Put_SkillType.skill_spoon);
        LevelManager.iNowMove = 5;
        GameController.Instance.MustExist().upLevelData(GameController.MovesGranted, 0, 19);

        Assert.Equal(
            [
                $"host upLevelData(1, , 1, 0, 5, 0, 1#1{rest}, , 0, 0, 0, 0, 0)",
                $"host upLevelData(5, , 1, 0, 5, 5, 1#1{rest}, 1#0{rest}, 0, 19, 0, 0, 0)",
            ],
            game.Journal("host upLevelData"));
    }

    [Theory]
    [InlineData(Device.Desktop)]
    [InlineData(Device.Ios)]
    public void OnlyAndroidHasAHost(Device device)
    {
        // The NOADS mark is in the save because GetIsNoADs must still answer from it where no host
        // is called.
        game.With(settings => settings with { Device = device }).Run("set DB_NOADS 1").GoTo(EnumSceneType.LevelScene);
        UserManager.Instance.buyMove(0);

        Assert.Empty(game.Journal("host"));
        Assert.True(GoogleAndroidCall.Instance.MustExist().GetIsNoADs());
    }
}
