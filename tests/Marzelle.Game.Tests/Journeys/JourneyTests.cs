using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Journeys;

/// <summary>Players who only tap and swipe, try a lost level again, and wait for their lives.</summary>
public sealed class JourneyTests
{
    private const int Hour = 3600;

    private static int Passed => UserManager.Instance.iNowPassLevelID;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ANewPlayerGetsThroughLevel40AndMeetsEverythingOnTheWay(int firstLevels)
    {
        using var game = new Driver().With(settings => settings with { Host = settings.Host with { LevelType = firstLevels } }).Boot();
        var pilot = new Pilot(game);
        HashSet<(UIPanelType Kind, int Passed)> met = [];
        game.Stepped += () => met.UnionWith(game.Panels.Select(kind => (kind, Passed)));
        IEnumerable<int> MetAfter(UIPanelType kind) => met.Where(panel => panel.Kind == kind).Select(panel => panel.Passed).Order();

        // One win leads straight to the next level, so the sign-in is met only by looking at the map.
        PlayThrough(pilot, 6);
        pilot.Until(() => UI.Instance.IsOpen(UIPanelType.Play));
        game.Press("S_CloseButton");
        PlayThrough(pilot, 40);

        Assert.Equal([0], MetAfter(UIPanelType.Protocol));
        Assert.Equal([3, 5, 8, 11, 14], MetAfter(UIPanelType.Unlook));
        Assert.DoesNotContain(BoosterInfo.All, booster => booster.IsLocked);
        Assert.Equal([5, 15, 30], MetAfter(UIPanelType.LevelBox));
        Assert.Equal(3, PlayerDataManager.Instance.LevelBoxClaimedAwardCount);
        Assert.Equal(14, MetAfter(UIPanelType.SuccessionSucceed).First());
        Assert.NotEmpty(MetAfter(UIPanelType.Sign));
        Assert.Equal(1, game.Preferences.Get(PrefKeys.SignInCount));
        Assert.Equal([30], MetAfter(UIPanelType.RateUs));
        Assert.All(Enumerable.Range(1, 40), level => Assert.True(UserManager.Instance.GetLevelScore(level) > 0));
    }

    [Fact]
    public void AVeteranWinsTheLastLevelAndCanPlayOn()
    {
        const int last = DataManager.iLevelMax;
        using var game = new Driver().Run($"set {PrefKeys.PassedLevel} {last - 1}\nset {PrefKeys.PreLevelBoosterGifts} 1").Boot();
        var pilot = new Pilot(game);

        PlayThrough(pilot, last);
        pilot.Until(() => UI.Instance.IsOpen(UIPanelType.Play));
        game.Press("S_CloseButton");
        game.UntilScene("LevelScene");
        pilot.MakeMoves(1);

        Assert.Equal((last, last), (game.Preferences.Get(PrefKeys.PassedLevel), LevelManager.Instance.iLevelIndex));
    }

    /// <summary>The hours allow for dozens of lost tries, so no luck is needed.</summary>
    private static void PlayThrough(Pilot pilot, int level)
    {
        pilot.Until(() => Passed >= level || Clock.Time > 4 * Hour);
        Assert.Equal(level, Passed);
    }
}
