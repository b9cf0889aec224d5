/*
 * Tests the buttons around the level map: which panel each one opens, when it appears, and the
 * countdowns and red points it shows. The tests set stored keys by script, open the map through
 * MapTest and look nodes up by name. Time is moved by the driver's clock, so hours and days pass
 * without waiting. The tests of FamilyRotation and Countdown only boot the game and ask those
 * classes directly, without the map.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Tests.Map;

public sealed class MapButtonTests : MapTest
{
    private const int Day = 86400;

    [Theory]
    [InlineData("addGold", UIPanelType.BuyGold)]
    [InlineData("addStar", UIPanelType.BuyLives)]
    [InlineData("SignBtn", UIPanelType.Sign)]
    [InlineData("LotterUIBtn", UIPanelType.Lottery)]
    [InlineData("ChallengeBtn", UIPanelType.Challenge)]
    [InlineData("WeeklyChallengeBtn", UIPanelType.Challenge2)]
    [InlineData("FreeCoinsBtn", UIPanelType.FreeCoins)]
    [InlineData("FreeLiveBtn", UIPanelType.FreeLive)]
    [InlineData("PrimaryPackageBtn", UIPanelType.PrimaryPackage)]
    [InlineData("FamilyPackageBtn", UIPanelType.FamilyPackage)]
    [InlineData("DaySignBtn", UIPanelType.DaySignLibao)]
    [InlineData("BtnPig", UIPanelType.GoldenPig)]
    [InlineData("BtnSuccession", UIPanelType.SuccessionSucceed)]
    [InlineData("BtnLevelBox", UIPanelType.LevelBox)]
    [InlineData("SetBtn\nwait 0.3\npress MessageBtn", UIPanelType.Message)]
    [InlineData("SetBtn\nwait 0.3\npress SettingBtn", UIPanelType.Setting)]
    public void EachButtonOpensItsPanel(string button, UIPanelType panel)
    {
        // Thirty passed levels lie beyond the limits 8, 14 and 21 tested below, so the buttons
        // that depend on progress are there to be pressed.
        OpenMap(30);

        game.Run($"press {button}");

        Assert.Equal([panel], game.Panels);
        Assert.False(Shows("MaskBg"));
    }

    [Theory]
    [InlineData("WeeklyChallengeBtn", 8)]
    [InlineData("BtnSuccession", 14)]
    [InlineData("BtnPig", 21)]
    public void AButtonAppearsWithItsFeature(string button, int level)
    {
        // The map is opened one level short of the limit, then again after that level is won. For
        // 8, seven passed levels hide the button and the eighth win brings it.
        OpenMap(level - 1);
        Assert.False(Shows(button));

        User.SetLevelStarAndScore(level, 1, 5000);
        ArriveOnMap();
        Assert.True(Shows(button));
    }

    [Theory]
    [InlineData("SignBtn/RedPoint", $"DB_GGQianDaoBooL{Today} 1")]
    [InlineData("ChallengeBtn", "DB_ChallengeOpen 0")]
    [InlineData("PrimaryPackageBtn", "DB_PrimaryPackage 1")]
    [InlineData("DaySignBtn", "DB_DaySignCount 7")]
    [InlineData("BtnLevelBox/Slider", "DB_LevelBoxLevelCount 5")]
    public void TheButtonsFollowTheStoredState(string part, string change)
    {
        OpenMap(25);
        // Without this check the test would also pass for a part that was never shown.
        Assert.True(Shows(part));

        // The map stays open: the part has to follow the store within a second, without a new
        // arrival.
        game.Run($"set {change}\nwait 1");
        Assert.False(Shows(part));
    }

    /// <summary>
    /// The number of free spins depends on DB_PaySuccessFirst: with 0 a player who has spun three
    /// times is still ready, with 1 the third spin was the last.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 2, true)]
    [InlineData(1, 3, false)]
    public void APayerHasThreeSpinsADay(int paid, int spins, bool ready)
    {
        OpenMap(setUp: $"set DB_PaySuccessFirst {paid}\nset DB_iNowZhuan{Today} {spins}");

        Assert.Equal(ready, Shows("LotterUIBtn/RedPoint"));
    }

    [Fact]
    public void TheWheelRestsForFiveMinutes()
    {
        OpenMap();

        // The rest lasts 300 seconds, so 299 leave one. The single step lets the caption catch up
        // with the clock.
        game.Run($"set DB_iNowZhuanGetTime {Util.GetNowTime()}\nclock +299").Step();
        Assert.Equal(("00:00:01", false), (TextOf("LotterUIBtn/Plate/Caption"), Shows("LotterUIBtn/RedPoint")));

        game.Wait(1);
        Assert.True(Shows("LotterUIBtn/RedPoint"));
    }

    /// <summary>
    /// Slots 0, 1 and 2 last a day and slot 3 lasts two, a round of five days. Take slot 2 after 12
    /// days and an hour: two rounds use up 10 days, slot 2 takes one more, and slot 3 is then a day
    /// and an hour old, with 23 of its 48 hours left. A negative time means the clock was set back;
    /// the slot stays and its time grows to 25 hours.
    /// </summary>
    [Theory]
    [InlineData(0, Day - 1, 0, "00:00:01", true)]
    [InlineData(0, Day, 1, "24:00:00", false)]
    [InlineData(2, Day, 3, "48:00:00", false)]
    [InlineData(3, 2 * Day, 0, "24:00:00", false)]
    [InlineData(2, 12 * Day + 3600, 3, "23:00:00", false)]
    [InlineData(1, 5 * Day + 60, 1, "23:59:00", true)]
    [InlineData(1, -3600, 1, "25:00:00", true)]
    public void TheFamilyPacksKeepTheirTurnsThroughAnyAbsence(int slot, int elapsed, int due, string left, bool stillBought)
    {
        game.Boot().Run($"set DB_LIbaoIndex {slot}\nset DB_LIbaoTime {Util.GetNowTime() - elapsed}\nset DB_FamilyPackage 1");

        Assert.Equal((left, due, stillBought), (FamilyRotation.TimeLeftText, FamilyRotation.Slot, FamilyRotation.IsBought));
    }

    [Theory]
    [InlineData("12:30:00", "01:30")]
    [InlineData("13:59:30", "00:01")]
    [InlineData("14:00:00", "24:00")]
    public void TheStreakCountsDownToMidnight(string afterTen, string left)
    {
        // The game's clock starts at ten, so 12:30 later it is 22:30 and 01:30 remain. A started
        // minute counts as a whole one: 30 seconds before midnight still show 00:01.
        game.Boot().Time.Jump(TimeSpan.Parse(afterTen, System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(left, Countdown.GetCountDownTime());
    }

    [Fact]
    public void TheMenuIgnoresADoubleTapAndClosesAtATapBesideIt()
    {
        OpenMap();

        // If the second press counted, it would close the menu again.
        game.Run("press SetBtn\npress SetBtn\nwait 0.2");
        Assert.True(game.CanTap("SettingBtn"));

        // The tap falls on the button of level 1, yet it may only close the menu and not open the
        // level.
        game.Tap(game.Find("1").ScreenPosition);
        game.Wait(0.5f);
        Assert.False(game.CanTap("SettingBtn"));
        Assert.Empty(game.Panels);
    }

    [Fact]
    public void TheBackKeyAsksWhetherToQuit()
    {
        OpenMap();

        // The first back key asks and the second takes the question away, so a third is needed
        // before Confirm can be pressed.
        game.Run("key back\nwait 0.5\nkey back\nwait 0.5");
        Assert.False(game.CanTap("Confirm"));

        game.Run("key back\npress Confirm");
        Assert.True(game.Stage.QuitRequested);
    }
}
