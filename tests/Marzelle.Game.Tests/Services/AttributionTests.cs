/*
 * Checks which attribution events are sent as days, purchases, levels and ads add up. Sent runs an
 * action and returns the names it added to the driver's journal, in order; OpenTitle first moves
 * the clock. Counts live in the save and carry over between the calls of a test, so the order of
 * the assertions matters.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Tests.Services;

public sealed class AttributionTests : IDisposable
{
    private readonly Driver game = new Driver().Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void DaysInARowAreCountedAcrossTheEndOfAMonth()
    {
        // The driver has already booted at this point, so the day and opening counters are put
        // back to 0 before counting.
        game.Run("set newuser_oneday 0\nset openTimes 0\nset alluser_opentime 0\nset alluser_day 0");
        Assert.Equal("20270127", Util.GetNowTime_Day());

        // The jumps lead to 31 January, then 1 and 2 February, so the second day in a row crosses
        // the month. The two day jump breaks the run, and the days after it send nothing.
        Assert.Equal("alluser_opentime3", OpenTitle(afterDays: 4, times: 4));
        Assert.Equal("newuser_twoday alluser_day2", OpenTitle(afterDays: 1, times: 2));
        Assert.Equal("newuser_threeday alluser_day3", OpenTitle(afterDays: 1));
        Assert.Equal("", OpenTitle(afterDays: 2));
        Assert.Equal("", OpenTitle(afterDays: 1));
    }

    [Fact]
    public void MilestonesAreSentOnce()
    {
        Assert.Equal("newuser_fivesucc", Sent(() => Attribution.LevelWon(5), times: 2));
        Assert.Equal(
            "alluser_buystepone alluser_buystepfive alluser_buystepten alluser_buystepfifty",
            Sent(Attribution.MovesBought, times: 51));
        Assert.Equal(
            "alluser_bigcharge alluser_midcharge alluser_smallcharge alluser_allcharge10",
            Sent(() => Attribution.payDataAdjust(30)));
        // The second payment brings the total to 60, past 50, and is also the second charge. The
        // events of the first are not repeated.
        Assert.Equal("alluser_allcharge50 alluser_chargetimetwo", Sent(() => Attribution.payDataAdjust(30)));
        UserManager.Instance.iNowPassLevelID = 99;
        Assert.Equal("alluser_levelnum50 alluser_levelnum30", Sent(Attribution.SaveLevelData, times: 2));
    }

    [Fact]
    public void OnlyANewPlayersAdsAreAllCounted()
    {
        Assert.Equal(
            "newuser_ads newuser_ads1 alluser_ads1 newuser_ads newuser_ads newuser_ads3",
            Sent(Attribution.VideoRewarded, times: 3));
        Assert.Equal("newuser_inads newuser_inads1 alluser_inads1", Sent(Attribution.WinInterstitialRequested));
        // From here the player no longer counts as new. The totals go on from 3 videos and 1
        // interstitial, so the thresholds at 5, 10 and 50 are still crossed, without any newuser
        // event.
        game.Run("set newuser 1");
        Assert.Equal("alluser_ads5 alluser_ads10 alluser_ads50", Sent(Attribution.VideoRewarded, times: 60));
        Assert.Equal("alluser_inads5", Sent(Attribution.WinInterstitialRequested, times: 5));
    }

    private string OpenTitle(int afterDays, int times = 1)
    {
        game.Time.Jump(TimeSpan.FromDays(afterDays));
        return Sent(Attribution.SaveData, times);
    }

    /// <summary>The events that an action sends, each of which must have a token in the settings.</summary>
    private string Sent(Action action, int times = 1)
    {
        const string call = "attribution Track(";
        var before = game.Journal(call).Count;
        for (var i = 0; i < times; i++)
            action();
        // Lines from before the action are skipped, and cutting the prefix and the closing bracket
        // leaves the bare event name.
        var names = game.Journal(call).Skip(before).Select(line => line[call.Length..^1]).ToList();
        Assert.All(names, name => Assert.Contains(name, GameSettings.Current.Attribution.Events.Keys));
        return string.Join(' ', names);
    }
}
