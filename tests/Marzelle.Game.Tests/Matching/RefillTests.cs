/*
 * Tests how a board fills up after pieces are gone: falling, sliding round obstacles, doors,
 * direction chains and belts. TextBoard builds a board from text and gives the settled result back
 * as text. In the text the top row comes first, but indices count rows from the bottom, so [0, 0]
 * is the lower left cell. Removals and moves start the refill, and Settle waits until it is over.
 * The last test reads the paths of chains and belts without moving anything.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Matching;
using static Marzelle.Game.Board.OrientationType;

namespace Marzelle.Game.Tests.Matching;

public sealed class RefillTests
{
    /// <summary>
    /// A dot is an empty cell, ~ a gap that pieces fall through, # a hole that stops them, and o in
    /// the result a new piece. In the door case A enters at I:1, leaves at O:1 and falls to the
    /// bottom; B follows and stays at the exit, and two new pieces fill the left column.
    /// </summary>
    [Theory]
    [InlineData("straight down", "A / . / B / . / .", "o / o / o / A / B")]
    [InlineData("through a gap", "A / ~ / .", "o / ~ / A")]
    [InlineData("never through a hole", "A / # / .", "A / # / .")]
    [InlineData("never through a wall", "A+SZB:D / . / .", "A / . / .")]
    [InlineData("never past a lock", "B / A+Z / .", "B / A / .")]
    [InlineData("round a hole", "A # / B .", "o # / B A")]
    [InlineData("round a fixed piece", "PIE1 A / . B", "PIE1 o / A B")]
    [InlineData("the highest gap first, and on down", "A # / B . / C .", "o # / B o / C A")]
    [InlineData("round one wall", "A+SZB:R # / B .", "o # / B A")]
    [InlineData("not when both ways are walled", "A+SZB:RD # / B .", "A # / B .")]
    [InlineData("through a door", "B # # / A+I:1 # .+O:1 / # # .", "o # # / o # B / # # A")]
    [InlineData("only through its own door", "A+I:1 # .+O:2", "A # .")]
    [InlineData("from the first of two entries", "A+I:1 B+I:1 # .+O:1", "o B # A")]
    public void PiecesFall(string how, string before, string after)
    {
        using var board = new TextBoard(before);

        // The name of the case is part of both tuples, so a failure says which rule was broken.
        Assert.Equal((how, after), (how, board.Pieces));
    }

    [Fact]
    public void AColumnWaitsForItsRemovalsWhileTheOthersRefill()
    {
        using var board = new TextBoard("A B / C D / E F");
        // This is A in the top row. RemoveIndex holds its removal back, so after half a second A
        // and C still stand over the empty cell of E, while B and D have already come down in the
        // other column.
        board[2, 0].candy.RemoveIndex = 20;
        board[2, 0].Destroy();
        board[0, 0].DespawnCandy();
        board[0, 1].DespawnCandy();

        board.Game.Wait(0.5f);

        Assert.Equal("A o / C B / . D", board.Pieces);
        Assert.Equal("o o / o B / C D", board.Settle().Pieces);
    }

    [Theory]
    [InlineData("a column as high as the board", "A B / C D / E F", 2)]
    [InlineData("a column under a gap", "~ B / C D / E F", 1)]
    [InlineData("a column under two gaps", "~ B / ~ D / E F", 0)]
    public void ANewPieceIsUnseenUntilItEntersTheTopOfItsColumn(string how, string text, int top)
    {
        using var board = new TextBoard(text);
        board[top, 0].Destroy();
        // The cell holds its new piece before that piece has arrived, so its way down can be
        // watched from here.
        board.Game.Until(() => LiveBoard.PieceAt(new GridPos(top, 0))?.candy.Key == PieceKeys.Cake);
        var piece = LiveBoard.PieceAt(new GridPos(top, 0))!.Node;

        // A whole cell above the column's top cell, it would stand on the frame, or beyond it.
        var seen = new List<float>();
        // The loop runs until the piece rests in its cell. Heights are noted in cells above that
        // place, and only while the piece can be seen.
        while (piece.Y > top * DataManager.CandySzie)
        {
            if (piece.Alpha > 0)
                seen.Add(piece.Y / DataManager.CandySzie - top);
            board.Game.Wait(1 / 60f);
        }

        Assert.Equal((how, true), (how, seen.All(above => above < 1)));
        Assert.Equal(1, board.Settle()[top, 0].Node.Alpha);
    }

    [Fact]
    public void ADirectionChainCarriesItsPiecesRoundCornersAndIsFedAtItsStart()
    {
        using var board = new TextBoard("""
            #      #    #
            C+JR   D+JR E+JU
            B+JU   #    #
            A+JU:1 #    #
            """);
        // This empties E's cell at the end of the chain. D, C, B and A each move up one place,
        // round the corner, and the new piece comes in where A stood, at the cell marked :1.
        board[2, 2].Destroy();

        Assert.Equal("# # # / B C D / A # # / o # #", board.Settle().Pieces);
    }

    [Fact]
    public void ABeltMovesItsPiecesBarriersAndTopsOneCellAfterEachMove()
    {
        using var board = new TextBoard("""
            B C A
            A A D
            # # #
            D+LHLR:1+Z E+LHLR F+LHLR:2+CO2
            """).Play(3, 2, Down);

        // The belt runs from :1 to :2 and the last cell feeds the first, so D E F becomes F D E.
        // CO2 travels with F and Z with D.
        Assert.EndsWith("F D E", board.Pieces);
        Assert.EndsWith("CO2 . .", board.Barriers);
        Assert.EndsWith(". Z .", board.Tops);
    }

    [Fact]
    public void ABeltWithAnEmptyFirstCellStandsStill()
    {
        using var board = new TextBoard("B C A / A A D / # # # / .+LHLR:1 E+LHLR F+LHLR:2").Play(3, 2, Down);

        // E and F stay where they are, although the move itself was made.
        Assert.EndsWith(". E F", board.Pieces);
    }

    /// <summary>
    /// A J path may simply end at a cell without an arrow, but an LHLR path needs its :2. The cells
    /// walked before a fault still count: the circle A, B, D, C has 4.
    /// </summary>
    [Theory]
    [InlineData("A+LHLR:1 B+LHLR:2", 2, null)]
    [InlineData("A+JR:1 B+JR C", 2, null)]
    [InlineData("A+LHLR:1 B+LHLR C", 2, "no end mark")]
    [InlineData("A+LHLR:1 B+LHLR", 2, "off the board")]
    [InlineData("A+JR:1 B+JD / C+JU D+JL", 4, "circle")]
    public void ABrokenPathStopsAndSaysWhy(string text, int length, string? fault)
    {
        using var board = new TextBoard(text);

        var path = Assert.Single(TransferPath.AllOf(LiveBoard.Level));

        Assert.Equal((length, fault is null), (path.Cells.Count, path.Fault is null));
        Assert.Contains(fault ?? "", path.Fault ?? "");
    }
}
