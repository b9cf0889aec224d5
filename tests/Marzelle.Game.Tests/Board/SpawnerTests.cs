/*
 * Checks what fills empty cells: the first fill, ordinary drops, a column's drop sequence and an
 * owed cupcake. The boards are made with wait: false, so that a test can look at them or change
 * what will be spawned before they settle.
 */
using Marzelle.Game.Board;

namespace Marzelle.Game.Tests.Board;

public sealed class SpawnerTests
{
    private static readonly string RandomBoard = string.Join('/', Enumerable.Repeat("? ? ? ? ? ? ? ?", 8));

    [Theory]
    [InlineData("A B C")]
    [InlineData("A A_B BEAR_A B C")]
    public void TheFirstFillHoldsAMoveButNoLine(string spawns)
    {
        using var board = new TextBoard(new TextLevel(RandomBoard) { Colours = spawns.Split(' ') }, wait: false);

        Assert.Equal(2, LongestLine());
        Assert.NotNull(RemoveControlle.Controlle.MustExist().CheckStalemate(false, false, false));
    }

    [Fact]
    public void NewPiecesMayArriveInThreesButNotInFours()
    {
        var empty = new TextLevel(RandomBoard.Replace('?', '.')) { Colours = ["A", "B", "C"], Refill = null };
        using var board = new TextBoard(empty, wait: false);

        DropController.Controlle.MustExist().DropAndSpawn();

        // Exactly 3, so the test also fails if threes stop arriving.
        Assert.Equal(3, LongestLine());
    }

    [Fact]
    public void ADropSequenceServesItsColumnUntilItRunsOut()
    {
        using var board = new TextBoard(". . / . . / . .", wait: false);

        // Columns count from 1 here: 2 is the right-hand one. A enters first and so ends lowest,
        // with B above it.
        LevelManager.Instance.DropSequences.SaveListLevel(["A", "B"], 2);

        Assert.Equal("o o / o B / o A", board.Settle().Pieces);
    }

    [Fact]
    public void AnOwedCupcakeEntersOnTheHighestCellOfAColumn()
    {
        // Column 0 has a gap on top, so the cupcake enters at row 1 and falls to row 0.
        using var board = new TextBoard(new TextLevel("~ A / . B / . C") { Refill = "CHO" }, wait: false);

        RemoveControlle.Controlle.MustExist().addDangao = 1;

        Assert.Equal(("~ A / o B / CHO C", 0), (board.Settle().Pieces, RemoveControlle.Controlle.MustExist().addDangao));
    }

    /// <summary>
    /// Looking up and right is enough, as a line is counted whole from its lowest or leftmost cell.
    /// Each position must hold a piece.
    /// </summary>
    private static int LongestLine() =>
        LiveBoard.Level.Positions.Max(cell => Math.Max(Length(cell, GridPos.Up), Length(cell, GridPos.Right)));

    /// <summary>
    /// A missing neighbour gives null, which equals no type and ends the count.
    /// </summary>
    private static int Length(GridPos cell, GridPos step) =>
        LiveBoard.PieceAt(cell + step)?.candy.CandyType == LiveBoard.PieceAt(cell)!.candy.CandyType ? 1 + Length(cell + step, step) : 1;
}
