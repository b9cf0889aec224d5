/*
 * Checks that the rating panel closes after any choice, but remembers the rating and opens the
 * store link only for a good one.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Rewards;

public sealed class RateUsPanelTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Confirming without touching a star counts as good; the line runs between three stars and
    /// four.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("press StarBtn4", true)]
    [InlineData("press StarBtn3", false)]
    public void OnlyAGoodRatingIsRemembered(string choice, bool remembered)
    {
        game.Run($"""
            set DB_Anewuser 1
            open RateUs
            {choice}
            press RetrytButton
            """);

        Assert.Empty(game.Panels);
        Assert.Equal(remembered, game.Preferences.Has(PrefKeys.Rated));
        Assert.Equal(remembered ? 1 : 0, game.Journal("host OpenUrl").Count);
    }
}
