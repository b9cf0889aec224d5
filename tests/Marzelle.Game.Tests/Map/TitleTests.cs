/*
 * Tests the title scene: the question for consent, the start button and the debug buttons. Unlike
 * the map tests, this class starts from a driver without consent, since one test is about being
 * asked for it; the others add it themselves. Settings and stored keys are given before the game
 * boots.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Map;

public sealed class TitleTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An unknown country is treated like one that requires the question. In the last two rows the
    /// stored state shows that the player is not new, so even FR does not ask.
    /// </summary>
    [Theory]
    [InlineData("FR", "", true)]
    [InlineData("", "", true)]
    [InlineData("US", "", false)]
    [InlineData("E", "", false)]
    [InlineData("FR", "set DB_Anewuser 1", false)]
    [InlineData("FR", "set DB_iNowPassLevelID 1", false)]
    public void ANewcomerIsAskedForConsentWhereTheLawWantsIt(string country, string setUp, bool asked)
    {
        game.With(settings => settings with { Host = settings.Host with { Country = country } }).Run(setUp).Boot();

        Assert.Equal(asked, game.Panels.Contains(UIPanelType.Protocol));
    }

    [Fact]
    public void TheFirstPlayLeadsIntoLevelOneAndTheNextToTheMap()
    {
        game.WithConsent().Run("wait 1");
        // One second after the start nothing can be pressed yet; the other tests wait two.
        Assert.Empty(game.Buttons);

        game.Run("press StartBtn\nuntil scene GameScene");
        Assert.Equal(1, LevelManager.Instance.iLevelIndex);

        // Level 1 was left without a win, so it is the earlier start, not progress, that leads to
        // the map now.
        game.Run("scene MainScene\npress StartBtn\nuntil scene LevelScene");
    }

    [Fact]
    public void ADoubleTapStartsOnce()
    {
        game.WithConsent().Run("wait 2\ntap StartBtn\ntap StartBtn\nuntil scene GameScene");

        Assert.Single(game.Journal(), call => call.Contains("startgame", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTestButtonsNeedTheDebugSetting(bool debug)
    {
        game.With(settings => settings with { Debug = debug }).WithConsent().Run("wait 2");

        Assert.Equal(debug, game.CanTap("ClearPush"));
    }
}
