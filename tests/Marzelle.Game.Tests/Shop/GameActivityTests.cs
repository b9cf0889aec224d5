/*
 * Checks which sales activity runs, when it ends and how many days it shows. Start writes the save
 * before booting, so that the activities and their times are there when GameActivity reads them.
 * InitActivateDb loads the list for the announced activity, and IEStart picks the one to run or
 * resumes the saved one.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Tests.Shop;

public sealed class GameActivityTests
{
    private const long FarAhead = 9_999_999_999;

    private static GameActivity Sales => GameActivity.activity.MustExist();

    /// <summary>
    /// Of 1 and 2 the higher runs, unless its rest lasts into the far future. The announced one can
    /// differ: with 3 and 1, activity 3 runs but 1 is announced. Entries such as 6, x and 99 are
    /// passed over, leaving 0.
    /// </summary>
    [Theory]
    [InlineData("1|2|", 0, 2, 2)]
    [InlineData("1|2|", 2, 1, 1)]
    [InlineData("3|1|", 0, 3, 1)]
    [InlineData("6|x|99|", 0, 0, 0)]
    public void TheBestRestedActivityRuns(string joined, int resting, int running, int announced)
    {
        using var game = Start($"set db_ActivateNumber {joined}\nset db_Activate_cd_{resting} {FarAhead}");
        Sales.InitActivateDb();
        Assert.Equal(announced, Sales.getOpenActivityID());

        Sales.IEStart();

        Assert.Equal(running, Sales.iNowActivity);
    }

    [Fact]
    public void ARunningActivityIsReadBackAndEndsWithItsPurchase()
    {
        using var game = Start($"set db_ActivateNumber 1|2|\nset db_iNowActivity 1\nset db_Activate_Now {FarAhead}");
        Sales.IEStart();
        Assert.Equal((1, 100), (Sales.iNowActivity, Sales.getOpenActivityDay()));

        var now = Util.GetNowTime();
        game.Deliver(Products.BoardBoosters);

        // The purchase ends the activity at once by moving its end to now, and its rest of 120
        // hours, or five days, begins at the same moment.
        Assert.Equal((0, now), (Sales.iNowActivity, game.Preferences.All[PrefKeys.ActivityEnd.Name]));
        Assert.Equal(now + 120 * 3600, game.Preferences.Get(PrefKeys.ActivityCooldownEnd[1]));
    }

    /// <summary>
    /// An end at 23:00 today gives 0 days, 22:00 tomorrow 1 and 22:00 the day after 2. An end 72
    /// hours after midnight gives 100, as the far-off end does above.
    /// </summary>
    [Theory]
    [InlineData(23, 0)]
    [InlineData(24 + 22, 1)]
    [InlineData(48 + 22, 2)]
    [InlineData(72, 100)]
    public void TheDaysLeftEndAtElevenAtNight(int hoursAfterMidnight, int days)
    {
        using var game = Start("");
        Sales.iNowActivity = 1;
        // Counting from local midnight keeps the result independent of the hour at which the
        // driver's clock starts.
        var midnight = Clock.LocalNow - Clock.LocalNow.TimeOfDay;
        game.Preferences.Set(PrefKeys.ActivityEnd, midnight.AddHours(hoursAfterMidnight).ToUnixTimeSeconds());

        Assert.Equal(days, Sales.getOpenActivityDay());
    }

    private static Driver Start(string save) => new Driver().WithConsent().Run($"{save}").Boot();
}
