/*
 * Tests how lives return with time, and the timer the map shows for them. The store keeps a count
 * and the moment at which all lives will be back; LifeClock and the user manager work out the
 * lives and the seconds to the next one from these. The other tests read the labels on the map,
 * once across a restart and once under infinite lives.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Map;

namespace Marzelle.Game.Tests.Map;

public sealed class MapLivesTests : MapTest
{
    /// <summary>
    /// A life takes 1800 seconds and five are full. With 1801 seconds to go two lives are missing,
    /// which gives 3 lives and 1 second to the next. Two stored lives can be at most 3 * 1800 =
    /// 5400 seconds from full, so for a longer time the stored count stands and the timer starts at
    /// 1800. A count above five is kept.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 5, 0)]
    [InlineData(2, 1, 4, 1)]
    [InlineData(2, 1800, 4, 1800)]
    [InlineData(2, 1801, 3, 1)]
    [InlineData(0, 9000, 0, 1800)]
    [InlineData(2, 5401, 2, 1800)] // The clock was set back a second,
    [InlineData(2, 31_000_000, 2, 1800)] // or a year.
    [InlineData(8, 500, 8, 0)]
    public void TheTimeUntilFullGivesTheLivesAndTheTimer(int stored, int untilFull, int lives, int untilNext)
    {
        game.Boot().Run($"set DB_LoveCount {stored}\nset DB_FullLoveTime {Util.GetNowTime() + untilFull}");

        Assert.Equal(untilNext, LifeClock.CalcTime());
        Assert.Equal(lives, User.getPower());
    }

    [Fact]
    public void LivesComeBackOnTimeAcrossARestart()
    {
        using var folder = new TempFolder();
        // Both games share the folder and the clock; that is what makes the second a restart of
        // the first.
        var (options, time) = (new LaunchOptions { DataDir = folder.Path }, new SteppedTime());
        using (var first = new Driver(options) { Time = time }.WithConsent().Boot())
        {
            for (var i = 0; i < 3; i++)
                User.delPower();
            first.Quit();
        }
        // Two lives are left. After 3590 seconds one has returned and the next is 10 seconds away,
        // which the two waits below pass.
        time.Jump(TimeSpan.FromSeconds(3590));

        using var second = new Driver(options) { Time = time }.Run("scene LevelScene\nwait 6");
        Assert.Equal("3", second.Find("LoveText").Get<Label>().Text);
        second.Wait(5.5f);
        Assert.Equal("4", second.Find("LoveText").Get<Label>().Text);
        Assert.StartsWith("29:5", second.Find("Time0").Get<Label>().Text);
    }

    [Fact]
    public void InfiniteLivesTakeOverTheTimerWhileTheyLast()
    {
        OpenMap();

        MapController.SendReward(RewardTypeCode.InfiniteHours, 25, EMPropsGetLocaltion.none);
        Assert.Equal("25:00:00", TextOf("Time0"));
        Assert.False(Shows("addStar"));

        // 25 hours are 90,000 seconds, so the infinite lives have just ended.
        game.Run("clock +90000\nwait 1");
        Assert.Equal(("5", "Full"), (TextOf("LoveText"), TextOf("Time0")));
    }
}
