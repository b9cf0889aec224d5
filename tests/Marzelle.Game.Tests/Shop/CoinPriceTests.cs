/*
 * Checks that a purchase for coins is charged once under rapid taps, and refused when a coin is
 * missing. Every test notes the purse, opens a panel, taps its button many times and asks Since
 * for the difference, a text such as "xipai+3 coins-30" that is empty when nothing changed. The
 * open panels then show whether the player was sent to the coin shop.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Shop;
using static Marzelle.Game.Tests.Shopping;

namespace Marzelle.Game.Tests.Shop;

/// <summary>What is bought for coins, by a player who taps as fast as can be.</summary>
public sealed class CoinPriceTests
{
    /// <summary>
    /// 30 coins are just enough and 29 are one short. With 999 the pack could be paid several times
    /// over, so a single charge of 150 shows that the repeated taps were ignored.
    /// </summary>
    [Theory]
    [InlineData(Put_SkillType.skill_xipai, 30, "xipai+3 coins-30")]
    [InlineData(Put_SkillType.skill_xipai, 29, "")]
    [InlineData(Put_SkillType.skill_dropper, 999, "dropper+3 coins-150")]
    [InlineData(Put_SkillType.play3, 120, "play3+3 coins-120")]
    public void ABoosterPackIsPaidOnceOrOpensTheCoinShop(Put_SkillType kind, int coins, string change)
    {
        using var board = new TextBoard(Levels.Plain);
        var game = board.Game;
        game.Set(PrefKeys.Gold, coins);
        var before = game.Purse();
        // The kind is chosen before the panel opens, since the open command itself doesn't name
        // one.
        DataManager.Instance.OpenBuySkillSwitchIconType = kind;

        game.Run("open BuySkill").Hammer("BuyButton");
        game.Wait(3);

        Assert.Equal(change, game.Since(before));
        Assert.Equal(change == "" ? [UIPanelType.BuySkill, UIPanelType.BuyGold] : [], game.Panels);
    }

    /// <summary>
    /// 50 coins are just enough for a refill and 49 lead to the coin shop. With no life missing
    /// nothing is charged, however many coins there are.
    /// </summary>
    [Theory]
    [InlineData(3, 50, "coins-50 lives+3", "")]
    [InlineData(3, 500, "coins-50 lives+3", "")]
    [InlineData(3, 49, "", "BuyLives BuyGold")]
    [InlineData(0, 500, "", "BuyLives")]
    public void ARefillIsPaidOnceAndOnlyForMissingLives(int missing, int coins, string change, string panels)
    {
        using var game = OnMap($"set db_gold {coins}");
        for (var i = 0; i < missing; i++)
            UserManager.Instance.delPower();
        var before = game.Purse();

        game.Run("open BuyLives\nuntil panel BuyLives");
        // The place is looked up once, so that the later taps land there even if the button has
        // gone by then.
        var place = game.Find("Retryt_BUtton").ScreenPosition;
        for (var i = 0; i < 8; i++)
            game.Tap(place);
        game.Wait(1);

        Assert.Equal((change, panels), (game.Since(before), string.Join(' ', game.Panels)));
    }

    [Fact]
    public void ABundleIsRefusedWithAToastAndThenSoldWithoutOne()
    {
        using var game = OnMap("set db_gold 29");
        UI.Instance.CanvasTransform!.Child("Row").Add<ByGoogleDaoJu>().SetType("2");
        var before = game.Purse();

        game.Run("press Bundle\nwait 1\npress BuyBtn");
        Assert.Contains(game.ShownTexts, text => text.Contains("Not enough coins"));
        Assert.Equal("", game.Since(before));

        // The wait lets the first toast disappear, or the check below would find it. 89 coins
        // would pay for two bundles at 30, yet eight taps may buy one.
        game.Run("wait 6\nset db_gold 89");
        // Setting the gold has changed the purse, so it is noted again; otherwise that change
        // would be counted as part of the purchase.
        before = game.Purse();
        game.Hammer("BuyBtn", taps: 8);
        game.Wait(1);
        Assert.DoesNotContain(game.ShownTexts, text => text.Contains("Not enough coins"));
        Assert.Equal("xipai+3 coins-30", game.Since(before));
        Assert.False(UIManager.Instance.IsOpen(EnumUIType.ReadBuy));
    }
}
