/*
 * Checks the offer of five more moves that appears when a level runs out: its price, the free
 * video, declining, the countdown and the packages that may follow. The board has one move and a
 * goal too high for it, and RunOut plays that move and waits for the LoseBuyStep panel. From there
 * a test buys, declines or waits, and reads coins, moves left and the loss flags of PassLevel. The
 * test framework makes a new instance for each case, so each starts with a fresh board, which
 * Dispose releases.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Tests.LevelUi;

public sealed class OutOfMovesTests : IDisposable
{
    /// <summary>
    /// One line takes three of the ten A, so the single move can't win and seven are left to
    /// collect.
    /// </summary>
    private readonly TextBoard board = new(Levels.Plain with { Moves = 1, Goals = [new("A", 10)] });

    private Driver Game => board.Game;

    public void Dispose() => board.Dispose();

    /// <summary>
    /// 65 coins cover exactly two purchases: 30 leaves 35, and the second costs 35 and leaves 0.
    /// From the sixth on the price stays at 55.
    /// </summary>
    [Fact]
    public void FiveMovesCostMoreEachTime()
    {
        Game.Set(PrefKeys.Gold, 65);
        RunOut(0);
        Assert.Equal(("30", "7"), (Game.TextOf("Buy_Button"), Game.TextOf("Lose1Text1")));
        Assert.True(Game.CanTap("FreeBtn"));

        Game.Press("Buy_Button");
        Game.Wait(1);
        Assert.Equal((35, "5"), (Game.Coins(), Game.TextOf("iMove_Num")));

        // Cuts the five bought moves to one, so that the next move runs the level out again.
        LevelManager.iNowMove = 1;
        RunOut(1);
        Assert.False(Game.CanTap("FreeBtn"));
        Game.Press("Buy_Button");
        Game.UntilReady();

        Assert.Equal((0, 5, 2), (Game.Coins(), board.MovesLeft, LevelManager.addnum));
        Assert.Equal([30, 35, 40, 45, 50, 55, 55], Enumerable.Range(1, 7).Select(MovesOffer.Price));
    }

    [Fact]
    public void AVideoGivesFiveMovesForNothing()
    {
        var coins = Game.Coins();
        RunOut(0);

        Game.Press("FreeBtn");
        Game.UntilReady();

        Assert.Equal((coins, 5), (Game.Coins(), board.MovesLeft));
    }

    /// <summary>
    /// Closing the offer and letting its countdown end must lead to the same loss, only later in
    /// the second case.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeclineOrATimeOutLosesOnceAndLeadsToARetry(bool declines)
    {
        var lives = Game.Lives();
        RunOut(0);
        if (declines)
            Game.Press("S_CloseButton");
        Game.Until(() => PassLevel.action.MustExist().IsLose, seconds: declines ? 6 : 22);
        Assert.Single(Game.Journal(), line => line.Contains("Revival:ExitRe_A:Level_11"));
        // The life was paid when the level started, so losing takes no more; the retry below takes
        // the next one.
        Assert.Equal(lives, Game.Lives());

        Game.Tap(Screen.Centre);
        Game.Press("StartButton");
        Game.UntilScene("GameScene");
        Game.UntilReady();

        Assert.Equal((lives - 1, 1), (Game.Lives(), board.MovesLeft));
    }

    /// <summary>
    /// The other panel opens while the offer is still on its way out. Closing must remove the offer
    /// itself, not whatever is on top.
    /// </summary>
    [Fact]
    public void ALeavingOfferClosesNoOtherPanel()
    {
        RunOut(0);
        Game.Press("S_CloseButton");

        Game.Open(UIPanelType.RateUs);
        Game.Wait(2);

        Assert.Equal([UIPanelType.RateUs], Game.Panels);
    }

    /// <summary>
    /// Coins may go only when the purchase takes effect. A tap overtaken by the decline must leave
    /// all 100.
    /// </summary>
    [Fact]
    public void APurchaseThatComesTooLateTakesNoCoins()
    {
        Game.Set(PrefKeys.Gold, 100);
        RunOut(0);

        // The close button answers sooner than the one that was tapped first.
        Game.Tap("Buy_Button");
        Game.Tap("S_CloseButton");
        Game.Until(() => PassLevel.action.MustExist().IsLose);

        Assert.Equal((100, 0), (Game.Coins(), board.MovesLeft));
    }

    /// <summary>
    /// The 30 seconds under the other panel are longer than the whole countdown, so the offer would
    /// be gone if its time had run on.
    /// </summary>
    [Fact]
    public void TheCountdownRestsUnderAnotherPanel()
    {
        RunOut(0);
        Game.Wait(3);
        var shown = Game.TextOf("CloseTime");

        Game.Open(UIPanelType.RateUs);
        Game.Wait(30);
        Game.Press("S_CloseButton");
        Game.UntilPanel(UIPanelType.LoseBuyStep);

        Assert.Equal(shown, Game.TextOf("CloseTime"));
        Game.Until(() => PassLevel.isLoseFlag, seconds: 15);
    }

    /// <summary>
    /// One coin short of the first price of 30. The offer stays open beneath the shop.
    /// </summary>
    [Fact]
    public void TooFewCoinsOpenTheShop()
    {
        Game.Set(PrefKeys.Gold, 29);
        RunOut(0);

        Game.Press("Buy_Button");

        Assert.Equal([UIPanelType.LoseBuyStep, UIPanelType.BuyGold], Game.Panels);
        Assert.Equal((29, 0), (Game.Coins(), board.MovesLeft));
    }

    /// <summary>
    /// With 15 levels passed, declining brings a package first, and the loss waits for as long as
    /// that is open: 20 seconds change nothing.
    /// </summary>
    [Fact]
    public void ADeclinedPackageEndsTheLevel()
    {
        UserManager.Instance.iNowPassLevelID = 15;
        RunOut(0);

        Game.Press("S_CloseButton");
        Game.UntilPanel(UIPanelType.PrimaryPackage);
        Game.Wait(20);
        Assert.False(PassLevel.isLoseFlag);
        Game.Press(Game.Buttons.Single(button => button.Node.Name.Contains("Close")).Node.Name);

        Game.Until(() => PassLevel.action.MustExist().IsLose, seconds: 6);
        Assert.Empty(Game.Panels);
    }

    [Fact]
    public void TheOfferWaitsForAPausedPlayer()
    {
        Game.Move(0);
        Game.Open(UIPanelType.Pause);
        Game.Wait(10);
        Assert.Equal([UIPanelType.Pause], Game.Panels);

        Game.Press("Resume");
        Game.UntilPanel(UIPanelType.LoseBuyStep);
    }

    /// <summary>
    /// Flags are preference names parted by spaces. An owned package gives way to the next; with 14
    /// levels passed, or with no life and no earlier payment, nothing is offered.
    /// </summary>
    [Theory]
    [InlineData(15, 1, "", UIPanelType.PrimaryPackage)]
    [InlineData(15, 1, "DB_PrimaryPackage", UIPanelType.FamilyPackage)]
    [InlineData(15, 1, "DB_PrimaryPackage DB_FamilyPackage", null)]
    [InlineData(14, 1, "", null)]
    [InlineData(15, 0, "", null)]
    [InlineData(15, 0, "DB_PaySuccessFirst", UIPanelType.PrimaryPackage)]
    public void APackageIsOfferedThreeTimesADay(int passed, int lives, string flags, UIPanelType? expected)
    {
        UserManager.Instance.iNowPassLevelID = passed;
        Game.Set(PrefKeys.LoveCount, lives);
        foreach (var flag in flags.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Game.Preferences.Set(flag, 1);

        // Each call uses up one of the day's three offers, so the fourth gives null.
        Assert.Equal([expected, expected, expected, null], Enumerable.Range(0, 4).Select(_ => MovesOffer.TakePackage()).ToList());
    }

    /// <summary>
    /// Needs a board with exactly one move left, and a move that doesn't reach the goal.
    /// </summary>
    private void RunOut(int move)
    {
        Game.Move(move);
        Game.UntilPanel(UIPanelType.LoseBuyStep);
    }
}
