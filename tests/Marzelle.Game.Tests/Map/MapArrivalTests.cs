/*
 * Tests what happens when the player arrives on the level map: the award after a win, pop-ups, a
 * replay, free lives and the friends' requests. Most tests first put a state into the store or the
 * managers, then enter LevelScene and look at the panels and the map's nodes. The state has to be
 * in place before the arrival, because the arrival is what acts on it. The last test needs no game
 * and only parses text.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Tests.Map;

public sealed class MapArrivalTests : MapTest
{
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(10, true, 0)]
    [InlineData(50, true, 2)]
    public void AFirstWinIsAwardedAndOpensTheNextLevel(int won, bool starEvent, int eventStars)
    {
        // One level fewer is stored as passed, so that this is a first win: for 10 the store says
        // 9, and level 11 is still locked.
        game.Run($"set DB_iNowPassLevelID {won - 1}").Boot();
        User.SetLevelStarAndScore(won, 2, 5000);
        DataManager.Instance.XingHuoDong = starEvent;
        game.GoTo(EnumSceneType.LevelScene);
        game.Until(() => DataManager.Instance.bLevelMoveing);

        // This tap lands while bLevelMoveing is set. The empty panel list below shows that it
        // opened nothing, and the press at the end shows that the same button works once the move
        // is over.
        game.Tap($"{won + 1}");
        game.Wait(3);

        Assert.Empty(game.Panels);
        Assert.False(User.OpenNewLevel);
        Assert.Equal(won + 1, DataManager.iSelectNowLv);
        Assert.Equal(game.Find($"{won + 1}").X, game.Find("PeopleObjIcon").X);
        Assert.Equal(2, game.FindAll($"{won}/Stars/Frame/Star").Count());
        Assert.Equal(eventStars, game.Preferences.Get(PrefKeys.EventStars));
        game.Run($"press {won + 1}\nuntil panel Play");
    }

    [Fact]
    public void WinningTheLastLevelRevealsNothingAndLeavesTheMapPlayable()
    {
        game.Run("set DB_iNowPassLevelID 849").Boot();
        User.SetLevelStarAndScore(850, 3, 5000);
        ArriveOnMap();

        // There is no level 851 to reveal, so the reveal's object must stay away.
        Assert.False(Shows("parUI_levelSelectObj"));
        game.Run("press 850\nuntil panel Play");
    }

    [Theory]
    [InlineData(4, "", null)]
    [InlineData(5, "", UIPanelType.Sign)]
    [InlineData(5, $"set DB_GGQianDaoBooL{Today} 1", null)]
    [InlineData(30, $"set DB_GGQianDaoBooL{Today} 1\nset DB_GoldenPigGoldCount 149", null)]
    [InlineData(30, $"set DB_GGQianDaoBooL{Today} 1\nset DB_GoldenPigGoldCount 150", UIPanelType.GoldenPig)]
    public void APopUpComesOnceAfterTheTitle(int passed, string setUp, UIPanelType? popUp)
    {
        // The map is reached through the title's start button here. The rows stand on both sides
        // of each limit: 4 and 5 passed levels for Sign, 149 and 150 coins for GoldenPig, which
        // comes only when the day's sign-in is already stored.
        game.Run($"set DB_FirstLogin1 1\nset DB_iNowPassLevelID {passed}\n{setUp}\npress StartBtn\nuntil scene LevelScene\nwait 1");
        Assert.Equal(popUp, UI.Instance.TopPanel?.GetUIPanelType());

        ArriveOnMap();
        Assert.Empty(game.Panels);
    }

    [Fact]
    public void AReplaySelectsItsLevelAndOpensNoPanel()
    {
        game.Run("set DB_iNowPassLevelID 9").Boot();
        var data = DataManager.Instance;
        (data.bReplay, data.iReplay, data.issign) = (true, 7, true);
        // With issign set as well, a panel could be expected; the replay must keep it away.
        ArriveOnMap();

        Assert.Equal(7, DataManager.iSelectNowLv);
        Assert.Empty(game.Panels);
    }

    [Fact]
    public void APlayerWithoutLivesGetsHalfAnHourTwiceADay()
    {
        // Select is lazy, so the three rounds run one after the other when ToList is called in the
        // assertion. Each round depends on the one before: the clock moves on by 1800 seconds,
        // which uses up the half hour just given before the lives are counted again.
        var gifts = Enumerable.Range(0, 3).Select(_ =>
        {
            SpendAllLives();
            ArriveOnMap();
            game.Wait(4);
            // Some seconds have run off by now, so the rest is rounded: about 1795 / 60 gives 30.
            var minutes = (int)Math.Round(User.getLoveInfinite() / 60.0);
            game.Run("clock +1800");
            return minutes;
        });

        Assert.Equal([30, 30, 0], gifts.ToList());
    }

    /// <summary>
    /// An id is escaped into a single path segment, so a slash becomes %2F and a question mark %3F.
    /// Escaping would leave a lone \"..\" as it is, so that request is dropped instead. In the
    /// third row the number 7 and the entry without a sender are skipped, and the good entry after
    /// them still counts.
    /// </summary>
    [Theory]
    [InlineData("""{"data":[{"id":"12_3","from":{"id":"ann"},"message":"hi"}]}""", "12_3")]
    [InlineData("""{"data":[{"id":"../me/friends?x","from":{"id":"ann"},"message":"hi"}]}""", "..%2Fme%2Ffriends%3Fx")]
    [InlineData("""{"data":[7,{"id":"1","message":"hi"},{"id":"2","from":{"id":"ann"},"message":"hi"}]}""", "2")]
    [InlineData("""{"data":[{"id":"..","from":{"id":"ann"},"message":"hi"}]}""", "")]
    [InlineData("""{"data":"none"}""", "")]
    [InlineData("<html>", "")]
    public void AFriendsRequestNamesOnePathSegmentOrIsSkipped(string answer, string paths) =>
        Assert.Equal(paths, string.Join(' ', FaceBookMessage.Parse(answer).Select(request => request.GraphPath)));
}
