/*
 * Sends the bridge, FireBase.Action, text messages as a host would, and checks what they leave in
 * the save, the scene or the friends' strip. Each test starts a game on its own data folder, and
 * reaches the bridge and UserManager through statics while that game runs. The game is a local, so
 * it closes before Dispose deletes the folder.
 */
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Map;
using Marzelle.Game.Services;
using static Marzelle.Game.Tests.Social.Profiles;

namespace Marzelle.Game.Tests.Social;

public sealed class ScoreBridgeTests : IDisposable
{
    private readonly TempFolder data = new();

    private static UserManager User => UserManager.Instance;

    public void Dispose() => data.Dispose();

    [Fact]
    public void OnlyAWholeRecordWithinRangeIsRestored()
    {
        using var game = data.Start("ann", save: "set DB_LevelStar_2 3");
        var before = game.Preferences.All.ToDictionary();

        // Levels 0 and 851 lie just outside the campaign, 4 and -1 outside the stars. The others
        // have a bad score, a missing field or a number too big for an int; the trailing space
        // makes the last record empty.
        foreach (var record in "lv0,1,1 lv851,1,1 lv2,4,1 lv2,-1,1 lv2,1,-1 lv2,1,x lv2,1 lv2,1,99999999999 ".Split(' '))
            FireBase.Action.MustExist().ReturnDownLoadFaceBookScore(record);
        Assert.Equal(before, game.Preferences.All.ToDictionary());

        // The save began with three stars on level 2, so a restored record replaces even a better
        // one.
        FireBase.Action.MustExist().ReturnDownLoadFaceBookScore("lv2,1,500");
        Assert.Equal((2, 1, 500), (User.iNowPassLevelID, User.GetLevelStar(2), User.GetLevelScore(2)));
    }

    [Fact]
    public void TheEndOfARestoreLeavesALevelRunning()
    {
        using var game = data.Start("ann").Run("level 1");

        FireBase.Action.MustExist().ReturnDownLoadFaceBookScore("ReturnOver");
        game.Wait(3);

        Assert.Equal("GameScene", game.Stage.SceneName);
    }

    [Fact]
    public void AnUnreadableScoreCountsAsNoneAndAnUnfinishedRankingIsForgotten()
    {
        using var game = data.Start("ann").LogIn();
        Node.Canvas("Strip", DrawOrder.Interface).Add<WinUI_FacebookShare>();
        game.Step();
        var bridge = FireBase.Action.MustExist();

        // This ranking stays one answer short, so its 900 must not show up in the next.
        bridge.GameSearchRankScore(["old", "slow"]);
        bridge.ReturnRankScore("old,900");
        bridge.GameSearchRankScore(["a", "b", "c", "d"]);
        // The first answer for a name stands, so a keeps 10; b and the Null give no row. That
        // leaves 30 and 10, best first.
        foreach (var answer in new[] { "a,10", "a,70", "b,lots", "Null", "d,30" })
            bridge.ReturnRankScore(answer);
        game.Step(2);

        Assert.Equal(["30", "10"], game.TextsOf("FaceBookScore"));
    }

    [Fact]
    public void OfSixtyFriendsFiftyOneAreRankedAndThePlayerIsInTheMiddle()
    {
        // Friends f10 to f69 score 1000 to 6900, so the player's 3050 has 39 of them above it and
        // 21 below.
        var friends = Enumerable.Range(10, 60).ToList();
        data.AddProfiles(friends.Select(number => $"f{number}"));
        using (var records = new SocialRecords(data.Path))
            friends.ForEach(number => records.KeepBest(Id($"f{number}"), new StoredResult(1, 1, number * 100)));
        using var game = data.Start("ann", save: "set DB_LevelScore_1 3050").LogIn();
        MapController.SelectLevel(1);

        Node.Canvas("Strip", DrawOrder.Interface).Add<WinUI_FacebookShare>();
        game.Step(3);

        var names = game.Find("Strip").Descendants().Where(node => node.Name == "FaceBookName").ToList();
        Assert.Equal(52, names.Count);
        Assert.Equal(Screen.Centre.X, names.Single(name => name.Get<Label>().Text == "ann").ScreenPosition.X, 0.5f);
    }

    /// <summary>
    /// Gold starts at 100, and an unreadable amount leaves it there. A level beyond the last is cut
    /// to 850, and clear takes away even the consent given at the start.
    /// </summary>
    public static TheoryData<string, PrefKey<int>, int> DebugCommands => new()
    {
        { "pay 40", PrefKeys.Gold, 140 },
        { "pay much", PrefKeys.Gold, 100 },
        { "open 9999", PrefKeys.PassedLevel, 850 },
        { "clear", PrefKeys.ConsentGiven, 0 },
    };

    [Theory]
    [MemberData(nameof(DebugCommands))]
    public void TheHostsDebugCommands(string command, PrefKey<int> key, int value)
    {
        using var game = data.Start("ann", debug: true).Run("set db_gold 100");

        FireBase.Action.MustExist().GM(command);

        Assert.Equal(value, game.Preferences.Get(key));
    }

    [Fact]
    public void APlayersGameRefusesTheHostsDebugCommands()
    {
        using var game = data.Start("ann").Run("set db_gold 100");
        var before = game.Preferences.All.ToDictionary();

        foreach (var command in new[] { "clear", "pay 40", "love 5", "open 9999" })
            FireBase.Action.MustExist().GM(command);

        Assert.Equal(before, game.Preferences.All.ToDictionary());
    }
}
