/*
 * Tests how the playtest bot chooses and makes its moves. Most tests ask MoveChooser.Best for a
 * move on a small board and check only its row, which is enough because the rival moves lie in
 * different rows; rows count from 0 at the bottom. The rest let the bot act or play on by itself,
 * and check how it ends when no move is left or the moves run out.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Playtest;

public sealed class BotTests
{
    /// <summary>Two moves: a line of A in the top row, and a line of B in the bottom row, which the bot would otherwise prefer.</summary>
    [Theory]
    [InlineData("A A C A / D E F D / B B C B", "F", 0)]
    [InlineData("A A C A / D E F D / B B C B", "A", 2)]
    [InlineData("A+CO2 A C A / D E F D / B B C B", "CO1", 2)]
    [InlineData("A+ICE1+A_1_1 A C A / D E F D / B+ICE1 B C B", "A_1_1", 2)]
    [InlineData("A A C A / PIE2 E F D / D F E CHO / B B C B", "PIE1", 3)]
    [InlineData("A A C A / CHO_HONG E F D / CHO_LAN F E D / B B C B", "CHO", 3)]
    [InlineData("o E F D / A A C A / D E F D / E+S F D E / # B B C / # E D B", "DG", 4)]
    public void ItTakesTheMoveThatServesTheGoal(string level, string goal, int row)
    {
        using var board = new TextBoard(new TextLevel(level) { Goals = [new(goal, 20)] });

        Assert.Equal(row, MoveChooser.Best()?.To.Row);
    }

    /// <summary>
    /// In the first board the A of row 2 moves up and makes four in a row, where the A beside the
    /// gap would make only three. In the second the two specials of the top row are swapped with
    /// each other, ahead of the plain line of B.
    /// </summary>
    [Theory]
    [InlineData("A A C A / D E A D / E C D E / B B C B", 2)]
    [InlineData("A:H C:V F D F E F / D E C E D C E / E C D A E D A / B B C B A C D", 3)]
    public void ItMakesAndCombinesSpecials(string level, int row)
    {
        using var board = new TextBoard(level);

        Assert.Equal(row, MoveChooser.Best()?.From.Row);
    }

    [Fact]
    public void ABoardThatNeitherMovesNorEndsIsStuck()
    {
        using var board = new TextBoard("A B C / D E F", hints: false);

        // The bot has to give up with an exception, since it would otherwise go on for ever on
        // such a board.
        Assert.Throws<StuckException>(board.Game.Autoplay);
    }

    [Fact]
    public void AfterThePandasFreeSwapItUsesThePandaUpOnABoardWithoutAMove()
    {
        using var board = new TextBoard("A B A / C A D / E F E");
        (DataManager.NowPanda, DataManager.isPanda, DataManager.iPandaCount) = (true, true, 0);
        // A free swap does not clear anything: the three A stay in a row, which leaves the board
        // without a move.
        board.Play(1, 1, OrientationType.Up);
        TextBoard.AssertSame("A A A / C B D / E F E", board.Pieces);
        Assert.Null(MoveChooser.Best());

        new Bot(board.Game).Act();
        board.Settle();

        Assert.False(DataManager.isPanda);
        // The line is gone, so the bot did more than switch the panda off.
        Assert.DoesNotContain("A A A", board.Pieces);
    }

    [Fact]
    public void AutoplayStopsAtTheOfferOfMoreMoves()
    {
        // One move is too few for the goal, so the game ends with the offer. Autoplay must leave
        // that panel open and return.
        using var board = new TextBoard(new TextLevel("A A C A / D E F D / B B C B") { Moves = 1 });

        board.Game.Run("autoplay");

        Assert.Equal([UIPanelType.LoseBuyStep], board.Game.Panels);
    }
}
