/*
 * Checks the player records kept in preferences and written to the cloud. On Android the dates are
 * saved locally and the cloud calls leave no trace; on iOS each call writes to a path built from
 * the date and the start time. The clock starts at 10:00:00 on 27 January 2027, which fixes the
 * expected paths, and the driver's journal shows the writes in order.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Tests.Services;

public sealed class CloudRecordTests : IDisposable
{
    private readonly Driver game = new();

    private static FireBaseDataBase Cloud => FireBaseDataBase.Action.MustExist();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AndroidKeepsTheFirstDatesButWritesNothing()
    {
        game.Run("set DB_iNowPassLevelID 3").Boot();
        Cloud.UpDataUserOption("1", 4, "20");
        Cloud.UpDataUserltv();
        Cloud.UpdataUserBuy(1, "pack", 1.99f);

        Assert.Empty(game.Journal("cloud"));
        Assert.All(
            ["FB_UserCreateTime", "FB_UserDay", "FB_UserMonth", "FB_Logintime20270127", "FB_isnewtime"],
            key => Assert.StartsWith("202701", game.Preferences.Get(key, "")));
    }

    [Fact]
    public void IosWritesTheDayTheChoicesAndTheLevel()
    {
        game.Run("set DB_iNowPassLevelID 11\nset DB_Level_Type 2");
        // The save has to be in place before this, because booting already writes the day's
        // record, the first of the three expected below.
        BootOnIos();
        Cloud.UpDataUserOption("1", 12, "20");
        // 65 seconds turn 10:00:00 into 10:01:05, which must show up both in the level's path and
        // in its end time, while the start time stays.
        game.Time.Jump(TimeSpan.FromSeconds(65));
        Cloud.UpdateLevelData(12, "1", 17, 0, 0);

        Assert.Collection(
            game.Journal("cloud"),
            day => Assert.Matches(
                @"MZUser_ltv/Month_202701/DayTime_20270127/local/20270127100000, .*""isNew"":1.*"
                + @"""props"":""1\|0\|0\|1\|1\|1\|1\|0""", day),
            choice => Assert.Matches(
                @"MZUser_TenTime/Month_202701/DayTime_20270127/localTimeID1/UserData20270127100000, .*""stagenum"":""9""", choice),
            level => Assert.Matches(
                @"/local/2027_01_27_10_01_05, .*""starttime"":""20270127100000"",""endtime"":""20270127100105""", level));
    }

    [Fact]
    public void OnlyTheLastTenSeriesAreKeptAndGoWithAPurchase()
    {
        BootOnIos();
        // Series go round ten slots, so 11 replaces 1 in slot 1, and 31 ends up there after 21.
        // Slots 2 to 10 then hold 22 to 30. A replaced series is also removed from the cloud, from
        // 1 to 21.
        for (var series = 1; series <= 31; series++)
        {
            Cloud.UpDataUserOption("1", 5, $"{series}");
            Cloud.UpDataUserOption("4", 5, $"{series}");
        }
        Cloud.UpdataUserBuy(1, "pack", 1.99f);

        Assert.All(Enumerable.Range(1, 10), slot => Assert.Equal(
            [$"{(slot == 1 ? 31 : 20 + slot)}", $"{(slot == 1 ? 31 : 20 + slot)}"],
            game.Preferences.Get($"FB_TimeData{slot}", "").Split('#').Select(entry => entry.Split('|')[^1])));
        Assert.EndsWith("localTimeID1)", game.Journal("cloud Remove")[0]);
        Assert.EndsWith("localTimeID21)", game.Journal("cloud Remove")[^1]);
        // One write is the purchase itself; the other 20 are the ten kept series with two entries
        // each, for choices 1 and 4.
        Assert.Equal(1 + 20, game.Journal("cloud Write(MZUser_BuyData/local/").Count);
    }

    private void BootOnIos() => game.With(settings => settings with { Device = Device.Ios }).Boot().Step();
}
