/*
 * Checks what the China edition's shops, offers and timed gifts charge and pay out. A typical test
 * puts a player on the map with `OnMap`, takes a snapshot with `Purse`, presses buttons by name,
 * and compares the difference that `Since` words as text, such as "spoon+3 coins-30". Gems and
 * life items are not part of that text and are read from `User` instead. Which offer is on show is
 * told by `DataManager.Instance.iSaleKey`.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Shop;
using static Marzelle.Game.Tests.Editions.China;

namespace Marzelle.Game.Tests.Editions;

public sealed class ChinaShopTests
{
    /// <summary>
    /// From 50000 gems, DaojuSon1 takes 30 coins and is refused at 29, DaojuSon6 turns 40 coins
    /// into 50000 more gems, and DaojuSon7 takes all 50000 gems and no coins. DaojuSon9 is priced
    /// in gems too, so 500 coins do not help.
    /// </summary>
    [Theory]
    [InlineData("DaojuSon1", 30, "spoon+3 coins-30", 50000, "")]
    [InlineData("DaojuSon1", 29, "", 50000, "Gold_Less")]
    [InlineData("DaojuSon6", 40, "coins-40", 100000, "")]
    [InlineData("DaojuSon7", 0, "play1+3", 0, "")]
    [InlineData("DaojuSon9", 500, "", 50000, "China_GemsLess")]
    public void ABundleIsPaidInItsOwnCurrencyOrRefusedWithAWord(string card, int coins, string change, int gemsLeft, string refusal)
    {
        using var game = OnMap("set DB_CNGBCount 50000");
        game.Set(PrefKeys.Gold, coins);
        var before = game.Purse();

        game.Press("BoosterShopBtn");
        game.UntilPanel(UIPanelType.BuyChina);
        game.Tap(game.Find(card).ScreenPosition);
        game.Run("wait 1\npress BuyBtn");

        Assert.Equal((change, gemsLeft), (game.Since(before), User.GetcnGb()));
        string[] refusals = ["Gold_Less", "China_GemsLess"];
        // The keys of the refusals on screen are joined, so an empty string demands that neither
        // is shown, and both at once would fail too.
        Assert.Equal(refusal, string.Concat(refusals.Where(key => game.ShownTexts.Any(text => text.Contains(Texts.Get(key))))));
    }

    [Theory]
    [InlineData(59, "", 0)]
    [InlineData(60, "spoon+2 xipai+2 coins-60", 20000)]
    public void APackIsBoughtOnlyWithEnoughCoins(int coins, string change, int gems)
    {
        using var game = OnMap();
        game.Set(PrefKeys.Gold, coins);
        var before = game.Purse();

        game.Run("press addGold\npress S_TButton1").Hammer("S_lbButton");

        Assert.Equal((change, gems), (game.Since(before), User.GetcnGb()));
    }

    [Fact]
    public void TheFirstRefillOfADayIsHalfPriceAndAShortPurseLeadsToTheShop()
    {
        using var game = OnMap();
        // At 29 coins the refill is refused and leaves two panels open; this does not use up the
        // half price, since 30 coins then buy one. The next refill of that day costs 60, so 61
        // leaves 1.
        foreach (var (coins, panels, left) in new[] { (29, 2, 29), (30, 0, 0), (61, 0, 1) })
        {
            game.Set(PrefKeys.Gold, coins);
            SpendLives(1);
            game.Run("press addStar\nwait 1").Hammer("RetrytBtn", taps: 6);
            game.Wait(2);

            Assert.Equal((panels, left, panels == 0), (game.Panels.Count, game.Coins(), game.Lives() == 30));
            UI.Instance.ClosePanel(clearAllUI: true);
        }
    }

    [Theory]
    [InlineData(ChinaOffer.Welcome, "spoon+2 coins+10 hours+1", 0)]
    [InlineData(ChinaOffer.NextDayReward, "spoon+2 coins+20", 2)]
    public void AFreeOfferPaysOnce(int offer, string change, int lifeItems)
    {
        using var game = OnMap();
        game.Run("clock +86400").OpenOffer(offer);
        var before = game.Purse();

        // The purse is compared only after the 80 taps and a second visit to the offer, so a
        // second payout from either would show.
        game.Hammer("pay", taps: 80);
        game.Wait(4);
        Assert.Empty(game.Panels);
        game.OpenOffer(offer);
        game.Run("press pay\npress S_CloseButton");

        Assert.Equal((change, lifeItems), (game.Since(before), User.getLove5()));
    }

    [Fact]
    public void TheNextDayRewardCannotBePressedOnTheFirstDay()
    {
        using var game = OnMap();
        // 86000 s are 400 short of a day: the panel opens, but without its pay button.
        game.Run("clock +86000\npress NextDayRewardBtn").UntilPanel(UIPanelType.SaleChina);

        Assert.DoesNotContain(game.Buttons, button => button.Node.Name == "pay");
    }

    [Theory]
    [InlineData(ChinaOffer.FirstPack, false)]
    [InlineData(ChinaOffer.SweetPack, false)]
    [InlineData(ChinaOffer.LuxuryPack, false)]
    [InlineData(ChinaOffer.Lives, true)]
    [InlineData(ChinaOffer.BoosterPack, true)]
    [InlineData(ChinaOffer.PreLevelPack, true)]
    public void OnlySomeOffersCanBeBoughtAgain(int offer, bool again)
    {
        using var game = OnMap();
        var before = game.Purse();
        game.OpenOffer(offer);
        game.Run("press pay\npress Confirm\nwait 6");
        // Something must have arrived and the panel must be gone, or the second round would prove
        // nothing about buying again.
        Assert.NotEmpty(game.Since(before));
        Assert.Empty(game.Panels);

        game.OpenOffer(offer);
        game.Run("press pay\nwait 1");

        Assert.Equal(again, game.CanTap("Confirm"));
    }

    [Fact]
    public void WithoutLivesALevelOffersAPackTwiceADayAndThenOnlyTheLivesShop()
    {
        using var game = OnMap();
        SpendLives(6);
        game.Open(UIPanelType.Play);
        // The first two presses bring a pack, and closing it brings the lives shop before the
        // start panel is alone again. The third press, after the loop, goes to the lives shop
        // directly.
        for (var offers = 0; offers < 2; offers++)
        {
            game.Press("StartButton");
            game.UntilPanel(UIPanelType.SaleChina);
            game.Run("press S_CloseButton\nuntil panel BuyLivesChina\npress S_CloseButton\nuntil panel Play");
            Assert.Equal([UIPanelType.Play], game.Panels);
        }

        game.Press("StartButton");

        Assert.Equal([UIPanelType.Play, UIPanelType.BuyLivesChina], game.Panels);
    }

    [Theory]
    [InlineData(false, ChinaOffer.BoosterPack, "press S_CloseButton")]
    [InlineData(true, ChinaOffer.PreLevelPack, "press pay\npress Confirm")]
    public void FromLevel20APackStandsBetweenTheStartPanelAndTheLevel(bool boosterChosen, int offer, string answer)
    {
        using var board = new TextBoard(Levels.Plain, prepare: game => game.InChina().Run("set DB_iNowPassLevelID 20"));
        var game = board.Game;
        game.Open(UIPanelType.Play);
        game.UntilPanel(UIPanelType.Play);
        // The chosen booster decides the pack: none brings BoosterPack, one brings PreLevelPack.
        // Closing the pack and buying it both lead on to the level.
        DataManager.Instance.bSelectPlaySkill1 = boosterChosen;

        game.Press("PlayBtn");
        game.UntilPanel(UIPanelType.SaleChina);
        Assert.Equal(offer, DataManager.Instance.iSaleKey);
        game.Run(answer).UntilScene(SceneManager.LoadingSceneName);
        game.UntilReady();

        Assert.Equal(20, game.Lives());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APackClosingStartsTheLevelOnlyWithTheLivesLeftThen(bool livesGoMeanwhile, bool starts)
    {
        using var game = OnMap();
        SpendLives(1);
        game.Open(UIPanelType.Play);
        game.Press("PlayBtn");
        game.UntilPanel(UIPanelType.SaleChina);
        // The map counts the lives again under the pack.
        if (livesGoMeanwhile)
            game.Run($"set {PrefKeys.LoveCount} 0\nset {PrefKeys.FullLoveTime} {Util.GetNowTime() + 30 * 1800}");
        // Lives set to 0 with the full time 30 * 1800 = 54000 s ahead are still 0 after the wait,
        // so closing the pack brings the Lives offer over the start panel and no scene change.
        game.Run("wait 2\npress S_CloseButton\nwait 2");

        Assert.Equal(starts, DataManager.Instance.ChangeSceneType == EnumSceneType.GameScene);
        if (!starts)
        {
            Assert.Equal((0, ChinaOffer.Lives), (game.Lives(), DataManager.Instance.iSaleKey));
            Assert.Equal([UIPanelType.Play, UIPanelType.SaleChina], game.Panels);
        }
    }

    [Theory]
    [InlineData(11, 59, 0, 0)]
    [InlineData(12, 10, 2, 0)]
    [InlineData(12, 30, 0, 0)]
    [InlineData(20, 29, 0, 1)]
    public void TheTimedGiftIsGivenOnceInItsHalfHour(int hour, int minute, int lifeItems, int boosters)
    {
        using var game = OnMap();
        // The jump is the wanted time less the time of day now, so it may go backwards. 12:10
        // falls in a gift's half hour, while 11:59 and 12:30 lie just outside.
        game.Time.Jump(new TimeSpan(hour, minute, 0) - Clock.LocalNow.TimeOfDay);
        var before = game.Purse().Values.Sum();

        for (var visit = 0; visit < 2; visit++)
            game.Run("open FreeDropsChina\npress RetrytBtn\nwait 3");

        Assert.Equal((lifeItems, boosters), (User.getLove5(), game.Purse().Values.Sum() - before));
    }

    [Fact]
    public void TheVipMonthRaisesTheLivesUntilItEnds()
    {
        using var game = OnMap();
        game.Run("press VipBtn\npress pay\npress Confirm\nwait 5");
        Assert.Equal((35, 66000), (game.Lives(), User.GetcnGb()));
        Assert.Contains("6.6万", game.ShownTexts);

        // 31 days outlast the month, and the maximum is read after the map has been entered
        // afresh.
        game.Run($"clock +{31 * 86400}").GoTo(EnumSceneType.MainScene);
        game.GoTo(EnumSceneType.LevelScene);
        game.Wait(1);

        Assert.Equal(30, DataManager.Instance.iLoveMaxAll);
    }
}
