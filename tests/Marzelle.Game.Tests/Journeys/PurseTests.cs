using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;

namespace Marzelle.Game.Tests.Journeys;

/// <summary>What a player earns who never buys, and what that pays for.</summary>
public sealed class PurseTests
{
    /// <summary>The bot loses about one game in ten from here on, and a newcomer more.</summary>
    private const int FirstLevelOftenLost = 14;

    /// <summary>
    /// Each morning the game starts afresh, the day's gift is taken, and ten new levels are won. The wins and the chests pay some
    /// 15 coins in ten levels; the gifts must make that enough for five more moves once in every ten levels, and twice before
    /// the first levels that are often lost.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APlayerWhoWinsTenLevelsADayCanBuyMoreMovesOnceInTenLevels(int seed)
    {
        using var folder = new TempFolder();
        var (options, time) = (new LaunchOptions { DataDir = folder.Path, Seed = seed }, new SteppedTime());
        var (coins, beforeTheFirstLosses) = (new List<int>(), 0);
        for (var day = 1; day <= 6; day++)
        {
            using var game = new Driver(options) { Time = time }.Boot();
            var pilot = new Pilot(game);
            if (day == 2)
            {
                pilot.Until(() => UserManager.Instance.iNowPassLevelID >= FirstLevelOftenLost - 1);
                pilot.Until(() => UI.Instance.IsOpen(UIPanelType.Play));
                beforeTheFirstLosses = UserManager.Instance.getGold();
            }
            pilot.Until(() => UserManager.Instance.iNowPassLevelID >= 10 * day);
            pilot.Until(() => UI.Instance.IsOpen(UIPanelType.Play));
            coins.Add(UserManager.Instance.getGold());
            Assert.Equal(0, game.Preferences.Get(PrefKeys.HasPaid));
            time.Jump(TimeSpan.FromDays(1));
        }

        // The first day has no gift: it is given once more than four levels have been won.
        Assert.InRange(beforeTheFirstLosses, 2 * MovesOffer.Price(1), int.MaxValue);
        Assert.InRange(coins[1], 2 * MovesOffer.Price(1), int.MaxValue);
        Assert.InRange(coins[^1], coins.Count * MovesOffer.Price(1), int.MaxValue);
    }
}
