/*
 * Plays small boards written as text and checks the pieces that do something when they are hit,
 * when a neighbour goes or when a move ends. A test builds a TextBoard, drives it with Hit, Play
 * or Wait, and then compares its text or its goal count with what is expected. The text lists rows
 * from the top down, while row numbers count up from the bottom, so the last row written is row 0.
 */
using Marzelle.Game.Board;
using static Marzelle.Game.Board.OrientationType;

namespace Marzelle.Game.Tests.Board;

public sealed class ActivePieceTests
{
    [Theory]
    [InlineData("FSQ A C o", 2)]
    [InlineData("FSQ A+Z C+Z o / o o o o / D o E+Z o / o o o F", 4)]
    public void ALauncherTurnsUpToFourCandiesYellowOnItsThirdHit(string level, int shots)
    {
        using var board = new TextBoard(level);
        // The launcher stands first in the top row of the text, so its row is height - 1: 0 on the
        // one-row board, 2 less than the height of 4 plus 1, that is 3, on the other.
        var launcher = LiveBoard.Level.Size.height - 1;

        Assert.DoesNotContain("B", board.Hit(launcher, 0).Hit(launcher, 0).Pieces);
        // The first board offers only A and C, hence 2 shots; the second holds five candies, A, C,
        // D, E and F, and just four of them turn.
        Assert.Equal(shots, board.Hit(launcher, 0).Pieces.Count(key => key == 'B'));
    }

    [Theory]
    [InlineData("JNFSQ1 A B C", 1)]
    [InlineData("JNFSQ2 A B C", 2)]
    [InlineData("JNFSQ3 A o B:L", 2)]
    public void AnEjectorMakesSpecials(string level, int specials)
    {
        using var board = new TextBoard(level);

        // The count takes in a special that was there from the start, such as the B:L of the third
        // row.
        Assert.Equal(specials, board.Hit(0, 0).Hit(0, 0).Hit(0, 0).Pieces.Count(mark => mark == ':'));
    }

    [Fact]
    public void AShooterWithoutATargetKeepsItsChargeAndLetsPlayGoOn()
    {
        // The only candy is yellow already, so the third hit finds nothing to turn.
        using var board = new TextBoard(new TextLevel("FSQ B") { Refill = "C" });

        board.Hit(0, 0).Hit(0, 0).Hit(0, 0);
        // Removing the B lets the refill C drop in, which gives the kept charge its target: the
        // final B is that C turned yellow. The wait leaves time for the shot.
        board.Hit(0, 1).Game.Wait(1.5f);

        Assert.Equal("FSQ B", board.Pieces);
        Assert.Equal(". x", board.Gone);
    }

    [Theory]
    [InlineData("C", 4)]
    [InlineData("A", 5)]
    public void ACandyMachineCountsTheColourRemovedBesideIt(string candy, int wanted)
    {
        using var board = new TextBoard(new TextLevel($"FM:0 FM:1 o / FM:2 FM:3 {candy}") { Goals = [new("CF", 5)] });

        // The hit cell lies at the machine's lower right. Removing a C takes the goal from 5 to 4,
        // and an A leaves it at 5; the machine stays whole either way.
        Assert.Equal((wanted, "FM FM o / FM FM o"), (board.Hit(0, 2).Goal, board.Pieces));
    }

    [Fact]
    public void AColourWheelLightsOneSegmentACellInAMoveAndThenClearsTheBoard()
    {
        using var board = new TextBoard("QP:0 QP:1 A / QP:2 QP:3 B:H / C D E");
        var wheel = board[2, 0];
        void HitEveryCell() => board.Hit(2, 0).Hit(2, 1).Hit(1, 0).Hit(1, 1);

        HitEveryCell();
        HitEveryCell();
        // Eight hits have lit four segments only, because the second round struck cells that had
        // already counted in this move.
        Assert.False(wheel.isUseQP);

        // Emptying the list of counted cells does what a new move would do, so the next four hits
        // light the remaining segments.
        wheel.ClearisQingpingList();
        HitEveryCell();
        Assert.Equal("o o o / o o o / o o o", board.Pieces);
    }

    [Theory]
    [InlineData("GD A B o", "GD GD B o", 2)]
    [InlineData("GD A+Z B o", "GD A B o", 1)]
    [InlineData("GD2 GD o o", "GD2 GD2 o o", 1)]
    [InlineData("GDFSQ A o o", "GDFSQ GD o o", 1)]
    public void JellyGrowsAfterAMoveAndItsGoalGrowsWithIt(string row, string after, int wanted)
    {
        // The row of # keeps the jelly apart from the bottom row, where moving the last F left
        // makes a match. The goal starts at 1 and reaches 2 only in the first case, where GD
        // spreads to a new cell.
        using var board = new TextBoard(new TextLevel($"{row} / # # # # / F F o F") { Goals = [new("GD", 1)] });

        Assert.StartsWith(after, board.Play(0, 3, Left).Pieces);
        Assert.Equal(wanted, board.Goal);
    }

    [Theory]
    [InlineData("A B", "B_B")]
    [InlineData("A", "A_B")]
    public void AColourChangerTakesAnotherColourOfTheLevelIfThereIsOne(string colours, string after)
    {
        using var board = new TextBoard(new TextLevel("A_B o o o / # # # # / F F o F") { Colours = colours.Split(' ') });

        var changer = board.Play(0, 3, Left)[2, 0].candy;

        // The key starts with the present colour, and colours are numbered from 1: for B, 'B' -
        // 'A' + 1 = 2.
        Assert.Equal((after, after[0] - 'A' + 1), (changer.Key, changer.CandyType));
    }

    [Fact]
    public void ACupcakeIsCollectedOnAnExit()
    {
        // The hit empties the exit cell and the refill cupcake falls onto it. Nothing here can
        // meet the goal of nine F, so the level stays unfinished.
        using var board = new TextBoard(new TextLevel("o / A+S") { Goals = [new("DG", 1), new("F", 9)], Refill = "CHO" });

        board.Hit(0, 0);

        Assert.Equal((0, "x / x"), (board.Goal, board.Gone));
    }
}
