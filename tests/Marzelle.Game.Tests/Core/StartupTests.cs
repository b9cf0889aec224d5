/*
 * Checks what a start of the game gives, reports, saves and reads back. Start boots a Driver on
 * the test's own temporary folder with a clock of the test's choosing, so a second Start in the
 * same test acts as a restart on the saved data. The first game is disposed before the second
 * begins, because the managers are reached through static instances. Tests that need other
 * settings or seeded preferences build their Driver themselves.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Tests.Core;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the instance of that moment and not
    /// one kept from the first game.
    /// </summary>
    private static UserManager User => UserManager.Instance;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyTheFirstStartGivesGiftsAndProgressSurvivesARestart()
    {
        using (var first = Start())
        {
            Assert.Equal((5, 0, true), (User.getPower(), InitGame.Action.MustExist().iDB_FirstLogin, User.bFirstDay));
            Assert.All(BoosterInfo.All, booster => Assert.Equal((1, true), (User.GetSkill(booster.Kind), booster.IsLocked)));
            // Each change leaves a value that a fresh start would not have: 4 lives instead of 5,
            // 70 gold instead of 0, and no play2 where the gift was one.
            User.delPower();
            User.addGold(70);
            User.DelSkillConut(Put_SkillType.play2);
            User.SetLevelStarAndScore(1, 2, 5000);
            MusicController.Music.MustExist().MusicOFF();
            first.Step();
        }

        // A minute later is too soon for the spent life to return, which takes 1800 seconds.
        using var second = Start(new SteppedTime(new SteppedTime().GetUtcNow().AddMinutes(1)));

        Assert.Equal((4, 70, 2, 1), (User.getPower(), User.getGold(), User.GetLevelStar(1), User.iNowPassLevelID));
        // Entry 7 is the spent play2. The others still stand at 1, so the second start gave no
        // gifts on top.
        Assert.Equal("1#1|2#1|3#1|4#1|5#1|6#1|7#0|8#1", GameController.Instance.MustExist().GetSkillCount());
        Assert.Equal((false, true), (DataManager.Instance.MusicSwitch, DataManager.Instance.SoundSwitch));
        Assert.Equal(1, InitGame.Action.MustExist().iDB_FirstLogin);
    }

    [Fact]
    public void TheHostHearsOfTheStartInOrderAndOnlyOnce()
    {
        using var game = Start();
        game.Wait(0.2f);
        game.GoTo(EnumSceneType.MainScene);
        game.Wait(0.2f);

        string[] expected =
        [
            "host upLoginData(-5, 0, 0, 0)", "host GetLevelType()", "analytics Start(Android Channel, false)",
            "host upLoginData(-4, 0, 0, 0)",
            "host upLoginData(-3, 0, 0, 5)", "host upLoginData(-2, 0, 0, 5)", "host upLoginData(-1, 0, 0, 5)", "host upUserData(0, 0, 5)",
            "host upLoginData(1, 0, 0, 5)", "host upNewUserdata(true)", "host SetIsNoADs(0)", "host onHideSplash()",
        ];
        // The filter drops calls that are not listed but keeps repeats, so a listed call made
        // twice, or out of order, fails.
        Assert.Equal(expected, game.Journal().Where(expected.Contains));
    }

    [Fact]
    public void KeysAndTokensAreNeverWrittenDown()
    {
        List<string> log = [];
        void Collect(LogLevel level, string line) => log.Add(line);
        // Listens before the start, so that lines logged while booting are searched too.
        Log.Written += Collect;
        using var game = Start();
        Attribution.PlayPressed();
        // The event is static and would go on calling this test's collector in later tests.
        Log.Written -= Collect;

        var settings = GameSettings.Current;
        var written = string.Join('\n', log.Concat(game.Journal()));
        // Proves that the event was really sent; without it the search for secrets could pass on
        // an empty record.
        Assert.Contains("Track(newuser_play)", written);
        Assert.All(
            [settings.Analytics.AndroidKey, settings.Attribution.AppToken, settings.Attribution.Events["newuser_play"]],
            secret => Assert.DoesNotContain(secret, written));
    }

    [Fact]
    public void ProgressUnlocksBoosters()
    {
        const int Passed = 7;
        using var game = new Driver().Run($"set DB_iNowPassLevelID {Passed}").Boot();

        var due = BoosterInfo.All.Where(booster => booster.UnlockLevel <= Passed).ToArray();
        // These two lines keep the sample telling: one booster unlocks exactly at level 7, and at
        // least one is still locked.
        Assert.Contains(due, booster => booster.UnlockLevel == Passed);
        Assert.NotEqual(BoosterInfo.All.Length, due.Length);
        Assert.Equal(due, BoosterInfo.All.Where(booster => !booster.IsLocked));
        // Board boosters are locked under their kind, pre-level ones under their reward code.
        Assert.All([1, 4, 9], number => Assert.Equal(0, game.Preferences.Get($"DB_SkillOpen_{number}", 1)));
    }

    [Fact]
    public void DaysAwayAreCountedAcrossTheEndOfAMonth()
    {
        using (var first = Start(On(1, 31)))
        {
            Assert.Equal(0, DataManager.Instance.lastLoginTime);
            first.Quit();
        }

        using var second = Start(On(2, 1));

        // From 31 January to 1 February is one day, where subtracting the day numbers would give
        // -30.
        Assert.Equal((1, false), (DataManager.Instance.lastLoginTime, User.bFirstDay));
    }

    [Fact]
    public void OneChallengeIsAddedADayWhileThereIsRoom()
    {
        using (var game = Start(On(3, 1)))
        {
            // The level is raised only after the start, so this game has drawn no challenge yet.
            game.Run("set DB_iNowPassLevelID 25").Step();
            Assert.Equal(0, DataManager.Instance.GetChallengeID(1));
        }

        // A second start on day 1 adds nothing, days 2 and 3 fill the remaining places, and day 4
        // finds all three taken.
        foreach (var (day, count) in new[] { (1, 1), (1, 1), (2, 2), (3, 3), (4, 3) })
        {
            using var game = Start(On(3, day));
            int[] held = [.. Enumerable.Range(1, 3).Select(DataManager.Instance.GetChallengeID).Where(id => id > 0).Distinct()];
            Assert.Equal((1, count), (held[0], held.Length));
            // A day is marked only if a challenge was drawn on it, so day 4 leaves no mark. The
            // key's year and month must match those that On is given.
            Assert.Equal(day < 4, game.Preferences.Has(PrefKeys.ChallengeDrawn[$"2027030{day}"]));
        }
    }

    [Fact]
    public void TheChinaEditionHasItsOwnLifeRules()
    {
        using var game = new Driver().With(settings => settings with { China = true }).Boot();
        User.delPower();

        Assert.Equal((25, 10), (User.getPower(), User.getGold()));
        // One delPower puts the full time 1500 seconds ahead, not 1800 as in the other edition.
        Assert.Equal(Util.GetNowTime() + 5 * 300, game.Preferences.Get(PrefKeys.FullLoveTime));
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nGEO: {\"cty\":\"Lyon\",\"ip\":\"10.0.0.1\"}\r\nContent-Length: 0\r\n\r\n", "Lyon")]
    [InlineData("HTTP/1.1 200 OK\r\nGEO: {\"cty\":\"Lyon\"}\r\nContent-Length: 0\r\n\r\n", "")]
    [InlineData("HTTP/1.1 200 OK\r\nGEO: {\"cty\":7,\r\nContent-Length: 0\r\n\r\n", "")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n", "")]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 0\r\n\r\n", "")]
    [InlineData("not a web server\r\n\r\n", "")]
    public async Task TheGameRunsOnWhileTheWebIsSlowOrBroken(string answer, string city)
    {
        using var server = new LoopbackServer(answer);
        using var game = new Driver().With(s => s with { Addresses = new() { TimePage = server.Address, Geolocation = server.Address } });

        game.GoTo(EnumSceneType.LevelScene);
        // The server holds its answer until Release, so the scene change above was made with the
        // request still open.
        Assert.False(WebRequest.Latest.IsCompleted);
        Assert.Empty(game.Journal("host UpdataALY"));

        server.Release();
        await WebRequest.Latest;
        // Gives the game a step after the answer before the stored city is read. A city is kept
        // only from a readable GEO header that has both cty and ip.
        game.Step();

        // Sorted, because the two requests may arrive in either order.
        Assert.Equal(["/cgi-bin/gts/time5a.pr?a=1", "/g"], server.Requests.Order(StringComparer.Ordinal));
        Assert.Equal(city, game.Preferences.Get(PrefKeys.City));
    }

    private static SteppedTime On(int month, int day) => new(new DateTimeOffset(2027, month, day, 10, 0, 0, TimeSpan.Zero));

    private Driver Start(SteppedTime? time = null) =>
        new Driver(new LaunchOptions { DataDir = folder.Path }) { Time = time ?? new() }.Boot();
}
