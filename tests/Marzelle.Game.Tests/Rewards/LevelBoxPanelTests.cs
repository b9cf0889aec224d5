/*
 * Checks the level chest: what LevelChest may draw, and that an opened chest is paid in full and
 * once, even if the game ends during the opening. The draw is tested directly over many seeds, the
 * payment through the panel.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rewards;

namespace Marzelle.Game.Tests.Rewards;

public sealed class LevelBoxPanelTests
{
    [Fact]
    public void AChestHoldsCoinsLivesAndFourDifferentBoosters()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var prizes = LevelChest.Draw(new Chance(seed));

            // Pins the order of the six prizes: coins, lives by time, one of codes 9 to 11, two
            // boosters, and a last one that is not coded 6 to 8.
            Assert.True(prizes is [(6, 5 or 10 or 15), (14, 1), (9 or 10 or 11, 1), _, _, (not (6 or 7 or 8), 1)]);
            // The range covers indexes 3 and 4 only; the end, 5, is left out.
            Assert.All(prizes[3..5], prize => Assert.InRange(prize.Code, 1, 5));
            Assert.Distinct(prizes.Select(prize => prize.Code));
        }
    }

    [Fact]
    public void AFullChestPaysWhatItRevealsAndCarriesTheSurplusOver()
    {
        using var player = new RewardPlayer($"set {PrefKeys.LevelBoxLevelCount} 7");

        var gained = player.Gains("press BtnLevelBox \n press S_BtnClaimedClose \n wait 4");
        // Six prizes give six entries because no two share a code and Total merges nothing.
        Assert.Equal(6, gained.Count);
        Assert.Equal(RewardPlayer.Total(player.Pictured("Prop")), gained);

        Assert.Empty(player.Gains("press S_BtnClaimedContinue \n press BtnLevelBox \n until panel LevelBox"));
        Assert.Contains(Texts.Format("Levelrewardtitle", 8), player.Game.ShownTexts);
    }

    [Fact]
    public void EndingTheGameHalfwayThroughTheOpeningPaysTheChestOnce()
    {
        using var player = new RewardPlayer($"set {PrefKeys.LevelBoxLevelCount} 5");

        var gained = player.Gains(() =>
        {
            player.Game.Press("BtnLevelBox");
            // Stops with three prizes revealed. The gain is measured after the restart, so all six
            // must arrive whatever was shown.
            player.Game.Until(() => player.Game.FindAll("PropItem").Count() == 3);
            player.Restart();
        });

        Assert.Equal(6, gained.Count);
        Assert.Empty(player.Gains("press BtnLevelBox \n wait 5 \n press S_BtnUnclaimedContinue"));
    }
}
