/*
 * Checks the stalemate check on boards without a move: it deals again, declares a loss or backs
 * out. Each reshuffle test builds a TextBoard and starts the check through UseShuffleBooster, or
 * leaves the game to start it, then waits on the shared state in Now and DataManager. The hint
 * test measures the idle time before a piece blinks.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using static Marzelle.Game.Tests.Referee;

namespace Marzelle.Game.Tests.Rules;

public sealed class ReshuffleTests
{
    private const string Stuck = "A B C D / C D:H A B / A B C+Z D / o D A B";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReshuffleDealsThePlainCandiesIntoABoardWithAMove(bool automatic)
    {
        using var board = new TextBoard(Stuck);
        // Row 0 is the last row of the text, so these are D:H, C+Z, o and the top right D, which
        // must all stay put.
        var (before, kept) = (board.Pieces, new[] { board[2, 1], board[1, 2], board[0, 0], board[3, 3] });
        Assert.Null(RemoveControlle.Controlle.MustExist().FindHint());

        // In the automatic case nothing else is asked of the game, so it must find the stalemate
        // by itself.
        DataManager.Instance.bRemindSwitch = true;
        if (!automatic)
            UseShuffleBooster();
        board.Game.Until(() => Now.isRestChange);
        board.Settle();

        Assert.NotNull(RemoveControlle.Controlle.MustExist().FindHint());
        // Sorting both lists compares what is on the board without regard to place: a deal may
        // neither add nor lose a piece.
        Assert.Equal(before.Split(' ').Order(), board.Pieces.Split(' ').Order());
        Assert.Equal(kept, [board[2, 1], board[1, 2], board[0, 0], board[3, 3]]);
        Assert.All(LiveBoard.Level.Positions, cell => Assert.Equal(cell.Local, board[cell.Row, cell.Col].Node.Position));
        Assert.Equal(30, board.MovesLeft);
    }

    /// <summary>
    /// Two of each letter can't make three; the other two rows have three A, but under Z or parted
    /// by #.
    /// </summary>
    [Theory]
    [InlineData("A B C / A B C")]
    [InlineData("A+Z o A+Z o A+Z")]
    [InlineData("A # A # A")]
    public void ABoardThatNoDealCanHelpIsLost(string text)
    {
        using var board = new TextBoard(text);

        UseShuffleBooster();

        board.Game.Until(() => Now.IsLose, seconds: 10);
        Assert.False(DataManager.bSkillIng);
        Assert.True(Now.isRestChange);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReshuffleThatFindsTheBoardBusyOrWonLetsGoOfIt(bool won)
    {
        using var board = new TextBoard(Stuck);
        if (won)
            PassLevel.isWinFlag = true;
        else
            board[3, 0].Destroy();

        // The check starts on a won board or just after a piece was destroyed, and must clear both
        // flags without dealing.
        UseShuffleBooster();
        board.Game.Wait(2);

        Assert.False(DataManager.bSkillIng);
        Assert.False(Now.isRestChange);
    }

    [Fact]
    public void AHintComesFiveSecondsAfterTheLastActivity()
    {
        using var board = new TextBoard(Easy, hints: true);
        Now.ResetNowbCheckTipTime();

        // A hint begins with its blink.
        board.Game.Wait(4.8f);
        Assert.False(LiveBoard.Pieces.Any(static piece => piece.render.Alpha < 1));
        board.Game.Wait(0.3f);
        Assert.True(LiveBoard.Pieces.Any(static piece => piece.render.Alpha < 1));
    }

    private static void UseShuffleBooster()
    {
        // The flag goes up before the check starts, and the tests expect the check to lower it
        // however it ends.
        DataManager.bSkillIng = true;
        Now.StartCheckStalemate(false);
    }
}
