/*
 * Checks what the ad manager asks of its host and its plugin, as recorded in the driver's journal,
 * for different editions and devices. Boot starts a game on a given device, Ads reaches that
 * game's manager, and Commands boils the plugin's journal lines down to their numbers. Answers
 * come back through invokeMetaCallback, or from the host while a board is being played.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;
using Marzelle.Game.Services;

namespace Marzelle.Game.Tests.Editions;

public sealed class AdBridgeTests
{
    private static AdManager Ads => AdManager.action.MustExist();

    [Theory]
    [InlineData(true, "home main home", 1)]
    [InlineData(false, "", 0)]
    public void OnlyChinaMovesABannerAndAsksForAnInterstitialWhenIdle(bool china, string banners, int idleRequests)
    {
        using var game = china ? China.OnMap() : Shopping.OnMap();

        // Using the settings restarts the idle time. Without that, 20 and 29 seconds would add up
        // to 49; as it is, the request comes between 29 and 34 seconds after the last press.
        game.Run("wait 20\nopen Setting\npress S_CloseButton\nwait 29");
        Assert.Empty(game.Journal("host upInterstitialData"));
        game.Wait(5);

        // Takes the text between the brackets, such as "home".
        Assert.Equal(banners, string.Join(' ', game.Journal("host ShowBottomBanner").Select(line => line.Split('(', ')')[1])));
        Assert.Equal(idleRequests, game.Journal("host upInterstitialData").Count(line => line.Contains("noaction")));
    }

    [Theory]
    [InlineData("press FreeBtn")]
    [InlineData("open ADNotification\npress OkButton")]
    public void InChinaTheHostsOwnVideoBuysMoreMoves(string start)
    {
        // With a single move, the first one uses up the board and brings the offer of more.
        using var board = new TextBoard(Levels.Plain with { Moves = 1 }, prepare: game => Referee.Seasoned(game.InChina()));
        board.Game.Move(0);
        DataManager.Instance.ADNotificationNumber = ADNotificationPanel.CanBeWatched;
        board.Game.Run($"until panel LoseBuyStep\n{start}\nwait 6");

        Assert.Equal(["host ShowAwardAd(free)"], board.Game.Journal("host ShowAwardAd"));
        // The reward counts only if the board also takes swipes again.
        Assert.Equal((5, true), (board.MovesLeft, board.Game.TakesSwipe));
    }

    [Theory]
    [InlineData("6,true", "6 7")]
    [InlineData("6, True", "6 7")]
    [InlineData("6,false", "6")]
    [InlineData("6,maybe", "6")]
    [InlineData("six,true", "6")]
    [InlineData("6", "6")]
    [InlineData("", "6")]
    public void OnlyAClearYesStartsThePluginsVideo(string answer, string commands)
    {
        using var game = Boot(Device.Ios);

        Ads.OpenPlatformShowVideo(3);
        Ads.invokeMetaCallback(answer);

        // Command 6 asks and 7 starts the video. Case and a blank after the comma do not matter,
        // but any other answer stops at 6. The award stays open until 7 itself is answered.
        Assert.Equal((commands, true), (Commands(game), Ads.bOpenVideoAward));
        Ads.invokeMetaCallback("7,true");
        Assert.False(Ads.bOpenVideoAward);
    }

    [Theory]
    [InlineData(Device.Ios, 0, "2 4 14 7")]
    [InlineData(Device.Ios, 1, "7")]
    [InlineData(Device.Android, 0, "")]
    public void OnlyIosSendsCommandsAndVideosOutliveTheRemovalOfAds(Device device, int removed, string commands)
    {
        using var game = Boot(device);
        // With ads removed, the three other calls send nothing and only the video's 7 is left.
        game.Set(PrefKeys.PluginAdsRemoved, removed);

        Ads.ShowAd();
        Ads.PlatformShowInterstitial();
        Ads.ShowIconAd();
        Ads.PlatformShowVideo();

        Assert.Equal(commands, Commands(game));
    }

    [Fact]
    public void ALevelPlayedOnIosReachesTheCloudRecords()
    {
        using var board = new TextBoard(
            Referee.Easy, prepare: game => Referee.Seasoned(game.With(settings => settings with { Device = Device.Ios })));
        board.SwipeDown(1, 2);
        board.UntilWinBoard();

        // Each of the three records needs at least one line of its own in the journal.
        Assert.All(
            ["MZUser_ltv", "MZUser_TenTime", "MZUser_LevelData"],
            root => Assert.Contains(board.Game.Journal("cloud"), line => line.Contains(root)));
    }

    private static Driver Boot(Device device) => new Driver().With(settings => settings with { Device = device }).Boot();

    /// <summary>
    /// Cuts at the bracket and the comma, which leaves the first argument, the command's number.
    /// </summary>
    private static string Commands(Driver game) => string.Join(' ', game.Journal("plugin").Select(line => line.Split('(', ',')[1]));
}
