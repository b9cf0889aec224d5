/*
 * Drives purchases through a running game and checks what they grant, what the store sheet asks,
 * and which panels and flags are left. A test starts its own game, takes a snapshot with Purse,
 * then either taps through panel and store sheet, calls PayManager.pay directly, or uses Deliver
 * to skip the request. Since turns the difference from the snapshot into text such as "coins+50",
 * with "" for no change, so the snapshot has to come before the purchase. The waits matter,
 * because requests are limited to one in five seconds and toasts and flying icons can be seen only
 * for a while. The last test needs no game: it parses a table row built in memory.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Shop;
using static Marzelle.Game.Tests.Shopping;

namespace Marzelle.Game.Tests.Shop;

public sealed class PurchaseTests
{
    /// <summary>The toast of a finished purchase, padded as every toast is.</summary>
    private const string Arrived = "    Thank you! Your purchase has arrived.    ";

    /// <summary>
    /// Both prefixes end in a line break, so the buying tap appended to them stays the last line of
    /// the script, which the test relies on when it repeats that tap alone.
    /// </summary>
    private const string More = "press ShowMoreBtn\n", ToTheEnd = More + "drag 360 220 360 1200\nwait 1\n";

    /// <summary>
    /// A row gives the save commands, the panel, the taps up to the purchase, the expected change
    /// of the purse and the price on the store sheet. The BuyCoinCarnal rows sit on both sides of
    /// each price step: 9 stars cost 20.00 and 10 cost 16.00, 44 cost 14.00 and 45 cost 10.00, 69
    /// cost 8.00 and 70 cost 5.00.
    /// </summary>
    [Theory]
    [InlineData("", "BuyGold", "press S_Coins1Button", "spoon+1 brush+1 dropper+1 play1+1 play2+1 play3+1 coins+300 hours+2", "12.99")]
    [InlineData("", "BuyGold", "press S_Coins2Button", "coins+50", "1.99")]
    [InlineData("", "BuyGold", "press S_Coins3Button", "coins+135", "4.99")]
    [InlineData("", "BuyGold", "press S_Coins4Button", "coins+600", "19.99")]
    [InlineData("", "BuyGold", More + "press S_Coins8Button", "coins+1500", "49.99")]
    [InlineData(
        "", "BuyGold", ToTheEnd + "press S_Coins5Button",
        "spoon+2 brush+2 dropper+2 play1+2 play2+2 play3+2 coins+500 hours+4", "21.99")]
    [InlineData(
        "", "BuyGold", ToTheEnd + "press S_Coins6Button",
        "spoon+3 brush+3 dropper+3 play1+3 play2+3 play3+3 coins+700 hours+6", "29.99")]
    [InlineData(
        "", "BuyGold", ToTheEnd + "press S_Coins7Button",
        "spoon+5 brush+5 dropper+5 play1+5 play2+5 play3+5 coins+1200 hours+12", "49.99")]
    [InlineData("", "BuyLives", "press BuyLiveFiveBtn", "lives+5", "0.99")]
    [InlineData("", "BuyLives", "press BuyLiveTwoHourse", "hours+2", "1.99")]
    [InlineData("", "PrimaryPackage", "press BuyButton", "spoon+1 play1+1 play3+1 coins+100 hours+1", "1.99")]
    [InlineData("set DB_LIbaoIndex 0", "FamilyPackage", "press MegaBuyButton", "spoon+2 xipai+2 brush+1 play2+2 coins+150 hours+1", "4.99")]
    [InlineData("set DB_LIbaoIndex 1", "FamilyPackage", "press BigCoinBuyButton", "coins+1000 hours+3", "19.99")]
    [InlineData(
        "set DB_LIbaoIndex 2", "FamilyPackage", "press BoostBuyButton",
        "spoon+4 xipai+4 brush+4 dropper+4 cream+4 play3+4 coins+100", "14.99")]
    [InlineData(
        "set DB_LIbaoIndex 3", "FamilyPackage", "press UltimateBuyButton",
        "spoon+6 brush+6 dropper+6 cream+6 play1+6 play3+6 coins+1500 hours+24", "39.99")]
    [InlineData("", "BravePackage", "press BuyButton", "play1+3 play2+3 coins+200 hours+1", "5.99")]
    [InlineData("", "PandaPackage", "press BuyButton", "play2+3 play3+3 coins+350 hours+2", "9.99")]
    [InlineData("", "SugerGift", "press BuyButton", "xipai+2 cream+2 play2+1 coins+80", "3.99")]
    [InlineData("", "BuyDaojuLb1", "press PayButton", "spoon+2 xipai+2 brush+2 dropper+2 cream+2", "6.99")]
    [InlineData("", "BuyDaojuLb2", "press PayButton", "play1+4 play2+4 play3+4", "4.99")]
    [InlineData("", "SuperSale", "press PayButton", "spoon+2 play1+2 coins+250 lives+5", "4.99")]
    [InlineData("set DB_huoDongStar_ 9", "BuyCoinCarnal", "press PayButton", "coins+600", "20.00")]
    [InlineData("set DB_huoDongStar_ 10", "BuyCoinCarnal", "press PayButton", "coins+600", "16.00")]
    [InlineData("set DB_huoDongStar_ 44", "BuyCoinCarnal", "press PayButton", "coins+600", "14.00")]
    [InlineData("set DB_huoDongStar_ 45", "BuyCoinCarnal", "press PayButton", "coins+600", "10.00")]
    [InlineData("set DB_huoDongStar_ 69", "BuyCoinCarnal", "press PayButton", "coins+600", "8.00")]
    [InlineData("set DB_huoDongStar_ 70", "BuyCoinCarnal", "press PayButton", "coins+600", "5.00")]
    public void EveryProductIsBoughtByTapsAndGrantsItsRow(string save, string panel, string taps, string granted, string price)
    {
        using var game = OnMap(save);
        var before = game.Purse();

        // The half second lets the store sheet come up before its price is read. This first
        // request is cancelled, to show that looking at the price grants nothing.
        game.Run($"open {panel}\n{taps}\nwait 0.5");
        Assert.Equal($"${price}", game.TextOf("Product/Price"));
        game.Run("press Cancel\nwait 1");
        Assert.DoesNotContain(Arrived, game.ShownTexts);
        // Together with the second before it, this brings the next request past the five seconds
        // that must lie between two; sooner, the second purchase would be ignored.
        game.Run("wait 4");
        Assert.Equal(("", 0), (game.Since(before), game.Preferences.Get(PrefKeys.NoAds)));

        // Only the last line of the taps is repeated: the panel is still open after the cancel,
        // already expanded and scrolled, so running the whole script again would start from the
        // wrong state.
        game.Run($"{taps.Split('\n')[^1]}\npress Confirm\nwait 1");
        Assert.Contains(Arrived, game.ShownTexts);
        game.Run("wait 4");
        // The snapshot is still the one from before the cancelled request, so the difference
        // covers both attempts and shows the row granted exactly once. NoAds goes from 0 to 1 with
        // the purchase.
        Assert.Equal((granted, 1), (game.Since(before), game.Preferences.Get(PrefKeys.NoAds)));
        Assert.Empty(game.Panels);
    }

    /// <summary>A pack's badge is spaced as a sentence; the carnival's keep their own spelling.</summary>
    [Theory]
    [InlineData("", "BravePackage", "50% off")]
    [InlineData("set DB_huoDongStar_ 70", "BuyCoinCarnal", "75%off")]
    public void TheSavingBadgeReads(string save, string panel, string badge)
    {
        // At 70 stars the coins cost 5.00 instead of the 20.00 asked below 10 stars, which is the
        // 75% of the second badge.
        using var game = OnMap(save);

        game.Run($"open {panel}\nwait 0.5");

        Assert.Equal(badge, game.TextOf("ZKText"));
    }

    /// <summary>
    /// Products with hours of endless lives send five hearts flying, while a product of five plain
    /// lives sends none.
    /// </summary>
    [Theory]
    [InlineData(Products.TwoHours, 5)]
    [InlineData(Products.StarterPack, 5)]
    [InlineData(Products.FiveLives, 0)]
    public void LivesWithoutEndThatThePopupLeavesOutFlyIn(string payKey, int hearts)
    {
        using var game = OnMap();
        game.Deliver(payKey);
        // The flyers are counted while still in the air; a longer wait could find them gone.
        game.Wait(0.5f);

        // Filtering by icon keeps flyers of other goods, such as the starter pack's coins, out of
        // the count.
        Assert.Equal(hearts, game.FindAll("Flyer").Count(flyer => flyer.Get<Image>().Source == "Img/Icons/heart"));
    }

    /// <summary>
    /// Four seconds are too few and five are enough. A clock set back by a minute must not lock the
    /// shop, so -60 lets the second request through as well.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(-60, 2)]
    public void RequestsAreFiveSecondsApart(int seconds, int purchases)
    {
        // On the desktop device a request is granted with no store sheet to confirm, so two calls
        // and a clock jump are all the test needs.
        using var game = OnMap(device: Device.Desktop);
        var before = game.Purse();

        PayManager.pay.MustExist().Pay(Products.Coins50);
        game.Time.Jump(TimeSpan.FromSeconds(seconds));
        PayManager.pay.MustExist().Pay(Products.Coins50);

        Assert.Equal($"coins+{50 * purchases}", game.Since(before));
    }

    /// <summary>
    /// The snapshot is taken once, so the amounts add up: 120 after the first purchase and 180
    /// after the second, which makes the plain grant 60 and the first one twice that.
    /// </summary>
    [Fact]
    public void TheChinaStoreDoublesTheFirstCoins()
    {
        using var game = new Driver().With(settings => settings with { China = true }).Boot();
        var before = game.Purse();

        foreach (var granted in new[] { "coins+120", "coins+180" })
        {
            PayManager.pay.MustExist().Pay(Products.ChinaCoins[0]);
            // Waiting five seconds also lets the next round's request through the limit between
            // requests.
            game.Run("press Confirm\nwait 5");
            Assert.Equal(granted, game.Since(before));
        }
    }

    /// <summary>
    /// The request blocks the close button while the wait is shown. Five seconds later the button
    /// works again and the purse is unchanged.
    /// </summary>
    [Fact]
    public void AnIosRequestOnlyShowsTheWait()
    {
        using var game = OnMap(device: Device.Ios);
        var before = game.Purse();

        game.Run("open BuyGold\npress S_Coins2Button");
        Assert.False(game.CanTap("S_CloseButton"));
        game.Wait(5);

        Assert.Equal((true, ""), (game.CanTap("S_CloseButton"), game.Since(before)));
    }

    /// <summary>
    /// The pack arrives by Deliver, with no tap on its panel, so only the open panel can make the
    /// difference. The DB_ flag named after the selling panel is set to 1 either way, and no panel
    /// stays open.
    /// </summary>
    [Theory]
    [InlineData(Products.StarterPack, UIPanelType.PrimaryPackage, true)]
    [InlineData(Products.StarterPack, UIPanelType.PrimaryPackage, false)]
    [InlineData(Products.MegaPack, UIPanelType.FamilyPackage, true)]
    [InlineData(Products.MegaPack, UIPanelType.FamilyPackage, false)]
    public void APackEndsTheLevelOnlyIfItsPanelWasOpen(string payKey, UIPanelType seller, bool isOpen)
    {
        using var board = new TextBoard(Levels.Plain);
        if (isOpen)
            board.Game.Run($"open {seller}\nuntil panel {seller}");

        board.Game.Deliver(payKey);

        Assert.Equal((isOpen, 1), (PassLevel.isLoseFlag, board.Game.Preferences.Get($"DB_{seller}", 0)));
        Assert.Empty(board.Game.Panels);
    }

    [Fact]
    public void TheDaySignPackAndARetiredProductBringTheirExtras()
    {
        using var game = OnMap();
        var before = game.Purse();
        game.Deliver(Products.DaySignPack);
        Assert.Equal(("coins+300", 1), (game.Since(before), game.Preferences.Get(PrefKeys.DayPackCount)));

        // A new snapshot keeps the 300 coins of the first delivery out of the second comparison.
        before = game.Purse();
        game.Deliver("Marzelle_099_01", "old");
        // The retired product brings 25 coins and one of two boosters; the pattern accepts either,
        // but not both and nothing further.
        Assert.Matches(@"^(spoon|xipai)\+1 coins\+25$", game.Since(before));
    }

    // The order of a product's items is part of the tables' format: the popup lists them, and grants them, in that order. Each
    // column holds a count of its own, so an item read from the wrong column shows too.
    [Theory]
    [InlineData(false, "1x1 9x6 10x7 11x8 7x9 4x2 3x3 2x5 5x4")]
    [InlineData(true, "1x1 9x6 10x7 11x8 17x10 7x9 13x11 4x2 3x3 2x5 5x4")]
    public void AProductGivesItsItemsInTheOrderOfTheTables(bool china, string items)
    {
        // A column's count is its position from 1, so spoon holds 1 and datili 11. In the expected
        // text "9x6" is therefore item code 9 with the count of play1, the sixth column. Only the
        // China parser reads cngb and datili, which adds 17x10 and 13x11.
        string[] columns = ["spoon", "dropper", "brush", "cream", "xipai", "play1", "play2", "play3", "xiaotili", "cngb", "datili"];
        // A cell such as "GooglePay=" splits into a name and an empty text, so the column exists
        // without a value. Gold and unlimitedlives are 0 and must add no item to the list.
        var cells = "money=1.99 Gold=0 GooglePay= isActivity=0 pid= desc= unlimitedlives=0 was=0 title=".Split(' ')
            .Select(cell => cell.Split('=')).ToDictionary(cell => cell[0], cell => cell[1]);
        foreach (var (column, count) in columns.Select((column, index) => (column, index + 1)))
            cells[column] = $"{count}";

        var row = new TableRow("pack", cells);
        var product = china ? ProductRow.ParseChina(row) : ProductRow.Parse(row);

        Assert.Equal(items, string.Join(' ', product.Items.Select(item => $"{item.Code}x{item.Count}")));
    }
}
