using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Map;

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
        Assert.Equal(BoosterInfo.OnBoard.Select(booster => booster.UnlockLevel).Order(), MetAfter(UIPanelType.Unlook));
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
    public void ANewcomerGetsThroughLevel10AndEscapeClosesWhatIsOnTop()
    {
        using var game = new Driver().Boot();
        var pilot = new Pilot(game);
        bool AsksToLeave() => game.FindAll("QuitQuestion").Any();
        void Escape() => game.Run("key back\nwait 0.6");

        // The very first play goes straight into level 1, where the lesson leaves the pause button within reach.
        pilot.Until(() => game.TakesSwipe);
        Escape();
        Assert.Equal([UIPanelType.Pause], game.Panels);
        Escape();
        Assert.Empty(game.Panels);

        // A win leads to the next level's start panel over the board, whose cross, and so the key, leads to the map.
        PlayThrough(pilot, 3);
        pilot.Until(() => UI.Instance.TopPanel is { IsSettled: true } top && top.GetUIPanelType() == UIPanelType.Play);
        Escape();
        game.UntilScene("LevelScene");
        game.Wait(3);
        pilot.Until(() => MapController.controller != null && !DataManager.Instance.bLevelMoveing && BackKey.IsSceneClear);

        game.Run("press SetBtn\nwait 0.3\npress SettingBtn\nuntil panel Setting");
        Escape();
        Assert.Empty(game.Panels);
        Assert.False(AsksToLeave());
        Escape();
        Assert.True(AsksToLeave());
        Escape();
        Assert.False(AsksToLeave() || game.Stage.QuitRequested);

        PlayThrough(pilot, 10);
        Assert.All(Enumerable.Range(1, 10), level => Assert.True(UserManager.Instance.GetLevelStar(level) > 0));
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
