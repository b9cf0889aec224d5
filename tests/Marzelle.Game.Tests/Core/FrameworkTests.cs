/*
 * Tests what the rest of the game stands on: the reset at boot, the parsing of tables and their
 * error messages, date arithmetic at its limits, and the recovery of a damaged save. Each test
 * builds its own Driver, with a stepped clock, an assets folder or a data folder where the case
 * needs one.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Core;

public sealed class FrameworkTests
{
    [Fact]
    public void ASecondBootForgetsTheFirstGame()
    {
        // The first driver is still alive when the second boots, so the reset must come from Boot
        // and not from Dispose.
        using var first = new Driver().Boot();
        var router = EventRouter.Instance;
        // A level beyond the last is held at 850.
        DataManager.iSelectNowLv = 900;
        Assert.Equal(850, DataManager.iSelectNowLv);
        Assert.Throws<SingletonException>(() => new EventRouter());

        using var second = new Driver().Boot();

        Assert.NotSame(router, EventRouter.Instance);
        Assert.Equal(1, DataManager.iSelectNowLv);
    }

    [Fact]
    public void ATableDropsItsFirstLineAndTheLastFieldOfEveryLine()
    {
        // The second line names the columns. Quotes have no special meaning, so r1 keeps "y with
        // its quote. The line of r2 has no closing comma, so z is the field dropped and c2 reads
        // as false.
        var table = new Table<TableRow>("T", "a,comment\r\nk,c1,c2,\r\nr1,x,\"y,\r\nr2,Y,z\n\n", row => row);

        Assert.Equal(["r1", "r2"], table.Keys);
        Assert.Equal(("x", "\"y"), (table["r1"]["c1"], table["r1"]["c2"]));
        Assert.Equal((true, false), (table["r2"].Flag("c1"), table["r2"].Flag("c2")));
    }

    [Theory]
    [InlineData("a,x,\na,y,", "line 4: the key \"a\" is used twice")]
    [InlineData("a,x,y,z,", "line 3: the line has more fields")]
    [InlineData("a,x", "line 3: the column \"name\" is missing")]
    public void ABrokenTableStopsTheStartWithFileLineAndReason(string rows, string complaint)
    {
        using var assets = new TempFolder();
        assets.Write("Data/Audio.csv", "comment\nkey,name,\n" + rows);
        using var game = new Driver(new LaunchOptions { AssetsDir = assets.Path });

        Assert.Contains($"Data/Audio.csv, {complaint}", Assert.Throws<StartException>(game.Boot).Message);
    }

    [Fact]
    public void TimesWorkBeyond2038AndDaysAcrossAYearsEnd()
    {
        using var game = new Driver { Time = new SteppedTime(new DateTimeOffset(2040, 1, 1, 0, 0, 0, TimeSpan.Zero)) }.Boot();

        // This is more than a 32-bit signed integer holds (2,147,483,647).
        Assert.Equal(2_208_988_800, Util.GetNowTime());
        Assert.Equal("20391231", Util.GetLast_Day());
        // Subtracting the day strings as numbers would give 20400101 - 20391231 = 8870, so they
        // must be read as dates.
        Assert.Equal(1, Util.DaysBetween(Util.GetLast_Day(), Util.GetNowTime_Day()));
    }

    [Fact]
    public void AClockAtTheFirstDayOfAllHasNoDayBeforeAndTheSignInStillOpens()
    {
        // This is the earliest date that DateTimeOffset can hold, and taking a day from it would
        // throw. The day before is an empty string instead, which the sign-in panel has to cope
        // with.
        using var game = new Driver { Time = new SteppedTime(new DateTimeOffset(1, 1, 1, 0, 0, 0, TimeSpan.Zero)) }.WithConsent().Boot();

        Assert.Equal(("00010101", ""), (Util.GetNowTime_Day(), Util.GetLast_Day()));
        game.Run("open Sign\nuntil panel Sign\nwait 1");
        Assert.Equal([UIPanelType.Sign], game.Panels);
    }

    [Fact]
    public void ThePlayerIsToldOfARestoredSave()
    {
        using var data = new TempFolder();
        var options = new LaunchOptions { DataDir = data.Path };
        using (var first = new Driver(options))
            first.Run("set db_gold 40 \n wait 1");
        // The first driver is disposed by now, so it cannot write over the damage. The 40 gold
        // read below must then come from another copy than this file.
        data.Write($"profiles/me/{SaveFile.FileName}", new string('?', 999));

        using var game = new Driver(options).Boot();

        Assert.Equal(40, game.Preferences.Get("db_gold", 0));
        Assert.Contains(Texts.Get("SaveRestored"), game.ShownTexts);
    }
}
