/*
 * Checks what rewarded videos and interstitials pay and that they hold and release the game's
 * clock. Most tests start a video from a panel, cut it short or let it run out, and compare the
 * purse, the moves or a reward field; a few call PayManager directly to reach a placement without
 * its button. Clock.TimeScale is the shared state to watch: it is 0 while an advertisement holds
 * the game and must be 1 again afterwards.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;
using static Marzelle.Game.Tests.Shopping;

namespace Marzelle.Game.Tests.Shop;

public sealed class VideoTests
{
    /// <summary>
    /// One round of the three buttons, separated by commas; the FreeCoins series runs through it
    /// twice, for six videos.
    /// </summary>
    private const string Coins = "coins+5,coins+10,spoon+1 play2+1 play3+1";

    [Theory]
    [InlineData(UIPanelType.FreeCoins, Coins + "," + Coins)]
    [InlineData(UIPanelType.FreeLive, "lives+1,lives+2,lives+3")]
    public void ASeriesPaysItsSlotsInOrderAndBeginsAgainTomorrow(UIPanelType panel, string rewards)
    {
        using var game = OnMap();
        // The buttons repeat after three, so the fourth reward (i = 3) is earned with
        // S_FreeButton1 again.
        foreach (var (i, reward) in rewards.Split(',').Index())
        {
            var before = game.Purse();
            // Cancelled after 2.5 seconds, the video pays nothing and leaves the panel open, which
            // is why the next script presses the same button without opening it.
            game.Run($"open {panel}\npress S_FreeButton{i % 3 + 1}\nwait 2.5\npress Cancel\nwait 4");
            Assert.Equal("", game.Since(before));

            game.Run($"press S_FreeButton{i % 3 + 1}\nwait 7");
            Assert.Equal(reward, game.Since(before));
            Assert.Empty(game.Panels);
        }

        // With the series used up only the close button is left, until the clock has moved on by a
        // day of 86400 seconds.
        game.Run($"open {panel}\nuntil panel {panel}");
        Assert.Equal(["S_CloseButton"], game.Buttons.Select(button => button.Node.Name));
        game.Run($"press S_CloseButton\nclock +86400\nopen {panel}\nuntil panel {panel}");
        Assert.True(game.CanTap("S_FreeButton1"));
    }

    /// <summary>
    /// The seconds are how long the device needs to pay: a video plays on Android, while the
    /// desktop pays almost at once.
    /// </summary>
    [Theory]
    [InlineData(Device.Android, 4)]
    [InlineData(Device.Desktop, 0.3f)]
    public void TheVideoOfferPaysOneLifeHoweverOftenItIsTapped(Device device, float seconds)
    {
        using var game = OnMap(device: device);
        var before = game.Purse();

        game.Run("open GoogleVideo").Hammer("Retryt_Button", taps: 5);
        game.Wait(seconds);

        Assert.Equal(("lives+1", 1f), (game.Since(before), Clock.TimeScale));
        // A second look five seconds later catches a life paid late by one of the other taps.
        game.Wait(5);
        Assert.Equal("lives+1", game.Since(before));
    }

    [Fact]
    public void TheOutOfMovesVideoStopsTheClockAndPaysOnlyWhenWatched()
    {
        // With a single move in the level, the one move below brings up the offer for more.
        using var board = new TextBoard(Levels.Plain with { Moves = 1 });
        var game = board.Game;
        game.Move(0);

        game.Run("until panel LoseBuyStep\npress FreeBtn");
        Assert.Equal(0, Clock.TimeScale);
        // The back key ends the video two seconds in: no moves are added, but the clock must run
        // again and the offer must still be open for the second try.
        game.Run("wait 2\nkey back\nwait 2");
        Assert.Equal((0, 1f), (board.MovesLeft, Clock.TimeScale));

        game.Run("press FreeBtn\nuntil ready");
        Assert.Equal(5, board.MovesLeft);
    }

    [Fact]
    public void TheWinAndStartVideosPayNothingWhenClosedEarly()
    {
        var save = $"set {PrefKeys.FirstWin[TextBoard.LevelNumber]} 1";
        using var board = new TextBoard(Referee.Easy, prepare: game => Referee.Seasoned(game.Run(save)));
        board.SwipeDown(1, 2);
        board.UntilWinBoard();

        board.Game.Run("press FreeBtn\npress Cancel\nwait 4");
        Assert.Equal(0, Referee.Now.WinPanels.Reward);

        // Closing this video early leaves the start panel open and the booster flag unset.
        board.Game.Run("open Play\npress FreePowerBtn\npress Cancel\nwait 4");
        Assert.Equal([UIPanelType.Play], board.Game.Panels);
        Assert.False(DataManager.Instance.bRetrySkill1);
    }

    /// <summary>
    /// The first two placements are called back as if watched, yet change nothing in the purse
    /// here. Retryt_AD reloads the level, and the new board then holds two ':' pieces.
    /// </summary>
    [Fact]
    public void OnTheBoardOnlyTheRetryVideoOfTheMapsPlacementsPays()
    {
        using var board = new TextBoard(Levels.Plain);
        var before = board.Game.Purse();
        DataManager.Instance.RewardCoinNumber = 1;

        PayManager.pay.MustExist().VideoCallBack(VideoPlacement.FreeCoins);
        PayManager.pay.MustExist().VideoCallBack(VideoPlacement.Retryt);
        Assert.Equal("", board.Game.Since(before));

        PayManager.pay.MustExist().showVideo(VideoPlacement.Retryt_AD);
        board.Game.Run("until scene LoadingScene\nuntil scene GameScene\nuntil ready");
        Assert.Equal(2, board.Pieces.Count(letter => letter == ':'));
    }

    /// <summary>
    /// All three conditions must hold: the setting is on, DB_NOADS is 0 and the placement is "win".
    /// Each other row breaks just one of them.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "win", false)]
    [InlineData(true, 0, "win", true)]
    [InlineData(true, 1, "win", false)]
    [InlineData(true, 0, "pause", false)]
    public void AnInterstitialNeedsTheSettingAndAPlayerWithAdvertisements(bool setting, int noAds, string placement, bool shown)
    {
        using var game = new Driver().With(settings => settings with { Host = settings.Host with { Interstitials = setting } });
        game.WithConsent().Run($"set DB_NOADS {noAds}\nwait 1");

        PayManager.pay.MustExist().ShowChinaInterstitial(placement);
        Assert.Equal(shown ? 0 : 1, Clock.TimeScale);
        game.Wait(3.2f);

        Assert.Equal(1, Clock.TimeScale);
        // The clock runs again whether or not an advertisement was shown, so the journal's closing
        // entry is what tells the cases apart.
        Assert.Equal(shown ? 1 : 0, game.Journal().Count(line => line.Contains("adlocaltion:win|adstate:close")));
    }
}
