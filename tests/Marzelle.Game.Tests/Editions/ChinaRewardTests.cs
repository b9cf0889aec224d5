/*
 * Plays through what the China edition gives away or sells around a level: sign-in days, the gift
 * of the VIP month, shop packs, refills and items used from the backpack. The tests drive the game
 * by scripts of named buttons, then compare coins, lives, gems and items with totals worked out
 * beforehand. State runs on from step to step within a test, so moving one script line can shift
 * the sums after it.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Shop;
using static Marzelle.Game.Tests.Editions.China;

namespace Marzelle.Game.Tests.Editions;

public sealed class ChinaRewardTests
{
    [Fact]
    public void APlayerWinsSignsInShopsRefillsTakesTheVipGiftAndUsesTheBackpack()
    {
        using var board = new TextBoard(Referee.Easy, prepare: game => Referee.Seasoned(game.InChina()));
        var game = board.Game;
        Assert.Equal(25, game.Lives());
        board.SwipeDown(1, 2);
        board.UntilWinBoard();
        Assert.Equal(30, game.Lives());

        game.Set(PrefKeys.EverBought[ChinaOffer.Of(ChinaOffer.Welcome).PayKey], 1);
        DataManager.Instance.issign = true;
        game.GoTo(EnumSceneType.LevelScene);
        game.Run("until panel SignChina\npress Continue\nuntil panel SaleChina");
        Assert.Equal((10000, ChinaOffer.SweetPack), (User.GetcnGb(), DataManager.Instance.iSaleKey));
        Assert.False(game.Run("press S_CloseButton\nwait 1").CanTap("SignChina"));
        Assert.Single(game.Journal("host upInterstitialData"), line => line.Contains("gift"));

        // The balance is coins + 120 from the purchase, - 60 for the pack and - 30 for the day's
        // first refill, so coins + 30 remain; the VIP gift later adds 15 once, although it is
        // pressed twice.
        var coins = game.Coins();
        game.Run("press addGold\npress S_btnButton\npress Confirm\nwait 6");
        game.Run("press addGold\npress S_TButton1\npress S_lbButton\nwait 4\npress S_TButton2");
        Assert.True(game.CanTap("S_zs2Button"));
        SpendLives(2);
        game.Run("press S_CloseButton\npress addStar\npress RetrytBtn\nwait 2");
        Assert.Equal((coins + 120 - 60 - 30, 30), (game.Coins(), game.Lives()));

        game.Run("press VipBtn\npress pay\npress Confirm\nwait 5").GoTo(EnumSceneType.MainScene);
        game.GoTo(EnumSceneType.LevelScene);
        game.Run("until panel VipRewardChina\npress RetrytBtn\nwait 1\nopen VipRewardChina\npress RetrytBtn\nwait 3");
        Assert.Equal(coins + 30 + 15, game.Coins());

        game.Run("press SetBtn\nwait 0.5\npress MessageBtn\npress Item13\npress UseBtn");
        Assert.Equal((40, 0, false), (game.Lives(), User.getLove5(), game.CanTap("Item13")));
    }

    [Fact]
    public void TheSeventhDayIsPaidEvenIfThePanelGoesAtOnceAndThenShowsAllSevenTaken()
    {
        // Six days are taken, the last one on the day before, so Continue signs for the seventh.
        // The panel is closed as soon as that day is marked in the preferences, and the payout
        // must still arrive.
        using var game = OnMap("set DB_GGQianDaoCount 6\nset DB_GGQianDaoBooL20270126 1");
        game.Run("open SignChina\nuntil panel SignChina").Tap("Continue");
        game.Until(() => game.Preferences.Get(PrefKeys.SignedIn["20270127"]) == 1);
        UI.Instance.ClosePanel(isShowExit: false);

        game.Run("wait 1\nopen SignChina\npress Continue\nwait 1");

        Assert.Equal((50000, 3), (User.GetcnGb(), User.getLove5()));
        Assert.Equal((7, 0), (game.FindAll("ok").Count(), game.FindAll("right1").Count()));
    }

    [Fact]
    public void TheBackpackCountsATimedBoosterDownAndOffersOnlyLifeItemsForUse()
    {
        using var game = OnMap();
        User.AddLove1(2);
        new TimedBoosters(RewardTypeCode.Brush).Add(new TimeSpan(3, 5, 30));

        game.Run("open BeiBao\npress Item12\npress Item1");
        Assert.False(game.CanTap("UseBtn"));
        game.Run("press Item12\npress UseBtn");
        Assert.Equal((31, 1), (game.Lives(), User.getLove1()));
        Assert.Contains("03:05", game.ShownTexts);
        // 61 s turn 3:05:30 into 3:04:29, so the shown minute drops by one.
        game.Wait(61);
        Assert.Contains("03:04", game.ShownTexts);
    }
}
