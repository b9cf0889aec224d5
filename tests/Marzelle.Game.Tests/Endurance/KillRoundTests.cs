namespace Marzelle.Game.Tests.Endurance;

public sealed class KillRoundTests
{
    /// <summary>Every run's clock starts at the same moment, so the second would ask within seconds of the first's request.</summary>
    [Fact]
    public void EachRunOfTheShopMovesItsClockPastTheLastRequestThatTheSaveHolds()
    {
        using var folder = new TempFolder();
        var options = new LaunchOptions { DataDir = folder.Path };
        var bought = new List<int>();
        SaveReading? save = null;
        for (var run = 0; run < 2; run++)
        {
            using (var game = new Driver(options))
            {
                var before = game.Coins();
                game.Run(string.Join('\n', KillRound.ShopLines(KillKind.Shop, save).Take(5)));
                bought.Add(game.Coins() - before);
            }
            save = SaveReading.Read(Path.Combine(folder.Path, "profiles", options.Profile, SaveFile.FileName), []);
        }

        Assert.Equal([50, 50], bought);
    }
}
