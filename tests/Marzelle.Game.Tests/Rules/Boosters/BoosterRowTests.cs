/*
 * Compares the literal names, journal lines and prices of the boosters with what a running game
 * uses for them. The expected values are written out in the test data, so a changed entry in the
 * booster table shows up here. One test plays on a board, one buys with coins, and one reads pack
 * prices under both editions.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Shop;
using static Marzelle.Game.Core.Put_SkillType;
using static Marzelle.Game.Tests.Rules.BoosterPlay;

namespace Marzelle.Game.Tests.Rules;

/// <summary>Each booster's row reaches every place that names the booster: its button, its card, its reports and its prices.</summary>
public sealed class BoosterRowTests
{
    /// <summary>
    /// The reported names don't follow the enum: skill_xipai is logged as BuyRefresh and
    /// skill_cream as BuyPaint, while the analytics line keeps the enum's own name.
    /// </summary>
    [Theory]
    [InlineData(skill_spoon, "Skill1_Btn", "game_icon_spoon", "Level:BuySpoon:Level_11", "skill_spoon, 1, 8")]
    [InlineData(skill_dropper, "Skill2_Btn", "game_icon_dropper", "Level:BuyDropper:Level_11", "skill_dropper, 1, 16")]
    [InlineData(skill_brush, "Skill3_Btn", "game_icon_brush", "Level:BuyBrush:Level_11", "skill_brush, 1, 25")]
    [InlineData(skill_xipai, "Skill4_Btn", "game_icon_xipai", "Level:BuyRefresh:Level_11", "skill_xipai, 1, 25")]
    [InlineData(skill_cream, "Skill5_Btn", "game_icon_cream", "Level:BuyPaint:Level_11", "skill_cream, 1, 25")]
    public void ABoardBoosterIsArmedByItsButtonShownByItsIconAndReportedWhenSpent(
        Put_SkillType kind, string button, string icon, string reported, string used)
    {
        // Touches the button by its literal name; Arm would look the name up in the table under
        // test and so prove nothing about it.
        using var board = Stocked(Candies).Touch(button);
        Assert.Equal((true, kind), (SkillLevel.action.MustExist().bskill_spoon, SkillLevel.action.MustExist().put_SkillType));
        Assert.True(board.Game.CanTap(icon));

        board.Apply(1, 1);

        Assert.Equal(FullStock - 1, Stock(kind));
        Assert.Single(board.Game.Journal($"host GAEvent({reported})"));
        Assert.Single(board.Game.Journal($"analytics Use({used})"));
    }

    /// <summary>
    /// An empty last value means that the purchase writes no line for spent coins, while the line
    /// for the received props is expected in every case.
    /// </summary>
    [Theory]
    [InlineData(skill_spoon, "spoon", "")]
    [InlineData(skill_cream, "spray", "")]
    [InlineData(play1, "addfivemoves", "buyaddfivemoves")]
    [InlineData(play2, "shockwave", "buyshockwave")]
    [InlineData(play3, "rainbowstar", "buyrainbowstar")]
    public void ABoosterBoughtForCoinsIsLoggedByItsNames(Put_SkillType kind, string item, string spentOn)
    {
        using var game = new Driver().WithConsent();
        game.Run("set db_gold 100").Boot();

        UserManager.Instance.buySkill(30, 3, kind);

        var journal = game.Journal();
        Assert.Single(journal, line => line.Contains($"getprops|propscategory:{item}|getlocaltion:coinsbuy|getnumber:3|"));
        // Cuts out the text between "uselocaltion:" and the next bar, so
        // "uselocaltion:buyshockwave|" yields "buyshockwave". Comparing the whole list also
        // catches a line logged twice.
        var spent = journal.Where(line => line.Contains("useprops|propscategory:coin|"))
            .Select(line => line.Split("uselocaltion:")[1].Split('|')[0]);
        Assert.Equal(spentOn == "" ? [] : [spentOn], spent);
    }

    [Theory]
    [InlineData(skill_spoon, 60, 30)]
    [InlineData(skill_dropper, 150, 120)]
    [InlineData(skill_brush, 90, 80)]
    [InlineData(skill_xipai, 30, 20)]
    [InlineData(skill_cream, 130, 90)]
    [InlineData(play1, 50, 50_000)]
    [InlineData(play2, 50, 50_000)]
    [InlineData(play3, 120, 90_000)]
    public void APackCostsWhatItsEditionAsks(Put_SkillType kind, int international, int china)
    {
        Assert.Equal(international, PriceIn(new Driver(), kind));
        Assert.Equal(china, PriceIn(new Driver().InChina(), kind));
    }

    private static int PriceIn(Driver edition, Put_SkillType kind)
    {
        // BoosterPack.Of is given only the kind, so the price has to be read while the game of the
        // wanted edition is booted. The using ends that game before the next edition starts.
        using var game = edition.WithConsent();
        game.Boot();
        return BoosterPack.Of(kind).Price.Amount;
    }
}
