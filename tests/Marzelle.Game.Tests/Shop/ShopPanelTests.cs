/*
 * Checks how the shop's panels lead to one another and what they show: pack offers, countdowns,
 * the piggy bank, the wheel and the ways out of a level without lives. A test prepares the save
 * first, with set commands or Preferences, then runs a script of taps and reads the panels, texts,
 * coins or scene that result. Map tests start from OnMap, and tests during a level from a
 * TextBoard, whose Game takes the same scripts. Times in the save are written relative to
 * Util.GetNowTime, so they must be set in the running game shortly before the panel that reads
 * them opens.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using Marzelle.Game.Shop;
using static Marzelle.Game.Tests.Shopping;

namespace Marzelle.Game.Tests.Shop;

public sealed class ShopPanelTests
{
    /// <summary>
    /// Three visits to the coin shop give three entries joined by commas, so
    /// "FamilyPackage,FamilyPackage," means two offers and then none. A pack whose DB_ flag is 1 is
    /// passed over for the next, and with both flags set nothing is offered.
    /// </summary>
    [Theory]
    [InlineData("", "PrimaryPackage,PrimaryPackage,")]
    [InlineData("set DB_PrimaryPackage 1", "FamilyPackage,FamilyPackage,")]
    [InlineData("set DB_PrimaryPackage 1\nset DB_FamilyPackage 1", ",,")]
    public void LeavingTheCoinShopOffersAPackTwiceADay(string save, string offers)
    {
        using var game = OnMap(save);

        // The query is lazy: the visits run one after another while string.Join reads it, which
        // has to happen before the game is disposed.
        var offered = Enumerable.Range(0, 3).Select(_ =>
        {
            var panels = string.Concat(game.Run("open BuyGold\npress S_CloseButton\nwait 2").Panels);
            // The offered pack is closed so that the next visit starts from the bare map.
            UI.Instance.ClosePanel();
            return panels;
        });

        Assert.Equal(offers, string.Join(',', offered));
    }

    /// <summary>
    /// The flag that hides the NOADS mark depends on the panel: BuyGold and FamilyPackage follow
    /// DB_PaySuccessFirst, BravePackage follows DB_NOADS.
    /// </summary>
    [Theory]
    [InlineData("", UIPanelType.BuyGold, "DB_PaySuccessFirst")]
    [InlineData("set DB_LIbaoIndex 2", UIPanelType.FamilyPackage, "DB_PaySuccessFirst")]
    [InlineData("", UIPanelType.BravePackage, "DB_NOADS")]
    public void NoAdsIsNotPromisedTwice(string save, UIPanelType panel, string flag)
    {
        foreach (var value in new[] { 0, 1 })
        {
            using var game = OnMap($"{save}\nset {flag} {value}").Run($"open {panel}\nuntil panel {panel}");
            Assert.Equal(value == 0, game.FindAll("NOADS").Any());
        }
    }

    [Fact]
    public void TheLivesCountdownKeepsItsPaceAfterTheCoinShop()
    {
        using var game = OnMap();
        game.Set(PrefKeys.LoveCount, 2);
        // 3725 seconds are 1:02:05, and the step after opening already shows 01:02:04.
        game.Preferences.Set(PrefKeys.FullLoveTime, Util.GetNowTime() + 3725);

        game.Run("open BuyLives").Step();
        Assert.Equal(("01:02:04", "2/5"), (game.TextOf("FullTime"), game.TextOf("Status/LoveCount")));
        // The coin shop is visited twice from the lives shop. A countdown started anew at each
        // return, with the old one still running, would make the text fall faster than the clock.
        game.Run("wait 1\nopen BuyGold\npress S_CloseButton\nuntil panel BuyLives\nclock +130\nopen BuyGold\npress S_CloseButton\nwait 2");
        // After the jump of 130 seconds less than an hour is left (3725 - 130 = 3595), so the text
        // has only minutes and seconds. The "00:" supplies the hours; without it Parse would take
        // the two fields for hours and minutes.
        var shown = TimeSpan.Parse($"00:{game.TextOf("FullTime")}");
        game.Wait(10);

        Assert.Equal(shown - TimeSpan.FromSeconds(10), TimeSpan.Parse($"00:{game.TextOf("FullTime")}"));
    }

    /// <summary>Closing the lives shop without a life, over the start panel, offers the wheel, but only one that may be spun.</summary>
    [Theory]
    [InlineData(300, 0, true)]
    [InlineData(10, 0, false)] // Its cooldown runs,
    [InlineData(300, 3, false)] // or a payer has spun it three times today.
    public void ThePlayerWithoutLivesIsOfferedAWheelThatIsReady(int secondsSinceSpin, int spinsToday, bool offered)
    {
        using var game = OnMap($"set {PrefKeys.HasPaid} 1");
        game.Set(PrefKeys.LoveCount, 0);
        game.Preferences.Set(PrefKeys.FullLoveTime, Util.GetNowTime() + 9000);
        game.Preferences.Set(PrefKeys.LastSpinTime, Util.GetNowTime() - secondsSinceSpin);
        // Spins are counted under a key for the day, so the number is stored under today's.
        game.Set(PrefKeys.WheelSpins[Util.GetNowTime_Day()], spinsToday);

        game.Run("open Play\nuntil panel Play\npress StartButton\nuntil panel BuyLives\npress S_CloseButton\nwait 1");

        Assert.Equal(offered, game.Panels.Contains(UIPanelType.Lottery));
    }

    /// <summary>
    /// The panel is open when the fifth life falls due: three seconds are left and the script waits
    /// six. The count must reach 5/5 and the countdown must go.
    /// </summary>
    [Fact]
    public void TheLivesShopShowsTheLastLifeComingBack()
    {
        using var game = OnMap();
        game.Set(PrefKeys.LoveCount, 4);
        game.Preferences.Set(PrefKeys.FullLoveTime, Util.GetNowTime() + 3);

        game.Run("open BuyLives\nwait 6");

        Assert.Equal("5/5", game.TextOf("Status/LoveCount"));
        Assert.Empty(game.FindAll("FullTime"));
    }

    /// <summary>
    /// Closing the shop leaves for the map with all 50 coins, while the other button spends the 50
    /// on lives and the level goes on.
    /// </summary>
    [Theory]
    [InlineData("S_CloseButton", "LevelScene")]
    [InlineData("Retryt_BUtton", "GameScene")]
    public void OutOfLivesOnTheBoardThePlayerRefillsOrLeaves(string button, string scene)
    {
        using var board = new TextBoard(Levels.Plain);
        while (board.Game.Lives() > 0)
            UserManager.Instance.delPower();

        board.Game.Run($"set db_gold 50\nopen Play\npress StartButton\nuntil panel BuyLives\npress {button}");
        board.Game.Until(() => board.Game.Stage.SceneName == scene && board.Game.Panels.Count == 0, seconds: 3);
        // Three more seconds show that the scene and the coins stay as they are once the panels
        // have closed.
        board.Game.Wait(3);

        Assert.Equal((scene, scene == "GameScene" ? 0 : 50), (board.Game.Stage.SceneName, board.Game.Coins()));
    }

    /// <summary>
    /// Declining the pack sets isLoseFlag in both cases, but today's count of lost levels rises
    /// only when no life is left.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void APackDeclinedOnTheBoardCountsAFailureOnlyWithoutLives(int lives, int failures)
    {
        using var board = new TextBoard(Levels.Plain);

        board.Game.Run($"set DB_LoveCount {lives}\nopen FamilyPackage\npress Mega_CloseButton");

        Assert.Equal((true, failures), (PassLevel.isLoseFlag, board.Game.Preferences.Get(PrefKeys.LevelsLost[Util.GetNowTime_Day()])));
    }

    [Theory]
    [InlineData(Device.Android)]
    [InlineData(Device.Desktop)]
    public void ThePiggyBankIsSmashedBeforeItPaysAndCannotBeClosedMeanwhile(Device device)
    {
        // With 99 coins in the bank only the close button can be tapped. The coins added below
        // raise it to 104, five for the one passed in, and the purchase can then be made.
        using var game = OnMap("set DB_GoldenPigGoldCount 99", device).Run("open GoldenPig\nuntil panel GoldenPig");
        var before = game.Purse();
        Assert.Equal(["BtnClose"], game.Buttons.Select(button => button.Node.Name));
        PlayerDataManager.Instance.GoldenPigAddGold(0, 1);

        // Android has a store sheet to confirm and the desktop does not. The tap on BtnClose falls
        // into the smashing, so after 3.5 seconds the panel must still be there and nothing paid.
        game.Run(device == Device.Android ? "press BtnBuy\npress Confirm" : "press BtnBuy").Run("press BtnClose\nwait 3.5");
        Assert.Equal(("", 1), (game.Since(before), game.Panels.Count));
        game.Wait(4);
        Assert.Equal(("coins+104", "0/150"), (game.Since(before), game.TextOf("Gold/GoldCount")));

        game.Run("press BtnClose");
        Assert.Empty(game.Panels);
        // Buying the piggy bank neither makes the player a payer nor removes advertisements,
        // unlike the products of the shop panels.
        Assert.False(PayManager.IsPayer || game.Preferences.Has(PrefKeys.NoAds));
    }

    [Fact]
    public void TheSpinClosesTheSaleAndLeavesTheNoticeOfWhatItGranted()
    {
        using var game = OnMap().Run("open SuperSale\nuntil panel SuperSale");
        // The sale is held in a variable because its own routine closes it and puts another panel
        // on top.
        var (before, sale) = (game.Purse(), (SuperSalePanel)UI.Instance.TopPanel!);

        sale.Run(sale.IEBuyStart());
        game.Wait(10);

        // The prize varies, so the expected text is built from the one drawn: its CountKey without
        // "skill_" is the name the purse uses, and the amount is two.
        var prize = BoosterInfo.OfRewardCode(DataManager.Instance.FreeDropsID)!;
        Assert.Equal(($"{prize.CountKey["skill_".Length..]}+2", "X2"), (game.Since(before), game.TextOf("TextCount")));
        Assert.Equal([UIPanelType.FreeDrops], game.Panels);
        game.Run("press Retryt_Button\nwait 1");
        Assert.False(game.Panels.Count > 0 || UI.Instance.MaskTransform!.Active);
    }

    [Fact]
    public void TheLivesSaleLeadsToTheShopOrIntoTheLevel()
    {
        using var board = new TextBoard(Levels.Plain);

        board.Game.Run("open LoveSale\npress Continue_Button\nuntil panel BuyGold\npress S_CloseButton\nwait 1");
        Assert.Empty(board.Game.Panels);

        // LoadingScene is awaited first because the board is already in GameScene, and waiting for
        // that alone would be satisfied at once.
        board.Game.Run("open LoveSale\npress S_CloseButton\nuntil scene LoadingScene\nuntil scene GameScene");
    }
}
