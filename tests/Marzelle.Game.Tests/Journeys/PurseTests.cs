using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;

namespace Marzelle.Game.Tests.Journeys;

/// <summary>What a player earns who never buys, and what that pays for.</summary>
public sealed class PurseTests
{
    /// <summary>
    /// Ten levels, a night's sleep and a look at the map, ten levels more. The wins and the two chests pay at least 30 coins,
    /// and the first day's sign-in as much again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ANewcomerWhoPlaysTenLevelsADayCanBuyMoreMovesTwiceByLevel20(int seed)
    {
        using var game = new Driver(new LaunchOptions { Seed = seed }).Boot();
        var pilot = new Pilot(game);

        pilot.Until(() => UserManager.Instance.iNowPassLevelID >= 10);
        pilot.Until(() => UI.Instance.IsOpen(UIPanelType.Play));
        game.Time.Jump(TimeSpan.FromDays(1));
        game.Press("S_CloseButton");
        pilot.Until(() => UserManager.Instance.iNowPassLevelID >= 20);
        pilot.Until(() => UI.Instance.IsOpen(UIPanelType.Play));

        Assert.Equal(0, game.Preferences.Get(PrefKeys.HasPaid));
        Assert.InRange(UserManager.Instance.getGold(), 2 * MovesOffer.Price(1), int.MaxValue);
    }
}
