/*
 * Checks the tops that sit on pieces: locks, walls, fleas and other shields, and which hits they
 * take, pass on or ignore. Most tests hit a cell and compare the tops read back as text. Those
 * about a single match pass call the top's own methods instead, because several hits have to fall
 * within one pass.
 */
using Marzelle.Game.Board;
using static Marzelle.Game.Board.OrientationType;

namespace Marzelle.Game.Tests.Board;

public sealed class TopTests
{
    /// <summary>A bottom row with one move in it, <see cref="Move"/>, kept apart from what stands above.</summary>
    private const string MoveRow = "/ # # # # / F F o F";

    [Theory]
    [InlineData("Z", ".")]
    [InlineData("X2", "X1")]
    [InlineData("X1", ".")]
    [InlineData("bgdj3", "bgdj2")]
    [InlineData("T", ".")]
    public void AShieldingTopTakesTheHitInPlaceOfItsPiece(string top, string left)
    {
        using var board = new TextBoard($"A+{top} o");

        board.Hit(0, 0).Game.Wait(1);

        Assert.Equal(("A o", $"{left} ."), (board.Pieces, board.Tops));
    }

    [Theory]
    [InlineData("Z", "break_lock")]
    [InlineData("bgdj1", "break_chain_lock")]
    public void ALockAndAChainLockEachBreakWithTheirOwnSound(string top, string sound)
    {
        var heard = new HeardSounds();
        using var board = new TextBoard($"A+{top} o", audio: heard);
        // Sounds from setting up the board must not count towards the single break sound expected
        // below.
        heard.Played.Clear();

        board.Hit(0, 0).Game.Wait(1);

        Assert.Equal(sound, Assert.Single(heard.Played, name => name.StartsWith("break_", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("X2", "X1")]
    [InlineData("T2", ".")]
    [InlineData("Z", "Z")]
    [InlineData("S", "S")]
    public void ARemovalBesideATopHitsOnlySomeKinds(string top, string left)
    {
        using var board = new TextBoard($"A B+{top} C");

        board.Hit(0, 0).Game.Wait(1);

        Assert.Equal($". {left} .", board.Tops);
    }

    [Fact]
    public void ANewStageIsShieldedUntilTheMatchPassEnds()
    {
        using var board = new TextBoard("bgs5+bgdj3 A+X2");
        var tops = TopSpawner.spawn.MustExist().TopObjArray;

        // Both rounds fall within one pass, so each top loses one stage, not two: bgdj3 to bgdj2
        // and X2 to X1. After the short wait a hit counts again.
        for (var hit = 0; hit < 2; hit++)
        {
            tops[0, 0]!.RemoveTopBySuo();
            tops[0, 1]!.CheckRemove();
        }

        Assert.Equal("bgdj2 X1", board.Tops);
        board.Game.Wait(0.1f);
        Assert.True(tops[0, 0]!.RemoveTopBySuo());
    }

    [Fact]
    public void ACandyThatOutlivedABlastStillHitsItsNeighboursLater()
    {
        using var board = new TextBoard("o CHO / B:H A+Z");

        // The striped B clears its row, but A loses only its lock. When A is then removed itself,
        // it must still hit the CHO above it, which leaves four plain refills.
        board.Hit(0, 0).Hit(0, 1);

        Assert.Equal("o o / o o", board.Pieces);
    }

    [Theory]
    [InlineData("SZ1", 0, Sides.Right)]
    [InlineData("SZ1", 1, Sides.None)]
    [InlineData("SZ2", 1, Sides.Left | Sides.Right)]
    [InlineData("SZB", 1, Sides.Left | Sides.Right)]
    public void ARemovalLowersTheWallsAroundItsCell(string wall, int col, Sides standing)
    {
        using var board = new TextBoard($"A B+{wall}:LR C");

        // A hit at column 0 reaches only the left wall, one at column 1 both. SZ1 falls at one
        // hit, while SZ2 and SZB still stand.
        board.Hit(0, col);

        Assert.Equal(standing, board[0, 1].Top!.Walls);
    }

    [Fact]
    public void AWallHitFromBothSidesAtOnceLosesOneStage()
    {
        using var board = new TextBoard("A+SZ2:R B");
        var wall = board[0, 0].Top!;

        // The first call hits the wall from its own cell, the second from B's side. If both
        // counted, SZ2 would be gone before the pass ended.
        wall.RemvoeSZ();
        wall.RemvoeSZ2(Sides.Right);
        Assert.True(wall.top4);

        wall.EndMatchPass();
        wall.RemvoeSZ2(Sides.Right);
        Assert.False(wall.top4);
    }

    [Theory]
    [InlineData("A+T B o o", ". T . .")]
    [InlineData("A+T B:H o o", "T . . .")]
    [InlineData("A+T2 B+Z o o", "T2 Z . .")]
    public void AFleaJumpsToAFreePlainCandyAfterAMove(string row, string tops)
    {
        using var board = new TextBoard(row + MoveRow);

        // Only the top row is compared. B takes the flea when plain, but not as a striped special
        // or under a lock.
        Assert.StartsWith(tops, Move(board).Tops);
    }

    [Fact]
    public void ADoubleFleaSplitsAndItsHalvesSitOutATurn()
    {
        using var board = new TextBoard("A B+T2 C D" + MoveRow);

        // The row added below makes the fleas' row number 2. The halves land on A and C, and stay
        // there through the next move although D is free beside C.
        board.Hit(2, 1).Game.Wait(1);
        Assert.StartsWith("T . T .", board.Tops);

        Assert.StartsWith("T . T .", Move(board).Tops);
    }

    /// <summary>
    /// Moves the last F into the gap, which turns F F o F into a line of three.
    /// </summary>
    private static TextBoard Move(TextBoard board) => board.Play(0, 3, Left);
}
